using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule.Attributes;

namespace VantorelGames.PinnockModule;

/// <summary>The hours of the day within which a notification may be delivered. Both ends are allowed.</summary>
public sealed class PinnockConfig : ModuleConfig
{
    [RemoteSetting("notificationTimeRangeStart", useAsDefault: true)] public float timeRangeStart = 7;
    [RemoteSetting("notificationTimeRangeEnd", useAsDefault: true)] public float timeRangeEnd = 22;

    [field: RemoteSetting("notificationsEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
