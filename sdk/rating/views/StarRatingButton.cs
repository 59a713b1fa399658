/*
 * Passes clicks on one star to its prompt and shows the star as filled or empty when the prompt
 * says so. It keeps no state of its own, since the prompt redraws the whole row.
 */
namespace VantorelGames.RovelleModule.Views;

/// <summary>One star of a <see cref="StarredRatingPrompt"/>.</summary>
public sealed class StarRatingButton : Component
{
    public required StarredRatingPrompt prompt;
    public required UiButton button;
    public required UiImage fill;

    public void Toggle(bool on) => fill.Owner.Active = on;

    protected override void OnEnabled() => button.Clicked += OnClick;

    /// <summary>
    /// Pairs with OnEnabled, so that enabling the star again does not connect the click twice.
    /// </summary>
    protected override void OnDisabled() => button.Clicked -= OnClick;

    private void OnClick() => prompt.Toggle(this);
}
