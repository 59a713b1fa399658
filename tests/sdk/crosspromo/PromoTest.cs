/*
 * Gives the cross-promotion tests their steps: Promote sets the promos, Server and ServeImage
 * supply the media, Start runs the modules inside a launch, and First and Downloads show what came
 * of it.
 */
using SkiaSharp;
using VantorelGames.BellwickModule;
using VantorelGames.BellwickModule.Models;
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule;

namespace Fennomar.Tests.CrossPromoTests;

/// <summary>
/// A device whose remote settings fail at once, which is all that cross-promotion waits for, and a server for its media.
/// </summary>
public abstract class PromoTest : DeviceTest
{
    protected PromoTest() => Device.Configure("SkeldaConfig", """{ "Enabled": false }""");

    protected LoopbackServer Server { get; } = new();

    protected static CrossPromo First => Bellwick.CrossPromoData!.Promos.GetAt(0).Value;

    protected static byte[] ShippedVideo => File.ReadAllBytes(Path.Combine(Repository.Assets, "Promos/lantern-moth.mp4"));

    /// <summary>
    /// A download is known by its GUID name, with or without an extension. Subfolders are not
    /// searched.
    /// </summary>
    protected string[] Downloads =>
        [.. Directory.GetFiles(Device.DataFolder).Where(file => Guid.TryParse(Path.GetFileNameWithoutExtension(file), out _))];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Returns on any result, failure included, so a test that needs success must check the state
    /// itself.
    /// </summary>
    protected static void Start(RunningGame game)
    {
        Skelda.Instance.Initialize();
        Bellwick.Instance.Initialize();
        game.WaitUntil(() => Bellwick.Instance.State != InitializationResult.Initializing);
    }

    /// <summary>
    /// The answer is held back until the given task completes. The fallback test relies on the size
    /// of 16 by 9.
    /// </summary>
    protected string ServeImage(string path, Task? after = null)
    {
        using var bitmap = new SKBitmap(16, 9);
        bitmap.Erase(SKColors.Red);
        return Server.Serve(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray(), after: after);
    }

    /// <summary>Sets the promos, under their titles as ids.</summary>
    protected TestDevice Promote(params CrossPromo[] promos) => Device.Configure(
        "BellwickConfig", FieldJson.Write(new { CrossPromoData = new { Promos = promos.ToDictionary(promo => promo.title) } }));
}
