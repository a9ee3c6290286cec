using System.Numerics;
using Mazekeep.Content;

namespace Mazekeep.Battle.Field;

/// <summary>Where the battle camera looks and its half-height, both in world units.</summary>
public readonly record struct CameraFrame(Vector2 Centre, float HalfHeight)
{
    public const float Aspect = 16f / 9f;
    /// <summary>Share of the view height under the top HUD bar.</summary>
    public const float TopBarShare = 0.12f;
    /// <summary>Share of the view height under the bottom build bar.</summary>
    public const float BottomBarShare = 0.18f;
    /// <summary>Air between the border and the bars or the screen sides.</summary>
    public const float Margin = 0.25f;

    /// <summary>The frame that fits the grid and its one-cell border between the two bars of a 16:9 view.</summary>
    public static CameraFrame Around(BattlefieldLayout layout)
    {
        // Cells are centred on integer points, so the border's outer edge lies 1.5 units beyond the corner cells.
        var reach = 1.5f + Margin;
        var min = new Vector2(layout.BottomLeft.X - reach, layout.BottomLeft.Y - reach);
        var max = new Vector2(layout.TopRight.X + reach, layout.TopRight.Y + reach);
        var size = max - min;
        var fieldShare = 1f - TopBarShare - BottomBarShare;
        var height = MathF.Max(size.Y / fieldShare, size.X / Aspect);
        // The band between the bars is centred above the view's centre by half the difference of the bars.
        var lift = (BottomBarShare - TopBarShare) * 0.5f * height;
        var middle = (min + max) * 0.5f;
        return new CameraFrame(new Vector2(middle.X, middle.Y - lift), height * 0.5f);
    }
}
