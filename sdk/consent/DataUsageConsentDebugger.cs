/*
 * Fills the debug panel of the consent module with rows and buttons. The required rows show the
 * manager's state, and the optional ones add settings, buttons that change the answer, and tools
 * of the consent platform. Most rows take a delegate that reads the value when called, while the
 * consent rows wait for the module to be ready and then hold fixed values.
 */
using VantorelGames.Gantrel;
using static VantorelGames.DataUsageConsent.DataUsageConsentManager;

namespace VantorelGames.DataUsageConsent;

public sealed class DataUsageConsentDebugger
    : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    /// <summary>
    /// Priorities are small offsets from the lowest int, so these rows stay at that end of the
    /// range and the additions cannot overflow.
    /// </summary>
    private const int Top = int.MinValue;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The row exists only if a service is registered by the time the panel is built.
        if (DataUsageConsentManager.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, Top + 5);
        AddRequiredView("UserAdTracking", () => UserAdTracking.ToString(), null, Top + 11);
        AddRequiredView("CurrentArea", () => CurrentArea.ToString(), null, Top + 12);
        AddRequiredView("GeoLocationFetchingFailed", () => GeoLocationFetchingFailed, null, Top + 14);
        AddRequiredView("IsConsentRequiredInThisLocationFromCmp", () => IsConsentRequiredInThisLocationFromCmp, null, Top + 15);
        AddRequiredView("ShouldCollectConsentFromCmp", () => ShouldCollectConsentFromCmp, null, Top + 16);
    }

    protected override void InitializeOptionalParameters()
    {
        // Each button captures its own response. Unknown takes the stored answer back to the state
        // in which the default flow asks.
        foreach (var response in (UserResponse[])[UserResponse.Yes, UserResponse.No, UserResponse.Unknown])
            AddOptionalButton("SetUserConsentTo" + response, () => SetUserConsent(response));
        if (ModuleConfig is { } config)
        {
            AddOptionalView("GeoLocationDetectionMethod", () => config.GeoLocationDetectionMethod.ToString(), null, Top + 100);
            AddOptionalView("PreATTPopupEnabled", () => config.PreATTPopupEnabled, null, Top + 101);
        }

        // What follows depends on a consent platform, so without a service the panel ends here.
        if (DataUsageConsentManager.Service is not { } service)
            return;

        AddOptionalView("CountryCode", () => CountryCode, null, Top + 17);
        AddOptionalView("RegionCode", () => RegionCode, null, Top + 18);
        AddOptionalButton("LogTCFData", service.LogTCFData, Top + 300);
        AddOptionalButton("LogACData", service.LogACData, Top + 301);
        AddOptionalButton("ShowBasicConsentForm", service.ShowBasicConsentForm, Top + 302);
        AddOptionalButton("ShowAdvancedConsentForm", service.ShowAdvancedConsentForm, Top + 303);
        Module.WhenReady(_ => AddConsentViews());
    }

    /// <summary>They show the consents of this moment; later updates do not change them.</summary>
    private void AddConsentViews()
    {
        // A null map gives no rows. The index gives each template a priority of its own, in the
        // map's order: the first gets Top + 300, the second Top + 301.
        foreach (var (index, (templateId, isGranted)) in (ConsentMap ?? []).Index())
            AddOptionalView(templateId, () => isGranted, null, Top + 300 + index);
        if (TcfMap is not { } tcf)
            return;

        AddIds("VendorConsents", tcf.VendorConsents, Top + 400);
        AddIds("VendorLegitimateInterests", tcf.VendorLegitimateInterests, Top + 401);
        AddIds("PurposeConsents", tcf.PurposeConsents, Top + 402);
        AddIds("PurposeLegitimateInterests", tcf.PurposeLegitimateInterests, Top + 403);
    }

    /// <summary>
    /// Joins the ids once, so the row's delegate returns a finished text: ids 1 and 3 give "1;3;",
    /// and no ids give an empty text.
    /// </summary>
    private void AddIds(string name, IEnumerable<int> ids, int priority)
    {
        var text = string.Concat(ids.Select(id => $"{id};"));
        AddOptionalView(name, () => text, null, priority);
    }
}
