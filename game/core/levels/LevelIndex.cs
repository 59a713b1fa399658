namespace Fennomar.Scripts.Data;

/// <summary>Maps the player's level number, which grows without end, to an entry of the level file.</summary>
public static class LevelIndex
{
    public const int EntryCount = 447;

    /// <summary>Once the entries have run out, the first this many come round again and again.</summary>
    public const int CycleLength = 347;

    public static int EntryOf(int levelNumber) => levelNumber < EntryCount ? levelNumber : levelNumber % CycleLength;
}
