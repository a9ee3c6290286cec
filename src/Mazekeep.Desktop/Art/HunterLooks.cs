/*
 * Holds the fixed table that maps each unit type to its class, rank, colours, headwear, gear and
 * glow, which the painters read through the brush. Three small builders, Base, Job and Hero, fill
 * in what each rank has in common, so a table row states only what differs. The colour fields feed
 * the builders and the builders feed the table, all once, when the class is initialised. After
 * that the code here only reads it.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The look of every unit type 1..25, in the game's order: five classes, their professions, their heroes.</summary>
internal static class HunterLooks
{
    public const int FirstType = 1;
    /// <summary>
    /// Both bounds are inclusive and written by hand, so they must change together with the table's
    /// first and last rows.
    /// </summary>
    public const int LastType = 25;

    // The class families of the HUD emblems, so a hunter matches its build button.
    private static readonly HunterColours Archer = HunterColours.Of(0x9CE06A, 0x4EA83A, 0x225A1C);
    private static readonly HunterColours Shooter = HunterColours.Of(0xFFC06A, 0xEE8426, 0x843E0C);
    private static readonly HunterColours Swordsman = HunterColours.Of(0x9CC4E8, 0x4E7EB0, 0x223E64);
    private static readonly HunterColours Magician = HunterColours.Of(0xC89AFF, 0x844CD8, 0x3E1E7A);
    private static readonly HunterColours Thief = HunterColours.Of(0xFF7E8A, 0xC8263A, 0x640E1C);

    /// <summary>
    /// Zero alpha is the signal for no glow: the brush's Glow and Aura return at once on it, so
    /// painters can pass it without a check.
    /// </summary>
    private static readonly SKColor NoGlow = SKColors.Transparent;
    private static readonly SKColor HeroGlow = new(0xFF, 0xF0, 0xA8);

    /// <summary>
    /// The accent is the class's own light tone, and cape and pauldrons keep their default of
    /// false.
    /// </summary>
    private static HunterLook Base(int type, HunterClass kind, HunterColours colours, HunterHeadwear head, HunterGear gear, SKColor glow) =>
        new(type, kind, HunterRank.Base, colours, colours.Light, head, gear, glow);

    /// <summary>
    /// The accent is given as plain RGB and made opaque by the OR: 0xEAD9A2 becomes 0xFFEAD9A2.
    /// Without it the alpha would be 0 and the accent invisible.
    /// </summary>
    private static HunterLook Job(int type, HunterClass kind, HunterColours colours, uint accent, HunterHeadwear head, HunterGear gear,
        SKColor glow, bool cape = false, bool pauldrons = false) =>
        new(type, kind, HunterRank.Profession, colours, new SKColor(accent | 0xFF000000), head, gear, glow, cape, pauldrons);

    /// <summary>
    /// Heroes take no accent, cape or pauldrons argument: gold and both ornaments are the same for
    /// the whole rank.
    /// </summary>
    private static HunterLook Hero(int type, HunterClass kind, HunterColours colours, HunterHeadwear head, HunterGear gear, SKColor glow) =>
        new(type, kind, HunterRank.Hero, colours, Palette.Gold, head, gear, glow, Cape: true, Pauldrons: true);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this table must stay below
    /// the colour families and glows it uses; placed above them, it would copy their empty
    /// defaults. Rows are in type order without gaps, so type t sits at index t - 1, for example
    /// type 6 at index 5. Keep that order when adding rows.
    /// </summary>
    private static readonly HunterLook[] looks =
    {
        Base(1, HunterClass.Archer, Archer, HunterHeadwear.Hood, HunterGear.Bow, NoGlow),
        Base(2, HunterClass.Shooter, Shooter, HunterHeadwear.Tricorn, HunterGear.Musket, NoGlow),
        Base(3, HunterClass.Swordsman, Swordsman, HunterHeadwear.Helmet, HunterGear.Sword, NoGlow),
        Base(4, HunterClass.Magician, Magician, HunterHeadwear.WizardHat, HunterGear.Staff, new SKColor(0xD8, 0xB0, 0xFF)),
        Base(5, HunterClass.Thief, Thief, HunterHeadwear.Bandana, HunterGear.Dagger, NoGlow),

        Job(6, HunterClass.Archer, Archer, 0xEAD9A2, HunterHeadwear.FeatherCap, HunterGear.Bow, NoGlow),
        Job(7, HunterClass.Archer, Archer, 0x2E7A5A, HunterHeadwear.Hood, HunterGear.LongBow, NoGlow, cape: true),
        Job(8, HunterClass.Archer, Archer, 0xC8DCEC, HunterHeadwear.Circlet, HunterGear.Crossbow, NoGlow, pauldrons: true),

        Job(9, HunterClass.Shooter, Shooter, 0x6E4A2E, HunterHeadwear.Goggles, HunterGear.Musket, NoGlow),
        Job(10, HunterClass.Shooter, Shooter, 0x5A6470, HunterHeadwear.Goggles, HunterGear.Bomb, NoGlow, pauldrons: true),
        Job(11, HunterClass.Shooter, Shooter, 0xF4E6C8, HunterHeadwear.Tricorn, HunterGear.Pistols, NoGlow, cape: true),

        Job(12, HunterClass.Swordsman, Swordsman, 0xE8EEF4, HunterHeadwear.Helmet, HunterGear.SwordShield, NoGlow, pauldrons: true),
        Job(13, HunterClass.Swordsman, Swordsman, 0xF2F2F6, HunterHeadwear.PlumedHelmet, HunterGear.Greatsword, NoGlow),
        Job(14, HunterClass.Swordsman, Swordsman, 0x8AA8D8, HunterHeadwear.PlumedHelmet, HunterGear.Sword, NoGlow, cape: true),

        Job(15, HunterClass.Magician, Magician, 0xBFEFFF, HunterHeadwear.WizardHat, HunterGear.Staff, new SKColor(0x8E, 0xE8, 0xFF)),
        Job(16, HunterClass.Magician, Magician, 0xF4C8A8, HunterHeadwear.Hood, HunterGear.Staff, new SKColor(0xFF, 0x8A, 0x3A)),
        Job(17, HunterClass.Magician, Magician, 0xF0E0A0, HunterHeadwear.Circlet, HunterGear.Staff, new SKColor(0xFF, 0xE0, 0x70), cape: true),

        Job(18, HunterClass.Thief, Thief, 0x3A2A30, HunterHeadwear.Bandana, HunterGear.TwinDaggers, NoGlow),
        Job(19, HunterClass.Thief, Thief, 0x2A2026, HunterHeadwear.Mask, HunterGear.Dagger, NoGlow, cape: true),
        Job(20, HunterClass.Thief, Thief, 0x3A3046, HunterHeadwear.JesterHat, HunterGear.Dagger, NoGlow, pauldrons: true),

        Hero(21, HunterClass.Archer, Archer, HunterHeadwear.Hood, HunterGear.LongBow, HeroGlow),
        Hero(22, HunterClass.Shooter, Shooter, HunterHeadwear.Hair, HunterGear.Pistols, HeroGlow),
        Hero(23, HunterClass.Swordsman, Swordsman, HunterHeadwear.Helmet, HunterGear.Greatsword, HeroGlow),
        Hero(24, HunterClass.Magician, Magician, HunterHeadwear.Hood, HunterGear.Staff, new SKColor(0xF4, 0xE0, 0xFF)),
        Hero(25, HunterClass.Thief, Thief, HunterHeadwear.Mask, HunterGear.TwinDaggers, HeroGlow),
    };

    /// <summary>
    /// The list counts from 0 while types count from 1, so a lookup by type must subtract
    /// FirstType.
    /// </summary>
    public static IReadOnlyList<HunterLook> All => looks;
}
