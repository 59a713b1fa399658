using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.Gantrel.Utilities;

public static class AdIdUtility
{
    /// <summary>
    /// Hands over the device's advertising id, whenever and on whichever thread the attribution service answers.
    /// </summary>
    public static void FetchAndDo(Action<string?> callback) => Adjust.GetGoogleAdId(callback);
}
