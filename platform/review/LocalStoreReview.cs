namespace Fennomar.Platform.Review;

/// <summary>Takes a review in a dialog of the window, and keeps it on this machine.</summary>
public sealed class LocalStoreReview : IStoreReview, IReviewManager
{
    private const string StarsKey = "LocalStoreReview.Stars";

    /// <summary>The launch whose dialog is up. Further launches join it, so dialogs never pile up.</summary>
    private ReviewOperation? _showing;

    private static LocalStoreReviewConfig Config =>
        Assets.Load<LocalStoreReviewConfig>("Config/" + nameof(LocalStoreReviewConfig)) ?? new();

    public IReviewManager CreateManager() => this;

    public ReviewOperation RequestReviewFlow() =>
        Start(Config.RequestSeconds, ReviewErrorCode.RequestFailed, request => request.Succeed(new()));

    public ReviewOperation LaunchReviewFlow(ReviewInfo info) =>
        _showing is { IsDone: false } ? _showing : _showing = Start(0, ReviewErrorCode.LaunchFailed, ShowDialog);

    private static ReviewOperation Start(float seconds, ReviewErrorCode failure, Action<ReviewOperation> proceed)
    {
        var operation = new ReviewOperation();
        Scheduler.After(seconds, () =>
        {
            if (Config.Failure == failure)
                operation.Fail(failure);
            else
                proceed(operation);
        });
        return operation;
    }

    private static void ShowDialog(ReviewOperation launch) => ReviewDialog.Show(
        Preferences.GetInt(StarsKey), submit: stars => Preferences.SetInt(StarsKey, stars), closed: () => launch.Succeed());
}
