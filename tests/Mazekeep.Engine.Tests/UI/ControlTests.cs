/*
 * Drives a slider, a toggle and a scroll list with simulated pointer input through UiHarness and
 * checks values, change events and the resulting layout. A slider gesture is a run of Frame calls:
 * hover first, then held frames, then one without held to release; Click and Drag serve the other
 * controls. MakeSlider and MakeList build their controls at fixed places, and the expected numbers
 * follow from those sizes.
 */
using System.Numerics;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// The track runs from x 100 to 500, so the fraction is (x - 100) / 400. The change list
    /// records each event raised from here on.
    /// </summary>
    private static (UiHarness Ui, Slider Slider, RectTransform Fill, List<float> Changes) MakeSlider()
    {
        var ui = new UiHarness();
        var root = ui.Box("Volume", 100, 100, 400, 40);
        var slider = root.GameObject.AddComponent<Slider>();
        var area = UiObjects.CreateChild(root, "FillArea");
        area.Stretch();
        var fill = ui.Box(area, "Fill", 0, 0, 0, 0);
        fill.Pivot = Vector2.Zero;
        fill.SizeDelta = Vector2.Zero;
        slider.FillRect = fill;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        return (ui, slider, fill, changes);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_clamped_to_the_track()
    {
        var (ui, slider, fill, changes) = MakeSlider();

        ui.Frame(200, 120);
        ui.Frame(200, 120, held: true);
        Assert.Equal(0.25f, slider.Value, 4);
        ui.Frame(204, 120, held: true);
        Assert.Equal(0.26f, slider.Value, 4);
        ui.Frame(300, 120, held: true);
        Assert.Equal(0.5f, slider.Value, 4);
        // The pointer is far outside the slider on both axes, yet the held drag goes on and the
        // value stops at 1.
        ui.Frame(900, 300, held: true);
        Assert.Equal(1f, slider.Value);
        ui.Frame(900, 300);

        // One change for each held frame; hovering and releasing add none.
        Assert.Equal(4, changes.Count);
        Assert.Equal(400f, fill.GetCanvasRect().Width, 3);
    }

    [Fact]
    public void A_whole_number_slider_rounds_and_the_fill_shows_the_fraction()
    {
        var (ui, slider, fill, _) = MakeSlider();
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;

        ui.Frame(313, 120);
        ui.Frame(313, 120, held: true);
        ui.Frame(313, 120);

        // 213 / 400 of 10 is 5.325, which rounds to 5, and the fill takes half of 400.
        Assert.Equal(5f, slider.Value);
        Assert.Equal(0.5f, slider.NormalizedValue);
        Assert.Equal(200f, fill.GetCanvasRect().Width, 3);
        slider.Value = 42f;
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_while_on()
    {
        var ui = new UiHarness();
        var box = ui.Box("Sound", 0, 0, 50, 50);
        var toggle = box.GameObject.AddComponent<Toggle>();
        var check = ui.Box(box, "Check", 5, 5, 40, 40).GetComponent<Image>()!;
        // The checkmark lies over the clicked point, so it is kept out of raycasts and the box
        // gets the click.
        check.RaycastTarget = false;
        toggle.Checkmark = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        Assert.False(check.Enabled);
        ui.Click(25, 25);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        ui.Click(25, 25);
        Assert.Equal([true, false], seen);
        Assert.False(check.Enabled);
    }

    private static (UiHarness Ui, ScrollRect Scroll, RectTransform Content) MakeList()
    {
        var ui = new UiHarness();
        var view = ui.Box("List", 100, 100, 200, 200);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = ui.Box(view, "Content", 0, 0, 200, 600);
        scroll.Content = content;
        return (ui, scroll, content);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_stops_at_its_ends()
    {
        var (ui, scroll, content) = MakeList();

        ui.Frame(150, 150, scroll: -3f);
        // Three notches move 120, 40 each. The content is 400 taller than the view, so 120 / 400
        // gives 0.3.
        Assert.Equal(-120f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0.3f, scroll.NormalizedPosition.Y, 4);

        ui.Frame(150, 150, scroll: -50f);
        Assert.Equal(-400f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.NormalizedPosition.Y);

        ui.Frame(150, 150, scroll: 50f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_a_list_moves_its_content_on_the_enabled_axis_only()
    {
        var (ui, scroll, content) = MakeList();
        var clicks = new List<string>();
        ui.AddButton(ui.Box(content, "Row", 0, 0, 200, 50), clicks);

        ui.Drag(150, 250, 190, 130);

        // The pointer moved 40 in x and -120 in y; the sideways part is dropped because Horizontal
        // is off.
        Assert.Equal(new Vector2(0f, -120f), content.AnchoredPosition);
        Assert.Empty(clicks);

        scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(-200f, content.AnchoredPosition.Y, 3);
    }
}
