using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Controllers;
using VantorelGames.KitmoorModule;

namespace Fennomar.Scripts.Gifts;

/// <summary>A set of gifts that are collected in order. Completing it earns the meta gift: five undos.</summary>
public abstract class GiftCollection : SettingsAsset
{
    public string id = "";

    [NotStored] private GameManager _gameManager = null!;

    public string Id => id;

    /// <summary>How many of its gifts have been collected.</summary>
    public int GiftIndex
    {
        get => Math.Max(0, Preferences.GetInt(GiftIndexKey));
        set => Preferences.SetInt(GiftIndexKey, value);
    }

    public abstract bool IsCollectionCompleted { get; }

    [field: NotStored]
    protected GiftCollectionPopup GiftCollectionPopup { get; private set; } = null!;

    private string GiftIndexKey => id + "_giftIndex";

    /// <summary>Stored from the last gift until the undos are handed over, in case the program ends in between.</summary>
    private string MetaGiftOwedKey => id + "_metaGiftOwed";

    public void Initialize(GameManager gameManager) => _gameManager = gameManager;

    public void SyncPlayerData(int index) => GiftIndex = index;

    /// <summary>Flies the next gift out of the bottle and counts it.</summary>
    /// <param name="onCollect">Runs when the popup has closed.</param>
    /// <exception cref="InvalidOperationException">The scene has no gift popup.</exception>
    public void PlayCollectAnimation(Bottle bottle, Action onCollect)
    {
        GiftCollectionPopup = _gameManager.PopupController.Appear<GiftCollectionPopup>(Constants.Popup_Gift)
            ?? throw new InvalidOperationException("Gift popup id is wrong!");
        GiftCollectionPopup.SetGiftBoxPosFromWorldPos(bottle.Owner.WorldPosition);
        GiftCollectionPopup.onDisappearComplete += _ => onCollect();
        OnCollectAnimationTrigger();
        GiftCollectionPopup.PlayGiftCollectAnimation(playParticle: true);

        GiftIndex++;
        if (IsCollectionCompleted)
            Preferences.SetInt(MetaGiftOwedKey, 1);
    }

    /// <summary>Hands over the undos, if they are owed. Without an inventory they stay owed until a later launch.</summary>
    public void GrantMetaGift()
    {
        if (!Preferences.Has(MetaGiftOwedKey) || !Kitmoor.Instance.Ready)
            return;

        // The inventory lives in the preferences too, so the debt and its payment reach the disk in one write.
        Preferences.Remove(MetaGiftOwedKey);
        _gameManager.UndoUtilityController.AddUndo(UndoUtilityController.UndosPerGrant);
        Kitmoor.Save();
    }

    /// <summary>Sets the popup up for the gift at <see cref="GiftIndex"/>.</summary>
    protected abstract void OnCollectAnimationTrigger();
}
