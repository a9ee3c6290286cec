using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Combat.Units;

public sealed partial class Projectile
{
    public const int DamageLocked = 1;
    public const int DamageReady = 2;
    public const float DamageLockSeconds = 0.15f;

    protected override void OnTriggerEnter2D(Collider2D other) => Strike(other.GameObject);

    // Every monster touched is remembered, target or not, so one it passed through is never struck later.
    private void Strike(GameObject obj)
    {
        if (!obj.CompareTag(ObjectManager.MonsterTag)) return;
        if (!hitMonsters.Add(obj)) return;
        // A bounce lands by reaching its monster, not by touching it.
        if (bouncing) return;
        if (!IsOnField(target) || obj != target!.GameObject || parent is null) return;
        collideMonster = true;
        var damage = parent.damage;
        var penetration = parent.penetration;
        var code = ProjectileHits.HitCode(elementType);
        if (elementType == Element.Joker) damage = JokerDamage(damage);
        if (elementType == Element.IS) BounceOrLeave();
        else PlayImpact();
        var damageClass = ProjectileHits.DamageClass(elementType2);
        if (sets2 == DamageLocked) return;
        sets2 = DamageLocked;
        target!.TakeDamage(damage, code, penetration, damageClass, parent as Tower);
        Invoke(nameof(SpeedRe2), DamageLockSeconds);
    }

    private float JokerDamage(float towerDamage) => Random.Range(1f, MathF.Max(1f, towerDamage));

    // The impact state's exit hands the projectile back to the pool; without an animator it leaves at once.
    private void PlayImpact()
    {
        if (anim.IsAlive())
        {
            anim!.SetTrigger(Impact);
            return;
        }
        Log.Warning($"Projectile '{Name}' has no animator to play its impact");
        Release();
    }

    public void SpeedRe2() => sets2 = DamageReady;
}
