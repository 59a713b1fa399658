using VantorelGames.Gantrel;
using VantorelGames.RovelleModule.Views;
using VantorelGames.SkeldaModule.Attributes;

namespace VantorelGames.RovelleModule;

/// <summary>Whether the game's own prompt comes before the store's review, and which prompt that is.</summary>
public sealed class RovelleConfig : ModuleConfig
{
    public Template<RatingPromptBase>? promptTemplate;

    [RemoteSetting("rovelleBiasedRequestIos")] public bool UseBiasedRequestIos;
    [RemoteSetting("rovelleBiasedRequestAndroid")] public bool UseBiasedRequestAndroid;

    /// <summary>With fewer stars, the starred prompt does not pass the player on to the store.</summary>
    [RemoteSetting("rovelleMinimumStarsRequired")] public int MinimumStarsRequired = 4;

    [field: RemoteSetting("rovelleEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    public bool UseBiasedRequest => UseBiasedRequestAndroid;

    public Template<RatingPromptBase>? PromptTemplate => promptTemplate;
}
