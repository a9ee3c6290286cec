using SkiaSharp;

namespace Mazekeep.Desktop.Art;

internal enum SoldierHelm { KettleHat, NasalHelm, GreatHelm }

internal enum SoldierShield { Round, Kite, Tower }

internal enum SoldierWeapon { Spear, Sword, Halberd }

/// <summary>
/// One of the three looks of a barracks soldier, from the recruit to the knight: its tabard in the swordsman's
/// blue family growing richer, its helm, shield and weapon, and the trim that marks the higher ranks.
/// </summary>
internal sealed record SoldierLook(
    int Number, HunterColours Tabard, SKColor Device, SoldierHelm Helm, SoldierShield Shield, SoldierWeapon Weapon, SKColor? Trim)
{
    public static readonly SoldierLook[] All =
    {
        new(1, HunterColours.Of(0xC8A878, 0x8E6A42, 0x4E3620), new SKColor(0xF4, 0xEE, 0xDE), SoldierHelm.KettleHat, SoldierShield.Round,
            SoldierWeapon.Spear, null),
        new(2, HunterColours.Of(0x9CC4E8, 0x4E7EB0, 0x223E64), new SKColor(0xF4, 0xF6, 0xFA), SoldierHelm.NasalHelm, SoldierShield.Kite,
            SoldierWeapon.Sword, new SKColor(0xF4, 0xF6, 0xFA)),
        new(3, HunterColours.Of(0x7EA6F0, 0x2E56B8, 0x142A6A), Palette.GoldLight, SoldierHelm.GreatHelm, SoldierShield.Tower,
            SoldierWeapon.Halberd, Palette.Gold),
    };
}
