namespace Fennomar.Authoring.Sounds;

/// <summary>
/// A sound of some length: its value at each moment, in seconds from its start. It is asked for each sample in order.
/// </summary>
public sealed record Voice(double Seconds, Func<double, double> ValueAt);

/// <summary>A mono recording that voices are mixed into.</summary>
public sealed class Track(double seconds)
{
    public const int SampleRate = 44_100;

    private const double FadeOutShare = 0.25;

    /// <summary>Echo times with no common measure, so that their repeats do not pile up into a pitch.</summary>
    private static readonly double[] WallEchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    private readonly double[] _samples = new double[SamplesIn(seconds)];

    public Track Add(Voice voice, double at = 0, double gain = 1)
    {
        var span = _samples.AsSpan(SamplesIn(at));
        for (var i = 0; i < Math.Min(span.Length, SamplesIn(voice.Seconds)); i++)
            span[i] += gain * voice.ValueAt((double)i / SampleRate);
        return this;
    }

    /// <summary>Adds the echoes of a small room whose walls swallow the high notes first.</summary>
    public Track InRoom(double ringSeconds, double wetness)
    {
        const double Absorption = 0.35;
        double[] dry = [.. _samples];
        foreach (var echoSeconds in WallEchoSeconds)
        {
            var delay = new double[SamplesIn(echoSeconds)];
            var feedback = Envelope.Decay(echoSeconds, ringSeconds);
            var echo = 0.0;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var delayed = ref delay[i % delay.Length];
                echo = double.Lerp(delayed, echo, Absorption);
                delayed = dry[i] + feedback * echo;
                _samples[i] += wetness * echo / WallEchoSeconds.Length;
            }
        }

        return this;
    }

    /// <summary>The finished samples: scaled to this peak, in decibels below full scale, and faded into silence.</summary>
    public short[] Master(double peakDecibels)
    {
        var gain = short.MaxValue * Math.Pow(10, peakDecibels / 20) / _samples.Max(Math.Abs);
        var fadeLength = FadeOutShare * _samples.Length;
        var faded = _samples.Select((sample, i) => sample * Envelope.Rise(_samples.Length - i, fadeLength));
        return [.. faded.Select(sample => (short)Math.Round(gain * sample))];
    }

    private static int SamplesIn(double seconds) => (int)(seconds * SampleRate);
}
