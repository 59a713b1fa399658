namespace VantorelGames.BellwickModule.Models;

/// <summary>The media that ship with the game: from each address to its copy, relative to the asset folder.</summary>
public sealed class LocalCache
{
    public Dictionary<string, string> streamingAssets = [];

    public static LocalCache FromJson(string json) =>
        new() { streamingAssets = FieldJson.Read<Stored>(json).streamingAssets?.ToDictionary() ?? [] };

    public string ToJson() => FieldJson.Write(new Stored(PairedArrays<string>.Of(streamingAssets)), indented: true);

    private sealed record Stored(PairedArrays<string>? streamingAssets);
}
