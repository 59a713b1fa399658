using VantorelGames.Gantrel.Managers;
using VantorelGames.KitmoorModule;

namespace Fennomar.Desktop;

/// <summary>The one place where the program is put together.</summary>
public static class Composition
{
    public static GameDefinition Game { get; } = new("Fennomar", "com.vantorelgames.fennomar", "1.0.0")
    {
        Setup =
        [
            DebugPanel.Install,
        ],
        BeforeWake =
        [
            GlobalEventsManager.Inject,
            InternetConnectionManager.Inject,
            Kitmoor.Inject,
            ItemDatabase.Inject,
        ],
        AfterWake =
        [
            PauseStateManager.Inject,
        ],
    };
}
