/*
 * Puts a level number and two buttons on the debug panel. Install registers them, and they act on
 * the stored player data or on objects looked up in the scene when used.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Controllers;

/// <summary>The game's own entries of the debug panel.</summary>
public static class LevelDebugOptions
{
    private const string Category = "Fennomar";
    private const int ListedFirst = -9999;

    /// <summary>
    /// Setting it changes only the stored number; the board stays as it is until a level is built,
    /// as LoadLevel does.
    /// </summary>
    public static int LevelNumber
    {
        get => PlayerData.CurrentLevelId;
        set => PlayerData.CurrentLevelId = value;
    }

    public static void Install()
    {
        DebugPanel.Add(
            DebugValue.Of(nameof(LevelNumber), () => LevelNumber, level => LevelNumber = level, Category, ListedFirst));
        DebugPanel.Add(new DebugButton(nameof(LoadLevel), LoadLevel, Category, ListedFirst));
        DebugPanel.Add(new DebugButton(nameof(CollectGift), CollectGift, Category));
    }

    public static void CollectGift() => Scene.FindAll<Bottle>().ToList().ForEach(bottle => bottle.TryCollectGift());

    /// <summary>Does nothing while the splash is up.</summary>
    public static void LoadLevel()
    {
        // A LevelManager gets its GameManager in Initialize, and InitializeLevel raises its events
        // through it.
        if (Scene.Find<LevelManager>() is { GameManager: not null } levelManager)
            levelManager.InitializeLevel();
    }
}
