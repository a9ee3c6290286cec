/*
 * Checks the staggered fade-in of the menu panels by stepping a PresentationRig through simulated
 * time. The constructor wires eight hidden panels and the start button to the behaviour; each test
 * then starts the fades and reads alpha and active state at chosen moments. Rig and panels belong
 * to the instance, which xUnit creates anew for each test case, so no fade carries over.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Tests.Shared;

public class PanelFadeIn2Tests
{
    private readonly PresentationRig rig = new();
    private readonly PanelFadeIn2 menu;
    /// <summary>
    /// Filled by Panel during construction, so tests can look a group up by its object's name.
    /// </summary>
    private readonly Dictionary<string, CanvasGroup> panels = new();
    private readonly Button start;

    /// <summary>
    /// Each tuple assignment takes the panel and its group from one call, so the two always belong
    /// to the same object.
    /// </summary>
    public PanelFadeIn2Tests()
    {
        menu = rig.Add<PanelFadeIn2>("MainManu");
        start = rig.Add<Button>("StartButton");
        menu.StartButton = start;
        (menu.panel_Option, menu.cg1) = Panel("panel_Option");
        (menu.panel_State, menu.cg2) = Panel("panel_State");
        (menu.panel_Skill, menu.cg3) = Panel("panel_Skill");
        (menu.panel_Hero, menu.cg4) = Panel("panel_Hero");
        (menu.panel_Achievement, menu.cg5) = Panel("panel_Achievement");
        (menu.panel_Store, menu.cg6) = Panel("panel_Store");
        (menu.panel_StartButton, menu.cg7) = Panel("panel_StartButton");
        (menu.panel_Level, menu.cg8) = Panel("panel_Level");
        rig.Frames(1);
    }

    [Theory]
    [InlineData("panel_Store", 0.2f)]
    [InlineData("panel_Achievement", 0.4f)]
    [InlineData("panel_Hero", 0.6f)]
    [InlineData("panel_Skill", 0.8f)]
    [InlineData("panel_Option", 1f)]
    [InlineData("panel_State", 1f)]
    [InlineData("panel_Level", 1.2f)]
    public void Each_panel_shows_at_its_own_delay_and_fades_in_over_a_second(string name, float delay)
    {
        menu.FadeInStart();
        Assert.False(start.Interactable);

        // Samples around the delay. For panel_Store (0.2 s) that is 0.15 s, still hidden; 0.25 s,
        // alpha about 0.05; 0.75 s, about 0.55; and 1.35 s, past the end at 1.2 s.
        rig.Seconds(delay - 0.05f);
        Assert.False(panels[name].GameObject.ActiveSelf);
        rig.Seconds(0.1f);
        Assert.True(panels[name].GameObject.ActiveSelf);
        Assert.True(panels[name].Alpha < 0.1f);
        rig.Seconds(0.5f);
        Assert.InRange(panels[name].Alpha, 0.45f, 0.6f);
        rig.Seconds(0.6f);
        Assert.Equal(1f, panels[name].Alpha);
    }

    [Fact]
    public void The_start_button_panel_is_left_alone()
    {
        menu.FadeInStart();
        // Longer than the last fade, which starts at 1.2 s and takes one second.
        rig.Seconds(3f);
        Assert.False(panels["panel_StartButton"].GameObject.ActiveSelf);
        Assert.Equal(1f, panels["panel_StartButton"].Alpha);
        Assert.False(start.Interactable);
    }

    [Fact]
    public void A_second_start_restarts_each_panel_at_its_step_and_every_panel_still_ends_shown()
    {
        menu.FadeInStart();
        rig.Seconds(0.5f);
        menu.FadeInStart();

        // Now 0.75 s after the first start. The store restarted at 0.7 s and is near 0.05, while
        // the achievements, due to restart at 0.9 s, are still in their first fade at about 0.35.
        rig.Seconds(0.25f);
        Assert.True(panels["panel_Store"].Alpha < 0.1f, "the first fade of the store kept running");
        Assert.True(panels["panel_Achievement"].Alpha > 0.3f);
        rig.Seconds(0.2f);
        Assert.True(panels["panel_Achievement"].Alpha < 0.1f, "the first fade of the achievements kept running");
        // At 1.2 s the store is half a second into its second fade.
        rig.Seconds(0.25f);
        Assert.InRange(panels["panel_Store"].Alpha, 0.4f, 0.6f);

        rig.Seconds(3f);
        foreach (var (name, group) in panels)
            if (name != "panel_StartButton") Assert.True(group.Alpha == 1f, $"{name} stopped at alpha {group.Alpha}");
    }

    [Fact]
    public void Fading_out_gives_the_button_back_and_halts_the_fades_where_they_stand()
    {
        menu.FadeInStart();
        rig.Seconds(0.5f);
        menu.StartFadeOut();
        // About 0.3, as the store's fade began 0.2 s into the half second.
        var store = panels["panel_Store"].Alpha;
        Assert.InRange(store, 0.2f, 0.4f);
        Assert.True(start.Interactable);

        rig.Seconds(2f);
        // Exact equality after two more seconds: the fade is halted in place, neither finished nor
        // reversed.
        Assert.Equal(store, panels["panel_Store"].Alpha);
    }

    private (Engine.Core.GameObject, CanvasGroup) Panel(string name)
    {
        var group = rig.Panel(name, active: false);
        panels[name] = group;
        return (group.GameObject, group);
    }
}
