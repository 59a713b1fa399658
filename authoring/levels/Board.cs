using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fennomar.Scripts.Data;

namespace Fennomar.Authoring.Levels;

/// <summary>One pour, between two bottles numbered as the game spawns them.</summary>
public readonly record struct Pour(int From, int To);

/// <summary>
/// A position of the puzzle under the game's rules, without the extra bottle. A plain value: playing makes a new one.
/// </summary>
public struct Board : IEquatable<Board>
{
    public const int MostBottles = 16;
    public const int MostPours = MostBottles * (MostBottles - 1);

    private Shelf _bottles;

    public Board(IEnumerable<Layers> bottles)
    {
        foreach (var bottle in bottles)
        {
            if (Count == MostBottles)
                throw new ArgumentException($"A board holds at most {MostBottles} bottles.", nameof(bottles));
            _bottles[Count++] = bottle.Bits;
        }
    }

    public int Count { get; }

    public readonly IEnumerable<Layers> Bottles => _bottles[..Count].ToArray().Select(bits => new Layers(bits));

    public readonly bool IsWon
    {
        get
        {
            for (var i = 0; i < Count; i++)
            {
                if (!this[i].IsEmpty && !this[i].IsComplete)
                    return false;
            }

            return true;
        }
    }

    public readonly Layers this[int bottle] => new(_bottles[bottle]);

    /// <summary>The level as the game lays it out: its empty bottles last.</summary>
    public static Board Of(IslandBehaviourSpawnDataWrapper level) =>
        new(level.IslandBehaviourSpawnDatasList.Select(data => Layers.Of(data.PeopleTypes)).OrderBy(bottle => bottle.IsEmpty));

    public readonly IslandBehaviourSpawnDataWrapper ToLevel() =>
        new() { IslandBehaviourSpawnDatasList = [.. Bottles.Select(each => new BottleDatas { PeopleTypes = each.ToList() })] };

    /// <summary>
    /// The legal pours that change the puzzle. Moving a bottle's only colour into an empty bottle does not, and all empty
    /// bottles are alike, so only the first is offered.
    /// </summary>
    public readonly Span<Pour> UsefulPours(Span<Pour> buffer)
    {
        var firstEmpty = _bottles[..Count].IndexOf(0u);
        var found = 0;
        for (var to = 0; to < Count; to++)
        {
            var target = this[to];
            if (target.Room == 0 || (target.IsEmpty && to != firstEmpty))
                continue;

            for (var from = 0; from < Count; from++)
            {
                var source = this[from];
                if (from == to || source.IsEmpty || source.IsComplete)
                    continue;
                if (target.IsEmpty ? source.TopRun < source.Count : source.Top == target.Top)
                    buffer[found++] = new(from, to);
            }
        }

        return buffer[..found];
    }

    /// <summary>The position after a legal pour, which moves as much of the top run as fits.</summary>
    public readonly Board After(Pour pour)
    {
        var (source, target) = (this[pour.From], this[pour.To]);
        var moved = Math.Min(source.TopRun, target.Room);
        var next = this;
        next._bottles[pour.From] = source.WithoutTop(moved).Bits;
        next._bottles[pour.To] = target.With(source.Top, moved).Bits;
        return next;
    }

    /// <summary>The same bottles in a fixed order, so that positions which differ only in their order are equal.</summary>
    public readonly Board Sorted()
    {
        var sorted = this;
        sorted._bottles[..Count].Sort();
        return sorted;
    }

    public readonly bool Equals(Board other) => _bottles[..Count].SequenceEqual(other._bottles[..other.Count]);

    public override readonly bool Equals(object? obj) => obj is Board other && Equals(other);

    public override readonly int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(_bottles[..Count]));
        return hash.ToHashCode();
    }

    [InlineArray(MostBottles)]
    private struct Shelf
    {
        private uint _first;
    }
}
