using VantorelGames.DataUsageConsent;
using VantorelGames.PrivacyPolicyPopup;

namespace Fennomar.Tests.Harness;

/// <summary>The consent question, as a player meets it.</summary>
/// <remarks>
/// A device has answered it already, unless it is made <see cref="BeforeConsent"/> or is in a region with a consent form.
/// </remarks>
public static class Consent
{
    /// <param name="region">"US" gets the default popup, "DE" the consent platform's form.</param>
    public static TestDevice BeforeConsent(this TestDevice device, string region = "US")
    {
        (device.HasAnsweredConsent, device.Region) = (false, region);
        return device;
    }

    /// <summary>For a launch without the game's scene: starts the privacy and consent modules as the game would.</summary>
    public static void StartConsent(this RunningGame _)
    {
        PrivacyPolicy.Instance.Initialize();
        DataUsageConsentManager.Instance.Initialize();
    }

    /// <summary>Waits until the consent module has a final result.</summary>
    public static void AwaitConsent(this RunningGame game)
    {
        var isOver = false;
        DataUsageConsentManager.Instance.WhenReady(_ => isOver = true);
        game.WaitUntil(() => isOver);
    }

    /// <summary>Says yes to whichever comes up, the default popup or the form.</summary>
    public static void AcceptConsent(this RunningGame game) => game.AnswerConsent("Accept All", "Confirm Consent");

    /// <summary>Denies everything in the form.</summary>
    public static void DenyConsent(this RunningGame game) => game.AnswerConsent("Deny All");

    /// <summary>Waits for one of the buttons, taps it, and waits until its dialog has closed.</summary>
    public static void AnswerConsent(this RunningGame game, params string[] buttons)
    {
        game.WaitUntil(() => buttons.Any(game.Has));
        game.Wait(0.4);
        game.Tap(buttons.First(game.Has));
        game.Wait(0.4);
    }
}
