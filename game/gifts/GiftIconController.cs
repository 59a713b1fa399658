namespace Fennomar.Scripts.Gifts;

/// <summary>One gift's place in its collection: a grey picture lies over the coloured one until the gift is collected.</summary>
public sealed class GiftIconController(string id) : Component
{
    private const float RevealSeconds = 0.7f;

    public required UiImage coloredIcon;
    public required UiImage grayIcon;
    public required UiImage selectedIcon;

    public string Id => id;

    public void SetAsCollected() => grayIcon.Alpha = 0;

    public TweenSequence DoActivate() =>
        Tween.Sequence().Append(grayIcon.TweenAlpha(0, RevealSeconds)).Join(selectedIcon.TweenAlpha(1, RevealSeconds));
}
