namespace Mazekeep.Combat.Units;

/// <summary>
/// What a monster needs of something that holds it up: how much health it has left, whether it is still on
/// the field, and a way to hit it. Soldiers implement it; the monster never needs more of them.
/// </summary>
public interface IMonsterOpponent
{
    /// <summary>Current health; at 0 or less the opponent is beaten and the monster drops it.</summary>
    float Health { get; }

    /// <summary>True while the opponent's object exists (not destroyed) and is active in the hierarchy.
    /// An opponent that is not is dropped like a beaten one.</summary>
    bool IsActiveOpponent { get; }

    /// <summary>One blow of the monster's <see cref="Monster.damage"/>.</summary>
    void TakeDamage(float damage);
}
