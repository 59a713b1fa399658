namespace Fennomar.Scripts;

/// <summary>The game's own settings. Remote values replace the fields of the same name.</summary>
public sealed class FennomarConfig : SettingsAsset
{
    public long levelNumberToShowRateUs;

    /// <summary>The texts of the daily reminder, as JSON.</summary>
    public string? notificationData;

    /// <summary>The levels after which a promotion is shown, as JSON.</summary>
    public string? crossPromoDisplayCondition;

    public bool isGiftSystemActive;
    public int giftStartLevel;
    public int giftLevelGap;
    public bool hasFirstGift;
    public bool hasSecondGift;
    public bool showInterstitialOnGiftSequence;

    /// <summary>For authors: what <see cref="ConvertNotificationDataToJson"/> writes.</summary>
    public List<NotificationData> notificationDataList = [];

    /// <summary>For authors: what <see cref="ConvertCrossPromoDisplayConditionToJson"/> writes.</summary>
    public List<int> crossPromoDisplayConditionList = [];

    /// <summary>Null when the field holds no such list.</summary>
    public List<NotificationData>? NotificationData => Parse<NotificationData>(notificationData);

    /// <summary>Null when the field holds no such list.</summary>
    public List<int>? CrossPromoDisplayCondition => Parse<int>(crossPromoDisplayCondition);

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
