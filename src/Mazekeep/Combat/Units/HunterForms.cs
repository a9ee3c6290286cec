namespace Mazekeep.Combat.Units;

/// <summary>
/// The forms of the five hunter classes and the codes that change them. Classes count in panel order: 0 archer,
/// 1 shooter, 2 swordsman, 3 magician, 4 thief. A class change names its class by an odd code (1, 3, 5, 7, 9)
/// and a form (1..3 professions, 4 hero); going beyond names it by the even code after it.
/// </summary>
public static class HunterForms
{
    public const int ClassCount = 5;
    public const int Base = 0;
    public const int FirstProfession = 1;
    public const int LastProfession = 3;
    public const int Hero = 4;
    public const int FirstProfessionType = 6;
    public const int FirstHeroType = 21;

    /// <summary>Class of a unit type in panel order, or -1 for a type of no class.</summary>
    public static int ClassOf(int type) => type switch
    {
        >= 1 and <= 5 => type - 1,
        >= FirstProfessionType and < FirstHeroType => (type - FirstProfessionType) / 3,
        >= FirstHeroType and < FirstHeroType + ClassCount => type - FirstHeroType,
        _ => -1,
    };

    /// <summary>Form of a unit type within its class: 0 base, 1..3 professions, 4 hero; -1 for no class.</summary>
    public static int FormOf(int type) => type switch
    {
        >= 1 and <= 5 => Base,
        >= FirstProfessionType and < FirstHeroType => (type - FirstProfessionType) % 3 + 1,
        >= FirstHeroType and < FirstHeroType + ClassCount => Hero,
        _ => -1,
    };

    /// <summary>Unit type of form <paramref name="form"/> (0..4) of class <paramref name="cls"/>, or 0 when there is none.</summary>
    public static int TypeOf(int cls, int form)
    {
        if ((uint)cls >= ClassCount) return 0;
        return form switch
        {
            Base => cls + 1,
            >= 1 and <= 3 => FirstProfessionType + 3 * cls + form - 1,
            Hero => FirstHeroType + cls,
            _ => 0,
        };
    }

    public static bool IsHero(int type) => FormOf(type) == Hero;

    /// <summary>Class named by a change code 1..10, or -1.</summary>
    public static int ClassOfCode(int hunterType) => hunterType is >= 1 and <= 2 * ClassCount ? (hunterType - 1) / 2 : -1;

    /// <summary>Whether a change code asks for a profession or the hero (odd) rather than going beyond (even).</summary>
    public static bool IsClassChangeCode(int hunterType) => hunterType % 2 == 1;

    public static int ClassChangeCode(int cls) => 2 * cls + 1;

    public static int BeyondCode(int cls) => 2 * cls + 2;

    /// <summary>
    /// The beyond button of a form (1..10): each class owns two, the odd one for its professions and the even,
    /// dearer one for its hero.
    /// </summary>
    public static int BeyondButton(int cls, int form) => cls * 2 + (form == Hero ? 2 : 1);
}
