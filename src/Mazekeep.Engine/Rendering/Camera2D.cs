using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Rendering;

/// <summary>
/// An orthographic view centred on the transform's position. Screen pixels start top-left with y down;
/// world y points up. The view does not turn or scale with the transform.
/// </summary>
public sealed class Camera2D : Component
{
    private const float MinimumSize = 0.01f;

    private static long created;

    private float orthographicSize = 5f;

    /// <summary>Creation order; the first live camera is the main one.</summary>
    internal readonly long Order = Interlocked.Increment(ref created);

    /// <summary>Half the view height in world units; never below a hundredth so the view stays invertible.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = float.IsFinite(value) ? Math.Max(value, MinimumSize) : orthographicSize;
    }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The visible world rectangle on the engine's screen.</summary>
    public WorldRect ViewBounds => GetViewBounds(Engine.Screen.Width, Engine.Screen.Height);

    public float PixelsPerUnit(int screenHeight) => Math.Max(screenHeight, 1) / (2f * orthographicSize);

    public Vector2 WorldToScreen(Vector3 world, int screenWidth, int screenHeight)
    {
        var centre = Transform.Position;
        var ppu = PixelsPerUnit(screenHeight);
        return new Vector2(
            screenWidth * 0.5f + (world.X - centre.X) * ppu,
            screenHeight * 0.5f - (world.Y - centre.Y) * ppu);
    }

    /// <summary>The world point under a pixel, on the z = 0 plane.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, int screenWidth, int screenHeight)
    {
        var centre = Transform.Position;
        var ppu = PixelsPerUnit(screenHeight);
        return new Vector3(
            centre.X + (pixel.X - screenWidth * 0.5f) / ppu,
            centre.Y - (pixel.Y - screenHeight * 0.5f) / ppu,
            0f);
    }

    public WorldRect GetViewBounds(int screenWidth, int screenHeight)
    {
        var centre = Transform.Position;
        var halfHeight = orthographicSize;
        var halfWidth = halfHeight * Math.Max(screenWidth, 0) / Math.Max(screenHeight, 1);
        return new WorldRect(
            new Vector2(centre.X - halfWidth, centre.Y - halfHeight),
            new Vector2(centre.X + halfWidth, centre.Y + halfHeight));
    }

    internal override void OnBecameLive() => Engine.Rendering.Add(this);

    internal override void OnBecameDormant() => Engine.Rendering.Remove(this);
}
