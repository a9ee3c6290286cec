using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    public const string ManaBarTemplate = "ManaBar";
    public const float ManaBarDrop = 0.3f;

    /// <summary>
    /// Gives a mana type its bar and its maximum, once in the tower's life; a tower that becomes a mana type by a
    /// class change gets them then.
    /// </summary>
    public partial void SkillSet()
    {
        // A barracks shares the swordsman hero's type but never shoots: a bar it could never fill would only mislead.
        if (ManaSetting || IsBarracks || !TowerTypes.HasManaBar(projectileNum)) return;
        ManaSetting = true;
        manaBar = TakeManaBar();
        value_mana = 0;
        value_Maxmana = TowerMana.Maximum(projectileNum);
        ManaSet();
    }

    /// <summary>Shows the tower's mana on its bar.</summary>
    public void ManaSet()
    {
        if (!manaBar.IsAlive()) return;
        manaBar!.value_mana = value_mana;
        manaBar.value_Maxmana = value_Maxmana;
        manaBar.UpdateValue();
    }

    // One more mana per shot; a full bar turns this shot into the skill shot. The count runs on past the
    // maximum until the skill ends, so no second skill starts meanwhile.
    private void ChargeMana()
    {
        if (!TowerTypes.HasManaBar(projectileNum)) return;
        if (value_mana == value_Maxmana) ydyd = TowerMana.SkillCode(projectileNum);
        value_mana++;
        ManaSet();
    }

    private void EmptyMana()
    {
        value_mana = 0;
        ManaSet();
    }

    private ManaBar? TakeManaBar()
    {
        var obj = Pool?.GetObject(ManaBarTemplate);
        var bar = obj?.GetComponent<ManaBar>();
        if (bar is null)
        {
            Log.Error($"Tower '{Name}': the pool gave no '{ManaBarTemplate}', the mana stays unseen");
            if (obj is not null) Pool!.ReleaseObject(obj);
            return null;
        }
        PrObject ??= CombatHost.Current?.BarLayer;
        if (PrObject is not null && PrObject.GameObject.IsAlive()) bar.Transform.SetParent(PrObject);
        bar.Transform.Position = Transform.Position - new Vector3(0f, ManaBarDrop, 0f);
        bar.ParentObj = GameObject;
        bar.haveParent = true;
        return bar;
    }
}
