namespace Fennomar.Authoring.Sounds;

/// <summary>The game's sound effects. All that has a pitch is in C major, so sounds that overlap agree.</summary>
public static class SoundEffects
{
    private const int Seed = 3;

    private const double C4 = 261.63, G4 = 392.00, C5 = 523.25, E5 = 659.26, G5 = 783.99;
    private const double C6 = 2 * C5, E6 = 2 * E5, G6 = 2 * G5, C7 = 4 * C5, E7 = 4 * E5;

    public static IReadOnlyDictionary<string, Func<short[]>> All { get; } = new Dictionary<string, Func<short[]>>
    {
        [nameof(BottleSelected)] = BottleSelected,
        [nameof(BottleUnselected)] = BottleUnselected,
        [nameof(WaterPouring)] = WaterPouring,
        [nameof(BottleComplete)] = BottleComplete,
        [nameof(LevelEndSuccess)] = LevelEndSuccess,
    };

    public static int Generate(Workspace workspace)
    {
        foreach (var (name, make) in All)
            workspace.Write($"assets/Sounds/{name}.wav", WaveFile.Encode(make()));
        return Command.Succeeded;
    }

    /// <summary>
    /// A fingertip on glass, and the liquid stirring. It is made loud because the game plays it at three tenths.
    /// </summary>
    private static short[] BottleSelected() => new Track(0.3)
        .Add(Voices.Glass(E6, ringSeconds: 0.26))
        .Add(Voices.Bubble(E5, sharpening: 0.15), at: 0.012, gain: 0.55)
        .InRoom(ringSeconds: 0.25, wetness: 0.2)
        .Master(peakDecibels: -4);

    /// <summary>The bottle set down: the shelf knocks and stops the glass from ringing on.</summary>
    private static short[] BottleUnselected() => new Track(0.22)
        .Add(Voices.Glass(C6, ringSeconds: 0.15), gain: 0.7)
        .Add(Voices.Shelf(C4))
        .InRoom(ringSeconds: 0.2, wetness: 0.2)
        .Master(peakDecibels: -12);

    /// <summary>
    /// Gulps of air, a spray of small bubbles and the rush of the stream, all rising as the air left in the bottle shortens.
    /// The game cuts it off wherever the pour ends, so it is even throughout.
    /// </summary>
    private static short[] WaterPouring()
    {
        const double Seconds = 1.4;
        const double GulpSeconds = 0.085;
        const int SmallBubbles = 260;
        var random = new Random(Seed);
        var track = new Track(Seconds);

        for (var at = 0.0; at < Seconds; at += GulpSeconds * Between(0.75, 1.25))
            track.Add(Voices.Bubble(AirPitch(at) * Between(0.88, 1.12), Between(0.12, 0.22)), at, gain: Between(0.65, 1));

        for (var i = 0; i < SmallBubbles; i++)
        {
            var (at, smallness) = (Between(0.02, Seconds), Math.Pow(2, Between(0.4, 2.6)));
            var gain = 0.9 * Math.Pow(random.NextDouble(), 2) / smallness;
            track.Add(Voices.Bubble(AirPitch(at) * smallness, Between(0.05, 0.15)), at, gain);
        }

        return track
            .Add(Voices.Rush(Seconds, time => 2 * AirPitch(time), focus: 6, time => Envelope.Rise(time, 0.08), random), gain: 0.9)
            .InRoom(ringSeconds: 0.2, wetness: 0.35)
            .Master(peakDecibels: -10);

        double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

        // A tube closed at one end sounds a wave four times as long as its air.
        static double AirPitch(double time) => 343 / (4 * double.Lerp(0.23, 0.11, time / Seconds));
    }

    /// <summary>A cork's pop and two chimes going up.</summary>
    private static short[] BottleComplete() => new Track(0.8)
        .Add(Voices.Pop(C5))
        .Add(Voices.Rush(0.06, _ => 1800, focus: 1.5, time => Envelope.Rise(time, 0.002) * Envelope.Decay(time, 0.06), new(Seed)))
        .Add(Voices.Glass(G6, ringSeconds: 0.5), at: 0.07, gain: 0.33)
        .Add(Voices.Glass(C7, ringSeconds: 0.7), at: 0.15, gain: 0.3)
        .InRoom(ringSeconds: 0.5, wetness: 0.35)
        .Master(peakDecibels: -7);

    /// <summary>A run up the chord that lands on horns, with a glitter of glass. It lets the last cork pop first.</summary>
    private static short[] LevelEndSuccess()
    {
        const double Start = 0.1;
        const double Beat = 0.105;
        const double Landing = Start + 4 * Beat;
        var track = new Track(2.1);

        foreach (var (beat, pitch) in new[] { G4, C5, E5, G5 }.Index())
            track.Add(Voices.Bar(pitch, ringSeconds: 0.7), Start + beat * Beat, gain: 0.5 + 0.06 * beat);

        track.Add(Voices.Bar(C6, ringSeconds: 1.6), Landing, gain: 0.7);
        foreach (var (place, pitch) in new[] { C4, G4, C5, E5 }.Index())
            track.Add(Voices.Horn(pitch, seconds: 1.1), Landing + 0.011 * place, gain: 0.17);

        foreach (var (beat, pitch) in new[] { E6, G6, C7, E7 }.Index())
            track.Add(Voices.Glass(pitch, ringSeconds: 0.9), Landing + (2 + beat * 0.75) * Beat, gain: 0.15 - 0.025 * beat);

        return track.InRoom(ringSeconds: 0.9, wetness: 0.4).Master(peakDecibels: -7);
    }
}
