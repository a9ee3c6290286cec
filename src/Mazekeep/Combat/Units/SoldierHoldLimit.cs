using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

/// <summary>How many monsters a soldier may take hold of: one, two more for each soldier sub-skill, one more for the artifact.</summary>
public static class SoldierHoldLimit
{
    public const int Base = 1;
    public const int PerSubSkill = 2;
    public const int Artifact = 1;
    public const int FirstSubSkill = 4;
    public const int SecondSubSkill = 10;

    /// <summary>The limit the keys give; the soldier reads the two sub-skills as owned until they are written.</summary>
    public static int Of(PreferenceStore prefs)
    {
        var limit = Base;
        if (prefs.Read(HunterKeys.Sub_SKillForSoldier[FirstSubSkill]) == 1) limit += PerSubSkill;
        if (prefs.Read(HunterKeys.Sub_SKillForSoldier[SecondSubSkill]) == 1) limit += PerSubSkill;
        if (prefs.Read(UnwrittenKeys.artifact_13) == 1) limit += Artifact;
        return limit;
    }

    /// <summary>
    /// A monster may join while the list holds no more than the limit, so a full list still takes one more: the
    /// limit counts the monsters already held before the newcomer, not after.
    /// </summary>
    public static bool Admits(int held, int limit) => held <= limit;
}
