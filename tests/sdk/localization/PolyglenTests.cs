/*
 * Checks how Polyglen picks, switches and remembers a language, and how language files travel from
 * the shipped assets to copies in the data folder, from which later launches read. Device state
 * outlives a launch, so several tests launch repeatedly and change an asset, a hash or the folder
 * in between. The remaining tests cover the file grammar, views that follow the language, and the
 * import of tab-separated sheets. Lookups mostly go through Text, which needs a running game.
 */
using VantorelGames.Gantrel;
using VantorelGames.Localization;
using VantorelGames.Localization.Helpers;
using VantorelGames.Localization.Scriptables;

namespace Fennomar.Tests.LocalizationTests;

public class PolyglenTests : DeviceTest
{
    /// <summary>
    /// No Japanese is known to the module, so a device set to ja must end in English, both as the
    /// active code and as the saved preference.
    /// </summary>
    [Theory]
    [InlineData("de", "de", "Willkommen!")]
    [InlineData("ja", "en", "Welcome!")]
    public void The_first_launch_clears_the_folder_and_takes_the_devices_language_if_it_is_known(
        string device, string code, string text)
    {
        Device.Language = device;
        Device.WriteData("Languages/stale.txt", "Left behind").LaunchSdk(_ =>
            Assert.Equal(
                (code, code, text), (Polyglen.ActiveLanguageCode, Preferences.GetString("PrefActiveLanguage"), Text("Welcome"))));
        Assert.Equal("", Device.ReadData("Languages/stale.txt"));
    }

    [Fact]
    public void A_chosen_language_is_announced_once_and_kept()
    {
        Device.LaunchSdk(game =>
        {
            List<string?> heard = [];
            Polyglen.OnLanguageChange += heard.Add;
            // Select is lazy, so the three switches run in order while Assert.Equal reads them,
            // and heard is complete afterwards. Repeating es succeeds without a second event; the
            // unknown xx returns false and changes nothing.
            Assert.Equal([true, true, false], new[] { "es", "es", "xx" }.Select(Polyglen.Instance!.ChangeLanguageByCode));
            Assert.Equal(["es"], heard);
            Assert.True(game.Logged("Cannot find a xx in existing locales."));
        });
        Device.LaunchSdk(_ => Assert.Equal("¡Hola!", Text("Welcome")));
    }

    [Fact]
    public void A_file_is_copied_again_only_when_its_hash_changes_and_a_failed_copy_is_tried_again()
    {
        Device.LaunchSdk(_ => Assert.Equal("Welcome!", Text("Welcome")));
        // The asset is new but its configured hash is not, so the earlier copy is still the one
        // shown.
        Device.WriteAsset("Languages/en.txt", "Welcome = Newer").LaunchSdk(_ => Assert.Equal("Welcome!", Text("Welcome")));

        Device.Configure("LanguageConfig", """{"Md5Hashes": {"en": "changed"}}""");
        // The hash now differs but there is nothing to copy. The old copy must survive this, and
        // the new hash must not be taken as done, or the next launch would skip the copy and never
        // show Newest.
        Device.WriteAsset("Languages/en.txt", null).LaunchSdk(_ => Assert.Equal("Welcome!", Text("Welcome")));
        Device.WriteAsset("Languages/en.txt", "Welcome = Newest").LaunchSdk(_ => Assert.Equal("Newest", Text("Welcome")));
    }

    [Fact]
    public void A_copy_that_cannot_be_written_is_noted_each_time_as_a_failed_read_is_and_its_text_is_still_shown()
    {
        // This launch creates the Languages folder, without which the delete below would throw.
        Device.LaunchSdk(_ => { });
        var folder = Path.Combine(Device.DataFolder, "Languages");
        Directory.Delete(folder, recursive: true);
        // A file with the folder's name keeps the folder from being created, so no copy can be
        // written.
        Device.WriteData("Languages", "A file stands where the folder should be.").LaunchSdk(game =>
        {
            Polyglen.Instance!.ChangeLanguageByCode("de");
            Polyglen.Instance!.ChangeLanguageByCode("en");
            Assert.Equal("Welcome!", Text("Welcome"));
            var notes = game.Log.Where(entry => entry.Text.Contains(folder, StringComparison.Ordinal)).ToList();
            // One note for the launch and one for each of the two switches, as information and not
            // as errors.
            Assert.Equal([LogKind.Info, LogKind.Info, LogKind.Info], notes.Select(entry => entry.Kind));
        });
    }

    /// <summary>
    /// A line splits at its first '=', and one character on either side of it is dropped whatever
    /// it is. So A=BC gives an empty key the text C, A=B is left with no text and is only logged,
    /// and the second space before Go survives. A lone \r ends a line too, lines without a usable
    /// key are passed over, the first of two equal keys wins, and keys are case-sensitive.
    /// </summary>
    [Fact]
    public void Language_files_follow_their_grammar() => Device
        .WriteAsset("Languages/en.txt", "\uFEFFTitle = Hello = World\r\nA=B\rA=BC\nPlay =  Go\n= no\nnote\nTitle = Again")
        .LaunchSdk(game =>
        {
            Assert.Equal(["Hello = World", "C", " Go", "?"], new[] { "Title", "", "Play", "title" }.Select(Text));
            Assert.Equal([1, 1], [game.TimesLogged("Empty translation: "), game.TimesLogged("Repeated key")]);
        });

