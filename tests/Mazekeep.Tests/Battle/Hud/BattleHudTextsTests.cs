/*
 * Checks the exact text of the battle labels after the manager's methods have run in a full battle
 * scene. OpenBattle loads the scene through a GameFixture with map 1, which gives 30 waves, and
 * returns both the game and its manager. The tests then call the manager directly and read the
 * labels, some through its fields and some by object name.
 */
using Mazekeep.Battle;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>What the controller writes into the wave, gold and lives labels, at each moment that writes them.</summary>
public class BattleHudTextsTests
{
    private static (GameFixture Game, GameManager Battle) OpenBattle(string language = "English")
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1), ("StartSet", 1));
        // The language is chosen once the game exists, so the Korean test reads only labels
        // written after this point.
        game.Engine.Localization.CurrentLanguage = language;
        return (game, game.Find<GameManager>("GameManager"));
    }

    public static TheoryData<string, Action<GameManager>, string, string> WaveWriters => new()
    {
        { "set-up", _ => { }, "WAVE 0/ 30", "0 / 30" },
        { "wave start", b => b.StartWave(), "WAVE 1/30", "1 / 30" },
        { "next stage", b => b.NextStage(), "WAVE 1/30", "1 / 30" },
        { "wave counted and saved", b => b.TestGameComplete(), "WAVE 1/ 30", "1 / 30" },
        { "hunting boss", b => b.StartHunting(3), "Hunting Boss3", "0 / 30" },
    };

    // The set-up and the save at a wave's end write the banner with a spaced slash, the wave starts without.
    [Theory]
    [MemberData(nameof(WaveWriters))]
    public void Each_writer_of_the_wave_labels_keeps_its_own_form(string moment, Action<GameManager> act, string banner, string counter)
    {
        var (_, battle) = OpenBattle();

        act(battle);

        // Assert.True with a message is used so that a failure names the moment as well as the
        // text found.
        Assert.True(banner == battle.Wave_text.Value, $"{moment}: banner '{battle.Wave_text.Value}'");
        Assert.True(counter == battle.waveText.Value, $"{moment}: counter '{battle.waveText.Value}'");
    }

    [Fact]
    public void A_called_boss_shows_the_hunting_mode_in_the_spawn_counter()
    {
        var (game, battle) = OpenBattle();

        battle.StartHunting(2);

        Assert.Equal("Hunting Mode", game.Find<Text>("Text_SpawnCount").Value);
    }

    [Fact]
    public void The_words_of_the_labels_follow_the_language_and_the_numbers_do_not()
    {
        var (game, battle) = OpenBattle("Korean");

        battle.StartWave();
        // Setting the field alone does not serve as a label update here, so TextChange is called
        // to write the new amount.
        battle.InGameMony = 12345;
        battle.TextChange();

        Assert.Equal("웨이브 1/30", battle.Wave_text.Value);
        Assert.Equal("12345G", battle.moneyText.Value);
        Assert.Equal("12345G", battle.moneyText2.Value);
        battle.StartHunting(1);
        Assert.Equal("사냥 모드", game.Find<Text>("Text_SpawnCount").Value);
    }
}
