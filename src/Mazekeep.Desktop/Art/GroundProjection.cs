using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>A simple pinhole camera over a flat ground plane, used to paint the menu's maze in perspective.</summary>
internal readonly record struct GroundProjection(float CentreX, float HorizonY, float Focal, float EyeHeight)
{
    /// <summary>Screen point of ground coordinates (x across, z away from the viewer) at a height above the ground.</summary>
    public SKPoint Project(float x, float height, float z) =>
        new(CentreX + x * Focal / z, HorizonY + (EyeHeight - height) * Focal / z);

    /// <summary>How many pixels one ground unit spans at distance z.</summary>
    public float Scale(float z) => Focal / z;

    public SKPath Quad(float height, float x0, float z0, float x1, float z1) => PaintKit.Polygon(
        Project(x0, height, z0), Project(x1, height, z0), Project(x1, height, z1), Project(x0, height, z1));
}
