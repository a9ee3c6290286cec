/*
 * Carries out one attack with its sound and animation. Attack sets ydyd before it calls Shoot; the
 * switch picks the shot from ydyd as ChargeMana leaves it, and each branch puts it back to
 * IdleShot. The pattern methods do the firing and get the target as it stood when the attack
 * began. Sound and animation follow whichever branch ran.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>
    /// One attack: charges the mana, fires the normal pattern of the type or, on a full bar, its skill shot,
    /// then plays the attack sound and the figure's attack animation. The tower's target ends on the monster
    /// aimed last.
    /// </summary>
    public partial void Shoot()
    {
        Stats.Shots++;
        // Must come before the switch, so that a shot code set by charging is fired in this same
        // attack.
        ChargeMana();
        // Kept in a local because aiming at other list entries moves the tower's target, while the
        // pattern may still need the first monster.
        var aim = target;
        switch (ydyd)
        {
            case TowerMana.NormalShot:
                ydyd = TowerMana.IdleShot;
                FireNormalPattern(aim);
                break;
            case TowerMana.Haste:
                Skill107();
                ydyd = TowerMana.IdleShot;
                FireAt(aim);
                break;
            case TowerMana.QuickFire:
                Skill114();
                ydyd = TowerMana.IdleShot;
                FireAt(aim);
                break;
            case TowerMana.HeroSword:
                Skill123();
                ydyd = TowerMana.IdleShot;
                FireAt(aim);
                break;
            case TowerMana.Volley:
                ydyd = TowerMana.IdleShot;
                // The target plus entries 0 to 2, or 0 to 4 in beyond form; false leaves out the
                // one further entry that ShooterSkill[7] can add to the normal shot.
                FireShooterVolley(aim, withSkillExtra: false);
                EmptyMana();
                break;
            case TowerMana.HeroArcher:
                ydyd = TowerMana.IdleShot;
                Skill121();
                if (beyond) FireHeroSpread(aim, 0.5f, 0.5f, 0.8f);
                else FireAt(aim);
                break;
            case TowerMana.HeroBurst:
                ydyd = TowerMana.IdleShot;
                FireBurst(aim);
                EmptyMana();
                break;
        }
        PlayAttackSound();
        PlayAttackAnimation();
    }

    private void PlayAttackSound()
    {
        var sound = SoundPlay.instance;
        if (!sound.IsAlive()) return;
        // Types 1 to 25 match one case each; any other number stays silent.
        switch (projectileNum)
        {
            case 1 or 6 or 7 or 8: sound!.Sound_Nomal_Acher(); break;
            case 2 or 9 or 10 or 11: sound!.SoundPlay_Sua(); break;
            case 3 or 12 or 13 or 14: sound!.Sound_Nomal_Sword(); break;
            case >= 15 and <= 20 or 4 or 5: sound!.Sound_Nomal_magic(); break;
            case 21: sound!.SoundPlay_ResRona(); break;
            case 22: sound!.Sound_Nomal_Shooter(); break;
            case 23: sound!.SoundPlay_Siu(); break;
            case 24: sound!.SoundPlay_Serena(); break;
            case 25: sound!.SoundPlay_Lin(); break;
        }
    }

    private void PlayAttackAnimation()
    {
        if (TowerSet.IsAlive()) TowerSet!.GetComponent<Animator>()?.Play(TowerFigureStates.Attack);
    }
}
