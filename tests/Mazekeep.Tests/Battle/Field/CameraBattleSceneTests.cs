/*
 * Plays a whole battle scene through its input and checks how camera drags, zoom, taps and the HUD
 * share the pointer. WallMode opens a battle and presses the wall button; ScreenOf turns a field
 * position into pixels; Send feeds one input state and runs one frame. A press is thus a series of
 * Send calls with the pointer held, ended by one with it released. The tests then read the money,
 * the placed walls, the camera or the stored options.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Field;

[Collection(CameraInputCollection.Name)]
public class CameraBattleSceneTests
{
    private static (GameFixture Game, Camera2D Camera) WallMode(int map = 1)
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", map), ("firstGame", 1));
        game.Click("Button_Wall");
        game.Frames(1);
        return (game, game.Engine.Rendering.MainCamera!);
    }

    /// <summary>
    /// The result is valid only for the camera's current position and zoom, so tests work it out
    /// again after a drag has moved the view.
    /// </summary>
    private static Vector2 ScreenOf(GameFixture game, Camera2D camera, float x, float y) =>
        camera.WorldToScreen(new Vector3(x, y, 0f), game.Engine.Screen.Width, game.Engine.Screen.Height);

    /// <summary>
    /// Submits one state and ticks once, so each call is exactly one frame. Further touches are
    /// laid out 150 pixels apart, the first one at the pointer; with no touches only the pointer is
    /// set.
    /// </summary>
    private static void Send(GameFixture game, Vector2 at, bool held, int touches = 0)
    {
        var state = new InputState { PointerPosition = at, PointerHeld = held, TouchCount = touches };
        for (var i = 0; i < touches; i++) state.Touches[i] = new TouchPoint(i, at + new Vector2(150f * i, 0f));
        game.Engine.Input.Submit(state);
        game.Engine.Tick();
    }

    /// <summary>Pointer paths of one press, as offsets in pixels from the cell; the last point is the release.</summary>
    public static TheoryData<string> Drags() => new() { "out and back", "away", "second finger", "wobble out and back" };

    /// <summary>
    /// Three of the paths release exactly where they began, so the release point alone cannot tell
    /// a drag from a tap. In "second finger" nothing moves and only the touch count changes;
    /// "wobble out and back" strays by just 13 pixels.
    /// </summary>
    private static (Vector2 Offset, int Touches)[] Path(string drag) => drag switch
    {
        "out and back" => [(new(0, 0), 0), (new(60, 0), 0), (new(200, 40), 0), (new(60, 0), 0), (new(0, 0), 0)],
        "away" => [(new(0, 0), 0), (new(100, 0), 0), (new(300, 0), 0)],
        "second finger" => [(new(0, 0), 1), (new(0, 0), 2), (new(0, 0), 1)],
        "wobble out and back" => [(new(0, 0), 0), (new(0, 13), 0), (new(0, 0), 0)],
        _ => throw new ArgumentOutOfRangeException(nameof(drag)),
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Presses_that_turned_into_a_drag_never_build_a_wall(string drag)
    {
        var (game, camera) = WallMode();
        // Two presses, because two still taps on a cell are what builds a wall; a single press
        // would prove nothing.
        for (var press = 0; press < 2; press++)
        {
            // Worked out anew for each press, since the first drag may have shifted the view.
            var cell = ScreenOf(game, camera, 0f, 0f);
            foreach (var (offset, touches) in Path(drag)) Send(game, cell + offset, held: true, touches);
            Send(game, cell + Path(drag)[^1].Offset, held: false);
        }
        game.Frames(10);
        var battle = GameManager.Instance!;
        // The money a battle starts with; a built wall would leave 990.
        Assert.Equal(1000, battle.InGameMony);
        Assert.Empty(battle.placedTiles);
        // No tile may stay selected either, or a later single tap could finish the build.
        Assert.DoesNotContain(battle.TileMap_Wall!.Transform.Children, c => c.GameObject.GetComponent<TileMapManager>()!._select);
    }

    /// <summary>
    /// Expects the starting size to be the smaller of the whole-field size and the comfortable one,
    /// and the widest zoom to be the larger of the whole-field size and the short-screen limit.
    /// Large fields therefore start cropped but can still be opened up completely.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_battle_starts_with_the_whole_small_field_in_view_and_every_field_can_be_zoomed_out_to_whole(int map)
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", map), ("firstGame", 1));
        var camera = game.Engine.Rendering.MainCamera!;
        Assert.True(Mazekeep.Content.BattlefieldLayouts.TryGet(map, out var layout));
        var whole = CameraFrame.Around(layout).HalfHeight;
        Assert.Equal(MathF.Min(whole, PinchZoom.ComfortableOrthoSize), camera.OrthographicSize, 3);

        for (var i = 0; i < 60; i++)
        {
            game.Engine.Input.Submit(new InputState { PointerPosition = new Vector2(640f, 360f), Scroll = -1f });
            game.Engine.Tick();
        }
        // Gives the zoom time to settle before its size is read.
        game.Frames(60);

        Assert.Equal(MathF.Max(whole, PinchZoom.ShortScreenMaxOrthoSize), camera.OrthographicSize, 2);
        // Zoomed out to the whole field there is nothing more to see: the field sits in the middle and stays there.
        var centre = CameraFrame.Around(layout).Centre;
        for (var i = 0; i < 4; i++)
        {
            Send(game, new Vector2(400f, 300f), held: true);
            Send(game, new Vector2(900f, 600f), held: true);
            Send(game, new Vector2(900f, 600f), held: false);
        }
        // When the short-screen limit is the larger one, the view is wider than the field needs
        // and its centre may have room to shift, so the position is checked only in the other
        // case.
        if (whole >= PinchZoom.ShortScreenMaxOrthoSize)
        {
            Assert.Equal(centre.X, camera.Transform.Position.X, 1);
            Assert.Equal(centre.Y, camera.Transform.Position.Y, 1);
        }
    }

    /// <summary>
    /// Dragging the finger down by 180 pixels raises the camera. The taps then have to hit the cell
    /// where it is drawn now, and one wall costs 10 of the 1000 to start with.
    /// </summary>
    [Fact]
    public void After_a_drag_two_still_taps_build_the_wall_under_the_finger()
    {
        var (game, camera) = WallMode(3);
        var from = new Vector2(640f, 360f);
        var before = camera.Transform.Position.Y;
        Send(game, from, held: true);
        Send(game, from + new Vector2(0f, 180f), held: true);
        Send(game, from + new Vector2(0f, 180f), held: false);
        Assert.True(camera.Transform.Position.Y > before);
        // Must come after the drag: a position taken before it would point at another cell.
        var cell = ScreenOf(game, camera, 0f, 4f);
        for (var i = 0; i < 2; i++)
        {
            Send(game, cell, held: true);
            Send(game, cell, held: false);
        }
        game.Frames(10);
        var battle = GameManager.Instance!;
        Assert.Equal(990, battle.InGameMony);
        Assert.Contains(battle.placedTiles, t => t.position == new CellPosition(0, 4));
    }

    /// <summary>
    /// The press begins on the pause button and then leaves it by 300 pixels each way. Where the
    /// press started has to decide, not where the pointer is now.
    /// </summary>
    [Fact]
    public void A_drag_that_starts_on_the_HUD_leaves_the_view_where_it_is()
    {
        var (game, camera) = WallMode(3);
        var start = camera.Transform.Position;
        var rect = game.Find<RectTransform>("Button_Pause").GetCanvasRect();
        // Canvas units times the canvas scale give the screen pixels that the input expects.
        var at = new Vector2(rect.CenterX, rect.CenterY) * game.Engine.Ui.Canvases[0].Scale;
        Send(game, at, held: true);
        Send(game, at + new Vector2(-300f, 300f), held: true);
        Send(game, at + new Vector2(-300f, 300f), held: false);
        Assert.Equal(start, camera.Transform.Position);
    }

    /// <summary>
    /// Starts from a stored step of 2, goes up twice and down once, and checks label, stored value
    /// and speed together. The speed is 0.2 + 0.1 * step, so step 4 gives 0.6.
    /// </summary>
    [Fact]
    public void The_camera_speed_row_of_the_pause_options_steps_the_stored_speed()
    {
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1), (OptionKeys.value_cmera.Name, 2));
        var move = game.Engine.Rendering.MainCamera!.GetComponent<CameraMovement>()!;
        var shown = game.Find<Text>("text_cmeraSpeed");
        Assert.Equal("2", shown.Value);
        game.Click("Button_Pause");
        game.Click("Button_Options");
        var row = game.Engine.Find("Row_CameraSpeed")!.Transform;
        ClickChild(game, row, "Button_Increase");
        ClickChild(game, row, "Button_Increase");
        Assert.Equal("4", shown.Value);
        Assert.Equal(4, game.Engine.Prefs.GetInt(OptionKeys.value_cmera.Name, -1));
        Assert.Equal(0.6f, move.cameraMoveSpeed, 5);
        ClickChild(game, row, "Button_Decrease");
        Assert.Equal("3", shown.Value);
        Assert.Equal(3, game.Engine.Prefs.GetInt(OptionKeys.value_cmera.Name, -1));
    }

    [Fact]
    public void The_wheel_over_the_HUD_does_not_zoom()
    {
        var (game, camera) = WallMode(3);
        var size = camera.OrthographicSize;
        var rect = game.Find<RectTransform>("Button_Pause").GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * game.Engine.Ui.Canvases[0].Scale;
        game.Engine.Input.Submit(new InputState { PointerPosition = at, Scroll = 3f });
        game.Frames(60);
        Assert.Equal(size, camera.OrthographicSize);
        // The same wheel step away from the HUD must zoom in; this shows that the size held still
        // above because of the pointer's place and not because the wheel had no effect.
        game.Engine.Input.Submit(new InputState { PointerPosition = new Vector2(640f, 360f), Scroll = 3f });
        game.Frames(60);
        Assert.True(camera.OrthographicSize < size);
    }

    /// <summary>
    /// Looks for the button under the given row only, so another row may use the same button name.
    /// Press and release go in separate frames.
    /// </summary>
    private static void ClickChild(GameFixture game, Mazekeep.Engine.Core.Transform row, string name)
    {
        var rect = row.Find(name)!.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * game.Engine.Ui.Canvases[0].Scale;
        Send(game, at, held: true);
        Send(game, at, held: false);
    }
}
