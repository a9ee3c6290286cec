/*
 * Names the colours that painters pass to PaintKit and the brushes, so one edit here recolours
 * every place that uses the name. Most materials come as a family whose tones suit a top-to-bottom
 * gradient, with a darker tone for edges. The monster skins are separate literals: the sapling's
 * light tone equals LeafTop, but changing one leaves the other as it was.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The game's shared colours, so every family of sprites reads as one world.</summary>
internal static class Palette
{
    /// <summary>
    /// A dark brown used for outlines, limb edges, the crossed eyes of dying monsters and pupils
    /// without an iris colour.
    /// </summary>
    public static readonly SKColor Ink = new(0x3B, 0x2A, 0x20);

    /// <summary>
    /// The two panel fills carry an alpha, 230 and 238 of 255, so what lies behind shows through
    /// slightly; the other colours here are opaque.
    /// </summary>
    public static readonly SKColor PanelTop = new(0x3A, 0x30, 0x3E, 0xE6);
    public static readonly SKColor PanelBottom = new(0x25, 0x1E, 0x2A, 0xEE);
    public static readonly SKColor PanelRim = new(0xB8, 0x92, 0x5E);

    public static readonly SKColor ParchmentTop = new(0xF8, 0xEC, 0xCF);
    public static readonly SKColor ParchmentBottom = new(0xEA, 0xD3, 0xA4);
    public static readonly SKColor ParchmentEdge = new(0x9C, 0x74, 0x46);

    /// <summary>
    /// In the amber, leaf, berry and violet sets, top is lightest and rim darkest; keep that order
    /// or the top-lit look reverses.
    /// </summary>
    public static readonly SKColor AmberTop = new(0xFF, 0xCB, 0x5C);
    public static readonly SKColor AmberBottom = new(0xE0, 0x88, 0x2A);
    public static readonly SKColor AmberRim = new(0x8A, 0x4E, 0x16);
    public static readonly SKColor LeafTop = new(0xA6, 0xDE, 0x5E);
    public static readonly SKColor LeafBottom = new(0x4E, 0x9E, 0x32);
    public static readonly SKColor LeafRim = new(0x2C, 0x5E, 0x1E);
    public static readonly SKColor BerryTop = new(0xFF, 0x86, 0x6E);
    public static readonly SKColor BerryBottom = new(0xC8, 0x3C, 0x30);
    public static readonly SKColor BerryRim = new(0x6E, 0x1E, 0x1A);
    public static readonly SKColor VioletTop = new(0xC4, 0x9C, 0xFF);
    public static readonly SKColor VioletBottom = new(0x7A, 0x46, 0xD0);
    public static readonly SKColor VioletRim = new(0x3E, 0x1E, 0x7A);

    /// <summary>
    /// On a boss crown the light and dark golds form the gradient, while the middle one fills the
    /// band.
    /// </summary>
    public static readonly SKColor GoldLight = new(0xFF, 0xE8, 0x7A);
    public static readonly SKColor Gold = new(0xF5, 0xB8, 0x2E);
    public static readonly SKColor GoldDark = new(0xA8, 0x6A, 0x12);
    public static readonly SKColor HeartLight = new(0xFF, 0x8A, 0x96);
    /// <summary>
    /// Also colours the centre gem of the crown.
    /// </summary>
    public static readonly SKColor Heart = new(0xEE, 0x3E, 0x55);
    public static readonly SKColor HeartDark = new(0x8E, 0x1A, 0x2E);
    public static readonly SKColor JamLight = new(0xFF, 0x9C, 0xD0);
    public static readonly SKColor Jam = new(0xD8, 0x2E, 0x7E);
    public static readonly SKColor JamDark = new(0x6E, 0x12, 0x46);

    public static readonly SKColor StoneLight = new(0xCF, 0xC4, 0xB2);
    public static readonly SKColor Stone = new(0xA4, 0x98, 0x88);
    public static readonly SKColor StoneDark = new(0x6E, 0x64, 0x5A);
    public static readonly SKColor RoofLight = new(0xD8, 0x6A, 0x48);
    public static readonly SKColor Roof = new(0xA8, 0x44, 0x32);
    public static readonly SKColor Wood = new(0x7A, 0x4E, 0x2C);
    public static readonly SKColor WoodDark = new(0x4E, 0x30, 0x1C);

    public static readonly SKColor Hedge = new(0x4C, 0x8E, 0x36);
    public static readonly SKColor HedgeLight = new(0x78, 0xB8, 0x4C);
    public static readonly SKColor HedgeDark = new(0x2E, 0x5E, 0x28);
    public static readonly SKColor Sand = new(0xE8, 0xCC, 0x8E);
    public static readonly SKColor SandDark = new(0xCC, 0xA8, 0x68);
}
