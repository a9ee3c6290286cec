/*
 * Checks the layout arithmetic: how a window size becomes a canvas scale and size, and how
 * anchors, pivot, offsets and local scale become a rectangle. Tests set RectTransform properties
 * and read GetCanvasRect straight away, with no tick in between, so layout must be current on
 * demand. Rectangles are in canvas units with y growing downwards, whatever the window's pixel
 * size.
 */
using System.Numerics;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// Compares to three decimals, because anchor fractions and scales leave small float errors.
    /// </summary>
    private static void AssertRect(UiRect actual, float x, float y, float w, float h)
    {
        Assert.Equal(x, actual.X, 3);
        Assert.Equal(y, actual.Y, 3);
        Assert.Equal(w, actual.Width, 3);
        Assert.Equal(h, actual.Height, 3);
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the canvas size is the
    /// window divided by it. For 1024×768 that is min(0.533, 0.711) = 0.533, giving 1920×1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2f / 3f, 1920f, 1080f)]
    [InlineData(2560, 1080, 1f, 2560f, 1080f)]
    [InlineData(1920, 1200, 1f, 1920f, 1200f)]
    [InlineData(1024, 768, 1024f / 1920f, 1920f, 1440f)]
    [InlineData(3840, 2160, 2f, 1920f, 1080f)]
    public void Canvas_fits_the_short_side_and_grows_the_long_one(int width, int height, float scale, float sizeX, float sizeY)
    {
        var ui = new UiHarness(width: width, height: height);

        Assert.Equal(scale, ui.Canvas.Scale, 5);
        Assert.Equal(sizeX, ui.Canvas.Size.X, 3);
        Assert.Equal(sizeY, ui.Canvas.Size.Y, 3);
    }

    /// <summary>
    /// Values are anchor min, anchor max, pivot, position, size and expected rectangle, in a parent
    /// at (100, 50) sized 1720×980. Size is added to the anchor span: in the fourth case half of
    /// 1720 is 860, less 20 gives 840, and the left edge is 100 + 430 + 10 = 540.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UiRect> ChildCases() => new()
    {
        // Top-right corner, 20 in from the right edge and 30 down.
        { UiAnchor.TopRight, UiAnchor.TopRight, UiAnchor.TopRight, new(-20, 30), new(200, 100), new(1600, 80, 200, 100) },
        // Centred, nudged right and up.
        { UiAnchor.Center, UiAnchor.Center, UiAnchor.Center, new(10, -20), new(300, 200), new(820, 420, 300, 200) },
        // Bottom-left anchor with the pivot at the box's centre.
        { UiAnchor.BottomLeft, UiAnchor.BottomLeft, UiAnchor.Center, new(50, -50), new(100, 60), new(100, 950, 100, 60) },
        // Middle half of the width, full height, inset 10 left/right and 20 top/bottom.
        { new(0.25f, 0f), new(0.75f, 1f), UiAnchor.Center, Vector2.Zero, new(-20, -40), new(540, 70, 840, 940) },
        // A bar along the bottom edge with a fixed height, pivot at its bottom.
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0, -10), new(0, 80), new(100, 940, 1720, 80) },
    };

    [Theory]
    [MemberData(nameof(ChildCases))]
    public void Child_rects_follow_anchors_and_pivot_inside_a_stretched_parent_on_a_small_window(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, UiRect expected)
    {
        // The window scale is 2/3, yet the expected numbers are canvas units, so pixel scaling
        // leaking into the layout would fail here.
        var ui = new UiHarness(width: 1280, height: 720);
        var panel = UiObjects.CreateChild(ui.Canvas, "Panel");
        // The insets leave 1920 - 200 = 1720 by 1080 - 100 = 980, the parent size that the
        // expected rectangles are based on.
        panel.Stretch(100, 50, 100, 50);
        var child = UiObjects.CreateChild(panel, "Child");
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = size;

        AssertRect(panel.GetCanvasRect(), 100, 50, 1720, 980);
        AssertRect(child.GetCanvasRect(), expected.X, expected.Y, expected.Width, expected.Height);
    }

    [Fact]
    public void Stretched_children_fill_the_wide_side_of_an_ultrawide_window()
    {
        // The canvas is 2560 wide at scale 1, so a stretched child has to follow the actual canvas
        // width and not the 1920 reference.
        var ui = new UiHarness(width: 2560, height: 1080);
        var bar = UiObjects.CreateChild(ui.Canvas, "Bar");
        bar.Stretch(0, 0, 0, 0);

        AssertRect(bar.GetCanvasRect(), 0, 0, 2560, 1080);
    }

    [Fact]
    public void Offsets_and_size_stay_consistent_when_edited_separately()
    {
        var ui = new UiHarness();
        var rect = UiObjects.CreateChild(ui.Canvas, "R");
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        // An off-centre pivot with different x and y values exposes an offset edit that also
        // shifts the opposite edge.
        rect.Pivot = new Vector2(0.25f, 0.75f);
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        AssertRect(rect.GetCanvasRect(), 10, 20, 1920 - 40, 1080 - 60);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);
    }

    [Fact]
    public void Scale_grows_a_rect_about_its_pivot_and_carries_its_children()
    {
        var ui = new UiHarness();
        var parent = ui.Box("Parent", 0, 0, 100, 100);
        parent.Pivot = UiAnchor.Center;
        parent.AnchoredPosition = new Vector2(500, 500);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = ui.Box(parent, "Child", 0, 0, 10, 10);

        // Unscaled, the box spans 450 to 550 around its pivot at 500; doubling about that point
        // gives 400 to 600. The child keeps to the parent's top-left corner and doubles too.
        AssertRect(parent.GetCanvasRect(), 400, 400, 200, 200);
        AssertRect(child.GetCanvasRect(), 400, 400, 20, 20);
    }
}
