using System.Globalization;
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>An ad object of the mediation service that is built from units.</summary>
/// <param name="tag">Begins each of its debug lines.</param>
public abstract class CompositeAd(string tag) : RelayAd, IApplovinAd
{
    protected static ApplovinMediationServiceConfig Config => ApplovinMediationService.Settings;

    protected LoadHold Hold => field ??= CreateHold();

    public void BlockLoad() => Hold.Block();

    public void UnblockLoad() => Hold.Unblock();

    protected virtual LoadHold CreateHold() => new(this);

    /// <summary>The hold as the banner object and the rewarded object word it.</summary>
    protected LoadHold CreateAnnouncedHold() => new(this)
    {
        BlockedLine = Tagged("Loading is blocked! Any load request will be carried out when unblocked"),
        UnblockedLine = Tagged("Loading is no longer blocked!"),
        ResumedLine = Tagged("Load was requested while blocked, load now..."),
    };

    protected string Tagged(string line) => $"{tag} {line}";

    protected void Log(string line) => ApplovinMediationService.Instance.Logger.Debug(Tagged(line));

    protected void Log(string format, params object?[] values) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, values));
}
