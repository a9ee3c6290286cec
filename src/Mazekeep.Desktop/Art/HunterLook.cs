using SkiaSharp;

namespace Mazekeep.Desktop.Art;

internal enum HunterClass { Archer, Shooter, Swordsman, Magician, Thief }

/// <summary>0 the plain class, 1..3 its professions, 4 its hero; each step adds ornament.</summary>
internal enum HunterRank { Base, Profession, Hero }

internal enum HunterHeadwear { Hair, Hood, FeatherCap, Circlet, Helmet, PlumedHelmet, WizardHat, Tricorn, Goggles, Bandana, Mask, JesterHat }

internal enum HunterGear { Bow, LongBow, Crossbow, Musket, Pistols, Bomb, Sword, SwordShield, Greatsword, Staff, Dagger, TwinDaggers }

/// <summary>Light, middle and dark tone of a class colour family.</summary>
internal readonly record struct HunterColours(SKColor Light, SKColor Mid, SKColor Dark)
{
    public static HunterColours Of(uint light, uint mid, uint dark) =>
        new(new SKColor(light | 0xFF000000), new SKColor(mid | 0xFF000000), new SKColor(dark | 0xFF000000));
}

/// <summary>
/// How one unit type looks: its class family, rank, the accent that tells professions apart, headwear, gear and
/// the glow colour of a magic weapon.
/// </summary>
internal sealed record HunterLook(
    int Type, HunterClass Class, HunterRank Rank, HunterColours Colours, SKColor Accent,
    HunterHeadwear Headwear, HunterGear Gear, SKColor Glow, bool Cape = false, bool Pauldrons = false)
{
    public bool IsHero => Rank == HunterRank.Hero;

    /// <summary>Heroes' trims are gold; professions trim in their own accent; the plain class has none.</summary>
    public SKColor? Trim => Rank switch
    {
        HunterRank.Hero => Palette.Gold,
        HunterRank.Profession => Accent,
        _ => null,
    };

    /// <summary>Robed classes hide their legs under a long hem.</summary>
    public bool Robe => Class == HunterClass.Magician;
}
