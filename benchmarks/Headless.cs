using Fennomar.Desktop;

namespace Fennomar.Benchmarks;

/// <summary>
/// Launches the game in this process, on the compiled code itself rather than on the fresh copies that a test gets.
/// </summary>
internal static class Headless
{
    public static void Play(Vector2 windowSize, Action<RunningGame> play)
    {
        using var device = new TestDevice().Remember("""{ "userConsent": 1 }""");
        RunningGame.Run(new(device.AssetFolder, device.DataFolder) { WindowSize = windowSize }, Composition.Game, play);
    }
}
