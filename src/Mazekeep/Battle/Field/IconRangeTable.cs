namespace Mazekeep.Battle.Field;

/// <summary>
/// The range a dragged icon previews, by its <c>value_c</c>: the scale of the range circle at the camera's
/// orthographic size of 5. Values above 25 are not in the table; such an icon keeps its own range.
/// </summary>
public static class IconRangeTable
{
    public const int LastValue = 25;

    /// <summary>The orthographic size at which the table's scales are drawn as they stand.</summary>
    public const float ReferenceOrthographicSize = 5f;

    // Index = value_c.
    private static readonly float[] Scales =
    [
        3.5f, 2.5f, 2.5f, 2.5f, 4.5f, 4.5f, 4.5f, 2.5f, 2.5f, 3.5f, 3.5f, 3.5f, 6f,
        6f, 5f, 3f, 3.5f, 4.5f, 2.5f, 3f, 4f, 7f, 10f, 1f, 1f, 1f,
    ];

    /// <summary>The table's scale for <paramref name="valueC"/> (0..25); null for any other value.</summary>
    public static float? ScaleOf(int valueC) => valueC is >= 0 and <= LastValue ? Scales[valueC] : null;

    /// <summary>
    /// The size in canvas units of a circle of scale 1: one world unit across at the reference zoom, where the
    /// canvas height shows twice the orthographic size.
    /// </summary>
    public static float CircleSize(float canvasHeight) => canvasHeight / (2f * ReferenceOrthographicSize);

    /// <summary>How much a circle drawn at the reference zoom must grow to keep its world size at <paramref name="orthographicSize"/>.</summary>
    public static float ZoomFactor(float orthographicSize) =>
        orthographicSize > 0f ? ReferenceOrthographicSize / orthographicSize : 1f;
}
