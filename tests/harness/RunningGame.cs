using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fennomar.Tests.Harness;

/// <summary>A launched program as its player has it: time passes, things are tapped and seen, and the log can be read.</summary>
public sealed class RunningGame
{
    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(60);

    private readonly List<LogEntry> _log = [];
    private SKBitmap? _window;
    private bool _isKilled;

    private RunningGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>The length of the frames that <see cref="Step"/> and the waits run. Long frames make long games quick.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>
    /// The clock stands still while a web request is out. Switch this off for a server that is meant not to answer.
    /// </summary>
    public bool WaitsForWeb { get; set; } = true;

    /// <summary>Exceptions in the log do not fail this test.</summary>
    public bool ExpectsExceptions { get; set; }

    public bool Online
    {
        set => Host.Reachability = value ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable;
    }

    public List<LogEntry> Log => _log;

    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.Kind >= LogKind.Error);

    /// <summary>The texts of all active labels, as they are read.</summary>
    public IEnumerable<string> Texts =>
        Scene.FindAll<TextLabel>().Where(label => label.IsRunning).Select(label => Markup.Strip(label.Text));

    internal static void Run(HeadlessHost host, GameDefinition definition, Action<RunningGame> play)
    {
        var game = new RunningGame(host);
        EngineLog.Written += game._log.Add;
        Runtime.Launch(host, definition);
        try
        {
            play(game);
        }
        finally
        {
            if (!game._isKilled)
                Runtime.Quit();
            game._window?.Dispose();

            // Also when the test has failed already, since this is then most likely the cause.
            if (!game.ExpectsExceptions && game._log.Find(entry => entry.Kind == LogKind.Exception) is { } exception)
                Assert.Fail($"The game logged an exception: {exception.Text}");
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(FrameSeconds);
    }

    public void Wait(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= FrameSeconds)
            RunFrame(Math.Min(left, FrameSeconds));
    }

    /// <returns>The seconds that it took.</returns>
    public double WaitUntil(
        Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Host.Seconds;
        while (!condition())
        {
            if (Host.Seconds - start > limitSeconds)
                Assert.Fail(
                    $"Still not so after {limitSeconds} s: {what}\nThe log ends with:\n{string.Join('\n', _log.TakeLast(12))}");
            Step();
        }

        return Host.Seconds - start;
    }

    /// <summary>
    /// As <see cref="WaitUntil"/>, for something that takes real time, such as a child process: the frames keep pace with it.
    /// </summary>
    public double WaitOnOtherProcess(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)), what: what);

    /// <summary>
    /// Clicks the frontmost active control with that name or that text, where it is: whatever covers it gets the click.
    /// </summary>
    public void Tap(string control) => TapAt(CenterOf(Control(control).OwnerRect));

    public void TapLink(string id) =>
        TapAt(Scene.FindAll<TextLabel>().SelectMany(label => label.Links()).First(link => link.Id == id).Position);

    public void TapAt(Vector3 world)
    {
        var position = Camera.Main.WorldToScreen(world);
        Send(new HostEvent.PointerPressed(position), new HostEvent.PointerReleased(position));
    }

    public void Drag(Vector3 from, Vector3 to)
    {
        Send(new HostEvent.PointerPressed(Camera.Main.WorldToScreen(from)));
        Send(new HostEvent.PointerMoved(Camera.Main.WorldToScreen(to)));
        Send(new HostEvent.PointerReleased(Camera.Main.WorldToScreen(to)));
    }

    /// <param name="notches">Negative scrolls down.</param>
    public void TurnWheel(Vector3 at, float notches) =>
        Send(new HostEvent.PointerMoved(Camera.Main.WorldToScreen(at)), new HostEvent.WheelTurned(notches));

    public void Press(Key key) => Send(new HostEvent.KeyPressed(key));

    public void Type(string text) => Send(new HostEvent.TextTyped(text));

    public void SetFocus(bool hasFocus) => Send(new HostEvent.FocusChanged(hasFocus));

    /// <summary>Queues the events and runs a frame.</summary>
    public void Send(params HostEvent[] events)
    {
        foreach (var hostEvent in events)
            Host.Events.Enqueue(hostEvent);
        Step();
    }

    /// <summary>Makes this launch end like a crash: no quit signal, and nothing more is written.</summary>
    public void Kill() => _isKilled = true;

    public bool Has(string control) => FindControl(control) is not null;

    public UiControl Control(string nameOrText) =>
        FindControl(nameOrText) ?? throw new InvalidOperationException(
            $"No active control is called \"{nameOrText}\". Texts: {string.Join(" | ", Texts)}");

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>How many entries of the log contain the text.</summary>
    public int TimesLogged(string text) => _log.Count(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public bool Logged(string text) => TimesLogged(text) > 0;

    /// <summary>Draws as the window would, and returns the pixels that had to be repainted.</summary>
    public SKRectI Draw()
    {
        var size = new SKSizeI((int)Window.Size.X, (int)Window.Size.Y);
        if (_window?.Info.Size != size)
        {
            _window?.Dispose();
            _window = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            Renderer.Invalidate();
        }

        using var canvas = new SKCanvas(_window);
        return Renderer.Draw(canvas);
    }

    /// <summary>The window's content. It is the same bitmap each time.</summary>
    public SKBitmap TakePicture()
    {
        // Twice, since what has just appeared or changed its size is only sharpened once it is seen to be still.
        Draw();
        Draw();
        return _window!;
    }

    public SKColor ColorAt(Vector3 world)
    {
        var pixel = Camera.Main.WorldToScreen(world);
        return TakePicture().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void SavePicture(string path)
    {
        using var png = TakePicture().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static Vector3 CenterOf(UiRect rect) => rect.ToWorld(rect.Area.Center.WithZ());

    private static UiControl? FindControl(string nameOrText) => Scene.FindAll<UiControl>()
        .Where(control => control.IsRunning
            && (control.Owner.Name == nameOrText || (control is UiButton && control.Owner.Find<TextLabel>()?.Text == nameOrText)))
        .OrderBy(control => UiPointer.ControlAt(Camera.Main.WorldToScreen(CenterOf(control.OwnerRect))) == control)
        .LastOrDefault();

    private void RunFrame(double seconds)
    {
        if (WaitsForWeb && !SpinWait.SpinUntil(() => WebRequest.InFlightCount == 0, WebPatience))
            Assert.Fail("A web request got no answer.");
        Host.Seconds += seconds;
        Runtime.RunFrame();
    }
}
