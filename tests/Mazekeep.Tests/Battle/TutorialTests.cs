/*
 * Plays the first-battle tutorial in a battle scene and checks the card text, gold, open buttons
 * and pointer as it advances. Progress is held in value_Tutorial: a tap on a fully typed card
 * raises it, and some steps hide the card until a purchase or button press brings it back. Card
 * terms run one ahead of the step, so step 0 shows Tutorial_EX_1 and step 5 shows Tutorial_EX_6
 * once the gold is spent. TutorialRig supplies the taps and the frame waits that typing and the
 * route test need. Tests with firstGame 1 cover play after the tutorial, including the map-clear
 * cards.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Tutorial;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Menu;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

public class TutorialTests
{
    /// <summary>Frames for the bars to finish sliding once the card has gone.</summary>
    private const int BarSlideFrames = 45;

    [Fact]
    public void A_first_battle_starts_with_no_gold_and_four_taps_reach_the_wall_step_with_200_gold()
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        Assert.Equal(0, battle.InGameMony);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_1"), rig.Text);
        rig.Game.Frames(2);
        Assert.Equal(new[] { false, false, false, false }, rig.TutorialButtonsOpen());
        Assert.All(battle.Button_Hunting, b => Assert.False(b.Interactable));

        // The tap count doubles as the expected step, since a tap on a finished text moves on by
        // exactly one; ReadAndTap itself fails if the text is still typing after its wait.
        for (var tap = 1; tap <= 4; tap++)
        {
            rig.ReadAndTap();
            Assert.Equal(tap, battle.value_Tutorial);
            Assert.Equal(rig.English(GameManager.TutorialTerm(tap)), rig.Text);
        }
        Assert.Equal(200, battle.InGameMony);
        Assert.Equal("200G", battle.moneyText.Value);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
    }

    /// <summary>
    /// A scale of 0 stands for a paused battle and 3 for a sped-up one; the same frame counts must
    /// serve all three, so typing has to run on unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Taps_while_a_text_is_typing_do_nothing_and_the_typing_ignores_pause_and_speed(float timeScale)
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        rig.Game.Engine.Time.TimeScale = timeScale;
        rig.Game.Frames(10);
        Assert.False(battle.tuto_clear);
        // Ten frames leave the text partly shown. The lower bound of 1 catches typing that stops
        // at scale 0, the upper bound a text that appears at once.
        Assert.InRange(rig.Battle.text_Tutorial!.VisibleCharacters, 1, rig.Text.Length - 1);
        rig.Game.Click("Panel_tutorial");
        Assert.Equal(0, battle.value_Tutorial);
        rig.ReadAndTap();
        Assert.Equal(1, battle.value_Tutorial);
        // The previous tap has just started the text of step 1, so this immediate second tap must
        // be swallowed and the step stays at 1.
        rig.Game.Click("Panel_tutorial");
        Assert.Equal(1, battle.value_Tutorial);
    }

    [Fact]
    public void The_guided_battle_runs_from_the_walls_to_the_first_wave_following_the_pointer()
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        var hud = battle.Button_Tuto_Hero;
        // Stopping at step 4 leaves its card up, so the next tap can be checked as the one that
        // hides the card and hands control to the player.
        rig.ReadTo(4);
        rig.ReadAndTap();
        Assert.Equal(5, battle.value_Tutorial);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(new[] { false, true, false, false }, rig.TutorialButtonsOpen());
        Assert.Equal(TutorialCue.At(hud[1]), battle.CurrentTutorialCue());

        rig.Game.Click(hud[1].GameObject.Name);
        // The 200 gold from step 4 pays for 20 walls at 10 each; the last one empties the purse,
        // which brings the card back and closes the build panel.
        Assert.Equal(20, rig.FollowThePointer());
        Assert.Equal(0, battle.InGameMony);
        Assert.Equal(20, battle.placedTiles.Count);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_6"), rig.Text);
        Assert.False(battle.Panel_ExWall.ActiveSelf);
        Assert.False(battle.TileMap_Wall!.ActiveSelf);

        rig.ReadAndTap();
        // The bars slide back after the card goes, so the next HUD button is clicked only after
        // that wait.
        rig.Game.Frames(BarSlideFrames);
        Assert.Equal(6, battle.value_Tutorial);
        Assert.Equal(new[] { false, false, true, false }, rig.TutorialButtonsOpen());
        Assert.Equal(TutorialCue.At(hud[2]), battle.CurrentTutorialCue());
        rig.Game.Click(hud[2].GameObject.Name);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_7"), rig.Text);
        Assert.Equal(70, battle.InGameMony);

        rig.ReadAndTap();
        Assert.Equal(7, battle.value_Tutorial);
        // The hunter cue must point at a cell that already carries a wall and has no hunter yet,
        // because the archer is placed on top of a wall.
        var archerWall = rig.PointedCell();
        Assert.True(archerWall.SetWall);
        Assert.False(archerWall.SetHunter);
        // Placing the archer spends the 70 gold and closes the hunter panel; its hook is the archer row of the
        // purchase table below.
        battle.InGameMony = 0;
        battle.Tutorial();
        // Gold is already 0 here, and closing the hunter panel is followed by the 1000 gold for
        // the second round of walls.
        battle.Wall_HunterExitClick();
        Assert.Equal(1000, battle.InGameMony);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_8"), rig.Text);

        rig.ReadAndTap();
        rig.Game.Frames(BarSlideFrames);
        Assert.Equal(8, battle.value_Tutorial);
        Assert.Equal(new[] { true, true, true, false }, rig.TutorialButtonsOpen());
        rig.Game.Click(hud[1].GameObject.Name);
        // 1000 gold at 10 a wall gives 100 more walls. The pointer has to choose cells that keep a
        // way through, which the path search on the next line confirms.
        Assert.Equal(100, rig.FollowThePointer());
        Assert.Equal(Mazekeep.Battle.Field.ASTARAL.RouteFound, battle.aStarAlgorithm.PathFindingINT());
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_9"), rig.Text);

        rig.ReadAndTap();
        Assert.Equal(9, battle.value_Tutorial);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(new[] { false, false, false, true }, rig.TutorialButtonsOpen());
        // Step 9 keeps its card up although the fourth button is already open; it takes this
        // further tap to hide the card and move the pointer to that button.
        rig.ReadAndTap();
        rig.Game.Frames(BarSlideFrames);
        Assert.Equal(10, battle.value_Tutorial);
        Assert.Equal(TutorialCue.At(hud[3]), battle.CurrentTutorialCue());
        rig.Game.Click(hud[3].GameObject.Name);
        Assert.Equal(1, battle.current_Wave);
        Assert.False(battle.Panel_Warning.ActiveSelf);
        // The first slime's notice comes first; the tutorial card waits behind it and the battle stands still.
        rig.Game.Frames(2);
        Assert.True(battle.Panel_MonsterEx[0].ActiveSelf);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(TutorialCue.Nothing, battle.CurrentTutorialCue());
        Assert.Equal(0f, rig.Game.Engine.Time.TimeScale);
        // Closing the notice restores the time scale from 0 to 1 and lets the waiting card
        // through, so the two never show together.
        rig.Game.Click("Button_MonsterExClose");
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(1f, rig.Game.Engine.Time.TimeScale);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_11"), rig.Text);
        rig.ReadAndTap();
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_12"), rig.Text);
        rig.ReadAndTap();
        Assert.Equal(GameManager.TutorialEndStep, battle.value_Tutorial);
        Assert.False(battle.TutorialRunning);
        Assert.True(battle.Panel_TutorialEnd!.ActiveSelf);
    }

    /// <summary>Gold in hand, the build mode, gold left after the purchase → the tutorial moves on.</summary>
    public static TheoryData<int, int, bool> Purchases => new()
    {
        { 10, 0, true },
        { 20, 0, false },
        { 70, 1, true },
        { 80, 1, false },
        { 150, 2, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Only_a_wall_or_an_archer_that_spends_the_last_gold_moves_the_tutorial_on(int gold, int mode, bool movesOn)
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        rig.ReadTo(5);
        // With 100 gold the preparing wall leaves 90, so it cannot end the step by itself. It also
        // gives the archer cases a wall to stand on.
        battle.InGameMony = 100;
        battle.WallButtonClick(0);
        var cell = rig.Cell(2, 3);
        rig.TwoTaps(cell);
        battle.InGameMony = gold;
        battle.WallButtonClick(mode);
        // A wall needs a free cell, so mode 0 builds next door, while the other modes use the wall
        // just made. With 20 gold a wall leaves 10, and with 80 an archer leaves 10, so neither
        // moves on.
        rig.TwoTaps(mode == 0 ? rig.Cell(2, 4) : cell);
        Assert.Equal(movesOn, battle.Panel_tutorial.ActiveSelf);
        // When nothing moves on, the hidden card still holds the text it last showed,
        // Tutorial_EX_5 from step 4.
        Assert.Equal(movesOn ? rig.English("Tutorial/Tutorial_EX_6") : rig.English("Tutorial/Tutorial_EX_5"), rig.Text);
    }

    /// <summary>
    /// The same purchase that ends step 5 in a first battle, 10 gold for one wall, must stay silent
    /// when firstGame is 1, and it must not mark map 1 as cleared.
    /// </summary>
    [Fact]
    public void After_the_tutorial_a_wall_that_spends_the_last_gold_shows_nothing()
    {
        var rig = new TutorialRig(firstGame: 1);
        var battle = rig.Battle;
        battle.InGameMony = 10;
        battle.WallButtonClick(0);
        rig.TwoTaps(rig.Cell(2, 3));
        Assert.Equal(0, battle.InGameMony);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(0, rig.Game.Engine.Prefs.GetInt("TutoMapClear1", 0));
    }

    [Fact]
    public void A_wall_taken_back_by_the_route_test_does_not_count()
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        rig.ReadTo(5);
        // Enough for four walls: three around the spawn leave 10, and the blocking one brings the
        // gold to 0.
        battle.InGameMony = 40;
        battle.WallButtonClick(0);
        // Spawn (-10, 1) walled in on three sides; a wall on the fourth leaves no route.
        foreach (var (x, y) in new[] { (-10, 2), (-10, 0), (-11, 1) }) rig.TwoTaps(rig.Cell(x, y));
        var blocking = rig.Cell(-9, 1);
        // The two taps are made without the frames TwoTaps would add, so the state can be read
        // while the route test is still pending: the gold is gone, but the card must wait for the
        // verdict.
        blocking.PlaceTiles();
        blocking.PlaceTiles();
        Assert.Equal(0, battle.InGameMony);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        rig.Game.Frames(8);
        Assert.False(blocking.SetWall);
        Assert.Equal(10, battle.InGameMony);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(5, battle.value_Tutorial);

        // The refunded 10 gold buys a wall on open ground; this one survives its route test, so
        // spending the last gold now counts.
        rig.TwoTaps(rig.Cell(5, 5));
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(rig.English("Tutorial/Tutorial_EX_6"), rig.Text);
    }

    [Fact]
    public void One_tap_on_the_last_text_ends_the_tutorial_and_a_farewell_card_fades_in_before_the_menu()
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        var prefs = rig.Game.Engine.Prefs;
        // The fallback passed to each read is the opposite of the expected value, so a missing key
        // fails the check instead of passing by default.
        Assert.Equal(1, prefs.GetInt("SaveGame", 0));
        // Jumping to step 11 and calling Tutorial() puts up the last text without playing the
        // eleven steps before it.
        battle.value_Tutorial = 11;
        battle.Tutorial();
        rig.ReadAndTap();

        Assert.Equal(GameManager.TutorialEndStep, battle.value_Tutorial);
        Assert.Equal(1, prefs.GetInt("firstGame", 0));
        Assert.Equal(0, prefs.GetInt("SaveGame", 1));
        Assert.False(battle.TutorialRunning);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        Assert.True(battle.Panel_TutorialEnd!.ActiveSelf);
        var alpha = battle.TutorialEndGroup!.Alpha;
        // Stopped time does not hold the farewell back, and taps on it change nothing.
        rig.Game.Engine.Time.TimeScale = 0f;
        rig.Game.Frames(30);
        rig.Game.Click("Panel_TutorialEnd");
        Assert.True(battle.TutorialEndGroup.Alpha > alpha);
        Assert.Equal(SceneIndex.Battle, rig.Game.Engine.Scenes.ActiveScene.BuildIndex);
        // 240 more frames are ample for the fade and the scene change, still with the time scale
        // at 0.
        rig.Game.Frames(60 * 4);
        Assert.Equal(GameManager.MenuScene, rig.Game.Engine.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_map_clear_text_shows_at_the_first_clear_only(int map)
    {
        var rig = new TutorialRig(firstGame: 1);
        var battle = rig.Battle;
        battle.TutorialMapClear(map);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
        Assert.Equal(rig.English(GameManager.MapClearTerm(map)), rig.Text);
        Assert.Equal(1, rig.Game.Engine.Prefs.GetInt($"TutoMapClear{map}", 0));
        // Unlike a step text, a map-clear card closes at a tap made at once, with no wait for
        // typing.
        rig.Game.Click("Panel_tutorial");
        Assert.False(battle.Panel_tutorial.ActiveSelf);

        battle.TutorialMapClear(map);
        Assert.False(battle.Panel_tutorial.ActiveSelf);
        // Picks another map within 1 to 5 (1 gives 2, 5 wraps to 1), to show that the first-clear
        // mark is kept per map.
        battle.TutorialMapClear(map % 5 + 1);
        Assert.True(battle.Panel_tutorial.ActiveSelf);
    }

    /// <summary>
    /// 0 and 6 lie just outside the known maps 1 to 5. HasKey is used because a read with a default
    /// could not tell an absent key from a stored 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_clear_of_no_known_map_shows_and_writes_nothing(int map)
    {
        var rig = new TutorialRig(firstGame: 1);
        rig.Battle.TutorialMapClear(map);
        Assert.False(rig.Battle.Panel_tutorial.ActiveSelf);
        Assert.False(rig.Game.Engine.Prefs.HasKey($"TutoMapClear{map}"));
    }

    [Fact]
    public void The_pointer_sits_on_the_wall_button_then_on_the_cell_to_tap_and_steps_aside_for_the_pause_menu()
    {
        var rig = new TutorialRig();
        var battle = rig.Battle;
        var pointer = rig.Game.Find<Mazekeep.Shared.Ui.TutorialPointer>("Pointer_Tutorial");
        rig.ReadTo(5);
        rig.Game.Frames(2);
        var wall = battle.Button_Tuto_Hero[1].GameObject.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
        Assert.True(pointer.IsPointing);
        Assert.Equal(wall.CenterX, pointer.Target.X, 0.5f);
        Assert.Equal(wall.CenterY, pointer.Target.Y, 0.5f);

        battle.WallButtonClick(0);
        rig.Game.Frames(2);
        var cell = rig.PointedCell();
        var camera = rig.Game.Engine.Rendering.MainCamera!;
        var scale = rig.Game.Engine.Ui.Canvases[0].Scale;
        // The pointer target is in canvas units, so it is multiplied by the canvas scale to get
        // screen pixels before the camera turns it into a world position comparable with the cell.
        var world = camera.ScreenToWorld(pointer.Target * scale, rig.Game.Engine.Screen.Width, rig.Game.Engine.Screen.Height);
        Assert.Equal(cell.button.Transform.Position.X, world.X, 0.01f);
        Assert.Equal(cell.button.Transform.Position.Y, world.Y, 0.01f);

        battle.ShowGameMenu();
        rig.Game.Frames(1);
        Assert.False(pointer.IsPointing);
        Assert.Equal(0f, rig.Game.Find<Mazekeep.Engine.UI.CanvasGroup>("TutorialLayer").Alpha);
    }
}
