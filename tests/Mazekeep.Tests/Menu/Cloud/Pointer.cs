using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu.Cloud;

/// <summary>A player's pointer: clicks land wherever the object is drawn, on whichever canvas is in front there.</summary>
internal static class Pointer
{
    public static void Click(GameEngine engine, GameObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"'{target.Name}' is not on screen");
        var rect = target.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * engine.Ui.Canvases[0].Scale;
        engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        engine.Tick();
        engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        engine.Tick();
    }

    public static void Click(GameEngine engine, string name) =>
        Click(engine, engine.Find(name) ?? throw new Xunit.Sdk.XunitException($"no '{name}'"));

    /// <summary>The object named <paramref name="name"/> somewhere below <paramref name="under"/>.</summary>
    public static GameObject Inside(GameEngine engine, string under, string name)
    {
        var queue = new Queue<Transform>([(engine.Find(under) ?? throw new Xunit.Sdk.XunitException($"no '{under}'")).Transform]);
        while (queue.TryDequeue(out var next))
        {
            if (next.GameObject.Name == name) return next.GameObject;
            foreach (var child in next.Children) queue.Enqueue(child);
        }
        throw new Xunit.Sdk.XunitException($"no '{name}' in '{under}'");
    }

    /// <summary>Taps the entry, types the text key by key and closes the keyboard.</summary>
    public static void Type(GameEngine engine, TextEntry entry, string text)
    {
        Click(engine, entry.GameObject);
        foreach (var c in text)
        {
            var upper = char.IsUpper(c);
            if (upper) Click(engine, "Key_Shift");
            Click(engine, $"Key_{(int)char.ToLowerInvariant(c)}");
            if (upper) Click(engine, "Key_Shift");
        }
        Click(engine, "Key_Done");
    }
}
