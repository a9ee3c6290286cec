/*
 * Checks what UiSystem hands to the renderer: the order, alpha, tint and clip of the draw items,
 * which canvases take part, and the memory cost of collecting them. Each test builds a scene
 * through UiHarness, ticks frames where needed and reads back CollectDrawList or Canvases. The
 * item list belongs to the caller and is reused between collections.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Items_come_back_to_front_with_group_alpha_tint_and_clip()
    {
        var ui = new UiHarness(width: 1280, height: 720);
        // Created before the other boxes but with sorting order 1, so Toast must still come last
        // in the list.
        var top = UiObjects.CreateCanvas(ui.Engine, "Top", sortingOrder: 1);
        ui.Box(top, "Toast", 0, 0, 10, 10);
        var panel = ui.Box("Panel", 0, 0, 500, 500);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var inner = ui.Box(panel, "Inner", 0, 0, 100, 100);
        // Group alphas multiply down the tree: 0.5 on Panel times 0.5 here gives Inner 0.25, while
        // List and Row see just Panel's 0.5.
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var button = inner.GameObject.AddComponent<Button>();
        button.Interactable = false;
        var list = ui.Box(panel, "List", 200, 200, 100, 100);
        list.GameObject.AddComponent<ScrollRect>();
        ui.Box(list, "Row", 0, 50, 100, 100);
        // Starts at canvas y 600, below the viewport that ends at 300, so it must be culled.
        ui.Box(list, "Hidden", 0, 400, 100, 100);
        var invisible = ui.Box("Invisible", 0, 0, 10, 10);
        invisible.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        ui.Frame(0, 0);

        var items = new List<UiDrawItem>();
        ui.Ui.CollectDrawList(items);

        Assert.Equal(["Panel", "Inner", "List", "Row", "Toast"], items.Select(i => i.Graphic.Name));
        Assert.Equal([0.5f, 0.25f, 0.5f, 0.5f, 1f], items.Select(i => i.Alpha));
        Assert.Equal(button.DisabledColor, items[1].Tint);
        var row = items[3];
        Assert.True(row.IsClipped);
        // The clip is in canvas units, while PixelRect is in window pixels: x 200 at scale 2/3
        // becomes 133.3.
        Assert.Equal(new UiRect(200, 200, 100, 100), row.Clip);
        Assert.Equal(2f / 3f, row.Scale, 5);
        Assert.Equal(200f * 2f / 3f, row.PixelRect.X, 3);
        Assert.Equal(Color.White.WithAlpha(0.5f), row.FinalColor);
    }

    [Fact]
    public void A_canvas_that_goes_dormant_leaves_the_list_and_comes_back_in_order()
    {
        var ui = new UiHarness();
        var second = UiObjects.CreateCanvas(ui.Engine, "Second");
        second.GameObject.SetActive(false);
        Assert.Equal(["Canvas"], ui.Ui.Canvases.Select(c => c.Name));

        second.GameObject.SetActive(true);
        second.SortingOrder = -3;
        Assert.Equal(["Second", "Canvas"], ui.Ui.Canvases.Select(c => c.Name));

        ui.Engine.Destroy(second.GameObject);
        // Destroy is followed by a tick before the canvas list is checked.
        ui.Frame(0, 0);
        Assert.Equal(["Canvas"], ui.Ui.Canvases.Select(c => c.Name));
    }

    [Fact]
    public void Drawing_and_pointer_routing_allocate_nothing_once_warm()
    {
        var ui = new UiHarness();
        var list = ui.Box("List", 0, 0, 400, 400);
        var content = ui.Box(list, "Content", 0, 0, 400, 1200);
        list.GameObject.AddComponent<ScrollRect>().Content = content;
        for (var i = 0; i < 20; i++)
        {
            // Rows start 60 apart, so with the content at its top row 6 begins at 360 inside the
            // 400-high viewport and row 7 at 420 falls outside.
            var row = ui.Box(content, $"Row{i}", 0, i * 60, 400, 50);
            row.GameObject.AddComponent<Button>();
            var label = UiObjects.CreateChild(row, "Label");
            label.Stretch();
            label.GameObject.AddComponent<Text>().Value = $"<b>Row</b> {i}";
        }
        var items = new List<UiDrawItem>();
        ui.Frame(100, 100, held: true);
        ui.Frame(100, 140, held: true);
        // Grows the list to its working size before measuring, so its buffer does not count as an
        // allocation.
        ui.Ui.CollectDrawList(items);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // Called directly rather than through Frame, which would also measure input submission
            // and the rest of the tick. The pointer stays held from the last frame.
            ui.Ui.ProcessPointer();
            ui.Ui.CollectDrawList(items);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The viewport and content, and the seven rows (with labels) that reach into the viewport.
        Assert.Equal(16, items.Count);
    }
}
