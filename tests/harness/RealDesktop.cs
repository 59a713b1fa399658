using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Fennomar.Tests.Harness;

/// <summary>
/// An X display of its own with an empty data folder, on which the published program runs and gets real clicks.
/// </summary>
public sealed class RealDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly Lazy<string> PublishedProgram = new(Publish);

    private readonly string _home = Directory.CreateTempSubdirectory("fennomar-desktop-").FullName;
    private readonly List<Process> _processes = [];
    private readonly string _display;

    public RealDesktop(string screenSize = "1280x1024")
    {
        // The server picks a free display and prints its number when it is ready.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", screenSize + "x24", "-nolisten", "tcp", "-noreset");
        _display = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(_home, "VantorelGames", "Fennomar");

    /// <summary>Starts the program from an unrelated folder, without waiting for it.</summary>
    public Process StartGame(bool withDisplay = true) => Start(PublishedProgram.Value, [], withDisplay ? _display : null);

    /// <summary>Starts the program and waits for its first frame.</summary>
    public Process OpenGame()
    {
        if (Directory.Exists(DataFolder))
            File.Delete(Path.Combine(DataFolder, "game.log"));

        var game = StartGame();
        WaitUntil(() => TimesLogged("The first frame is up.") > 0);
        return game;
    }

    /// <summary>Runs an xdotool command on the game's window, which it may name as %1.</summary>
    public string OnWindow(params string[] command) =>
        Finish(Start("xdotool", ["search", "--sync", "--name", "^Fennomar$", .. command]));

    /// <summary>Starts an xdotool command that needs no window, and does not wait for it.</summary>
    public Process StartInput(params string[] command) => Start("xdotool", command);

    /// <summary>Clicks a pixel of the window.</summary>
    public void Click(Vector2 pixel) => OnWindow("mousemove", "--window", "%1", $"{pixel.X:F0}", $"{pixel.Y:F0}", "click", "1");

    public void Signal(Process game, string signal) => Finish(Start("bash", "-c", $"kill -{signal} {game.Id}"));

    /// <summary>Ends the game as a system that shuts down would, and returns its exit code.</summary>
    public int Quit(Process game)
    {
        Signal(game, "TERM");
        return ExitCodeOf(game);
    }

    /// <summary>Sets the preferences that the next launch finds.</summary>
    public void Remember(string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "preferences.json"), json);

    public int TimesLogged(string text) => ReadData("game.log").AsSpan().Count(text);

    public string ReadData(string file) =>
        Path.Combine(DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <param name="meanwhile">Done again and again while waiting, such as a click on something that has yet to appear.</param>
    public void WaitUntil(
        Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Never so: {what}\n{ReadData("game.log")}");
            meanwhile?.Invoke();
        }
    }

    public static int ExitCodeOf(Process process) =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("It is still running.");

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_home, recursive: true);
    }

    private static string Publish()
    {
        var folder = Repository.PathOf("artifacts/game");
        string[] arguments = ["publish", Repository.PathOf("desktop"), "-c", "Release", "-o", folder, "--disable-build-servers"];
        Finish(Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!);
        return Path.Combine(folder, "Fennomar");
    }

    private static string Finish(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(5 * Patience), $"{process.StartInfo.FileName} did not end.");
        Assert.True(process.ExitCode == 0, $"{process.StartInfo.FileName} failed: {output.Result}");
        return output.Result;
    }

    private Process Start(string program, params string[] arguments) => Start(program, arguments, _display);

    private Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = _home };
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        (start.Environment["DISPLAY"], start.Environment["XDG_DATA_HOME"]) = (display, _home);
        (start.Environment["LANG"], start.Environment["SDL_AUDIO_DRIVER"]) = ("en_US.UTF-8", "dummy");
        start.Environment.Remove("WAYLAND_DISPLAY");
        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }
}
