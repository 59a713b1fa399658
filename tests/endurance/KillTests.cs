using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Fennomar.Scripts;
using VantorelGames.KitmoorModule;
using Xunit.Abstractions;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>
/// The published program is killed while it saves, again and again on one data folder.
/// <c>FENNOMAR_KILLS=100 ./test --filter KillTests</c> does it a hundred times.
/// </summary>
[Collection(DesktopTests.RealWindowCollection.Name)]
public sealed partial class KillTests(ITestOutputHelper output) : DeviceTest
{
    private const string File = "preferences.json";
    private const int FirstLevel = 100;
    private const int FirstUndos = 1000;

    private readonly RealDesktop _desktop = new();

    private string Draft => Path.Combine(_desktop.DataFolder, File + ".new");

    [Fact]
    public void Whenever_it_is_killed_the_next_launch_finds_all_but_the_last_second()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("FENNOMAR_KILLS") ?? "3", CultureInfo.InvariantCulture);
        var random = new Random(1);
        Device.Launch(game =>
        {
            game.StartAt(FirstLevel);
            PlayerData.UndoCount = FirstUndos;
            Kitmoor.AddItem(Constants.IT_Removeads, 1);
        });
        _desktop.Remember(Device.ReadData(File));

        var (level, undos, clicks) = ReadSave();
        for (var kill = 1; kill <= kills; kill++)
        {
            var game = _desktop.OpenGame();
            _desktop.WaitUntil(() => _desktop.TimesLogged("PlayerData.CurrentLevelId: ") > 0);
            Assert.Equal(1, _desktop.TimesLogged($"PlayerData.CurrentLevelId: {level}\n"));
            Assert.DoesNotMatch("damaged|Error raised at|Exception", _desktop.ReadData("game.log"));

            SaveUntilKilled(game, clicks, random);

            var (levelBefore, undosBefore, ends) = (level, undos, LevelEnds());
            (level, undos, clicks) = ReadSave();
            output.WriteLine($"Kill {kill}: level {level}, {undos} undos, draft left: {Path.Exists(Draft)}");

            // The log is written after the preferences, so these may be a frame ahead of it. The undo came before any key.
            Assert.InRange(level - levelBefore, ends.Count(age => age > 1), ends.Count + 1);
            Assert.InRange(undosBefore - undos, ends.Count > 0 ? 1 : 0, 1);
        }
    }

    public override void Dispose()
    {
        _desktop.Dispose();
        base.Dispose();
    }

    [GeneratedRegex(@"^ *(\d+\.\d+) [A-Z].*", RegexOptions.Multiline)]
    private static partial Regex LogLine();

    /// <summary>Pours, takes it back and skips level after level. Half the kills wait for a save to be under way.</summary>
    private void SaveUntilKilled(Process game, Vector2[] clicks, Random random)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        _desktop.Click(clicks[0]);
        _desktop.Click(clicks[1]);
        _desktop.WaitUntil(() => _desktop.TimesLogged("MoveAvailable") > 0);

        var (delay, aimsAtASave) = (TimeSpan.FromSeconds(Math.Max(0, random.NextDouble() * 3 - 0.5)), random.Next(2) == 0);
        var killer = new Thread(() =>
        {
            Thread.Sleep(delay);
            for (var waited = Stopwatch.StartNew(); aimsAtASave && !Path.Exists(Draft) && waited.Elapsed.TotalSeconds < 2;)
                Thread.SpinWait(1);
            game.Kill();
        });
        _desktop.OnWindow("mousemove", "--window", "%1", $"{clicks[2].X:F0}", $"{clicks[2].Y:F0}");
        killer.Start();
        var input = _desktop.StartInput("click", "1", "key", "--repeat", "10000", "--repeat-delay", "30", "c");
        killer.Join();
        input.Kill();
        _desktop.StartInput("mouseup", "1", "keyup", "c").WaitForExit();
        game.WaitForExit();
    }

    /// <summary>For each level that ended, how many seconds that was before the last thing in the log.</summary>
    private List<double> LevelEnds()
    {
        var lines = LogLine().Matches(_desktop.ReadData("game.log"));
        return [.. lines.Where(line => line.Value.Contains("(Level_Complete")).Select(line => TimeOf(lines[^1]) - TimeOf(line))];

        static double TimeOf(Match line) => double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Launches a copy of the save, to learn what it holds and where to click for a pour and its undo.</summary>
    private (int Level, int Undos, Vector2[] Clicks) ReadSave()
    {
        Assert.IsType<JsonObject>(JsonNode.Parse(_desktop.ReadData(File)));
        (int, int, Vector2[]) save = default;
        Device.WriteData(File, _desktop.ReadData(File)).Launch(game =>
        {
            game.GetBackToBoard();
            var bottles = GameManager.Instance.LevelManager.SpawnedBottles;
            Vector3[] clicks = [bottles[0].RestPosition, bottles[^1].RestPosition, game.Control("Undo").Owner.WorldPosition];
            save = (PlayerData.CurrentLevelId, PlayerData.UndoCount, [.. clicks.Select(Camera.Main.WorldToScreen)]);
        });
        return save;
    }
}
