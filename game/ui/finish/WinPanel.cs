using Fennomar.Tools;
using VantorelGames.BellwickModule.Views;

namespace Fennomar.Scripts.UI;

/// <summary>The view after a won level: a word of praise and the way on.</summary>
public sealed class WinPanel : Component
{
    private const float CardDelaySeconds = 0.35f;
    private const float CardGrowSeconds = 0.35f;

    public required CrossPromoCard crossPromoCard;
    public required UiButton defaultNextLevelButton;
    public required RoadMapController roadMapController;
    public required List<string> finishTextList;
    public required TextLabel finishText;

    private GameManager _gameManager = null!;

    public void PopulateView(GameManager gameManager)
    {
        _gameManager = gameManager;
        roadMapController.SetActive(gameManager.FennomarConfig.isGiftSystemActive);

        // Off and on again, so that the button makes its entrance each time.
        defaultNextLevelButton.SetActive(false);
        roadMapController.Initialize(gameManager);
        defaultNextLevelButton.SetActive(true);
        TryLoadCrossPromoCard();
        finishText.Text = GetRandomString();
    }

    /// <summary>Shows the card if the level just finished is one of those listed for it.</summary>
    public void TryLoadCrossPromoCard()
    {
        crossPromoCard.SetActive(false);
        if (_gameManager.FennomarConfig.CrossPromoDisplayCondition?.Contains(PlayerData.CurrentLevelId - 1) != true)
            return;

        crossPromoCard.SetActive(true);
        crossPromoCard.Owner.TweenScale(1, CardGrowSeconds).From(Vector3.Zero).Eased(Ease.OutBack).After(CardDelaySeconds);
    }

    public string GetRandomString() => Chance.OneOf(finishTextList);
}
