/*
 * Lays out the battle report once, hidden, and returns a BattleReportCard with the parts that
 * depend on the battle. Build makes the shade and the card, then passes the same report object
 * through Plot, Costliest, Classes and Hunters, each of which places its section and stores its
 * labels and images there. Values start as empty text, bars at full width and pictures on a fixed
 * image, so the report has to be filled before it is shown. The close button is returned unbound.
 * Sections sit at fixed positions on the card, so enlarging one means checking its neighbours.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Builds the battle report: the plot of gold and lives on the left with the costliest fight under it, the damage by
/// class and the leading hunters on the right, a close button at the foot. It covers the result screen it was opened
/// from, behind a shade of its own.
/// </summary>
internal static class BattleReportBuilder
{
    /// <summary>
    /// On a 1920×1080 layout this leaves 100 at each side and 50 above and below. The left column
    /// runs from 50 to 870 and the right one from 960 to 1670, so both keep 50 to the card's edge.
    /// </summary>
    public static readonly Vector2 CardSize = new(1720f, 980f);
    /// <summary>
    /// The size of the drawing area alone; the frame around it is 110 taller, for the legend above
    /// and the fight labels below.
    /// </summary>
    public static readonly Vector2 PlotSize = new(820f, 420f);
    private const float LeftX = 50f;
    private const float RightX = 960f;
    private const float RightWidth = 710f;
    /// <summary>
    /// The length of a full bar. It is public so that code sizing the bars can scale against the
    /// same width.
    /// </summary>
    public const float ClassBarWidth = 400f;

    public static BattleReportCard Build(GameObject layer, Localizer loc)
    {
        var report = new BattleReportCard();
        var backdrop = UiFactory.Fill(layer, "Panel_Report");
        UiFactory.Image(backdrop, null, Palette.Shade);
        var rect = HudKit.Box(backdrop.GameObject, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
        HudKit.Panel(rect);
        // Added to the card and not the backdrop, so the shade isn't part of the pop-in.
        rect.GameObject.AddComponent<PopIn>();
        var card = rect.GameObject;
        HudKit.Icon(card, "Icon", "icon/report", UiAnchor.TopLeft, new Vector2(LeftX, 26f), 72f);
        HudKit.Label(card, "Title", UiAnchor.TopLeft, new Vector2(LeftX + 90f, 24f), new Vector2(900f, 80f), loc.Translate("Report/Title"),
            60f, Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.TitleOutline);

        Plot(card, loc, report);
        Costliest(card, report);
        Classes(card, loc, report);
        Hunters(card, loc, report);
        report.Button_Close = WaveConfirmBuilder.LabelledButton(card, "Button_ReportClose", UiAnchor.Bottom, new Vector2(0f, -30f),
            new Vector2(360f, 100f), "ui/button", loc.Translate("Wave/Close"));
        // Panel_Report is the backdrop, the card's parent, so a single SetActive shows or hides
        // both shade and card.
        report.Panel_Report = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
        return report;
    }

    private static void Plot(GameObject card, Localizer loc, BattleReportCard report)
    {
        // 420 + 110 makes the frame 530 high, from 130 down to 660, which leaves 20 before the
        // costliest fight's row at 680.
        var frame = HudKit.Box(card, "Plot", UiAnchor.TopLeft, new Vector2(LeftX, 130f), PlotSize + new Vector2(0f, 110f));
        UiFactory.Image(frame, null, HudKit.Strip).RaycastTarget = false;
        var f = frame.GameObject;
        Legend(f, "Gold", Palette.Gold, loc.Translate("Report/Gold"), new Vector2(20f, 10f));
        Legend(f, "Lives", HudKit.LivesPink, loc.Translate("Report/Lives"), new Vector2(240f, 10f));
        // The two top values are right-aligned in neighbouring boxes, 560 to 680 and 690 to 800,
        // so longer numbers grow to the left; a very long lives value would run towards the gold.
        report.GoldTop = HudKit.Label(f, "GoldTop", UiAnchor.TopLeft, new Vector2(560f, 8f), new Vector2(120f, 34f), "", 24f, Palette.Gold,
            TextAlignment.Right, bold: true, outline: Palette.Ink);
        report.LivesTop = HudKit.Label(f, "LivesTop", UiAnchor.TopLeft, new Vector2(690f, 8f), new Vector2(110f, 34f), "", 24f,
            HudKit.LivesPink, TextAlignment.Right, bold: true, outline: Palette.Ink);
        // The area starts 50 down, under the legend, and ends at 470, where the axis line lies.
        // The curves belong inside this box, so its size has to stay PlotSize.
        report.PlotArea = HudKit.Box(f, "PlotArea", UiAnchor.TopLeft, new Vector2(0f, 50f), PlotSize);
        var axis = HudKit.Box(f, "Axis", UiAnchor.TopLeft, new Vector2(0f, 50f + PlotSize.Y), new Vector2(PlotSize.X, 3f));
        UiFactory.Image(axis, null, HudKit.StripEdge).RaycastTarget = false;
        report.FirstFight = HudKit.Label(f, "FirstFight", UiAnchor.TopLeft, new Vector2(8f, 56f + PlotSize.Y), new Vector2(300f, 40f), "",
            24f, Palette.Muted, TextAlignment.Left, bold: true);
        // The box runs from 820 - 308 = 512 to 812, which leaves 8 on the right to match the 8
        // left of FirstFight.
        report.LastFight = HudKit.Label(f, "LastFight", UiAnchor.TopLeft, new Vector2(PlotSize.X - 308f, 56f + PlotSize.Y),
            new Vector2(300f, 40f), "", 24f, Palette.Muted, TextAlignment.Right, bold: true);
    }

    private static void Legend(GameObject frame, string name, Color colour, string caption, Vector2 at)
    {
        // The swatch is 20 high and set 8 down, which centres it on the 36 high caption; the
        // caption starts 8 beyond its right edge.
        var swatch = HudKit.Box(frame, name + "Swatch", UiAnchor.TopLeft, at + new Vector2(0f, 8f), new Vector2(26f, 20f));
        UiFactory.Image(swatch, "ui/white", colour).RaycastTarget = false;
        HudKit.Label(frame, name + "Caption", UiAnchor.TopLeft, at + new Vector2(34f, 0f), new Vector2(180f, 36f), caption, 26f,
            Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
    }

    private static void Costliest(GameObject card, BattleReportCard report)
    {
        var row = HudKit.Box(card, "Costliest", UiAnchor.TopLeft, new Vector2(LeftX, 680f), new Vector2(PlotSize.X, 150f));
        HudKit.Panel(row, "ui/panel_light").RaycastTarget = false;
        // The icon needs some image when it is made, so it opens on this frame; the reference is
        // kept so that the monster of the costliest fight can replace it.
        report.CostliestPicture = HudKit.Icon(row.GameObject, "Picture", "monster/0/walk0", UiAnchor.Left, new Vector2(12f, 0f), 124f);
        // Starts 12 right of the picture, which ends at 136, and stops 20 short of the row's edge.
        // The text wraps, so a long sentence stays in that width.
        var text = UiFactory.Label(HudKit.Box(row.GameObject, "Text", UiAnchor.Left, new Vector2(148f, 0f), new Vector2(PlotSize.X - 168f, 136f)),
            "", 32f, HudKit.CardInk, TextAlignment.Left);
        text.WordWrap = true;
        report.Costliest = text;
    }

    private static void Classes(GameObject card, Localizer loc, BattleReportCard report)
    {
        HudKit.Label(card, "ClassCaption", UiAnchor.TopLeft, new Vector2(RightX, 130f), new Vector2(RightWidth, 44f),
            loc.Translate("Report/DamageByClass"), 32f, Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        // Rows, bars and damage labels share the index of HunterClass.BuildOrder, so code that
        // fills them has to use the same order. The space holds five rows: the fifth ends at 180 +
        // 4 × 62 + 56 = 484, while a sixth would reach 546 and cover the hunters' caption at 500.
        var count = HunterClass.BuildOrder.Count;
        report.ClassBars = new Image[count];
        report.ClassDamage = new Text[count];
        for (var c = 0; c < count; c++)
        {
            var hunter = HunterClass.BuildOrder[c];
            var row = HudKit.Box(card, "Class_" + hunter.Id, UiAnchor.TopLeft, new Vector2(RightX, 180f + c * 62f), new Vector2(RightWidth, 56f));
            UiFactory.Image(row, null, HudKit.Strip).RaycastTarget = false;
            HudKit.Icon(row.GameObject, "Emblem", hunter.Icon, UiAnchor.Left, new Vector2(6f, 0f), 48f);
            // The bar is anchored at its left edge, so a shorter one shrinks from the right. At
            // full length it ends at 464, and the damage label begins at 478.
            var bar = HudKit.Box(row.GameObject, "Bar", UiAnchor.Left, new Vector2(64f, 0f), new Vector2(ClassBarWidth, 28f));
            report.ClassBars[c] = UiFactory.Image(bar, "ui/white", Palette.Gold);
            report.ClassBars[c].RaycastTarget = false;
            report.ClassDamage[c] = HudKit.Label(row.GameObject, "Damage", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(220f, 50f), "",
                28f, Color.White, TextAlignment.Right, bold: true, outline: Palette.Ink);
        }
    }

    private static void Hunters(GameObject card, Localizer loc, BattleReportCard report)
    {
        HudKit.Label(card, "HunterCaption", UiAnchor.TopLeft, new Vector2(RightX, 500f), new Vector2(RightWidth, 44f),
            loc.Translate("Report/TopHunters"), 32f, Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        // The number of rows is fixed here, whatever the number of hunters in the battle. Five
        // rows end at 550 + 4 × 56 + 50 = 824, above the close button's top at 850; a sixth would
        // end at 880 and run into the button, which reaches into this column.
        report.Hunters = new ReportHunterRow[BattleReportCard.HunterRows];
        for (var i = 0; i < report.Hunters.Length; i++)
        {
            var rect = HudKit.Box(card, $"Hunter_{i}", UiAnchor.TopLeft, new Vector2(RightX, 550f + i * 56f), new Vector2(RightWidth, 50f));
            UiFactory.Image(rect, null, HudKit.Strip).RaycastTarget = false;
            // Root is kept so that a row without a hunter can be hidden whole, together with its
            // fixed damage and kills icons.
            var row = new ReportHunterRow { Root = rect.GameObject };
            // Opens on the archer's emblem in each row; the reference is kept because the class
            // differs from hunter to hunter.
            row.Emblem = HudKit.Icon(rect.GameObject, "Emblem", "icon/class_archer", UiAnchor.Left, new Vector2(6f, 0f), 42f);
            row.Name = HudKit.Label(rect.GameObject, "Name", UiAnchor.Left, new Vector2(58f, 0f), new Vector2(340f, 46f), "", 26f, Palette.Parchment,
                TextAlignment.Left, bold: true, outline: Palette.Ink);
            HudKit.Icon(rect.GameObject, "DamageIcon", "icon/stat_power", UiAnchor.Left, new Vector2(404f, 0f), 36f);
            row.Damage = HudKit.Label(rect.GameObject, "Damage", UiAnchor.Left, new Vector2(442f, 0f), new Vector2(130f, 46f), "", 26f, Color.White,
                TextAlignment.Left, bold: true, outline: Palette.Ink);
            // The columns are packed tightly: damage ends at 572, this icon takes 578 to 614, and
            // kills runs from 616 to 706 of the row's 710. Widening one means moving those after
            // it.
            HudKit.Icon(rect.GameObject, "KillsIcon", "icon/kills", UiAnchor.Left, new Vector2(578f, 0f), 36f);
            row.Kills = HudKit.Label(rect.GameObject, "Kills", UiAnchor.Left, new Vector2(616f, 0f), new Vector2(90f, 46f), "", 26f, Color.White,
                TextAlignment.Left, bold: true, outline: Palette.Ink);
            report.Hunters[i] = row;
        }
    }
}
