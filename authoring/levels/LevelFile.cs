using System.Text.Json;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Screens;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Authoring.Levels;

/// <summary>The game's level file: making it and checking it.</summary>
public static class LevelFile
{
    private const string AssetPath = IslandBehaviourSpawnDatasContainer.AssetPath;

    public static int Generate(Workspace workspace)
    {
        var levels = Generator.MakeAll();
        workspace.Write($"assets/{AssetPath}", ToJson(levels.Select(level => level.Board.ToLevel())));
        workspace.Write("docs/level-curve.svg", CurvePlot.Draw([.. levels.Skip(1)]));
        return Command.Succeeded;
    }

    /// <summary>The text of a level file, one level a line, so that a change to one level is a change to one line.</summary>
    private static string ToJson(IEnumerable<IslandBehaviourSpawnDataWrapper> levels) =>
        $$"""
        {"{{nameof(IslandBehaviourSpawnDatasContainer.IslandBehaviourSpawnDataWrapper)}}":[
        {{string.Join(",\n", levels.Select(level => JsonSerializer.Serialize(level)))}}
        ]}

        """;

    /// <summary>Has the game's level manager import the file and run its two checks. All that it logs is a finding.</summary>
    public static IEnumerable<string> Check(Workspace workspace)
    {
        var levelManager = BoardView.Build(new SceneObject("Level check"));
        levelManager.Owner.Add(new LogToFile());
        List<LogEntry> findings = [];

        EngineLog.Written += findings.Add;
        try
        {
            levelManager.GetJsonDatas();
            levelManager.CheckLevelErrors();
            levelManager.CheckConsecutiveColorsInLevels();
        }
        finally
        {
            EngineLog.Written -= findings.Add;
        }

        return findings.Select(entry => entry.Text);
    }
}
