/*
 * Gives one spelling to the event and parameter names of the analytics service, which recognises
 * them by their exact text, so a changed value would be recorded as something else.
 */
namespace Fennomar.Platform.Analytics;

/// <summary>The events and parameters that the product-analytics service predefines.</summary>
public static class AnalyticsNames
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so those must be rebuilt after a
    /// change.
    /// </summary>
    public const string EventAppOpen = "app_open";
    public const string EventAdImpression = "ad_impression";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelUp = "level_up";
    public const string EventScreenView = "screen_view";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterAdFormat = "ad_format";
    /// <summary>
    /// Shared by several events: money for an ad impression, which needs the currency beside it,
    /// and an amount of virtual currency when some is earned or spent.
    /// </summary>
    public const string ParameterValue = "value";
    public const string ParameterCurrency = "currency";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevelName = "level_name";
    public const string ParameterSuccess = "success";
    public const string ParameterLevel = "level";
    public const string ParameterCharacter = "character";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterScreenClass = "screen_class";
}
