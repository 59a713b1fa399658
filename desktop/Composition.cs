using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Screens;
using Fennomar.Platform;
using Fennomar.Platform.Consent;
using VantorelGames.DataUsageConsent;
using VantorelGames.DataUsageConsent.Services.Usercentrics;
using VantorelGames.BellwickModule;
using VantorelGames.Gantrel.Managers;
using VantorelGames.KitmoorModule;
using VantorelGames.Localization;
using VantorelGames.PrivacyPolicyPopup;

namespace Fennomar.Desktop;

/// <summary>The one place where the program is put together.</summary>
public static class Composition
{
    public static GameDefinition Game { get; } = new("Fennomar", "com.vantorelgames.fennomar", "1.0.0")
    {
        Company = "Vantorel Games",
        Setup =
        [
            DebugPanel.Install,
            LevelDebugOptions.Install,
            PrivacyPolicyTemplates.Provide,
            ConsentPopupTemplate.Provide,
            () => PlatformServices.ConsentPlatform = new LocalConsentPlatform(PrivacyPolicy.DisplayPrivacyPolicy),
        ],
        BuildScene = GameScene.Build,
        BeforeWake =
        [
            GlobalEventsManager.Inject,
            InternetConnectionManager.Inject,
            Polyglen.InjectDefault,
            PrivacyPolicy.Inject,
            UsercentricsDataUsageConsentService.Inject,
            Kitmoor.Inject,
            ItemDatabase.Inject,
            Bellwick.Inject,
        ],
        AfterWake =
        [
            PauseStateManager.Inject,
            DataUsageConsentManager.Inject,
        ],
    };
}
