/*
 * Checks the names and tokens under which analytics events are sent. The first tests compare names
 * built by OmbrinUtility with the generated constants, the catalogue and the configured table. The
 * others change the table or pass one in, to see how tokens are chosen and how mistakes in entries
 * are reported.
 */
using Fennomar.Tests.Harness;
using OmbrinModule.Generated;
using VantorelGames.OmbrinModule;

namespace Fennomar.Tests.AnalyticsTests;

public sealed class EventTableTests : DeviceTest
{
    [Fact]
    public void The_shipped_tags_build_names_that_the_catalogue_and_the_table_have() => Device.LaunchSdk(_ =>
    {
        Assert.Equal(EventNames.Level12Start, OmbrinUtility.GetLevelEventName(12, "start"));
        Assert.Equal(EventNames.Cpmgreaterthan300, OmbrinUtility.GetECPMEventName(300));
        Assert.Equal(EventNames.Cpmcumulative50cents, OmbrinUtility.GetCumulativeRevenueEventName(50));

        var constants = typeof(EventNames).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToList();
        // Compares order as well as content, so the constants must be generated again whenever the
        // catalogue changes.
        Assert.Equal(Authoring.Settings.EventCatalogue.Names, constants);
        string[] others = [OmbrinUtility.GetCumulativeRevenueCountEventName(50), OmbrinUtility.GetAdImpressionCountEventName(30)];
        // Except leaves the names that have no entry in the table, and there must be none.
        Assert.Empty(constants.Concat(others).Except(Ombrin.Config!.events.Keys));
    });

    /// <summary>
    /// With 000 the number 7 becomes 007. A pattern that cannot format a number falls back to the
    /// plain 7 instead of losing the event.
    /// </summary>
    [Theory]
    [InlineData("000", "level007_skip")]
    [InlineData("Q", "level7_skip")]
    [InlineData("D999999999", "level7_skip")]
    public void A_number_follows_the_pattern_unless_that_is_unusable(string pattern, string expected) => Device.LaunchSdk(_ =>
    {
        Ombrin.Config!.DefaultLevelEventFormatter = pattern;
        Assert.Equal(expected, OmbrinUtility.GetLevelEventName(7UL, "skip"));
    });

    [Fact]
    public void Only_the_attribution_interface_gets_the_attribution_token() => Device.LaunchSdk(game =>
    {
        Ombrin.Config!.events["won"] = new("plain", "secretive", true, 3, false, null);

        // The type argument decides: the interface gets the attribution token, while the class
        // that carries the same service gets the plain one.
        Assert.Equal("secretive", OmbrinUtility.GetToken<IAdjustAnalyticsService>("won"));
        Assert.Equal("plain", OmbrinUtility.GetToken<AdjustAnalyticsService>("won"));
        // Keys are case-sensitive, so Won is not found and comes back unchanged as its own token.
        Assert.Equal("Won", OmbrinUtility.GetToken<IAdjustAnalyticsService>("Won"));
        Assert.Null(OmbrinUtility.GetToken<IAdjustAnalyticsService>(""));
        Assert.Equal(1, game.TimesLogged("not found in Ombrin.Config.events"));
        // Tuple elements are evaluated from left to right, so value is set before it is read.
        Assert.Equal((true, 3), (OmbrinUtility.TryGetConversionValue("won", out var value), value));
    });

    /// <summary>
    /// An error outranks a warning: the last row has both and is reported as Error, with both lines
    /// in the text. A warning alone already makes the table invalid.
    /// </summary>
    [Theory]
    [InlineData("k", "a", "b", MessageKind.None, "")]
    [InlineData("k", "", "", MessageKind.Warning, "\n[WARNING] The adjust token and token of item \"k\" is empty.")]
    [InlineData("k", "a", " b", MessageKind.Error,
        "\n[ERROR] The adjust token of item \"k\" ends or starts with a space character.")]
    [InlineData("k ", "", "b", MessageKind.Error,
        "\n[ERROR] The item \"k \" ends or starts with a space.\n[WARNING] The token of item \"k \" is empty.")]
    public void Validation_lists_its_findings_under_the_gravest_kind(
        string key, string token, string adjustToken, MessageKind kind, string text)
    {
        var isValid = OmbrinConfig.ValidateEvents(
            new() { [key] = new(token, adjustToken, false, 0, false, null) }, out var message, out var type);

        Assert.Equal((kind == MessageKind.None, kind, text), (isValid, type!.Value, message));
    }
}
