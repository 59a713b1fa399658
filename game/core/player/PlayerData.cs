/*
 * Puts typed properties over two stores: Preferences for progress and switches, and the Kitmoor
 * inventory for the counts of undo, skip and bonus bottle charges. Nothing is cached here, so a
 * getter asks its store afresh and a setter writes to it. Switches are kept as integers, and one
 * that was never written reads as 1.
 */
using VantorelGames.KitmoorModule;

namespace Fennomar.Scripts;

/// <summary>What is remembered of the player: progress and switches in the preferences, charges in the inventory.</summary>
public static class PlayerData
{
    public const int FirstLevel = 1;

    private const string IsNewPlayerKey = "FirstPlayer";

    public static event Action<bool>? OnSoundStatusToggled;

    /// <summary>
    /// The property's name is also its storage key, so renaming it would lose sight of progress
    /// already saved.
    /// </summary>
    public static int CurrentLevelId
    {
        // The floor holds only on reading: a stored 0 or -3 comes back as 1, while the setter
        // stores what it is given.
        get => Math.Max(FirstLevel, Preferences.GetInt(nameof(CurrentLevelId), FirstLevel));
        set => Preferences.SetInt(nameof(CurrentLevelId), value);
    }

    public static bool IsNewPlayer
    {
        get => Preferences.GetInt(IsNewPlayerKey, 1) == 1;
        set => Preferences.SetInt(IsNewPlayerKey, value ? 1 : 0);
    }

    /// <summary>0 while the game manager initializes its controllers, and 1 at all other times.</summary>
    public static int IsFirstSession
    {
        get => Preferences.GetInt(nameof(IsFirstSession), 1);
        set => Preferences.SetInt(nameof(IsFirstSession), value);
    }

    /// <summary>1 for on.</summary>
    public static int IsSoundActive
    {
        get => Preferences.GetInt(nameof(IsSoundActive), 1);
        set
        {
            // Stored before the event is raised, so a handler that reads the property back gets
            // the new value. Only 1 is reported as on; 0 or 2 gives false.
            Preferences.SetInt(nameof(IsSoundActive), value);
            OnSoundStatusToggled?.Invoke(value == 1);
        }
    }

    /// <summary>1 for on.</summary>
    public static int IsVibrationActive
    {
        get => Preferences.GetInt(nameof(IsVibrationActive), 1);
        set => Preferences.SetInt(nameof(IsVibrationActive), value);
    }

    /// <summary>The levels whose gift was collected, as JSON.</summary>
    public static string CollectedGiftData
    {
        get => Preferences.GetString(nameof(CollectedGiftData));
        set => Preferences.SetString(nameof(CollectedGiftData), value);
    }

    /// <summary>
    /// True until the gift manager has once matched the collection's progress to the collected
    /// levels and written false.
    /// </summary>
    public static bool IsFirstSessionForGiftPanel
    {
        get => Preferences.GetInt(nameof(IsFirstSessionForGiftPanel), 1) == 1;
        set => Preferences.SetInt(nameof(IsFirstSessionForGiftPanel), value ? 1 : 0);
    }

    public static int UndoCount
    {
        get => Kitmoor.GetOwnedQuantity(Constants.IT_Undo);
        set => Kitmoor.SetOwnedQuantity(Constants.IT_Undo, value);
    }

    public static int SkipLevelCount
    {
        get => Kitmoor.GetOwnedQuantity(Constants.IT_Skip);
        set => Kitmoor.SetOwnedQuantity(Constants.IT_Skip, value);
    }

    public static int BonusBottleCount
    {
        get => Kitmoor.GetOwnedQuantity(Constants.IT_Tube);
        set => Kitmoor.SetOwnedQuantity(Constants.IT_Tube, value);
    }
}
