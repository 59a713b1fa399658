/*
 * Takes the game from the end of the splash into play and hands out earned rewards. Once the
 * start-up chain is done, Initialize seeds a new player, passes this object to each entry of
 * Controllers in list order, adds its own listeners and starts the first level. Controllers reach
 * the level events through this object, so they must be initialized before a level is built. A
 * reward request from the in-game panel is kept in a field, which GiveReward reads when the
 * rewarded video calls back.
 */
using Fennomar.Scripts.CommandSystem;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Gifts;
using Fennomar.Scripts.UI;
using VantorelGames.CarneloModule;

namespace Fennomar.Scripts;

/// <summary>The root of the game: it knows every controller, starts them in their order, and grants rewards.</summary>
public sealed partial class GameManager : BaseBehaviour
{
    public required UIManager UIManager;
    public required AdvertisementManager AdvertisementManager;
    public required AnalyticsManager AnalyticsManager;
    public required RateUsUtilityController RateUsUtilityController;
    public required GameNotificationManager GameNotificationManager;
    public required EventManager EventManager;
    public required LevelManager LevelManager;
    public required InputController InputController;
    public required RetryLevelUtilityController RetryLevelUtilityController;
    public required SkipLevelUtilityController SkipLevelUtilityController;
    public required UndoUtilityController UndoUtilityController;
    public required BonusBottleUtilityController BonusBottleUtilityController;
    public required GiftManager GiftManager;
    public required AudioManager AudioManager;
    public required CommandController CommandController;
    public required PopupController PopupController;
    public required FennomarConfig FennomarConfig;

    /// <summary>
    /// The video's callback carries no type, so the request waits here; a later accepted click
    /// replaces it, and before the first click it is UndoGain, the zero value.
    /// </summary>
    private RewardTypes _currentCachedRewardType;

    /// <summary>Once, when all controllers are initialized and before the first level is built.</summary>
    public event Action? OnInitialize;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>From a skip until the next level starts.</summary>
    public bool IsLevelSkipped { get; set; }

    /// <summary>In the order in which they are initialized, and so in which they hear the level events.</summary>
    private BaseBehaviour[] Controllers =>
    [
        UIManager,
        AdvertisementManager,
        AnalyticsManager,
        RateUsUtilityController,
        GameNotificationManager,
        EventManager,
        LevelManager,
        InputController,
        RetryLevelUtilityController,
        SkipLevelUtilityController,
        UndoUtilityController,
        BonusBottleUtilityController,
        GiftManager,
        AudioManager,
        CommandController,
    ];

    public void StartLevel()
    {
        LevelManager.InitializeLevel();
        UIManager.CloseAllPanelsAndActivateDesiredOne(UIManager.InGamePanel);
        TryLoadBanner();
    }

    public void TryLoadBanner()
    {
        if (Carnelo.Banner.IsLoaded)
            Carnelo.Banner.Show();
        else
            Carnelo.Banner.Loaded += OnBannerLoaded;
    }

    public void RewardAdClicked(RewardTypes rewardType)
    {
        // IsLevelEnded holds from OnLevelFinished until the next OnLevelStarted, so a click
        // between two levels is dropped.
        if (LevelManager.IsLevelEnded)
            return;

        _currentCachedRewardType = rewardType;
        if (Carnelo.RewardedVideo.IsLoaded)
            Carnelo.RewardedVideo.Show(GiveReward);
    }

    /// <summary>Grants what was asked for last.</summary>
    public void GiveReward()
    {
        switch (_currentCachedRewardType)
        {
            case RewardTypes.UndoGain:
                UndoUtilityController.AddUndo(UndoUtilityController.UndosPerGrant);
                break;
            case RewardTypes.IslandGain:
                BonusBottleUtilityController.ActivateLastBonusBottle();
                break;
            case RewardTypes.LevelRestartGain:
                RetryLevelUtilityController.RetryCurrentLevel();
                break;
            case RewardTypes.LevelSkip:
                SkipLevelUtilityController.SkipLevel();
                EventManager.OnLevelSkipped?.Invoke();
                break;
        }
    }

    protected override void OnEnabled() => Instance = this;

    protected override void OnDestroyed()
    {
        EventManager.OnLevelStarted -= OnLevelStarted;
        UIManager.InGamePanel.OnRewardAdClicked -= RewardAdClicked;
        // Carnelo.Banner is reached statically and can outlive this object, so a handler still
        // waiting is taken off; removing one that was never added does nothing.
        Carnelo.Banner.Loaded -= OnBannerLoaded;
    }

    /// <summary>
    /// Must run once, which _isGameStart in the start-up chain ensures: a second pass would
    /// subscribe again, and one click would then reach RewardAdClicked twice.
    /// </summary>
    private void Initialize()
    {
        if (PlayerData.IsNewPlayer)
        {
            // Set before the controllers are initialized, so that they already find the opening
            // undos.
            PlayerData.UndoCount = UndoUtilityController.UndosPerGrant;
            PlayerData.IsNewPlayer = false;
        }

        PlayerData.IsFirstSession = 0;
        foreach (var controller in Controllers)
            controller.Initialize(this);
        // Added after the controllers are initialized, so level-start listeners they add there run
        // first and still see IsLevelSkipped as the last level left it.
        EventManager.OnLevelStarted += OnLevelStarted;
        UIManager.InGamePanel.OnRewardAdClicked += RewardAdClicked;

        OnInitialize?.Invoke();
        EventManager.OnStartGame?.Invoke();
        StartLevel();
        PlayerData.IsFirstSession = 1;
    }

    private void OnBannerLoaded()
    {
        // Taken off before showing, so that a later load of the banner does not call Show from
        // here again.
        Carnelo.Banner.Loaded -= OnBannerLoaded;
        Carnelo.Banner.Show();
    }

    private void OnLevelStarted() => IsLevelSkipped = false;
}
