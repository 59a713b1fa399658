using System.Text.Json;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.Data;

/// <summary>All levels, by entry index. The member names of these records are the keys of the level file.</summary>
public sealed class IslandBehaviourSpawnDatasContainer
{
    /// <summary>The level file among the assets.</summary>
    public const string AssetPath = "levels.json";

    public List<IslandBehaviourSpawnDataWrapper> IslandBehaviourSpawnDataWrapper { get; init; } = [];

    /// <summary>Reads the text of a level file.</summary>
    /// <exception cref="JsonException">The text is not a level file.</exception>
    public static IslandBehaviourSpawnDatasContainer FromJson(string json) =>
        FieldJson.Read<IslandBehaviourSpawnDatasContainer>(json);
}

/// <summary>One level: its bottles in the order in which they are listed.</summary>
public sealed class IslandBehaviourSpawnDataWrapper
{
    public List<BottleDatas> IslandBehaviourSpawnDatasList { get; init; } = [];
}

/// <summary>One bottle of a level: its layers from the top down.</summary>
public sealed class BottleDatas
{
    public List<ColorType> PeopleTypes { get; init; } = [];
}

/// <summary>What a bottle is filled with when its level is built, from the top down. The list is the level's own.</summary>
public sealed class BottleSpawnData(List<ColorType> colorTypes)
{
    public List<ColorType> ColorTypes { get; } = colorTypes;
}
