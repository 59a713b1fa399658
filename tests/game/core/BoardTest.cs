using Fennomar.Scripts;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;
using static Fennomar.Scripts.Utilities.ColorType;

namespace Fennomar.Tests.CoreTests;

/// <summary>For tests with a board of their own, written like "RRB BB -": a word a bottle, from the top down.</summary>
public abstract class BoardTest : DeviceTest
{
    private const string Letters = "RBYPN";
    private const int LevelCount = 12;

    private static readonly ColorType[] Colors = [Red, Blue, Yellow, Purple, None];

    // No ad, gift or rating request comes between the player and the board.
    protected BoardTest() => Device.WithoutAds()
        .Configure(nameof(FennomarConfig), """{ "isGiftSystemActive": false, "levelNumberToShowRateUs": 0 }""");

    /// <summary>The board in the same writing, with the extra bottle last.</summary>
    protected static string Written(RunningGame game) => string.Join(' ',
        from bottle in game.Bottles
        let word = string.Concat(Puzzle.LayersOf(bottle).PeopleTypes.Select(id => Letters[Array.IndexOf(Colors, id)]))
        select word == "" ? "-" : word);

    protected static string Conditions(RunningGame game) => string.Join(' ', game.Bottles.Select(bottle => bottle.Condition));

    /// <summary>Launches the game with this board as every level, and plays once the HUD has slid in.</summary>
    protected void Play(string board, Action<RunningGame> play, int level = 3)
    {
        var bottles = board.Split(' ').Select(word => word.Trim('-').Select(letter => (int)Colors[Letters.IndexOf(letter)]))
            .Select(ids => $$"""{"PeopleTypes":[{{string.Join(',', ids)}}]}""");
        var entry = $$"""{"IslandBehaviourSpawnDatasList":[{{string.Join(',', bottles)}}]}""";
        Device.WriteAsset(
            IslandBehaviourSpawnDatasContainer.AssetPath,
            $$"""{"IslandBehaviourSpawnDataWrapper":[{{string.Join(',', Enumerable.Repeat(entry, LevelCount))}}]}""");
        Device.Launch(game =>
        {
            game.StartAt(level);
            game.Wait(1);
            play(game);
        });
    }
}
