using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fennomar.Engine;

/// <summary>A sound, from a WAV file in the mixer's own format: one channel of 16-bit samples at 44.1 kHz.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, short[] samples) => (Name, Samples) = (name, samples);

    public string Name { get; }

    public double Seconds => (double)Samples.Length / AudioMixer.SampleRate;

    internal short[] Samples { get; }

    internal static AudioClip Read(string file)
    {
        ReadOnlySpan<byte> wave = File.ReadAllBytes(file);

        // Uncompressed, one channel, the sample rate, and further on the bits of a sample.
        if (Chunk(wave, "fmt "u8) is not [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, ..] format
            || BinaryPrimitives.ReadInt32LittleEndian(format[4..]) != AudioMixer.SampleRate)
            throw new InvalidDataException("It is not 16-bit mono at 44.1 kHz.");

        return new(Path.GetFileNameWithoutExtension(file), [.. MemoryMarshal.Cast<byte, short>(Chunk(wave, "data"u8))]);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wave, ReadOnlySpan<byte> name)
    {
        const int FileHeaderBytes = 12, ChunkHeaderBytes = 8;
        for (var at = FileHeaderBytes; at + ChunkHeaderBytes <= wave.Length;)
        {
            var rest = wave[(at + ChunkHeaderBytes)..];
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wave[(at + name.Length)..]), rest.Length);
            if (wave[at..].StartsWith(name))
                return rest[..length];
            at += ChunkHeaderBytes + length + length % 2;
        }

        return [];
    }
}
