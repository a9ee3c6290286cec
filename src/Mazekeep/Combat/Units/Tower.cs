using System.Numerics;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared;

namespace Mazekeep.Combat.Units;

/// <summary>
/// One placed unit on a wall cell: every hunter, profession and hero, and the barracks. This part holds what
/// every tower shares; set-up, range, targeting, attack speed and the sale live in the other parts.
/// </summary>
public sealed partial class Tower : Behaviour, IProjectileSource, ITowerAttacker
{
    public const float MinimumCooldown = 0.5f;

    // Template values.
    public string projectileType = "";
    public Element elementType;
    public Element2 elementType2;
    /// <summary>The range circle; its scale is the range, and the detection trigger sits on it.</summary>
    public Transform? towerRange;
    /// <summary>The figure of the normal form, shown after set-up.</summary>
    public GameObject? figureNormal;
    public GameObject? Effect_Skill, Effect_ATUP, Effect_ATSSpeed;

    public bool canAttack;
    [SimulationState]
    public int projectileNum;
    [SimulationState]
    public float damage;
    public float projectileSpeed;
    [SimulationState]
    public float attackCooldown;
    [SimulationState]
    public float penetration;
    /// <summary>What the last attack-speed change really took off the cool-down.</summary>
    public float Save_as;
    /// <summary>What the last percentage attack bonus really added.</summary>
    public float save_percentAT;
    public float saveTotmeAT, saveTotmeATS, save_damage, save_atc;
    public int value_CheckBuffAT, value_CheckBuffATs;
    public Monster? target;
    public List<Monster> monsterList = new();
    public TowerRange? range;
    public Vector3 worldPos_save;
    [SimulationState]
    public int reindex;
    [SimulationState]
    public int tower_level;
    public int value_HunterType;
    [SimulationState]
    public bool pro;
    [SimulationState]
    public bool beyond;
    /// <summary>Shot mode for the next shot: 1 idle, 2 normal shot, the skill codes for skill shots.</summary>
    [SimulationState]
    public int ydyd = 1;
    public bool ManaSetting;
    [SimulationState]
    public int value_mana, value_Maxmana;
    public ManaBar? manaBar;
    public GameObject? TowerSet;
    public Transform? PrObject;
    public int ALL_AT, ALL_ASpeed, Extra_GoldperM, Extra_GoldPlus, Extra_Heart, SoilderATHeart;

    /// <summary>Per skill, what it took off the cool-down; given back exactly by <see cref="PurcentAs2(string)"/>.</summary>
    public TowerTakenBonuses TakenCooldown { get; } = new();

    /// <summary>Per skill, what it added to the damage; taken back exactly by <see cref="Minus_PurcentAT(string)"/>.</summary>
    public TowerTakenBonuses TakenDamage { get; } = new();

    public static bool isScriptStartCompleted { get; private set; }
    public static bool isScript2StartCompleted { get; private set; }

    /// <summary>Pool name of this tower's projectile, or of its soldier for a barracks.</summary>
    public string Projectile { get; set; } = "";

    public Point GridPosition { get; set; } = new(0f, 0f);

    public float Damage => damage;
    public float ProjectileSpeed => projectileSpeed;
    public float AttackCoolDown => attackCooldown;
    public Element ElementType => elementType;
    public Element2 ElementType2 => elementType2;
    public Monster? Target => target;

    public bool IsBarracks => elementType == Element.BARRACKS;

    /// <summary>Game time of the last shot.</summary>
    [SimulationState]
    public float lastAttackTime { get; set; }

    /// <summary>The battle's board of towers; the battle controller unless a test or tool sets another.</summary>
    public ITowerBoard? Board { get; set; }

    float IProjectileSource.damage => damage;
    float IProjectileSource.penetration => penetration;
    float IProjectileSource.projectileSpeed => projectileSpeed;
    Element IProjectileSource.elementType => elementType;
    Element2 IProjectileSource.elementType2 => elementType2;
    Monster? IProjectileSource.target => target;
    float ITowerAttacker.attackCooldown => attackCooldown;

    // Through object: the controller takes the board role once the battle side wires it.
    private ITowerBoard? BoardOrController => Board ??= CombatHost.Current as ITowerBoard;

    /// <summary>Shows this tower in the unit information panel.</summary>
    public void ClickPreprefs() => BoardOrController?.ShowTower(this);

    // Hooks filled in by the shooting, skill and barracks parts; until then they are compiled away.
    public partial void Shoot();
    partial void HunterSkill();
    public partial void SkillSet();
    partial void CreateFirstSoldier();
    partial void ReleaseSoldiers();
}
