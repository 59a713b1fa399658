using Fennomar.Tools;

namespace Fennomar.Scripts.UI;

/// <summary>Comes up over the board when a level ends, and after a pause shows the win view or the lose view.</summary>
public sealed class FinishPanel : UIPanel
{
    public required WinPanel WinPanel;
    public required SceneObject LosePanel;

    private readonly List<Routine> _comingViews = [];

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        Events.OnLevelFinished += SetWinLosePanel;
        Events.OnLevelStarted += RefreshPanels;
        Events.OnLevelRestarted += RefreshPanels;
    }

    public void SetWinLosePanel(bool isSuccess)
    {
        ShowPanel();
        _comingViews.Add(StartRoutine(SetWinLosePanelCo(isSuccess)));
    }

    public void RefreshPanels()
    {
        // A view that is still on its way would come up over the new level.
        _comingViews.ForEach(routine => routine.Stop());
        _comingViews.Clear();
        WinPanel.SetActive(false);
        LosePanel.Active = false;
    }

    /// <summary>Shows the win view afresh, if it is up.</summary>
    public void ThemeChanged()
    {
        if (!WinPanel.Owner.Active)
            return;

        WinPanel.SetActive(false);
        SetWinLosePanel(true);
    }

    public void RateUsClosed() => SetWinLosePanel(true);

    /// <summary>The views' buttons go straight to the level manager; the panel has nothing to add.</summary>
    public void ClickNext() { }

    /// <inheritdoc cref="ClickNext"/>
    public void ClickRetry() { }

    protected override void OnDestroyed()
    {
        if (!IsInitialized)
            return;

        Events.OnLevelFinished -= SetWinLosePanel;
        Events.OnLevelStarted -= RefreshPanels;
        Events.OnLevelRestarted -= RefreshPanels;
    }

    private IEnumerable<Wait> SetWinLosePanelCo(bool isSuccess)
    {
        yield return Wait.Seconds(isSuccess ? Constants.WinPanelDelayTime : Constants.LosePanelDelayTime);
        WinPanel.SetActive(isSuccess);
        WinPanel.PopulateView(UIManager.GameManager);
        LosePanel.Active = !isSuccess;
    }
}
