using System.Text.Json;
using Fennomar.Scripts.Data;

namespace Fennomar.Authoring.Levels;

/// <summary>The game's level file: making it, reading it and checking it.</summary>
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
    public static string ToJson(IEnumerable<IslandBehaviourSpawnDataWrapper> levels) =>
        $$"""
        {"{{nameof(IslandBehaviourSpawnDatasContainer.IslandBehaviourSpawnDataWrapper)}}":[
        {{string.Join(",\n", levels.Select(level => JsonSerializer.Serialize(level)))}}
        ]}

        """;

    public static IslandBehaviourSpawnDatasContainer Read(Workspace workspace) =>
        IslandBehaviourSpawnDatasContainer.FromJson(File.ReadAllText(workspace.Asset(AssetPath)));

    public static IEnumerable<string> Check(Workspace workspace)
    {
        var container = Read(workspace);
        return [.. LevelChecks.ColorCountErrors(container), .. LevelChecks.TopPairErrors(container)];
    }
}
