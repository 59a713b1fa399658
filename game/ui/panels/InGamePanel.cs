/*
 * Turns button clicks into events for other code to act on, and keeps the level name, the buttons
 * and the tutorial hand in step with the level. Initialize must run first: it sets the GameManager
 * that the pour check reads, and subscribes to the level events. A level start refreshes the name
 * and, on the first level, hides the buttons and waits for the level's creation before spawning a
 * TutorialPlayer. A level finish disables the buttons and fades that hand out.
 */
using Fennomar.Scripts.Controllers;
using Fennomar.Tools;
using VantorelGames.CarneloModule;

namespace Fennomar.Scripts.UI;

/// <summary>The HUD. Its buttons only raise events; the controllers switch the buttons and write the counts.</summary>
public sealed class InGamePanel : UIPanel
{
    public required TextLabel _levelTMP;
    public required SettingsPanel _settingsPanel;
    public required UiButton _undoButton;
    public required UiButton _rewardedUndoButton;
    public required TextLabel _undoCountText;
    public required UiButton _restartButton;
    public required UiButton _skipLevelButton;
    public required UiButton _rewardedSkipLevelButton;
    public required TextLabel _skipLevelCountText;
    public required UiGroup buttonCanvasGroup;
    public required Template<TutorialPlayer> tutorialPlayerTemplate;

    /// <summary>A field, since the extra bottle's controller raises it too.</summary>
    public Action<RewardTypes>? OnRewardAdClicked;

    private TutorialPlayer? _spawnedTutorialPlayer;

    public event Action? OnRestartLevelClicked;
    public event Action? OnSkipLevelClicked;
    public event Action? OnUndoClicked;

    /// <summary>
    /// Reads GameManager, which base.Initialize sets, so it can't be used earlier. Restart and undo
    /// clicks are dropped while it is false.
    /// </summary>
    private bool HasPoured => GameManager.CommandController.HasTransferLiquidCommand;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        Events.OnLevelStarted += LevelStarted;
        Events.OnLevelFinished += LevelFinished;
    }

    public void LevelRestartButtonClicked()
    {
        if (!HasPoured)
            return;

        // Raised before the ad is asked for, so the subscribers have run by the time Show is
        // called.
        OnRestartLevelClicked?.Invoke();
        Carnelo.Interstitial.Show();
    }

    public void LevelRestartedRewardButtonClicked()
    {
        if (HasPoured)
            OnRewardAdClicked?.Invoke(RewardTypes.LevelRestartGain);
    }

    public void UndoClicked()
    {
        if (HasPoured)
            OnUndoClicked?.Invoke();
    }

    public void GetUndoRewardClicked() => OnRewardAdClicked?.Invoke(RewardTypes.UndoGain);

    public void LevelSkipButtonClicked() => OnSkipLevelClicked?.Invoke();

    public void LevelSkipRewardButtonClicked() => OnRewardAdClicked?.Invoke(RewardTypes.LevelSkip);

    public void GetIslandRewardButtonClicked() => OnRewardAdClicked?.Invoke(RewardTypes.IslandGain);

    public void OpenGiftProgressPanel() => UIManager.giftPanel.ShowPanel();

    public void ToggleSettings()
    {
        _settingsPanel.SetActive(!_settingsPanel.Owner.Active);
        _settingsPanel.OpenPanel();
        // Read back after the flip, so the gate is closed while the settings are up and open once
        // they are down.
        InputController.IsInputDeactivated = _settingsPanel.Owner.Active;
    }

    /// <summary>
    /// False gives alpha 0, no clicks and no pointer blocking, so hidden buttons don't swallow taps
    /// meant for what lies beneath.
    /// </summary>
    public void ToggleButtons(bool isActive) =>
        (buttonCanvasGroup.Alpha, buttonCanvasGroup.Interactable, buttonCanvasGroup.BlocksPointer) =
        (isActive ? 1 : 0, isActive, isActive);

    public void ToggleRestartButton(bool toggle) => _restartButton.SetActive(toggle);

    /// <summary>
    /// One of the pair is up at a time: false swaps the plain button for the rewarded one.
    /// </summary>
    public void ToggleUndoButton(bool isUndoButtonActive)
    {
        _undoButton.SetActive(isUndoButtonActive);
        _rewardedUndoButton.SetActive(!isUndoButtonActive);
    }

    public void ToggleSkipButton(bool toggle)
    {
        _skipLevelButton.SetActive(toggle);
        _rewardedSkipLevelButton.SetActive(!toggle);
    }

    public void SetUndoCount(int undoCount) => _undoCountText.Text = $"{undoCount}";

    public void SetSkipCount(int skipLevelCount) => _skipLevelCountText.Text = $"{skipLevelCount}";

    public void RefreshLevelName() => _levelTMP.Text = $"LEVEL {PlayerData.CurrentLevelId}";

    protected override void OnDestroyed()
    {
        if (!IsInitialized)
            return;

        Events.OnLevelStarted -= LevelStarted;
        Events.OnLevelFinished -= LevelFinished;
    }

    private void LevelStarted()
    {
        RefreshLevelName();
        TryPlayTutorial();
    }

    private void LevelFinished(bool isSuccess)
    {
        // Alpha and BlocksPointer keep their values, so visible buttons stay in view but dead
        // until ToggleButtons runs at the next level start.
        buttonCanvasGroup.Interactable = false;
        _spawnedTutorialPlayer?.FadeOut();
    }

    private void TryPlayTutorial()
    {
        _spawnedTutorialPlayer?.Owner.Destroy();
        _spawnedTutorialPlayer = null;

        var isTutorialLevel = PlayerData.CurrentLevelId == PlayerData.FirstLevel;
        ToggleButtons(!isTutorialLevel);
        // The hand is placed by the spawned bottles and destroys itself if there are fewer than
        // two, so it waits for them.
        if (isTutorialLevel)
            Events.OnLevelCreated += PlayTutorial;
    }

    private void PlayTutorial()
    {
        // Detached at once, so that one tutorial start gives one hand.
        Events.OnLevelCreated -= PlayTutorial;
        _spawnedTutorialPlayer = tutorialPlayerTemplate.Instantiate(Owner);
        _spawnedTutorialPlayer.Init(GameManager);
        _spawnedTutorialPlayer.PlayTutorial();
    }
}
