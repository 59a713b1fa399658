/*
 * Pins how level numbers map to stored entries, which JSON is refused and what the level checks
 * report. Levels builds a container from bare colour lists, where a level's position in the
 * arguments is its index.
 */
using System.Text.Json;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;
using static Fennomar.Scripts.Utilities.ColorType;

namespace Fennomar.Tests.LevelTests;

public class LevelDataTests
{
    /// <summary>
    /// Up to 446 a level is its own entry; from 447 on the rows match the remainder by 347: 447
    /// gives 100, and 694 and 1041 give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(446, 446)]
    [InlineData(447, 100)]
    [InlineData(693, 346)]
    [InlineData(694, 0)]
    [InlineData(1041, 0)]
    public void Levels_come_round_again_when_the_entries_run_out(int level, int entry) =>
        Assert.Equal(entry, LevelIndex.EntryOf(level));

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"IslandBehaviourSpawnDataWrapper":[{"IslandBehaviourSpawnDatasList":[{"PeopleTypes":[null]}]}]}""")]
    public void What_is_not_a_level_file_is_refused(string json) =>
        Assert.Throws<JsonException>(() => IslandBehaviourSpawnDatasContainer.FromJson(json));

    /// <summary>
    /// Colours are summed over a level's bottles: at index 2 Red comes to 5 and Blue to 3, while
    /// the four Pink pass.
    /// </summary>
    [Fact]
    public void Miscounted_colours_are_reported_in_the_order_they_are_met() => Assert.Equal(
        [
            "Invalid bottle data in IslandWrapper at index 2: Color Red does not sum up to 4.",
            "Invalid bottle data in IslandWrapper at index 2: Color Blue does not sum up to 4.",
        ],
        LevelChecks.ColorCountErrors(Levels([], [[Pink, Pink], [Pink, Pink]], [[Red, Blue, Red, Red], [Blue, Red, Red, Blue]])));

    /// <summary>
    /// The first layer is the top one, as Blue, Blue, Red is reported. Red, Red at index 3 is not.
    /// </summary>
    [Fact]
    public void Equal_top_layers_are_reported_for_each_bottle_of_question_mark_levels_only() => Assert.Equal(
        ["Error in Level: 5", "Error in Level: 5"],
        LevelChecks.TopPairErrors(
            Levels([[Red], [], [Red, Blue, Blue]], [], [], [[Red, Red]], [], [[Red, Red], [Blue, Blue, Red]])));

    private static IslandBehaviourSpawnDatasContainer Levels(params List<ColorType>[][] levels) => new()
    {
        IslandBehaviourSpawnDataWrapper =
        [
            .. levels.Select(bottles => new IslandBehaviourSpawnDataWrapper
            {
                IslandBehaviourSpawnDatasList = [.. bottles.Select(layers => new BottleDatas { PeopleTypes = layers })],
            }),
        ],
    };
}
