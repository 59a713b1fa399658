using VantorelGames.Gantrel.Utilities;
using VantorelGames.SkeldaModule.Attributes;

namespace Fennomar.Scripts;

/// <summary>The game's own settings. Remote values replace the fields of the same name.</summary>
public sealed class FennomarConfig : SettingsAsset
{
    [RemoteSetting(nameof(levelNumberToShowRateUs))] public long levelNumberToShowRateUs;

    /// <summary>The texts of the daily reminder, as JSON.</summary>
    [RemoteSetting(nameof(notificationData))] public string? notificationData;

    /// <summary>The levels after which a promotion is shown, as JSON.</summary>
    [RemoteSetting(nameof(crossPromoDisplayCondition))] public string? crossPromoDisplayCondition;

    [RemoteSetting(nameof(isGiftSystemActive))] public bool isGiftSystemActive;
    [RemoteSetting(nameof(giftStartLevel))] public int giftStartLevel;
    [RemoteSetting(nameof(giftLevelGap))] public int giftLevelGap;
    [RemoteSetting(nameof(hasFirstGift))] public bool hasFirstGift;
    [RemoteSetting(nameof(hasSecondGift))] public bool hasSecondGift;
    [RemoteSetting(nameof(showInterstitialOnGiftSequence))] public bool showInterstitialOnGiftSequence;

    /// <summary>For authors: what <see cref="ConvertNotificationDataToJson"/> writes.</summary>
    public List<NotificationData> notificationDataList = [];

    /// <summary>For authors: what <see cref="ConvertCrossPromoDisplayConditionToJson"/> writes.</summary>
    public List<int> crossPromoDisplayConditionList = [];

    /// <summary>Null when the field holds no such list.</summary>
    public List<NotificationData>? NotificationData => Parse<NotificationData>(notificationData);

    /// <summary>Null when the field holds no such list.</summary>
    public List<int>? CrossPromoDisplayCondition => Parse<int>(crossPromoDisplayCondition);

    /// <summary>
    /// Lets the remote-settings module's asset list this one by its path, though the SDK does not know the type.
    /// </summary>
    public static void Provide()
    {
        if (VGUtility.LoadConfig<FennomarConfig>() is { } config)
            Assets.Provide<SettingsAsset>("Config/" + nameof(FennomarConfig), config);
    }

    public void ConvertNotificationDataToJson() => notificationData = FieldJson.Write(notificationDataList);

    public void ConvertCrossPromoDisplayConditionToJson() =>
        crossPromoDisplayCondition = FieldJson.Write(crossPromoDisplayConditionList);

    private static List<T>? Parse<T>(string? json) => FieldJson.TryRead<List<T>>(json, out var list) ? list : null;
}

/// <summary>One wording of the daily reminder.</summary>
public struct NotificationData
{
    public int id;
    public string title;
    public string body;
}
