namespace Fennomar.Scripts;

/// <summary>The names by which the bottles and the level ask for sounds.</summary>
public enum SoundID
{
    None = 0,
    BackgroundMusic = 1,
    LevelEndSuccess = 2,
    WaterPouring = 3,
    BottleComplete = 4,
    BottleSelected = 5,
    BottleUnselected = 6,
}

public sealed record SoundIDClipPair(SoundID soundID, AudioClip audioClip);
