using Fennomar.Scripts.Utilities;

namespace Fennomar.Authoring.Levels;

/// <summary>The liquid in one bottle, packed a byte a layer with the top layer lowest; zero is no layer.</summary>
public readonly record struct Layers(uint Bits)
{
    public const int Capacity = 4;

    private const int BitsPerLayer = 8;
    private const uint OneInEveryLayer = 0x01010101;

    public bool IsEmpty => Bits == 0;
    public int Count => Capacity - BitOperations.LeadingZeroCount(Bits) / BitsPerLayer;
    public int Room => Capacity - Count;
    public ColorType Top => this[0];

    /// <summary>How many layers of the top colour lie together at the top of a bottle that is not empty.</summary>
    public int TopRun => BitOperations.TrailingZeroCount(Bits ^ (byte)Bits * OneInEveryLayer) / BitsPerLayer;

    public bool IsComplete => !IsEmpty && TopRun == Capacity;

    /// <summary>The layer this far below the top one.</summary>
    public ColorType this[int depth] => (ColorType)((byte)(Bits >> depth * BitsPerLayer) - 1);

    public static Layers Of(IReadOnlyCollection<ColorType> topFirst)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(topFirst.Count, Capacity);
        return topFirst.Reverse().Aggregate(default(Layers), (layers, color) => layers.With(color, 1));
    }

    public Layers With(ColorType color, int count)
    {
        var bits = Bits;
        for (var i = 0; i < count; i++)
            bits = bits << BitsPerLayer | (uint)color + 1;
        return new(bits);
    }

    public Layers WithoutTop(int count) => new((uint)((ulong)Bits >> count * BitsPerLayer));

    public List<ColorType> ToList()
    {
        var topFirst = new List<ColorType>(Count);
        for (var depth = 0; depth < Count; depth++)
            topFirst.Add(this[depth]);
        return topFirst;
    }
}
