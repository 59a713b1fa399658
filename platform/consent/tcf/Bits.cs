/*
 * Packs flags, numbers and sets of ids into Base64 text bit by bit, and unpacks them. The text
 * holds no names or widths of fields, so a reader must ask for them in the order and widths in
 * which they were written. Each read moves one position on, and each write adds to one list of
 * bits.
 */
namespace Fennomar.Platform.Consent;

/// <summary>Reads fields from URL-safe Base64 without padding, most significant bit first.</summary>
internal sealed class BitReader(string text)
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
    public const int BitsPerCharacter = 6;

    private int _position;

    /// <summary>
    /// Checks nothing: a skip past the end shows only at the next read.
    /// </summary>
    public void Skip(int bits) => _position += bits;

    public bool ReadFlag()
    {
        // Position 8 is bit 2 of character 1, counting from 0, so its digit is shifted right by 3.
        var (index, bit) = Math.DivRem(_position++, BitsPerCharacter);
        if (index >= text.Length)
            throw new FormatException("It ends too early.");
        var digit = Alphabet.IndexOf(text[index]);
        return digit >= 0
            ? (digit >> (BitsPerCharacter - 1 - bit) & 1) == 1
            : throw new FormatException("It is not URL-safe Base64.");
    }

    public int ReadNumber(int bits) => Enumerable.Range(0, bits).Aggregate(0, (number, _) => number * 2 + (ReadFlag() ? 1 : 0));

    /// <summary>One bit for each id, from 1 on.</summary>
    public SortedSet<int> ReadIds(int count) => [.. Enumerable.Range(1, count).Where(_ => ReadFlag())];
}

/// <summary>Writes what <see cref="BitReader"/> reads.</summary>
internal sealed class BitWriter
{
    // Whole bytes and whole characters, so that any Base64 decoder takes the text.
    private const int BlockBits = 24;

    private readonly List<bool> _bits = [];

    public BitWriter Number(long value, int bits)
    {
        for (var bit = bits - 1; bit >= 0; bit--)
            _bits.Add((value >> bit & 1) == 1);
        return this;
    }

    public BitWriter Flag(bool value) => Number(value ? 1 : 0, 1);

    public BitWriter Ids(IReadOnlySet<int> ids, int count)
    {
        _bits.AddRange(Enumerable.Range(1, count).Select(ids.Contains));
        return this;
    }

    /// <summary>
    /// Zeros fill the last block: 50 bits gain 22 and give 12 characters, while 48 gain none,
    /// thanks to the outer remainder.
    /// </summary>
    public override string ToString() => string.Concat(_bits
        .Concat(Enumerable.Repeat(false, (BlockBits - _bits.Count % BlockBits) % BlockBits))
        .Chunk(BitReader.BitsPerCharacter)
        .Select(bits => BitReader.Alphabet[bits.Aggregate(0, (digit, bit) => digit * 2 + (bit ? 1 : 0))]));
}
