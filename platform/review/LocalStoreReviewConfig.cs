namespace Fennomar.Platform.Review;

/// <summary>For trying the game against a store that is slow or broken.</summary>
public sealed class LocalStoreReviewConfig : SettingsAsset
{
    public float RequestSeconds;

    /// <summary>The step that this code names fails with it.</summary>
    public ReviewErrorCode Failure;
}
