namespace Fennomar.Scripts.Gifts;

/// <summary>Hides its object when the game starts with the gift system switched off.</summary>
public sealed class GiftSystemObjectController : Component
{
    protected override void OnWake() => StartRoutine(Subscribe());

    private IEnumerable<Wait> Subscribe()
    {
        // With the scene it may wake before the game manager; with a panel it wakes just in time for the event.
        yield return Wait.Until(() => GameManager.Instance is not null);
        var gameManager = GameManager.Instance;
        gameManager.OnInitialize += () => Owner.Active = gameManager.FennomarConfig.isGiftSystemActive;
    }
}
