namespace VantorelGames.OmbrinModule;

/// <summary>How grave the findings of a validation are.</summary>
public enum MessageKind
{
    None,
    Info,
    Warning,
    Error,
}

/// <summary>For authors: the validation of one entry of the events table. Each finding adds a line to the message.</summary>
public static class UtilityExtensions
{
    public static bool ValidateEvent(
        string? key, AnalyticsEvent? analyticsEvent, ref string errorMessage, ref MessageKind? messageType)
    {
        if (string.IsNullOrEmpty(key))
            Report(MessageKind.Error, "There is an item with an empty key", ref errorMessage, ref messageType);
        if (IsPadded(key))
            Report(MessageKind.Error, $"The item \"{key}\" ends or starts with a space.", ref errorMessage, ref messageType);
        if (analyticsEvent is null)
            Report(MessageKind.Error, $"The item \"{key}\" has null value.", ref errorMessage, ref messageType);

        analyticsEvent?.ValidateToken(key ?? "", ref errorMessage, ref messageType);
        return messageType == MessageKind.None;
    }

    internal static bool IsPadded(string? text) => text is [' ', ..] or [.., ' '];

    internal static void Report(MessageKind kind, string text, ref string errorMessage, ref MessageKind? messageType)
    {
        errorMessage += $"\n[{kind.ToString().ToUpperInvariant()}] {text}";
        messageType = messageType > kind ? messageType : kind;
    }
}
