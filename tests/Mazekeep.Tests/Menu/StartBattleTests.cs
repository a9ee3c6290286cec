/*
 * Checks what a start button stores for the battle and that the battle scene then opens.
 * StartGameHard and StartGameNomal write HardMode, Map and HardMode_contents and start loading,
 * and the scene changes only some frames later. Tests that look at the battle run LoadFrames
 * first, while the others stop at IsLoading. The last three tests click the real buttons, so locks
 * and panels take part as well.
 */
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu;

public class StartBattleTests
{
    /// <summary>
    /// Tied to the engine's own loading time, with four frames to spare, so it follows if that
    /// constant changes.
    /// </summary>
    private const int LoadFrames = Engine.Core.SceneManager.AsyncLoadFrames + 4;

    public static TheoryData<int> HardCodes() => new([11, 12, 13, 21, 22, 23, 31, 32, 33, 41, 42, 43, 51, 52, 53]);

    [Theory]
    [MemberData(nameof(HardCodes))]
    public void A_hard_code_names_the_map_and_difficulty_of_the_battle_it_opens(int code)
    {
        // No code can produce 9 or 7, so a match proves that both values were written. Code 23,
        // for example, gives map 2 by division and difficulty 3 by remainder.
        var menu = new MenuFixture(("Map", 9), ("HardMode_contents", 7));
        menu.Menu.StartGameHard(code);
        Assert.Equal(1, menu.Pref("HardMode"));
        Assert.Equal(code / 10, menu.Pref("Map"));
        Assert.Equal(code % 10, menu.Pref("HardMode_contents"));
        Assert.True(menu.IsLoading);
        menu.Frames(LoadFrames);
        Assert.Equal(SceneIndex.Battle, menu.Engine.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(34)]
    [InlineData(10)]
    [InlineData(54)]
    [InlineData(0)]
    [InlineData(-11)]
    public void Another_code_turns_hard_mode_on_and_keeps_the_stored_map_and_difficulty(int code)
    {
        // The difficulty digit is out of range in 34, 10 and 54, and 0 and -11 name no map either.
        // The battle still loads, with the map and difficulty stored before.
        var menu = new MenuFixture(("Map", 2), ("HardMode_contents", 3));
        menu.Menu.StartGameHard(code);
        Assert.Equal(1, menu.Pref("HardMode"));
        Assert.Equal(2, menu.Pref("Map"));
        Assert.Equal(3, menu.Pref("HardMode_contents"));
        Assert.True(menu.IsLoading);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(0, 3)]
    [InlineData(6, 3)]
    public void A_normal_start_turns_hard_mode_off_and_names_a_map_of_one_to_five(int map, int stored)
    {
        // HardMode and its difficulty start non-zero, so the zeros below show a real reset. Maps 0
        // and 6 are out of range and leave the stored 3.
        var menu = new MenuFixture(("Map", 3), ("HardMode", 1), ("HardMode_contents", 2));
        menu.Menu.StartGameNomal(map);
        Assert.Equal((0, 0, stored), (menu.Pref("HardMode"), menu.Pref("HardMode_contents"), menu.Pref("Map")));
        Assert.True(menu.IsLoading);
    }

    [Fact]
    public void Map_two_starts_from_its_panel_once_map_one_is_cleared()
    {
        var menu = new MenuFixture(("ClearMap0", 1));
        // Brings the second map's panel up before the click. Its button has index 1, while the
        // stored map number is 2.
        menu.Menu.NextMap();
        menu.Click(menu.Menu.NomalButton[1]);
        Assert.Equal(2, menu.Pref("Map"));
        menu.Frames(LoadFrames);
        Assert.Equal(SceneIndex.Battle, menu.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.True(menu.Engine.Find(Mazekeep.Battle.Field.BattlefieldBuilder.GridName(2))!.ActiveSelf);
    }

    [Fact]
    public void A_locked_start_cannot_be_pressed()
    {
        var menu = new MenuFixture(("Map", 4));
        // Shows the panel that holds the button, so that only the lock can stop the click.
        menu.Menu.NextMap();
        menu.Click(menu.Menu.NomalButton[1]);
        Assert.False(menu.IsLoading);
        Assert.Equal(4, menu.Pref("Map"));
    }

    [Fact]
    public void A_hard_start_from_the_hard_panel_opens_the_hard_battle()
    {
        var menu = new MenuFixture(("ClearMap4", 1));
        var m = menu.Menu;
        menu.Click(m.HardButton[0]);
        Assert.True(m.Panel_HardMode[0].ActiveInHierarchy);
        // Clearing the last normal map opens only the first difficulty, so this press on the
        // second must not start anything.
        menu.Click(m.HardButton_1[1]);
        Assert.False(menu.IsLoading);
        menu.Click(m.HardButton_1[0]);
        Assert.Equal((1, 1, 1), (menu.Pref("HardMode"), menu.Pref("Map"), menu.Pref("HardMode_contents")));
        menu.Frames(LoadFrames);
        Assert.Equal(1, Mazekeep.Battle.GameManager.Instance!.InGamelife);
    }
}
