namespace Mazekeep.Desktop.Text;

/// <summary>The writing systems that decide which face draws a character.</summary>
public enum TextScript
{
    /// <summary>Spaces, digits, punctuation and symbols: they take the face of the text around them.</summary>
    Common,
    /// <summary>Combining marks and joiners: they must stay in the run of the letter they attach to.</summary>
    Inherited,
    /// <summary>CJK punctuation and fullwidth forms: like Common, but a CJK face draws them when alone.</summary>
    CjkCommon,
    Latin,
    Devanagari,
    Hangul,
    Kana,
    Han,
}
