namespace Fennomar.Platform.Consent;

/// <summary>
/// Reads and writes the core segment of a version 2 TC string, the form in which consent travels between ad vendors.
/// </summary>
public static class TcfString
{
    private const int Version = 2;
    private const int PurposeCount = 24;
    private const int VendorIdBits = 16;
    private const int RangeCountBits = 12;

    // What stands between the version and the purposes, and between the purposes and the vendors.
    private const int HeaderBits = 146;
    private const int PublisherBits = 13;

    // The lowest id that a reader accepts; the local platform is on no register.
    private const int CmpId = 2;
    private const int CmpVersion = 1;
    private const int ConsentScreen = 0;
    private const int VendorListVersion = 90;
    private const int PolicyVersion = 4;

    /// <exception cref="FormatException">The text is not a version 2 TC string.</exception>
    public static TcfConsents Parse(string text)
    {
        var bits = new BitReader(text.Split('.')[0]);
        if (bits.ReadNumber(6) != Version)
            throw new FormatException($"It is not of version {Version}.");

        bits.Skip(HeaderBits);
        var (purposeConsents, purposeInterests) = (bits.ReadIds(PurposeCount), bits.ReadIds(PurposeCount));
        bits.Skip(PublisherBits);
        return new(purposeConsents, purposeInterests, ReadVendors(bits), ReadVendors(bits));
    }

    /// <param name="day">Only the date is written, so that the string does not tell one player from another.</param>
    /// <param name="language">Two letters, like <paramref name="country"/>.</param>
    public static string Write(TcfConsents consents, DateTime day, string language, string country)
    {
        var tenths = (long)(day.Date - DateTime.UnixEpoch).TotalSeconds * 10;
        var bits = new BitWriter()
            .Number(Version, 6).Number(tenths, 36).Number(tenths, 36)
            .Number(CmpId, 12).Number(CmpVersion, 12).Number(ConsentScreen, 6).Number(Letters(language), 12)
            .Number(VendorListVersion, 12).Number(PolicyVersion, 6)
            .Flag(true).Flag(false).Number(0, 12) // For this game alone, with standard texts and no special features.
            .Ids(consents.PurposeConsents, PurposeCount).Ids(consents.PurposeLegitimateInterests, PurposeCount)
            .Flag(false).Number(Letters(country), 12);
        WriteVendors(bits, consents.VendorConsents);
        WriteVendors(bits, consents.VendorLegitimateInterests);
        return bits.Number(0, RangeCountBits).ToString(); // No publisher restrictions.
    }

    /// <summary>Anything but two letters is written as "AA", which stands for none.</summary>
    private static int Letters(string code) =>
        code.ToUpperInvariant() is [>= 'A' and <= 'Z' and var first, >= 'A' and <= 'Z' and var second]
            ? (first - 'A') << 6 | (second - 'A')
            : 0;

    private static SortedSet<int> ReadVendors(BitReader bits)
    {
        var highest = bits.ReadNumber(VendorIdBits);
        if (!bits.ReadFlag())
            return bits.ReadIds(highest);

        var isListed = new bool[1 << VendorIdBits];
        for (var left = bits.ReadNumber(RangeCountBits); left > 0; left--)
        {
            var isSpan = bits.ReadFlag();
            var first = bits.ReadNumber(VendorIdBits);
            var last = isSpan ? bits.ReadNumber(VendorIdBits) : first;
            if (last < first)
                throw new FormatException("A range of vendors ends before it begins.");
            isListed.AsSpan(first..(last + 1)).Fill(true);
        }

        return [.. Enumerable.Range(1, isListed.Length - 1).Where(id => isListed[id])];
    }

    private static void WriteVendors(BitWriter bits, SortedSet<int> vendors)
    {
        var rangesAreShorter = RangeCountBits + vendors.Count * (1 + VendorIdBits) < vendors.Max;
        bits.Number(vendors.Max, VendorIdBits).Flag(rangesAreShorter);
        if (!rangesAreShorter)
        {
            bits.Ids(vendors, vendors.Max);
            return;
        }

        bits.Number(vendors.Count, RangeCountBits);
        foreach (var vendor in vendors)
            bits.Flag(false).Number(vendor, VendorIdBits);
    }
}
