namespace Fennomar.Authoring.Sounds;

/// <summary>Small physical models of the things that make the game's sounds. Pitches are in hertz.</summary>
public static class Voices
{
    private const double StrikeSeconds = 0.003;

    /// <summary>Partials above this only make a sound sharp on the ear.</summary>
    private const double HighestPartial = 9000;

    /// <summary>
    /// The bending modes of a glass's rim are not whole multiples of the lowest, which is what makes it sound like glass.
    /// </summary>
    private static readonly (double Ratio, double Gain)[] GlassModes = [(1, 1), (2.32, 0.34), (4.25, 0.11), (6.63, 0.04)];

    /// <summary>A mallet instrument's bar is carved until its modes are in tune.</summary>
    private static readonly (double Ratio, double Gain)[] BarModes = [(1, 1), (2, 0.12), (4, 0.2), (9.9, 0.025)];

    private static readonly (double Ratio, double Gain)[] ShelfModes = [(1, 1), (1.71, 0.5), (2.9, 0.25)];

    /// <summary>No glass is quite round, so each mode is a close pair that beats.</summary>
    public static Voice Glass(double pitch, double ringSeconds) => Struck(GlassModes, pitch, ringSeconds, split: 0.003);

    public static Voice Bar(double pitch, double ringSeconds) => Struck(BarModes, pitch, ringSeconds, split: 0.001);

    public static Voice Shelf(double pitch) => Struck(ShelfModes, pitch, ringSeconds: 0.09, split: 0);

    /// <summary>
    /// A bubble rings at a pitch set by its size, dies sooner the smaller it is, and sharpens as it nears the surface.
    /// </summary>
    public static Voice Bubble(double pitch, double sharpening)
    {
        var damping = 0.043 * pitch + 0.0014 * Math.Pow(pitch, 1.5);
        var ringSeconds = Math.Log(1000) / damping;
        return new(ringSeconds, time => Sine(pitch * time * (1 + sharpening * damping * time / 2))
            * Envelope.Rise(time, 1.5 / pitch) * Envelope.Decay(time, ringSeconds));
    }

    /// <summary>
    /// The air in a bottle's neck, kicked by the cork: it rings briefly, rising to its own pitch as the cork clears it.
    /// </summary>
    public static Voice Pop(double pitch)
    {
        const double RingSeconds = 0.11;
        const double ClearingSeconds = 0.012;
        return new(RingSeconds, time =>
        {
            var turns = pitch * (time - 0.5 * ClearingSeconds * (1 - Math.Exp(-time / ClearingSeconds)));
            var overtone = 0.3 * Sine(3 * turns) * Envelope.Decay(time, RingSeconds / 2);
            return (Sine(turns) + overtone) * Envelope.Rise(time, StrikeSeconds) * Envelope.Decay(time, RingSeconds);
        });
    }

    /// <summary>
    /// Noise through a column of air that resonates at a changing pitch; the higher the focus, the clearer that pitch.
    /// </summary>
    public static Voice Rush(
        double seconds, Func<double, double> pitchAt, double focus, Func<double, double> gainAt, Random random)
    {
        double low = 0, band = 0;
        return new(seconds, time =>
        {
            var step = 2 * double.SinPi(pitchAt(time) / Track.SampleRate);
            low += step * band;
            band += step * (2 * random.NextDouble() - 1 - low - band / focus);
            return low * gainAt(time) / focus;
        });
    }

    /// <summary>
    /// A soft horn: like any brass, it gains its upper harmonics as it swells and loses them first as it fades.
    /// </summary>
    public static Voice Horn(double pitch, double seconds)
    {
        const int Harmonics = 7;
        const double Brightness = 0.55;
        return new(seconds, time =>
        {
            var breath = Envelope.Rise(time, 0.05) * Envelope.Rise(seconds - time, 0.7 * seconds);
            var turns = pitch * (time + 0.0001 * Envelope.Rise(time, 0.4) * Sine(5.2 * time));
            return breath * Enumerable.Range(1, Harmonics).Sum(n => Math.Pow(Brightness * breath, n - 1) * Sine(n * turns));
        });
    }

    private static Voice Struck((double Ratio, double Gain)[] modes, double pitch, double ringSeconds, double split)
    {
        var heard = Array.FindAll(modes, mode => pitch * mode.Ratio < HighestPartial);
        return new(ringSeconds, time => Envelope.Rise(time, StrikeSeconds) * heard.Sum(mode =>
        {
            var turns = pitch * mode.Ratio * time;
            var pair = Sine(turns) + 0.4 * Sine(turns * (1 + split));
            return mode.Gain * pair * Envelope.Decay(time, ringSeconds / Math.Sqrt(mode.Ratio));
        }));
    }

    private static double Sine(double turns) => double.SinPi(2 * turns);
}
