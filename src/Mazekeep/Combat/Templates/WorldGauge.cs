using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>The shape of the health and mana bars: a dark back and a fill that grows from the back's left edge.</summary>
public static class WorldGauge
{
    /// <summary>A new bar object named <paramref name="name"/>, and the renderer of its fill.</summary>
    public static (GameObject Bar, SpriteRenderer Fill) Build(GameEngine e, string name, string backSprite, Vector2 backSize,
        string fillSprite, Vector2 fillSize, int sortingOrder)
    {
        var bar = new GameObject(e, name);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = backSprite;
        back.Size = backSize;
        back.SortingOrder = sortingOrder;
        var fillObject = new GameObject(e, "Fill");
        fillObject.Transform.SetParent(bar.Transform);
        fillObject.Transform.LocalPosition = new Vector3(-fillSize.X * 0.5f, 0f, 0f);
        var fill = fillObject.AddComponent<SpriteRenderer>();
        fill.Sprite = fillSprite;
        fill.Size = fillSize;
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.SortingOrder = sortingOrder + 1;
        return (bar, fill);
    }
}
