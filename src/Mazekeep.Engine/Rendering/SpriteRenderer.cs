using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Rendering;

/// <summary>
/// A sprite for the host to draw: an atlas key, a tint and a rectangle of <see cref="Size"/> world units
/// placed with its <see cref="Pivot"/> on the transform, scaled by the lossy scale and turned by the rotation.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private static long created;

    private int sortingOrder;

    /// <summary>Creation order; it breaks ties between equal sorting orders.</summary>
    internal readonly long Order = Interlocked.Increment(ref created);

    /// <summary>Position in the registry's draw list, or -1 while not live.</summary>
    internal int RegistryIndex = -1;

    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite, in 0..1 of its size from the bottom-left, that sits on the transform.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Higher orders draw later, on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            if (RegistryIndex >= 0) Engine.Rendering.OnSortingOrderChanged();
        }
    }

    /// <summary>Writes the four world corners: bottom-left, bottom-right, top-right, top-left (before flipping).</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("needs room for four corners", nameof(corners));
        var scale = Transform.LossyScale;
        var size = new Vector2(Size.X * scale.X, Size.Y * scale.Y);
        var min = -Pivot * size;
        var max = min + size;
        var radians = Transform.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        var origin = Transform.Position;
        var centre = new Vector2(origin.X, origin.Y);
        corners[0] = centre + Turn(min, sin, cos);
        corners[1] = centre + Turn(new Vector2(max.X, min.Y), sin, cos);
        corners[2] = centre + Turn(max, sin, cos);
        corners[3] = centre + Turn(new Vector2(min.X, max.Y), sin, cos);
    }

    private static Vector2 Turn(Vector2 v, float sin, float cos) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);

    internal override void OnBecameLive() => Engine.Rendering.Add(this);

    internal override void OnBecameDormant() => Engine.Rendering.Remove(this);
}
