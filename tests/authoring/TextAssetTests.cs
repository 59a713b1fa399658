/*
 * Checks that stale or faulty language assets are reported and that importing the texts clears the
 * finding. Each test edits the device first and then runs the asset check within a launch, on the
 * app's asset folder.
 */
using Fennomar.Authoring;
using Fennomar.Authoring.Localization;
using VantorelGames.Localization;

namespace Fennomar.Tests.AuthoringTests;

public class TextAssetTests : DeviceTest
{
    /// <summary>
    /// Built anew on each use, so the asset folder is the one current at that moment.
    /// </summary>
    private static Workspace Checkout => new(Repository.Root, TextWriter.Null) { AssetsFolder = App.AssetFolder };

    [Fact]
    public void An_edited_language_file_is_a_finding_until_the_texts_are_imported()
    {
        Device.WriteAsset("Languages/de.txt", "abc").LaunchEngine(_ =>
        {
            Assert.Equal([new Finding("Config/LanguageConfig.json is out of date: run 'texts'.")], TextAssets.Check(Checkout));
            Assert.Equal(Command.Succeeded, TextAssets.Import(Checkout));
        });
        // A second launch loads the configuration that the import wrote. The expected hash is the
        // MD5 of the abc written above.
        Device.LaunchEngine(_ =>
        {
            Assert.Empty(TextAssets.Check(Checkout));
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Polyglen.Config!.Md5Hashes["de"]);
        });
    }

    [Theory]
    [InlineData("""{"DefaultLanguage": "Elvish"}""", "Default Language Does Not Exist!")]
    [InlineData("""{"DefaultLanguage": "German", "ActiveLocaleSettings": {}}""", "Default Language Set to Active.")]
    [InlineData("""{"SpecialFonts": {"Elvish": "Fonts/Nunito"}}""", "Font Elvish does not exist")]
    public void Faulty_language_settings_are_findings(string settings, string finding) =>
        Device.Configure("LanguageConfig", settings).LaunchEngine(_ =>
            Assert.Contains(finding, TextAssets.Check(Checkout).Select(found => found.Text)));
}
