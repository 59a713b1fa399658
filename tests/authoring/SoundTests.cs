/*
 * Compares the shipped sound files with what the synthesiser makes now, and checks loudness at the
 * points where a listener would notice clipping, clicks or gaps. The files are read as raw 16-bit
 * samples behind a header of fixed size.
 */
using System.Runtime.InteropServices;
using Fennomar.Authoring.Sounds;

namespace Fennomar.Tests.AuthoringTests;

public class SoundTests
{
    private const int HeaderBytes = 44;

    public static TheoryData<string> Names => [.. SoundEffects.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shipped_sound_is_the_synthesised_one_and_neither_clips_nor_clicks(string name)
    {
        var samples = Shipped(name);

        // Another machine's maths library may round the last bit differently.
        Assert.Equal(SoundEffects.All[name](), samples, (made, shipped) => Math.Abs(made - shipped) <= 1);
        Assert.InRange(Peak(samples), 0.2, 0.7);
        Assert.InRange(Peak(samples[..10]), 0, 0.02);
        // Of a full scale of 32767, the last hundred samples may reach 32 at most.
        Assert.InRange(Peak(samples[^100..]), 0, 0.001);
    }

    /// <summary>
    /// Covers the first 1.1 seconds in eleven tenths, each of which must be audible by itself.
    /// </summary>
    [Fact]
    public void The_pour_is_heard_all_through_the_longest_flow() =>
        Assert.All(Shipped("WaterPouring")[..(Track.SampleRate * 11 / 10)].Chunk(Track.SampleRate / 10),
            tenth => Assert.InRange(Peak(tenth), 0.1, 0.4));

    private static short[] Shipped(string name) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes($"{Repository.Assets}/Sounds/{name}.wav").AsSpan(HeaderBytes))];

    /// <summary>
    /// The cast comes before the absolute value because Math.Abs throws on the lowest short,
    /// -32768.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;
}
