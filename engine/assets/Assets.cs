using System.Text.Json;

namespace Fennomar.Engine;

/// <summary>
/// What the program ships with, by path without extension: settings assets, pictures, sounds and named templates.
/// </summary>
/// <remarks>Each asset is loaded once and then shared. A missing one is null, and is looked for again the next time.</remarks>
public static class Assets
{
    private static readonly Dictionary<(Type Type, string Path), object> Loaded = [];
    private static readonly HashSet<string> ReportedFiles = [];

    public static T? Load<T>(string? path) where T : class => (T?)Load(typeof(T), path);

    /// <summary>For an asset that the program cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} asset \"{path}\".");

    /// <summary>Gives a name to an asset that is made in code, so that settings assets can refer to it.</summary>
    public static void Provide<T>(string path, T asset) where T : class => Loaded[(typeof(T), path)] = asset;

    /// <summary>The text of a shipped file, named with its extension.</summary>
    public static string? ReadText(string? relativePath) => FindFile(relativePath) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The full path of a shipped file; null when there is none, or when the path leads out of the assets.</summary>
    public static string? FindFile(string? relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || relativePath.Contains('\0'))
            return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.AssetFolder)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(relativePath, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    internal static object? Load(Type type, string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!Loaded.TryGetValue((type, path), out var asset) && (asset = Read(type, path)) is not null)
            Loaded[(type, path)] = asset;
        return asset;
    }

    /// <summary>Whether JSON refers to values of the type by their path.</summary>
    internal static bool IsNamedByPath(Type type) =>
        type == typeof(Picture) || type == typeof(AudioClip)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>));

    internal static string? PathOf(object asset) => Loaded.FirstOrDefault(entry => entry.Value == asset).Key.Path;

    private static object? Read(Type type, string path)
    {
        if (type == typeof(Picture))
            return ReadFile(path, Picture.Read, ".svg", ".png", ".jpg");
        if (type == typeof(AudioClip))
            return ReadFile(path, AudioClip.Read, ".wav");
        if (type.IsAssignableTo(typeof(SettingsAsset)) && !type.IsAbstract)
            return ReadFile(path, file => FieldJson.Read(File.ReadAllText(file), type), ".json");
        return null;
    }

    private static object? ReadFile(string path, Func<string, object?> read, params string[] extensions)
    {
        if (extensions.Select(extension => FindFile(path + extension)).FirstOrDefault(file => file is not null) is not { } file)
            return null;

        try
        {
            return read(file);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || DataFiles.IsFileError(exception))
        {
            if (ReportedFiles.Add(file))
                EngineLog.Error($"The asset {path}{Path.GetExtension(file)} cannot be used: {exception.Message}");
            return null;
        }
    }
}
