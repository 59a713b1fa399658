/*
 * Maps the view steps of ViewUnit onto the MaxSdk calls for a medium rectangle, all under the one
 * configured id, which is empty when none is set.
 */
using Fennomar.Platform.Ads;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>The one medium rectangle, in the centre of the screen.</summary>
public sealed class MrecAd() : ViewUnit("MREC", MaxSdkCallbacks.MRec, "OnMrecAd")
{
    public override string AdUnitId => Config.MrecID ?? "";

    protected override void LogInvalidId() => Logger.Error("Mrec ID is invalid");

    protected override void StartLoad()
    {
        MaxSdk.CreateMRec(AdUnitId, MaxSdkBase.AdViewPosition.Centered);
        MaxSdk.SetMRecCustomData(AdUnitId, CustomData);
        // Clears IsDestroyed, which starts as true; while it is set, ViewUnit drops the outcome of
        // a load.
        MarkLoading();
    }

    protected override void ShowView(string? placement)
    {
        if (placement is not null)
            MaxSdk.SetMRecPlacement(AdUnitId, placement);
        MaxSdk.ShowMRec(AdUnitId);
    }

    protected override void HideView() => MaxSdk.HideMRec(AdUnitId);

    protected override void DestroyView() => MaxSdk.DestroyMRec(AdUnitId);
}
