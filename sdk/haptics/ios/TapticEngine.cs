namespace VantorelGames.VibrationModule;

public enum ImpactFeedback
{
    Soft,
    Selection,
    Light,
    Medium,
    Rigid,
    Heavy,
}

public enum NotificationFeedback
{
    Warning,
    Error,
    Success,
}

/// <summary>The entry points for haptics on iOS. No native code stands behind them, so they play nothing.</summary>
public static class TapticEngine
{
    public static bool CanVibrate => false;

    public static void Impact(ImpactFeedback feedback) { }

    public static void Notify(NotificationFeedback feedback) { }
}
