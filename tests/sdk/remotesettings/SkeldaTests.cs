/*
 * Checks how remote settings travel from a served file into config fields, into the cache and on
 * to later launches. Tests arrange Device (served file, configuration, connection, app version)
 * and usually call Start, which launches the SDK, starts analytics and then runs the assertions.
 * Device keeps its state between the launches of one test, so their order matters: a later launch
 * can read what an earlier one cached. Sync builds on Start to run one launch around a fresh Probe
 * and returns its fields as a single string.
 */
using System.Collections;
using Fennomar.Scripts;
using Fennomar.Tests.Harness;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.SkeldaModule;
using VantorelGames.SkeldaModule.Attributes;
using VantorelGames.SkeldaModule.Services.Firebase;

namespace Fennomar.Tests.RemoteSettingsTests;

public sealed class SkeldaTests : DeviceTest
{
    private const string Usual = "FirebaseRemoteConfigService";
    private const string Second = "AdmostRemoteConfigService";
    /// <summary>
    /// Each value differs from the default of the matching Probe field, so a field that was not
    /// updated shows up in the string Sync returns.
    /// </summary>
    private const string GoodValues =
        """{ "flag": true, "count": 7, "share": 0.25, "label": "remote", "day": 5, "steps": [3, 4] }""";

    /// <summary>
    /// 4 is the local value. Tests serve 9 or 2 instead, so the number read back tells which source
    /// won.
    /// </summary>
    public SkeldaTests() => Device.Configure("FennomarConfig", """{ "giftLevelGap": 4 }""");

    private static int Gap => VGUtility.LoadConfig<FennomarConfig>()!.giftLevelGap;

    [Fact]
    public void A_remote_value_reaches_its_field_outlives_a_failing_provider_and_is_dropped_by_a_new_version()
    {
        Device.ServeRemotely("""{ "giftLevelGap": 9 }""");
        Start(game =>
        {
            Assert.Equal(9, Gap);
            Assert.Empty(game.Errors);
        });

        // The provider fails in this launch, so the served 2 cannot arrive and the 9 asserted
        // below can only come from the cache.
        Device.ServeRemotely("""{ "giftLevelGap": 2 }""")
            .Configure("LocalServicesConfig", """{ "RemoteConfig": { "Fails": true } }""");
        Start(game =>
        {
            game.Wait(1);
            Assert.Equal(9, Gap);
            Assert.True(Skelda.Instance.Ready);
            Assert.True(game.Logged("Error occured while Fetch"));
            Assert.Equal(InitializationResult.FailedToInitialize, FirebaseRemoteConfigService.Instance.State.Value);
        });

        // With a new version the cached 9 no longer applies, and the field falls back to its local
        // 4.
        Device.AppVersion = "1.1.0";
        Start(_ => Assert.Equal(4, Gap));
    }

    [Fact]
    public void An_offline_launch_starts_late_and_keeps_the_fresh_values_for_the_next_launch()
    {
        Device.ServeRemotely("""{ "giftLevelGap": 9 }""");
        Start(_ => Assert.Equal(9, Gap));

        Device.ServeRemotely("""{ "giftLevelGap": 2 }""").Online = false;
        Start(game =>
        {
            // While offline the module has not started, so even the cached 9 is not applied yet
            // and the local 4 shows.
            Assert.Equal((FailureReason.NoInternet, 4), (Skelda.Instance.FailureReason, Gap));
            game.Online = true;
            game.WaitUntil(() => Skelda.Instance.Ready);
            // The late start applies the cached 9; the fresh 2 is only stored, and takes effect at
            // the next launch.
            Assert.Equal(9, Gap);
            Assert.Equal(2, game.TimesLogged("LateInitialized service"));
        });

        // Nothing is served now, so the 2 read below must have been cached by the previous launch.
        Device.ServeRemotely(null).Online = true;
        Start(_ => Assert.Equal(2, Gap));
    }

    [Fact]
    public void Providers_that_never_answer_are_given_up_after_ten_seconds()
    {
        Device.Configure(
            "LocalServicesConfig", """{ "AppPlatform": { "DelaySeconds": 15 }, "AdNetwork": { "DelaySeconds": 15 } }""");
        Device.ServeRemotely("""{ "giftLevelGap": 9 }""");
        Start(game =>
        {
            Assert.InRange(Skelda.Instance.InitializationDuration, 10, 12);
            // At least 10 seconds have passed already, so 10 more go beyond the 15 second delay.
            // The late answer must still change nothing.
            game.Wait(10);
            Assert.False(FirebaseRemoteConfigService.Instance.Ready);
            Assert.Equal(4, Gap);
        });
    }

    [Theory]
    [InlineData(Usual)]
    [InlineData(Second)]
    public void Every_kind_of_field_syncs_and_a_bad_value_costs_only_its_own_field(string provider)
    {
        Assert.Equal("True 7 0.25 remote Friday 3,4", Sync(provider, GoodValues));
        // Only the flag is acceptable. 4294967297 is 2^32 + 1, which would wrap to 1 in an int,
        // 1e60 exceeds a float, 5 is not a string, 99 is no DayOfWeek and "x" is no int: five
        // failures. The other fields show the cached values of the launch before, except the day,
        // which shows the probe's default Monday.
        Assert.Equal("False 7 0.25 remote Monday 3,4", Sync(
            provider, """{ "flag": false, "count": 4294967297, "share": 1e60, "label": 5, "day": 99, "steps": ["x"] }""",
                failures: 5));

        // The bad values have not reached the cache either. An enumeration is not restored from a provider's form.
        Assert.Equal("False 7 0.25 remote Monday 3,4", Sync(provider, null));
    }

