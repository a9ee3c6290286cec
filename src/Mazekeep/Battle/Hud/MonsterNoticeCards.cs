/*
 * Builds one hidden card for each monster notice and stores the cards and their close buttons in
 * WavePanels under the notice number. MonsterNotices decides which monsters, title and text belong
 * to a number, and Pictures draws one monster or a grid from that list. Showing a card and
 * reacting to its close button are left to the code that uses those arrays.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The parchment cards that introduce a monster the first time it comes: picture, name, a hint, close.</summary>
internal static class MonsterNoticeCards
{
    private static readonly Vector2 CardSize = new(1100f, 440f);
    private const float FrameSize = 300f;
    /// <summary>
    /// The picture frame ends at 40 + 300 = 340, so text starts 40 further right. With TextWidth it
    /// ends at 1060, which leaves the same margin of 40 at the card's right edge.
    /// </summary>
    private const float TextLeft = 380f;
    private const float TextWidth = 680f;

    public static void Build(GameObject layer, Localizer loc, WavePanels panels)
    {
        // Both arrays share one index, so the button at n closes the card at n. The buttons all
        // have the same object name and are told apart only by this index.
        panels.Panel_MonsterEx = new GameObject[MonsterNotices.Count];
        panels.Button_MonsterExClose = new Button[MonsterNotices.Count];
        var close = loc.Translate("Wave/Close");
        for (var n = 0; n < MonsterNotices.Count; n++)
        {
            var card = HudKit.Box(layer, $"Panel_MonsterEx_{n}", UiAnchor.Center, new Vector2(0f, 20f), CardSize);
            HudKit.Panel(card, "ui/panel_light");
            // Notice 21 yields monster 50 alone, while notice 24 yields 50, 51, 52 and 53 and so
            // gets the grid.
            Pictures(card.GameObject, MonsterNotices.Monsters(n));
            HudKit.Label(card.GameObject, "Title", UiAnchor.TopLeft, new Vector2(TextLeft, 40f), new Vector2(TextWidth, 72f),
                loc.Translate(MonsterNotices.TitleTerm(n)), 44f, HudKit.CardInk, TextAlignment.Left, bold: true);
            UiFactory.Image(HudKit.Box(card.GameObject, "Divider", UiAnchor.TopLeft, new Vector2(TextLeft, 118f), new Vector2(TextWidth, 3f)),
                null, HudKit.Divider).RaycastTarget = false;
            // Does not go through HudKit.Label, which would switch word wrap off for this longer
            // text.
            UiFactory.Label(HudKit.Box(card.GameObject, "Text", UiAnchor.TopLeft, new Vector2(TextLeft, 134f), new Vector2(TextWidth, 170f)),
                loc.Translate(MonsterNotices.TextTerm(n)), 34f, HudKit.CardInk, TextAlignment.TopLeft);
            panels.Button_MonsterExClose[n] = WaveConfirmBuilder.LabelledButton(card.GameObject, "Button_MonsterExClose",
                UiAnchor.BottomRight, new Vector2(-40f, -32f), new Vector2(260f, 92f), "ui/button_green", close);
            panels.Panel_MonsterEx[n] = card.GameObject;
            card.GameObject.SetActive(false);
        }
    }

    /// <summary>One large picture in a dark frame, or a two-by-two grid when the notice brings several monsters.</summary>
    private static void Pictures(GameObject card, IReadOnlyList<int> monsters)
    {
        var frame = HudKit.Box(card, "Picture", UiAnchor.Left, new Vector2(40f, 0f), new Vector2(FrameSize, FrameSize));
        HudKit.Panel(frame).RaycastTarget = false;
        if (monsters.Count == 1)
        {
            HudKit.Icon(frame.GameObject, "Monster", MonsterNotices.Picture(monsters[0]), UiAnchor.Center, Vector2.Zero, 264f);
            return;
        }
        for (var i = 0; i < monsters.Count; i++)
        {
            // Even indices go left and odd ones right; the first two form the top row. Pictures of
            // 132 centred at 70 reach from 4 to 136, inside the frame's half width of 150. The
            // grid holds four: a fifth would cover the third.
            var offset = new Vector2(i % 2 == 0 ? -70f : 70f, i < 2 ? -70f : 70f);
            HudKit.Icon(frame.GameObject, $"Monster_{monsters[i]}", MonsterNotices.Picture(monsters[i]), UiAnchor.Center, offset, 132f);
        }
    }
}
