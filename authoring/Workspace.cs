namespace Fennomar.Authoring;

/// <summary>The checkout whose assets are being worked on, and where the program reports what it does.</summary>
public sealed record Workspace(string Root, TextWriter Output)
{
    private const string SolutionFile = "Fennomar.slnx";

    public string AssetsFolder { get; init; } = Path.Combine(Root, "assets");

    /// <summary>The checkout that this program was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return new(folder.FullName, Console.Out);
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {SolutionFile}.");
    }

    /// <summary>Runs a command with the engine launched on this checkout's assets. Its logs go to artifacts/authoring.</summary>
    public int RunOverEngine(Command command, string[] arguments)
    {
        var host = new HeadlessHost(AssetsFolder, Path.Combine(Root, "artifacts", "authoring"));
        Runtime.Launch(host, new("Fennomar authoring", "com.vantorelgames.fennomar.authoring", "1.0.0"));
        try
        {
            return command.Run(this, arguments);
        }
        finally
        {
            Runtime.Quit();
        }
    }

    public string Asset(string path) => Path.Combine(AssetsFolder, path);

    /// <summary>Writes a file, named from the root of the checkout, and says so.</summary>
    public void Write(string path, byte[] content)
    {
        var file = new FileInfo(Path.Combine(Root, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
        Output.WriteLine($"Wrote {path} ({content.Length} bytes)");
    }

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));
}
