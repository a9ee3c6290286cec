/*
 * Writes a five-sample clip to memory and reads the WAV header and samples back field by field, in
 * file order.
 */
using System.Text;
using Mazekeep.Desktop.Sound;

namespace Mazekeep.Desktop.Tests.Sound;

public sealed class WavWriterTests
{
    [Fact]
    public void Writes_a_16_bit_mono_pcm_file_with_scaled_clamped_samples()
    {
        var clip = new SynthClip("test", new[] { 0f, 1f, -1f, 0.5f, 2f }, 22050, Loop: false);
        using var stream = new MemoryStream();
        WavWriter.Write(clip, stream);
        var bytes = stream.ToArray();
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Assert.Equal("RIFF", Encoding.ASCII.GetString(reader.ReadBytes(4)));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together.
        Assert.Equal(bytes.Length - 8, reader.ReadInt32());
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(reader.ReadBytes(8)));
        Assert.Equal(16, reader.ReadInt32());
        Assert.Equal((short)1, reader.ReadInt16());
        Assert.Equal((short)1, reader.ReadInt16());
        Assert.Equal(22050, reader.ReadInt32());
        // Bytes per second: 22050 samples of 2 bytes.
        Assert.Equal(44100, reader.ReadInt32());
        Assert.Equal((short)2, reader.ReadInt16());
        Assert.Equal((short)16, reader.ReadInt16());
        Assert.Equal("data", Encoding.ASCII.GetString(reader.ReadBytes(4)));
        // Five samples of 2 bytes.
        Assert.Equal(10, reader.ReadInt32());
        var samples = Enumerable.Range(0, 5).Select(_ => reader.ReadInt16()).ToArray();
        // Samples are scaled by 32767: 0.5 gives 16383.5, rounded to 16384, and 2 is clamped to
        // full scale. -1 gives -32767, not -32768.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767 }, samples);
    }
}
