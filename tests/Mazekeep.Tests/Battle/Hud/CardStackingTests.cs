/*
 * Checks that opening one card of the battle screen closes the one shown before it, so that no
 * button lies under another card. Each test restores a stored battle with the unit at (2, 3)
 * selected, opens a second card through GameManager and runs frames before looking. The closed
 * card is checked by its state, the open one by raycasts at the middle of its buttons.
 * GameManager.Instance is static, so it is read only after the restore has made the battle.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>One card at a time: whatever opens, the buttons of what is shown take their clicks.</summary>
public class CardStackingTests
{
    private static (GameFixture Game, GameManager Battle) WithAHunterSelected(params (string, int)[] prefs)
    {
        // The caller's pairs come after the defaults, so the notice test hands over StartSet
        // twice, first 0 and then 1.
        var game = StoredBattleRestoreTests.Restore("2,3,1", "2,3,1,6,1,False", [("Map", 1), ("StartSet", 0), .. prefs]);
        StoredBattleRestoreTests.UntilRestored(game);
        var battle = GameManager.Instance!;
        battle.MapButtonDown(battle.BuildCells[new GridPoint(2, 3)].button);
        game.Frames(1);
        Assert.NotNull(battle.ShownTower);
        return (game, battle);
    }

    private static void AssertReachable(GameFixture game, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            var target = game.Engine.Find(name)!;
            Assert.True(target.ActiveInHierarchy, $"{name} is not shown");
            var rect = target.GetComponent<RectTransform>()!.GetCanvasRect();
            // The rectangle is in canvas units and the raycast wants window pixels: at a scale of
            // 0.5 a centre of (200, 100) becomes (100, 50).
            var at = new Vector2(rect.CenterX, rect.CenterY) * game.Engine.Ui.Canvases[0].Scale;
            Assert.True(game.Engine.Ui.Raycast(at, out var hit, out _), $"nothing at {name}");
            var owner = false;
            // The graphic hit may be a label inside the button, so its parents are searched too; a
            // hit on another card never meets the target on the way up.
            for (var t = hit!.GameObject.Transform; t is not null; t = t.Parent) owner |= t.GameObject == target;
            Assert.True(owner, $"{name} is covered by {hit.GameObject.Name}");
        }
    }

    [Fact]
    public void The_hunting_card_closes_the_unit_panel_and_a_selection_closes_the_card()
    {
        var (game, battle) = WithAHunterSelected();
        battle.AskHunting(1);
        game.Frames(1);
        Assert.Null(battle.ShownTower);
        AssertReachable(game, "Button_HuntCall", "Button_HuntNotNow");
        battle.MapButtonDown(battle.BuildCells[new GridPoint(2, 3)].button);
        game.Frames(1);
        Assert.Equal(0, battle.HuntAsked);
        Assert.False(battle.HuntConfirm!.Panel_HuntConfirm.ActiveSelf);
    }

    [Fact]
    public void The_wave_confirmation_and_the_hunting_card_take_each_others_place()
    {
        var (game, battle) = WithAHunterSelected();
        battle.AskHunting(2);
        battle.StartWave();
        game.Frames(1);
        Assert.False(battle.HuntConfirm!.Panel_HuntConfirm.ActiveSelf);
        Assert.Null(battle.ShownTower);
        AssertReachable(game, "Button_WarningStart", "Button_WarningCancel");

        battle.AskHunting(3);
        game.Frames(1);
        Assert.False(battle.Panel_Warning.ActiveSelf);
        // Opening the hunting card also takes back the pending wave start, not just its panel.
        Assert.Equal(0, battle.value_Start);
        AssertReachable(game, "Button_HuntCall");
    }

    [Fact]
    public void A_notice_closes_the_unit_panel_whose_buttons_it_would_cover()
    {
        var (game, battle) = WithAHunterSelected(("StartSet", 1), ("current_Wave", 0));
        battle.StartWave();
        game.Frames(2);
        Assert.True(battle.Panel_MonsterEx[0].ActiveSelf);
        Assert.Null(battle.ShownTower);
        AssertReachable(game, "Button_MonsterExClose");
    }
}
