using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>The world markers of building: the placement ring with its range circle, and the sale ring.</summary>
public static class BuildMarkers
{
    public const int MarkerOrder = 8;

    /// <summary>Range circles are drawn at scale/100 world units across (an archer's 350 is 3.5 cells).</summary>
    private const float RangeUnit = 0.01f;

    public static void Build(GameEngine engine, GameManager manager)
    {
        manager.Select_CheckImage = Marker(engine, "Select_CheckImage", new Color(0.45f, 0.95f, 0.45f, 0.95f));
        var range = new GameObject(engine, "Select_Range");
        range.Transform.SetParent(manager.Select_CheckImage.Transform);
        range.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var circle = range.AddComponent<SpriteRenderer>();
        circle.Sprite = "ui/circle";
        circle.Color = new Color(1f, 1f, 1f, 0.18f);
        circle.Size = new Vector2(RangeUnit);
        circle.SortingOrder = MarkerOrder - 1;
        manager.Select_Range = range;
        manager.Select_SellImage = Marker(engine, "Select_SellImage", new Color(1f, 0.35f, 0.3f, 0.95f));
    }

    private static GameObject Marker(GameEngine engine, string name, Color colour)
    {
        var marker = new GameObject(engine, name);
        marker.Transform.Position = GameManager.MarkerParking;
        var ring = marker.AddComponent<SpriteRenderer>();
        ring.Sprite = "ui/ring";
        ring.Color = colour;
        ring.Size = new Vector2(1.05f);
        ring.SortingOrder = MarkerOrder;
        return marker;
    }
}
