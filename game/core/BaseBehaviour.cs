namespace Fennomar.Scripts;

/// <summary>Base of the game's managers, controllers and panels: a component that the game manager hands itself to.</summary>
public abstract class BaseBehaviour : Component
{
    private UiGroup? mCanvasGroup;

    /// <summary>Null until <see cref="Initialize"/>, which is after the splash.</summary>
    public GameManager GameManager { get; set; } = null!;

    public UiGroup? CanvasGroup => mCanvasGroup.IsAlive() ? mCanvasGroup : mCanvasGroup = Owner.Get<UiGroup>();

    protected bool IsInitialized => GameManager is not null;

    protected EventManager Events => GameManager.EventManager;

    public virtual void Initialize(GameManager gameManager) => GameManager = gameManager;
}
