namespace Mazekeep.Desktop.Text;

/// <summary>What a bundled face is for. <see cref="Fallback"/> faces only supply glyphs the others lack.</summary>
public enum FontRole { Latin, Devanagari, Korean, Japanese, ChineseSimplified, Fallback }
