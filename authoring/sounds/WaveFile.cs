/*
 * Builds a whole WAV file in memory: 44 header bytes, then the samples. BinaryWriter writes
 * little-endian, as the format wants, and a reader finds each header field by its position, so
 * neither the order nor the width of a write can change.
 */
namespace Fennomar.Authoring.Sounds;

/// <summary>Writes 16-bit mono WAV files.</summary>
public static class WaveFile
{
    /// <summary>
    /// Counts 4 bytes for "WAVE", 24 for the format chunk and 8 for the data chunk's name and size.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = 8 * BytesPerSample;

    public static byte[] Encode(short[] samples)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        Array.ForEach(samples, writer.Write);
        return file.ToArray();
    }
}
