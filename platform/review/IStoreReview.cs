namespace Fennomar.Platform.Review;

/// <summary>The store's review flow, which runs inside the game.</summary>
public interface IStoreReview
{
    IReviewManager CreateManager();
}

public interface IReviewManager
{
    /// <summary>On success, its result is what <see cref="LaunchReviewFlow"/> needs.</summary>
    ReviewOperation RequestReviewFlow();

    /// <summary>Ends when the player has left the flow. It does not tell whether they gave a review.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}

public enum ReviewErrorCode
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's leave to show its flow.</summary>
public sealed class ReviewInfo;

/// <summary>A step of the flow that ends later.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    public ReviewErrorCode Error { get; private set; }
    public ReviewInfo? Result { get; private set; }

    public void Succeed(ReviewInfo? result = null) => (IsDone, Result) = (true, result);

    public void Fail(ReviewErrorCode error) => (IsDone, Error) = (true, error);
}
