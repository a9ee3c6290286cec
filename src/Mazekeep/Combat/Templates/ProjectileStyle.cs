using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Templates;

/// <summary>How one kind of shot looks: its sprite in flight (pointing right, turned to its heading), and the
/// colour and size of the white impact burst it ends in. <see cref="Level"/> 6 keeps a bomb from turning.</summary>
public sealed record ProjectileStyle(string Name, string Sprite, float Size, Color ImpactTint, float ImpactSize, int Level = 0)
{
    public const string ImpactFramePrefix = "projectile/impact";
    public const int ImpactFrameCount = 3;

    public static string ImpactFrame(int frame) => ImpactFramePrefix + frame;
}

/// <summary>The shot of every unit type: each class its own, the shooter's second profession a lobbed bomb,
/// the magicians' professions their element, and every hero the bright star of the heroes.</summary>
public static class ProjectileStyles
{
    public static readonly ProjectileStyle Arrow = new("Arrow", "projectile/arrow", 0.4f, new Color(0.75f, 1f, 0.6f), 0.5f);
    public static readonly ProjectileStyle Bullet = new("Bullet", "projectile/bullet", 0.35f, new Color(1f, 0.85f, 0.5f), 0.45f);
    public static readonly ProjectileStyle Bomb = new("Bomb", "projectile/bomb", 0.45f, new Color(1f, 0.55f, 0.2f), 0.8f, Projectile.BombNoTurnLevel);
    public static readonly ProjectileStyle Slash = new("Slash", "projectile/slash", 0.45f, new Color(0.75f, 0.88f, 1f), 0.55f);
    public static readonly ProjectileStyle MagicOrb = new("MagicOrb", "projectile/magic_orb", 0.4f, new Color(0.8f, 0.6f, 1f), 0.55f);
    public static readonly ProjectileStyle IceShard = new("IceShard", "projectile/ice_shard", 0.4f, new Color(0.6f, 0.95f, 1f), 0.55f);
    public static readonly ProjectileStyle FireBall = new("FireBall", "projectile/fire_ball", 0.45f, new Color(1f, 0.5f, 0.2f), 0.6f);
    public static readonly ProjectileStyle Dagger = new("Dagger", "projectile/dagger", 0.35f, new Color(1f, 0.5f, 0.55f), 0.45f);
    public static readonly ProjectileStyle Holy = new("Holy", "projectile/holy", 0.45f, new Color(1f, 0.95f, 0.6f), 0.65f);

    public static readonly IReadOnlyList<ProjectileStyle> All =
        [Arrow, Bullet, Bomb, Slash, MagicOrb, IceShard, FireBall, Dagger, Holy];

    public static ProjectileStyle ForType(int type) => type switch
    {
        10 => Bomb,
        15 => IceShard,
        16 => FireBall,
        >= UnitContent.FirstHero => Holy,
        _ => UnitContent.ClassOf(type) switch
        {
            UnitClass.Archer => Arrow,
            UnitClass.Shooter => Bullet,
            UnitClass.Swordsman => Slash,
            UnitClass.Magician => MagicOrb,
            _ => Dagger,
        },
    };
}
