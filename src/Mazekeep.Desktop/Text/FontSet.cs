using Mazekeep.Engine.Core;
using HbLanguage = HarfBuzzSharp.Language;

namespace Mazekeep.Desktop.Text;

/// <summary>The bundled faces, and the rule for which one draws a piece of text.
/// Files are named MazekeepSans-&lt;Role&gt;-&lt;Regular|Bold&gt;.ttf/.otf; an unknown role becomes a fallback.</summary>
public sealed class FontSet : IDisposable
{
    private readonly Dictionary<(FontRole Role, bool Bold), FontFace> byRole = new();
    private readonly List<FontFace> fallbacks = new();
    private readonly List<FontFace> faces = new();
    private readonly HashSet<int> reportedMissing = new();
    private readonly Log log;
    private string language = "English";

    private FontSet(Log log)
    {
        this.log = log;
        ShapingLanguageTag = new HbLanguage(ShapingLanguage.TagFor(language));
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>The current language as a translation-table column name ("Japanese", "Korean", ...);
    /// it decides which CJK face draws Han characters.</summary>
    public string Language
    {
        get => language;
        set
        {
            if (value == language) return;
            language = value;
            ShapingLanguageTag = new HbLanguage(ShapingLanguage.TagFor(value));
        }
    }

    internal HbLanguage ShapingLanguageTag { get; private set; }

    /// <summary>Loads every MazekeepSans-* font in the folder; a missing folder or bad file is logged, not thrown.</summary>
    public static FontSet Load(Log log, string? folder = null)
    {
        var set = new FontSet(log);
        folder ??= DefaultFolder;
        if (!Directory.Exists(folder))
        {
            log.Error($"font folder {folder} not found; text will not be drawn");
            return set;
        }
        var files = Directory.GetFiles(folder, "MazekeepSans-*.*")
            .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
            set.Add(file);
        if (set.faces.Count == 0)
            log.Error($"no fonts in {folder}; text will not be drawn");
        return set;
    }

    /// <summary>The face bundled for a script in the current language, bold if asked and available; null when none is.</summary>
    public FontFace? Preferred(TextScript script, bool bold) => Get(RoleFor(script), bold);

    /// <summary>The face that draws this code point: the script's face when it has the glyph, else the first face that does.
    /// Null only when no face has it (the caller then draws the preferred face's missing-glyph box).</summary>
    public FontFace? Pick(int codePoint, bool bold)
    {
        var script = ScriptClassifier.Classify(codePoint);
        var preferred = Preferred(script, bold);
        if (preferred is not null && preferred.HasGlyph(codePoint)) return preferred;
        foreach (var role in FallbackOrder())
        {
            if (Get(role, bold) is { } face && face.HasGlyph(codePoint)) return face;
            if (bold && Get(role, false) is { } regular && regular.HasGlyph(codePoint)) return regular;
        }
        foreach (var face in fallbacks)
            if (face.HasGlyph(codePoint)) return face;
        ReportMissing(codePoint);
        return null;
    }

    /// <summary>Any face at all, for text no face can draw.</summary>
    internal FontFace? AnyFace(bool bold) => Get(FontRole.Latin, bold) ?? (faces.Count > 0 ? faces[0] : null);

    public void Dispose()
    {
        foreach (var face in faces) face.Dispose();
        faces.Clear();
        byRole.Clear();
        fallbacks.Clear();
    }

    private void Add(string file)
    {
        var parts = Path.GetFileNameWithoutExtension(file).Split('-');
        if (parts.Length != 3 || parts[2] is not ("Regular" or "Bold"))
        {
            log.Warning($"font {Path.GetFileName(file)} is not named MazekeepSans-<Role>-<Regular|Bold>; skipped");
            return;
        }
        var bold = parts[2] == "Bold";
        var role = parts[1] switch
        {
            "Latin" => FontRole.Latin,
            "Devanagari" => FontRole.Devanagari,
            "KR" => FontRole.Korean,
            "JP" => FontRole.Japanese,
            "SC" => FontRole.ChineseSimplified,
            _ => FontRole.Fallback,
        };
        var face = FontFace.Load(file, role, bold, log);
        if (face is null) return;
        faces.Add(face);
        if (role == FontRole.Fallback) fallbacks.Add(face);
        else byRole[(role, bold)] = face;
    }

    private FontFace? Get(FontRole role, bool bold)
    {
        if (bold && byRole.TryGetValue((role, true), out var boldFace)) return boldFace;
        return byRole.GetValueOrDefault((role, false)) ?? byRole.GetValueOrDefault((role, true));
    }

    private FontRole RoleFor(TextScript script) => script switch
    {
        TextScript.Devanagari => FontRole.Devanagari,
        TextScript.Hangul => FontRole.Korean,
        TextScript.Kana => FontRole.Japanese,
        TextScript.Han or TextScript.CjkCommon => HanRole,
        _ => FontRole.Latin,
    };

    private FontRole HanRole => language switch
    {
        "Japanese" => FontRole.Japanese,
        "Korean" => FontRole.Korean,
        _ => FontRole.ChineseSimplified,
    };

    // Latin first for stray symbols, then the current language's CJK face, so a lone character matches its neighbours.
    private FontRole[] FallbackOrder() => HanRole switch
    {
        FontRole.Japanese => JapaneseFirst,
        FontRole.Korean => KoreanFirst,
        _ => ChineseFirst,
    };

    private static readonly FontRole[] JapaneseFirst =
        [FontRole.Latin, FontRole.Japanese, FontRole.ChineseSimplified, FontRole.Korean, FontRole.Devanagari];
    private static readonly FontRole[] KoreanFirst =
        [FontRole.Latin, FontRole.Korean, FontRole.ChineseSimplified, FontRole.Japanese, FontRole.Devanagari];
    private static readonly FontRole[] ChineseFirst =
        [FontRole.Latin, FontRole.ChineseSimplified, FontRole.Japanese, FontRole.Korean, FontRole.Devanagari];

    private void ReportMissing(int codePoint)
    {
        if (!reportedMissing.Add(codePoint)) return;
        log.Warning($"no bundled font draws U+{codePoint:X4}; run scripts/subset-fonts.sh after changing translations");
    }
}
