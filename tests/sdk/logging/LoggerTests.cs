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
        game.Log.Clear();

        logger.Debug("plain {0}");
        logger.WarnFormat("{0} and {1}", 1.5, true);
        logger.Error(node, "with context");
        node.Warn("on an object");
        new Version().Info("on anything");
        new InvalidOperationException("Boom") { Source = "Thrower" }.Log("thrown");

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
            var logger = LogManager.GetLogger("Shop", () => LogLevel.Debug);

            logger.Debug("D");
            logger.InfoFormat("{0}", "I");
            LogManager.Warn(logger)?.Call("W");
            logger.Error("E");
            logger.Fatal("F");

            Assert.Equal(expected, string.Concat(
                game.Log.Where(entry => entry.Tag == "Shop").Select(entry => entry.Text.Split('\n')[0][^1])));
        });
}
