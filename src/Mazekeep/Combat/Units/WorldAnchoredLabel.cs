using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Combat.Units;

/// <summary>
/// Keeps a label of the object's own screen canvas over the object's world position, and its letters a fixed
/// height in world units, so a UI text rides along with a world object and shrinks and grows with the zoom.
/// </summary>
public sealed class WorldAnchoredLabel : Behaviour
{
    public const float DefaultWorldHeight = 0.3f;

    public Canvas? canvas;
    public RectTransform? label;
    public Text? text;
    public float worldHeight = DefaultWorldHeight;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    /// <summary>Places the label now; without a camera to look through it stays where it is.</summary>
    public void Follow()
    {
        var camera = Engine.Rendering.MainCamera;
        if (camera is null || !canvas.IsAlive() || !label.IsAlive()) return;
        var screen = Engine.Screen;
        label!.AnchoredPosition = canvas!.ScreenToCanvas(camera.WorldToScreen(Transform.Position, screen.Width, screen.Height));
        if (!text.IsAlive()) return;
        var size = worldHeight * camera.PixelsPerUnit(screen.Height) / canvas.Scale;
        text!.FontSize = size;
        label.SizeDelta = new System.Numerics.Vector2(size * 4f, size * 1.5f);
    }
}
