/*
 * Covers four small layout behaviours: a notice that hides itself, a panel that shrinks on tall
 * screens, a backdrop that keeps 16 by 9, and a scroll view moved by tilt. Each test adds the
 * behaviour to a fresh PresentationRig, sets its fields and the screen, and then steps time. For
 * the two sizing behaviours the screen height is set before the first frame, in which the size is
 * worked out.
 */
using System.Numerics;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Tests.Shared;

public class PanelNoticeAndLayoutTests
{
    private readonly PresentationRig rig = new();

    [Fact]
    public void A_notice_shows_for_two_seconds_counted_from_its_latest_call()
    {
        var notice = rig.Add<PanelAotoFalse>("Notice");
        notice.Panel = rig.Panel("Panel_Notice", active: false).GameObject;

        notice.AotoPanelFalse();
        Assert.True(notice.Panel.ActiveSelf);
        rig.Seconds(1.9f);
        Assert.True(notice.Panel.ActiveSelf);
        rig.Seconds(0.2f);
        Assert.False(notice.Panel.ActiveSelf);

        // The second call comes 1.5 s after this one. Three seconds in, the first call's time is
        // long up but the second has run only 1.5 s, so the notice must still show; it goes after
        // 2.1 s.
        notice.AotoPanelFalse();
        rig.Seconds(1.5f);
        notice.AotoPanelFalse();
        rig.Seconds(1.5f);
        Assert.True(notice.Panel.ActiveSelf, "the earlier call cut the latest notice short");
        rig.Seconds(0.6f);
        Assert.False(notice.Panel.ActiveSelf);
    }

    /// <summary>
    /// The limit itself already counts as tall: 1440 gives scale 1440 / 1440 = 1 but sets z to 0
    /// and logs, while 1439 changes nothing. At 2160 the scale is 1440 / 2160, about 0.6667.
    /// </summary>
    [Theory]
    [InlineData(720, 1f, 1f, null)]
    [InlineData(1439, 1f, 1f, null)]
    [InlineData(1440, 1f, 0f, "Screen.width: 1440, Divisor: 1440, Scale: 1")]
    [InlineData(2160, 0.6667f, 0f, "Screen.width: 2160, Divisor: 1440, Scale: 0.6666667")]
    public void A_panel_shrinks_to_fit_screens_taller_than_1440(int height, float scale, float z, string? logged)
    {
        rig.Engine.Screen.Height = height;
        var size = rig.Add<PanelSize>("Resizer");
        size.panel = rig.Add<RectTransform>("panel");
        rig.Frames(1);

        var actual = size.panel.Transform.LocalScale;
        Assert.Equal(scale, actual.X, 3);
        Assert.Equal(scale, actual.Y, 3);
        Assert.Equal(z, actual.Z);
        Assert.Equal(logged is not null, rig.Engine.Log.Contains("Divisor: 1440"));
        if (logged is not null) Assert.True(rig.Engine.Log.Contains(logged));
    }

    /// <summary>
    /// The height is raised to at least 1440 and the width is 16/9 of it: 720 becomes 2560 by 1440,
    /// and 2160 becomes 3840 by 2160.
    /// </summary>
    [Theory]
    [InlineData(720, 2560f, 1440f)]
    [InlineData(1440, 2560f, 1440f)]
    [InlineData(2160, 3840f, 2160f)]
    public void A_backdrop_covers_a_16_by_9_area_at_least_1440_high(int height, float width, float high)
    {
        rig.Engine.Screen.Height = height;
        var size = rig.Add<PanelSize2>("Resizer");
        size.panel = rig.Add<RectTransform>("panel");
        rig.Frames(1);
        Assert.Equal(new Vector2(width, high), size.panel.SizeDelta);
    }

    [Fact]
    public void The_scroll_view_moves_with_sideways_tilt_and_holds_still_without_it()
    {
        var view = rig.Add<RectTransform>("Scroll View");
        view.SizeDelta = new Vector2(400f, 300f);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = rig.Add<RectTransform>("Content");
        content.Transform.SetParent(view.Transform);
        // Content 1200 wide in a view of 400 leaves 800 to scroll; without that surplus there
        // would be no movement to measure.
        content.Place(UiAnchor.TopLeft, Vector2.Zero, new Vector2(1200f, 300f));
        scroll.Content = content;
        var mover = view.GameObject.AddComponent<ScrollViewMover>();
        mover.scrollRect = scroll;

        rig.Frames(10);
        Assert.Equal(0f, scroll.NormalizedPosition.X);

        mover.SidewaysAcceleration = 0.1f;
        rig.Frames(4);
        // A tilt of 0.1 held for four frames moves 0.2 of the range, or 0.05 per frame.
        Assert.Equal(0.2f, scroll.NormalizedPosition.X, 3);
    }
}
