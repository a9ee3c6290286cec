using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

/// <summary>An engine with one canvas on a 1920×1080 window (one pixel per canvas unit) and pointer helpers.</summary>
internal sealed class UiHarness
{
    public UiHarness(bool rethrow = true, int width = 1920, int height = 1080)
    {
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = rethrow, Log = new Log { WriteToConsole = false } });
        Engine.Screen.Width = width;
        Engine.Screen.Height = height;
        Canvas = UiObjects.CreateCanvas(Engine, "Canvas");
    }

    public GameEngine Engine { get; }
    public Canvas Canvas { get; }
    public UiSystem Ui => Engine.Ui;

    /// <summary>A box with its top-left corner at (x, y) of the parent, with a plain image.</summary>
    public RectTransform Box(Component parent, string name, float x, float y, float w, float h)
    {
        var rect = UiObjects.CreateChild(parent, name);
        rect.Place(UiAnchor.TopLeft, new Vector2(x, y), new Vector2(w, h));
        rect.GameObject.AddComponent<Image>();
        return rect;
    }

    public RectTransform Box(string name, float x, float y, float w, float h) => Box(Canvas, name, x, y, w, h);

    public Button AddButton(RectTransform rect, List<string> log)
    {
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => log.Add(rect.Name));
        return button;
    }

    public void Frame(float x, float y, bool held = false, float scroll = 0f)
    {
        Engine.Input.Submit(new InputState { PointerPosition = new Vector2(x, y), PointerHeld = held, Scroll = scroll });
        Engine.Tick();
    }

    public void Click(float x, float y)
    {
        Frame(x, y);
        Frame(x, y, held: true);
        Frame(x, y);
    }

    /// <summary>Presses at the first point, moves in steps to the second while held, and releases there.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY, int steps = 4)
    {
        Frame(fromX, fromY);
        Frame(fromX, fromY, held: true);
        for (var i = 1; i <= steps; i++)
            Frame(fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps, held: true);
        Frame(toX, toY);
    }

    public GameObject? HitAt(float x, float y) =>
        Ui.Raycast(new Vector2(x, y), out var hit, out _) ? hit!.GameObject : null;
}
