/*
 * Renders each promo's built-in picture to a JPEG for every image address, writes the map from
 * address to shipped copy, and pipes the moth film's frames through ffmpeg. Check reads that map
 * back and reports the addresses that lead to no file. CopyOf names both the files and the map's
 * entries, which keeps the two in agreement. The film goes to its own fixed path, so a promo's
 * video address must end in the same file name to reach it.
 */
using System.Diagnostics;
using SkiaSharp;
using VantorelGames.BellwickModule;
using VantorelGames.BellwickModule.Models;

namespace Fennomar.Authoring.Promos;

/// <summary>
/// Makes the shipped copy of every image and video that the promos name, and the list that leads the game to them.
/// </summary>
public static class PromoMedia
{
    private const int JpegQuality = 88;

    private static IEnumerable<CrossPromo> Promos => Bellwick.CrossPromoData?.Promos.Values.AsEnumerable() ?? [];

    public static int Generate(Workspace workspace)
    {
        foreach (var promo in Promos)
        {
            foreach (var (address, width) in ImagesOf(promo))
            {
                // Height follows from the width at 16:9, so 960, 640 and 320 give 540, 360 and
                // 180.
                using var image = Assets.Require<Picture>(promo.localImagePath).ToImage(width, width * 9 / 16);
                using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
                workspace.Write("assets/" + CopyOf(address), jpeg.ToArray());
            }
        }

        // ToDictionary throws on a repeated key, so no address may occur twice among the promos.
        BellwickUtility.WriteLocalCache(
            new() { streamingAssets = Promos.SelectMany(AddressesOf).ToDictionary(address => address, CopyOf) });
        return Encode(MothFilm.Frames(workspace), workspace.Asset(MothFilm.AssetPath)) ? Command.Succeeded : Command.Failed;
    }

    /// <summary>As shipped, the game must not need the network for any promo.</summary>
    public static IEnumerable<string> Check(Workspace workspace)
    {
        var copies = BellwickUtility.LoadLocalCache().streamingAssets;
        foreach (var promo in Promos)
        {
            if (Assets.Load<Picture>(promo.localImagePath) is null)
                yield return $"{promo.title} has no built-in image.";
            foreach (var address in AddressesOf(promo).Where(a => Assets.FindFile(copies.GetValueOrDefault(a)) is null))
                yield return $"{address} has no shipped copy.";
        }
    }

    private static IEnumerable<(string Address, int Width)> ImagesOf(CrossPromo promo) =>
        new[] { (promo.hrImages, 960), (promo.mrImages, 640), (promo.lrImages, 320) }
            .SelectMany(list => list.Item1.Select(address => (address, list.Item2)));

    /// <summary>
    /// A promo may go without a video: empty addresses are dropped here.
    /// </summary>
    private static IEnumerable<string> AddressesOf(CrossPromo promo) =>
        ImagesOf(promo).Select(image => image.Address).Append(promo.videoUrl).Where(address => address != "");

    /// <summary>
    /// Keeps only what follows the last slash, so an address ending in /cover.jpg becomes
    /// Promos/cover.jpg. File names must therefore differ between addresses, or one copy would
    /// overwrite another.
    /// </summary>
    private static string CopyOf(string address) => "Promos/" + Path.GetFileName(address);

    private static bool Encode(IEnumerable<SKData> pngFrames, string file)
    {
        // The frame rate stands before the input because it tells ffmpeg how to time the incoming
        // PNGs; 150 frames at 30 a second make five seconds.
        string[] arguments =
        [
            "-loglevel", "error", "-y", "-f", "image2pipe", "-framerate", $"{MothFilm.FramesPerSecond}", "-i", "pipe:0",
            "-codec:v", "libx264", "-crf", "27", "-preset", "veryslow", "-pix_fmt", "yuv420p", "-bitexact", file,
        ];
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        foreach (var frame in pngFrames)
            frame.SaveTo(encoder.StandardInput.BaseStream);
        // Closing the pipe tells ffmpeg that no more frames come. Without it ffmpeg would go on
        // waiting for input, and WaitForExit would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        return encoder.ExitCode == 0;
    }
}
