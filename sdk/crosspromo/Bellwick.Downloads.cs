using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule;

// Fetches each image and video once, into a file of the data folder, and keeps the map of those files.
public sealed partial class Bellwick
{
    private const double DownloadTimeoutSeconds = 120;

    private static readonly Dictionary<string, Task> DownloadsInProgress = [];
    private static ModuleData _moduleData = new();

    public static void SaveModuleData() => Preferences.SetString(PersistentDataKey, _moduleData.ToJson());

    /// <summary>Points every address that has a shipped copy at that copy.</summary>
    public static void ImportLocalCache()
    {
        var copies = BellwickUtility.LoadLocalCache().streamingAssets;
        foreach (var promo in Promos)
        {
            foreach (var images in promo.ImageLists)
            {
                for (var i = 0; i < images.Count; i++)
                    images[i] = CopyOf(images[i]);
            }

            promo.videoUrl = CopyOf(promo.videoUrl);
        }

        string CopyOf(string address) => copies.TryGetValue(address, out var copy) ? ShippedPath(copy) ?? address : address;
    }

    /// <summary>Drops the images that are no longer listed and fetches the new ones. It calls back however they fare.</summary>
    public static IEnumerable<Wait> DownloadImages(List<string> imageUrls, Action callback)
    {
        PruneImages(imageUrls);
        Dictionary<string, Task> started = [];
        foreach (var address in imageUrls)
        {
            if (string.IsNullOrEmpty(address))
                Log.Warn("Image url shouldn't be null or empty.");
            else if (_moduleData.images.ContainsKey(address))
                Log.Debug($"Already downloaded, skipping... ({address})");
            else if (started.ContainsKey(address))
                Log.Debug($"Already downloading, skipping... ({address})");
            else
                started[address] = DownloadFile(address, (path, _) => _moduleData.images[address] = path);
        }

        yield return Wait.Until(() => started.Values.All(download => download.IsCompleted));
        callback();
    }

    /// <returns>The download to wait for; null when there is no video, or it is here already.</returns>
    public static Task? DownloadVideo(CrossPromo promo)
    {
        var address = promo.videoUrl;
        if (!HasVideo(promo) || _moduleData.videos.ContainsKey(address))
            return null;
        if (DownloadsInProgress.GetValueOrDefault(address) is { IsCompleted: false } running)
            return running;

        return DownloadsInProgress[address] = DownloadFile(address, Record, promo.remoteVideoExtension);

        void Record(string path, WebRequest request)
        {
            _moduleData.videos[address] = path;
            SaveModuleData();
        }
    }

    /// <summary>
    /// Fetches a web address or a shipped copy into a new file. A failure is logged, and leaves no file and no callback.
    /// </summary>
    public static async Task DownloadFile(string url, Action<string, WebRequest> callback, string? extension = null)
    {
        Dictionary<string, string> headers = new() { ["referer"] = "http://" + App.Identifier };
        var request = Path.IsPathRooted(url) && Assets.FindFile(url) is { } shipped
            ? WebRequest.GetFile(shipped)
            : WebRequest.Get(url, headers, DownloadTimeoutSeconds);
        await request.Completion;

        var isPlainExtension = extension is ['.', _, ..] && extension[1..].All(char.IsAsciiLetterOrDigit);
        var path = $"{App.DataFolder}/{Guid.NewGuid()}{(isPlainExtension ? extension : "")}";
        if (request.Body.Length == 0)
        {
            Log.Error($"Failed to download {url}: {request.Error ?? "Empty body"}");
        }
        else if (!DataFiles.TryReplace(path, request.Body))
        {
            Log.Error($"Failed to write the download of {url}");
        }
        else
        {
            Log.Debug("Created file : " + path);
            EngineLog.Guard(() => callback(path, request));
        }
    }

    private static void LoadModuleData()
    {
        var stored = Preferences.GetString(PersistentDataKey);
        DownloadsInProgress.Clear();
        _moduleData = string.IsNullOrWhiteSpace(stored) ? new() : ModuleData.FromJson(stored);
    }

    private static void PruneImages(List<string> imageUrls)
    {
        // The map is saved only once all of the start's images are in, so an earlier end of the program leaves files
        // that no record names.
        HashSet<string> recorded = [.. _moduleData.images.Values, .. _moduleData.videos.Values];
        foreach (var path in DataFolderFiles().Where(path => !recorded.Contains(path)))
            DeleteDownload(path);

        // With a gap in the list there is no telling which image is missing from it, so all are kept.
        if (imageUrls.Exists(string.IsNullOrEmpty))
            return;

        foreach (var (address, path) in _moduleData.images.ExceptBy(imageUrls, image => image.Key).ToList())
        {
            _moduleData.images.Remove(address);
            DeleteDownload(path);
        }
    }

    /// <summary>Deletes only what a download may have written: a file named by a GUID, directly in the data folder.</summary>
    private static void DeleteDownload(string path)
    {
        if (Path.GetFileName(path) is var name && Guid.TryParse(name, out _) && path == $"{App.DataFolder}/{name}")
            DataFiles.TryWrite(path, () => File.Delete(path));
    }

    /// <summary>Paths in the form that a download records; none when the folder cannot be read.</summary>
    private static List<string> DataFolderFiles()
    {
        try
        {
            return [.. Directory.GetFiles(App.DataFolder).Select(file => $"{App.DataFolder}/{Path.GetFileName(file)}")];
        }
        catch (Exception exception) when (DataFiles.IsFileError(exception))
        {
            return [];
        }
    }

    /// <summary>Null for a path that names no file among the assets.</summary>
    private static string? ShippedPath(string relativePath) =>
        Path.IsPathRooted(relativePath) || Assets.FindFile(relativePath) is null ? null : App.AssetFolder + "/" + relativePath;
}
