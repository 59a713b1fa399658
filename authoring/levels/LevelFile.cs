using Fennomar.Scripts.Data;

namespace Fennomar.Authoring.Levels;

/// <summary>The game's level file.</summary>
public static class LevelFile
{
    public static IslandBehaviourSpawnDatasContainer Read(Workspace workspace) =>
        IslandBehaviourSpawnDatasContainer.FromJson(File.ReadAllText(workspace.Asset(IslandBehaviourSpawnDatasContainer.AssetPath)));

    public static IEnumerable<string> Check(Workspace workspace)
    {
        var container = Read(workspace);
        return [.. LevelChecks.ColorCountErrors(container), .. LevelChecks.TopPairErrors(container)];
    }
}
