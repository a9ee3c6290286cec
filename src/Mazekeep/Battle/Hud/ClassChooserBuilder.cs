/*
 * Builds the class-change page of one hunter class and returns the ClassChooser that drives it.
 * Build lays out the header, then has Row create a button for each form from the first profession
 * to the hero. A press goes through the chooser's Choose, which raises its Chosen event, so
 * whoever owns the card can subscribe after the page is built.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The class-change page of a class card: a back button and title, then one parchment row per form (three
/// professions and the hero) with its figure, its name, what it changes and its price. The page starts hidden.
/// </summary>
internal static class ClassChooserBuilder
{
    public const float RowTop = 60f;
    public const float RowHeight = 68f;
    /// <summary>
    /// Rows are 74 apart, so their tops lie at 60, 134, 208 and so on.
    /// </summary>
    public const float RowStep = RowHeight + 6f;
    public const float Margin = 18f;

    // The amber of the hero ribbons, dark enough to read on parchment.
    private static readonly Color HeroInk = Color.FromHex("#9A5210");

    /// <summary>
    /// classIndex is a position in the build order and selects both the page's name and the unit
    /// types of its rows.
    /// </summary>
    public static ClassChooser Build(GameObject card, int classIndex, Localizer loc, Vector2 position, Vector2 size)
    {
        var hunter = HunterClass.BuildOrder[classIndex];
        var page = HudKit.Box(card, $"Panel_ProFesssion_{hunter.Id}", UiAnchor.TopLeft, position, size);
        var chooser = new ClassChooser { Page = page.GameObject };

        chooser.Button_Back = HudKit.SpriteButton(page.GameObject, "Button_Back", UiAnchor.TopLeft, new Vector2(Margin, 0f),
            new Vector2(76f, 52f), "ui/button");
        HudKit.Icon(chooser.Button_Back.GameObject, "Icon", "icon/back", UiAnchor.Center, new Vector2(0f, -3f), 34f);
        // The title starts at 110, clear of the back button that ends at 94, and its width of
        // size.X - 128 ends it at the right margin.
        HudKit.Label(page.GameObject, "Title", UiAnchor.TopLeft, new Vector2(Margin + 92f, 0f), new Vector2(size.X - 128f, 52f),
            loc.Translate("UnitPanel/ChooseClass"), 30f, Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);

        // The chooser walks the whole array when shown, so the loop has to fill every slot; form k
        // goes into slot k - 1, which is also its row position.
        var entries = new ClassChooserEntry[UnitClassCard.FormSlots];
        for (var k = HunterForms.FirstProfession; k <= HunterForms.Hero; k++)
        {
            var type = HunterForms.TypeOf(classIndex, k);
            var button = Row(page.GameObject, k - 1, type, size.X - 2f * Margin, loc);
            // The type is declared inside the loop, so each listener keeps its own.
            button.OnClick.AddListener(() => chooser.Choose(type));
            entries[k - 1] = new ClassChooserEntry(type, button.GameObject, button);
        }
        chooser.Entries = entries;
        return chooser;
    }

    private static Button Row(GameObject page, int index, int unitType, float width, Localizer loc)
    {
        var hero = HunterForms.FormOf(unitType) == HunterForms.Hero;
        var button = HudKit.SpriteButton(page, $"Entry_{unitType}", UiAnchor.TopLeft, new Vector2(Margin, RowTop + index * RowStep),
            new Vector2(width, RowHeight), "ui/panel_light");
        var row = button.GameObject;
        HudKit.Icon(row, "Picture", HunterFormText.Picture(unitType), UiAnchor.Left, new Vector2(6f, -2f), 66f);
        // The crown takes the name's usual place at 80 on a hero row and moves the name to 112.
        var nameX = 80f;
        if (hero)
        {
            HudKit.Icon(row, "Crown", "icon/hero", UiAnchor.TopLeft, new Vector2(nameX, 6f), 28f);
            nameX += 32f;
        }
        HudKit.Label(row, "Name", UiAnchor.TopLeft, new Vector2(nameX, 4f), new Vector2(300f, 30f), loc.Translate(HunterFormText.NameTerm(unitType)),
            25f, hero ? HeroInk : HudKit.CardInk, TextAlignment.Left, bold: true);
        // Starting at 80 with a width of width - 200, the text ends 120 short of the right edge,
        // just clear of the price box, which takes up 116.
        HudKit.Label(row, "Info", UiAnchor.TopLeft, new Vector2(80f, 36f), new Vector2(width - 200f, 26f), loc.Translate(HunterFormText.InfoTerm(unitType)),
            19f, HudKit.CardInk, TextAlignment.Left);

        var price = HudKit.Box(row, "Price", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(104f, 34f));
        HudKit.Icon(price.GameObject, "Coin", "icon/gold", UiAnchor.Left, Vector2.Zero, 32f);
        // A form without a class-change price shows 0.
        HudKit.Label(price.GameObject, "Text", UiAnchor.Right, Vector2.Zero, new Vector2(68f, 34f),
            (HunterPrices.ClassChange(unitType) ?? 0).ToString(CultureInfo.InvariantCulture), 27f, HudKit.CardInk, TextAlignment.Left, bold: true);
        return button;
    }
}