    /// <summary>
    /// The first text breaks off after a readable count of 8, which must not be applied; the second
    /// is valid JSON but an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData(Usual, """{ "count": 8, """)]
    [InlineData(Second, "[8]")]
    public void A_malformed_file_is_logged_and_changes_nothing(string provider, string json)
    {
        Sync(provider, GoodValues);
        // The comparison stops before the day, because an enumeration is not restored from the
        // cache and would read Monday here.
        Assert.StartsWith("True 7 0.25 remote", Sync(provider, json));
        Assert.Contains("remote-config.json is not a well-formed JSON object", Device.ReadData("game.log"));
    }

    [Fact]
    public void A_key_without_a_registered_provider_keeps_its_value()
    {
        // The map names an unknown provider for one key and leaves out giftStartLevel, so both log
        // messages below are provoked.
        Device.ServeRemotely("""{ "giftLevelGap": 9 }""")
            .Configure("SkeldaConfig", """{ "settingProviderMap": { "giftLevelGap": "Gone" } }""");
        Start(game =>
        {
            Assert.Equal(4, Gap);
            Assert.True(game.Logged("Remote setting field \"giftLevelGap\" has an invalid provider! (provider: Gone)"));
            Assert.True(game.Logged("Remote setting field \"giftStartLevel\" doesn't have a provider"));
        });
    }

    [Fact]
    public void The_app_token_and_secret_never_reach_the_log()
    {
        Device.ServeRemotely("""{ "adjustAndroidToken": "hush-hush", "adjustInfo1": 9876543210, "adjustInfo2": "hush-hush" }""");
        // Proves that the secret did arrive and was stored; otherwise its absence from the log
        // would mean nothing.
        Start(_ => Assert.Equal("hush-hush", Skelda.Hoardel.Get<string>("adjustAndroidToken")));
        Start(game =>
        {
            game.Wait(6);
            foreach (var button in SkeldaDebugger.Instance.OptionalContainer.Options.OfType<DebugButton>().Skip(1))
                button.Press();

            // The key is still logged with its value masked, while the harmless giftLevelGap is
            // logged in plain form, so masking is selective.
            Assert.Equal(2, game.TimesLogged("adjustAndroidToken = ********"));
            Assert.Equal(2, game.TimesLogged("giftLevelGap = 4"));
            Assert.False(game.Logged("hush-hush") || game.Logged("9876543210"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_field_that_cannot_be_cached_fails_the_module_and_the_game_still_reaches_its_level(bool startsAtLoad) => Device
        .Configure("SkeldaConfig", $$"""{ "AutoInitialize": {{(startsAtLoad ? "true" : "false")}} }""")
        .Launch(game =>
        {
            // Started at load, the module goes on only once consent has answered, in a later frame.
            game.ExpectsExceptions = true;
            game.WaitForLevel();
            // The logged text is the message thrown by Endless, which ties the failure to caching
            // that field and not to some other cause.
            Assert.Equal((InitializationResult.FailedToInitialize, true), (Skelda.Instance.State.Value, game.Logged("Unwritable")));
        }, () => Skelda.RegisterConfig(new Unwritable()));

    /// <summary>
    /// Exceptions are declared as expected before analytics starts, since several tests provoke
    /// failures during startup. The optional arrange step is handed to the launch for registering
    /// configs.
    /// </summary>
    private void Start(Action<RunningGame> play, Action? arrange = null) => Device.LaunchSdk(game =>
    {
        game.ExpectsExceptions = true;
        game.StartAnalytics();
        play(game);
    }, arrange);

    /// <returns>The values of a probe's fields after a launch in which the provider serves them the given file.</returns>
    private string Sync(string provider, string? json, int failures = 0)
    {
        var values = "";
        Device.ServeRemotely(json);
        Start(game =>
        {
            var probe = Skelda.ConfigList.OfType<Probe>().Single();
            values = $"{probe.Flag} {probe.Count} {probe.Share} {probe.Label} {probe.Day} {string.Join(',', probe.Steps)}";
            // Counts the log entries for rejected fields, so a launch that should be clean fails
            // on any unexpected rejection.
            Assert.Equal(failures, game.TimesLogged("Couldn't "));
        }, () =>
        {
            // A new probe starts every launch from its defaults, so any other value came from the
            // provider or the cache.
            var probe = new Probe();
            Skelda.RegisterConfig(probe);
            // Points every field at the provider under test; the same probe can then be run
            // against either one.
            foreach (var field in RemoteField.Of(probe))
                RemoteProviderUtilities.UpdateRemoteVariable(field.CacheId, provider);
        });
        return values;
    }

    private sealed class Unwritable : SettingsAsset
    {
        [RemoteSetting("broken", parser: RemoteSettingAttribute.Parser.JSON)] public Endless Broken = new();

        /// <summary>
        /// Throws as soon as it is enumerated, which a JSON writer has to do to write a collection.
        /// </summary>
        public sealed class Endless : IEnumerable<int>
        {
            public IEnumerator<int> GetEnumerator() => throw new InvalidOperationException("Unwritable");

            IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
        }
    }

    private sealed class Probe : SettingsAsset
    {
        [RemoteSetting("count")] public int Count = 1;
        [RemoteSetting("share")] public float Share = 0.1f;
        [RemoteSetting("label")] public string? Label = null;
        [RemoteSetting("day")] public DayOfWeek Day = DayOfWeek.Monday;
        [RemoteSetting("steps", parser: RemoteSettingAttribute.Parser.JSON)] public List<int> Steps = [1];

        /// <summary>
        /// The attribute targets the compiler-generated backing field, so an auto-property is
        /// covered as well as plain fields.
        /// </summary>
        [field: RemoteSetting("flag")]
        public bool Flag { get; set; }
    }
}
