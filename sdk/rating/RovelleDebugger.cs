/*
 * Shows the stored DontAskAgain flag and the settings that steer a request, and offers a button
 * that makes one. The views are given as functions, so they can read the current value at each
 * call.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.RovelleModule;

/// <summary>Shows how a rating would be asked for, and asks for one.</summary>
public sealed class RovelleDebugger : ModuleDebugger<RovelleDebugger, Rovelle, RovelleConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("DontAskAgain", () => Rovelle.DontAskAgain);
    }

    protected override void InitializeOptionalParameters()
    {
        // Takes the same route as the game, so with DontAskAgain set it logs the dismissal
        // straight away and shows nothing.
        AddOptionalButton("RequestJudgement", () => Rovelle.RequestJudgement(() => Module.Logger.Debug("Judgement Dismissed")));
        AddOptionalView("UseBiasedRequest", () => Rovelle.Settings.UseBiasedRequest);
        AddOptionalView("MinimumStarsRequired", () => Rovelle.Settings.MinimumStarsRequired);
    }
}
