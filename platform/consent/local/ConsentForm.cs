/*
 * Runs the consent dialogs and turns the player's clicks into a new ConsentChoice. Both layers
 * pass through Open, which wires the buttons they share, and each answer passes through Answer,
 * which records the response, closes the layers and raises Chosen. Dismissed comes from the
 * closing of the layer opened first, with or without an answer.
 */
namespace Fennomar.Platform.Consent;

/// <summary>One showing of the form. The first layer leads to the second, and an answer on either ends both.</summary>
internal sealed class ConsentForm(
    ConsentFormLook look, LocalConsentPlatformConfig config, ConsentChoice current, bool heedsBackKey)
{
    private Dialog? _lowestLayer;
    private FormResponse _response;

    public event Action<ConsentChoice>? Chosen;

    public event Action<FormResponse>? Dismissed;

    public void ShowFirstLayer(Action showPrivacyPolicy)
    {
        var layer = look.FirstLayer();
        layer.Links.Clicked += _ => showPrivacyPolicy();
        layer.MoreOptions.Clicked += () => ShowSecondLayer(hasCloseButton: true);

        // Only a player who has answered before may leave without an answer.
        Open(layer.Frame, mayLeave: current.Covers(config));
    }

    public void ShowSecondLayer(bool hasCloseButton)
    {
        var layer = look.SecondLayer(config, current);
        // The switches are read at the click. Their dictionaries are built from the same config
        // that Remade goes through, so each lookup finds its switch.
        layer.Save.Clicked += () => Answer(
            layer.Frame.Dialog,
            FormResponse.Chose,
            purpose => layer.Purposes[purpose].IsOn,
            service => layer.Services[service].IsOn);
        Open(layer.Frame, hasCloseButton);
    }

    private void Open(ConsentFormLook.Frame frame, bool mayLeave)
    {
        var dialog = frame.Dialog;
        // Taken before the next line fills the field, so null marks the layer opened first.
        var beneath = _lowestLayer;
        _lowestLayer ??= dialog;
        beneath?.Card.Active = false;

        frame.AcceptAll.Clicked += () => Answer(dialog, FormResponse.AcceptedAll, _ => true, _ => true);
        frame.DenyAll.Clicked += () => Answer(dialog, FormResponse.DeniedAll, _ => false, _ => false);
        frame.Close.Owner.Active = mayLeave;
        frame.Close.Clicked += dialog.Close;
        dialog.Modal.Back += () =>
        {
            if (heedsBackKey)
                frame.Close.Click();
        };
        dialog.Closed += () =>
        {
            dialog.Root.Destroy();
            if (beneath is null)
                Dismissed?.Invoke(_response);
            else if (_response == FormResponse.Unanswered)
                beneath.Card.Active = true;
        };
    }

    private void Answer(
        Dialog dialog, FormResponse response, Func<int, bool> allowsPurpose, Func<ConsentService, bool> allowsService)
    {
        // Set before closing, because the Closed handlers read it: if it were still Unanswered,
        // they would bring the first layer back or report no answer.
        _response = response;
        dialog.Close();
        _lowestLayer?.Close();
        Chosen?.Invoke(current.Remade(config, allowsPurpose, allowsService));
    }
}
