/*
 * Writes a 44-byte header and then the samples to a stream that stays open for the caller.
 */
using System.Text;

namespace Mazekeep.Desktop.Sound;

/// <summary>Writes a clip as a 16-bit mono PCM WAV file.</summary>
public static class WavWriter
{
    public static void Write(SynthClip clip, Stream stream)
    {
        const short channels = 1, bitsPerSample = 16;
        var dataBytes = clip.Samples.Length * 2;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data, so 3 samples give 42.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * channels * bitsPerSample / 8);
        writer.Write((short)(channels * bitsPerSample / 8));
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping flattens samples beyond -1..1, which could otherwise overflow the cast to
        // short; -1 becomes -32767.
        foreach (var sample in clip.Samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
