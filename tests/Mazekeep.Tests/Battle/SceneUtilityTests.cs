/*
 * Exercises two small scene components on a bare engine without loading a scene. GameManager2
 * switches between panels and Effect passes a button's name on to an animator; both log a message
 * when what they need is missing. The engine rethrows exceptions and keeps its log in memory, so
 * the tests can read the messages back.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.HeroGame;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Tests.Battle;

public class SceneUtilityTests
{
    private readonly GameEngine engine =
        new(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    /// <summary>
    /// The component and the test share the same panel array, and it is assigned before the first
    /// Tick so that frame already sees it.
    /// </summary>
    private GameManager2 Tabs(out GameObject[] panels)
    {
        panels = Enumerable.Range(0, 3).Select(i => new GameObject(engine, $"Panel{i}")).ToArray();
        var tabs = new GameObject(engine, "Tabs").AddComponent<GameManager2>();
        tabs.Setact = panels;
        engine.Tick();
        return tabs;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void SetAcc_shows_only_the_chosen_panel(int num)
    {
        var tabs = Tabs(out var panels);
        // Switched off first, so a setAcc that only hid the other panels would fail.
        panels[num].SetActive(false);

        tabs.setAcc(num);

        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == num), panels.Select(p => p.ActiveSelf));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void SetAcc_of_a_missing_panel_is_logged_and_leaves_the_panels_as_they_are(int num)
    {
        var tabs = Tabs(out var panels);
        // Leaves one panel on and two off, so hiding all or showing all on a bad index would both
        // be noticed.
        tabs.setAcc(1);

        tabs.setAcc(num);

        Assert.Equal(new[] { false, true, false }, panels.Select(p => p.ActiveSelf));
        Assert.True(engine.Log.Contains($"no panel at index {num}"));
    }

    [Fact]
    public void A_button_fires_the_named_animation_trigger()
    {
        var effect = new GameObject(engine, "Effect").AddComponent<Effect>();
        effect.ani = effect.GameObject.AddComponent<Animator>();

        effect.buttons("Open");

        // No frame runs after the press, so the trigger is read just as the press left it.
        Assert.True(effect.ani.IsTriggerSet("Open"));
    }

    [Fact]
    public void A_button_without_an_animator_is_logged()
    {
        var effect = new GameObject(engine, "Effect").AddComponent<Effect>();

        effect.buttons("Open");

        Assert.True(engine.Log.Contains("no animator for trigger 'Open'"));
    }
}
