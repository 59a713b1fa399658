namespace Fennomar.Scripts;

/// <summary>What a player can earn by watching a video.</summary>
public enum RewardTypes
{
    UndoGain = 0,

    /// <summary>The extra bottle is opened.</summary>
    IslandGain = 1,
    LevelRestartGain = 2,
    LevelSkip = 3,
    ThemeUnlock = 4,
}
