namespace Mazekeep.Battle;

/// <summary>
/// Where a unit type sits among the hunters: its class panel c (0 archer, 1 shooter, 2 swordsman, 3 magician,
/// 4 thief, the build order) and its form k within the class (0 base, 1..3 the professions, 4 the hero).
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
    public const int LastType = 25;

    /// <summary>Class panel of the unit type, -1 for a type that is no hunter (0, the barracks soldier's slot, or above 25).</summary>
    public static int ClassOf(int unitType) => unitType switch
    {
        >= 1 and < FirstProfessionType => unitType - 1,
        >= FirstProfessionType and < FirstHeroType => (unitType - FirstProfessionType) / 3,
        >= FirstHeroType and <= LastType => unitType - FirstHeroType,
        _ => -1,
    };

    /// <summary>Form of the unit type within its class, -1 for a type that is no hunter.</summary>
    public static int FormOf(int unitType) => unitType switch
    {
        >= 1 and < FirstProfessionType => Base,
        >= FirstProfessionType and < FirstHeroType => (unitType - FirstProfessionType) % 3 + FirstProfession,
        >= FirstHeroType and <= LastType => Hero,
        _ => -1,
    };

    /// <summary>The unit type of form <paramref name="form"/> of class <paramref name="classIndex"/>.</summary>
    public static int TypeOf(int classIndex, int form) => form switch
    {
        Base => classIndex + 1,
        Hero => FirstHeroType + classIndex,
        _ => FirstProfessionType + classIndex * 3 + form - FirstProfession,
    };

    /// <summary>
    /// The going-beyond code of a form: each class owns two codes, the odd one for its professions and the even,
    /// dearer one for its hero.
    /// </summary>
    public static int BeyondCode(int classIndex, int form) => classIndex * 2 + (form == Hero ? 2 : 1);
}
