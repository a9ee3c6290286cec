using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Menu;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu;

/// <summary>The menu scene of the whole game, for a player who chose a language and played the first battle
/// and the menu tutorial, unless the stored values say otherwise.</summary>
internal sealed class MenuFixture
{
    public MenuFixture(params (string Key, int Value)[] prefs)
    {
        Game = new GameFixture(SceneIndex.Menu, [("Login_true", 1), ("firstGame", 2), .. prefs]);
        Menu = Game.Find<MainManu>("MainManu");
    }

    public GameFixture Game { get; }
    public MainManu Menu { get; }
    public GameEngine Engine => Game.Engine;

    public int Pref(string key) => Engine.Prefs.GetInt(key, -1);

    public bool Shown(string name) => Engine.Find(name)?.ActiveInHierarchy ?? false;

    public bool Shown(GameObject obj) => obj.ActiveInHierarchy;

    public void Frames(int count) => Game.Frames(count);

    /// <summary>Presses and releases the pointer over the middle of a control, as a player's click.</summary>
    public void Click(Component control)
    {
        var rect = control.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * Engine.Ui.Canvases[0].Scale;
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        Engine.Tick();
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        Engine.Tick();
    }

    public void Key(NavigationKeys key)
    {
        Engine.Input.Submit(new InputState { KeysPressed = key });
        Engine.Tick();
    }

    public void Escape()
    {
        Engine.Input.Submit(new InputState { BackPressed = true });
        Engine.Tick();
    }

    /// <summary>What the five balance labels show.</summary>
    public IEnumerable<string> Balances() =>
        new[] { Menu.Text_JamStone, Menu.Text_JamStone2, Menu.Text_JamStone3, Menu.Text_JamStone4, Menu.Text_JamStone5 }.Select(t => t.Value);

    /// <summary>True once the menu has started loading another scene.</summary>
    public bool IsLoading => Menu.Loading.IsLoading;

    /// <summary>One character per button, 1 when it can be pressed.</summary>
    public static string Open(IEnumerable<Button> buttons) => string.Concat(buttons.Select(b => b.Interactable ? '1' : '0'));
}