    [Fact]
    public void Switching_works_on_after_a_missing_file_a_missing_hash_and_an_inactive_language() => Device
        .WriteAsset("Languages/de.txt", null)
        .Configure("LanguageConfig", """{"Md5Hashes": {}}""")
        .Configure("LanguageConfig", """{"ActiveLocaleSettings": {"English": true, "German": true, "Spanish": true}}""")
        .LaunchSdk(game =>
        {
            foreach (var (code, text) in new[] { ("de", "?"), ("es", "¡Hola!"), ("fr", "Welcome!") })
            {
                Polyglen.Instance!.ChangeLanguageByCode(code);
                Assert.Equal(text, Text("Welcome"));
            }

            // After asking for an inactive language the active code still reports fr, while the
            // texts and the saved preference are those of the default.
            Assert.Equal(("fr", "en"), (Polyglen.ActiveLanguageCode, Preferences.GetString("PrefActiveLanguage")));
            Assert.True(game.Logged("Selected Language fr is not among active locales, resetting to default en."));
        });

    [Fact]
    public void Without_settings_the_module_fails_and_consent_is_still_asked() =>
        Device.BeforeConsent().WriteAsset("Config/LanguageConfig.json", null).LaunchSdk(game =>
        {
            // IsReady is also true after a failure; only State tells the two apart. Consent can
            // therefore go on without any language settings.
            Assert.Equal((true, InitializationResult.FailedToInitialize), (Polyglen.IsReady, Polyglen.Instance!.State.Value));
            game.StartConsent();
            game.Wait(1);
            Assert.True(game.Logged("LanguageConfig does not exist.") && game.Sees("Thanks for downloading Fennomar!"));
        });

    [Fact]
    public void A_view_follows_text_and_font_while_it_is_enabled_and_keeps_a_text_that_a_language_lacks() => Device
        .WriteAsset("Languages/fr.txt", "Other = Autre")
        .WriteAsset("Fonts/Heavy.json", """{"Regular": "Fonts/Nunito-ExtraBold.ttf"}""")
        .Configure("LanguageConfig", """{"SpecialFonts": {"French": "Fonts/Heavy"}}""")
        .LaunchSdk(_ =>
        {
            var label = new UiCanvas("Canvas", UiLayer.Screen).Box("Label", 900, 100).Label("");
            var view = label.Owner.Add(new LocalizedView { localizedTexts = { ["Welcome"] = label } });
            // Measured once the view has filled in the English text. French lacks that key, so the
            // text stays the same and a greater width can only come from the heavier font.
            var width = label.TextWidth;
            Polyglen.Instance!.ChangeLanguageByCode("fr");
            Assert.True(label.Text == "Welcome!" && label.TextWidth > width);

            view.Enabled = false;
            Polyglen.Instance!.ChangeLanguageByCode("de");
            Assert.Equal("Welcome!", label.Text);
            // Enabling must refresh the label at once, since the switch to German happened while
            // the view was not listening.
            view.Enabled = true;
            Assert.Equal("Willkommen!", label.Text);
        });

    [Fact]
    public void Sheets_are_imported_around_their_faults_and_a_missing_text_comes_in_the_default_language() => Device
        .WriteData("a.tsv", "notes\nkey\tEnglish\tElvish\tGerman\tEnglish\nHello\tHello\tMae\tHallo\tHi\nBye\tBye")
        .WriteData("b.tsv", "key\tGerman\nHello\tServus\nThanks\tDanke")
        .LaunchSdk(game =>
        {
            // The empty path between the two commas is skipped without an error; the list below
            // holds all that are logged.
            var store = new RawDataStore { importPaths = "a.tsv,,b.tsv" };
            store.Import(App.DataFolder);
            // Lines before the key header are ignored. A bad or repeated column is left out and
            // the first row of a key wins, so German Hello stays Hallo and not Servus. Bye has no
            // German cell and falls back to English, whereas Thanks exists only in German and has
            // no English text to show.
            Assert.Equal(
                ["Elvish title is not a valid language.", "English title not unique.", "Hello key not unique."],
                game.Errors.Select(error => error.Text));

            var helper = new BasicLocalizeHelper(store);
            helper.InitializeDefault();
            string[] keys = ["Hello", "Bye", "Thanks"];
            Assert.Equal(["Hello", "Bye", "?"], keys.Select(key => helper.Get(key, "?")));
            Polyglen.Instance!.ChangeLanguageByCode("de");
            Assert.Equal(["Hallo", "Bye", "Danke"], keys.Select(key => helper.Get(key, "?")));
        });

    /// <summary>
    /// The question mark marks a key without a text, which keeps a missing translation apart from
    /// an empty one.
    /// </summary>
    private static string Text(string key) => Polyglen.Instance!.MainService!.Get(key, "?");
}
