namespace Mazekeep.Combat.Units;

/// <summary>
/// What the tower manager needs of a tower: when it last attacked, how long it rests between attacks, and the
/// attack itself. The cooldown check lives here so every driver of attacks times them the same way.
/// </summary>
public interface ITowerAttacker
{
    /// <summary>Game time (scaled seconds) of the last attack.</summary>
    float lastAttackTime { get; set; }

    /// <summary>Seconds of game time between two attacks.</summary>
    float attackCooldown { get; }

    void Attack();

    /// <summary>Attacks once the cooldown has passed since the last attack, and starts the next cooldown.</summary>
    void TryAttack(float gameTime)
    {
        if (gameTime - lastAttackTime < attackCooldown) return;
        Attack();
        lastAttackTime = gameTime;
    }
}
