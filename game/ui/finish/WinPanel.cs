using Fennomar.Tools;

namespace Fennomar.Scripts.UI;

/// <summary>The view after a won level: a word of praise and the way on.</summary>
public sealed class WinPanel : Component
{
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
        finishText.Text = GetRandomString();
    }

    public string GetRandomString() => Chance.OneOf(finishTextList);
}
