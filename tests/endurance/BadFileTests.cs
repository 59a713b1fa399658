/*
 * Damages the files in the data folder, or fills them with odd values, then launches the game,
 * wins a level and looks for the expected complaints in the log. A shared sound state, made once
 * by playing two levels, supplies the files to restore and the complaints that are normal. A test
 * restores that state, spoils part of it and then plays; only complaints that the sound run lacked
 * count as news.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Fennomar.Scripts;
using VantorelGames.Localization;
using VantorelGames.SkeldaModule;
using VantorelGames.SkeldaModule.Attributes;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>Whatever has become of the data folder, the game starts, can be played, and says in its log what was wrong.</summary>
public class BadFileTests : DeviceTest
{
    /// <summary>
    /// Left out when the other files are damaged, so the test of those can start from sound
    /// preferences.
    /// </summary>
    private const string PreferencesFile = "preferences.json";
    private const string RemoteFile = "remote-config.json";

    /// <summary>Modules log a value that they refuse as one of these. Any other exception means that it got through.</summary>
    private const string AboutData = @"\A[\w.]+\.(Format|InvalidData|Overflow|Json)Exception: ";

    /// <summary>
    /// The sound state starts here and wins two levels, so its saved level is 6.
    /// </summary>
    private const int GiftLevel = 4;

    /// <summary>The files of a player who has won two levels. They are found by playing, so a new one is covered too.</summary>
    private static readonly Lazy<(Dictionary<string, byte[]> Files, string[] Complaints)> Sound = new(() =>
    {
        using var device = new TestDevice().BeforeConsent("DE").WriteData(RemoteFile, """{ "giftLevelGap": 0 }""");
        device.Remember($$"""{ "CurrentLevelId": {{GiftLevel}} }""");
        Play(device);
        // Only the second run's complaints are kept, because the later tests likewise start on
        // files that an earlier run has left.
        var complaints = Play(device);
        var paths = Directory.GetFiles(device.DataFolder, "*", SearchOption.AllDirectories);
        // The contents are read into memory here, before the device is disposed on return.
        return (paths.ToDictionary(path => Path.GetRelativePath(device.DataFolder, path), File.ReadAllBytes), complaints);
    });

    public enum Damage
    {
        Emptied,
        Truncated,
        Garbled,
        OfAnotherShape,
        Huge,
        Directory,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>As JSON. Each is absurd for some setting, and of the wrong type for most others.</summary>
    public static TheoryData<string> OddValues =>
        ["2147483647", "-2147483648", "1e300", "\"[null]\"", "\"null\"", "\"{}\"", "[{\"a\":[]},null]", "\"LONG\""];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_preferences_give_way_to_their_copy(Damage damage)
    {
        Restore();
        Inflict(damage, PreferencesFile);

        AssertPlaysAndComplainsOf("preferences");
        // Level 6 proves that the copy was used: a fresh start would have lost the two wins.
        Assert.Contains($"PlayerData.CurrentLevelId: {GiftLevel + 2}\n", Device.ReadData("game.log"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void All_other_files_may_be_damaged_and_then_the_preferences_too(Damage damage)
    {
        Restore();
        foreach (var file in Sound.Value.Files.Keys.Except([PreferencesFile]))
            Inflict(damage, file);
        AssertPlaysAndComplainsOf(RemoteFile, "en.txt");

        // There is no restore in between, so this damages the folder as the launch above left it.
        // The copy of the preferences is hit as well.
        foreach (var file in Sound.Value.Files.Keys)
            Inflict(damage, file);
        AssertPlaysAndComplainsOf("preferences");
    }

    [Theory]
    [MemberData(nameof(OddValues))]
    public void Any_preference_may_hold_anything(string value)
    {
        Restore();
        // The keys come from the restored file, so a preference added later is covered without a
        // change here.
        var keys = JsonNode.Parse(Device.ReadData(PreferencesFile))!.AsObject().Select(entry => entry.Key);
        Device.WriteData(PreferencesFile, AllSetTo(value, keys));

        AssertPlaysAndComplainsOf("preference");
    }

    [Theory]
    [MemberData(nameof(OddValues))]
    public void Any_remote_key_may_hold_anything(string value)
    {
        Restore();
        // Looks up the setting names by reflection. An inherited field can turn up once for each
        // derived type; the repeats are dropped when the JSON is built.
        var keys = from assembly in new[] { typeof(GameManager).Assembly, typeof(Skelda).Assembly }
                   from type in assembly.GetTypes()
                   from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                   from setting in field.GetCustomAttributes<RemoteSettingAttribute>()
                   select setting.Name ?? field.Name;
        Device.WriteData(RemoteFile, AllSetTo(value, keys));

        AssertPlaysAndComplainsOf(nameof(Skelda));
    }

    [Fact]
    public void The_highest_level_number_does_not_wrap_round() =>
        Device.Remember($$"""{ "CurrentLevelId": {{int.MaxValue}} }""").Launch(game =>
        {
            WinALevel(game);
            Assert.Equal(int.MaxValue, PlayerData.CurrentLevelId);
        });

    // Permissions do not bind every user who runs the tests, but nobody can write below a file.
    [Fact]
    public void A_folder_that_cannot_be_written_costs_only_the_progress()
    {
        // Puts a file where the data folder should be, so creating anything below that path fails
        // for every user.
        File.WriteAllText(Device.DataFolder, "");
        Device.BeforeConsent();

        AssertPlaysAndComplainsOf("Cannot write to the data folder");
    }

    /// <returns>The warnings and errors of the launch.</returns>
    private static string[] Play(TestDevice device)
    {
        string[] complaints = [];
        device.Launch(game =>
        {
            game.ExpectsExceptions = true;
            WinALevel(game);
            // An exception may be logged only if its text starts with a type such as
            // System.FormatException, which means that a value was refused on reading.
            Assert.All(game.Log.Where(entry => entry.Kind == LogKind.Exception), entry => Assert.Matches(AboutData, entry.Text));
            // The question mark would come back if the texts had not loaded.
            Assert.Equal("Welcome!", Polyglen.Instance!.MainService!.Get("Welcome", "?"));
            // Relies on the log kinds being ordered by severity.
            complaints = [.. game.Log.Where(entry => entry.Kind >= LogKind.Warning).Select(entry => entry.ToString())];
        });
        return complaints;
    }

    /// <summary>
    /// The first call clears whatever the launch shows before the board; the last settles what
    /// follows the win.
    /// </summary>
    private static void WinALevel(RunningGame game)
    {
        game.GetBackToBoard();
        game.Win();
        game.GetBackToBoard();
    }

    /// <summary>
    /// For the keys a and b and the value null this gives {"a":null,"b":null}. LONG becomes 50,000
    /// nines, still between its quotes.
    /// </summary>
    private static string AllSetTo(string value, IEnumerable<string> keys) =>
        $"{{{string.Join(',', keys.Distinct().Select(key => $"\"{key}\":{value.Replace("LONG", new('9', 50_000))}"))}}}";

    private void AssertPlaysAndComplainsOf(params string[] subjects)
    {
        // Compares whole texts, so a complaint is dropped only if the sound run had exactly the
        // same one.
        var news = Play(Device).Except(Sound.Value.Complaints).ToList();
        Assert.All(subjects, subject => Assert.Contains(news, complaint => complaint.Contains(subject)));
    }

    /// <summary>
    /// Puts back the files of the sound state in the region they were made in. Other files in the
    /// folder stay.
    /// </summary>
    private void Restore()
    {
        Device.Region = "DE";
        foreach (var (file, content) in Sound.Value.Files)
            File.WriteAllBytes(ClearedPathOf(file), content);
    }

    private void Inflict(Damage damage, string file)
    {
        // The bytes come from memory and not from the disk, so damaging a file twice does not add
        // up.
        var (path, sound) = (ClearedPathOf(file), Sound.Value.Files[file]);
        if (damage == Damage.Directory)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var stream = File.Create(path);
        // Garbling changes every seventh byte from index 3 on and sets its top bit, so it is no
        // longer ASCII: an a (97) at index 3 gives 97 * 3 = 291, then 419 with the bit set, and is
        // stored as 163. Emptied and Huge both write nothing here.
        stream.Write(damage switch
        {
            Damage.Truncated => sound[..(sound.Length / 2)],
            Damage.Garbled => [.. sound.Select((value, i) => i % 7 == 3 ? (byte)(value * i | 0x80) : value)],
            Damage.OfAnotherShape => "[1, \"two\"]"u8,
            _ => [],
        });
        if (damage == Damage.Huge)
            stream.SetLength(64 * 1024 * 1024);
    }

    /// <summary>
    /// Makes the path free for either a file or a folder. The parent has to exist first, because
    /// File.Delete throws when it is missing, though not when only the file is.
    /// </summary>
    private string ClearedPathOf(string file)
    {
        var path = Path.Combine(Device.DataFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A folder left by earlier damage has to go before File.Delete, which cannot remove one.
        // This works only while that folder is empty.
        if (Directory.Exists(path))
            Directory.Delete(path);
        File.Delete(path);
        return path;
    }
}
