using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// The root of a UI tree. Laid out at a reference resolution and scaled uniformly to fit the window;
/// the short side fits, the long side grows, so anchored elements stretch to the edges.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    private static long creationCounter;
    private int sortingOrder;

    public Canvas() => CreationOrder = Interlocked.Increment(ref creationCounter);

    internal long CreationOrder { get; }
    internal bool IsRegistered { get; set; }

    /// <summary>Higher orders draw in front and get the pointer first.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            if (IsRegistered) Engine.Ui.SortCanvases();
        }
    }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => ScaleFor(Engine.Screen, ReferenceResolution);

    /// <summary>The window's size in canvas units; at least the reference resolution on each axis.</summary>
    public Vector2 Size => SizeFor(Engine.Screen, ReferenceResolution);

    public UiRect Area
    {
        get
        {
            var size = Size;
            return new UiRect(0f, 0f, size.X, size.Y);
        }
    }

    /// <summary>A window pixel position in this canvas's units.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixels) => pixels / Scale;

    internal static float ScaleFor(Screen screen, Vector2 reference)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || reference.X <= 0f || reference.Y <= 0f) return 1f;
        return MathF.Min(screen.Width / reference.X, screen.Height / reference.Y);
    }

    internal static Vector2 SizeFor(Screen screen, Vector2 reference)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || reference.X <= 0f || reference.Y <= 0f) return reference;
        // The fitted axis is exactly the reference; only the other one is derived, so no rounding creeps in.
        float w = screen.Width, h = screen.Height;
        return w / reference.X <= h / reference.Y
            ? new Vector2(reference.X, h * reference.X / w)
            : new Vector2(w * reference.Y / h, reference.Y);
    }

    internal override void OnBecameLive() => Engine.Ui.Register(this);

    internal override void OnBecameDormant() => Engine.Ui.Unregister(this);
}
