/*
 * Holds the module's settings, each with a default and the remote key that can supply its value.
 */
using VantorelGames.BellwickModule.Models;
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule.Attributes;

namespace VantorelGames.BellwickModule;

public sealed class BellwickConfig : ModuleConfig
{
    [RemoteSetting("crossPromoUseLocalVideoWhileDownloading")]
    public bool UseLocalVideoWhileDownloading = true;

    /// <summary>
    /// While this is null, CanShowCrossPromo is false and the promo getters return null.
    /// </summary>
    [RemoteSetting("crossPromoData", parser: RemoteSettingAttribute.Parser.JSON)]
    public CrossPromoData? CrossPromoData;

    [field: RemoteSetting("crossPromoEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;
}
