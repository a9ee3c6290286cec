/*
 * Lays out the battle tab in two layers. Each map gets its own panel with picture, facts and start
 * buttons, while the medals, arrows and dots are built once on the page and shared by all maps.
 * Build sizes the per-map arrays on the screen object first, then BuildMapPanel fills one slot of
 * each, so the same index reaches a map's panel, buttons, lock and notes. Nothing here reacts to a
 * press or decides what is locked; the objects are only stored on the screen.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Maps;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The battle tab: one panel per map with a picture of its battlefield, its length and best wave, the normal
/// start and the hard entry; under the picture the arrows and a dot per map, beside it the medals of the map on
/// view. A locked map says what opens it.
/// </summary>
internal static class MapPageBuilder
{
    /// <summary>
    /// Picture and column share the page's coordinates: the picture ends at x 48 + 880 = 928, which
    /// leaves 52 before the column at 980. The arrows and dots are placed from these values too and
    /// move with them.
    /// </summary>
    public static readonly Vector2 PictureAt = new(48f, 130f);
    public static readonly Vector2 PictureSize = new(880f, 600f);
    public const float ColumnX = 980f;
    public const float ColumnWidth = 550f;

    public static GameObject Build(GameObject page, Localizer loc, MenuScreen screen)
    {
        // One count sizes every array and drives the loop, so no slot stays null. The arrays must
        // exist before BuildMapPanel writes into them.
        var count = MainManu.MapCount;
        screen.Map = new GameObject[count];
        screen.NomalButton = new Button[count];
        screen.HardButton = new Button[count];
        screen.Text_BestWave = new Text[count];
        screen.MapLocks = new GameObject[count];
        screen.HardLockNotes = new GameObject[count];
        for (var i = 0; i < count; i++) BuildMapPanel(page, loc, screen, i);
        BuildMedals(page, loc, screen);
        BuildBrowser(page, screen);
        return page;
    }

    private static void BuildMapPanel(GameObject page, Localizer loc, MenuScreen screen, int index)
    {
        // Arrays and MapFacts.WavesOf take the zero-based index; object names, sprites and terms
        // take the number, so index 0 is map_1.
        var number = index + 1;
        var panel = UiFactory.Fill(page, $"Map_{number}").GameObject;
        screen.Map[index] = panel;

        var frame = UiKit.Box(panel, "Picture", UiAnchor.TopLeft, PictureAt, PictureSize);
        UiKit.Panel(frame, "ui/panel_light");
        var picture = UiFactory.Image(UiFactory.Fill(frame.GameObject, "Battlefield", 22f), $"menu/map_{number}", Color.White);
        picture.PreserveAspect = true;
        // The picture is decoration and must not catch taps.
        picture.RaycastTarget = false;
        // The zero-based index is passed on purpose: it equals the number of the map before this
        // one. The veil of map 3, index 2, therefore names map 2.
        screen.MapLocks[index] = MenuKit.LockVeil(frame.GameObject, loc, "Panel_MapLock", "Menu/Locked_Map",
            t => MapFacts.Fill(t, index), 40f, 110f);

        var column = panel;
        MenuKit.Term(column, loc, "Text_MapNumber", UiAnchor.TopLeft, new Vector2(ColumnX, 128f), new Vector2(ColumnWidth, 56f), "Menu/MapNumber",
            38f, MenuKit.Faint, TextAlignment.Left, bold: true, compose: t => MapFacts.Fill(t, number));
        MenuKit.Term(column, loc, "Text_MapName", UiAnchor.TopLeft, new Vector2(ColumnX, 182f), new Vector2(ColumnWidth, 80f),
            $"Menu/MapName_{number}", 54f, Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.TitleOutline);
        MenuKit.Term(column, loc, "Text_Waves", UiAnchor.TopLeft, new Vector2(ColumnX, 272f), new Vector2(ColumnWidth, 50f), "Menu/Waves",
            34f, Palette.Parchment, TextAlignment.Left, compose: t => MapFacts.Fill(t, MapFacts.WavesOf(index)));
        // The best wave is read inside the compose delegate, so it is looked up each time the line
        // is composed, not fixed when the page is built. The delegate captures this call's own
        // index, so each panel keeps its own map.
        var prefs = page.Engine.Prefs;
        screen.Text_BestWave[index] = MenuKit.Term(column, loc, "Text_BestWave", UiAnchor.TopLeft, new Vector2(ColumnX, 322f),
            new Vector2(ColumnWidth, 50f), "Menu/BestWave", 34f, Palette.Parchment, TextAlignment.Left,
            compose: t => MapFacts.BestWaveLine(t, prefs, index));

        // The medal slots are children of the page but sit in this column, from y 392 to 582. The
        // start button at 590 has to stay below them.
        screen.NomalButton[index] = MenuKit.TermButton(column, loc, $"NomalButton_{number}", UiAnchor.TopLeft, new Vector2(ColumnX, 590f),
            new Vector2(ColumnWidth, 116f), "ui/button_green", "Menu/Start", 52f);
        screen.HardButton[index] = MenuKit.TermButton(column, loc, $"HardButton_{number}", UiAnchor.TopLeft, new Vector2(ColumnX, 718f),
            new Vector2(ColumnWidth, 92f), "ui/button_violet", "Menu/HardMode", 40f);
        // Two lines under the hard entry say what opens it while it is shut.
        var note = index == 0
            ? MenuKit.TermParagraph(column, loc, "Text_HardLock", UiAnchor.TopLeft, new Vector2(ColumnX, 818f), new Vector2(ColumnWidth, 82f),
                "Menu/Locked_HardFirst", 24f, MenuKit.Faint)
            : MenuKit.TermParagraph(column, loc, "Text_HardLock", UiAnchor.TopLeft, new Vector2(ColumnX, 818f), new Vector2(ColumnWidth, 82f),
                "Menu/Locked_Hard", 24f, MenuKit.Faint, compose: t => MapFacts.Fill(t, index));
        // The first map has no map before it, so its note uses a term of its own with no number to
        // fill in. Later maps fill in the index, which is the previous map's number: the note of
        // map 2 gets 1.
        screen.HardLockNotes[index] = note.GameObject;
    }

    /// <summary>Two medal slots with their names; the medals of the map on view sit in them.</summary>
    private static void BuildMedals(GameObject page, Localizer loc, MenuScreen screen)
    {
        screen.Medal = new GameObject[2];
        var terms = new[] { "Menu/Medal_Clear", "Menu/Medal_Hard" };
        var sprites = new[] { "menu/medal_normal", "menu/medal_hard" };
        for (var i = 0; i < 2; i++)
        {
            // The slots stand at x 980 and 1260, 20 apart, and end at 1520, inside the column's
            // right edge of 1530.
            var slot = UiKit.Box(page, $"MedalSlot_{i}", UiAnchor.TopLeft, new Vector2(ColumnX + i * 280f, 392f), new Vector2(260f, 190f)).GameObject;
            UiKit.Icon(slot, "Empty", "menu/medal_empty", UiAnchor.Top, Vector2.Zero, 140f);
            var medal = UiKit.Icon(slot, $"Medal_{i}", sprites[i], UiAnchor.Top, Vector2.Zero, 140f).GameObject;
            MenuKit.Term(slot, loc, "Text", UiAnchor.Bottom, Vector2.Zero, new Vector2(260f, 44f), terms[i], 30f, Palette.Parchment,
                bold: true, outline: Palette.Ink);
            // The empty medal underneath stays visible, so a slot without its medal still shows
            // its outline and name.
            medal.SetActive(false);
            screen.Medal[i] = medal;
        }
        // A child of the hard medal, so it is hidden and shown with it. It needs the loop above to
        // have filled Medal[1].
        screen.Text_HardMedal = UiKit.Label(screen.Medal[1], "Text_HardMedal", UiAnchor.Center, new Vector2(0f, 10f), new Vector2(80f, 64f),
            "1", 48f, Color.White, bold: true, outline: Palette.TitleOutline);
    }

    /// <summary>The arrows either side of a row of dots, one dot per map.</summary>
    private static void BuildBrowser(GameObject page, MenuScreen screen)
    {
        // Works out to 130 + 600 + 26 = 756, just under the picture. The next arrow's x takes off
        // its width of 140 so that its right edge meets the picture's.
        var y = PictureAt.Y + PictureSize.Y + 26f;
        screen.Button_PreviousMap = Arrow(page, "Button_PreviousMap", new Vector2(PictureAt.X, y), right: false);
        screen.Button_NextMap = Arrow(page, "Button_NextMap", new Vector2(PictureAt.X + PictureSize.X - 140f, y), right: true);
        var count = MainManu.MapCount;
        screen.MapDots = new Image[count];
        // The row of dots is centred on the picture's middle, x 488, by stepping back half its
        // length. Three dots would start at 488 - 56 = 432 and stand at 432, 488 and 544.
        const float gap = 56f;
        var first = PictureAt.X + PictureSize.X * 0.5f - gap * (count - 1) * 0.5f;
        for (var i = 0; i < count; i++)
        {
            // The dot is placed by its centre, so y + 60 lines it up with the middle of the
            // arrows, which are 120 high.
            var dot = UiFactory.Rect(page, $"Dot_{(i + 1).ToString(CultureInfo.InvariantCulture)}", UiAnchor.TopLeft,
                new Vector2(first + i * gap, y + 60f), new Vector2(30f, 30f), UiAnchor.Center);
            // All dots start dim; none is marked as the map on view here.
            screen.MapDots[i] = UiFactory.Image(dot, "ui/circle", MainManu.DotDim);
            screen.MapDots[i].RaycastTarget = false;
        }
    }

    private static Button Arrow(GameObject page, string name, Vector2 position, bool right)
    {
        var button = UiKit.SpriteButton(page, name, UiAnchor.TopLeft, position, new Vector2(140f, 120f), "ui/button");
        UiKit.Icon(button.GameObject, "Arrow", right ? "icon/arrow_right" : "icon/arrow_left", UiAnchor.Center, new Vector2(0f, -4f), 64f);
        return button;
    }
}
