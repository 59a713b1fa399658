/*
 * Checks what the engine keeps on disk and how it reads settings assets from JSON. Tests chain
 * launches on one `Device`, whose data folder carries over, and some damage or replace files
 * before a launch. Ending a launch with `Kill` shows what had already been written by then.
 * Complaints in the log are counted, because a fault that is met repeatedly must be reported once.
 */
namespace Fennomar.Tests.EngineTests;

public class StorageTests : DeviceTest
{
    [Fact]
    public void Preferences_reach_the_disk_by_themselves_within_a_second() => Device
        .LaunchEngine(game =>
        {
            Preferences.SetInt("level", 7);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("name", "Zoë \"Z\"");
            game.Wait(1);
            Preferences.SetInt("level", 8);
            // The 8 was set in this very frame and is lost, while the 7 had its second to be
            // written, so the next launch reads 7.
            game.Kill();
        })
        .LaunchEngine(game => Assert.Equal(
            (7, 0.1f, "Zoë \"Z\""),
            (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("name"))));

    /// <summary>
    /// An empty file, a truncated object, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_kept_aside_and_the_last_good_copy_is_used(string damaged)
    {
        // This launch ends without `Kill`, and the level reaches the disk although no time is
        // waited.
        Device.LaunchEngine(game => Preferences.SetInt("level", 7)).WriteData("preferences.json", damaged);

        Device.LaunchEngine(game => Assert.Equal((7, 1), (Preferences.GetInt("level"), game.TimesLogged("damaged"))));

        Assert.Equal(damaged, Device.ReadData("preferences.damaged.json"));
        // The good copy must also be back under the normal name, not just in memory.
        Assert.Contains("\"level\": 7", Device.ReadData("preferences.json"));
    }

    /// <summary>
    /// None of these fits an int: a string, a number beyond int, one beyond even double, a fraction
    /// and an array.
    /// </summary>
    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("1e30")]
    [InlineData("1e999")]
    [InlineData("1.5")]
    [InlineData("[7]")]
    public void An_unusable_preference_gives_its_default_and_spares_the_others(string value) => Device
        .WriteData("preferences.json", $$"""{"level": {{value}}, "other": 3}""")
        .LaunchEngine(game =>
        {
            // The level is read twice so that the single log entry below proves the complaint is
            // not repeated.
            Assert.Equal(
                (1, 1, 3), (Preferences.GetInt("level", 1), Preferences.GetInt("level", 1), Preferences.GetInt("other")));
            Assert.Equal(1, game.TimesLogged("\"level\""));
        });

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        File.WriteAllText(Device.DataFolder, "A file stands where the folder should be.");

        Device.LaunchEngine(game =>
        {
            Preferences.SetInt("level", 2);
            // Three seconds leave room for several attempts to write, of which one may be logged.
            game.Wait(3);
            Assert.Equal((2, 1), (Preferences.GetInt("level"), game.TimesLogged("Cannot write")));
        });
    }

    [Fact]
    public void The_log_is_on_disk_after_the_frame_stays_bounded_and_outlives_one_launch()
    {
        Device.LaunchEngine(game =>
        {
            // Fifty entries make about 5 million characters, well over the upper bound below, so
            // old entries must go while the newest stays.
            for (var i = 0; i < 50; i++)
            {
                EngineLog.Info($"{new string('x', 100_000)} entry {i}");
                game.Step();
            }

            game.Kill();
        });
        // An empty launch moves the killed launch's log to `game.previous.log` and begins a new
        // one.
        Device.LaunchEngine(game => { });

        Assert.EndsWith("entry 49\n", Device.ReadData("game.previous.log"));
        Assert.InRange(Device.ReadData("game.previous.log").Length, 500_000, 2_100_000);
        Assert.DoesNotContain("entry", Device.ReadData("game.log"));
    }

    [Fact]
    public void A_settings_asset_fills_private_fields_and_keeps_the_defaults_of_the_rest() => Device
        .WriteAsset("Config/Sample.json",
            """{ "_secret": 5, "Kinds": { "a": "Warning", "b": 2 }, "Name": null, "Icon": "Art/icon", "x": 1 }""")
        .LaunchEngine(game =>
        {
            var sample = Assets.Require<Sample>("Config/Sample");

            // The 5 can only have come through the private field, and the null for `Name` must not
            // replace its default.
            Assert.Equal((5, "default"), (sample.Secret, sample.Name));
            // An enum value may be given by name or by number: 2 is `Error`.
            Assert.Equal([LogKind.Warning, LogKind.Error], sample.Kinds.Values);
            Assert.Same(Picture.Art("icon"), sample.Icon);
            Assert.Null(Assets.Load<Sample>("Config/Missing"));
            Assert.Null(Assets.FindFile("../data/game.log"));
        });

    /// <summary>
    /// The JSON reader counts lines from zero, so a fault on the second line is reported as 1.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Name\": oops }", "LineNumber: 1")]
    [InlineData("""{ "Kinds": { "a": "Nonsense" } }""", "$.Kinds.a")]
    [InlineData("""{ "_secret": 99999999999 }""", "$._secret")]
    public void A_malformed_asset_is_logged_with_its_position_and_counts_as_missing(string json, string position) => Device
        .WriteAsset("Config/Sample.json", json)
        .LaunchEngine(game =>
        {
            Assert.Null(Assets.Load<Sample>("Config/Sample"));
            // A second load gives null again but adds no second error.
            Assert.Null(Assets.Load<Sample>("Config/Sample"));
            Assert.Contains("Config/Sample.json", Assert.Single(game.Errors).Text);
            Assert.True(game.Logged(position));
        });

    private sealed class Sample : SettingsAsset
    {
        private readonly int _secret = 1;

        public int Secret => _secret;
        public string Name { get; init; } = "default";
        public Dictionary<string, LogKind> Kinds { get; init; } = [];
        public Picture? Icon { get; init; }
    }
}
