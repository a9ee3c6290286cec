using System.Numerics;
using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>The battle HUD alone on a canvas of a headless engine, at a chosen window size and language.</summary>
internal sealed class HudFixture
{
    public HudFixture(int width = 1280, int height = 720, string language = Localizer.DefaultLanguage)
    {
        var log = new Log { WriteToConsole = false };
        var localizer = new Localizer(log);
        localizer.LoadDirectory(RepositoryPaths.Translations);
        localizer.CurrentLanguage = language;
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = localizer });
        Engine.Screen.Width = width;
        Engine.Screen.Height = height;
        Canvas = UiFactory.Canvas(Engine, "Canvas");
        Hud = BattleHudBuilder.Build(Canvas, localizer);
        Engine.Tick();
    }

    public GameEngine Engine { get; }
    public Canvas Canvas { get; }
    public BattleHud Hud { get; }

    public Vector2 CanvasSize => Canvas.Size;

    /// <summary>The window pixel at the middle of a UI object.</summary>
    public Vector2 CentreOf(Component component)
    {
        var rect = component.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        return new Vector2(rect.CenterX, rect.CenterY) * Canvas.Scale;
    }

    /// <summary>The object whose graphic the pointer would hit at a window pixel, or null.</summary>
    public GameObject? HitAt(Vector2 pixel) => Engine.Ui.Raycast(pixel, out var hit, out _) ? hit!.GameObject : null;

    /// <summary>Presses and releases the pointer over the middle of a control, as a player's click.</summary>
    public void Click(Component control)
    {
        var at = CentreOf(control);
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        Engine.Tick();
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        Engine.Tick();
    }

    /// <summary>Every object of the canvas, shown or not, parents before children.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var pending = new Stack<Transform>();
        pending.Push(Canvas.Transform);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            yield return node.GameObject;
            for (var i = node.ChildCount - 1; i >= 0; i--) pending.Push(node.GetChild(i));
        }
    }

    public IEnumerable<GameObject> ShownObjects() => AllObjects().Where(o => o.ActiveInHierarchy);

    public GameObject Find(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new Xunit.Sdk.XunitException($"no object {name}");

    public static bool IsSelfOrBelow(GameObject? candidate, GameObject owner)
    {
        for (var t = candidate?.Transform; t != null; t = t.Parent)
            if (t.GameObject == owner) return true;
        return false;
    }
}
