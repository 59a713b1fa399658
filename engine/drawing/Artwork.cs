using Svg.Skia;

namespace Fennomar.Engine;

/// <summary>
/// Takes the slow first use of vector artwork off the main thread. Drawing works without it, only with hitches.
/// </summary>
public static class Artwork
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
          <radialGradient id="b"><stop offset="0" stop-color="#fff"/></radialGradient>
          <g transform="scale(2)" opacity=".5"><path d="M0 0q1 1 2 0z" fill="url(#a)" stroke="#000" stroke-linecap="round"/></g>
          <circle r="2" fill="url(#b)"/><rect width="2" height="2" rx="1"/>
        </svg>
        """;

    /// <summary>Has the SVG library load and compile itself while the window opens. It needs no launch.</summary>
    public static void StartLibrary() => InBackground(() =>
    {
        lock (typeof(SKSvg))
            SKSvg.CreateFromSvg(Sample).Dispose();
    });

    /// <summary>Parses every shipped drawing.</summary>
    public static void PrepareAll()
    {
        var pictures = Directory.EnumerateFiles(Path.Combine(App.AssetFolder, "Art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Assets.Load<Picture>(
                Path.ChangeExtension(Path.GetRelativePath(App.AssetFolder, file), null).Replace('\\', '/')))
            .OrderByDescending(picture => picture?.Size.LengthSquared())
            .ToList();
        InBackground(() => pictures.ForEach(picture => picture?.Prepare()));
    }

    private static void InBackground(Action work) => new Thread(() => EngineLog.Guard(work)) { IsBackground = true }.Start();
}
