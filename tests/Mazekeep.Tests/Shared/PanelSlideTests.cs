/*
 * Checks the panel slides, which move one axis of a panel to a resting or a shown marker and may
 * switch buttons on the way. A test row names its move as "Type.Method", sometimes with an
 * argument: Slider builds and wires the behaviour from the part before the dot, and Run calls the
 * method from the part after it. Tests then step frames and compare the panel's position with the
 * easing curve or with the marker. Panel and buttons are created afresh for each test case.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Tests.Shared;

public class PanelSlideTests
{
    /// <summary>
    /// The three points differ on both axes, so a move along the wrong axis or to the wrong marker
    /// cannot pass by chance.
    /// </summary>
    private static readonly Vector2 Start = new(10f, 20f);
    private static readonly Vector2 Rest = new(-400f, 300f);
    private static readonly Vector2 Shown = new(250f, -180f);

    private readonly PresentationRig rig = new();
    private readonly RectTransform panel;
    private readonly GameObject saveButton;
    private readonly GameObject targetButton;

    public PanelSlideTests()
    {
        panel = rig.Add<RectTransform>("Panel_Object_Rect");
        panel.AnchoredPosition = Start;
        saveButton = rig.Add<RectTransform>("SaveButton").GameObject;
        targetButton = rig.Add<RectTransform>("TargetButton").GameObject;
    }

    // behaviour and move, where it ends, duration, ease, horizontal
    public static TheoryData<string, bool, float, Ease, bool> Moves => new()
    {
        { "DtMoveX.Move_SavePoint", true, 0.65f, Ease.OutBack, true },
        { "DtMoveX.Move_TargetPoint", false, 0.65f, Ease.InBack, true },
        { "DtMoveX1.Move_SavePoint", true, 0.65f, Ease.OutBack, true },
        { "DtMoveX1.Move_TargetPoint", false, 0.65f, Ease.InBack, true },
        { "DtMoveY.Move_SavePoint(1)", true, 0.8f, Ease.InBack, false },
        { "DtMoveY.Move_TargetPoint(1)", false, 0.8f, Ease.OutBack, false },
        { "DtMoveY.Move_TargetPoint2", false, 0.8f, Ease.OutBack, false },
        { "DtMoveY_1.Move_SavePoint", true, 0.65f, Ease.InBack, false },
        { "DtMoveY_1.Move_TargetPoint", false, 0.65f, Ease.OutBack, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_move_slides_one_axis_to_its_marker_on_its_curve(string move, bool toRest, float duration, Ease ease, bool horizontal)
    {
        Run(Slider(move), move);
        var to = toRest ? Rest : Shown;
        var from = horizontal ? Start.X : Start.Y;
        var end = horizontal ? to.X : to.Y;

        // Turns the duration into whole frames: at 1/60 s a step, 0.65 s is 39 frames, sampled at
        // 9 and 29, and 0.8 s is 48, sampled at 12 and 36.
        var frames = (int)MathF.Round(duration / Time.FixedStep);
        var run = 0;
        foreach (var frame in new[] { frames / 4, frames * 3 / 4 })
        {
            // Steps only the difference, since the frames already run have moved the panel.
            rig.Frames(frame - run);
            run = frame;
            // The Back curves leave the 0 to 1 range, so the expected position may lie outside the
            // stretch between start and end.
            var expected = from + (end - from) * Easing.Evaluate(ease, frame * Time.FixedStep / duration);
            Assert.Equal(expected, horizontal ? panel.AnchoredPosition.X : panel.AnchoredPosition.Y, 1);
        }

        // Two frames beyond the duration, after which the panel must sit exactly on the marker,
        // with no tolerance.
        rig.Frames(frames + 2 - run);
        Assert.Equal(end, horizontal ? panel.AnchoredPosition.X : panel.AnchoredPosition.Y);
        // The other axis must keep its starting value, although the marker differs there too.
        Assert.Equal(horizontal ? Start.Y : Start.X, horizontal ? panel.AnchoredPosition.Y : panel.AnchoredPosition.X);
    }

    // move, buttons shown before (save, target), buttons shown after
    [Theory]
    [InlineData("DtMoveX1.Move_SavePoint", false, false, true, false)]
    [InlineData("DtMoveX1.Move_TargetPoint", true, false, false, false)]
    [InlineData("DtMoveY.Move_SavePoint(1)", false, true, true, false)]
    [InlineData("DtMoveY.Move_TargetPoint(1)", true, false, false, true)]
    [InlineData("DtMoveY.Move_SavePoint(0)", false, true, false, true)]
    [InlineData("DtMoveY.Move_TargetPoint(0)", true, false, true, false)]
    [InlineData("DtMoveY.Move_TargetPoint2", true, false, true, false)]
    public void Moves_show_and_hide_their_buttons(string move, bool saveBefore, bool targetBefore, bool saveAfter, bool targetAfter)
    {
        // In these rows an argument of 1 swaps the two DtMoveY buttons, while 0 and
        // Move_TargetPoint2 leave them as they were.
        saveButton.SetActive(saveBefore);
        targetButton.SetActive(targetBefore);
        Run(Slider(move), move);
        // No frame has run yet, so the buttons must switch in the call itself and not when the
        // slide ends.
        Assert.Equal(saveAfter, saveButton.ActiveSelf);
        Assert.Equal(targetAfter, targetButton.ActiveSelf);
    }

    [Fact]
    public void A_move_started_during_another_takes_over_and_ends_where_it_was_sent()
    {
        var slide = (DtMoveX)Slider("DtMoveX");
        slide.Move_TargetPoint();
        rig.Seconds(0.3f);
        slide.Move_SavePoint();
        // Now 0.7 s after the first move began, which would have reached the shown marker at 0.65
        // s had it not been replaced.
        rig.Seconds(0.4f);
        Assert.NotEqual(Shown.X, panel.AnchoredPosition.X);
        // Makes 0.8 s for the second move, enough for its own 0.65 s.
        rig.Seconds(0.4f);
        Assert.Equal(Rest.X, panel.AnchoredPosition.X);
    }

    [Fact]
    public void Equipping_a_coin_rests_the_panel_three_seconds_and_a_new_purchase_restarts_the_wait()
    {
        var slide = (DtMoveY)Slider("DtMoveY");
        slide.EquipeCoin();
        rig.Seconds(2f);
        Assert.Equal(Rest.Y, panel.AnchoredPosition.Y);

        // Restarts the wait at 2 s. At 4.5 s the first wait would have ended, yet the panel must
        // still rest; by 6 s the new three seconds and the 0.8 s slide back are over.
        slide.EquipeCoin();
        rig.Seconds(2.5f);
        Assert.Equal(Rest.Y, panel.AnchoredPosition.Y);
        rig.Seconds(1.5f);
        Assert.Equal(Shown.Y, panel.AnchoredPosition.Y);
    }

    [Fact]
    public void A_slide_without_its_marker_is_logged_and_leaves_the_panel()
    {
        var slide = (DtMoveY_1)Slider("DtMoveY_1");
        // With no marker the move must neither throw nor shift the panel, only log.
        slide.Target_Object_Position = null;
        slide.Move_TargetPoint();
        rig.Seconds(1f);
        Assert.Equal(Start, panel.AnchoredPosition);
        Assert.True(rig.Engine.Log.Contains("has no panel or marker to slide between"));
    }

    /// <summary>
    /// Uses only the text before the dot, so a bare type name works as well. Any name without its
    /// own arm becomes a DtMoveY_1, so a new slide type needs an arm here.
    /// </summary>
    private PanelSlide Slider(string move)
    {
        PanelSlide slide = move.Split('.')[0] switch
        {
            "DtMoveX" => rig.Add<DtMoveX>("Slide"),
            "DtMoveX1" => rig.Add<DtMoveX1>("Slide"),
            "DtMoveY" => rig.Add<DtMoveY>("Slide"),
            _ => rig.Add<DtMoveY_1>("Slide"),
        };
        slide.Panel_Object_Rect = panel;
        slide.Save_Object_Position = Marker("Save_Object_Position", Rest);
        slide.Target_Object_Position = Marker("Target_Object_Position", Shown);
        // Only the save button is wired for this type, so the target button has to keep its state
        // in those rows.
        if (slide is DtMoveX1 x1) x1.Button = saveButton;
        if (slide is DtMoveY y)
        {
            y.SaveButton = saveButton;
            y.TargetButton = targetButton;
        }
        return slide;
    }

    /// <summary>
    /// A marker is a plain rectangle whose anchored position serves as the end of a slide.
    /// </summary>
    private RectTransform Marker(string name, Vector2 position)
    {
        var marker = rig.Add<RectTransform>(name);
        marker.AnchoredPosition = position;
        return marker;
    }

    /// <summary>
    /// Matches the concrete type together with the method text, argument included, so
    /// "Move_SavePoint(1)" and "Move_SavePoint(0)" are separate cases. The text must contain a dot,
    /// and a pair without a case throws, so a misspelled row fails.
    /// </summary>
    private static void Run(PanelSlide slide, string move)
    {
        switch (slide, move.Split('.')[1])
        {
            case (DtMoveX s, "Move_SavePoint"): s.Move_SavePoint(); break;
            case (DtMoveX s, "Move_TargetPoint"): s.Move_TargetPoint(); break;
            case (DtMoveX1 s, "Move_SavePoint"): s.Move_SavePoint(); break;
            case (DtMoveX1 s, "Move_TargetPoint"): s.Move_TargetPoint(); break;
            case (DtMoveY s, "Move_SavePoint(1)"): s.Move_SavePoint(1); break;
            case (DtMoveY s, "Move_SavePoint(0)"): s.Move_SavePoint(0); break;
            case (DtMoveY s, "Move_TargetPoint(1)"): s.Move_TargetPoint(1); break;
            case (DtMoveY s, "Move_TargetPoint(0)"): s.Move_TargetPoint(0); break;
            case (DtMoveY s, "Move_TargetPoint2"): s.Move_TargetPoint2(); break;
            case (DtMoveY_1 s, "Move_SavePoint"): s.Move_SavePoint(); break;
            case (DtMoveY_1 s, "Move_TargetPoint"): s.Move_TargetPoint(); break;
            default: throw new ArgumentOutOfRangeException(nameof(move), move, null);
        }
    }
}
