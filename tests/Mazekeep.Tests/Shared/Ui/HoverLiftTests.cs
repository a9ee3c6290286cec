/*
 * Checks that menu buttons grow under the pointer through HoverLift and return to their own size.
 * PointAt moves the pointer over a control of the menu that MenuFixture builds and runs enough
 * frames for the change to finish; the tests then compare scale, selection state and canvas
 * rectangle with the resting values.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;
using Mazekeep.Tests.Menu;

namespace Mazekeep.Tests.Shared.Ui;

public class HoverLiftTests
{
    /// <summary>
    /// The rectangle is in canvas units and the pointer in screen pixels, hence the canvas scale: a
    /// centre at (100, 50) under scale 2 is pointed at as (200, 100).
    /// </summary>
    private static void PointAt(MenuFixture menu, Component control)
    {
        var rect = control.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        menu.Engine.Input.Submit(new InputState { PointerPosition = new Vector2(rect.CenterX, rect.CenterY) * menu.Engine.Ui.Canvases[0].Scale });
        menu.Frames(12);
    }

    [Fact]
    public void A_button_grows_under_the_pointer_and_settles_back_when_it_leaves()
    {
        var menu = new MenuFixture();
        var start = menu.Menu.NomalButton[0];
        var lift = start.GameObject.GetComponent<HoverLift>()!;
        var rest = start.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        Assert.Equal(SelectionState.Normal, start.State);
        PointAt(menu, start);
        Assert.True(lift.IsLifted);
        Assert.Equal(SelectionState.Highlighted, start.State);
        Assert.Equal(HoverLift.Scale, start.Transform.LocalScale.X, 3);
        var lifted = start.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        Assert.Equal(rest.Width * HoverLift.Scale, lifted.Width, 1);
        // Growth must be about the centre. Only the lifted centre is rounded, so the resting one
        // has to lie on a tenth already.
        Assert.Equal((rest.CenterX, rest.CenterY), (MathF.Round(lifted.CenterX, 1), MathF.Round(lifted.CenterY, 1)));

        PointAt(menu, menu.Menu.HardButton[0]);
        Assert.False(lift.IsLifted);
        Assert.Equal(1f, start.Transform.LocalScale.X, 3);
        // Compared without tolerance, so the scale has to end on exactly 1.
        Assert.Equal(rest, start.GameObject.GetComponent<RectTransform>()!.GetCanvasRect());
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_stays_still()
    {
        var menu = new MenuFixture();
        var hard = menu.Menu.HardButton[0];
        PointAt(menu, hard);
        Assert.False(hard.GameObject.GetComponent<HoverLift>()!.IsLifted);
        Assert.Equal(1f, hard.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_lifted_button_that_hides_comes_back_at_its_own_size()
    {
        var menu = new MenuFixture();
        var tab = menu.Menu.Button_Tuto_Manu[1];
        PointAt(menu, tab);
        Assert.True(tab.GameObject.GetComponent<HoverLift>()!.IsLifted);
        // No frame runs between hiding and showing, so the reset must happen within these calls
        // and cannot wait for an update.
        tab.GameObject.SetActive(false);
        tab.GameObject.SetActive(true);
        Assert.Equal(1f, tab.Transform.LocalScale.X, 3);
        Assert.False(tab.GameObject.GetComponent<HoverLift>()!.IsLifted);
    }
}
