/*
 * Extends TowerBench with hunters ready to grow. Hunter places a tower through the bench, sets its
 * form flags, and hangs a figure and three hidden effect objects under it, since class changes and
 * level-ups work on these parts. Stats gathers the three numbers that tests compare before and
 * after a change.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>
/// Hunters as their templates build them for growth: tagged, with a figure (sprite and animator) and the three
/// effect objects hidden.
/// </summary>
internal static class HunterBench
{
    /// <summary>
    /// Expected values in the growth tests are written as offsets from these two, so changing
    /// either shifts the base of those tests; steps that are a percentage of damage would no longer
    /// match.
    /// </summary>
    public const float Cooldown = 2f;
    public const int Power = 1000;

    public static Tower Hunter(this TowerBench bench, int type, Vector2 cell = default, float cooldown = Cooldown,
        int power = Power, bool withBeyond = false)
    {
        var tower = bench.Place(type, cell, cooldown, power);
        tower.beyond = withBeyond;
        // Professions and heroes start as already promoted, so a tower placed as type 6 can go
        // beyond at once but is refused a class change.
        tower.pro = HunterForms.FormOf(type) > HunterForms.Base;
        var obj = tower.GameObject;
        obj.Tag = Tower.TowerTag;
        // Set to a known value so tests can see that a form change leaves it alone.
        tower.elementType2 = Element2.SW;
        var figure = new GameObject(bench.Engine, "figureNormal");
        figure.Transform.SetParent(obj.Transform);
        figure.AddComponent<SpriteRenderer>().Sprite = TowerFigureLooks.IdleFrame(type, 0);
        figure.AddComponent<Animator>();
        tower.figureNormal = figure;
        // Both fields hold the same object; a form change is expected to restyle it rather than
        // replace it.
        tower.TowerSet = figure;
        tower.Effect_Skill = Hidden(bench.Engine, obj, "Effect_Skill");
        tower.Effect_ATUP = Hidden(bench.Engine, obj, "Effect_ATUP");
        tower.Effect_ATSSpeed = Hidden(bench.Engine, obj, "Effect_ATSSpeed");
        return tower;
    }

    /// <summary>What a change did to the stats a test follows.</summary>
    public static (float Damage, float Penetration, float Cooldown) Stats(this Tower t) =>
        (t.damage, t.penetration, t.attackCooldown);

    private static GameObject Hidden(GameEngine engine, GameObject parent, string name)
    {
        var o = new GameObject(engine, name);
        o.Transform.SetParent(parent.Transform);
        o.SetActive(false);
        return o;
    }
}
