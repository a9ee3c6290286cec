/*
 * Keeps each volume twice: in a field that the buttons step and the label shows, and in the
 * preferences, which the mixer levels are computed from. Start loads the fields from the
 * preferences, so it has to run before a button steps them. Each step then goes through Store,
 * which brings preferences, mixer and labels back in line.
 */
using System.Globalization;
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Audio;

/// <summary>The options panel's music and effects volumes: stored in the preferences, applied to the mixer's
/// music and effects channels, shown with one decimal.</summary>
public sealed class Soundcontroll2 : Behaviour
{
    public float volume_BGM;
    public float volume_SFX;
    public Text? text_BGM;
    public Text? text_SFX;

    /// <summary>Where the two volumes are stored; the scene that builds the panel names them.</summary>
    public PrefKey<float> bgmsound, bgmsfx;

    protected override void Start()
    {
        // The non-short-circuit | makes both calls run; with || a default written for music would
        // skip the one for effects.
        var wroteDefault = WriteFirstStartVolume(bgmsound) | WriteFirstStartVolume(bgmsfx);
        if (wroteDefault) Prefs.Save();
        // Reading snaps to the scale: a stored 2.3 is 4.6 steps, rounds to 5 and becomes 2.5.
        volume_BGM = ReadVolume(bgmsound);
        volume_SFX = ReadVolume(bgmsfx);
        UpdateAudioMixer();
        UpdateText();
    }

    public void IncreaseBGM()
    {
        // Already at the top, a press returns before Store, so nothing is saved again.
        if (volume_BGM >= VolumeScale.Max) return;
        volume_BGM = Math.Min(volume_BGM + VolumeScale.Step, VolumeScale.Max);
        Store(bgmsound, volume_BGM);
    }

    public void DecreaseBGM()
    {
        if (volume_BGM <= VolumeScale.Min) return;
        volume_BGM = Math.Max(volume_BGM - VolumeScale.Step, VolumeScale.Min);
        Store(bgmsound, volume_BGM);
    }

    public void IncreaseSFX()
    {
        if (volume_SFX >= VolumeScale.Max) return;
        volume_SFX = Math.Min(volume_SFX + VolumeScale.Step, VolumeScale.Max);
        Store(bgmsfx, volume_SFX);
    }

    public void DecreaseSFX()
    {
        if (volume_SFX <= VolumeScale.Min) return;
        volume_SFX = Math.Max(volume_SFX - VolumeScale.Step, VolumeScale.Min);
        Store(bgmsfx, volume_SFX);
    }

    /// <summary>Sets the mixer's music and effects channels from the stored volumes.</summary>
    public void UpdateAudioMixer()
    {
        var mixer = Engine.Audio.Mixer;
        // The level comes from the stored value, not the field: 3 gives 20·log10(0.6), about -4.4
        // dB, and 0 gives -80.
        mixer.SetFloat(AudioMixer.Bgm, VolumeScale.ToDecibels(ReadVolume(bgmsound)));
        mixer.SetFloat(AudioMixer.Sfx, VolumeScale.ToDecibels(ReadVolume(bgmsfx)));
    }

    public void UpdateText()
    {
        if (text_BGM.IsAlive()) text_BGM!.Value = Shown(volume_BGM);
        if (text_SFX.IsAlive()) text_SFX!.Value = Shown(volume_SFX);
    }

    private static string Shown(float volume) => volume.ToString("F1", CultureInfo.InvariantCulture);

    private bool WriteFirstStartVolume(PrefKey<float> key) => Prefs.Ensure(key, VolumeScale.FirstStart);

    private float ReadVolume(PrefKey<float> key) => VolumeScale.OnScale(Prefs.Read(key));

    /// <summary>
    /// The write must precede UpdateAudioMixer, which reads the preferences back; the other way
    /// round, the mixer would lag one step behind the label.
    /// </summary>
    private void Store(PrefKey<float> key, float volume)
    {
        Prefs.Write(key, volume);
        Prefs.Save();
        UpdateAudioMixer();
        UpdateText();
    }
}
