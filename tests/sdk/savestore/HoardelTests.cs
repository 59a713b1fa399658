/*
 * Checks the encrypted key-value store: decryption of known records, the return of stored values
 * in a later launch, the effect of autosave, and the handling of damaged data and unregistered
 * kinds. Tests run inside LaunchEngine, and a second launch on the same Device reads what the
 * first left in Preferences. Open registers the extra kinds and fails the test on any store error,
 * so tests that expect an error call Hoardel.Preferences with a list instead. Encryptor takes its
 * pass phrase from HoardelConfig, which some tests change before calling it.
 */
using System.Text;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.HoardelModule;

namespace Fennomar.Tests.SaveStoreTests;

public class HoardelTests : DeviceTest
{
    [Fact]
    public void Records_made_by_an_independent_cipher_decrypt() => Device.LaunchEngine(game =>
    {
        var known = FieldJson.Read<KnownRecord[]>(File.ReadAllText(Repository.PathOf("tests/sdk/savestore/known-records.json")));

        // Assert.All passes on an empty array, so the count guards against a file that yields no
        // records.
        Assert.Equal(4, known.Length);
        Assert.All(known, vector =>
        {
            VGUtility.LoadConfig<HoardelConfig>()!.passPhrase = vector.passPhrase;
            Assert.Equal(vector.plainHex, Convert.ToHexStringLower(Encryptor.Decrypt(Convert.FromBase64String(vector.record))));
        });
    });

    [Fact]
    public void Every_kind_comes_back_as_what_it_was()
    {
        Device.LaunchEngine(game =>
        {
            var store = Open("store", autosave: true);
            foreach (var (index, value) in Values().Index())
                store.Set($"{index}", value);

            var record = Preferences.GetString("store");
            store.Save();
            // Saving the same content again must give a different record, so equal stores cannot
            // be recognised by comparing records.
            Assert.NotEqual(record, Preferences.GetString("store"));
            Assert.Equal(0, Convert.FromBase64String(record).Length % 32);
            game.Kill();
        });

        Device.LaunchEngine(game =>
        {
            var store = Open("store");
            // Compares in order as well, so the store must keep the order in which keys were set.
            Assert.Equal(Values().Select(Describe), store.storedValues.Values.Select(Describe));
            Assert.Equal((1, 9, 0), (store.Get<int>("0"), store.Get("missing", 9), store.Get<int>("missing")));
            // The int under "0" is not converted to a double; a value must be asked for by its own
            // type.
            Assert.Throws<InvalidCastException>(() => store.Get<double>("0"));
        });

        // Several values look alike as plain JSON numbers, such as 1, 1L and 1.0, and must keep
        // their types. The tick count ends in 123, a fraction of a millisecond that a coarser time
        // format would lose.
        static object?[] Values() =>
        [
            1, 1L, 0.1f, 0.1, 1.0, true, "tëxt", null, DayOfWeek.Friday, new KnownRecord("a", "b", "c"),
            .. Enum.GetValues<DateTimeKind>().Select(kind => (object)new DateTime(638_000_000_000_000_123, kind)),
            new Dictionary<string, object?> { ["inner"] = long.MaxValue },
        ];

        // The type name separates 1 from 1L. The kind of a DateTime is written out because its
        // equality compares ticks only.
        static string Describe(object? value) => value switch
        {
            DateTime time => $"{time.Ticks} {time.Kind}",
            Dictionary<string, object?> nested => Describe(nested["inner"]),
            _ => $"{value?.GetType().Name} {value}",
        };
    }

    [Fact]
    public void Without_autosave_only_what_was_saved_survives() => Device
        .LaunchEngine(game =>
        {
            var store = Open("store");
            // Opening a missing store must not write a record; that waits for Save.
            Assert.True(game.Logged("Hoardel : No save file found. Creating new one.") && !Preferences.Has("store"));
            store.Set("kept", 1);
            store.Save();
            store.Set("lost", 2);
        })
        .LaunchEngine(game => Assert.Equal(["kept"], Open("store").storedValues.Keys));

    [Theory]
    [InlineData("base64")]
    [InlineData("short")]
    [InlineData("pass phrase")]
    [InlineData("block")]
    [InlineData("tag")]
    public void Damaged_data_gives_an_empty_store_and_one_error_and_spares_the_others(string damage) =>
        Device.LaunchEngine(game =>
    {
        var config = VGUtility.LoadConfig<HoardelConfig>()!;
        var phrase = config.passPhrase;
        Open("other", autosave: true).Set("key", 1);
        // The record is encrypted under another phrase, and the right one is put back before the
        // store is opened, so the two no longer match.
        config.passPhrase = damage == "pass phrase" ? "another" : phrase;
        // The "tag" case is encrypted correctly but names a type that is not a registered kind, so
        // it fails only after decryption.
        var record = Encryptor.Encrypt(
            Encoding.UTF8.GetBytes(damage == "tag" ? """{"key":["System.Uri","x"]}""" : """{"key":["int",1]}"""));
        config.passPhrase = phrase;
        // XOR with 1 flips the lowest bit of the last byte; XOR with 0 leaves the record as it was
        // for the other cases.
        record[^1] ^= (byte)(damage == "block" ? 1 : 0);
        Preferences.SetString(
            "store", damage == "base64" ? "?!" : Convert.ToBase64String(damage == "short" ? record[..64] : record));

        List<HoardelError> errors = [];
        Assert.Empty(Hoardel.Preferences("store", errors.Add, autosave: false).storedValues);

        Assert.Equal([HoardelError.CorruptedFile], errors);
        Assert.Equal(1, Open("other").Get<int>("key"));
        Assert.True(game.Logged("Error raised at deserialization process") && !game.Logged(phrase));
    });

    [Fact]
    public void A_value_of_no_registered_kind_leaves_the_stored_record_alone() => Device.LaunchEngine(game =>
    {
        List<HoardelError> errors = [];
        var store = Hoardel.Preferences("store", errors.Add, autosave: true);
        store.Set("good", 1);
        // Autosave tries to write at once and fails on this kind. The record written for "good"
        // must stay in place, not be overwritten or emptied.
        store.Set("bad", new Version(1, 0));

        Assert.Equal([HoardelError.CorruptedFile], errors);
        Assert.Equal(["good"], Open("store").storedValues.Keys);
    });

    /// <summary>
    /// Kinds are registered before opening, because stored values are turned back into objects as
    /// the store loads.
    /// </summary>
    private static Hoardel Open(string id, bool autosave = false)
    {
        StoredKinds.Register<DayOfWeek>("day");
        StoredKinds.Register<KnownRecord>("known");
        return Hoardel.Preferences(id, error => Assert.Fail($"{error}"), autosave);
    }

    /// <summary>
    /// As a record it prints its members, so Describe compares contents and not just the type.
    /// </summary>
    private sealed record KnownRecord(string passPhrase, string plainHex, string record);
}
