/*
 * Checks the unit panel of the battle HUD: what it shows for a unit, what things cost, and which
 * operation each button asks for. Most tests build a UnitPanelRig, call Show to push a unit's
 * values through the controller's EXTextChange, then read the controller's arrays or the class
 * card. Clicks go through pointer input, and the rig records the requested operation instead of
 * running it. Cards are indexed by class from 0, while unit types run from 1 to 5 for base
 * classes, 6 to 20 for professions and 21 to 25 for heroes. The last two classes use the full HUD
 * and battle scene.
 */
using System.Globalization;
using Mazekeep.Battle.Hud;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;
using Mazekeep.Tests.Battle.Hud;

namespace Mazekeep.Tests.Battle;

public class UnitPanelTests
{
    private static int[] Shown(GameObject[] items) => UnitPanelRig.Shown(items);

    [Fact]
    public void Archer_of_level_3_shows_its_stats_its_base_picture_and_no_open_class_change()
    {
        var rig = new UnitPanelRig();
        var m = rig.Manager;
        rig.Show(type: 1, level: 3);

        Assert.Equal("Lv.3", m.Text_LV[0].Value);
        Assert.Equal("15G", m.Text_Gold[0].Value);
        Assert.Equal(" 250", m.Text_Power[0].Value);
        // Attack speed is 2 divided by the interval, so the rig's default of 2.5 gives 0.800. The
        // stat labels begin with a space, which the expected strings must keep.
        Assert.Equal(" 0.800", m.Text_ATSpeed[0].Value);
        Assert.Equal(" 10%", m.Text_Per[0].Value);
        // Level 3 times 5 gold for an archer; the controller keeps the charge beside the label.
        Assert.Equal(15, m.value_LvUpCost);
        Assert.Equal(new[] { 0 }, Shown(m.Image_Acher));
        Assert.Empty(Shown(m.Image_Pro_Acher));
        Assert.Empty(Shown(m.Image_Beyond_Acher));
        Assert.Empty(Shown(m.Button_Acher_Bryond));
        Assert.All(m.Button_Pro, b => Assert.False(b.Interactable));
        Assert.Equal(new[] { 0 }, Shown(m.UnderBar_ProFession));
    }

    /// <summary>
    /// Base types 1 to 5 sit on class indices 0 to 4. The other four buttons must stay closed, so a
    /// unit cannot open a change that belongs to another class.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void Level_5_opens_the_class_change_of_its_own_class_only(int type, int classIndex)
    {
        var rig = new UnitPanelRig();
        rig.Show(type, level: 5);
        for (var c = 0; c < 5; c++) Assert.Equal(c == classIndex, rig.Manager.Button_Pro[c].Interactable);
    }

    /// <summary>
    /// Button state outlives the unit it was set for, so a refresh for a profession has to close
    /// what an archer at level 5 had opened.
    /// </summary>
    [Fact]
    public void A_profession_closes_a_class_change_left_open_by_the_unit_shown_before()
    {
        var rig = new UnitPanelRig();
        rig.Show(type: 1, level: 5);
        Assert.True(rig.Manager.Button_Pro[0].Interactable);

        rig.Show(type: 6, level: 7, pro: true);

        Assert.All(rig.Manager.Button_Pro, b => Assert.False(b.Interactable));
    }

    /// <summary>Unit type, level, flags, and what its class shows: pictures, profession marks, beyond marks, beyond buttons.</summary>
    public static TheoryData<int, int, bool, bool, int[], int[], int[], int[]> Forms() => new()
    {
        { 16, 20, true, false, [2], [1], [], [1] },
        { 16, 20, true, true, [2, 5], [1], [1], [] },
        { 16, 19, true, false, [2], [1], [], [] },
        { 24, 20, true, false, [7], [3], [], [3] },
        { 24, 30, true, true, [7, 8], [3], [3], [] },
        { 6, 25, true, false, [1], [0], [], [0] },
        { 8, 1, true, true, [3, 6], [2], [2], [] },
        { 18, 3, false, true, [], [], [0], [] },
        { 4, 20, false, false, [0], [], [], [] },
    };

