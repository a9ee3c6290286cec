namespace Mazekeep.Engine.Audio;

/// <summary>Named volume parameters in decibels: one per mixer group and the master above them.</summary>
public sealed class AudioMixer
{
    public const string Master = "Master";
    public const string Bgm = "BGM";
    public const string Sfx = "SFX";

    /// <summary>The quietest level; at or below it a parameter is silence.</summary>
    public const float SilentDb = -80f;

    public const float LoudestDb = 20f;

    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal)
    {
        [Master] = 0f,
        [Bgm] = 0f,
        [Sfx] = 0f,
    };

    /// <summary>Sets a parameter, clamped to -80..20 dB; false for an unknown name or a value that is not a number.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!parameters.ContainsKey(name) || !float.IsFinite(db)) return false;
        parameters[name] = Math.Clamp(db, SilentDb, LoudestDb);
        return true;
    }

    public bool GetFloat(string name, out float db) => parameters.TryGetValue(name, out db);

    /// <summary>The linear gain of a group under the master; a group the mixer does not know plays at the master's gain.</summary>
    public float GroupGain(string group)
    {
        var own = parameters.TryGetValue(group, out var db) ? DbToGain(db) : 1f;
        return own * DbToGain(parameters[Master]);
    }

    public static float DbToGain(float db) => db <= SilentDb || float.IsNaN(db) ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>The decibels of a linear gain, for volume sliders; zero gain is -80 dB.</summary>
    public static float GainToDb(float gain)
    {
        if (!(gain > 0f)) return SilentDb;
        return Math.Clamp(20f * MathF.Log10(gain), SilentDb, LoudestDb);
    }
}
