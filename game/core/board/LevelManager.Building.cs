using System.Text.Json;
using Fennomar.Scripts.Behaviours;
using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.Controllers;

// From an entry of the level file to bottles standing in their rows.
public sealed partial class LevelManager
{
    private const int FirstLevelWithBonusBottle = 3;
    private const int MostBottlesInOneRow = 5;
    private const float UpperRowY = 0.3f;
    private const float LowerRowY = -1.5f;

    // Two rows shrink from the one scale to the other as they grow from the one length to the other.
    private const float ShortRowScale = 1.15f;
    private const float LongRowScale = 0.85f;
    private const int ShortRowLength = 4;
    private const int LongRowLength = 8;

    public required IReadOnlyList<ColorData> colorDatas;
    public required Template<PlacerBehaviour> placerBehaviourTemplate;
    public required Template<Bottle> bottleTemplate;
    public required Template<BonusBottle> bonusBottleTemplate;

    /// <summary>The scale of a level that fits in one row.</summary>
    public float onePlacementScale = 1.4f;

    /// <summary>The level file's path among the assets.</summary>
    public string jsonFile = IslandBehaviourSpawnDatasContainer.AssetPath;

    private IslandBehaviourSpawnDatasContainer? container;
    private List<BottleSpawnData> _bottleSpawnDatas = [];
    private List<PlacerBehaviour> _placerBehaviours = [];
    private List<Bottle> _spawnedBottles = [];
    private List<BonusBottle> _spawnedBonusBottles = [];

    public IReadOnlyList<ColorData> ColorDatas => colorDatas;

    /// <summary>The level's own bottles, the empty ones last.</summary>
    public List<Bottle> SpawnedBottles => _spawnedBottles;

    public List<BonusBottle> SpawnedBonusBottles => _spawnedBonusBottles;

    private IslandBehaviourSpawnDatasContainer Levels => container ?? GetJsonDatas();

    /// <summary>Reads the level file anew. One that cannot be read counts as holding no levels.</summary>
    public IslandBehaviourSpawnDatasContainer GetJsonDatas()
    {
        try
        {
            return container = IslandBehaviourSpawnDatasContainer.FromJson(Assets.ReadText(jsonFile) ?? "");
        }
        catch (JsonException exception)
        {
            EngineLog.Error($"The level file {jsonFile} cannot be used: {exception.Message}");
            return container = new();
        }
    }

    public void CheckLevelErrors() => LevelChecks.LogColorCountErrors(Levels, Owner.Get<LogToFile>());

    public void CheckConsecutiveColorsInLevels() => LevelChecks.LogTopPairErrors(Levels);

    /// <summary>Clears the board and builds the level of the player's current level number.</summary>
    public void InitializeLevel()
    {
        AbandonLevel();
        Events.OnLevelStarted?.Invoke();
        foreach (var row in _placerBehaviours)
        {
            // It lasts to the end of the frame, and must not catch a tap meanwhile.
            row.Owner.Active = false;
            row.Owner.Destroy();
        }

        var level = PlayerData.CurrentLevelId;
        EngineLog.Info($"PlayerData.CurrentLevelId: {level}");
        _bottleSpawnDatas = ReadSpawnDatas(level);
        SpawnBottles(bonusCount: level >= FirstLevelWithBonusBottle ? 1 : 0);
        _placerBehaviours.ForEach(row => row.Initialize());

        foreach (var (i, bottle) in AllBottles.Index())
        {
            bottle.Initialize(this, _bottleSpawnDatas.ElementAtOrDefault(i), IsLevelQuestionMarked(level));
            ListenTo(bottle);
        }

        ReportFaultyBottles(level);
        Events.OnLevelCreated?.Invoke();
    }

    private static T Spawn<T>(Template<T> template, string name, PlacerBehaviour row) where T : Bottle
    {
        var bottle = template.Instantiate(row.Owner);
        bottle.Owner.Name = name;
        bottle.SetScaleFactor(row.Owner.LocalScale.X);
        return bottle;
    }

    private List<BottleSpawnData> ReadSpawnDatas(int level)
    {
        var index = LevelIndex.EntryOf(level);
        if (Levels.IslandBehaviourSpawnDataWrapper.ElementAtOrDefault(index) is not { } entry)
        {
            EngineLog.Error($"Level {level} cannot be built: the level file has no entry {index}.");
            return [];
        }

        return
        [
            .. from bottle in entry.IslandBehaviourSpawnDatasList
               orderby bottle.PeopleTypes.Count == 0
               select new BottleSpawnData(bottle.PeopleTypes),
        ];
    }

    private void SpawnBottles(int bonusCount)
    {
        var total = _bottleSpawnDatas.Count + bonusCount;
        var half = (total + 1) / 2;
        var scale = float.Lerp(ShortRowScale, LongRowScale, MathTools.Progress(ShortRowLength, LongRowLength, half));
        _placerBehaviours = total > MostBottlesInOneRow
            ? [SpawnRow("Placer 1", UpperRowY, scale), SpawnRow("Placer 2", LowerRowY, scale)]
            : [SpawnRow("Placer", 0, onePlacementScale)];

        var (upper, lower) = (_placerBehaviours[0], _placerBehaviours[^1]);
        _spawnedBottles = [];
        foreach (var (i, data) in _bottleSpawnDatas.Index())
        {
            // Empty bottles lean towards the lower row, to stand beside the extra one.
            var place = data.ColorTypes.Count == 0 ? i + bonusCount : i;
            _spawnedBottles.Add(Spawn(bottleTemplate, $"Bottle {i}", place < half ? upper : lower));
        }

        _spawnedBonusBottles = bonusCount > 0 ? [Spawn(bonusBottleTemplate, "Bonus Bottle", lower)] : [];
    }

    private PlacerBehaviour SpawnRow(string name, float y, float scale)
    {
        var row = placerBehaviourTemplate.Instantiate();
        (row.Owner.Name, row.Owner.WorldPosition, row.Owner.LocalScale) = (name, new(0, y, 0), new(scale));
        return row;
    }

    /// <summary>The bottles have left out the layers that they have no colour or no room for.</summary>
    private void ReportFaultyBottles(int level)
    {
        foreach (var (bottle, data) in _spawnedBottles.Zip(_bottleSpawnDatas))
        {
            if (data.ColorTypes.Count > bottle.Spaces.Count)
                EngineLog.Error($"Level {level}: {bottle.Owner.Name} lists more layers than it holds.");
            foreach (var id in data.ColorTypes.Distinct().Where(id => colorDatas.ColorOf(id) is null))
                EngineLog.Error($"Level {level}: the colour {id} of {bottle.Owner.Name} has no row in the colour table.");
        }
    }
}
