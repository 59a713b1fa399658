namespace Fennomar.Engine;

/// <summary>Adds up the sounds that are playing, for the host's audio device to take on its own thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    // A sound that is cut off fades instead, since a jump in the signal is heard as a click.
    private const float FadePerSample = 1 / (0.04f * SampleRate);

    // The device runs a little behind the clock, so a voice is given this long to finish before it is given up.
    private const double DeviceLagSeconds = 1;

    private static readonly List<Voice> Voices = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    public static bool IsSilent
    {
        get
        {
            lock (Voices)
                return Voices.Count == 0;
        }
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample * Volume, -1, 1);
    }

    internal static Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip.Samples, Clock.RealTime + clip.Seconds);
        lock (Voices)
        {
            Voices.RemoveAll(static old => Clock.RealTime > old.EndsAt + DeviceLagSeconds);
            Voices.Add(voice);
        }

        return voice;
    }

    internal sealed class Voice(AudioSource source, short[] samples, double endsAt)
    {
        private volatile bool _isReleased;
        private float _gain = source.Volume;
        private int _position;

        public double EndsAt => endsAt;

        public bool IsOver => Clock.RealTime >= endsAt;

        public void Release() => _isReleased = true;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> output)
        {
            var goal = _isReleased ? 0 : source.Volume;
            for (var i = 0; i < output.Length && _position < samples.Length; i++)
            {
                _gain = MathTools.MoveToward(_gain, goal, FadePerSample);
                output[i] += samples[_position++] * _gain / short.MaxValue;
            }

            return _position < samples.Length && !(_isReleased && _gain == 0);
        }
    }
}
