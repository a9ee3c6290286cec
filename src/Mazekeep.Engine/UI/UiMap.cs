using System.Numerics;

namespace Mazekeep.Engine.UI;

/// <summary>Scale then offset: how a node's layout space lands on the canvas once the scales of its
/// ancestors are applied.</summary>
internal readonly record struct UiMap(Vector2 Scale, Vector2 Offset)
{
    public static readonly UiMap Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 point) => point * Scale + Offset;

    /// <summary>This map after a local scale about <paramref name="pivot"/> (in the layout space).</summary>
    public UiMap ThenScaleAbout(Vector2 pivot, Vector2 localScale)
    {
        if (localScale == Vector2.One) return this;
        return new UiMap(Scale * localScale, pivot * (Vector2.One - localScale) * Scale + Offset);
    }

    public UiRect Apply(UiRect rect)
    {
        var a = Apply(new Vector2(rect.X, rect.Y));
        var b = Apply(new Vector2(rect.Right, rect.Bottom));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new UiRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
