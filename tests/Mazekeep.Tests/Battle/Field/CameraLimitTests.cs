/*
 * Pushes the camera to its limits on each map and checks that neither the map's ranges nor the
 * field's edges are left behind. A rig is dragged much further than any field reaches, at one zoom
 * or another, and AssertInside tests the outcome. It works with the band between the HUD bars,
 * which BandTop and BandBottom derive from the view size, and Nested compares that band with the
 * field on each axis.
 */
using System.Numerics;
using Mazekeep.Content;

namespace Mazekeep.Tests.Battle.Field;

[Collection(CameraInputCollection.Name)]
public class CameraLimitTests
{
    /// <summary>Where the centre may go on each map.</summary>
    private static readonly Dictionary<int, (float XMin, float XMax, float YMin, float YMax)> Ranges = new()
    {
        [1] = (-6f, 8f, -10f, 10f),
        [2] = (-6f, 8f, -10f, 10f),
        [3] = (-6f, 8f, -19f, 10f),
        [4] = (-6f, 8f, -19f, 10f),
        [5] = (-7f, 9f, -12f, 10f),
    };

    /// <summary>
    /// In pixels. At half height 8 on a 720-pixel screen a unit is 45 pixels, so this is over 2,000
    /// units of finger.
    /// </summary>
    private const float Far = 100_000f;
    private const float Tolerance = 1e-3f;
    /// <summary>The outer edge of the border ring, beyond the corner cells' centres, with a little air.</summary>
    private const float FieldReach = 1.75f;

