/*
 * Inspects the synthesised clips sample by sample, without playing them. The two name lists feed
 * the theories and also state the full set of clips the bank must hold, so a new clip has to be
 * added to one of them. Music and effects follow different rules: effects must start and end
 * cleanly, music must join its own end to its start. The clips come from the shared fixture,
 * except in the last test, which builds a second set.
 */
using Mazekeep.Desktop.Sound;

namespace Mazekeep.Desktop.Tests.Sound;

public sealed class SoundBankTests : IClassFixture<SoundBankFixture>
{
    private readonly SoundBankFixture bank;

    public SoundBankTests(SoundBankFixture bank) => this.bank = bank;

    private static readonly string[] Music = { "BGM_nomal", "BGM_battle" };

    private static readonly string[] Effects =
    {
        "SetButton", "OutButton", "MapButton", "Coin1Button", "Coin2Button", "Sound_NomalAt", "Sound_Cannon",
        "Nomal_Acher", "Nomal_Shooter", "Nomal_Sword", "Nomal_magic", "Sound_Sua", "Sound_ResRona", "Sound_Siu",
        "Sound_Serena", "Sound_Lin", "Sound_MonsterHit", "Sound_MonsterDead",
    };

    public static TheoryData<string> MusicNames => new(Music);
    public static TheoryData<string> EffectNames => new(Effects);
    public static TheoryData<string> AllNames => new(Music.Concat(Effects));

    [Fact]
    public void Clip_names_are_exactly_the_game_sounds()
    {
        // Both sides are sorted, so order is free, but a missing, extra or repeated clip fails.
        Assert.Equal(Music.Concat(Effects).Order(StringComparer.Ordinal), bank.Clips.Select(c => c.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Clip_is_audible_and_never_clips(string name)
    {
        var clip = bank.Get(name);
        Assert.Equal(SynthClip.StandardRate, clip.SampleRate);
        Assert.True(SoundBankFixture.Rms(clip.Samples) > 0.03, $"{name} is too quiet");
        // Full scale is 1, so a sample beyond it in either direction would be cut off on output.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effect_is_short_starts_at_once_and_ends_silent(string name)
    {
        var clip = bank.Get(name);
        Assert.False(clip.Loop);
        Assert.True(clip.DurationSeconds < 2, $"{name} lasts {clip.DurationSeconds:F2} s");
        var onset = Array.FindIndex(clip.Samples, s => Math.Abs(s) > 0.05f);
        // The onset must fall within the first hundredth of a second. A clip that stays under 0.05
        // gives -1, which is out of range too.
        Assert.InRange(onset, 0, clip.SampleRate / 100);
        // A last sample away from zero would drop abruptly to silence and be heard as a click.
        Assert.True(Math.Abs(clip.Samples[^1]) < 0.01f, $"{name} ends on a click");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_loops_long_enough_and_joins_without_a_jump(string name)
    {
        var clip = bank.Get(name);
        Assert.True(clip.Loop);
        Assert.InRange(clip.DurationSeconds, 20, 32);
        // On looping, the first sample follows the last, so a large step between them would be
        // audible.
        Assert.True(Math.Abs(clip.Samples[^1] - clip.Samples[0]) < 0.05f, $"{name} jumps at the loop point");
        var edge = clip.SampleRate / 10;
        var overall = SoundBankFixture.Rms(clip.Samples);
        // The last and first tenths of a second must each keep over 30% of the clip's overall
        // loudness, or the loop would have an audible gap.
        Assert.True(SoundBankFixture.Rms(clip.Samples.AsSpan(^edge..)) > overall * 0.3, $"{name} fades out before its loop point");
        Assert.True(SoundBankFixture.Rms(clip.Samples.AsSpan(..edge)) > overall * 0.3, $"{name} fades in after its loop point");
    }

    [Fact]
    public void Effects_are_distinct_from_one_another()
    {
        var clips = Effects.Select(bank.Get).ToList();
        for (var i = 0; i < clips.Count; i++)
        for (var j = i + 1; j < clips.Count; j++)
            Assert.False(clips[i].Samples.AsSpan().SequenceEqual(clips[j].Samples), $"{clips[i].Name} equals {clips[j].Name}");
    }

    [Fact]
    public void Two_builds_are_identical()
    {
        // Synthesis has to be repeatable: unseeded randomness in a clip would show up here.
        var again = SoundBank.CreateAll();
        Assert.Equal(bank.Clips.Count, again.Count);
        for (var i = 0; i < again.Count; i++)
        {
            Assert.Equal(bank.Clips[i].Name, again[i].Name);
            Assert.True(bank.Clips[i].Samples.AsSpan().SequenceEqual(again[i].Samples), $"{again[i].Name} differs between builds");
        }
    }
}
