using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Menu.Screens;

/// <summary>The menu's own building blocks over the shared kit: labels bound to their terms, page headers, the
/// balance pill and the small close button of a pop-up.</summary>
internal static class MenuKit
{
    public static readonly Color JamPink = Color.FromHex("#FFB0DC");
    public static readonly Color Locked = Color.FromHex("#1A1422D0");
    /// <summary>How a shut card is dimmed: darker but opaque, so its lock veil hides what it covers.</summary>
    public static readonly Color ShutCard = new(0.72f, 0.72f, 0.72f);
    /// <summary>A veil that hides what is under it, for controls whose own words would show through.</summary>
    public static readonly Color LockedSolid = Color.FromHex("#2A2233");
    public static readonly Color Faint = Color.FromHex("#F6E7C8B0");

    /// <summary>A one-line label showing a term, translated again whenever the language changes.</summary>
    public static Text Term(GameObject parent, Localizer loc, string name, Vector2 anchor, Vector2 position, Vector2 size, string term,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.Center, bool bold = false, Color? outline = null,
        Func<string, string>? compose = null)
    {
        var text = UiKit.Label(parent, name, anchor, position, size, loc.Translate(term), fontSize, color, alignment, bold, outline);
        TermText.Attach(text, term, compose);
        return text;
    }

    /// <summary>A wrapping paragraph showing a term.</summary>
    public static Text TermParagraph(GameObject parent, Localizer loc, string name, Vector2 anchor, Vector2 position, Vector2 size,
        string term, float fontSize, Color color, TextAlignment alignment = TextAlignment.TopLeft, Func<string, string>? compose = null)
    {
        var text = UiKit.Paragraph(parent, name, anchor, position, size, loc.Translate(term), fontSize, color, alignment);
        TermText.Attach(text, term, compose);
        return text;
    }

    /// <summary>A button with a term on it.</summary>
    public static Button TermButton(GameObject parent, Localizer loc, string name, Vector2 anchor, Vector2 position, Vector2 size,
        string sprite, string term, float fontSize)
    {
        var (button, label) = UiKit.TextButton(parent, name, anchor, position, size, sprite, loc.Translate(term), fontSize);
        TermText.Attach(label, term);
        return button;
    }

    /// <summary>The title of a tab page on the left and its jamstone balance on the right.</summary>
    public static Text PageHeader(GameObject page, Localizer loc, string titleTerm, string balanceName)
    {
        Term(page, loc, "Title", UiAnchor.TopLeft, new Vector2(48f, 26f), new Vector2(1060f, 84f), titleTerm, 62f, Palette.Gold,
            TextAlignment.Left, bold: true, outline: Palette.TitleOutline);
        var pill = UiKit.Box(page, "Balance", UiAnchor.TopRight, new Vector2(-40f, 28f), new Vector2(340f, 84f));
        UiKit.Panel(pill);
        UiKit.Icon(pill.GameObject, "Icon", "icon/jamstone", UiAnchor.Left, new Vector2(12f, 0f), 64f);
        return UiKit.Label(pill.GameObject, balanceName, UiAnchor.Left, new Vector2(88f, 0f), new Vector2(236f, 72f), "0J", 44f,
            JamPink, TextAlignment.Left, bold: true, outline: Palette.Ink);
    }

    /// <summary>A round close button in a card's top-right corner.</summary>
    public static Button CloseButton(GameObject card)
    {
        var button = UiKit.SpriteButton(card, "Button_Close", UiAnchor.TopRight, new Vector2(-22f, 22f), new Vector2(84f, 84f), "ui/button_red");
        UiKit.Icon(button.GameObject, "Cross", "icon/close", UiAnchor.Center, new Vector2(0f, -3f), 44f);
        return button;
    }

    /// <summary>A dark veil with a lock and a line saying what opens it, laid over a locked control.</summary>
    public static GameObject LockVeil(GameObject parent, Localizer loc, string name, string term, Func<string, string>? compose,
        float fontSize, float iconSize = 72f, bool solid = false)
    {
        var veil = UiFactory.Fill(parent, name);
        // The solid veil darkens the opaque parchment, so nothing of the control's own words shows through.
        UiFactory.Image(veil, solid ? "ui/panel_light" : "ui/panel", solid ? LockedSolid : Locked, ImageType.Sliced).RaycastTarget = false;
        var size = veil.GetLayoutSize();
        UiKit.Icon(veil.GameObject, "Lock", "icon/lock", UiAnchor.Center, new Vector2(0f, -fontSize * 0.9f), iconSize);
        var line = TermParagraph(veil.GameObject, loc, "Text_Lock", UiAnchor.Center, new Vector2(0f, iconSize * 0.5f + 6f),
            new Vector2(MathF.Max(size.X - 30f, 100f), fontSize * 3.4f), term, fontSize, Palette.Parchment, TextAlignment.Center, compose);
        line.RaycastTarget = false;
        return veil.GameObject;
    }
}
