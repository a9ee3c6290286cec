/*
 * Covers the menu's question about a stored battle, which lives in the preferences SaveGame, Map,
 * current_Wave and the in-game values. Continuing loads the battle scene, which reads those values
 * back, while discarding clears SaveGame so that the next start is fresh. Until it is answered,
 * the prompt blocks clicks, keys and direct calls that would start another battle.
 */
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu;

public class ContinuePromptTests
{
    /// <summary>
    /// A battle loads asynchronously over a fixed number of frames; the four extra let the new
    /// scene start up.
    /// </summary>
    private const int LoadFrames = Engine.Core.SceneManager.AsyncLoadFrames + 4;

    /// <summary>
    /// Only the value 1 counts as a stored battle; 2 is treated like 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_prompt_shows_exactly_while_a_battle_is_stored(int saveGame, bool shown)
    {
        var menu = new MenuFixture(("SaveGame", saveGame), ("Map", 3), ("current_Wave", 12));
        Assert.Equal(shown, menu.Shown(menu.Menu.Panel_SaveGame));
        if (shown) Assert.Equal("Your battle on map 3 was saved after wave 12. Continue it, or discard it and start afresh?", menu.Menu.Text_SaveGame.Value);
    }

    [Fact]
    public void Continuing_opens_the_battle_that_restores_the_stored_one()
    {
        var menu = new MenuFixture(("SaveGame", 1), ("Map", 2), ("current_Wave", 4), ("InGameMony", 321), ("InGamelife", 7));
        menu.Click(menu.Menu.Panel_SaveGame.Transform.Find("Card")!.Find("Button_Continue")!.GameObject.GetComponent<Engine.UI.Button>()!);
        Assert.False(menu.Shown(menu.Menu.Panel_SaveGame));
        // The flag has to outlive the click, because the battle scene still needs it when it
        // loads.
        Assert.Equal(1, menu.Pref("SaveGame"));
        menu.Frames(LoadFrames);
        Assert.Equal(SceneIndex.Battle, menu.Engine.Scenes.ActiveScene.BuildIndex);
        var battle = Mazekeep.Battle.GameManager.Instance!;
        Assert.Equal((4, 321, 7), (battle.current_Wave, battle.InGameMony, battle.InGamelife));
    }

    [Fact]
    public void Discarding_forgets_the_stored_battle_and_the_menu_starts_a_fresh_one()
    {
        var menu = new MenuFixture(("SaveGame", 1), ("Map", 2), ("current_Wave", 4), ("InGameMony", 321));
        menu.Menu.LoadGame(0);
        Assert.False(menu.Shown(menu.Menu.Panel_SaveGame));
        Assert.Equal(0, menu.Pref("SaveGame"));
        Assert.False(menu.IsLoading);
        menu.Menu.StartGameNomal(1);
        menu.Frames(LoadFrames);
        var battle = Mazekeep.Battle.GameManager.Instance!;
        Assert.Equal(0, battle.current_Wave);
        // Wave 0 alone could hide a partial restore, so the money must differ from the stored 321
        // too.
        Assert.NotEqual(321, battle.InGameMony);
    }

    [Fact]
    public void While_it_is_up_nothing_behind_it_starts_a_battle()
    {
        var menu = new MenuFixture(("SaveGame", 1), ("Map", 3), ("ClearMap0", 1));
        var m = menu.Menu;
        menu.Click(m.NomalButton[0]);
        menu.Key(Engine.Core.NavigationKeys.Right);
        menu.Escape();
        Assert.True(menu.Shown(m.Panel_SaveGame));
        Assert.Equal(0, m.currentMapIndex);
        Assert.False(menu.IsLoading);

        // Whatever calls a start while the battle is stored, the old battle is not restored on another map.
        m.StartGameNomal(1);
        m.StartGameHard(11);
        Assert.False(menu.IsLoading);
        // Map keeps the stored battle's 3, and -1 is what the fixture gives for a preference that
        // was never written, so neither refused start left anything behind.
        Assert.Equal((3, -1), (menu.Pref("Map"), menu.Pref("HardMode")));
        Assert.True(menu.Shown(m.Panel_SaveGame));
    }
}