    /// <summary>
    /// Form f of a class, 1 to 3 for professions, uses picture f, mark f - 1 and, when beyond, the
    /// extra picture f + 3: type 16 is form 2, giving pictures 2 and 5 and mark 1. A hero uses
    /// pictures 7 and 8 and mark 3. The beyond button needs a profession or hero at level 20 that
    /// has not gone beyond, so level 19 shows none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_form_shows_its_picture_marks_and_beyond_button(int type, int level, bool pro, bool beyond,
        int[] pictures, int[] professionMarks, int[] beyondMarks, int[] beyondButtons)
    {
        var rig = new UnitPanelRig();
        var classIndex = HunterForms.ClassOf(type);
        var card = rig.Panel.Cards[classIndex];
        // Showing the hero beyond first lights up pictures and marks on the same card, so any that
        // the second Show fails to clear turn up in the comparison.
        rig.Show(HunterForms.TypeOf(classIndex, HunterForms.Hero), level: 30, pro: true, beyond: true);
        rig.Show(type, level, pro, beyond);

        Assert.Equal(pictures, Shown(card.Pictures));
        Assert.Equal(professionMarks, Shown(card.ProfessionMarks));
        Assert.Equal(beyondMarks, Shown(card.BeyondMarks));
        Assert.Equal(beyondButtons, Shown(card.BeyondButtons));
        // The cards of the other classes must hold nothing over from either call.
        foreach (var other in rig.Panel.Cards.Where(c => c != card))
            Assert.Empty(Shown(other.Pictures).Concat(Shown(other.ProfessionMarks)).Concat(Shown(other.BeyondButtons)));
    }

    /// <summary>
    /// Follows one unit across the change, read through the controller's own magician arrays:
    /// picture 5 joins picture 2, the beyond mark appears and the button that offered the change
    /// goes away.
    /// </summary>
    [Fact]
    public void The_magician_of_the_second_profession_goes_beyond_with_the_controllers_arrays()
    {
        var rig = new UnitPanelRig();
        var m = rig.Manager;
        rig.Show(type: 16, level: 20, pro: true);
        Assert.Equal(new[] { 2 }, Shown(m.Image_Magition));
        Assert.Equal(new[] { 1 }, Shown(m.Image_Pro_Magition));
        Assert.Equal(new[] { 1 }, Shown(m.Button_Magition_Bryond));

        rig.Show(type: 16, level: 20, pro: true, beyond: true);
        Assert.Equal(new[] { 2, 5 }, Shown(m.Image_Magition));
        Assert.Equal(new[] { 1 }, Shown(m.Image_Pro_Magition));
        Assert.Equal(new[] { 1 }, Shown(m.Image_Beyond_Magition));
        Assert.Empty(Shown(m.Button_Magition_Bryond));
    }

    /// <summary>
    /// Type 20, the third thief profession, shows 1 up to its power; its neighbour 19 and the thief
    /// hero 25 share the label at index 4 but show the plain number.
    /// </summary>
    [Theory]
    [InlineData(20, " 1 ~ 1050")]
    [InlineData(19, " 1050")]
    [InlineData(25, " 1050")]
    public void Only_the_random_damage_thief_shows_its_power_as_a_range(int type, string power)
    {
        var rig = new UnitPanelRig();
        rig.Show(type, level: 9, pro: true, power: 1050f);
        Assert.Equal(power, rig.Manager.Text_Power[4].Value);
    }

    /// <summary>
    /// The price is the level times a class rate, the same for base, profession and hero: 5 for
    /// archer, swordsman and magician, 6 for shooter, 4 for thief. A shooter profession of type 9
    /// at level 10 costs 60.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 15)]
    [InlineData(2, 3, 18)]
    [InlineData(3, 3, 15)]
    [InlineData(4, 3, 15)]
    [InlineData(5, 3, 12)]
    [InlineData(9, 10, 60)]
    [InlineData(11, 1, 6)]
    [InlineData(14, 8, 40)]
    [InlineData(17, 8, 40)]
    [InlineData(20, 10, 40)]
    [InlineData(21, 2, 10)]
    [InlineData(22, 7, 42)]
    [InlineData(25, 1, 4)]
    public void The_price_label_and_the_level_up_charge_agree_on_the_class_price(int type, int level, int price)
    {
        var rig = new UnitPanelRig();
        rig.Show(type, level, pro: type > 5);

        // The price rule, the controller's stored charge and the label are compared with one
        // number, so a player is never shown a price different from the stored charge.
        Assert.Equal(price, HunterPrices.LevelUp(type, level));
        Assert.Equal(price, rig.Manager.value_LvUpCost);
        Assert.Equal($"{price}G", rig.Manager.Text_Gold[HunterForms.ClassOf(type)].Value);
    }

    /// <summary>
    /// The price belongs to the form bought, not to the class: the three archer professions cost
    /// 100, 70 and 150, and the heroes listed here 300.
    /// </summary>
    [Theory]
    [InlineData(6, 100)]
    [InlineData(7, 70)]
    [InlineData(8, 150)]
    [InlineData(9, 150)]
    [InlineData(10, 200)]
    [InlineData(11, 200)]
    [InlineData(12, 100)]
    [InlineData(14, 150)]
    [InlineData(17, 70)]
    [InlineData(18, 100)]
    [InlineData(20, 200)]
    [InlineData(21, 300)]
    [InlineData(25, 300)]
    public void Class_changes_cost_by_the_form_bought(int type, int price) => Assert.Equal(price, HunterPrices.ClassChange(type));

    /// <summary>
    /// 5 is the last base type, and 0 and 26 fall outside the hunter types. Null means there is
    /// nothing to buy, which a caller must keep apart from a price of zero.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(26)]
    public void Only_professions_and_heroes_have_a_class_change_price(int type) => Assert.Null(HunterPrices.ClassChange(type));

    /// <summary>
    /// In the code table of the beyond buttons, odd codes belong to professions and even ones to
    /// heroes. 0 and 11 are the first values outside 1 to 10 and have no price.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 1000)]
    [InlineData(7, 500)]
    [InlineData(10, 1000)]
    [InlineData(0, null)]
    [InlineData(11, null)]
    public void Going_beyond_costs_500_by_odd_codes_and_1000_by_even_ones(int a, int? price) =>
        Assert.Equal(price, HunterPrices.Beyond(a));

    [Fact]
    public void Numbers_keep_a_decimal_point_and_their_shortest_form_in_a_comma_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German formatting writes a decimal comma, so a label formatted with the current culture
        // would show 2,5 and fail here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var rig = new UnitPanelRig();
            var m = rig.Manager;
            rig.Show(type: 4, level: 12, power: 2.5f, interval: 3.5f, penetration: 12.5f);
            Assert.Equal(" 2.5", m.Text_Power[3].Value);
            // 2 / 3.5 rounds to 0.571. Speed keeps three decimals even for a whole number, as
            // 4.000 below, while power and penetration drop trailing zeros.
            Assert.Equal(" 0.571", m.Text_ATSpeed[3].Value);
            Assert.Equal(" 12.5%", m.Text_Per[3].Value);

            rig.Show(type: 4, level: 12, power: 1650f, interval: 0.5f, penetration: 20f);
            Assert.Equal(" 1650", m.Text_Power[3].Value);
            Assert.Equal(" 4.000", m.Text_ATSpeed[3].Value);
            Assert.Equal(" 20%", m.Text_Per[3].Value);
        }
        finally
        {
            // Restored even when an assertion throws, so the changed culture does not leak into
            // code that runs later on this thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_unit_of_another_class_takes_the_panel_over_and_a_type_that_is_no_hunter_changes_no_text()
    {
        var rig = new UnitPanelRig();
        var m = rig.Manager;
        rig.Show(type: 1, level: 3);
        rig.Show(type: 2, level: 4);
        Assert.Equal(new[] { 1 }, Shown(m.UnderBar_ProFession));

        // Type 0 matches no class, so the shooter card stays open with its old texts (Lv.4, not
        // Lv.9), but its pictures are cleared and class changes are closed.
        rig.Show(type: 0, level: 9);
        Assert.Equal(new[] { 1 }, Shown(m.UnderBar_ProFession));
        Assert.Equal("Lv.4", m.Text_LV[1].Value);
        Assert.Empty(Shown(m.Image_Shooter));
        Assert.All(m.Button_Pro, b => Assert.False(b.Interactable));
    }

    [Fact]
    public void A_refresh_brings_back_the_stats_page_and_closes_the_class_change_page()
    {
        var rig = new UnitPanelRig();
        var card = rig.Panel.Cards[3];
        // Level 5 is needed here, since below it the button is closed and the click would not open
        // the page.
        rig.Show(type: 4, level: 5);
        rig.Click(card.Button_Pro);
        Assert.True(card.Chooser.Page.ActiveSelf);
        Assert.False(card.Panel_Nomal.ActiveSelf);

        // A refresh while the chooser is open must reset both pages, otherwise the new unit would
        // appear with the choices offered to the previous one.
        rig.Show(type: 16, level: 5, pro: true);

        Assert.All(rig.Manager.Panel_UnderBar_Nomal, page => Assert.True(page.ActiveSelf));
        Assert.All(rig.Manager.Panel_UnderBar_ProFesssion, page => Assert.False(page.ActiveSelf));
    }

    /// <summary>The magician hero (type 24): owned flag, stored hero key, slot of this battle, and whether it is offered.</summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 0, 2, false)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 1, 1, true)]
    [InlineData(1, 0, 1, true)]
    public void The_hero_is_offered_only_when_owned_and_not_on_the_field(int owned, int storedOnField, int slot, bool offered)
    {
        var rig = new UnitPanelRig((HunterKeys.Purchase_Magic.Name, owned));
        // Written after set-up, as a restored battle leaves it: a fresh battle clears the stored hero keys.
        rig.Manager.Prefs.SetInt(BattleKeys.SetHero[2].Name, storedOnField);
        // The slot of this battle decides first: 1 offers an owned hero whatever is stored, 2
        // refuses it, and 0 leaves the answer to the stored key. So owned with stored 1 is refused
        // at slot 0 but offered at slot 1.
        rig.Manager.value_setHero2 = slot;

        var choices = ClassChangeChoices.For(rig.Manager, classIndex: 3);

        var expected = offered ? new[] { 15, 16, 17, 24 } : new[] { 15, 16, 17 };
        Assert.Equal(expected, choices.Select(c => c.UnitType));
        Assert.Equal(offered, choices.Any(c => c.IsHero));
    }

    /// <summary>
    /// The hero keys do not follow the class order (class 1 uses key 4, class 3 uses key 2), so the
    /// index is given per row and must not be derived from the class.
    /// </summary>
    [Theory]
    [InlineData(0, "Purchase_Acher", 1, new[] { 6, 7, 8, 21 }, new[] { 100, 70, 150, 300 })]
    [InlineData(1, "Purchase_Shooter", 4, new[] { 9, 10, 11, 22 }, new[] { 150, 200, 200, 300 })]
    [InlineData(2, "Purchase_Sword", 3, new[] { 12, 13, 14, 23 }, new[] { 100, 100, 150, 300 })]
    [InlineData(4, "Purchase_Thief", 5, new[] { 18, 19, 20, 25 }, new[] { 100, 100, 200, 300 })]
    public void Each_class_offers_its_three_professions_and_its_own_hero(int classIndex, string purchaseKey, int heroKey,
        int[] types, int[] prices)
    {
        var owned = new UnitPanelRig((purchaseKey, 1));
        Assert.Equal(types, ClassChangeChoices.For(owned.Manager, classIndex).Select(c => c.UnitType));
        Assert.Equal(prices, ClassChangeChoices.For(owned.Manager, classIndex).Select(c => c.Price));

        // Marking the hero as stored on the field withdraws just the fourth choice; the three
        // professions stay on offer in the same order.
        owned.Manager.Prefs.SetInt(BattleKeys.SetHero[heroKey].Name, 1);
        Assert.Equal(types[..3], ClassChangeChoices.For(owned.Manager, classIndex).Select(c => c.UnitType));
    }

    [Fact]
    public void The_class_change_page_lists_the_offered_forms_and_a_row_asks_for_that_change()
    {
        var rig = new UnitPanelRig((HunterKeys.Purchase_Magic.Name, 1));
        var card = rig.Panel.Cards[3];
        rig.Show(type: 4, level: 6);

        rig.Click(card.Button_Pro);

        // Rows are filtered by ActiveSelf because the chooser may hold entries that are hidden for
        // this unit.
        Assert.Equal(new[] { 15, 16, 17, 24 }, card.Chooser.Entries.Where(e => e.Row.ActiveSelf).Select(e => e.UnitType));
        // Single also proves that type 24 has exactly one entry, and the recorded call shows that
        // the row passes on its own unit type.
        rig.Click(card.Chooser.Entries.Single(e => e.UnitType == 24).Button);
        Assert.Equal(new[] { "ClassChange 24" }, rig.Calls);

        rig.Click(card.Chooser.Button_Back);
        Assert.True(card.Panel_Nomal.ActiveSelf);
        Assert.False(card.Chooser.Page.ActiveSelf);
    }

    /// <summary>
    /// One level short of the limit of 5. The click goes through real input, so it tests that a
    /// closed button ignores the pointer.
    /// </summary>
    [Fact]
    public void A_closed_class_change_button_opens_no_page()
    {
        var rig = new UnitPanelRig();
        var card = rig.Panel.Cards[0];
        rig.Show(type: 1, level: 4);

        rig.Click(card.Button_Pro);

        Assert.False(card.Chooser.Page.ActiveSelf);
        Assert.True(card.Panel_Nomal.ActiveSelf);
    }

    [Fact]
    public void Level_up_sale_and_close_ask_for_their_operations()
    {
        var rig = new UnitPanelRig();
        var card = rig.Panel.Cards[2];
        rig.Show(type: 3, level: 2);

        rig.Click(card.Button_LvUp);
        rig.Click(card.Button_Sell);
        rig.Click(card.Button_Close);

        Assert.Equal(new[] { "LevelUp", "Sell", "Close" }, rig.Calls);
    }

    /// <summary>
    /// The codes pair up by class: class index c gives 2c + 1 for the profession listed and 2c + 2
    /// for the hero. Type 16 is a magician, class 3, so its code is 7, and its hero 24 has code 8.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(21, 2)]
    [InlineData(10, 3)]
    [InlineData(22, 4)]
    [InlineData(14, 5)]
    [InlineData(23, 6)]
    [InlineData(16, 7)]
    [InlineData(24, 8)]
    [InlineData(20, 9)]
    [InlineData(25, 10)]
    public void A_beyond_button_asks_for_the_beyond_code_of_its_form(int type, int code)
    {
        var rig = new UnitPanelRig();
        var card = rig.Panel.Cards[HunterForms.ClassOf(type)];
        // Level 20 with the profession flag makes the button visible, which the pointer click
        // below depends on.
        rig.Show(type, level: 20, pro: true);

        // The base form 0 has no beyond button, so the array starts at form 1 and the index is the
        // form less one.
        var button = card.BeyondButtons[HunterForms.FormOf(type) - 1].GetComponent<Mazekeep.Engine.UI.Button>()!;
        rig.Click(button);

        Assert.Equal(new[] { $"Beyond {code}" }, rig.Calls);
    }

    [Fact]
    public void An_unbound_operation_logs_a_warning_when_its_button_is_pressed()
    {
        // The panel is put together by hand because UnitPanelRig binds all five operations, and
        // here none may be bound. The screen size is set before the canvas is built, as in the
        // rig.
        var battle = new BattleFixture();
        battle.Engine.Screen.Width = 1280;
        battle.Engine.Screen.Height = 720;
        var canvas = Mazekeep.Shared.Ui.UiFactory.Canvas(battle.Engine, "UnitPanelCanvas", sortingOrder: 10);
        var panel = Mazekeep.Battle.Hud.UnitPanelBuilder.Build(canvas.GameObject, battle.Engine.Localization);
        Mazekeep.Battle.Hud.UnitPanelWiring.Connect(battle.Manager, panel, new Mazekeep.Battle.Hud.UnitPanelActions());
        battle.Manager.EXTextChange(1, 250f, 2.5f, 1, 10f, 0, false);

        panel.Cards[0].Button_LvUp.OnClick.Invoke();

        // An unbound button must leave a trace in the log naming the operation, rather than throw
        // or pass unnoticed.
        Assert.Contains(battle.Engine.Log.Recent, line => line.Level == LogLevel.Warning && line.Text.Contains("level-up"));
    }
}

