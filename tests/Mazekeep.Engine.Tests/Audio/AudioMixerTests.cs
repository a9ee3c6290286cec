/*
 * Checks the mixer's decibel levels and the volume a source ends up with. The first tests use a
 * bare AudioMixer for storing, clamping and refusing levels, the next two its static conversions.
 * The last goes through AudioFixture, so that source, group and master are combined by the audio
 * system itself.
 */
using Mazekeep.Engine.Audio;

namespace Mazekeep.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Known names are clamped to -80..20 dB, so -200 reads back as -80 and 50 as 20. Names are
    /// case-sensitive: "sfx" is refused, and reading it returns false with 0.
    /// </summary>
    [Theory]
    [InlineData("Master", -10f, true, -10f)]
    [InlineData("BGM", -80f, true, -80f)]
    [InlineData("SFX", 6f, true, 6f)]
    [InlineData("SFX", -200f, true, -80f)]
    [InlineData("BGM", 50f, true, 20f)]
    [InlineData("Voice", -10f, false, 0f)]
    [InlineData("sfx", -10f, false, 0f)]
    public void SetFloatThenGetFloat(string name, float db, bool known, float read)
    {
        var mixer = new AudioMixer();

        Assert.Equal(known, mixer.SetFloat(name, db));
        Assert.Equal(known, mixer.GetFloat(name, out var value));
        Assert.Equal(read, value);
    }

    [Fact]
    public void NonNumberIsRefusedAndTheOldValueKept()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat(AudioMixer.Sfx, -3f);

        Assert.False(mixer.SetFloat(AudioMixer.Sfx, float.NaN));

        mixer.GetFloat(AudioMixer.Sfx, out var db);
        Assert.Equal(-3f, db);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.02f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.02f, 2f)]
    [InlineData(-79.9f, 0.0001f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void DbToGain(float db, float gain) => Assert.Equal(gain, AudioMixer.DbToGain(db), 3);

    /// <summary>
    /// A gain of 0.5 is 20 * log10(0.5) = -6.02 dB. Zero and negative gains have no logarithm and
    /// map to the -80 floor, which is why the round trip expects -1 to come back as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void GainToDbUndoesDbToGain(float gain, float db)
    {
        Assert.Equal(db, AudioMixer.GainToDb(gain), 2);
        Assert.Equal(Math.Max(gain, 0f), AudioMixer.DbToGain(AudioMixer.GainToDb(gain)), 3);
    }

    /// <summary>
    /// The three gains multiply: row one is 0.5 * 0.5 * 0.5 = 0.125. In the BGM row below it the
    /// SFX level plays no part, leaving 0.5 * 1 * 0.5 = 0.25. The UI group ignores both other
    /// groups, even at -80 dB, and follows the master alone.
    /// </summary>
    [Theory]
    [InlineData("SFX", 0.5f, -6.02f, 0f, -6.02f, 0.125f)]
    [InlineData("BGM", 0.5f, -6.02f, 0f, -6.02f, 0.25f)]
    [InlineData("BGM", 1f, 0f, -80f, 0f, 0f)]
    [InlineData("SFX", 1f, 0f, 0f, -80f, 0f)]
    [InlineData("UI", 0.5f, -80f, -80f, -6.02f, 0.25f)]
    public void EffectiveVolumeIsTheSourceVolumeUnderItsGroupAndTheMaster(
        string group, float volume, float sfxDb, float bgmDb, float masterDb, float expected)
    {
        var f = new AudioFixture();
        f.Audio.Mixer.SetFloat(AudioMixer.Sfx, sfxDb);
        f.Audio.Mixer.SetFloat(AudioMixer.Bgm, bgmDb);
        f.Audio.Mixer.SetFloat(AudioMixer.Master, masterDb);
        var source = f.Source(group: group);
        source.Volume = volume;

        Assert.Equal(expected, f.Audio.EffectiveVolume(source), 3);
    }
}
