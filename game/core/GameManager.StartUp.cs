using Fennomar.Scripts.UI;
using VantorelGames.BellwickModule;
using VantorelGames.CarneloModule;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.KitmoorModule;
using VantorelGames.OmbrinModule;
using VantorelGames.PinnockModule;
using VantorelGames.PrivacyPolicyPopup;
using VantorelGames.RovelleModule;
using VantorelGames.SkeldaModule;
using VantorelGames.VibrationModule;

namespace Fennomar.Scripts;

// The start-up chain: behind the splash the modules are brought up, and when all have answered the game begins.
public sealed partial class GameManager
{
    private const float FullBarSeconds = 0.1f;

    private bool _isGameStart;

    /// <summary>Each of these is started when the one before it has answered.</summary>
    private static ModuleStep[] StepsInTurn =>
    [
        new(PrivacyPolicy.Instance) { MovesBar = false },
        new(DataUsageConsentManager.Instance),
        new(Skelda.Instance),
    ];

    /// <summary>These are started together, after the last of <see cref="StepsInTurn"/>.</summary>
    private static ModuleStep[] StepsSideBySide =>
    [
        new(Kitmoor.Instance),
        new(Vibrator.Instance) { Then = () => Vibrator.Enabled = PlayerData.IsVibrationActive == 1 },
        new(Pinnock.Instance),
        new(Bellwick.Instance),
        new(Rovelle.Instance),
        new(Ombrin.Instance) { Next = [new(Carnelo.Instance)] },
    ];

    private SplashScreenController Splash => UIManager.splashScreenController;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        var firstSteps = StepsInTurn.Reverse().Aggregate(StepsSideBySide, (later, step) => [step with { Next = later }]);
        Splash.SetTotalStep(firstSteps.Sum(step => step.BarSteps));
        yield return Wait.For(Splash.StartSplashScreenProgress());
        Array.ForEach(firstSteps, StartModule);
    }

    // The result does not matter: the game is playable without any of the modules.
    private void StartModule(ModuleStep step)
    {
        step.Module.Initialize();
        step.Module.WhenReady(_ =>
        {
            if (step.MovesBar)
                Splash.UpdateProgressBar();
            step.Then?.Invoke();
            Array.ForEach(step.Next, StartModule);

            if (Splash.IsStepsCompleted && !_isGameStart)
            {
                _isGameStart = true;
                StartRoutine(InitializeCR());
            }
        });
    }

    private IEnumerable<Wait> InitializeCR()
    {
        yield return Wait.Seconds(FullBarSeconds);
        Splash.FinishSplashScreenProgress();
        Initialize();
    }

    /// <summary>A module to start, and what follows on its answer.</summary>
    private sealed record ModuleStep(Initializable Module)
    {
        public bool MovesBar { get; init; } = true;
        public Action? Then { get; init; }
        public ModuleStep[] Next { get; init; } = [];

        public int BarSteps => (MovesBar ? 1 : 0) + Next.Sum(step => step.BarSteps);
    }
}
