/*
 * Follows a hunt from its button through the confirmation card to the boss on the field, and
 * checks the forecast shown on the way. A click or AskHunting only opens the card; value_Hunting
 * and activeMonsters change once the call button is pressed. The forecast tests restore a row of
 * hunters, because the forecast is worked out from those on the field. Button n stands for the
 * monster with index 100 + n in the cases checked here.
 */
using Mazekeep.Battle;
using Mazekeep.Battle.Rules;
using Mazekeep.Content;

namespace Mazekeep.Tests.Battle;

/// <summary>A hunting button says which boss, how the hunters would fare and what it pays, and calls nothing until asked.</summary>
public class HuntConfirmTests
{
    [Fact]
    public void A_hunting_button_shows_the_boss_and_calls_it_only_from_the_card()
    {
        var battle = new ResultsFixture(("Map", 1));
        var m = battle.Manager;
        var gold = m.InGameMony;

        battle.Game.Click("Button_Hunting_1");
        Assert.True(battle.Shown("Panel_HuntConfirm"));
        Assert.Equal(0, m.value_Hunting);
        Assert.Empty(m.activeMonsters);
        var card = m.HuntConfirm!;
        var loc = battle.Engine.Localization;
        Assert.Equal("Hunting boss 1: " + loc.Translate("Monster/Name_101"), card.Title.Value);
        // The test has built no hunters, so nothing can hurt the boss.
        Assert.Equal(loc.Translate("Hunt/CannotHurt"), card.Forecast.Value);
        Assert.Equal("+1000", card.RewardGold.Value);
        Assert.False(card.RewardLivesRow.ActiveSelf);
        // Taken from the stats table, so a changed value there does not break the test; the Price
        // of a monster is what a lap costs in lives.
        Assert.Equal(MonsterStatsTable.All.Single(r => r.Index == 101).Price.ToString(), card.LivesPerLap.Value);

        battle.Game.Click("Button_HuntNotNow");
        Assert.False(battle.Shown("Panel_HuntConfirm"));
        Assert.Equal((0, gold), (m.value_Hunting, m.InGameMony));
        Assert.Empty(m.activeMonsters);

        // Boss 4 pays lives as well as gold, so the row hidden for boss 1 is filled here.
        battle.Game.Click("Button_Hunting_4");
        Assert.Equal("+2", card.RewardLives.Value);
        battle.Game.Click("Button_HuntCall");
        Assert.False(battle.Shown("Panel_HuntConfirm"));
        Assert.Equal(4, m.value_Hunting);
        Assert.Equal(104, Assert.Single(m.activeMonsters).monsterIndex);
        Assert.False(m.Hunting_Btn.Interactable);
    }

    [Fact]
    public void The_forecast_counts_the_hunters_standing_on_the_field()
    {
        // Nine level-30 shooters on a wall beside the straight route of map 1.
        var walls = string.Join("|", Enumerable.Range(-4, 9).Select(x => $"{x},3,1"));
        // Range(-4, 9) counts nine cells, x from -4 to 4, each matching a wall above.
        var hunters = string.Join("|", Enumerable.Range(-4, 9).Select(x => $"{x},3,2,30,2,False"));
        var game = StoredBattleRestoreTests.Restore(walls, hunters, ("Map", 1), ("InGamelife", 100));
        StoredBattleRestoreTests.UntilRestored(game);
        var m = GameManager.Instance!;

        var first = m.HuntOfferFor(1)!.Value.Forecast;
        Assert.Equal(HuntVerdict.CostsLives, first.Verdict);
        Assert.InRange(first.Laps, 3d, 4d);
        // Between 3 and 4 laps means the boss falls during its fourth, with three finished at 5
        // lives each: 15.
        Assert.Equal(3 * 5, first.LivesLost);
        var last = m.HuntOfferFor(6)!.Value.Forecast;
        Assert.True(last.DamagePerLap < first.DamagePerLap, "the strongest boss's armour takes nothing off");
        Assert.True(last.Laps > first.Laps);
        // There are six hunting bosses, so a seventh has no offer, and null says so.
        Assert.Null(m.HuntOfferFor(7));
    }

    [Fact]
    public void Starting_a_wave_closes_an_open_card_and_a_wave_running_opens_none()
    {
        var battle = new ResultsFixture(("Map", 1));
        var m = battle.Manager;
        m.AskHunting(2);
        m.StartWave();
        Assert.False(battle.Shown("Panel_HuntConfirm"));
        Assert.Equal(0, m.HuntAsked);
        // The wave is now running, so the same button must leave the card closed.
        battle.Game.Click("Button_Hunting_2");
        Assert.False(battle.Shown("Panel_HuntConfirm"));
    }

    [Fact]
    public void Each_hunting_button_is_marked_with_its_bosss_chances_and_a_defeated_boss_loses_its_mark()
    {
        var walls = string.Join("|", Enumerable.Range(-4, 9).Select(x => $"{x},3,1"));
        var hunters = string.Join("|", Enumerable.Range(-4, 9).Select(x => $"{x},3,2,30,2,False"));
        // HuntingBoss_2 set to 1 records the second boss as defeated, which is why marks[1] is
        // hidden below.
        var game = StoredBattleRestoreTests.Restore(walls, hunters, ("Map", 1), ("InGamelife", 100), ("HuntingBoss_2", 1));
        StoredBattleRestoreTests.UntilRestored(game);
        // The marks are filled in while frames run, so they are read only after these.
        game.Frames(40);
        var marks = Enumerable.Range(1, 6).Select(n => game.Find<Mazekeep.Engine.UI.Image>($"Button_Hunting_{n}").GameObject.Transform
            .Find("Strength")!.GameObject).ToList();

        // The hunters are those of the forecast test, so boss 1 gets the colour for costing lives;
        // boss 6, in marks[5], is beyond them.
        Assert.Equal(Mazekeep.Battle.Hud.HuntConfirmCard.Costly, marks[0].GetComponent<Mazekeep.Engine.UI.Image>()!.Color);
        Assert.False(marks[1].ActiveSelf);
        Assert.Equal(Mazekeep.Battle.Hud.HuntConfirmCard.Hopeless, marks[5].GetComponent<Mazekeep.Engine.UI.Image>()!.Color);
    }
}
