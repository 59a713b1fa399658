namespace Fennomar.Engine;

/// <summary>The only source of chance. It is seeded by the host, so a seed replays a run. Main thread only.</summary>
public static class Chance
{
    private static Random Source => field ??= new(Runtime.Host.Seed);

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public static int Below(int count) => Source.Next(count);

    public static float Between(float low, float high) => float.Lerp(low, high, Source.NextSingle());

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
