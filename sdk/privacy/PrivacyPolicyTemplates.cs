namespace VantorelGames.PrivacyPolicyPopup;

/// <summary>The look of the policy popup: a page on a card, tall for an upright window and broad for a wide one.</summary>
public static class PrivacyPolicyTemplates
{
    private const float CardHeight = 1560;
    private const float PortraitWidth = 980;
    private const float WideWidth = 1760;

    public static void Provide()
    {
        Assets.Provide("Templates/PrivacyPolicyPortrait", Popup("Privacy Policy Popup", PortraitWidth));
        Assets.Provide("Templates/PrivacyPolicyWide", Popup("Wide Privacy Policy Popup", WideWidth));
    }

    private static Template<PrivacyPolicyView> Popup(string name, float width) => new(_ =>
    {
        var dialog = new Dialog(name, width, CardHeight);
        var card = dialog.Card;
        var page = card.Inset("Well", left: 48, top: 130, right: 48, bottom: 52).MarkdownPage();
        var view = dialog.Root.Add(new PrivacyPolicyView(card.TitleRibbon(""), page, card.CloseButton(), dialog.Animator));
        dialog.Closed += view.OnClosed;
        return view;
    });
}
