/*
 * Checks which graphic a point lands on, and how the pointer's hover state follows that answer
 * over time. HitAt raycasts directly and needs no tick, whereas HoveredObject and IsPointerOverUI
 * are read after Frame has submitted a pointer position and ticked the engine. Scenes are mostly
 * overlapping boxes, so a wrong front-to-back order or a missed filter shows up as the wrong name.
 */
using System.Numerics;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class HitTestTests
{
    [Fact]
    public void The_later_sibling_and_the_higher_canvas_are_in_front()
    {
        var ui = new UiHarness();
        ui.Box("Back", 0, 0, 200, 200);
        ui.Box("Front", 100, 100, 200, 200);
        var overlay = UiObjects.CreateCanvas(ui.Engine, "Overlay", sortingOrder: 5);
        ui.Box(overlay, "Popup", 250, 250, 100, 100);
        var under = UiObjects.CreateCanvas(ui.Engine, "Under", sortingOrder: -1);
        ui.Box(under, "Backdrop", 0, 0, 1920, 1080);

        Assert.Equal("Back", ui.HitAt(50, 50)?.Name);
        Assert.Equal("Front", ui.HitAt(150, 150)?.Name);
        // The point (260, 260) lies in both Front (100 to 300) and Popup (250 to 350), so canvas
        // order decides.
        Assert.Equal("Popup", ui.HitAt(260, 260)?.Name);
        // Outside the other boxes, so the hit falls through to the canvas with order -1.
        Assert.Equal("Backdrop", ui.HitAt(1000, 1000)?.Name);
        Assert.Equal(["Under", "Canvas", "Overlay"], ui.Ui.Canvases.Select(c => c.Name));
    }

    /// <summary>
    /// Ways to take Front out of hit testing; some act on its parent and the others on Front or its
    /// image.
    /// </summary>
    public enum Blocker { Inactive, GroupIgnoresRaycasts, NotARaycastTarget, ZeroSize, GraphicDisabled }

    [Theory]
    [InlineData(Blocker.Inactive)]
    [InlineData(Blocker.GroupIgnoresRaycasts)]
    [InlineData(Blocker.NotARaycastTarget)]
    [InlineData(Blocker.ZeroSize)]
    [InlineData(Blocker.GraphicDisabled)]
    public void Hits_pass_through_what_cannot_catch_them(Blocker blocker)
    {
        var ui = new UiHarness();
        ui.Box("Back", 0, 0, 400, 400);
        // A parent without a graphic of its own, so the inactive and group cases prove that the
        // state is inherited by Front.
        var holder = UiObjects.CreateChild(ui.Canvas, "Holder");
        holder.Stretch();
        var front = ui.Box(holder, "Front", 0, 0, 400, 400);
        switch (blocker)
        {
            case Blocker.Inactive: holder.GameObject.SetActive(false); break;
            case Blocker.GroupIgnoresRaycasts: holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Blocker.NotARaycastTarget: front.GetComponent<Image>()!.RaycastTarget = false; break;
            // Zero width alone is enough to make the box unhittable, even though its height stays
            // 400.
            case Blocker.ZeroSize: front.SizeDelta = new Vector2(0, 400); break;
            case Blocker.GraphicDisabled: front.GetComponent<Image>()!.Enabled = false; break;
        }

        Assert.Equal("Back", ui.HitAt(200, 200)?.Name);
    }

    [Fact]
    public void A_scroll_viewport_clips_hits_on_its_content()
    {
        var ui = new UiHarness();
        var view = ui.Box("View", 100, 100, 200, 200);
        view.GameObject.AddComponent<ScrollRect>();
        var content = ui.Box(view, "Content", 0, 0, 200, 600);

        Assert.Equal("Content", ui.HitAt(150, 250)?.Name);
        Assert.Null(ui.HitAt(150, 450));
        // Content spans y 100 to 700, so the miss at 450 comes from the viewport ending at 300 and
        // not from the content's own rectangle.
        Assert.True(content.GetCanvasRect().Contains(150, 450));
    }

    [Fact]
    public void A_still_pointer_sees_a_panel_open_under_it_within_a_few_frames_and_a_hidden_one_at_once()
    {
        var ui = new UiHarness();
        var back = ui.Box("Back", 0, 0, 600, 600);
        ui.Frame(100, 100);
        Assert.Equal(back.GameObject, ui.Ui.HoveredObject);

        var front = ui.Box("Front", 0, 0, 300, 300);
        // The pointer does not move, so the new panel is noticed by the periodic refresh; running
        // that many frames guarantees one falls within the loop.
        for (var i = 0; i < PointerRouter.StillPointerRefreshFrames; i++) ui.Frame(100, 100);
        Assert.Equal(front.GameObject, ui.Ui.HoveredObject);

        front.GameObject.SetActive(false);
        // A single frame must do here: a hovered object that went inactive cannot wait for the
        // periodic refresh.
        ui.Frame(100, 100);
        Assert.Equal(back.GameObject, ui.Ui.HoveredObject);
    }

    [Fact]
    public void Pointer_over_ui_follows_the_front_raycast_target_each_frame()
    {
        var ui = new UiHarness();
        var panel = ui.Box("Panel", 0, 0, 300, 300);

        ui.Frame(100, 100);
        Assert.True(ui.Ui.IsPointerOverUI);
        Assert.Equal(panel.GameObject, ui.Ui.HoveredObject);

        ui.Frame(500, 500);
        Assert.False(ui.Ui.IsPointerOverUI);

        panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The pointer comes back from (500, 500), so this result comes from a moved pointer and
        // does not depend on the still-pointer refresh.
        ui.Frame(100, 100);
        Assert.False(ui.Ui.IsPointerOverUI);
    }

    [Fact]
    public void A_window_scale_maps_pixels_to_canvas_units()
    {
        var ui = new UiHarness(width: 1280, height: 720);
        ui.Box("Corner", 1800, 1000, 120, 80);

        // Canvas (1800, 1000) is window pixel (1200, 666.7).
        ui.Frame(1210, 680);
        Assert.True(ui.Ui.IsPointerOverUI);
        // Pixel 1190 is canvas 1785, just left of the box at 1800, while 1210 is 1815 and inside
        // it. Comparing raw pixels would miss both times.
        ui.Frame(1190, 680);
        Assert.False(ui.Ui.IsPointerOverUI);
    }
}
