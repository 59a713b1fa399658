/*
 * Pins the exact text, tag, context and level filter of log entries, for the logger itself and for
 * modules that write through it. The first two tests start only the engine and log directly; the
 * last starts the whole SDK and provokes module messages by answering consent, asking consent
 * questions or pressing debug buttons. All read the outcome from the running game's log, where
 * formatted messages differ from plain ones by one space at the very end.
 */
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;

namespace Fennomar.Tests.LoggingTests;

public class LoggerTests : DeviceTest
{
    private const string Ending = "\n[com.vantorelgames.fennomar]";

    [Fact]
    public void Entries_have_their_fixed_form_tag_and_context() => Device.LaunchEngine(game =>
    {
        game.ExpectsExceptions = true;
        var logger = LogManager.GetLogger("Shop");
        var node = new SceneObject("Till");
        // Drops what starting up has logged, because the comparison below covers the whole log in
        // order.
        game.Log.Clear();

        logger.Debug("plain {0}");
        logger.WarnFormat("{0} and {1}", 1.5, true);
        logger.Error(node, "with context");
        node.Warn("on an object");
        new Version().Info("on anything");
        new InvalidOperationException("Boom") { Source = "Thrower" }.Log("thrown");

        // Plain messages keep their braces. Without a named logger the tag comes from the object's
        // name, the type's name or the exception's Source. An exception makes two entries: the
        // tagged error, then the exception itself with neither ending nor tag.
        Assert.Equal(
            [
                new(LogKind.Info, "plain {0}" + Ending, "Shop"),
                new(LogKind.Warning, "1.5 and True" + Ending + " ", "Shop"),
                new(LogKind.Error, "with context" + Ending, "Shop", node),
                new(LogKind.Warning, "on an object" + Ending, "Till", node),
                new(LogKind.Info, "on anything" + Ending, "Version"),
                new(LogKind.Error, "[!] thrown" + Ending, "Thrower"),
                new(LogKind.Exception, "System.InvalidOperationException: Boom"),
            ],
            game.Log);
    });

    /// <summary>
    /// The stricter of the two levels decides: a global Warn cuts a Debug preset down to WEF, and
    /// an Error preset cuts a global Debug down to EF.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Debug, "Debug", "DIWEF")]
    [InlineData(LogLevel.Warn, "Debug", "WEF")]
    [InlineData(LogLevel.Debug, "Error", "EF")]
    [InlineData(LogLevel.Debug, "Off", "")]
    public void An_entry_must_pass_both_the_global_and_the_preset_level(LogLevel global, string preset, string expected) => Device
        .Configure("LoggerConfig", $$"""{ "Loggers": { "Shop": "{{preset}}" } }""")
        .LaunchEngine(game =>
        {
            LogManager.GlobalLevel = global;
            // The configured preset wins over this callback, or the Error and Off cases would let
            // more through.
            var logger = LogManager.GetLogger("Shop", () => LogLevel.Debug);

            logger.Debug("D");
            logger.InfoFormat("{0}", "I");
            // Yields null when the level is shut, so the message is then not written at all.
            LogManager.Warn(logger)?.Call("W");
            logger.Error("E");
            logger.Fatal("F");

            // The tag line follows the newline, so the last character of the first line is the
            // letter that was logged.
            Assert.Equal(expected, string.Concat(
                game.Log.Where(entry => entry.Tag == "Shop").Select(entry => entry.Text.Split('\n')[0][^1])));
        });

    // A text that the modules write whole ends without the space; one that they fill from a format ends with it.
    [Theory]
    [InlineData("remote settings", "Remote variable field \"giftLevelGap (giftLevelGap - cache id: ", false)]
    [InlineData("remote settings", "giftLevelGap = ", true)]
    [InlineData("remote settings", "adjustAndroidToken = ********", false)]
    [InlineData("remote settings", "adsTestDevices = ", false)]
    [InlineData("consent questions", "Returning Yes for any\n", false)]
    [InlineData("consent questions", "Returning Yes for vendor 755 and purposes 1, 3", true)]
    [InlineData("consent form", "Consents (", true)]
    public void Module_texts_end_as_their_form_says(string moment, string text, bool isFormatted)
    {
        // The form appears only while consent is still open, so this has to be set before the
        // launch.
        if (moment == "consent form")
            Device.BeforeConsent("DE");
        Device.LaunchSdk(game =>
        {
            switch (moment)
            {
                case "consent form":
                    game.StartConsent();
                    game.AcceptConsent();
                    break;
                case "consent questions":
                    DataUsageConsentManager.GetConsent("any");
                    DataUsageConsentManager.GetConsent(755, [1, 3]);
                    break;
                case "remote settings":
                    game.StartAnalytics();
                    game.Wait(6);
                    // Goes through the debug buttons except the first; their output holds the
                    // remote settings looked for.
                    foreach (var button in SkeldaDebugger.Instance.OptionalContainer.Options.OfType<DebugButton>().Skip(1))
                        button.Press();
                    break;
            }

            // First throws when no entry contains the text, so a message that was never written
            // fails the test as well.
            var entry = game.Log.First(entry => entry.Text.Contains(text, StringComparison.Ordinal)).Text;
            Assert.EndsWith(Ending + (isFormatted ? " " : ""), entry);
        });
    }
}
