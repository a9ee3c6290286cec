using Mazekeep.Desktop.Text;
using Mazekeep.Engine.Core;

namespace Mazekeep.Desktop.Tests.Text;

/// <summary>One load of the committed fonts for every text test; the tests share it one at a time
/// because <see cref="FontSet.Language"/> is state.</summary>
public sealed class FontsFixture : IDisposable
{
    public FontsFixture()
    {
        Log = new Log { WriteToConsole = false };
        Fonts = FontSet.Load(Log, RepositoryFiles.Fonts);
        Rasterizer = new TextRasterizer(Fonts, Log);
    }

    public Log Log { get; }
    public FontSet Fonts { get; }
    public TextRasterizer Rasterizer { get; }

    public FontSet In(string language)
    {
        Fonts.Language = language;
        return Fonts;
    }

    public void Dispose() => Fonts.Dispose();
}

[CollectionDefinition(Name)]
public sealed class FontsCollection : ICollectionFixture<FontsFixture>
{
    public const string Name = "Bundled fonts";
}
