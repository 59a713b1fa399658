namespace VantorelGames.BellwickModule.Models;

/// <summary>One promoted game. It may come from remote settings, so none of its addresses or paths is trusted.</summary>
public sealed class CrossPromo
{
    public string title = "";
    public string clickUrl = "";

    /// <summary>Requested on a click, before the link opens.</summary>
    public string impressionUrl = "";

    /// <summary>The built-in picture to fall back on, as an asset path.</summary>
    public string localImagePath = "";

    public List<string> hrImages = [];
    public List<string> mrImages = [];
    public List<string> lrImages = [];
    public string videoUrl = "";
    public string remoteVideoExtension = "";

    /// <summary>A built-in video, relative to the asset folder.</summary>
    public string localVideoPath = "";

    public long iosAppID;
    public string iosDeeplinkUrl = "";

    internal List<string>[] ImageLists => [hrImages, mrImages, lrImages];

    internal List<string> ImagesOf(Resolution resolution) => resolution switch
    {
        Resolution.HighResolution => hrImages,
        Resolution.MediumResolution => mrImages,
        Resolution.LowResolution => lrImages,
        _ => throw new ArgumentOutOfRangeException(nameof(resolution), resolution, null),
    };
}

public sealed class CrossPromoData
{
    /// <summary>The promo that pinned cards show.</summary>
    public string PinnedPromoId = "";

    public OrderedDictionary<string, CrossPromo> Promos = [];

    public string ToJson() => FieldJson.Write(new { PinnedPromoId, Promos = PairedArrays<CrossPromo>.Of(Promos) });
}
