using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The soldier barracks: a small keep on its wall whose banner stirs, with the range its soldier guards and the
/// buff markers an aura magician can give it. It shares the swordsman hero's unit type but is a template of its own.
/// </summary>
public static class BarracksTemplate
{
    public const string Name = "Barracks";
    public const string SoldierPrefix = "Soldier";

    /// <summary>At the barracks' range scale of 1 this covers the eight cells around its wall.</summary>
    public const float RangeRadius = 1.25f;

    public const float FigureSize = 1f;
    public static readonly Vector2 FigureOffset = new(-0.12f, 0.08f);
    public const string Idle = "Idle";
    public const float IdleSeconds = 1.2f;
    public const int FrameCount = 2;

    public static readonly Color RangeTint = new(0.78f, 0.8f, 0.86f, 0.85f);

    private static readonly AnimatorController Controller = BuildController();

    public static string Frame(int frame) => $"unit/barracks/idle{frame}";

    public static void Register(GameEngine engine) => engine.Templates.Register(Name, Build);

    private static GameObject Build(GameEngine e)
    {
        var obj = new GameObject(e, Name) { Tag = Tower.TowerTag, Layer = BattleLayers.Unit };
        var tower = obj.AddComponent<Tower>();
        tower.projectileType = SoldierPrefix;
        tower.elementType = Element.BARRACKS;
        tower.elementType2 = Element2.SWORD;
        tower.towerRange = UnitTemplates.BuildRange(obj, RangeRadius, RangeTint).Transform;
        tower.figureNormal = Figure(obj);
        tower.Effect_ATUP = UnitTemplates.Effect(obj, "Effect_ATUP", UnitTemplates.AttackUpSprite, UnitTemplates.BuffMarkSize,
            new Vector2(-0.4f, 0.6f), UnitTemplates.AttackUpTint, UnitTemplates.MarkOrder);
        tower.Effect_ATSSpeed = UnitTemplates.Effect(obj, "Effect_ATSSpeed", UnitTemplates.SpeedUpSprite, UnitTemplates.BuffMarkSize,
            new Vector2(0.4f, 0.6f), UnitTemplates.SpeedUpTint, UnitTemplates.MarkOrder);
        return obj;
    }

    private static GameObject Figure(GameObject unit)
    {
        var figure = UnitTemplates.Child(unit, UnitTemplates.FigureName, FigureOffset);
        var renderer = figure.AddComponent<SpriteRenderer>();
        renderer.Sprite = Frame(0);
        renderer.Size = new Vector2(FigureSize, FigureSize);
        renderer.SortingOrder = UnitTemplates.FigureOrder;
        figure.AddComponent<Animator>().Controller = Controller;
        return figure;
    }

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController(Name);
        c.AddState(new AnimState(Idle, IdleSeconds) { Loop = true, Frames = [Frame(0), Frame(1)] });
        c.DefaultState = Idle;
        return c;
    }
}
