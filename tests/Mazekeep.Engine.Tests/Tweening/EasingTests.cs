/*
 * Checks the easing curves as plain functions from progress to eased value, with no engine or
 * tween involved. One theory takes its cases from the Ease enum itself, so a newly added curve is
 * tested without an edit here. The others compare the in, out and in-out forms of a family with
 * one another, pin single points, and sample how far the back curves overshoot.
 */
using Mazekeep.Engine.Tweening;

namespace Mazekeep.Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_exactly_zero_and_ends_at_exactly_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Progress below 0 or above 1 gives the end values, and NaN gives 0.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory]
    [InlineData("Sine", true)]
    [InlineData("Quad", true)]
    [InlineData("Cubic", true)]
    [InlineData("Quart", true)]
    [InlineData("Expo", true)]
    [InlineData("Back", false)]
    [InlineData("Elastic", false)]
    [InlineData("Bounce", true)]
    public void In_and_out_mirror_each_other_and_in_out_passes_the_middle(string family, bool inOutIsSqueezedIn)
    {
        var easeIn = Enum.Parse<Ease>("In" + family);
        var easeOut = Enum.Parse<Ease>("Out" + family);
        var easeInOut = Enum.Parse<Ease>("InOut" + family);

        for (var t = 0.05f; t < 1f; t += 0.05f)
        {
            // The out curve is the in curve turned half a circle: for quad, in at 0.25 gives
            // 0.0625 and out at 0.75 gives 0.9375.
            Assert.Equal(1f - Easing.Evaluate(easeOut, 1f - t), Easing.Evaluate(easeIn, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(easeInOut, 1f - t), Easing.Evaluate(easeInOut, t), 1e-4f);
            // Back and elastic in-out curves use their own overshoot and period; the rest squeeze the in curve.
            if (inOutIsSqueezedIn && t < 0.5f)
                Assert.Equal(Easing.Evaluate(easeIn, 2f * t) / 2f, Easing.Evaluate(easeInOut, t), 1e-4f);
        }
        // Adding up 0.05f need not hit 0.5 exactly, so the middle is checked by itself.
        Assert.Equal(0.5f, Easing.Evaluate(easeInOut, 0.5f), 1e-4f);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    public void Curves_pass_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_curves_leave_the_unit_range_by_the_standard_overshoot()
    {
        // Both start at the edges of the unit range, so they move only if a curve leaves it.
        var lowest = 0f;
        var highest = 1f;
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            lowest = MathF.Min(lowest, Easing.Evaluate(Ease.InBack, t));
            highest = MathF.Max(highest, Easing.Evaluate(Ease.OutBack, t));
        }

        // An overshoot of 1.70158 dips about ten percent.
        Assert.InRange(lowest, -0.1002f, -0.099f);
        Assert.InRange(highest, 1.099f, 1.1002f);
    }
}
