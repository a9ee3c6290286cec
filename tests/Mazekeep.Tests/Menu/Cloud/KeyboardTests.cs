/*
 * Exercises text entry by two routes, taps on the drawn keys and typed characters submitted as
 * engine input, both ending in the same TextEntry value. Entries builds one keyboard shared by a
 * plain entry and a masked one, and tapping an entry opens the keyboard on it. Input is submitted
 * first and takes effect on the next Tick, so each submission is followed by one. The last test
 * checks that the open keyboard uses up its input before other behaviours read it.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu.Cloud;

/// <summary>The on-screen keyboard types into the entry it was opened on, and a masked entry never shows what it holds.</summary>
public class KeyboardTests
{
    /// <summary>
    /// The keyboard is built first because both entries are handed it. Exceptions are rethrown so
    /// that a failure inside a behaviour fails the test instead of ending in the log.
    /// </summary>
    private static (GameEngine Engine, OnScreenKeyboard Keyboard, TextEntry Plain, TextEntry Masked) Entries()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        engine.Screen.Width = 1280;
        engine.Screen.Height = 720;
        var keyboard = OnScreenKeyboard.Build(engine);
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var plain = TextEntry.Build(canvas.GameObject, "Plain", new System.Numerics.Vector2(0.5f, 0f), new(0f, 100f), new(800f, 80f), keyboard, "Name", maxLength: 6);
        var masked = TextEntry.Build(canvas.GameObject, "Masked", new System.Numerics.Vector2(0.5f, 0f), new(0f, 200f), new(800f, 80f), keyboard, "Password", masked: true);
        engine.Tick();
        return (engine, keyboard, plain, masked);
    }

    [Fact]
    public void Keys_type_into_the_entry_tapped_with_shift_backspace_and_the_length_limit()
    {
        var (engine, keyboard, plain, _) = Entries();

        Pointer.Type(engine, plain, "Ke1.x");
        Pointer.Click(engine, plain.GameObject);
        Pointer.Click(engine, "Key_Backspace");
        Pointer.Click(engine, $"Key_{(int)'a'}");
        Pointer.Click(engine, $"Key_{(int)'b'}");
        Pointer.Click(engine, $"Key_{(int)'c'}");
        Pointer.Click(engine, "Key_Done");

        // "Ke1.x" loses its x to Backspace and gains a and b, which makes six characters, the
        // entry's maximum, so the c is dropped.
        Assert.Equal("Ke1.ab", plain.Value);
        Assert.False(keyboard.IsOpen);
        Assert.Equal("Ke1.ab", plain.Shown.Value);
    }

    [Fact]
    public void A_masked_entry_and_the_echo_line_show_dots_only()
    {
        var (engine, keyboard, _, masked) = Entries();

        Pointer.Click(engine, masked.GameObject);
        foreach (var c in "secret") Pointer.Click(engine, $"Key_{(int)c}");

        Assert.Equal("secret", masked.Value);
        // Six letters give six dots, and the bar after them is the caret of the entry being
        // edited.
        Assert.Equal("••••••|", masked.Shown.Value);
        Assert.Equal("Password: ••••••|", keyboard.Echo.Value);
        // Searches every text in the scene, so the password cannot leak through some other label
        // either.
        Assert.DoesNotContain(engine.Scenes.ActiveScene.Objects, o => o.GetComponent<Text>()?.Value.Contains("secret") == true);
    }

    [Fact]
    public void A_real_keyboard_types_erases_and_finishes_the_entry_being_edited()
    {
        var (engine, keyboard, plain, _) = Entries();
        Pointer.Click(engine, plain.GameObject);

        engine.Input.Submit(new InputState { Typed = "Kéo" });
        engine.Tick();
        engine.Input.Submit(new InputState { KeysPressed = NavigationKeys.Erase });
        engine.Tick();
        // Text arriving in the same frame as Submit is taken before the keyboard closes, and the
        // tab is left out: "Ké" becomes "Kén2".
        engine.Input.Submit(new InputState { Typed = "n\t2", KeysPressed = NavigationKeys.Submit });
        engine.Tick();

        Assert.Equal("Kén2", plain.Value);
        Assert.False(keyboard.IsOpen);
        engine.Input.Submit(new InputState { Typed = "zz" });
        engine.Tick();
        Assert.Equal("Kén2", plain.Value);
    }

    [Fact]
    public void Keys_the_keyboard_takes_reach_nothing_behind_it()
    {
        var (engine, _, plain, _) = Entries();
        Pointer.Click(engine, plain.GameObject);
        var behind = new GameObject(engine, "Behind").AddComponent<KeyRecorder>();

        engine.Input.Submit(new InputState { Typed = "ab", KeysPressed = NavigationKeys.Submit, BackPressed = true });
        engine.Tick();

        Assert.Equal((NavigationKeys.None, false, ""), behind.Seen);
    }

    private sealed class KeyRecorder : Behaviour
    {
        /// <summary>
        /// Starts with values unlike the expected ones, so the test can pass only if Update really
        /// ran and read emptied input.
        /// </summary>
        public (NavigationKeys, bool, string) Seen = (NavigationKeys.Left, true, "?");

        protected override void Update() => Seen = (Input.KeysPressed, Input.BackPressed, Input.TypedText);
    }
}
