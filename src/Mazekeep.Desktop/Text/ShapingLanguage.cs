namespace Mazekeep.Desktop.Text;

/// <summary>Maps a translation-table column name to the BCP 47 tag HarfBuzz uses for language-specific forms.</summary>
internal static class ShapingLanguage
{
    public static string TagFor(string tableLanguage) => tableLanguage switch
    {
        "Korean" => "ko",
        "Japanese" => "ja",
        "Hindi" => "hi",
        "Portuguese (Brazil)" => "pt-BR",
        "Indonesian" => "id",
        "Spanish" => "es",
        "French" => "fr",
        "Italian" => "it",
        "Chinese" => "zh-Hans",
        _ => "en",
    };
}
