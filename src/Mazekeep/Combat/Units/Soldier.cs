using System.Numerics;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

/// <summary>
/// The one soldier a barracks keeps on the field: it holds up the monsters that come into its reach while they
/// are inside the barracks' range, and its health absorbs their blows. A dead soldier lies for two seconds, is
/// released, and its barracks fields a new one three seconds of real time later.
/// </summary>
/// <remarks>
/// The first three children are its looks (<see cref="SP_game1"/> to <see cref="SP_game3"/>); the trigger of its
/// reach is on the soldier itself. Holding, moving and dying live in the other parts of this class.
/// </remarks>
public sealed partial class Soldier : Behaviour, IMonsterOpponent
{
    public const string SoldierTag = "Soldier";
    public const float AttackCooldown = 2f;
    public const int CreatedHoldLimit = 3;
    public const int FirstEnabledHoldLimit = 1;
    public static readonly Vector3 BarOffset = new(0f, 0.43f, 0f);
    public static readonly Vector3 WalkingBarOffset = new(0f, 0.5f, 0f);

    /// <summary>Monsters this soldier holds.</summary>
    public List<Monster>? Targets = new();
    public int maxMonsters = CreatedHoldLimit;
    public bool spawn;
    public bool isMoved;
    public float hitPower;
    public float attackCooldown = AttackCooldown;
    public Monster? Target;
    public GameObject? SP_game1, SP_game2, SP_game3;
    /// <summary>The look in use; its animator plays run, strike and death.</summary>
    public GameObject? anim_sp1;
    public float health, health_save;
    public float currentHealth;
    public HealthBar? healthBar;
    public Tower? parent;
    public Element elementType;
    public Transform? PrObject;

    public int SoldierIndex { get; set; }

    /// <summary>The soldier's post.</summary>
    public Vector3 SpawnPos { get; set; }

    public bool IsDie => currentHealth <= 0f;

    float IMonsterOpponent.Health => currentHealth;

    bool IMonsterOpponent.IsActiveOpponent => this.IsAlive() && GameObject.ActiveInHierarchy;

    private Animator? Look => anim_sp1?.GetComponent<Animator>();

    /// <summary>Takes on its barracks, strikes with the barracks' damage and starts with <paramref name="hp"/> health.</summary>
    public void Initialize(Tower parent, bool levelUp, float hp)
    {
        this.parent = parent;
        elementType = parent.elementType;
        hitPower = parent.damage;
        attackCooldown = AttackCooldown;
        maxMonsters = SoldierHoldLimit.Of(Prefs);
        health = currentHealth = hp;
        ShowHealth(hp, hp);
        StartSpawn(levelUp);
        StartHolding();
    }

    // The bar settles above the soldier and the hold limit drops to one until the first blow recomputes it.
    protected override void Start()
    {
        PrObject ??= CombatHost.Current?.BarLayer;
        if (healthBar.IsAlive())
        {
            if (PrObject is not null) healthBar!.Transform.SetParent(PrObject, keepWorldPosition: true);
            healthBar!.Transform.Position = Transform.Position + BarOffset;
        }
        anim_sp1 ??= ShownLook();
        health_save = health;
        ShowHealth(currentHealth, health);
        maxMonsters = FirstEnabledHoldLimit;
    }

    /// <summary>Full health of <paramref name="hp"/>.</summary>
    public void HPRESET(float hp)
    {
        health = currentHealth = hp;
        ShowHealth(hp, hp);
    }

    /// <summary>
    /// Takes its barracks' soldier health as its maximum and keeps the wounds it has taken, so a reinforcement
    /// reaches the soldier standing as well as the next ones.
    /// </summary>
    public void HPSet()
    {
        if (!parent.IsAlive()) return;
        var wounds = health - currentHealth;
        health = parent!.attackCooldown;
        health_save = health;
        if (!IsDie) currentHealth = Math.Max(health - wounds, 0f);
        ShowHealth(currentHealth, health);
    }

    /// <summary>From the first look to the second.</summary>
    public void LevelUp1() => SwitchLook(SP_game1, SP_game2, 1);

    /// <summary>From the second look to the third.</summary>
    public void LevelUp2() => SwitchLook(SP_game2, SP_game3, 2);

    private void SwitchLook(GameObject? from, GameObject? to, int child)
    {
        to?.SetActive(true);
        from?.SetActive(false);
        anim_sp1 = Transform.ChildCount > child ? Transform.GetChild(child).GameObject : to;
    }

    private GameObject? ShownLook()
    {
        foreach (var look in new[] { SP_game1, SP_game2, SP_game3 })
            if (look is not null && look.ActiveSelf) return look;
        return Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
    }

    private void ShowHealth(float value, float maximum)
    {
        if (!healthBar.IsAlive()) return;
        healthBar!.value_hp = (int)value;
        healthBar.value_MaxHp = (int)maximum;
        healthBar.SetFill(maximum > 0f ? value / maximum : 0f);
        healthBar.UpdateValue();
    }
}
