/*
 * Assigns a script in two stages: fixed block ranges first, then the Unicode general category for
 * whatever no range claimed. TextItemizer uses the answer to keep neutral characters in a
 * neighbouring run, and LineBreaker feeds it to BreaksAnywhere to allow breaks without a space. It
 * holds no state.
 */
using System.Globalization;

namespace Mazekeep.Desktop.Text;

/// <summary>Sorts code points into the scripts that pick a face. Block ranges are enough here:
/// the game only needs to tell its bundled scripts apart from everything else.</summary>
public static class ScriptClassifier
{
    public static TextScript Classify(int codePoint)
    {
        if (codePoint < 0x80)
            return IsAsciiLetter(codePoint) ? TextScript.Latin : TextScript.Common;
        // The ranges must come before the category test: vowel signs such as U+093F are marks by
        // category and would otherwise return Inherited.
        if (codePoint is >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF)
            return TextScript.Devanagari;
        if (codePoint is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F
            or >= 0xA960 and <= 0xA97F or >= 0xD7B0 and <= 0xD7FF or >= 0xFFA0 and <= 0xFFDC)
            return TextScript.Hangul;
        if (codePoint is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F
            or >= 0x1B000 and <= 0x1B16F)
            return TextScript.Kana;
        if (codePoint is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF
            or >= 0x2E80 and <= 0x2FDF or >= 0x20000 and <= 0x3134F)
            return TextScript.Han;
        if (codePoint is >= 0x3000 and <= 0x303F or >= 0xFF01 and <= 0xFF65 or >= 0xFE30 and <= 0xFE4F)
            return TextScript.CjkCommon;

        // Letters of scripts without a range, such as Cyrillic, also end up as Latin.
        return CharUnicodeInfo.GetUnicodeCategory(codePoint) switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter => TextScript.Latin,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format => TextScript.Inherited,
            _ => TextScript.Common,
        };
    }

    /// <summary>Scripts whose lines may break between any two characters.</summary>
    public static bool BreaksAnywhere(TextScript script) =>
        script is TextScript.Han or TextScript.Kana or TextScript.CjkCommon;

    /// <summary>
    /// Setting bit 0x20 folds upper case onto lower. 'A' gives 0, while '@' gives -1, which the
    /// uint cast turns into a huge value that fails the test.
    /// </summary>
    private static bool IsAsciiLetter(int c) => (uint)((c | 0x20) - 'a') <= 'z' - 'a';
}