/// <summary>
/// Checks the geometry and contents of the cards as the full HUD builds them, without showing a
/// unit first.
/// </summary>
public class UnitPanelLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Every_card_keeps_to_the_left_above_the_build_bar_and_clear_of_the_middle(int width, int height)
    {
        var game = new Mazekeep.Tests.Battle.Hud.HudFixture(width, height);
        var canvas = game.CanvasSize;
        var bar = game.Hud.Panel_UnderBar.GetCanvasRect();
        foreach (var card in game.Hud.UnitPanel.Cards)
        {
            var rect = card.UnderBar_ProFession.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
            Assert.True(rect.X >= 0f && rect.Y >= 0f, $"{card.UnderBar_ProFession.Name} leaves the screen: {rect}");
            // Canvas Y grows downwards, so a bottom edge at or before the bar's Y means the card
            // ends above the bar.
            Assert.True(rect.Bottom <= bar.Y, $"{card.UnderBar_ProFession.Name} reaches into the build bar: {rect}");
            // The limit is a share of the canvas width, 512 on a canvas 1280 wide, which leaves
            // the middle of the field visible at wide and narrow ratios alike.
            Assert.True(rect.Right < canvas.X * 0.4f, $"{card.UnderBar_ProFession.Name} reaches the middle: {rect}");
            Assert.False(card.UnderBar_ProFession.ActiveSelf);
        }
    }

    [Fact]
    public void Each_card_holds_the_pictures_marks_and_buttons_of_its_own_class()
    {
        var hud = new Mazekeep.Tests.Battle.Hud.HudFixture().Hud;
        for (var c = 0; c < hud.UnitPanel.Cards.Length; c++)
        {
            var card = hud.UnitPanel.Cards[c];
            // Distinct makes an object entered twice lower the count, so two forms cannot share a
            // picture, mark or button by accident.
            Assert.Equal(9, card.Pictures.Distinct().Count());
            Assert.Equal(4, card.ProfessionMarks.Distinct().Count());
            Assert.Equal(4, card.BeyondMarks.Distinct().Count());
            Assert.Equal(4, card.BeyondButtons.Distinct().Count());
            var figure = card.Pictures[0].GetComponent<Mazekeep.Engine.UI.Image>()!.Sprite;
            // Picture 0 is the base unit and picture 7 the hero, so card 3 must show unit 4 and
            // unit 24. This catches cards built in the wrong class order.
            Assert.Equal($"unit/{c + 1}/idle0", figure);
            Assert.Equal($"unit/{21 + c}/idle0", card.Pictures[7].GetComponent<Mazekeep.Engine.UI.Image>()!.Sprite);
            Assert.All(card.Pictures.Concat(card.ProfessionMarks).Concat(card.BeyondMarks).Concat(card.BeyondButtons),
                o => Assert.True(Mazekeep.Tests.Battle.Hud.HudFixture.IsSelfOrBelow(o, card.UnderBar_ProFession), $"{o.Name} is outside its card"));
        }
    }
}

