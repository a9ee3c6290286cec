/*
 * Checks Soundcontroll2, which holds the music and effects volumes on a scale from 0 to 5 in
 * halves, stores them, shows them as text and sets the mixer. A test fills the store if it needs
 * to, calls Open, steps the volumes and reads the result from the component, the preferences and,
 * through Level, the mixer. The expected level is 20 * log10(volume / 5) dB, with -80 dB at zero.
 */
using System.Globalization;
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Tests.Shared;

public class VolumeSettingsTests
{
    private readonly PresentationRig rig = new();

    [Fact]
    public void A_first_start_stores_three_and_three_and_shows_them_with_a_point_under_a_comma_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes 3.0 as "3,0", so a text formatted with the current culture would fail
        // below. The old culture is put back in the finally block, even when an assertion throws,
        // so that it does not leak out of the test.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var volumes = Open();
            Assert.Equal(3f, rig.Engine.Prefs.GetFloat("bgmsound", -1f));
            Assert.Equal(3f, rig.Engine.Prefs.GetFloat("bgmsfx", -1f));
            Assert.Equal("3.0", volumes.text_BGM!.Value);
            Assert.Equal("3.0", volumes.text_SFX!.Value);
            // 3 of 5 is 0.6, and 20 * log10(0.6) is -4.437 dB.
            Assert.Equal(-4.437f, Level(AudioMixer.Bgm), 2);
            Assert.Equal(-4.437f, Level(AudioMixer.Sfx), 2);

            volumes.DecreaseSFX();
            Assert.Equal("2.5", volumes.text_SFX.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    // stored volume, step, volume after, level in dB, text
    [Theory]
    [InlineData("bgmsound", 5f, "IncreaseBGM", 5f, 0f, "5.0")]
    [InlineData("bgmsfx", 5f, "IncreaseSFX", 5f, 0f, "5.0")]
    [InlineData("bgmsound", 0f, "DecreaseBGM", 0f, -80f, "0.0")]
    [InlineData("bgmsfx", 0f, "DecreaseSFX", 0f, -80f, "0.0")]
    [InlineData("bgmsound", 3f, "IncreaseBGM", 3.5f, -3.098f, "3.5")]
    [InlineData("bgmsfx", 4.5f, "IncreaseSFX", 5f, 0f, "5.0")]
    [InlineData("bgmsound", 0.5f, "DecreaseBGM", 0f, -80f, "0.0")]
    [InlineData("bgmsfx", 1f, "DecreaseSFX", 0.5f, -20f, "0.5")]
    public void Steps_of_a_half_stay_within_zero_to_five(string key, float stored, string step, float after, float db, string text)
    {
        // The value has to be stored before Open, which is when the component takes it up.
        rig.Engine.Prefs.SetFloat(key, stored);
        var volumes = Open();
        Step(volumes, step);

        var music = key == "bgmsound";
        // Exact comparison works because halves have an exact float form, so repeated steps gather
        // no error.
        Assert.Equal(after, music ? volumes.volume_BGM : volumes.volume_SFX);
        Assert.Equal(after, rig.Engine.Prefs.GetFloat(key, -1f));
        // A step must also save the store, not only set the value in it.
        Assert.False(rig.Engine.Prefs.IsDirty);
        Assert.Equal(db, Level(music ? AudioMixer.Bgm : AudioMixer.Sfx), 2);
        Assert.Equal(text, (music ? volumes.text_BGM : volumes.text_SFX)!.Value);
    }

    [Fact]
    public void Music_and_effects_are_separate_channels()
    {
        var volumes = Open();
        // Four steps lead from the first-start value 3 to the top, 5, which is 0 dB. The effects
        // go down once to 2.5, half of full scale or about -6 dB, and neither change may touch the
        // other channel.
        for (var i = 0; i < 4; i++) volumes.IncreaseBGM();
        volumes.DecreaseSFX();

        Assert.Equal(0f, Level(AudioMixer.Bgm), 2);
        Assert.Equal(20f * MathF.Log10(0.5f), Level(AudioMixer.Sfx), 2);
        Assert.Equal(2.5f, rig.Engine.Prefs.GetFloat("bgmsfx", -1f));
    }

    // A hand-edited store: the volume is taken onto the 0..5 scale of halves, so steps still land on its ends.
    [Theory]
    [InlineData(7.3f, 5f, 5f, 4f)]
    [InlineData(-2f, 0f, 0.5f, 0f)]
    [InlineData(4.8f, 5f, 5f, 4f)]
    [InlineData(1.2f, 1f, 1.5f, 0.5f)]
    [InlineData(2.26f, 2.5f, 3f, 2f)]
    public void An_off_scale_stored_volume_is_read_onto_the_scale(float stored, float read, float afterIncrease, float afterDecrease)
    {
        rig.Engine.Prefs.SetFloat("bgmsound", stored);
        var volumes = Open();
        Assert.Equal(read, volumes.volume_BGM);
        Assert.Equal(VolumeScale.ToDecibels(read), Level(AudioMixer.Bgm), 3);

        // One step up and two down try both ends: 7.3 is read as 5, stays at 5, then falls to 4.5
        // and 4; -2 is read as 0, rises to 0.5, falls to 0 and stays there.
        volumes.IncreaseBGM();
        Assert.Equal(afterIncrease, volumes.volume_BGM);
        volumes.DecreaseBGM();
        volumes.DecreaseBGM();
        Assert.Equal(afterDecrease, volumes.volume_BGM);
    }

    /// <summary>
    /// The keys and texts are assigned before the frame runs, because that first frame is when the
    /// component loads the volumes and shows them.
    /// </summary>
    private Soundcontroll2 Open()
    {
        var volumes = rig.Add<Soundcontroll2>("Panel_Option");
        volumes.bgmsound = OptionKeys.bgmsound;
        volumes.bgmsfx = OptionKeys.bgmsfx;
        volumes.text_BGM = rig.Add<Text>("text_BGM");
        volumes.text_SFX = rig.Add<Text>("text_SFX");
        rig.Frames(1);
        return volumes;
    }

    /// <summary>
    /// An unknown channel fails the test here instead of passing on a meaningless level.
    /// </summary>
    private float Level(string channel)
    {
        Assert.True(rig.Engine.Audio.Mixer.GetFloat(channel, out var db));
        return db;
    }

    /// <summary>
    /// Turns the step names of the test data into calls. A misspelt name throws, so it cannot pass
    /// as a step that changed nothing.
    /// </summary>
    private static void Step(Soundcontroll2 volumes, string step)
    {
        switch (step)
        {
            case "IncreaseBGM": volumes.IncreaseBGM(); break;
            case "DecreaseBGM": volumes.DecreaseBGM(); break;
            case "IncreaseSFX": volumes.IncreaseSFX(); break;
            case "DecreaseSFX": volumes.DecreaseSFX(); break;
            default: throw new ArgumentOutOfRangeException(nameof(step), step, null);
        }
    }
}
