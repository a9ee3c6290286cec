using System.Globalization;
using Mazekeep.Engine.Localization;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The texts the battle controller writes into its labels, made in one place: words from the translation
/// tables, numbers in the invariant culture, so a label reads the same on every machine.
/// </summary>
public static class BattleHudTexts
{
    public const string WaveTerm = "Battle/WaveBanner";
    public const string HuntingBossTerm = "Battle/HuntingBossBanner";
    public const string HuntingModeTerm = "Battle/HuntingMode";

    public static string Gold(int gold) => Number(gold) + "G";

    public static string Lives(int lives) => Number(lives);

    public static string Jamstones(int jamstones) => Number(jamstones) + "J";

    /// <summary>The wave banner: "WAVE 3/30".</summary>
    public static string WaveBanner(Localizer texts, int wave, int waveMax) =>
        texts.Translate(WaveTerm) + " " + Number(wave) + "/" + Number(waveMax);

    /// <summary>The banner as the set-up and every save of the battle write it: "WAVE 3/ 30", the slash spaced.</summary>
    public static string WaveBannerOfTheSave(Localizer texts, int wave, int waveMax) =>
        texts.Translate(WaveTerm) + " " + Number(wave) + "/ " + Number(waveMax);

    /// <summary>The wave counter of the top bar: "3 / 30".</summary>
    public static string WaveCounter(int wave, int waveMax) => Number(wave) + " / " + Number(waveMax);

    /// <summary>The spawn step of the wave running: "4/12".</summary>
    public static string SpawnStep(int step, int steps) => Number(step) + "/" + Number(steps);

    /// <summary>The banner of a called hunting boss: "Hunting Boss3".</summary>
    public static string HuntingBossBanner(Localizer texts, int boss) => texts.Translate(HuntingBossTerm) + Number(boss);

    public static string HuntingMode(Localizer texts) => texts.Translate(HuntingModeTerm);

    public const string WavesReachedTerm = "Results/WavesReached";

    /// <summary>How far a lost battle got: "Reached wave 12".</summary>
    public static string WavesReached(Localizer texts, int wave) => Fill(texts.Translate(WavesReachedTerm), Number(wave));

    /// <summary>A translated text with its one blank, "{0}", filled in.</summary>
    public static string Fill(string text, string value) => text.Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>A translated text with its two blanks, "{0}" and "{1}", filled in.</summary>
    public static string Fill(string text, string first, string second) =>
        text.Replace("{0}", first, StringComparison.Ordinal).Replace("{1}", second, StringComparison.Ordinal);

    /// <summary>A translated text with its three blanks filled in.</summary>
    public static string Fill(string text, string first, string second, string third) =>
        Fill(text, first, second).Replace("{2}", third, StringComparison.Ordinal);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