/// <summary>
/// Uses the wiring of the battle scene itself, so pressing close really runs the operation that the
/// rig would merely record.
/// </summary>
public class UnitPanelSceneTests
{
    [Fact]
    public void The_battle_scene_hands_the_panel_to_its_controller_and_the_close_button_hides_the_card()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
        var m = game.Find<GameManager>("GameManager");
        // Five class cards and the barracks card, which shares the array and so is hidden along
        // with them.
        Assert.Equal(6, m.UnderBar_ProFession.Length);
        Assert.Equal("UnderBar_ProFession_Magician", m.UnderBar_ProFession[3].Name);
        Assert.Equal("UnderBar_Barracks", m.UnderBar_ProFession[GameManager.BarracksCard].Name);

        // Level 7 of type 4: the charge is 7 times 5, or 35G, and the level is past the 5 that
        // opens the class change.
        m.EXTextChange(7, 400f, 3.5f, 4, 20f, 0, false);
        game.Frames(1);
        Assert.True(m.UnderBar_ProFession[3].ActiveInHierarchy);
        Assert.True(m.Button_Pro[3].IsInteractable);
        Assert.Equal("35G", m.Text_Gold[3].Value);

        var close = m.UnderBar_ProFession[3].Transform.Find("Button_Close")!.GameObject.GetComponent<Mazekeep.Engine.UI.Button>()!;
        close.OnClick.Invoke();
        Assert.All(m.UnderBar_ProFession, card => Assert.False(card.ActiveSelf));
    }
}
