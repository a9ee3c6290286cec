using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The 25 unit templates, named by <see cref="UnitTemplateNames"/>, with the projectiles they fire and the mana
/// bar. Type 0 gets no template: no purchase, restore or class change ever places it.
/// </summary>
/// <remarks>
/// Children of a unit, in order: the range (first, where the tower looks for its trigger), the skill aura, the
/// figures (<see cref="UnitFigures"/>), and the two buff markers. The range sits on the default layer, not on
/// the unit layer, because the restore of a saved battle looks up cells on the unit layer by point.
/// </remarks>
public static class UnitTemplates
{
    /// <summary>A circle of this radius at scale 1 makes the range scale the circle's diameter in cells.</summary>
    public const float RangeRadius = 0.5f;

    public const int FigureOrder = 15;
    public const int AuraOrder = FigureOrder - 1;
    public const int MarkOrder = FigureOrder + 1;

    /// <summary>96 pixels at the 80 pixels a unit the monsters are drawn at.</summary>
    public const float FigureSize = 1.2f;

    /// <summary>The painted feet stand 18 of 64 layout units above the bottom of the frame.</summary>
    public const float FootPivot = 18f / 64f;

    /// <summary>Feet a little below the cell's centre, so the hunter stands on the top of its wall.</summary>
    public const float FootY = -0.2f;

    public const string SkillAuraSprite = "ui/ring";
    public const string AttackUpSprite = "icon/chevron_up";
    public const string SpeedUpSprite = "icon/speed2";
    public const string FigureName = "Figure";

    public static readonly Vector2 AuraSize = new(1f, 0.5f);
    public static readonly Vector2 BuffMarkSize = new(0.3f, 0.3f);
    public static readonly Color AuraTint = new(1f, 0.85f, 0.3f, 0.9f);
    public static readonly Color AttackUpTint = new(1f, 0.35f, 0.2f);
    public static readonly Color SpeedUpTint = new(0.35f, 0.85f, 1f);

    public static void Register(GameEngine engine)
    {
        for (var type = UnitContent.FirstType; type <= UnitContent.LastType; type++)
        {
            var placed = type;
            engine.Templates.Register(UnitTemplateNames.ByUnitType[placed], e => Build(e, placed));
        }
        BarracksTemplate.Register(engine);
        SoldierTemplates.Register(engine);
        ProjectileTemplates.Register(engine);
        ManaBarTemplate.Register(engine);
        GrowthBurstTemplate.Register(engine);
    }

    private static GameObject Build(GameEngine e, int type)
    {
        var unitClass = UnitContent.ClassOf(type);
        var obj = new GameObject(e, UnitTemplateNames.ByUnitType[type]) { Tag = Tower.TowerTag, Layer = BattleLayers.Unit };
        var tower = obj.AddComponent<Tower>();
        tower.projectileType = UnitContent.ProjectileTypeOf(unitClass);
        tower.elementType = UnitContent.ElementOf(type);
        tower.elementType2 = UnitContent.DamageClassOf(unitClass);
        tower.towerRange = BuildRange(obj, RangeRadius, UnitContent.RangeTintOf(unitClass)).Transform;
        tower.Effect_Skill = Effect(obj, "Effect_Skill", SkillAuraSprite, AuraSize, new Vector2(0f, FootY), AuraTint, AuraOrder);
        tower.figureNormal = Figure(obj, type);
        tower.Effect_ATUP = Effect(obj, "Effect_ATUP", AttackUpSprite, BuffMarkSize, new Vector2(-0.35f, 0.55f), AttackUpTint, MarkOrder);
        tower.Effect_ATSSpeed = Effect(obj, "Effect_ATSSpeed", SpeedUpSprite, BuffMarkSize, new Vector2(0.35f, 0.55f), SpeedUpTint, MarkOrder);
        return obj;
    }

    /// <summary>The first child of a unit: its detection trigger with the circle the player sees, hidden at first.</summary>
    internal static GameObject BuildRange(GameObject unit, float radius, Color tint)
    {
        var range = Child(unit, "Range", Vector2.Zero);
        range.Layer = BattleLayers.Range;
        var trigger = range.AddComponent<CircleCollider2D>();
        trigger.Radius = radius;
        trigger.IsTrigger = true;
        range.AddComponent<TowerRange>();
        var circle = Child(range, Tower.RangeCircleName, Vector2.Zero);
        var picture = circle.AddComponent<SpriteRenderer>();
        picture.Sprite = UnitRangeCircle.Sprite;
        picture.Size = new Vector2(2f * radius, 2f * radius);
        picture.Color = tint;
        picture.SortingOrder = UnitRangeCircle.SortingOrder;
        circle.SetActive(false);
        return range;
    }

    // The painted hunters face right; a tower turned to a target on its left keeps scale +1, so the figure is
    // mirrored to face left there, and the tower's own flip turns it right.
    // One figure per unit: a class change or going beyond turns its look into the new form's.
    private static GameObject Figure(GameObject unit, int type)
    {
        var figure = Child(unit, FigureName, new Vector2(0f, FootY));
        var renderer = figure.AddComponent<SpriteRenderer>();
        renderer.Sprite = TowerFigureLooks.IdleFrame(type, 0);
        renderer.Size = new Vector2(FigureSize, FigureSize);
        renderer.Pivot = new Vector2(0.5f, FootPivot);
        renderer.FlipX = true;
        renderer.SortingOrder = FigureOrder;
        figure.AddComponent<Animator>().Controller = TowerFigureLooks.Controller(type);
        var look = figure.AddComponent<TowerFigure>();
        look.beyondMark = Marker(figure, TowerFigure.BeyondMarkName, TowerFigureLooks.BeyondMark, TowerFigure.BeyondMarkSize,
            new Vector2(TowerFigure.BeyondMarkOffset.X, TowerFigure.BeyondMarkOffset.Y), Color.White, MarkOrder);
        look.beyondMark.SetActive(false);
        return figure;
    }

    private static GameObject Marker(GameObject parent, string name, string sprite, Vector2 size, Vector2 at, Color tint, int order)
    {
        var marker = Child(parent, name, at);
        var renderer = marker.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Color = tint;
        renderer.SortingOrder = order;
        return marker;
    }

    // Skills and buffs show their effects; until then they are hidden.
    internal static GameObject Effect(GameObject unit, string name, string sprite, Vector2 size, Vector2 at, Color tint, int order)
    {
        var effect = Marker(unit, name, sprite, size, at, tint, order);
        effect.SetActive(false);
        return effect;
    }

    internal static GameObject Child(GameObject parent, string name, Vector2 at)
    {
        var child = new GameObject(parent.Engine, name);
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(at, 0f);
        return child;
    }
}
