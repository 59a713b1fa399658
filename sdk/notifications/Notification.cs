using System.Text.Json;

namespace VantorelGames.PinnockModule;

public delegate void NotificationDelegate(int notificationId, string? data);

/// <summary>A local notification, as callers describe it and as the module stores it.</summary>
public sealed class Notification
{
    public int Id;
    public string? Title;
    public string? Subtitle;
    public string? Body;
    public string? SmallIcon;
    public string? LargeIcon;
    public bool ShowInForeground;

    /// <summary>By the local wall clock.</summary>
    public DateTime DeliveryDate;

    public TimeSpan? RepeatInterval;

    /// <summary>When present, scheduling sets <see cref="DeliveryDate"/> this far ahead.</summary>
    public TimeSpan? DeliveryInterval;

    /// <summary>Handed back on a click. The JSON of a <see cref="NotificationEventData"/> is also sent to analytics.</summary>
    public string? ExtraData;

    [Obsolete("Use DeliveryInterval instead")]
    public void SetDeliveryDelay(TimeSpan? delay) => DeliveryInterval = delay;

    [Obsolete("Use DeliveryDate instead")]
    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    [Obsolete("Use RepeatInterval instead")]
    public void SetRepeatInterval(TimeSpan? interval) => RepeatInterval = interval;

    public override string ToString() => FormattableString.Invariant($"""
        ID: {Id}
        Title: {Title}
        Subtitle: {Subtitle}
        Body: {Body}
        SmallIcon: {SmallIcon}
        LargeIcon: {LargeIcon}
        ShowInForeground: {ShowInForeground}
        DeliveryDate: {DeliveryDate:G}
        RepeatInterval: {RepeatInterval:G}
        DeliveryInterval: {DeliveryInterval:G}
        ExtraData: {ExtraData}
        """);

    /// <param name="Name">A logical name of the analytics events table.</param>
    public sealed record NotificationEventData(string? Name, Dictionary<string, object?>? Parameters)
    {
        /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
        public static NotificationEventData? Parse(string json) =>
            JsonSerializer.Deserialize<NotificationEventData>(json) is { } data
                ? data with { Parameters = data.Parameters?.ToDictionary(entry => entry.Key, entry => Plain(entry.Value)) }
                : null;

        private static object? Plain(object? value) => value is not JsonElement json ? value : json.ValueKind switch
        {
            JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            _ => json.ToString(),
        };
    }
}
