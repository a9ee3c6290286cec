using System.Numerics;
using Mazekeep.Battle.Hud;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>
/// A set-up battle controller with the real unit panel built and wired to it; the panel's operations are
/// recorded instead of run, so a test sees what each button asks for.
/// </summary>
internal sealed class UnitPanelRig
{
    public UnitPanelRig(params (string Key, object Value)[] prefs)
    {
        Battle = new BattleFixture(prefs);
        var engine = Battle.Engine;
        engine.Screen.Width = 1280;
        engine.Screen.Height = 720;
        Canvas = UiFactory.Canvas(engine, "UnitPanelCanvas", sortingOrder: 10);
        Panel = UnitPanelBuilder.Build(Canvas.GameObject, engine.Localization);
        UnitPanelWiring.Connect(Manager, Panel, new UnitPanelActions(
            LevelUp: () => Calls.Add("LevelUp"),
            ClassChange: type => Calls.Add($"ClassChange {type}"),
            Beyond: a => Calls.Add($"Beyond {a}"),
            Sell: () => Calls.Add("Sell"),
            Close: () => Calls.Add("Close")));
        engine.Tick();
    }

    public BattleFixture Battle { get; }
    public GameManager Manager => Battle.Manager;
    public Canvas Canvas { get; }
    public UnitPanel Panel { get; }
    public List<string> Calls { get; } = new();

    /// <summary>Refreshes the panel for a unit as its selection does.</summary>
    public void Show(int type, int level, bool pro = false, bool beyond = false, float power = 250f, float interval = 2.5f,
        float penetration = 10f) => Manager.EXTextChange(level, power, interval, type, penetration, pro, beyond);

    /// <summary>Presses and releases the pointer over the middle of a control, as a player's click.</summary>
    public void Click(Component control)
    {
        var rect = control.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * Canvas.Scale;
        Battle.Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        Battle.Engine.Tick();
        Battle.Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        Battle.Engine.Tick();
    }

    /// <summary>The indices of the items shown.</summary>
    public static int[] Shown(GameObject[] items) =>
        Enumerable.Range(0, items.Length).Where(i => items[i].ActiveSelf).ToArray();
}
