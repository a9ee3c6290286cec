using System.Numerics;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared;

namespace Mazekeep.Combat.Units;

/// <summary>
/// One enemy on the battlefield: grows into view at the spawn point, walks its route node by node, takes
/// damage through <see cref="TakeDamage"/>, costs lives at the goal and walks again, and leaves the field
/// through <see cref="Release"/> once its death animation has played.
/// </summary>
public sealed partial class Monster : Behaviour
{
    public const string MonsterIdle = "MonsterIdle";
    public const string MonsterDown = "MonsterDown";
    public const string MonsterDie = "MonsterDie";
    public const string MonsterAttack = "MonsterAttack";
    /// <summary>Trigger of the short flinch a damaging hit plays while walking.</summary>
    public const string MonsterHit = "MonsterHit";

    // Template values: set by the monster's template, never written by the battle.
    public float health;
    public float speed;
    public int price;
    public int plusgold;
    [SimulationState]
    public float Monster_PT;
    public int BossNum;
    /// <summary>The monster's index in the template table (0..20 ordinary, 50..56 bosses, 101..106 hunting bosses).</summary>
    public int monsterIndex;
    public float damage;
    public float attackCoolDown;

    /// <summary>Template name of the floating damage number.</summary>
    public string? hudDamageText;

    [SimulationState]
    public float currentHealth;
    [SimulationState]
    public float speedset;
    [SimulationState]
    public int sets = SlowOff;
    [SimulationState]
    public bool PT_set;
    [SimulationState]
    public bool PT_set2;
    [SimulationState]
    public float DDamage;
    [SimulationState]
    public bool canAttack = true;
    [SimulationState]
    public bool moveStop;
    public List<Node> path = new();
    [SimulationState]
    public int currentNodeIndex;
    public Vector3 destination2;
    [SimulationState]
    public bool isDead;
    public HealthBar? healthBar;
    public GameObject? hudPT;
    public Vector3 hudPos;
    public Transform? PrObject;
    public Animator? anim;

    // What the template gave, so a monster object used again starts from the template and not from its last life.
    private float templateHealth;
    private float templateArmour;
    private bool released;
    private ICombatHost? manager;

    public bool isDie => currentHealth <= 0f;

    public bool MoveStop
    {
        get => moveStop;
        set => moveStop = value;
    }

    public Vector3 MonsterPos { get; set; }

    protected override void Awake()
    {
        canAttack = true;
        sets = SlowOff;
        speedset = speed;
        templateHealth = health;
        templateArmour = Monster_PT;
        anim ??= GetComponent<Animator>();
    }

    /// <summary>The scene's controller, found once per life; null, logged, outside a fighting scene.</summary>
    private ICombatHost? Manager
    {
        get
        {
            if (CombatHost.IsAlive(manager)) return manager;
            manager = CombatHost.Current;
            if (manager is null) Log.Warning($"Monster '{Name}': no battle controller in the scene");
            return manager;
        }
    }

    // The player of this engine only: a player left over from another engine is not ours to sound.
    private SoundPlay? Sound => SoundPlay.instance is { } player && player.IsAlive() && player.Engine == Engine ? player : null;

    // Kill counters change many times a second: they ask for a save, which the frame loop writes at most once a
    // second, so a busy wave is not a stream of disk writes and a crash loses at most a second of them.
    private void FlushPrefs() => Prefs.RequestSave();
}
