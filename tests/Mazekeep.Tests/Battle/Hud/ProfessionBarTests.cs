/*
 * Plays through the profession bar of a real battle: opening it from the build bar, buying a class
 * change and closing its buttons again. The nested Rig starts the battle with 2000 gold and can
 * build, level and select an archer at (2, 3). Class buttons are read after a cell has been
 * selected, because the selection decides which of them are open. The bars slide, so the tests run
 * 60 frames after a click before asking which one is shown.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>The profession bar opened from its card on the build bar, and class changes bought from it.</summary>
public class ProfessionBarTests
{
    private sealed class Rig
    {
        public Rig()
        {
            Game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
            Manager = GameManager.Instance!;
            Manager.InGameMony = 2000;
            Game.Frames(60);
        }

        public GameFixture Game { get; }
        public GameManager Manager { get; }

        public RectTransform Bar(string name) => Game.Find<RectTransform>(name);

        /// <summary>
        /// A bar counts as shown by its height, not its active flag: it must stand within half a
        /// unit of the marker for the open position, which leaves room for rounding at the end of
        /// the slide.
        /// </summary>
        public bool Shown(string bar) => Math.Abs(Bar(bar).AnchoredPosition.Y - Manager.Position_ActiveUnderBar.AnchoredPosition.Y) < 0.5f;

        /// <summary>An archer on the wall of (2, 3), grown to <paramref name="level"/> and selected.</summary>
        public Tower Archer(int level)
        {
            var cell = Manager.TileMap_Wall!.Transform.Find("Cell_2_3")!.GameObject.GetComponent<TileMapManager>()!;
            // The wall has to stand before the hunter: build button 0 places it, the wall mode is
            // left, and button 1 then puts the archer on the same cell.
            Manager.WallButtonClick(0);
            cell.PlaceTiles();
            cell.PlaceTiles();
            Game.Frames(8);
            Manager.WallExitClick();
            Manager.WallButtonClick(1);
            cell.PlaceTiles();
            cell.PlaceTiles();
            Game.Frames(60);
            var archer = Manager.Towers[new Point(2f, 3f)];
            // A new hunter is already level 1, so level 4 takes three calls and level 1 none.
            for (var i = 1; i < level; i++) Manager.HunterLvUp();
            // Selecting the cell after the last level makes the class buttons follow the final
            // level.
            Manager.MapButtonDown(cell.button);
            return archer;
        }
    }

    [Fact]
    public void The_class_change_card_of_the_build_bar_swaps_it_for_the_profession_bar_and_its_back_button_swaps_them_again()
    {
        var rig = new Rig();
        Assert.True(rig.Shown("Panel_UnderBar"));

        rig.Game.Click("Button_ProFession");
        rig.Game.Frames(60);
        Assert.True(rig.Shown("Panel_UnderBar_ProFession"));
        Assert.False(rig.Shown("Panel_UnderBar"));

        rig.Game.Click("Button_ProFessionExit");
        rig.Game.Frames(60);
        Assert.True(rig.Shown("Panel_UnderBar"));
        Assert.False(rig.Shown("Panel_UnderBar_ProFession"));
    }

    [Fact]
    public void A_class_button_of_the_bar_opens_for_a_level_five_hunter_of_its_class_and_buys_the_profession_from_its_page()
    {
        var rig = new Rig();
        var m = rig.Manager;
        var young = rig.Archer(level: 4);
        Assert.All(m.Button_ProFessionBar, b => Assert.False(b.Interactable));

        m.HunterLvUp();
        // The level alone is not relied on to open the button; the cell is selected again first.
        m.MapButtonDown(m.TileMap_Wall!.Transform.Find("Cell_2_3")!.GameObject);
        Assert.Equal(5, young.tower_level);
        Assert.True(m.Button_ProFessionBar[0].Interactable);
        // Slot 0 is the archer's, so the other classes stay closed even at level 5.
        Assert.All(m.Button_ProFessionBar.Skip(1), b => Assert.False(b.Interactable));
        m.FasleUnderBar();
        rig.Game.Click("Button_ProFession");
        rig.Game.Frames(60);

        rig.Game.Click("Button_Pro_Archer");
        Assert.True(m.UnderBar_ProFession[0].ActiveSelf);
        Assert.True(m.Panel_UnderBar_ProFesssion[0].ActiveSelf);
        // Taken after the page is open, so the difference checked below is the price of the entry
        // alone: 2000 less the earlier costs, then 70 less.
        var gold = m.InGameMony;
        rig.Game.Click("Entry_7");

        Assert.Equal(7, young.projectileNum);
        Assert.Equal(gold - 70, m.InGameMony);
        // One profession bought closes the class button again for this hunter.
        Assert.False(m.Button_ProFessionBar[0].Interactable);
        rig.Game.Click("Button_ProFessionExit");
        Assert.All(m.UnderBar_ProFession, card => Assert.False(card.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_an_empty_cell_closes_the_class_buttons_a_hunter_selected_before_opened()
    {
        var rig = new Rig();
        rig.Archer(level: 5);
        Assert.True(rig.Manager.Button_ProFessionBar[0].Interactable);

        // The rig builds only on (2, 3), so (5, 5) is empty and the selection has no hunter to
        // open buttons for.
        rig.Manager.MapButtonDown(rig.Manager.TileMap_Wall!.Transform.Find("Cell_5_5")!.GameObject);

        Assert.False(rig.Manager.Button_ProFessionBar[0].Interactable);
        Assert.False(rig.Manager.Button_Pro[0].Interactable);
    }

    [Fact]
    public void The_range_button_of_a_card_hides_the_selected_units_range_and_leaves_the_card_open()
    {
        var rig = new Rig();
        var archer = rig.Archer(level: 1);
        Assert.True(archer.IsRangeShown);

        var card = rig.Manager.UnderBar_ProFession[0];
        // Looked up below this card and invoked directly, so the test covers what the button does
        // and not whether a pointer can reach it.
        card.Transform.Find("Button_HideRange")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.False(archer.IsRangeShown);
        Assert.True(card.ActiveSelf);
    }
}
