namespace VantorelGames.VibrationModule;

public enum VibrationType
{
    Soft,
    Selection,
    Light,
    Medium,
    Rigid,
    Heavy,
}

public enum VibrationPreset
{
    Warning,
    Error,
    Success,
}

/// <summary>One step of a timed sequence.</summary>
/// <param name="delay">In seconds after the previous step.</param>
public struct VibrationSequence(VibrationType type, float delay)
{
    public VibrationType VibrationType = type;
    public float Delay = delay;
}
