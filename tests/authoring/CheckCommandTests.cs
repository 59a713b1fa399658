/*
 * Runs the authoring checks on assets, configuration and preferences set up on a test device, and
 * compares the exit code and the printed report. A test prepares the device first and then
 * launches the engine, and inside that launch the private helper runs the checks on the app's
 * asset folder. The preparation has to come first, because the checks read what the launched app
 * sees. The last test leaves the command aside and looks only at how log entries turn into
 * findings.
 */
using Fennomar.Authoring;

namespace Fennomar.Tests.AuthoringTests;

public class CheckCommandTests : DeviceTest
{
    /// <summary>
    /// One level with one bottle of three layers. The miscount message calls colour 4 Red, and
    /// three layers cannot sum up to 4.
    /// </summary>
    private const string ThreeRedLayers =
        """{"IslandBehaviourSpawnDataWrapper":[{"IslandBehaviourSpawnDatasList":[{"PeopleTypes":[4,4,4]}]}]}""";

    [Fact]
    public void The_shipped_assets_pass_every_check() => Device.LaunchEngine(_ => Check(Command.Succeeded, "levels: ok"));

    [Fact]
    public void A_faulty_level_fails_the_command_and_its_miscounts_are_appended_to_the_log_file()
    {
        const string Miscount = "Invalid bottle data in IslandWrapper at index 0: Color Red does not sum up to 4.";

        Device.WriteAsset("levels.json", ThreeRedLayers).WriteData("log.txt", "earlier\n").LaunchEngine(game =>
        {
            Check(Command.Failed, "levels: 2 to mend");
            Assert.Equal([1, 1], [game.TimesLogged(Miscount), game.TimesLogged("Error in Level: 0")]);
        });

        // The earlier line survives, so the file is appended to and not rewritten. Of the two
        // messages logged above, only the miscount reaches it.
        Assert.Equal($"earlier\n{Miscount}\n", Device.ReadData("log.txt").ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData(null)]
    public void An_unreadable_level_file_is_a_finding(string? content) =>
        Device.WriteAsset("levels.json", content).LaunchEngine(_ => Check(Command.Failed, "levels: 1 to mend"));

    [Theory]
    [InlineData("ad", "[]", Command.Succeeded, "ad settings: ok, 1 warning", "The list is empty. Thus, eCPM events will not be sent")]
    [InlineData("ad", "[7]", Command.Failed, "ad settings: 1 to mend", null)]
    [InlineData("event", "", Command.Succeeded, "events table: ok, 1 warning", "[WARNING] The adjust token of item")]
    [InlineData("event", " xjddzj", Command.Failed, "events table: 1 to mend", null)]
    [InlineData("language", "xx", Command.Failed, "consent popup: 1 to mend", null)]
    public void Warnings_are_printed_and_let_the_check_pass_while_faults_fail_it(
        string setting, string value, int exitCode, string line, string? warning)
    {
        switch (setting)
        {
            case "ad":
                // The value goes in as raw JSON, so [7] is an array holding a number, whereas the
                // language below is put between quotes.
                Device.Configure("CarneloConfig", $$"""{"MrecEcpmEventThresholds": {{value}}}""");
                break;
            case "event":
                var events = File.ReadAllText(Path.Combine(Repository.Assets, "Config/OmbrinConfig.json"));
                // Swaps one token in a copy of the shipped table, quotes included. The case
                // depends on that token being in the shipped file, since otherwise nothing is
                // replaced and the check sees the table unchanged.
                Device.WriteAsset("Config/OmbrinConfig.json", events.Replace("\"xjddzj\"", $"\"{value}\"", StringComparison.Ordinal));
                break;
            default:
                Device.Remember($$"""{"PrefActiveLanguage": "{{value}}"}""");
                break;
        }

        Device.LaunchEngine(_ =>
        {
            var output = Check(exitCode, line);
            if (warning is not null)
                Assert.Contains("  warning: " + warning, output);
        });
    }

    [Fact]
    public void What_the_checked_code_logs_counts_as_a_warning_or_a_fault_by_its_level() => Device.LaunchEngine(_ =>
    {
        var findings = LoggedFindings.Of(() =>
        {
            EngineLog.Info("noted");
            EngineLog.Warning("doubtful");
            EngineLog.Error("broken");
        });

        // The info entry leaves no finding, and the other two keep the order in which they were
        // logged.
        Assert.Equal([new Finding("doubtful", IsWarning: true), new Finding("broken")], findings);
    });

    private static string Check(int exitCode, string line)
    {
        var output = new StringWriter();
        var actual = Checks.Run(new(Repository.Root, output) { AssetsFolder = App.AssetFolder });
        // Both assertions carry the whole report as their message, so a failure shows what was
        // printed instead of just true or false.
        Assert.True(output.ToString().Contains(line, StringComparison.Ordinal), output.ToString());
        Assert.True(exitCode == actual, output.ToString());
        return output.ToString();
    }
}
