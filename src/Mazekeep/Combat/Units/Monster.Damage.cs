using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Monster
{
    public const int SlowOn = 1;
    public const int SlowOff = 2;
    public const float SlowAmount = 0.008f;
    public const float SlowSeconds = 3f;
    public const float BurnTickSeconds = 1f;
    public const float BurnTickFactor = 2f;
    public const int RogueBreak = 10;
    public const int Rogue2Break = 30;
    public const int Rogue2BreakAfterRogue = 20;

    // The hunter whose fire burns this monster now: the burn's damage and kill are its own.
    private Tower? burnBy;

    /// <summary>The one way damage enters a monster. A monster already dying takes no more hits, so a burst
    /// of hits in one frame pays its kill gold once.</summary>
    public void TakeDamage(float damage, int dmgSource, float penetration, int boss) =>
        TakeDamage(damage, dmgSource, penetration, boss, null);

    /// <summary>The same, counted in the statistics of the hunter <paramref name="by"/> that struck it.</summary>
    public void TakeDamage(float damage, int dmgSource, float penetration, int boss, Tower? by)
    {
        if (isDead) return;
        BreakArmour(dmgSource);
        var d = ArmourRules.AfterArmour(ArmourRules.AfterClass(damage, BossNum, boss), Monster_PT, penetration);
        var before = currentHealth;
        currentHealth -= d;
        DDamage = d / 10f;
        var killed = currentHealth <= 0f;
        Credit(by, before, killed);
        if (killed)
        {
            Die(withSound: true);
            StopAllRoutines();
        }
        if (dmgSource == HitCodes.Magic_fire && !isDie && !isDead) StartBurn(by);
        ShowHealth();
        if (HitCodes.Slows(dmgSource)) Slow();
        if (HitCodes.BurnsWithEffects(dmgSource) && !isDead) StartBurn(by);
        TakeDamage2((int)d, HitCodes.ColourCode(dmgSource));
        Sound?.SoundPlay_monsterHit();
        // A short flinch so a hit reads on screen; the dying keep their death animation.
        if (!isDead && anim.IsAlive()) anim!.SetTrigger(MonsterHit);
    }

    private void BreakArmour(int dmgSource)
    {
        if (dmgSource == HitCodes.Rogue2 && !PT_set2)
        {
            Monster_PT -= PT_set ? Rogue2BreakAfterRogue : Rogue2Break;
            PT_set2 = true;
        }
        if (dmgSource == HitCodes.Rogue && !PT_set)
        {
            Monster_PT -= RogueBreak;
            PT_set = true;
        }
    }

    // A slowed monster is neither slowed further nor for longer.
    private void Slow()
    {
        if (sets == SlowOn) return;
        sets = SlowOn;
        speed -= SlowAmount;
        Invoke(nameof(SpeedRe), SlowSeconds);
    }

    public void SpeedRe()
    {
        speed = speedset;
        sets = SlowOff;
    }

    /// <summary>Shows a damage number of colour code <paramref name="ds"/> at the monster.</summary>
    public void TakeDamage2(int damage, int ds)
    {
        hudPos = Transform.Position;
        PrObject = Manager?.BarLayer;
        if (hudDamageText is null) return;
        if (!Engine.Templates.Contains(hudDamageText))
        {
            Log.Warning($"Monster '{Name}': no damage number template '{hudDamageText}'");
            return;
        }
        // Numbers come and go with every hit, so they are reused through the battle's pool when there is one.
        var pool = Manager?.Pool;
        var made = pool.IsAlive() ? pool!.GetObject(hudDamageText) : Engine.Templates.Instantiate(hudDamageText, PrObject);
        if (made is null) return;
        if (PrObject is not null && made.Transform.Parent != PrObject) made.Transform.SetParent(PrObject);
        made.Transform.Position = hudPos;
        made.GetComponent<DamageText>()?.Show(damage, ds);
    }

    private void StartBurn(Tower? by)
    {
        burnBy = by;
        Invoke(nameof(DotDamage), BurnTickSeconds);
    }

    /// <summary>The health a hit or a burn took off (never below nothing), for the battle's account.</summary>
    private void Credit(Tower? by, float before, bool killed)
    {
        var dealt = MathF.Max(0f, before - MathF.Max(currentHealth, 0f));
        Manager?.CreditHit(by, dealt, killed);
    }

    // Three ticks a second apart, each of twice the latest hit's tenth; the first two never kill.
    public void DotDamage()
    {
        if (isDead) return;
        var before = currentHealth;
        currentHealth -= BurnTickFactor * DDamage;
        if (currentHealth <= 0f) currentHealth = 1f;
        Credit(burnBy, before, killed: false);
        Invoke(nameof(DotDamage2), BurnTickSeconds);
        ShowBurn();
    }

    public void DotDamage2()
    {
        if (isDead) return;
        var before = currentHealth;
        currentHealth -= BurnTickFactor * DDamage;
        Invoke(nameof(DotDamage3), BurnTickSeconds);
        if (currentHealth <= 0f) currentHealth = 1f;
        Credit(burnBy, before, killed: false);
        ShowBurn();
    }

    public void DotDamage3()
    {
        if (isDead) return;
        var before = currentHealth;
        currentHealth -= BurnTickFactor * DDamage;
        var killed = currentHealth <= 0f;
        Credit(burnBy, before, killed);
        if (killed)
        {
            Die(withSound: false);
            StopAllRoutines();
        }
        ShowBurn();
    }

    private void ShowBurn()
    {
        if (Prefs.Read(HeroGameKeys.dunjeon_level_Difficulty) == 0) ShowHealth();
    }

    private void ShowHealth()
    {
        if (!healthBar.IsAlive()) return;
        healthBar!.SetFill(health > 0f ? currentHealth / health : 0f);
        healthBar.value_hp = (int)currentHealth;
        healthBar.UpdateValue();
    }
}
