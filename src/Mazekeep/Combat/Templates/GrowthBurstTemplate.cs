/*
 * Registers a template whose root carries a GrowthBurst and three child sprites: ring, pillar and
 * mark. Register must run before a burst is requested, since the object pool builds by template
 * name and returns null for an unknown one. Build then assembles each new instance through Piece
 * and hands the renderers to the GrowthBurst component.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>The pooled burst a hunter shows when it levels up, changes class or goes beyond.</summary>
public static class GrowthBurstTemplate
{
    /// <summary>
    /// Shares the tower's constant, so the registered name and the one Tower uses cannot drift
    /// apart.
    /// </summary>
    public const string Name = Tower.GrowthBurstName;
    public const string RingSprite = "unit/growth_ring";
    public const string PillarSprite = "unit/growth_pillar";

    /// <summary>Over the figure and its marks, under the monsters.</summary>
    public const int SortingOrder = UnitTemplates.MarkOrder + 1;

    public static void Register(GameEngine engine) => engine.Templates.Register(Name, Build);

    private static GameObject Build(GameEngine e)
    {
        var root = new GameObject(e, Name);
        var burst = root.AddComponent<GrowthBurst>();
        burst.ring = Piece(root, "Ring", RingSprite, new Vector2(1.2f, 1.2f), new Vector2(0f, UnitTemplates.FootY));
        burst.pillar = Piece(root, "Pillar", PillarSprite, new Vector2(0.8f, 1.6f), new Vector2(0f, 0.5f));
        // The arrow is the sprite the mark starts with.
        burst.mark = Piece(root, "Mark", GrowthBurst.ArrowSprite, new Vector2(0.4f, 0.4f), new Vector2(0f, 0.45f));
        return root;
    }

    private static SpriteRenderer Piece(GameObject root, string name, string sprite, Vector2 size, Vector2 at)
    {
        var piece = new GameObject(root.Engine, name);
        piece.Transform.SetParent(root.Transform);
        // Set after parenting, so the offset is measured from the burst's root and the piece moves
        // with it.
        piece.Transform.LocalPosition = new Vector3(at, 0f);
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = SortingOrder;
        return renderer;
    }
}
