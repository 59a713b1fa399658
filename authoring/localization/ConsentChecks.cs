/*
 * Builds the consent popup and has its two views validate themselves, with what they log returned
 * as findings. A separate command tries the four policy and terms links over the network, prints a
 * message for each and turns the results into an exit code.
 */
using VantorelGames.DataUsageConsent;
using VantorelGames.Localization;
using VantorelGames.PrivacyPolicyPopup;

namespace Fennomar.Authoring.Localization;

/// <summary>Checks of the consent popup's template, and of the addresses of the policy and the terms.</summary>
public static class ConsentChecks
{
    /// <summary>
    /// HttpClient applies this limit to each request, not to the four links together.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public static IEnumerable<Finding> CheckPopup(Workspace _) => LoggedFindings.Of(() =>
    {
        // A main service that is already set up is kept; the default fills in only when there is
        // none.
        if (Polyglen.Instance?.MainService is null)
            Polyglen.InjectDefault();
        ConsentPopupTemplate.Provide();
        var popup = Assets.Require<Template<ConsentPromptViewBase>>(ConsentPopupTemplate.Path).Instantiate().Owner;
        popup.Find<DetailedConsentView>()?.OnValidate();
        popup.Find<DataConsentLocalizedView>()?.OnValidate();
    });

    /// <summary>A command of its own, since it needs the network.</summary>
    public static int ValidateLinks(Workspace workspace)
    {
        var config = Assets.Require<PrivacyPolicyConfig>("Config/" + nameof(PrivacyPolicyConfig));
        (string Name, LinkField Link)[] links =
        [
            (nameof(config.privacyPolicyURL), config.privacyPolicyURL),
            (nameof(config.termsAndConditionsURL), config.termsAndConditionsURL),
            (nameof(config.privacyPolicyTextFetchURL), config.privacyPolicyTextFetchURL),
            (nameof(config.termsAndConditionsTextFetchURL), config.termsAndConditionsTextFetchURL),
        ];

        using var client = new HttpClient { Timeout = Patience };
        foreach (var (name, link) in links)
        {
            // Leaves its outcome on the link itself: the message is printed here, and valid is
            // read after the loop, so one bad link does not keep the others from being tried.
            link.Validate(client);
            workspace.Output.WriteLine($"{name}: {link.message}");
        }

        return links.All(entry => entry.Link.valid) ? Command.Succeeded : Command.Failed;
    }
}
