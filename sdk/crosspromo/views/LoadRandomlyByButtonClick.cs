using VantorelGames.BellwickModule.Views;

namespace VantorelGames.BellwickModule.LoadRandomPromoByButtonClickSample;

/// <summary>A sample: puts another random promo on a manual card with each press of a button.</summary>
public sealed class LoadRandomlyByButtonClick : Component
{
    public required UiButton load;
    public required CrossPromoCard card;

    protected override void OnEnabled()
    {
        (card.ShowPinnedPromo, card.PromoMap) = (false, "");
        card.Load();
        load.Clicked += OnLoadClick;
    }

    protected override void OnDisabled() => load.Clicked -= OnLoadClick;

    private void OnLoadClick() => card.Load();
}
