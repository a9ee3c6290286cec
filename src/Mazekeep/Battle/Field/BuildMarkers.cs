using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>The world markers of building: the placement ring with its range circle, the sale ring, and the ring that
/// previews a placement under the pointer.</summary>
public static class BuildMarkers
{
    public const int MarkerOrder = 8;

    /// <summary>Range circles are drawn at scale/100 world units across (an archer's 350 is 3.5 cells), the range the
    /// placed hunter really has.</summary>
    public const float RangeUnit = 0.01f;

    public static readonly Color PlaceColour = new(0.45f, 0.95f, 0.45f, 0.95f);
    public static readonly Color ShortColour = new(1f, 0.35f, 0.3f, 0.95f);

    public static void Build(GameEngine engine, GameManager manager)
    {
        manager.Select_CheckImage = Marker(engine, "Select_CheckImage", PlaceColour);
        manager.Select_Range = RangeCircle(engine, manager.Select_CheckImage, "Select_Range");
        manager.Select_SellImage = Marker(engine, "Select_SellImage", ShortColour);
    }

    /// <summary>The ring and range circle that follow the pointer over walls while a hunter is being placed.</summary>
    public static PlacementPreview BuildPreview(GameEngine engine, GameManager manager, WorldTapRouter taps)
    {
        var ring = Marker(engine, "Hover_CheckImage", PlaceColour.WithAlpha(0.6f));
        var preview = ring.AddComponent<PlacementPreview>();
        preview.Battle = manager;
        preview.Taps = taps;
        preview.Ring = ring.GetComponent<SpriteRenderer>()!;
        preview.Range = RangeCircle(engine, ring, "Hover_Range").GetComponent<SpriteRenderer>()!;
        return preview;
    }

    private static GameObject RangeCircle(GameEngine engine, GameObject marker, string name)
    {
        var range = new GameObject(engine, name);
        range.Transform.SetParent(marker.Transform);
        range.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var circle = range.AddComponent<SpriteRenderer>();
        circle.Sprite = "ui/circle";
        circle.Color = new Color(1f, 1f, 1f, 0.18f);
        circle.Size = new Vector2(RangeUnit);
        circle.SortingOrder = MarkerOrder - 1;
        return range;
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
