using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.Data;

/// <summary>The authors' checks of the level file. Each gives one message for every fault and changes nothing.</summary>
public static class LevelChecks
{
    public const int LayersPerColor = 4;
    public const int QuestionMarkInterval = 5;

    /// <summary>Writes the <see cref="ColorCountErrors"/> to the engine's log, and to the log file when there is one.</summary>
    public static void LogColorCountErrors(IslandBehaviourSpawnDatasContainer container, LogToFile? logFile)
    {
        var errors = ColorCountErrors(container);
        Array.ForEach(errors, EngineLog.Info);
        logFile?.SaveLogsToFile(errors);
    }

    /// <summary>Writes the <see cref="TopPairErrors"/> to the engine's log.</summary>
    public static void LogTopPairErrors(IslandBehaviourSpawnDatasContainer container) =>
        Array.ForEach(TopPairErrors(container), EngineLog.Info);

    /// <summary>Colours that a level holds more or less often than fills one bottle, in the order they are first met.</summary>
    public static string[] ColorCountErrors(IslandBehaviourSpawnDatasContainer container) =>
    [
        .. from level in container.IslandBehaviourSpawnDataWrapper.Index()
           from layers in level.Item.IslandBehaviourSpawnDatasList.SelectMany(bottle => bottle.PeopleTypes).GroupBy(id => id)
           where layers.Count() != LayersPerColor
           select $"Invalid bottle data in IslandWrapper at index {level.Index}: Color {layers.Key} does not sum up to 4.",
    ];

    /// <summary>Bottles of question-mark levels that start with two equal layers, and so would show more than one.</summary>
    public static string[] TopPairErrors(IslandBehaviourSpawnDatasContainer container) =>
    [
        .. from level in container.IslandBehaviourSpawnDataWrapper.Index()
           where level.Index % QuestionMarkInterval == 0
           from bottle in level.Item.IslandBehaviourSpawnDatasList
           where bottle.PeopleTypes is [var top, var below, ..] && top == below
           select $"Error in Level: {level.Index}",
    ];
}
