namespace Mazekeep.Combat.Units;

/// <summary>
/// What each skill took off a tower's cool-down or added to its damage, by skill. One slot for all skills would
/// give back the wrong amount when two skills overlap, so every skill gets its own.
/// </summary>
public sealed class TowerTakenBonuses
{
    private readonly Dictionary<string, float> taken = new(StringComparer.Ordinal);

    /// <summary>Adds to what <paramref name="skill"/> holds, so a skill applied twice gives back both.</summary>
    public void Remember(string skill, float amount) =>
        taken[skill] = taken.GetValueOrDefault(skill) + amount;

    /// <summary>What <paramref name="skill"/> took, forgotten as it is handed back; 0 when it took nothing.</summary>
    public float GiveBack(string skill) => taken.Remove(skill, out var amount) ? amount : 0f;

    public float Held(string skill) => taken.GetValueOrDefault(skill);

    public void Clear() => taken.Clear();
}
