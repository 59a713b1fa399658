using System.Text.Json;
using System.Text.Json.Nodes;
using Fennomar.Desktop;

namespace Fennomar.Tests.Harness;

/// <summary>
/// A machine with the game installed and an empty data folder. Each launch gets the product's assemblies afresh, statics and all,
/// so launches can run side by side; a restart is a second launch on the same device.
/// </summary>
/// <remarks>
/// Touch the product's statics only inside a launch. The code given to one may capture the test's variables: see
/// <see cref="Isolation"/>.
/// </remarks>
public sealed class TestDevice : IDisposable
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string _folder = Directory.CreateTempSubdirectory("fennomar-test-").FullName;

    public string DataFolder => Path.Combine(_folder, "data");
    public string AssetFolder { get; private set; } = Repository.Assets;

    public string Language { get; set; } = "en";
    public string Region { get; set; } = "US";
    public string OperatingSystem { get; set; } = "Test system";
    public string? AdvertisingId { get; set; }
    public bool Online { get; set; } = true;
    public string? AppVersion { get; set; }
    public int Seed { get; set; } = 1;
    public Vector2 WindowSize { get; set; } = new(540, 960);
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The player has confirmed the default consent popup before. Clear it to have them asked.</summary>
    public bool HasAnsweredConsent { get; set; } = true;

    /// <summary>The time at the next launch. It moves on with the time that each launch takes.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Launches the whole program, plays, and quits. An exception in the log fails the test, unless it was expected.
    /// </summary>
    /// <param name="arrange">Runs after the services are in place and before any hook or component: the moment to swap a
    /// service.</param>
    public TestDevice Launch(Action<RunningGame> play, Action? arrange = null) => Launch(play, arrange, game => game);

    /// <summary>
    /// As <see cref="Launch(Action{RunningGame}, Action?)"/> without the game's scene, so no module is started for you.
    /// </summary>
    public TestDevice LaunchSdk(Action<RunningGame> play, Action? arrange = null) =>
        Launch(play, arrange, game => game with { BuildScene = null });

    /// <summary>The engine alone: no services, hooks or scene.</summary>
    public TestDevice LaunchEngine(Action<RunningGame> play) =>
        Launch(play, null, game => new(game.Name, game.Identifier, game.Version));

    public TestDevice Launch(Action<RunningGame> play, Action? arrange, Func<GameDefinition, GameDefinition> adapt)
    {
        var seconds = 0.0;
        Isolation.Run(() =>
        {
            var host = new HeadlessHost(AssetFolder, DataFolder)
            {
                Device = new(Language, Region, "Test device", OperatingSystem) { AdvertisingId = AdvertisingId },
                Reachability = Online ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable,
                Seed = Seed,
                StartedAt = UtcNow,
                TimeZone = TimeZone,
                WindowSize = WindowSize,
            };
            var shipped = Composition.Game;
            var game = adapt(shipped with { Version = AppVersion ?? shipped.Version, Setup = [.. shipped.Setup, RecallConsent] });
            RunningGame.Run(host, arrange is null ? game : game with { Setup = [.. game.Setup, arrange] }, play);
            seconds = host.Seconds;
        });
        UtcNow = UtcNow.AddSeconds(seconds);
        return this;
    }

    /// <summary>Replaces the given top-level members of a shipped settings asset, or makes the asset.</summary>
    public TestDevice Configure(string typeName, string jsonMembers)
    {
        Merge(OwnAsset($"Config/{typeName}.json"), jsonMembers);
        return this;
    }

    /// <summary>Replaces a shipped file, or removes it when the content is null.</summary>
    public TestDevice WriteAsset(string relativePath, string? content) => Write(OwnAsset(relativePath), content);

    /// <summary>Replaces a file of the data folder, or removes it when the content is null.</summary>
    public TestDevice WriteData(string relativePath, string? content) => Write(Path.Combine(DataFolder, relativePath), content);

    /// <summary>The text of a file of the data folder; empty when there is none.</summary>
    public string ReadData(string relativePath) =>
        Path.Combine(DataFolder, relativePath) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Stores preferences as an earlier launch would have.</summary>
    public TestDevice Remember(string jsonMembers)
    {
        Merge(Path.Combine(DataFolder, "preferences.json"), jsonMembers);
        return this;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void RecallConsent()
    {
        if (HasAnsweredConsent && !Preferences.Has("userConsent"))
            Preferences.SetInt("userConsent", 1);
    }

    private void Merge(string path, string jsonMembers)
    {
        var merged = JsonNode.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}", documentOptions: Lenient)!.AsObject();
        foreach (var (name, value) in JsonNode.Parse(jsonMembers, documentOptions: Lenient)!.AsObject())
            merged[name] = value?.DeepClone();
        Write(path, merged.ToJsonString());
    }

    private TestDevice Write(string path, string? content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (content is null)
            File.Delete(path);
        else
            File.WriteAllText(path, content);
        return this;
    }

    /// <summary>The file's path in this device's own copy of the assets, which is made on the first change.</summary>
    private string OwnAsset(string relativePath)
    {
        if (AssetFolder == Repository.Assets)
        {
            AssetFolder = Path.Combine(_folder, "assets");
            foreach (var shipped in Directory.EnumerateFiles(Repository.Assets, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(AssetFolder, Path.GetRelativePath(Repository.Assets, shipped));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(shipped, copy);
            }
        }

        return Path.Combine(AssetFolder, relativePath);
    }
}

/// <summary>Base of the test classes that launch something: each test has a device of its own.</summary>
public abstract class DeviceTest : IDisposable
{
    protected TestDevice Device { get; } = new();

    public virtual void Dispose()
    {
        Device.Dispose();
        GC.SuppressFinalize(this);
    }
}
