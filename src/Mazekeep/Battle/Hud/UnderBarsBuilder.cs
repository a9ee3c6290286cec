/*
 * Lays out the build bar and the profession bar of the battle screen and stores their controls in
 * the BattleHud. Build puts both bars at the same horizontal place, the build bar in view and the
 * profession bar below the edge, then fills them with cards in the order of
 * HunterClass.BuildOrder. The button and lock arrays share that order, so one index means one
 * class in each of them. Two empty rects record the shown and hidden places, and nothing here
 * moves the bars or handles a tap. The hud's IconDrags list must exist before Build runs, because
 * cards are added to it.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The build bar and the profession bar at the bottom, their two slide markers and the tabs that open and close
/// the build bar. Both bars hang from the bottom edge, so their local y is how far they sit below their
/// shown place: <see cref="ShownY"/> on screen, <see cref="HiddenY"/> just out of sight.
/// </summary>
internal static class UnderBarsBuilder
{
    public const float Width = 1360f;
    public const float Height = 168f;
    /// <summary>
    /// Shifts the bars left of centre: at 1360 wide they run from 800 left of the middle to 560
    /// right of it. The markers use the same offset, so a bar and its marker differ in y alone.
    /// </summary>
    public const float CentreOffset = -120f;
    /// <summary>
    /// Negative lifts the bar 12 off the bottom edge, which puts its top at 168 + 12 = 180.
    /// UnitPanelBuilder adds its own gap to that sum, so a change here or to Height also moves the
    /// unit cards.
    /// </summary>
    public const float ShownY = -12f;
    /// <summary>
    /// Comes to 192, which leaves the bar's top 24 below the screen edge.
    /// </summary>
    public const float HiddenY = Height + 24f;
    public const int WallPrice = 10;
    private const float CardWidth = 120f;
    /// <summary>
    /// The card width plus a gap of 8.
    /// </summary>
    private const float CardStep = 128f;
    /// <summary>
    /// Leaves room for the wall card (12 to 132), the sell toggle (140 to 260) and the divider at
    /// 266.
    /// </summary>
    private const float FirstCardX = 276f;
    private const float IconSize = 76f;

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        hud.Panel_UnderBar = Bar(root, "Panel_UnderBar", ShownY);
        BuildBuildBar(hud.Panel_UnderBar.GameObject, loc, hud);
        hud.Panel_UnderBar_ProFession = Bar(root, "Panel_UnderBar_ProFession", HiddenY);
        BuildProfessionBar(hud.Panel_UnderBar_ProFession.GameObject, loc, hud);
        hud.Position_ActiveUnderBar = Marker(root, "Position_ActiveUnderBar", ShownY);
        hud.Position_HideUnderBar = Marker(root, "Position_HideUnderBar", HiddenY);
        BuildTabs(root, hud);
    }

    private static RectTransform Bar(GameObject root, string name, float y)
    {
        var bar = HudKit.Box(root, name, UiAnchor.Bottom, new Vector2(CentreOffset, y), new Vector2(Width, Height));
        HudKit.Panel(bar);
        return bar;
    }

    /// <summary>
    /// A rect of zero size with a bar's anchor and offset, so its position can be compared with or
    /// copied to a bar directly.
    /// </summary>
    private static RectTransform Marker(GameObject root, string name, float y) =>
        HudKit.Box(root, name, UiAnchor.Bottom, new Vector2(CentreOffset, y), Vector2.Zero);

    private static void BuildBuildBar(GameObject bar, Localizer loc, BattleHud hud)
    {
        hud.Button_Wall = HudKit.SpriteButton(bar, "Button_Wall", UiAnchor.Left, new Vector2(12f, 0f), new Vector2(CardWidth, 140f), "ui/panel_light");
        CardFace(hud.Button_Wall.GameObject, "icon/wall", loc.Translate("Battle/Wall"), WallPrice);
        hud.Wall_Btn = hud.Button_Wall.GameObject.AddComponent<CanvasGroup>();
        hud.Toggle_WallSell = BuildSellToggle(bar, loc);
        HudKit.VerticalDivider(bar, 266f);

        // Both arrays are sized from BuildOrder; the barracks stays out of them and has fields of
        // its own.
        hud.Button_Hunter = new Button[HunterClass.BuildOrder.Count];
        hud.Panel_Button_Hunter = new GameObject[HunterClass.BuildOrder.Count];
        for (var i = 0; i < hud.Button_Hunter.Length; i++)
        {
            var hunter = HunterClass.BuildOrder[i];
            var button = UnitCard(bar, $"Button_Hunter_{hunter.Id}", i, hunter, loc, hud);
            hud.Button_Hunter[i] = button;
            hud.Panel_Button_Hunter[i] = LockOverlay(button.GameObject, $"Panel_Button_Hunter_{hunter.Id}");
            // A new player has the first two classes; the battle opens the rest by the maps cleared.
            var open = i < 2;
            // The button and its overlay must change together: the overlay is active exactly when
            // the button is not interactable.
            button.Interactable = open;
            hud.Panel_Button_Hunter[i].SetActive(!open);
        }
        // The slot after the last hunter. Its overlay is left active and the button disabled, so
        // the barracks starts locked.
        hud.Button_Barracks = UnitCard(bar, "Button_Barracks", hud.Button_Hunter.Length, HunterClass.Barracks, loc, hud);
        hud.Panel_Button_Barracks = LockOverlay(hud.Button_Barracks.GameObject, "Panel_Button_Barracks");
        hud.Button_Barracks.Interactable = false;
        // The first free x after the hunters and the barracks, hence the + 1. With five classes it
        // is 276 + 6 * 128 = 1044, which puts the profession card at 1052, the next divider at
        // 1180 and the gold at 1184. The gold text is then 110 wide; a sixth class would make that
        // width negative, so Width has to grow with the class count.
        var afterCards = FirstCardX + (hud.Button_Hunter.Length + 1) * CardStep;
        HudKit.VerticalDivider(bar, afterCards);
        hud.Button_ProFession = ProfessionCard(bar, afterCards + 8f, loc);
        HudKit.VerticalDivider(bar, afterCards + 16f + CardWidth);
        hud.moneyText1 = GoldCounter(bar, "moneyText1", afterCards + 20f + CardWidth);
    }

    private static Button UnitCard(GameObject bar, string name, int slot, HunterClass unit, Localizer loc, BattleHud hud)
    {
        var button = HudKit.SpriteButton(bar, name, UiAnchor.Left, new Vector2(FirstCardX + slot * CardStep, 0f),
            new Vector2(CardWidth, 140f), "ui/panel_light");
        // No icon is passed because DraggableEmblem adds it in a slot of its own, at the same top
        // offset of 6 that CardFace uses for a priced card.
        CardFace(button.GameObject, null, loc.Translate(unit.Term), unit.Price);
        // Drags are appended in card order: the hunters first, the barracks last.
        hud.IconDrags.Add(DraggableEmblem(button, unit));
        return button;
    }

    // The emblem sits in a slot of its kind on the card and can be dragged out over the field.
    private static IconDrag DraggableEmblem(Button card, HunterClass unit)
    {
        var holder = HudKit.Box(card.GameObject, "IconSlot", UiAnchor.Top, new Vector2(0f, 6f), new Vector2(IconSize, IconSize));
        UiFactory.Image(holder, null, Color.White.WithAlpha(0f));
        // The unit type decides both the slot component and the drag type below, so the pairs stay
        // matched: Slot1 with 2 for the barracks, Slot with 1 for a hunter.
        var barracks = unit.UnitType == BarracksPurchase.BuildMode;
        if (barracks) holder.GameObject.AddComponent<Slot1>();
        else holder.GameObject.AddComponent<Slot>();
        var emblem = HudKit.Icon(holder.GameObject, "Icon", unit.Icon, UiAnchor.Center, Vector2.Zero, IconSize);
        // The drag component sits on the card, while its icon field points to the emblem inside
        // the slot.
        var drag = card.GameObject.AddComponent<IconDrag>();
        drag.type = barracks ? 2 : 1;
        (drag.value_c, drag.ownScale) = BuildCardRanges.Of(unit.UnitType);
        drag.unitType = unit.UnitType;
        drag.icon = emblem.GameObject.GetComponent<RectTransform>();
        drag.card = card;
        return drag;
    }

    /// <summary>The card that swaps the build bar for the profession bar, its name on up to two lines.</summary>
    private static Button ProfessionCard(GameObject bar, float x, Localizer loc)
    {
        var button = HudKit.SpriteButton(bar, "Button_ProFession", UiAnchor.Left, new Vector2(x, 0f), new Vector2(CardWidth, 140f),
            "ui/button");
        HudKit.Icon(button.GameObject, "Icon", "icon/class_change", UiAnchor.Top, new Vector2(0f, 10f), 64f);
        var name = HudKit.Label(button.GameObject, "Name", UiAnchor.Top, new Vector2(0f, 76f), new Vector2(CardWidth - 8f, 56f),
            loc.Translate("Battle/ClassChange"), 19f, Color.White, bold: true, outline: Palette.TitleOutline);
        name.WordWrap = true;
        return button;
    }

    private static void BuildProfessionBar(GameObject bar, Localizer loc, BattleHud hud)
    {
        var title = UiFactory.Label(HudKit.Box(bar, "Title", UiAnchor.Left, new Vector2(16f, 0f), new Vector2(172f, 130f)),
            loc.Translate("Battle/ClassChange"), 34f, Palette.Gold);
        title.Bold = true;
        title.OutlineColor = Palette.Ink;
        // Unlike the hunter cards, these get no price, lock or drag, and their interactable state
        // is left as created.
        hud.Button_Pro = new Button[HunterClass.BuildOrder.Count];
        for (var i = 0; i < hud.Button_Pro.Length; i++)
        {
            var hunter = HunterClass.BuildOrder[i];
            var button = HudKit.SpriteButton(bar, $"Button_Pro_{hunter.Id}", UiAnchor.Left, new Vector2(200f + i * CardStep, 0f),
                new Vector2(CardWidth, 140f), "ui/panel_light");
            CardFace(button.GameObject, hunter.Icon, loc.Translate(hunter.Term), price: null);
            hud.Button_Pro[i] = button;
        }
        // A fixed place, not derived from the card count: five cards starting at 200 end at 832,
        // while a sixth would end at 960 and cross this line.
        HudKit.VerticalDivider(bar, 900f);
        hud.moneyText2 = GoldCounter(bar, "moneyText2", 916f);
        hud.Button_ProFessionExit = HudKit.SpriteButton(bar, "Button_ProFessionExit", UiAnchor.Right, new Vector2(-16f, 0f),
            new Vector2(100f, 100f), "ui/button");
        HudKit.Icon(hud.Button_ProFessionExit.GameObject, "Icon", "icon/back", UiAnchor.Center, new Vector2(0f, -3f), 52f);
    }

    /// <summary>Emblem on top (unless the caller places it), name below, and the price in gold when the card costs something.</summary>
    private static void CardFace(GameObject card, string? icon, string name, int? price)
    {
        // A card without a price has no bottom row, so its emblem and name sit 8 lower. The name
        // follows the emblem with a gap of 2: 6 + 76 + 2 = 84, or 92 without a price.
        var iconTop = price is null ? 14f : 6f;
        if (icon is not null) HudKit.Icon(card, "Icon", icon, UiAnchor.Top, new Vector2(0f, iconTop), IconSize);
        HudKit.Label(card, "Name", UiAnchor.Top, new Vector2(0f, iconTop + 78f), new Vector2(CardWidth - 8f, 28f), name, 18f,
            HudKit.CardInk, bold: true);
        // Null alone drops the price row; a price of 0 would still show a coin and "0".
        if (price is not { } cost) return;
        var row = HudKit.Box(card, "Price", UiAnchor.Bottom, new Vector2(0f, -7f), new Vector2(96f, 28f));
        HudKit.Icon(row.GameObject, "Coin", "icon/gold", UiAnchor.Left, Vector2.Zero, 28f);
        HudKit.Label(row.GameObject, "Text", UiAnchor.Right, Vector2.Zero, new Vector2(64f, 28f),
            cost.ToString(CultureInfo.InvariantCulture), 26f, HudKit.CardInk, TextAlignment.Left, bold: true);
    }

    private static Toggle BuildSellToggle(GameObject bar, Localizer loc)
    {
        var rect = HudKit.Box(bar, "Toggle_WallSell", UiAnchor.Left, new Vector2(140f, 0f), new Vector2(CardWidth, 140f));
        var card = HudKit.Panel(rect, "ui/panel_light");
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = card;
        CardFace(rect.GameObject, "icon/sell", loc.Translate("Battle/Sell"), price: null);
        // The ring is 92 wide at top 6 and the unpriced emblem 76 at top 14, so both centre on 52
        // and the ring clears the emblem by 8 all round.
        var ring = UiFactory.Image(HudKit.Box(rect.GameObject, "Checkmark", UiAnchor.Top, new Vector2(0f, 6f), new Vector2(92f, 92f)),
            "ui/ring", Palette.Gold);
        // Keeps the ring from taking taps meant for the card below it.
        ring.RaycastTarget = false;
        toggle.Checkmark = ring;
        return toggle;
    }

    /// <summary>
    /// Call it after the card's face is built, so that the shade and lock are added over the emblem
    /// and name.
    /// </summary>
    private static GameObject LockOverlay(GameObject card, string name)
    {
        var shade = UiFactory.Fill(card, name, 4f);
        UiFactory.Image(shade, "ui/panel_light", HudKit.LockShade, ImageType.Sliced);
        HudKit.Icon(shade.GameObject, "Lock", "icon/lock", UiAnchor.Center, new Vector2(0f, -6f), 58f);
        return shade.GameObject;
    }

    private static Text GoldCounter(GameObject bar, string name, float x)
    {
        HudKit.Icon(bar, "GoldIcon", "icon/gold", UiAnchor.Left, new Vector2(x, 0f), 54f);
        // The width is measured from x so that the text ends 8 short of the bar's right edge
        // wherever the counter starts.
        var text = HudKit.Label(bar, name, UiAnchor.Left, new Vector2(x + 58f, 0f), new Vector2(Width - x - 66f, 70f), "0G", 40f,
            Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);
        return text;
    }

    /// <summary>[0] brings the build bar up and shows while it is down; [1] sends it down and shows while it is up.</summary>
    private static void BuildTabs(GameObject root, BattleHud hud)
    {
        hud.Button_UnderBarActive = new[]
        {
            Tab(root, "Button_UnderBarActive_Open", "icon/chevron_up"),
            Tab(root, "Button_UnderBarActive_Close", "icon/chevron_down"),
        };
        // The build bar starts shown, so the opening tab starts hidden. Both tabs occupy the same
        // spot, so one at a time should be active.
        hud.Button_UnderBarActive[0].GameObject.SetActive(false);
    }

    private static Toggle Tab(GameObject root, string name, string icon)
    {
        var rect = HudKit.Box(root, name, UiAnchor.BottomLeft, new Vector2(24f, -28f), new Vector2(104f, 104f));
        var image = HudKit.Panel(rect, "ui/button");
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        HudKit.Icon(rect.GameObject, "Icon", icon, UiAnchor.Center, new Vector2(0f, -3f), 56f);
        return toggle;
    }
}
