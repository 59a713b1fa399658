using Fennomar.Authoring;

namespace Fennomar.Tests.AuthoringTests;

public class CheckCommandTests : DeviceTest
{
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

        Assert.Equal($"earlier\n{Miscount}\n", Device.ReadData("log.txt").ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData(null)]
    public void An_unreadable_level_file_is_a_finding(string? content) =>
        Device.WriteAsset("levels.json", content).LaunchEngine(_ => Check(Command.Failed, "levels: 1 to mend"));

    [Theory]
    [InlineData("[]", Command.Succeeded, "ad settings: ok, 1 warning")]
    [InlineData("[7]", Command.Failed, "ad settings: 1 to mend")]
    public void An_ad_setting_that_only_warns_is_printed_and_lets_the_check_pass(string thresholds, int exitCode, string line) =>
        Device.Configure("CarneloConfig", $$"""{"MrecEcpmEventThresholds": {{thresholds}}}""").LaunchEngine(_ =>
        {
            var output = Check(exitCode, line);
            Assert.Equal(thresholds == "[]", output.Contains("  warning: The list is empty. Thus, eCPM events will not be sent"));
        });

    private static string Check(int exitCode, string line)
    {
        var output = new StringWriter();
        var actual = Checks.Run(new(Repository.Root, output) { AssetsFolder = App.AssetFolder });
        Assert.Contains(line, output.ToString());
        Assert.True(exitCode == actual, output.ToString());
        return output.ToString();
    }
}
