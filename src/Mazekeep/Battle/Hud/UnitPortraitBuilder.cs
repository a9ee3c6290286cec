/*
 * Builds a class card's portrait as a stack of overlapping images: a frame and a tinted halo that
 * stay visible, and above them glows, figures, ribbons and stars that are created hidden. Build
 * makes them in drawing order and stores them in the card's arrays, which UnitPanelWiring hands to
 * the battle controller. Nothing here picks the form to show; that is left to whoever holds the
 * arrays. The array positions are therefore a contract, and the sprites and names come from the
 * unit type HunterForms gives for class and form.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The portrait of a class card: one figure per form, a radiant glow behind the figure for each form gone
/// beyond, the beyond star in the corner and a name ribbon per profession and for the hero.
/// </summary>
internal static class UnitPortraitBuilder
{
    public const float Size = 200f;
    public const string GlowSprite = "unit/beyond_glow";
    public const string BeyondMarkSprite = TowerFigureLooks.BeyondMark;

    // The class colours of the build bar's emblems, in build order.
    private static readonly Color[] Accents =
    [
        Color.FromHex("#4EA83A"), Color.FromHex("#EE8426"), Color.FromHex("#4E7EB0"), Color.FromHex("#844CD8"),
        Color.FromHex("#C8263A"),
    ];

    /// <summary>
    /// The class index must be 0..4, since it picks the accent colour directly and anything else
    /// throws.
    /// </summary>
    public static void Build(GameObject page, int classIndex, Localizer loc, UnitClassCard card)
    {
        var frame = HudKit.Box(page, "Portrait", UiAnchor.TopLeft, new Vector2(18f, 6f), new Vector2(Size, Size));
        HudKit.Panel(frame, "ui/panel_light").RaycastTarget = false;
        // The halo takes the class colour at 35% opacity and is never hidden here, so it backs
        // whichever figure is on.
        var halo = UiFactory.Image(HudKit.Box(frame.GameObject, "Halo", UiAnchor.Center, new Vector2(0f, -8f), new Vector2(150f, 150f)),
            "ui/circle", Accents[classIndex].WithAlpha(0.35f));
        halo.RaycastTarget = false;

        var pictures = new GameObject[UnitClassCard.PictureSlots];
        // Glows first, so each sits behind the figure it crowns.
        for (var k = HunterForms.FirstProfession; k <= HunterForms.LastProfession; k++)
            pictures[k + GameManager.PictureBeyondOffset] = Glow(frame.GameObject, $"Image_{k + GameManager.PictureBeyondOffset}", classIndex);
        // The hero's glow has a slot constant of its own; the loop's offset covers only the
        // professions.
        pictures[GameManager.PictureHeroBeyond] = Glow(frame.GameObject, $"Image_{GameManager.PictureHeroBeyond}", classIndex);
        // TypeOf turns class and form into a unit type: class 2 gives 3 for the base, 12, 13 and
        // 14 for the professions and 23 for the hero.
        pictures[0] = Figure(frame.GameObject, "Image_0", HunterForms.TypeOf(classIndex, HunterForms.Base));
        for (var k = HunterForms.FirstProfession; k <= HunterForms.LastProfession; k++)
            pictures[k] = Figure(frame.GameObject, $"Image_{k}", HunterForms.TypeOf(classIndex, k));
        pictures[GameManager.PictureHero] = Figure(frame.GameObject, $"Image_{GameManager.PictureHero}", HunterForms.TypeOf(classIndex, HunterForms.Hero));
        card.Pictures = pictures;

        // Both mark arrays leave out the base form, so form k sits at k - 1: the first profession
        // at 0, the hero at 3.
        card.ProfessionMarks = new GameObject[UnitClassCard.FormSlots];
        card.BeyondMarks = new GameObject[UnitClassCard.FormSlots];
        // Made after the figures, so ribbons and stars are drawn over them.
        for (var k = HunterForms.FirstProfession; k <= HunterForms.Hero; k++)
        {
            card.ProfessionMarks[k - 1] = Ribbon(frame.GameObject, $"Image_Pro_{k}", HunterForms.TypeOf(classIndex, k), loc);
            var star = HudKit.Icon(frame.GameObject, $"Image_Beyond_{k}", BeyondMarkSprite, UiAnchor.TopRight, new Vector2(10f, -10f), 64f);
            star.GameObject.SetActive(false);
            card.BeyondMarks[k - 1] = star.GameObject;
        }
    }

    private static GameObject Figure(GameObject frame, string name, int unitType)
    {
        var figure = HudKit.Icon(frame, name, HunterFormText.Picture(unitType), UiAnchor.Center, new Vector2(0f, -12f), 176f);
        figure.GameObject.SetActive(false);
        return figure.GameObject;
    }

    private static GameObject Glow(GameObject frame, string name, int classIndex)
    {
        // At 196 against the figure's 176, the glow shows as a rim around it.
        var glow = HudKit.Icon(frame, name, GlowSprite, UiAnchor.Center, new Vector2(0f, -10f), 196f);
        // A quarter of the way from white to the class colour, so the tint stays pale.
        glow.Color = Color.Lerp(Color.White, Accents[classIndex], 0.25f);
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }

    /// <summary>The form's name on an amber ribbon across the portrait's foot; the hero's carries a crown.</summary>
    private static GameObject Ribbon(GameObject frame, string name, int unitType, Localizer loc)
    {
        // Sixteen wider than the frame and centred on it, so the ribbon sticks out by 8 on each
        // side.
        var ribbon = HudKit.Box(frame, name, UiAnchor.Bottom, new Vector2(0f, 22f), new Vector2(Size + 16f, 48f));
        HudKit.Panel(ribbon, "ui/button").RaycastTarget = false;
        var hero = HunterForms.FormOf(unitType) == HunterForms.Hero;
        if (hero) HudKit.Icon(ribbon.GameObject, "Crown", "icon/hero", UiAnchor.Left, new Vector2(6f, -2f), 34f);
        // The hero's text moves 16 right and narrows to 166 to make room for the crown; other
        // names get 196 and stay centred.
        HudKit.Label(ribbon.GameObject, "Text", UiAnchor.Center, new Vector2(hero ? 16f : 0f, -3f), new Vector2(Size - (hero ? 34f : 4f), 40f),
            loc.Translate(HunterFormText.NameTerm(unitType)), 23f, Color.White, bold: true, outline: Palette.TitleOutline);
        ribbon.GameObject.SetActive(false);
        return ribbon.GameObject;
    }
}
