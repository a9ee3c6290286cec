/*
 * Builds the five hero cards, the notice about missing jamstones and the button for the named
 * heroes. Each card is made from one entry of Heroes, whose unit type selects the figure and the
 * texts. The lock, the purchase button and their arrays go into the screen by hero index;
 * MenuWiring passes them to MainManu and binds the purchases. Nothing here reads what the player
 * owns: a card is built with lock and purchase button both active, and the controller gets the
 * references to change that.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Shop;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The heroes tab: the hero of each class in class order (archer, magician, swordsman, shooter, thief), locked
/// until bought for jamstones; the notice that the jamstones do not suffice; the entry to the named heroes.
/// </summary>
internal static class HeroPageBuilder
{
    /// <summary>
    /// Five cards of 282 with gaps of 17 take 1478. Starting at 48 they end at 1526, which leaves
    /// the same 48 at the right of a 1574 wide page, so a sixth hero needs narrower cards.
    /// </summary>
    public static readonly Vector2 CardSize = new(282f, 640f);

    /// <summary>Per class: its name term, its emblem and the unit type of its hero.</summary>
    public static readonly (string ClassTerm, string Icon, int HeroType)[] Heroes =
    [
        ("Battle/Class_Archer", "icon/class_archer", 21),
        ("Battle/Class_Magician", "icon/class_magician", 24),
        ("Battle/Class_Swordsman", "icon/class_swordsman", 23),
        ("Battle/Class_Shooter", "icon/class_shooter", 22),
        ("Battle/Class_Thief", "icon/class_thief", 25),
    ];

    /// <summary>
    /// Needs screen.Frame to be set, because the shop component is added there and not to the page.
    /// </summary>
    public static void Build(GameObject page, Localizer loc, MenuScreen screen)
    {
        var count = Heroes.Length;
        screen.Panel_purchase = new GameObject[count];
        screen.Button_PurchaseHero = new Button[count];
        screen.Panel_Herolock = new GameObject[count];
        // The arrays above must exist first, since HeroCard writes into them. The third card, i =
        // 2, starts at 48 + 2 × 299 = 646.
        for (var i = 0; i < count; i++) HeroCard(page, loc, screen, i, new Vector2(48f + i * (CardSize.X + 17f), 124f));

        // Sits at 792, below the cards, which end at 124 + 640 = 764.
        var notice = UiKit.Label(page, "text_overJamstone", UiAnchor.TopLeft, new Vector2(48f, 792f), new Vector2(880f, 60f),
            loc.Translate("Menu/NotEnoughJamstones"), 40f, UiKit.Warning, TextAlignment.Left, bold: true, outline: Palette.Ink);
        Shared.Ui.Language.TermText.Attach(notice, "Menu/NotEnoughJamstones");
        // Hidden until needed; the shop component below receives the label.
        notice.GameObject.SetActive(false);
        // On the frame, which stays shown: a fade that has begun ends even if the player leaves the tab.
        screen.Shop = screen.Frame.AddComponent<InhancePaenl>();
        // MenuWiring later hands this component to the controller as Script_InhancePaenl.
        screen.Shop.text_overJamstone = notice;

        // Opens the named heroes' card among the coming ones; the listener is added in
        // MenuWiring.ConnectShop.
        screen.Button_NamedHeroes = MenuKit.TermButton(page, loc, "Button_NamedHeroes", UiAnchor.TopRight, new Vector2(-40f, 782f),
            new Vector2(560f, 96f), "ui/button", "Coming/NamedHeroes_Title", 38f);
    }

    /// <summary>
    /// Builds one card from top to bottom: class, portrait with its lock, name, description, and
    /// the purchase button over the owned mark.
    /// </summary>
    private static void HeroCard(GameObject page, Localizer loc, MenuScreen screen, int index, Vector2 position)
    {
        // The unit type can't be worked out from the index: in class order the types run 21, 24,
        // 23, 22, 25. It has to come from the table.
        var (classTerm, icon, heroType) = Heroes[index];
        var card = UiKit.Box(page, $"Hero_{index + 1}", UiAnchor.TopLeft, position, CardSize).GameObject;
        UiKit.Panel(card.GetComponent<RectTransform>()!, "ui/panel_light");
        UiKit.Icon(card, "Emblem", icon, UiAnchor.TopLeft, new Vector2(14f, 14f), 60f);
        MenuKit.Term(card, loc, "Text_Class", UiAnchor.TopLeft, new Vector2(80f, 20f), new Vector2(CardSize.X - 94f, 48f), classTerm, 28f,
            UiKit.CardInk, TextAlignment.Left, bold: true);

        var portrait = UiKit.Box(card, "Portrait", UiAnchor.Top, new Vector2(0f, 84f), new Vector2(240f, 240f)).GameObject;
        UiFactory.Image(portrait.GetComponent<RectTransform>()!, "ui/circle", Color.FromHex("#E6CE9E")).RaycastTarget = false;
        // The unit type is part of the sprite path, so the archer's hero uses "unit/21/idle0". The
        // same number picks the Form and FormInfo terms below.
        UiKit.Icon(portrait, "Figure", $"unit/{heroType.ToString(CultureInfo.InvariantCulture)}/idle0", UiAnchor.Center, new Vector2(0f, -8f), 220f);
        // The lock fills the portrait and is made after the figure, so it lies over it. Only this
        // object has to be switched off to uncover the hero.
        var locked = UiFactory.Fill(portrait, "Panel_Herolock");
        UiFactory.Image(locked, "ui/circle", MenuKit.Locked).RaycastTarget = false;
        UiKit.Icon(locked.GameObject, "Lock", "icon/lock", UiAnchor.Center, Vector2.Zero, 96f);
        screen.Panel_Herolock[index] = locked.GameObject;

        MenuKit.Term(card, loc, "Text_Hero", UiAnchor.Top, new Vector2(0f, 338f), new Vector2(CardSize.X - 24f, 56f),
            $"UnitPanel/Form_{heroType.ToString(CultureInfo.InvariantCulture)}", 32f, UiKit.CardInk, bold: true);
        MenuKit.TermParagraph(card, loc, "Text_Info", UiAnchor.Top, new Vector2(0f, 398f), new Vector2(CardSize.X - 36f, 120f),
            $"UnitPanel/FormInfo_{heroType.ToString(CultureInfo.InvariantCulture)}", 25f, UiKit.CardInk, TextAlignment.Top);

        // Lies in the same place as the purchase button, which is made after it. It covers 30 to
        // 100 above the card's bottom edge and the button 18 to 114, at equal width, so hiding the
        // button is enough to reveal the owned mark.
        MenuKit.Term(card, loc, "Text_Owned", UiAnchor.Bottom, new Vector2(0f, -30f), new Vector2(CardSize.X - 30f, 70f), "Menu/Owned", 38f,
            Color.FromHex("#2C5E1E"), bold: true);
        var buy = UiKit.SpriteButton(card, "Panel_purchase", UiAnchor.Bottom, new Vector2(0f, -18f), new Vector2(CardSize.X - 30f, 96f),
            "ui/button_green");
        UiKit.Icon(buy.GameObject, "Icon", "icon/jamstone", UiAnchor.Left, new Vector2(18f, -4f), 60f);
        // Every hero costs the same MainManu.HeroPrice, so the label follows when that value
        // changes.
        UiKit.Label(buy.GameObject, "Text_Price", UiAnchor.Left, new Vector2(80f, -4f), new Vector2(CardSize.X - 130f, 80f),
            string.Create(CultureInfo.InvariantCulture, $"{MainManu.HeroPrice}J"), 42f, Color.White, bold: true, outline: Palette.TitleOutline);
        // The object is stored for showing and hiding, the button for its click. MenuWiring passes
        // index + 1 to the purchase, so the first card buys hero 1.
        screen.Panel_purchase[index] = buy.GameObject;
        screen.Button_PurchaseHero[index] = buy;
    }
}
