/*
 * Checks how a Camera2D maps between world units and pixels, what part of the world it shows, and
 * which camera the engine treats as the main one. The tests build cameras through
 * RenderingFixture. Screen size is either passed to the call or set on the engine's Screen, and
 * the view test requires both routes to agree.
 */
using System.Numerics;

namespace Mazekeep.Engine.Tests.Rendering;

public class Camera2DTests
{
    /// <summary>
    /// Pixels per unit are height / (2 * size), and screen y runs downwards. In the fifth row that
    /// is 720 / 5 = 144, so a point one unit right of and above the camera lands at 640 + 144 = 784
    /// and 360 - 144 = 216.
    /// </summary>
    public static TheoryData<Vector2, float, int, int, Vector3, Vector2> Projections => new()
    {
        { Vector2.Zero, 5f, 800, 600, new Vector3(0f, 0f, 0f), new Vector2(400f, 300f) },
        { Vector2.Zero, 5f, 800, 600, new Vector3(5f, 5f, 0f), new Vector2(700f, 0f) },
        { Vector2.Zero, 5f, 800, 600, new Vector3(-5f, -5f, 3f), new Vector2(100f, 600f) },
        { new Vector2(10f, -3f), 2.5f, 1280, 720, new Vector3(10f, -3f, 0f), new Vector2(640f, 360f) },
        { new Vector2(10f, -3f), 2.5f, 1280, 720, new Vector3(11f, -2f, 0f), new Vector2(784f, 216f) },
        { new Vector2(-4f, 2f), 10f, 1920, 1080, new Vector3(-14f, 12f, 0f), new Vector2(420f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Projections))]
    public void WorldToScreenAndBack(Vector2 cameraAt, float size, int width, int height, Vector3 world, Vector2 pixel)
    {
        var camera = new RenderingFixture().Camera(cameraAt, size);

        var projected = camera.WorldToScreen(world, width, height);
        var back = camera.ScreenToWorld(projected, width, height);

        Assert.Equal(pixel.X, projected.X, 2);
        Assert.Equal(pixel.Y, projected.Y, 2);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        // Depth is lost in projection: the row with z = 3 also comes back with z = 0.
        Assert.Equal(0f, back.Z);
    }

    [Fact]
    public void ViewBoundsFollowTheScreenAspect()
    {
        var f = new RenderingFixture();
        var camera = f.Camera(new Vector2(2f, 1f), 4.5f);
        f.Engine.Screen.Width = 1280;
        f.Engine.Screen.Height = 720;

        // Height is twice the size, 9, and width is 9 * 1280 / 720 = 16. Around the centre (2, 1)
        // the view spans x from -6 to 10 and y from -3.5 to 5.5, and the points below sit 0.1 to
        // either side of those edges.
        var view = camera.ViewBounds;

        Assert.Equal(new Vector2(2f, 1f), view.Center);
        Assert.Equal(9f, view.Height, 4);
        Assert.Equal(16f, view.Width, 4);
        Assert.Equal(view, camera.GetViewBounds(1280, 720));
        Assert.True(view.Contains(new Vector2(-5.9f, 5.4f)));
        Assert.False(view.Contains(new Vector2(-6.1f, 1f)));
        Assert.False(view.Contains(new Vector2(2f, 5.6f)));
    }

    [Fact]
    public void ZeroSizedScreenGivesFiniteResults()
    {
        var camera = new RenderingFixture().Camera(Vector2.One);

        // A height of zero would give a scale of zero, and dividing by it on the way back would
        // yield infinity or NaN.
        var pixel = camera.WorldToScreen(new Vector3(3f, 3f, 0f), 0, 0);
        var world = camera.ScreenToWorld(Vector2.Zero, 0, 0);

        Assert.True(float.IsFinite(pixel.X) && float.IsFinite(pixel.Y));
        Assert.True(float.IsFinite(world.X) && float.IsFinite(world.Y));
    }

    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(-3f, 0.01f)]
    [InlineData(float.PositiveInfinity, 5f)]
    [InlineData(7f, 7f)]
    public void OrthographicSizeStaysPositive(float set, float expected)
    {
        // The fixture starts the camera at size 5, which is also what remains after infinity is
        // set. Zero and negative values end at 0.01.
        var camera = new RenderingFixture().Camera(Vector2.Zero);

        camera.OrthographicSize = set;

        Assert.Equal(expected, camera.OrthographicSize);
    }

    [Fact]
    public void MainCameraIsTheFirstLiveCameraByCreation()
    {
        var f = new RenderingFixture();
        Assert.Null(f.Engine.Rendering.MainCamera);
        var first = f.Camera(Vector2.Zero, name: "first");
        var second = f.Camera(Vector2.Zero, name: "second");
        Assert.Same(first, f.Engine.Rendering.MainCamera);

        first.GameObject.SetActive(false);
        Assert.Same(second, f.Engine.Rendering.MainCamera);

        // Waking the first camera again puts it back in front, so creation order decides and not
        // the order of activation.
        first.GameObject.SetActive(true);
        Assert.Same(first, f.Engine.Rendering.MainCamera);
    }
}
