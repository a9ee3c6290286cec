/*
 * Registers the projectile templates and builds the animation controllers behind them. Register
 * first makes one controller per style, then walks the unit types, skips those that fire nothing,
 * and ties each remaining pool name to its style and that style's controller. A built object
 * starts in Fly. The Impact trigger moves it to the burst, and the burst runs on into Spent.
 * Leaving Fly and leaving Impact each run a handler, the first changing the look and the second
 * releasing the object.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// One projectile template for every pool name a unit fires (<see cref="UnitContent.ProjectileNameOf"/>): a
/// small trigger with its <see cref="Projectile"/>, the look of its type, and an animation that flies until the
/// "Impact" trigger, bursts, and hands the projectile back to the pool when the burst ends.
/// </summary>
public static class ProjectileTemplates
{
    public const string Fly = "Fly";
    public const string Spent = "Spent";
    public const float ImpactSeconds = 0.24f;
    public const float ColliderRadius = 0.15f;

    /// <summary>Above monsters and units, below the bars.</summary>
    public const int SortingOrder = 25;

    private static readonly ImpactBehavior Release = new();
    private static readonly ProjectileImpactLook ImpactLook = new();

    public static void Register(GameEngine engine)
    {
        // Types with the same style share a controller. The lookup below throws for a missing key,
        // so a style that ForType can return must also be listed in ProjectileStyles.All.
        var controllers = new Dictionary<ProjectileStyle, AnimatorController>();
        foreach (var style in ProjectileStyles.All) controllers[style] = BuildController(style);
        for (var type = UnitContent.FirstType; type <= UnitContent.LastType; type++)
        {
            if (!UnitContent.FiresProjectiles(type)) continue;
            var name = UnitContent.ProjectileNameOf(type);
            var style = ProjectileStyles.ForType(type);
            var controller = controllers[style];
            // The lambda runs later, when an object is built. Name, style and controller are
            // declared inside the loop body, so each template keeps its own values; capturing the
            // loop variable type instead would leave them all seeing its final value.
            engine.Templates.Register(name, e => Build(e, name, style, controller));
        }
    }

    private static AnimatorController BuildController(ProjectileStyle style)
    {
        var impact = new string[ProjectileStyle.ImpactFrameCount];
        for (var i = 0; i < impact.Length; i++) impact[i] = ProjectileStyle.ImpactFrame(i);
        var c = new AnimatorController($"projectile/{style.Name}");
        // One frame on a loop, so the one-second length never shows; only the trigger ends the
        // flight.
        c.AddState(new AnimState(Fly, 1f) { Loop = true, Frames = [style.Sprite] });
        c.AddState(new AnimState(Projectile.Impact, ImpactSeconds) { Next = Spent, Frames = impact });
        // Gives the burst somewhere to go after 0.24 seconds. Without that move Impact would not
        // be left, and its exit handler would not run.
        c.AddState(new AnimState(Spent, 0f));
        c.DefaultState = Fly;
        c.AddTransition(Fly, Projectile.Impact, AnimCondition.Trigger(Projectile.Impact));
        c.AddExitHandler(Fly, ImpactLook);
        c.AddExitHandler(Projectile.Impact, Release);
        return c;
    }

    private static GameObject Build(GameEngine e, string name, ProjectileStyle style, AnimatorController controller)
    {
        var obj = new GameObject(e, name) { Tag = ObjectManager.ProjectileTag, Layer = BattleLayers.Projectile };
        var trigger = obj.AddComponent<CircleCollider2D>();
        trigger.Radius = ColliderRadius;
        trigger.IsTrigger = true;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = style.Sprite;
        renderer.Size = new Vector2(style.Size, style.Size);
        renderer.SortingOrder = SortingOrder;
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        var look = obj.AddComponent<ProjectileLook>();
        look.picture = renderer;
        // Taken from the renderer so that ShowFlight restores the size set here after an impact
        // has changed it. For an arrow that is 0.4 in flight and 0.5 in the burst.
        look.flightSize = renderer.Size;
        look.impactTint = style.ImpactTint;
        look.impactSize = new Vector2(style.ImpactSize, style.ImpactSize);
        var projectile = obj.AddComponent<Projectile>();
        projectile.level = style.Level;
        projectile.anim = animator;
        return obj;
    }
}
