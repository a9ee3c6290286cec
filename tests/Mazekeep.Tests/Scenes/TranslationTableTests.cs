/*
 * Checks the translations from two sides: the shipped tables must load without gaps or warnings,
 * and scenes 0 to 2 must open without logging a term that lacks a text.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;

namespace Mazekeep.Tests.Scenes;

public class TranslationTableTests
{
    [Fact]
    public void Every_term_of_the_shipped_tables_has_a_text_in_all_ten_languages()
    {
        var log = new Log { WriteToConsole = false };
        var localizer = new Localizer(log);
        localizer.LoadDirectory(RepositoryPaths.Translations);
        // An empty set of terms has nothing missing, so without this line a folder with no tables
        // would pass.
        Assert.NotEmpty(localizer.Terms);
        Assert.Empty(localizer.FindMissing());
        Assert.DoesNotContain(log.Recent, line => line.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_term_a_screen_asks_for_is_in_the_tables(int scene)
    {
        var game = new GameFixture(scene);
        Assert.DoesNotContain(game.Engine.Log.Recent, line => line.Text.Contains("text for the term", StringComparison.Ordinal));
    }
}
