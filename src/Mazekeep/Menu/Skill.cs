using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Menu;

/// <summary>A skill of the tutorial's skill screen; <see cref="Name"/> is also its preference key (1 = bought).</summary>
public sealed record Skill(string Name, int Num, int Cost)
{
    public PrefKey<int> Key => HeroGameKeys.SampleSkill(Name);

    public bool IsPurchased { get; set; }
}
