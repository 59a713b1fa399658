using Fennomar.Scripts.Behaviours.BottleSystem;
using VantorelGames.CarneloModule;

namespace Fennomar.Scripts.Gifts;

/// <summary>Decides which levels hold a gift, puts it on a bottle, and collects it once that bottle is complete.</summary>
public sealed class GiftManager : BaseBehaviour
{
    public required UiButton giftPanelButton;
    public required Template<GiftReference> giftReference;
    public required List<GiftCollection> giftCollections;

    private List<int> _collectedGiftLevelNumbers = [];
    private GiftCollection? _targetGiftCollection;

    /// <summary>A gift's popup is up. The level does not end meanwhile.</summary>
    public bool IsInGiftCollectSequence { get; private set; }

    private FennomarConfig Config => GameManager.FennomarConfig;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);

        // Undos owed by a collection are paid even when the settings have since switched it off.
        foreach (var collection in giftCollections)
        {
            collection.Initialize(gameManager);
            collection.GrantMetaGift();
        }

        CheckRemoteConfig();
        SetTargetGiftCollection();
        _collectedGiftLevelNumbers = ReadCollectedLevels();
        if (PlayerData.IsFirstSessionForGiftPanel)
        {
            _targetGiftCollection?.SyncPlayerData(_collectedGiftLevelNumbers.Count);
            PlayerData.IsFirstSessionForGiftPanel = false;

            // That may have completed the target.
            SetTargetGiftCollection();
        }

        Events.OnLevelCreated += OnLevelCreated;
    }

    public bool HasGiftInLevel(int targetLevel) =>
        Config is { isGiftSystemActive: true, giftLevelGap: >= 0 }
        && _targetGiftCollection is not null
        && targetLevel >= Config.giftStartLevel
        && ((long)targetLevel - Config.giftStartLevel) % (Config.giftLevelGap + 1L) == 0;

    public bool IsGiftCollected(int targetLevel) => _collectedGiftLevelNumbers.Contains(targetLevel);

    private static List<int> ReadCollectedLevels()
    {
        var json = PlayerData.CollectedGiftData;
        if (json.Length == 0)
            return [];
        if (FieldJson.TryRead<List<int>>(json, out var levels))
            return levels;

        EngineLog.Error($"CollectedGiftData is not a list of level numbers and is ignored: {json}");
        return [];
    }

    /// <summary>The second position is counted in the list as the first removal leaves it.</summary>
    private void CheckRemoteConfig()
    {
        if (!Config.hasFirstGift && giftCollections.Count > 0)
            giftCollections.RemoveAt(0);
        if (!Config.hasSecondGift && giftCollections.Count > 1)
            giftCollections.RemoveAt(1);
    }

    /// <summary>The collections are played from the last to the first.</summary>
    private void SetTargetGiftCollection()
    {
        var position = giftCollections.FindLastIndex(collection => !collection.IsCollectionCompleted);
        _targetGiftCollection = giftCollections.ElementAtOrDefault(position);

        var shown = position > 0 && _targetGiftCollection!.GiftIndex == 0 ? giftCollections[position - 1] : _targetGiftCollection;
        GameManager.UIManager.giftPanel.SetCurrentGiftCollection(shown);
    }

    private void OnLevelCreated()
    {
        IsInGiftCollectSequence = false;
        giftPanelButton.Interactable = _collectedGiftLevelNumbers.Count > 0;

        if (!HasGiftInLevel(PlayerData.CurrentLevelId) || IsGiftCollected(PlayerData.CurrentLevelId))
            return;

        if (GameManager.LevelManager.SpawnedBottles.Find(bottle => bottle.Condition == BottleCondition.Empty) is { } empty)
        {
            empty.AddGiftReference(giftReference.Instantiate());
            empty.OnGiftCollectted += OnGiftCollected;
        }
    }

    private void OnGiftCollected(Bottle bottle)
    {
        bottle.OnGiftCollectted -= OnGiftCollected;
        IsInGiftCollectSequence = true;
        _collectedGiftLevelNumbers.Add(PlayerData.CurrentLevelId);
        PlayerData.CollectedGiftData = FieldJson.Write(_collectedGiftLevelNumbers);
        EngineLog.Info("Saving gift data...");

        try
        {
            _targetGiftCollection!.PlayCollectAnimation(bottle, OnCollectAnimationComplete);
        }
        catch (InvalidOperationException exception)
        {
            // No popup will come to end the sequence, and the bottle has yet to report that it is complete.
            EngineLog.Exception(exception);
            IsInGiftCollectSequence = false;
        }

        SetTargetGiftCollection();
    }

    private void OnCollectAnimationComplete()
    {
        giftPanelButton.Interactable = true;
        if (GameManager.FennomarConfig.showInterstitialOnGiftSequence)
            Carnelo.Interstitial.Show();
        IsInGiftCollectSequence = false;
    }
}
