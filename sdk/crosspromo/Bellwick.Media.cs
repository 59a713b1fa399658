/*
 * Looks a promo's addresses up in the download map and turns what is recorded there into a decoded
 * picture, or for a video into a file path. An image that fails a check falls back to the promo's
 * built-in picture with a warning, while a video that fails gives null and an error in the log.
 * Nothing here starts a download, so the map has to be loaded and filled beforehand.
 */
using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule;

/// <param name="IsLocal">The picture is a built-in one, shared with others and never to be disposed of.</param>
public readonly record struct PromoImage(Picture? Picture, bool IsLocal);

// Turns a promo into a picture or a video file for the views.
public sealed partial class Bellwick
{
    private const long MaxImageBytes = 100 * 1024 * 1024;

    public static PromoImage LoadRandomImage(CrossPromo promo, Resolution resolution) =>
        promo.ImagesOf(resolution) is { Count: > 0 and var count }
            ? LoadImage(promo, resolution, Chance.Below(count))
            : FallBack(promo, $"imageUrls is empty for {resolution}.");

    public static PromoImage LoadImage(CrossPromo promo, Resolution resolution, int index)
    {
        var addresses = promo.ImagesOf(resolution);
        if (addresses.Count == 0)
            return FallBack(promo, "imageUrls is empty!");
        // Too large an index is redrawn, but a negative one passes this test and is caught by the
        // next, before it can reach the list. With three addresses, 5 becomes a random valid index
        // and -1 ends in the built-in picture.
        if (index >= addresses.Count)
        {
            Log.WarnFormat("imageUrls has less elements than {0}. Random index will be used instead.", index);
            index = Chance.Below(addresses.Count);
        }

        if (index < 0 || string.IsNullOrEmpty(addresses[index]))
            return FallBack(promo, $"imageUrl is invalid for index {index}.");
        // The map is keyed by the address as ImportLocalCache left it, so the lookup works only
        // while the promo's lists stay as they were when DownloadImages received them.
        if (!_moduleData.images.TryGetValue(addresses[index], out var path) || string.IsNullOrWhiteSpace(path))
            return FallBack(promo, "imagePath is invalid.");
        // The map is stored apart from the files, so a record can outlive its file.
        if (!File.Exists(path))
            return FallBack(promo, $"File on \"{path}\" doesn't exist.");

        // A picture decoded here belongs to the caller, who has to dispose of it.
        return DataFiles.TryRead(path, MaxImageBytes) is { } bytes && Picture.Decode(bytes) is { } picture
            ? new(picture, IsLocal: false)
            : FallBack(promo, "File is invalid.");
    }

    public static PromoImage LoadLocalImage(CrossPromo promo)
    {
        if (!string.IsNullOrEmpty(promo.localImagePath))
            return new(Assets.Load<Picture>(promo.localImagePath), IsLocal: true);

        Log.Error("localImagePath is invalid");
        // The default has a null Picture, which CrossPromoImageView takes as nothing to show.
        return default;
    }

    /// <summary>
    /// True means only that a download is recorded; GetVideoPath checks the file itself and can
    /// still return null.
    /// </summary>
    public static bool IsVideoAvailable(CrossPromo promo) =>
        !string.IsNullOrWhiteSpace(promo.videoUrl) && _moduleData.videos.ContainsKey(promo.videoUrl);

    public static string? GetVideoPath(CrossPromo promo)
    {
        if (!HasVideo(promo))
            return null;
        if (!_moduleData.videos.TryGetValue(promo.videoUrl, out var path))
            return NoPath($"Video path for {promo.title} is invalid.");
        if (string.IsNullOrWhiteSpace(path))
            return NoPath($"Video path for {promo.title} is invalid");
        return File.Exists(path) ? path : NoPath($"Video file for {promo.title} doesn't exist");
    }

    public static string? GetLocalVideoPath(CrossPromo promo) =>
        ShippedPath(promo.localVideoPath) ?? NoPath("No local video promotion available for " + promo.title);

    private static bool HasVideo(CrossPromo promo)
    {
        var hasVideo = !string.IsNullOrWhiteSpace(promo.videoUrl);
        if (!hasVideo)
            Log.Error("No video promotion available for " + promo.title);
        return hasVideo;
    }

    private static PromoImage FallBack(CrossPromo promo, string why)
    {
        Log.Warn(why + " Local image will be used instead.");
        return LoadLocalImage(promo);
    }

    private static string? NoPath(string why)
    {
        Log.Error(why);
        return null;
    }
}
