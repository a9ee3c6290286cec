/*
 * Checks how pinches and wheel steps change the battle camera's size, and that it stays between 5
 * and a widest size that depends on screen height. CameraRig submits each input as one frame. The
 * size eases towards its goal over later frames, so most tests call Settle before they compare.
 */
namespace Mazekeep.Tests.Battle.Field;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another.
/// </summary>
[Collection(CameraInputCollection.Name)]
public class PinchZoomTests
{
    [Theory]
    [InlineData(720, 8f)]
    [InlineData(1440, 8f)]
    [InlineData(1441, 10f)]
    [InlineData(2160, 10f)]
    public void Pinching_stays_within_five_and_the_screen_s_widest_size(int screenHeight, float widest)
    {
        var rig = new CameraRig(3, screenWidth: screenHeight * 16 / 9, screenHeight: screenHeight);
        // The rig starts at 19, so its first tick must already have cut the size to the limit.
        Assert.Equal(widest, rig.Size);
        var sizes = new List<float>();
        // Fingers spreading zoom in, closing in zoom out; far more than the range each way.
        for (var round = 0; round < 3; round++)
        {
            rig.Pinch(100f, 3000f, 30);
            // Noted before settling, to catch an overshoot that would be gone afterwards.
            sizes.Add(rig.Size);
            rig.Settle();
            Assert.Equal(5f, rig.Size, 3);
            rig.Pinch(3000f, 100f, 30);
            sizes.Add(rig.Size);
            rig.Settle();
            Assert.Equal(widest, rig.Size, 3);
        }
        Assert.All(sizes, s => Assert.InRange(s, 5f, widest));
    }

    [Theory]
    [InlineData(400f, 380f, true)]
    [InlineData(380f, 400f, false)]
    public void Fingers_closing_in_zoom_out_and_fingers_spreading_zoom_in(float startGap, float endGap, bool outward)
    {
        var rig = new CameraRig(3, startSize: 6.5f);
        rig.Pinch(startGap, endGap, 4);
        rig.Settle();
        Assert.Equal(outward, rig.Size > 6.5f);
        Assert.NotEqual(6.5f, rig.Size, 1);
    }

    /// <summary>
    /// A step is worth 0.75: from 8, two steps give 6.5, while 50 stop at 5 and -1 stays at 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 7.25f)]
    [InlineData(2f, 6.5f)]
    [InlineData(50f, 5f)]
    [InlineData(-1f, 8f)]
    public void The_wheel_zooms_in_by_steps_up_to_the_limits(float steps, float size)
    {
        var rig = new CameraRig(3);
        rig.Wheel(steps);
        rig.Settle();
        Assert.Equal(size, rig.Size, 3);
    }

    [Fact]
    public void Wheel_steps_in_quick_succession_add_up()
    {
        var rig = new CameraRig(3);
        rig.Wheel(1f);
        rig.Wheel(1f);
        rig.Wheel(1f);
        rig.Settle();
        // 8 - 3 * 0.75 = 5.75, so each step adds to the pending goal, not to the size reached so
        // far.
        Assert.Equal(5.75f, rig.Size, 3);
    }

    [Fact]
    public void A_paused_battle_does_not_zoom_until_it_goes_on()
    {
        var rig = new CameraRig(3);
        rig.Engine.Time.TimeScale = 0f;
        rig.Wheel(2f);
        rig.Pinch(100f, 600f, 10);
        rig.Settle(30);
        Assert.Equal(8f, rig.Size);
        rig.Engine.Time.TimeScale = 1f;
        rig.Settle();
        // Settle sends no zoom input, so the change comes from what was asked during the pause.
        Assert.InRange(rig.Size, 5f, 7.99f);
    }

    [Fact]
    public void Zooming_out_near_the_edge_pulls_the_view_back_onto_the_field()
    {
        var rig = new CameraRig(1);
        rig.Wheel(20f);
        rig.Settle();
        rig.Drag(rig.Middle, rig.Middle + new System.Numerics.Vector2(0f, 100_000f));
        rig.Release(rig.Middle);
        // At size 5 the upper band is 6.08 * 5 / 8 = 3.8, which puts the limit near 7.75 - 3.8 =
        // 3.95.
        var nearTop = rig.Position.Y;
        rig.Wheel(-20f);
        rig.Settle();
        // Map 1's field spans -6.75..7.75; at half height 8 the band (5.12 below the centre, 6.08 above) keeps
        // the centre between -1.63 and 1.67.
        Assert.True(nearTop > 3.9f, $"zoomed in, the drag reached {nearTop}");
        Assert.Equal(1.67f, rig.Position.Y, 2);
    }
}
