/*
 * Checks how raw pointer samples become enter, exit, press, click and drag events, and how buttons
 * react to them. UiHarness.Frame submits one sample and ticks once, so a press is a held frame
 * after a free one and a release is the reverse. Click and Drag are built from such frames. The
 * results are read from listener lists, from the PointerLog behaviour or from the button's State
 * and tint. Frame order matters, because the router compares each sample with what went before.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// Implements the pointer interfaces on one object and writes each call to a single list, so a
    /// test can compare the order across event kinds as well as their number.
    /// </summary>
    private sealed class PointerLog : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerEnter(PointerEventData e) => Events.Add($"enter {Name}");
        public void OnPointerExit(PointerEventData e) => Events.Add($"exit {Name}");
        public void OnPointerDown(PointerEventData e) => Events.Add($"down {Name}");
        public void OnPointerUp(PointerEventData e) => Events.Add($"up {Name}");
        public void OnPointerClick(PointerEventData e) => Events.Add($"click {Name}");
        public void OnBeginDrag(PointerEventData e) => Events.Add($"begin {Name}");
        /// <summary>
        /// Records the horizontal movement since the previous sample, rounded to a whole number, so
        /// steps can be compared as text.
        /// </summary>
        public void OnDrag(PointerEventData e) => Events.Add($"drag {Name} {e.Delta.X:0}");
        public void OnEndDrag(PointerEventData e) => Events.Add($"end {Name}");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.AddButton(ui.Box("A", 0, 0, 100, 100), clicks);
        ui.AddButton(ui.Box("B", 200, 0, 100, 100), clicks);

        ui.Frame(50, 50, held: true);
        // Released over B after a press on A; the pair below repeats this in the other direction,
        // so neither end may receive the click.
        ui.Frame(250, 50);
        Assert.Empty(clicks);

        ui.Frame(250, 50, held: true);
        ui.Frame(50, 50);
        Assert.Empty(clicks);

        ui.Click(50, 50);
        ui.Click(250, 50);
        Assert.Equal(["A", "B"], clicks);
    }

    [Fact]
    public void Dragging_past_the_threshold_cancels_the_click_but_a_wobble_does_not()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.AddButton(ui.Box("Big", 0, 0, 400, 400), clicks);

        // Both ends lie on the same button, so the 50 units of travel are what cancels the click.
        ui.Drag(100, 100, 150, 100);
        Assert.Empty(clicks);

        // Moves 4 across and 3 down, a distance of 5, which must stay within the drag threshold.
        ui.Drag(100, 100, 104, 103);
        Assert.Equal(["Big"], clicks);
    }

    [Fact]
    public void A_label_on_a_button_clicks_the_button()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var button = ui.Box("Play", 0, 0, 300, 100);
        ui.AddButton(button, clicks);
        var label = UiObjects.CreateChild(button, "Label");
        label.Stretch();
        label.GameObject.AddComponent<Text>().Value = "Play";

        // The label is in front and takes the hit, but it has no click handler, so the event
        // climbs to the button on its parent.
        Assert.Equal("Label", ui.HitAt(150, 50)?.Name);
        ui.Click(150, 50);
        Assert.Equal(["Play"], clicks);
    }

    public enum Disabling { OwnFlag, CanvasGroup, ComponentDisabled }

    [Theory]
    [InlineData(Disabling.OwnFlag)]
    [InlineData(Disabling.CanvasGroup)]
    [InlineData(Disabling.ComponentDisabled)]
    public void A_button_that_is_not_interactable_receives_nothing_and_swallows_the_click(Disabling how)
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var panel = ui.Box("Panel", 0, 0, 400, 400);
        // The panel is a button too, so a click that leaks past the inner one appears in the log
        // as "Panel".
        ui.AddButton(panel, clicks);
        var inner = ui.Box(panel, "Inner", 0, 0, 200, 200);
        var button = ui.AddButton(inner, clicks);
        switch (how)
        {
            case Disabling.OwnFlag: button.Interactable = false; break;
            case Disabling.CanvasGroup: inner.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
            case Disabling.ComponentDisabled: button.Enabled = false; break;
        }

        ui.Click(100, 100);

        // A disabled component is not a handler at all, so the click reaches the panel behind it.
        Assert.Equal(how == Disabling.ComponentDisabled ? ["Panel"] : [], clicks);
        if (how != Disabling.ComponentDisabled) Assert.Equal(SelectionState.Disabled, button.State);
    }

    [Fact]
    public void Enter_and_exit_run_along_the_hovered_chain_and_drags_go_to_the_drag_handler()
    {
        var ui = new UiHarness();
        var outer = ui.Box("Outer", 0, 0, 400, 400);
        var outerLog = outer.GameObject.AddComponent<PointerLog>();
        var inner = ui.Box(outer, "Inner", 0, 0, 100, 100);
        var innerLog = inner.GameObject.AddComponent<PointerLog>();

        ui.Frame(50, 50);
        // Moves from Inner onto its parent. Inner exits, but Outer counts as hovered the whole
        // time and must not get a second enter.
        ui.Frame(300, 300);
        ui.Frame(900, 900);
        Assert.Equal(["enter Inner", "exit Inner"], innerLog.Events);
        Assert.Equal(["enter Outer", "exit Outer"], outerLog.Events);

        innerLog.Events.Clear();
        ui.Frame(50, 50);
        ui.Frame(50, 50, held: true);
        // This 20-unit step passes the drag threshold, so the begin event and the first drag
        // arrive in the same frame.
        ui.Frame(70, 50, held: true);
        ui.Frame(90, 50, held: true);
        ui.Frame(90, 50);
        // On release, up comes before end, and no click follows because the press turned into a
        // drag.
        Assert.Equal(["enter Inner", "down Inner", "begin Inner", "drag Inner 20", "drag Inner 20", "up Inner", "end Inner"],
            innerLog.Events);
    }

    [Fact]
    public void Button_tint_follows_hover_and_press()
    {
        var ui = new UiHarness();
        var button = ui.AddButton(ui.Box("B", 0, 0, 100, 100), new List<string>());
        var image = button.GetComponent<Image>()!;

        ui.Frame(500, 500);
        Assert.Equal(SelectionState.Normal, button.State);
        ui.Frame(50, 50);
        Assert.Equal(SelectionState.Highlighted, button.State);
        ui.Frame(50, 50, held: true);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.PressedColor, image.Tint);
        // Leaving while still held drops the pressed look without falling back to Highlighted,
        // since the pointer is no longer over the button.
        ui.Frame(500, 500, held: true);
        Assert.Equal(SelectionState.Normal, button.State);
        button.Interactable = false;
        // No frame runs after the change, so setting Interactable has to refresh the tint by
        // itself.
        Assert.Equal(button.DisabledColor, image.Tint);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_other_listeners_still_run()
    {
        // The harness rethrows exceptions by default, which would end the test at the first
        // listener; here they must reach the log instead.
        var ui = new UiHarness(rethrow: false);
        var clicks = new List<string>();
        var rect = ui.Box("Shop", 0, 0, 100, 100);
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => throw new InvalidOperationException("no gold"));
        button.OnClick.AddListener(() => clicks.Add("second"));

        ui.Click(50, 50);

        Assert.Equal(["second"], clicks);
        Assert.True(ui.Engine.Log.Contains("no gold"));
    }

    [Fact]
    public void Listeners_added_or_removed_during_a_click_take_effect_on_the_next_one()
    {
        var ui = new UiHarness();
        var calls = new List<string>();
        var button = ui.Box("B", 0, 0, 100, 100).GameObject.AddComponent<Button>();
        // Declared before it is assigned because the lambda refers to itself in order to remove
        // itself.
        Action? once = null;
        once = () =>
        {
            calls.Add("once");
            button.OnClick.RemoveListener(once!);
            button.OnClick.AddListener(() => calls.Add("later"));
        };
        button.OnClick.AddListener(once);

        ui.Click(50, 50);
        ui.Click(50, 50);

        // If a listener added mid-click ran in that same click, the result would be once, later,
        // later.
        Assert.Equal(["once", "later"], calls);
    }
}
