/*
 * Builds the simple and the starred rating prompt from their templates and has each validate
 * itself, with whatever is logged meanwhile returned as findings.
 */
using Fennomar.Scripts.Screens;
using VantorelGames.RovelleModule.Views;

namespace Fennomar.Authoring.Settings;

/// <summary>The check of the rating prompts' templates.</summary>
public static class RatingChecks
{
    public static IEnumerable<Finding> CheckPrompts(Workspace _) => LoggedFindings.Of(() =>
    {
        RatingScreens.Provide();
        foreach (var path in (string[])[RatingScreens.SimplePath, RatingScreens.StarredPath])
            Assets.Require<Template<RatingPromptBase>>(path).Instantiate().OnValidate();
    });
}
