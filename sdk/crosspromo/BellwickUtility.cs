using System.Text.Json;
using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule;

/// <summary>Reads and writes the list of the media that ship with the game.</summary>
public static class BellwickUtility
{
    public static string LocalCacheFile => App.AssetFolder + "/bellwick-cache.json";

    /// <summary>Empty when the file is missing or malformed.</summary>
    public static LocalCache LoadLocalCache()
    {
        var request = WebRequest.GetFile(LocalCacheFile);
        if (!request.Succeeded)
        {
            EngineLog.Error($"Failed to load resource: {LocalCacheFile}! {request.Error}");
            return new();
        }

        try
        {
            return LocalCache.FromJson(request.Text);
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>For the authors; the game never writes its assets.</summary>
    public static void WriteLocalCache(LocalCache cache)
    {
        EnsureDirectory();
        File.WriteAllText(LocalCacheFile, cache.ToJson() + "\n");
    }

    public static void EnsureDirectory()
    {
        if (Path.GetDirectoryName(LocalCacheFile) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}
