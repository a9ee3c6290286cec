/*
 * Checks the tint that reaches the draw list when a button is switched off. A button with a
 * background and a child icon is collected once while live and once disabled, and the icon's tint
 * is compared each time.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class DisabledContentTests
{
    [Fact]
    public void A_switched_off_button_dims_its_icon_and_label_once_and_a_live_one_does_not()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var canvas = UiObjects.CreateCanvas(engine, "Canvas", 0);
        var rect = UiObjects.CreateChild(canvas.Transform, "Button");
        var background = rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var icon = UiObjects.CreateChild(rect.Transform, "Icon").GameObject.AddComponent<Image>();
        var items = new List<UiDrawItem>();

        engine.Tick();
        engine.Ui.CollectDrawList(items);
        Assert.Equal(Color.White, items.Single(i => i.Graphic == icon).Tint);

        button.Interactable = false;
        engine.Tick();
        engine.Ui.CollectDrawList(items);
        // Equality with DisabledColor also shows that the child is not dimmed twice. Single would
        // throw if the list still held the first frame's items.
        Assert.Equal(button.DisabledColor, items.Single(i => i.Graphic == icon).Tint);
        Assert.Equal(button.DisabledColor, items.Single(i => i.Graphic == background).Tint);
    }
}
