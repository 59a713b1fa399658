namespace VantorelGames.BellwickModule.Models;

/// <summary>The download map: from the address of each image and video to the full path of its file.</summary>
public sealed class ModuleData
{
    public Dictionary<string, string> images = [];
    public Dictionary<string, string> videos = [];

    public static ModuleData FromJson(string json)
    {
        var stored = FieldJson.Read<Stored>(json);
        return new() { images = stored.images?.ToDictionary() ?? [], videos = stored.videos?.ToDictionary() ?? [] };
    }

    public string ToJson() => FieldJson.Write(new Stored(PairedArrays<string>.Of(images), PairedArrays<string>.Of(videos)));

    private sealed record Stored(PairedArrays<string>? images, PairedArrays<string>? videos);
}
