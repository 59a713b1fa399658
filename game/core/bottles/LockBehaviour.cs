namespace Fennomar.Scripts.Behaviours;

/// <summary>The sign on the locked extra bottle: it shows the player's stored unlocks, or that a video will open it.</summary>
public sealed class LockBehaviour : Component
{
    public required SceneObject rewardedImage;
    public required SceneObject countHolder;
    public required TextLabel bonusIslandLeftText;

    private bool _isLockActive;

    public event Action? LockOpened;

    public bool IsLockActive
    {
        get => _isLockActive;
        set
        {
            _isLockActive = value;
            if (!value)
                LockOpened?.Invoke();
        }
    }

    /// <param name="toggle">True for the count, false for the video.</param>
    public void ToggleVisual(bool toggle) => (countHolder.Active, rewardedImage.Active) = (toggle, !toggle);

    public void SetBonusBottleText() => bonusIslandLeftText.Text = $"{PlayerData.BonusBottleCount}";
}
