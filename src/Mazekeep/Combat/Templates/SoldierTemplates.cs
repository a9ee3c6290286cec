using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The three soldier templates a barracks fields, "Soldier1" to "Soldier3": the same soldier, starting in its
/// first, second or third look (the sub-skills of the barracks choose which). Each carries all three looks, so
/// a level-up of its look needs no other object.
/// </summary>
public static class SoldierTemplates
{
    public const string Prefix = BarracksTemplate.SoldierPrefix;

    /// <summary>Reach of the soldier's hold: a monster on the route cell beside its wall, held just in front of it.</summary>
    public const float Reach = 0.85f;

    /// <summary>A little smaller than a hunter, standing at the front edge of its barracks' wall, by the route.</summary>
    public const float LookSize = 0.95f;
    public static readonly Vector2 LookOffset = new(0.22f, -0.42f);

    public const int LookOrder = UnitTemplates.FigureOrder + 1;

    public static string NameOf(int look) => Prefix + look.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(GameEngine engine)
    {
        for (var look = 1; look <= SoldierAnimations.LookCount; look++)
        {
            var shown = look;
            engine.Templates.Register(NameOf(shown), e => Build(e, shown));
        }
    }

    private static GameObject Build(GameEngine e, int shownLook)
    {
        var obj = new GameObject(e, NameOf(shownLook)) { Tag = Soldier.SoldierTag, Layer = BattleLayers.Range };
        var reach = obj.AddComponent<CircleCollider2D>();
        reach.Radius = Reach;
        reach.IsTrigger = true;
        var soldier = obj.AddComponent<Soldier>();
        soldier.SP_game1 = Look(obj, 1, shownLook);
        soldier.SP_game2 = Look(obj, 2, shownLook);
        soldier.SP_game3 = Look(obj, 3, shownLook);
        return obj;
    }

    private static GameObject Look(GameObject soldier, int look, int shownLook)
    {
        var child = new GameObject(soldier.Engine, $"SP_game{look}") { Tag = Soldier.SoldierTag };
        child.Transform.SetParent(soldier.Transform);
        child.Transform.LocalPosition = new Vector3(LookOffset, 0f);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = SoldierAnimations.Frame(look, "idle0");
        renderer.Size = new Vector2(LookSize, LookSize);
        renderer.Pivot = new Vector2(0.5f, UnitTemplates.FootPivot);
        renderer.SortingOrder = LookOrder;
        child.AddComponent<Animator>().Controller = SoldierAnimations.Controller(look);
        child.SetActive(look == shownLook);
        return child;
    }
}
