/*
 * Builds the hero and hunting columns and stores their buttons in the HUD. Both go through Column
 * for the panel and header, then stack their buttons below from the same first offset. The index
 * of a button is its link to what it stands for: the hero at that place in HeroOrder, or the boss
 * numbered one higher.
 */
using System.Numerics;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The two narrow columns at the screen's sides: heroes on the left, hunting bosses on the right.</summary>
internal static class SideColumnsBuilder
{
    /// <summary>
    /// NextWavesStripBuilder also reckons its place from this width, so widening the columns moves
    /// the coming-waves strip inwards.
    /// </summary>
    public const float Width = 132f;
    public const int HuntingBosses = 6;
    private const float ButtonWidth = 108f;
    /// <summary>
    /// Clears the header that Column draws: the icon spans 12 to 64 and the caption 64 to 94.
    /// </summary>
    private const float FirstButtonY = 100f;

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        BuildHeroColumn(root, loc, hud);
        BuildHuntingColumn(root, loc, hud);
    }

    private static void BuildHeroColumn(GameObject root, Localizer loc, BattleHud hud)
    {
        // The height is fixed while the buttons come from HeroOrder: five end at 100 + 4 * 102 +
        // 96 = 604 and fit in 620, but a sixth would end at 706.
        var column = Column(root, "Panel_Hero", UiAnchor.Left, new Vector2(16f, -10f), 620f, "icon/hero", loc.Translate("Battle/Heroes"));
        hud.Button_Hero = new Button[HunterClass.HeroOrder.Count];
        for (var i = 0; i < hud.Button_Hero.Length; i++)
        {
            var hunter = HunterClass.HeroOrder[i];
            var button = HudKit.SpriteButton(column, $"Button_Hero_{hunter.Id}", UiAnchor.Top,
                new Vector2(0f, FirstButtonY + i * 102f), new Vector2(ButtonWidth, 96f), "ui/panel_light");
            HudKit.Icon(button.GameObject, "Emblem", hunter.Icon, UiAnchor.Center, Vector2.Zero, 76f);
            HudKit.Icon(button.GameObject, "Crown", "icon/hero", UiAnchor.TopRight, new Vector2(4f, -6f), 40f);
            hud.Button_Hero[i] = button;
        }
    }

    private static void BuildHuntingColumn(GameObject root, Localizer loc, BattleHud hud)
    {
        // Six buttons end at 100 + 5 * 98 + 92 = 682, inside the 700; a higher HuntingBosses needs
        // a taller column.
        var column = Column(root, "Hunting_Btn", UiAnchor.Right, new Vector2(-16f, -10f), 700f, "icon/hunt", loc.Translate("Battle/Hunting"));
        // The group sits on the column itself, so it acts on the header and all the boss buttons
        // together.
        hud.Hunting_Btn = column.AddComponent<CanvasGroup>();
        hud.Button_Hunting = new Button[HuntingBosses];
        hud.Image_HuntStrength = new Image[HuntingBosses];
        for (var i = 0; i < HuntingBosses; i++)
        {
            // Bosses count from 1 but the arrays from 0: Button_Hunting[0] and
            // Image_HuntStrength[0] both belong to boss 1.
            var boss = i + 1;
            var button = HudKit.SpriteButton(column, $"Button_Hunting_{boss}", UiAnchor.Top,
                new Vector2(0f, FirstButtonY + i * 98f), new Vector2(ButtonWidth, 92f), "ui/button_red");
            HudKit.Icon(button.GameObject, "Icon", "icon/hunt", UiAnchor.Left, new Vector2(6f, -3f), 62f);
            HudKit.Label(button.GameObject, "Number", UiAnchor.Right, new Vector2(-8f, -4f), new Vector2(36f, 60f),
                boss.ToString(System.Globalization.CultureInfo.InvariantCulture), 40f, Color.White, bold: true, outline: Palette.TitleOutline);
            hud.Button_Hunting[i] = button;
            // How the boss would fare against the hunters now, in the colours of its card's forecast.
            var mark = UiFactory.Image(HudKit.Box(button.GameObject, "Strength", UiAnchor.TopLeft, new Vector2(-6f, -6f), new Vector2(30f, 30f)),
                "ui/circle", HuntConfirmCard.Hopeless);
            // The mark lies over the button's corner, so it must let taps through to the button.
            mark.RaycastTarget = false;
            hud.Image_HuntStrength[i] = mark;
        }
    }

    /// <summary>A dark panel with a header icon and caption, centred on the screen's height.</summary>
    private static GameObject Column(GameObject root, string name, Vector2 anchor, Vector2 position, float height, string icon, string caption)
    {
        var rect = HudKit.Box(root, name, anchor, position, new Vector2(Width, height));
        HudKit.Panel(rect);
        var column = rect.GameObject;
        HudKit.Icon(column, "HeaderIcon", icon, UiAnchor.Top, new Vector2(0f, 12f), 52f);
        HudKit.Label(column, "Caption", UiAnchor.Top, new Vector2(0f, 64f), new Vector2(Width - 12f, 30f), caption, 24f,
            Palette.Parchment, bold: true, outline: Palette.Ink);
        return column;
    }
}
