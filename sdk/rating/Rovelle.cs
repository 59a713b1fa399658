/*
 * Leads a rating request from the game to the store's review. RequestJudgement picks the route by
 * config: the biased one shows a prompt first and reaches the store only if the answer is
 * WillRate, the other goes there directly. Both stop early once DontAskAgain is set, and both hand
 * onDismiss along until the path that ends the request calls it. The store flow runs as a routine,
 * because its two steps finish later.
 */
using Fennomar.Platform.Review;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.RovelleModule.Views;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.RovelleModule;

/// <summary>The rating module. It asks for a store review, directly or after a prompt of the game's own, ready or not.</summary>
public sealed class Rovelle : Module<Rovelle, RovelleConfig, RovelleDebugger>
{
    public static bool DontAskAgain
    {
        // Stored as a number: 0 reads as false, any other value as true.
        get => Preferences.GetInt(nameof(DontAskAgain)) != 0;
        set => Preferences.SetInt(nameof(DontAskAgain), value ? 1 : 0);
    }

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Rovelle));

    /// <summary>
    /// Without a config a fresh one with default values stands in, so requests work before the
    /// module is ready.
    /// </summary>
    internal static RovelleConfig Settings => Config ?? new();

    public static void Inject() => RunHook(Skelda.RegisterConfig);

    /// <param name="onDismiss">Called once, however the request ends.</param>
    public static void RequestJudgement(Action? onDismiss = null)
    {
        if (Settings.UseBiasedRequest)
            RequestBiasedJudgement(onDismiss);
        else
            RequestNonBiasedJudgement(onDismiss);
    }

    public static void RequestNonBiasedJudgement(Action? onDismiss = null)
    {
        if (DontAskAgain)
            onDismiss?.Invoke();
        else
            RoutineManager.Instance?.StartRoutine(Review(StoreReview.CreateManager(), onDismiss));
    }

    public static void RequestBiasedJudgement(Action? onDismiss = null)
    {
        if (DontAskAgain)
        {
            onDismiss?.Invoke();
        }
        else if (Settings.PromptTemplate?.Instantiate() is { } prompt)
        {
            // The prompt calls back only after its closing animation, with the first answer given.
            prompt.AskForRating(response => OnAnswer(prompt, response, onDismiss));
        }
        else
        {
            Instance.Logger.Error("There is no prompt template to ask with.");
            onDismiss?.Invoke();
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        After(Skelda.Instance, () => setResult(InitializationResult.Initialized));

    private static void OnAnswer(RatingPromptBase prompt, UserResponse response, Action? onDismiss)
    {
        // The prompt has already closed by now, so it is removed whatever the answer was.
        prompt.Owner.Destroy();
        if (response == UserResponse.WillRate)
        {
            // onDismiss passes to the store flow, which calls it at its own end; calling it here
            // too would report the dismissal twice.
            RequestNonBiasedJudgement(onDismiss);
            return;
        }

        EngineLog.Guard(onDismiss);
        // WontRate stores nothing, so the next request prompts again.
        if (response == UserResponse.DontAskMeAgain)
            DontAskAgain = true;
    }

    private static IEnumerable<Wait> Review(IReviewManager manager, Action? onDismiss)
    {
        var request = manager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        // The launch needs the info object, so both an error and a missing result end the request
        // here.
        if (request is not { Error: ReviewErrorCode.NoError, Result: { } info })
        {
            Instance.Logger.Error(request.Error);
            onDismiss?.Invoke();
            yield break;
        }

        var launch = manager.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsDone);
        // Called whether the launch succeeded or not, so the game carries on in both cases; the
        // error is only logged.
        onDismiss?.Invoke();
        if (launch.Error != ReviewErrorCode.NoError)
            Instance.Logger.Error(launch.Error);
    }
}
