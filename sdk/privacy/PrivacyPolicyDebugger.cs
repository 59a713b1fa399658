/*
 * Adds two debug buttons that show the policy and the terms through the same calls, and so in the
 * same mode, as the game.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("DisplayPrivacyPolicy", PrivacyPolicy.DisplayPrivacyPolicy);
        AddOptionalButton("DisplayTermsAndConditions", PrivacyPolicy.DisplayTermsAndConditions);
    }
}
