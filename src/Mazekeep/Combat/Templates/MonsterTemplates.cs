using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>The 34 monster templates, built from <see cref="MonsterStatsTable"/>, with their bars, numbers and marker.</summary>
public static class MonsterTemplates
{
    public const int SortingOrder = 20;

    /// <summary>Collider radius as a share of the drawn width: the body, not the shadow and the air around it.</summary>
    public const float ColliderShare = 0.3f;

    /// <summary>Registers every monster under its wave-table name, plus the health bar, the damage number and
    /// the armour-break marker (<see cref="MonsterHudTemplates"/>).</summary>
    public static void Register(GameEngine engine)
    {
        foreach (var row in MonsterStatsTable.All)
        {
            var name = MonsterTemplateNames.ForIndex(row.Index);
            if (name.Length == 0)
            {
                engine.Log.Error($"Monster stats row {row.Index} has no template name");
                continue;
            }
            var controller = MonsterAnimations.Build(row.Index);
            engine.Templates.Register(name, e => Build(e, name, row, controller));
        }
        MonsterHudTemplates.Register(engine);
    }

    private static GameObject Build(GameEngine e, string name, MonsterStatRow row, AnimatorController controller)
    {
        var size = MonsterTiers.WorldSize(row.Tier);
        var obj = new GameObject(e, name) { Tag = ObjectManager.MonsterTag, Layer = BattleLayers.Monster };
        var body = obj.AddComponent<CircleCollider2D>();
        body.IsTrigger = false;
        body.Radius = ColliderShare * size;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Size = new Vector2(size, size);
        renderer.SortingOrder = SortingOrder;
        renderer.Sprite = MonsterAnimations.WalkFrame(row.Index, 0);
        obj.AddComponent<Animator>().Controller = controller;
        var m = obj.AddComponent<Monster>();
        m.health = row.Health;
        m.speed = row.Speed;
        m.price = row.Price;
        m.plusgold = row.Plusgold;
        m.Monster_PT = row.Armour;
        m.BossNum = row.BossNum;
        m.monsterIndex = row.Index;
        m.damage = row.Damage;
        m.attackCoolDown = row.AttackCoolDown;
        m.hudDamageText = MonsterHudTemplates.DamageTextName;
        return obj;
    }
}