    private static readonly Vector2[] Directions =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1),
    ];

    /// <summary>
    /// Gives 5 maps x 8 directions x 2 zoom states = 80 cases. The direction travels as an index
    /// into Directions.
    /// </summary>
    public static IEnumerable<object[]> MapsAndDrags()
    {
        for (var map = 1; map <= 5; map++)
            for (var d = 0; d < Directions.Length; d++)
            {
                yield return [map, d, false];
                yield return [map, d, true];
            }
    }

    [Theory]
    [MemberData(nameof(MapsAndDrags))]
    public void No_drag_however_far_or_fast_takes_the_camera_past_the_map_or_the_field_out_of_place(int map, int direction, bool zoomedIn)
    {
        // Step 5 is the fastest speed, the hardest case for the limits.
        var rig = new CameraRig(map, storedStep: 5);
        if (zoomedIn)
        {
            rig.Wheel(20f);
            rig.Settle();
        }
        var to = rig.Middle + Directions[direction] * Far;
        // Instant jumps at full width; a slow drag when zoomed in, then the zoom opens again while held far away.
        rig.Drag(rig.Middle, to, zoomedIn ? 40 : 1, () => AssertInside(rig, map));
        if (zoomedIn)
        {
            // Zooming out at the edge widens the view around a centre that was allowed only for
            // the narrow one, so the centre has to be pulled back while the size grows; hence the
            // check in each frame.
            rig.Frame(new() { PointerPosition = to, PointerHeld = true, Scroll = -20f });
            for (var i = 0; i < 120; i++)
            {
                rig.Hold(to);
                AssertInside(rig, map);
            }
        }
        rig.Release(to);
        AssertInside(rig, map);
    }

    /// <summary>
    /// The expected edges are the corner cells plus 1.75: on map 3 the top is 8 + 1.75 = 9.75 and
    /// the bottom -16 - 1.75 = -17.75. A finger going down raises the view, so the first rig ends
    /// at the top.
    /// </summary>
    [Theory]
    [InlineData(3, 9.75f, -17.75f)]
    [InlineData(4, 9.75f, -17.75f)]
    [InlineData(5, 8.75f, -11.75f)]
    public void On_a_field_taller_than_the_view_an_extreme_drag_shows_exactly_its_far_edge(int map, float top, float bottom)
    {
        var down = new CameraRig(map);
        down.Drag(down.Middle, down.Middle + new Vector2(0f, Far));
        Assert.Equal(top, BandTop(down), 3);

        var up = new CameraRig(map);
        up.Drag(up.Middle, up.Middle - new Vector2(0f, Far));
        Assert.Equal(bottom, BandBottom(up), 3);
    }

    /// <summary>
    /// Neither number has a layout, so the centre stays within 3 units sideways and 5 up or down.
    /// The view goes against the finger: a drag to the right ends at x = -3, and a purely vertical
    /// one leaves x at 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_map_without_its_own_ranges_keeps_those_of_creation(int map)
    {
        foreach (var direction in Directions)
        {
            var rig = new CameraRig(map);
            rig.Drag(rig.Middle, rig.Middle + direction * Far);
            Assert.InRange(rig.Position.X, -3f, 3f);
            Assert.InRange(rig.Position.Y, -5f, 5f);
            Assert.Equal(direction.X == 0 ? 0f : -3f * MathF.Sign(direction.X), rig.Position.X);
        }
    }

    [Fact]
    public void Handing_other_field_corners_to_the_camera_keeps_the_view_on_them()
    {
        var rig = new CameraRig(0, startSize: 5f);
        // Opens the ranges so wide that the field's corners are what stops the view.
        rig.Move.horizon_Min = rig.Move.horizon_Max = rig.Move.vertical_Min = rig.Move.vertical_Max = 100f;
        rig.Move.SetLimits(new Vector3(40f, 30f, 0f), new Vector3(0f, 0f, 0f));
        rig.Drag(rig.Middle, rig.Middle + new Vector2(-Far, Far));
        // Field 0..40 x 0..30, widened by 0.75; the view is 8.89 units to each side and its band 3.8 units up.
        Assert.Equal(40.75f - 5f * 16f / 9f, rig.Position.X, 3);
        Assert.Equal(30.75f - 5f * 0.76f, rig.Position.Y, 3);
    }

    /// <summary>
    /// The top bar hides 12% of the height, which is 0.24 of the half height, so 0.76 of it stays
    /// free above the centre.
    /// </summary>
    private static float BandTop(CameraRig rig) => rig.Position.Y + rig.Size * 0.76f;

    /// <summary>
    /// The lower bar takes 18%, or 0.36 of the half height, which leaves 0.64 below the centre.
    /// </summary>
    private static float BandBottom(CameraRig rig) => rig.Position.Y - rig.Size * 0.64f;

    /// <summary>The centre keeps to the map's ranges and its depth; across each axis the field and the band between the
    /// HUD bars keep the smaller of the two wholly inside the larger.</summary>
    private static void AssertInside(CameraRig rig, int map)
    {
        var (xMin, xMax, yMin, yMax) = Ranges[map];
        var p = rig.Position;
        Assert.InRange(p.X, xMin, xMax);
        Assert.InRange(p.Y, yMin, yMax);
        Assert.Equal(-10f, p.Z);
        Assert.InRange(rig.Size, 5f, 8f);
        Assert.True(BattlefieldLayouts.TryGet(map, out var layout));
        var halfWidth = rig.Size * 1280f / 720f;
        Nested(p.X - halfWidth, p.X + halfWidth, layout.BottomLeft.X - FieldReach, layout.TopRight.X + FieldReach, "x");
        Nested(BandBottom(rig), BandTop(rig), layout.BottomLeft.Y - FieldReach, layout.TopRight.Y + FieldReach, "y");
    }

    /// <summary>
    /// Which of the two is the inner one depends on the zoom. Map 1 is 22 + 3.5 = 25.5 units wide:
    /// at size 8 the view spans 28.4 and must hold the field, at size 5 it spans 17.8 and must stay
    /// within it.
    /// </summary>
    private static void Nested(float bandLow, float bandHigh, float fieldLow, float fieldHigh, string axis)
    {
        var fieldLarger = fieldHigh - fieldLow >= bandHigh - bandLow;
        var (innerLow, innerHigh, outerLow, outerHigh) = fieldLarger
            ? (bandLow, bandHigh, fieldLow, fieldHigh)
            : (fieldLow, fieldHigh, bandLow, bandHigh);
        Assert.True(innerLow >= outerLow - Tolerance && innerHigh <= outerHigh + Tolerance,
            $"{axis}: view {bandLow:0.###}..{bandHigh:0.###}, field {fieldLow:0.###}..{fieldHigh:0.###}");
    }
}
