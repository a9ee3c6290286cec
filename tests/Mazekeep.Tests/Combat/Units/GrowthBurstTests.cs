/*
 * Checks that growth bought through the battle manager plays a burst over the hunter, and that
 * replayed growth plays none. ArcherOnAWall builds a battle with one selected hunter, and Playing
 * lists the bursts running at that moment. The tests call the manager's purchase methods for
 * bought growth and the tower's own methods ending in 2 for replayed growth, then step frames and
 * look at the list.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;


namespace Mazekeep.Tests.Combat.Units;

/// <summary>The burst over a hunter that grows in battle, in the real battle scene.</summary>
public class GrowthBurstTests
{
    private static (GameFixture Game, GameManager Battle, Tower Archer) ArcherOnAWall()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
        var battle = GameManager.Instance!;
        battle.InGameMony = 5000;
        var cell = battle.TileMap_Wall!.Transform.Find("Cell_2_3")!.GameObject.GetComponent<TileMapManager>()!;
        foreach (var mode in new[] { 0, 1 })
        {
            battle.WallButtonClick(mode);
            cell.PlaceTiles();
            cell.PlaceTiles();
            game.Frames(8);
        }
        // The manager's growth calls take no tower, so the cell must be selected first for them to
        // act on this hunter.
        battle.MapButtonDown(cell.button);
        return (game, battle, battle.Towers[new Point(2f, 3f)]);
    }

    /// <summary>
    /// Objects without the component come through as null and are dropped by OfType; IsPlaying then
    /// leaves out idle bursts.
    /// </summary>
    private static List<GrowthBurst> Playing(GameFixture game) =>
        game.Engine.FindGameObjectsWithTag(Mazekeep.Engine.Core.GameObject.Untagged)
            .Select(o => o.GetComponent<GrowthBurst>()).OfType<GrowthBurst>().Where(b => b.IsPlaying).ToList();

    [Theory]
    [InlineData(GrowthKind.LevelUp)]
    [InlineData(GrowthKind.Beyond)]
    public void Each_growth_bought_in_battle_plays_its_burst_over_the_hunter_and_the_burst_goes_back_to_the_pool(GrowthKind kind)
    {
        var (game, battle, archer) = ArcherOnAWall();
        // Nineteen replayed level-ups take the hunter from level 1 to 20 without a burst.
        for (var i = 1; i < 20; i++) archer.HunterLevelUp2();
        if (kind == GrowthKind.Beyond) battle.HunterClassUp(6);
        // The class change above plays a burst of its own. Waiting out its length at 60 frames a
        // second, plus two, empties the list, so the burst found later belongs to the purchase
        // under test.
        game.Frames((int)(GrowthBurst.Seconds * 60) + 2);
        Assert.Empty(Playing(game));

        if (kind == GrowthKind.LevelUp) battle.HunterLvUp();
        else battle.HunterClassBeyond(1);
        game.Frames(1);

        var burst = Assert.Single(Playing(game));
        Assert.Equal(kind, burst.Kind);
        Assert.Equal(archer.Transform.Position, burst.Transform.Position);
        Assert.Equal(kind == GrowthKind.Beyond, burst.pillar!.Enabled);
        game.Frames((int)(GrowthBurst.Seconds * 60) + 2);
        // An inactive object is the sign that the burst went back to the pool.
        Assert.False(burst.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_class_change_bursts_with_its_pillar_and_replayed_growth_shows_nothing()
    {
        var (game, battle, archer) = ArcherOnAWall();
        for (var i = 1; i < 5; i++) archer.HunterLevelUp2();
        archer.HunterUp2(1, 2);
        game.Frames(1);
        Assert.Empty(Playing(game));

        // The first archer has already changed class, so the bought change needs a fresh scene and
        // hunter.
        var (game2, battle2, archer2) = ArcherOnAWall();
        for (var i = 1; i < 5; i++) archer2.HunterLevelUp2();
        battle2.HunterClassUp(8);
        game2.Frames(1);
        var burst = Assert.Single(Playing(game2));
        Assert.Equal(GrowthKind.ClassChange, burst.Kind);
        Assert.True(burst.pillar!.Enabled);
    }
}
