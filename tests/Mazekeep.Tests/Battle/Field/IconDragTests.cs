/*
 * Checks buying units by dragging an emblem from the build bar onto the map, and the slots and
 * panels that take dropped icons. The drag tests run a whole battle scene through DragRig, which
 * puts up one wall and sets the zoom. Pull then feeds the engine one pointer state per tick, so a
 * press, the moves and the release each get a frame of their own. ScreenOf turns canvas and world
 * places into the pixels that the pointer uses. The slot tests need no battle: they build bare UI
 * objects and call the drop methods directly.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Field;

public class IconDragTests
{
    /// <summary>Map 1 with every class open and a wall on (2, 3), the build bar up, the camera at a chosen zoom.</summary>
    private sealed class DragRig
    {
        public DragRig(float orthographicSize = 5f)
        {
            Game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1), ("ClearMap0", 1), ("ClearMap1", 1), ("ClearMap2", 1));
            Manager = GameManager.Instance!;
            Manager.InGameMony = 1000;
            Game.Frames(60);
            Wall = Cell(2, 3);
            // Mode 0 is the wall. The first PlaceTiles chooses the cell and the second one buys,
            // so the rig starts its tests with 1000 less WallPrice, not with 1000.
            Manager.WallButtonClick(0);
            Wall.PlaceTiles();
            Wall.PlaceTiles();
            Game.Frames(8);
            Manager.WallExitClick();
            Game.Frames(60);
            // The zoom comes last, once the wall is up and the build mode has been left.
            Zoom(orthographicSize);
        }

        public GameFixture Game { get; }
        public GameEngine Engine => Game.Engine;
        public GameManager Manager { get; }
        public TileMapManager Wall { get; }
        public Camera2D Camera => Engine.Rendering.MainCamera!;

        public TileMapManager Cell(int x, int y) =>
            Manager.TileMap_Wall!.Transform.Find(BattlefieldBuilder.CellName(new GridPoint(x, y)))!.GameObject.GetComponent<TileMapManager>()!;

        // A size set on the camera holds while nothing pinches or scrolls.
        public void Zoom(float size)
        {
            Camera.OrthographicSize = size;
            Game.Frames(2);
            // Stops a test at once if the limits or a running zoom moved the size, since the
            // expected ranges are worked out from it.
            Assert.Equal(size, Camera.OrthographicSize, 2);
        }

        /// <summary>
        /// Modes 1 to 5 are hunters and index BuildOrder from zero, so mode 3 reads entry 2; mode 6
        /// is the barracks, which has a button name of its own.
        /// </summary>
        public IconDrag Drag(int mode) => Engine.Find(mode == 6 ? "Button_Barracks" : $"Button_Hunter_{Mazekeep.Battle.Hud.HunterClass.BuildOrder[mode - 1].Id}")!
            .GetComponent<IconDrag>()!;

        public Vector2 ScreenOf(Component ui)
        {
            var rect = ui.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
            // Canvas units times the canvas scale give screen pixels, the unit of PointerPosition.
            return new Vector2(rect.CenterX, rect.CenterY) * Engine.Ui.Canvases[0].Scale;
        }

        public Vector2 ScreenOf(TileMapManager cell) =>
            Camera.WorldToScreen(cell.button.Transform.Position, Engine.Screen.Width, Engine.Screen.Height);

        /// <summary>Press on the emblem, move to <paramref name="to"/> in steps, then release there unless asked to hold.</summary>
        public void Pull(IconDrag drag, Vector2 to, bool release = true)
        {
            var from = ScreenOf(drag.icon!);
            Submit(from, held: true);
            // Ten moves in tenths of the way, the last exactly on the target, so the emblem is
            // already there before the release frame. Tests that look at the drag itself leave
            // that frame out.
            for (var i = 1; i <= 10; i++) Submit(Vector2.Lerp(from, to, i / 10f), held: true);
            if (release) Submit(to, held: false);
        }

        private void Submit(Vector2 at, bool held)
        {
            Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = held });
            Engine.Tick();
        }
    }

    // The range tables' scales as they stand at the zoom of 5, and half of them at 10.
    [Theory]
    [InlineData(0, 5f, 3.5f)]
    [InlineData(0, 10f, 1.75f)]
    [InlineData(1, 5f, 2.5f)]
    [InlineData(4, 10f, 2.25f)]
    [InlineData(12, 5f, 6f)]
    [InlineData(14, 10f, 2.5f)]
    [InlineData(15, 5f, 3f)]
    [InlineData(20, 10f, 2f)]
    [InlineData(21, 5f, 7f)]
    [InlineData(22, 10f, 5f)]
    [InlineData(23, 5f, 1f)]
    [InlineData(25, 10f, 0.5f)]
    public void The_range_circle_takes_the_tables_scale_for_the_icon_shrunk_or_grown_with_the_zoom(int valueC, float zoom, float scale)
    {
        var rig = new DragRig(zoom);
        var drag = rig.Drag(1);
        // Set by hand, so that one emblem can stand in for each table entry; SetRangeScale is then
        // called directly, with no drag needed.
        drag.value_c = valueC;

        drag.SetRangeScale();

        Assert.Equal(new Vector3(scale, scale, 1f), rig.Manager.towerRange!.Transform.LocalScale);
    }

    [Fact]
    public void An_icon_outside_the_table_keeps_its_own_range_through_every_drag_step_without_growing()
    {
        var rig = new DragRig(10f);
        var drag = rig.Drag(3);
        // Guards the premise: if the table grew to cover this value, the test would no longer
        // reach the case it is for.
        Assert.True(drag.value_c > IconRangeTable.LastValue);

        rig.Pull(drag, rig.ScreenOf(rig.Wall), release: false);

        // The factor is 5 / 10, the reference zoom over the rig's. A scale multiplied afresh on
        // each of the ten moves would compound, so this match shows that it is worked out from
        // ownScale every time.
        var kept = drag.ownScale * 0.5f;
        Assert.Equal(new Vector3(kept, kept, 1f), rig.Manager.towerRange!.Transform.LocalScale);
    }

    // What the player sees: the circle under the pointer as wide on the screen as the range the placed unit will have.
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(2, 10f)]
    [InlineData(3, 5f)]
    [InlineData(4, 7f)]
    [InlineData(5, 10f)]
    [InlineData(6, 5f)]
    public void A_dragged_emblem_shows_the_range_of_its_unit_at_its_size_on_the_screen_under_the_pointer(int mode, float zoom)
    {
        var rig = new DragRig(zoom);
        var drag = rig.Drag(mode);
        // The position is taken before the pull, and the emblem is held there, because the circle
        // is measured in mid-drag.
        var target = rig.ScreenOf(rig.Cell(0, 3));

        rig.Pull(drag, target, release: false);

        var circle = rig.Manager.towerRange!;
        var shown = circle.GetCanvasRect();
        var canvas = rig.Engine.Ui.Canvases[0];
        Assert.Equal(target.X, shown.CenterX * canvas.Scale, 1);
        Assert.Equal(target.Y, shown.CenterY * canvas.Scale, 1);
        var onScreen = shown.Width * canvas.Scale;
        var perUnit = rig.Camera.PixelsPerUnit(rig.Engine.Screen.Height);
        // Both forms are diameters in world units: twice the barracks radius, or a hunter's base
        // range times twice the unit radius. Multiplied by pixels per unit they must equal the
        // circle's canvas width in pixels, whatever the zoom.
        var range = mode == 6 ? 2f * BarracksTemplate.RangeRadius : TowerTypes.BaseRange(mode)!.Value * 2f * UnitTemplates.RangeRadius;
        Assert.Equal(range * perUnit, onScreen, 1);
        Assert.True(rig.Manager.TileMap_Wall!.ActiveSelf, "the build cells are hidden while an emblem is dragged");
        // During the drag the emblem hangs under DragLayer instead of its card, which is why other
        // tests note its parent before they pull.
        Assert.Same(rig.Engine.Find("DragLayer"), drag.icon!.Transform.Parent!.GameObject);
    }

    [Fact]
    public void Dropping_an_emblem_on_a_wall_buys_there_exactly_as_two_taps_do()
    {
        // The reference run: with the hunter chosen in the bar, one tap picks the wall and the
        // next one buys.
        var tapped = new DragRig();
        tapped.Manager.WallButtonClick(1);
        tapped.Wall.PlaceTiles();
        tapped.Wall.PlaceTiles();
        tapped.Game.Frames(2);

        var dropped = new DragRig();
        var drag = dropped.Drag(1);
        var home = drag.icon!.Transform.Parent;
        dropped.Pull(drag, dropped.ScreenOf(dropped.Wall));
        dropped.Game.Frames(2);

        foreach (var rig in new[] { tapped, dropped })
        {
            // The wall and then 70 for the hunter; a drop that charged twice or not at all would
            // show here.
            Assert.Equal(1000 - TileMapManager.WallPrice - 70, rig.Manager.InGameMony);
            Assert.True(rig.Wall.setHunter);
            Assert.True(rig.Manager.Towers.ContainsKey(new Point(2f, 3f)));
            Assert.False(rig.Manager.Panel_HunterWall!.ActiveSelf);
            // Both rigs save before the comparisons below, so their unit lists and stored values
            // are read at the same stage.
            rig.Manager.SaveHunter();
        }
        // Joins the units in list order, so a difference in order fails as well as one in a field.
        string Record(DragRig r) => string.Join(";", r.Manager.placedUnits.Select(u => $"{u.position}/{u.unitType}/{u.level}/{u.projectilenum}/{u.beyond}"));
        Assert.Equal(Record(tapped), Record(dropped));
        Assert.Equal(tapped.Engine.Prefs.GetString("UnitsData", ""), dropped.Engine.Prefs.GetString("UnitsData", ""));
        Assert.Equal(tapped.Engine.Prefs.GetInt("InGameMony", 0), dropped.Engine.Prefs.GetInt("InGameMony", 0));
        Assert.Same(home, drag.icon.Transform.Parent);
        Assert.Equal(GameManager.PreviewParking, dropped.Manager.CheckSpawnImage!.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void An_emblem_dropped_on_ground_without_a_wall_or_on_the_bar_buys_nothing_and_goes_back_to_its_card()
    {
        var rig = new DragRig();
        var drag = rig.Drag(2);
        var home = drag.icon!.Transform.Parent!;

        // Cell (4, 4) has no wall, and the second pull ends on another card's emblem. Pull looks
        // up the emblem's place again each time, so the second drag starts from wherever the first
        // one left it.
        rig.Pull(drag, rig.ScreenOf(rig.Cell(4, 4)));
        rig.Pull(drag, rig.ScreenOf(rig.Drag(5).icon!));

        Assert.Equal(1000 - TileMapManager.WallPrice, rig.Manager.InGameMony);
        Assert.Empty(rig.Manager.placedUnits);
        Assert.Same(home, drag.icon.Transform.Parent);
        // Being back under the card is not enough: the emblem must also lose the offset it gained
        // in the drag and be a raycast target.
        Assert.Equal(Vector2.Zero, drag.icon.AnchoredPosition);
        Assert.True(drag.icon.GameObject.GetComponent<Image>()!.RaycastTarget);
        Assert.False(rig.Manager.TileMap_Wall!.ActiveSelf);
    }

    [Fact]
    public void A_locked_card_lets_nothing_be_dragged()
    {
        var rig = new DragRig();
        var drag = rig.Drag(2);
        var home = drag.icon!.Transform.Parent;
        drag.card!.Interactable = false;

        // Aimed at the standing wall, the kind of place where a drop can buy, so that a missed
        // target cannot explain why nothing happens.
        rig.Pull(drag, rig.ScreenOf(rig.Wall));

        Assert.Same(home, drag.icon.Transform.Parent);
        Assert.Empty(rig.Manager.placedUnits);
    }
}

/// <summary>
/// Type 1 icons belong in Slot and type 2 icons in Slot1; the panel tests cover which group of
/// slots a stage shows.
/// </summary>
public class IconSlotTests
{
    private static (GameEngine Engine, GameObject Root) Ui()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var canvas = UiObjects.CreateCanvas(engine, "Canvas", 0);
        return (engine, canvas.GameObject);
    }

    /// <summary>
    /// Wires type and icon by hand, as no scene does it here; the icon is the object's own rect, so
    /// moving one moves the other.
    /// </summary>
    private static IconDrag Icon(GameObject root, int type)
    {
        var icon = UiObjects.CreateChild(root.Transform, $"Icon{type}");
        var drag = icon.GameObject.AddComponent<IconDrag>();
        drag.type = type;
        drag.icon = icon;
        return drag;
    }

    [Fact]
    public void A_slot_takes_an_icon_of_its_type_while_empty_at_its_own_place_and_refuses_the_rest()
    {
        var (_, root) = Ui();
        var slot = UiObjects.CreateChild(root.Transform, "Slot").GameObject.AddComponent<Slot>();
        var slot1 = UiObjects.CreateChild(root.Transform, "Slot1").GameObject.AddComponent<Slot1>();
        var hunter = Icon(root, 1);
        var barracks = Icon(root, 2);
        // A place away from zero, so that the zero seen after the drop proves the slot moved it.
        hunter.icon!.AnchoredPosition = new Vector2(40f, 30f);

        Assert.False(slot1.OnDrop(hunter));
        Assert.True(slot.OnDrop(hunter));
        Assert.Same(slot.Transform, hunter.Transform.Parent);
        Assert.Equal(Vector2.Zero, hunter.icon.AnchoredPosition);
        // The type is right this time, so the refusal comes from the hunter already in the slot.
        Assert.False(slot.OnDrop(Icon(root, 1)));
        Assert.True(slot1.OnDrop(barracks));

        var other = Icon(root, 2);
        // OnDrop2 applies neither check: a type 2 icon goes into a Slot that is already taken.
        slot.OnDrop2(other.GameObject);
        Assert.Same(slot.Transform, other.Transform.Parent);
    }

    [Theory]
    [InlineData(0, "Slot0")]
    [InlineData(100, "Slot_infi")]
    [InlineData(1, "Slot1")]
    [InlineData(10, "Slot10")]
    [InlineData(11, "before")]
    [InlineData(-1, "before")]
    public void The_slot_panel_follows_the_stage_layout_and_an_unknown_layout_keeps_the_last(int mapSelect, string panel)
    {
        var (engine, root) = Ui();
        var panels = root.AddComponent<SlotPanel>();
        GameObject Make(string name) => new(engine, name);
        (panels.Slot0, panels.Slot_infi, panels.Slot1, panels.Slot10) = (Make("Slot0"), Make("Slot_infi"), Make("Slot1"), Make("Slot10"));

        // The second argument is the panel shown so far, and it is what comes back for layouts
        // such as 11 and -1.
        Assert.Equal(panel, panels.PanelFor(mapSelect, Make("before"))!.Name);
    }
}
