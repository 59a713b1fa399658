/*
 * Holds the consent string reader and writer to a JSON file of sample strings, each stored with
 * the purpose and vendor lists it must yield. The samples are read once and shared by the two
 * tests that parse and write; the refusal test carries its own inputs.
 */
using Fennomar.Platform.Consent;

namespace Fennomar.Tests.ConsentTests;

public class TcfStringTests
{
    private static readonly List<Known> KnownStrings =
        FieldJson.Read<KnownFile>(
            File.ReadAllText(Path.Combine(Repository.Root, "tests/platform/consent/known-strings.json"))).strings;

    [Fact]
    public void Known_strings_are_read_and_survive_being_written_again()
    {
        // Guards the loop below, which would pass without comparing anything if the sample list
        // came back empty.
        Assert.Equal(5, KnownStrings.Count);
        foreach (var known in KnownStrings)
        {
            var read = TcfString.Parse(known.tcString);
            // The second item has been through Write and Parse again, so a failure there alone
            // points to the writing.
            foreach (var consents in new[] { read, TcfString.Parse(TcfString.Write(read, new(2026, 1, 5), "de", "")) })
            {
                Assert.Equal(known.purposeConsents, consents.PurposeConsents);
                Assert.Equal(known.purposeLegitimateInterests, consents.PurposeLegitimateInterests);
                Assert.Equal(known.vendorConsents, consents.VendorConsents);
                Assert.Equal(known.vendorLegitimateInterests, consents.VendorLegitimateInterests);
            }
        }
    }

    [Fact]
    public void A_written_string_matches_a_known_one_letter_for_letter()
    {
        // Only the first three samples are compared as text; the others are held to their contents
        // alone.
        foreach (var known in KnownStrings.Take(3))
            Assert.Equal(
                known.tcString, TcfString.Write(TcfString.Parse(known.tcString), new(2026, 12, 26, 13, 30, 0), "en", "AA"));
    }

    /// <summary>
    /// Assert.Throws accepts exactly FormatException, not a subclass, and the reason need only
    /// occur somewhere in its message.
    /// </summary>
    [Theory]
    [InlineData("", "ends too early")]
    [InlineData("CQv1iMAQv1iMAACABAENBaEgAIAAAAIAAAAAF5wAgAE", "ends too early")]
    [InlineData("BQv1iMAQv1iMAACABAENBaEgAAAAAAAAAAAAAAAAAAAA", "version")]
    [InlineData("CQv1iMAQv1iMAACABAENBaEgAA+AAAAAAAAAAAAAAAAA", "Base64")]
    public void Anything_else_is_refused(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => TcfString.Parse(text)).Message);

    private sealed record KnownFile(List<Known> strings);

    private sealed record Known(
        string tcString,
        int[] purposeConsents,
        int[] purposeLegitimateInterests,
        int[] vendorConsents,
        int[] vendorLegitimateInterests);
}
