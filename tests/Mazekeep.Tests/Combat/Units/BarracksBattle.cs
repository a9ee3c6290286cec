using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>
/// The real battle scene of map 1 with no walls but the barracks' own: a barracks bought by taps on a wall just
/// above a straight stretch of the route, and slimes sent down the route by the wave spawner.
/// </summary>
internal sealed class BarracksBattle
{
    public BarracksBattle(params (string Key, int Value)[] prefs)
    {
        Game = new GameFixture(SceneIndex.Battle, [("Map", 1), ("firstGame", 1), ("StartSet", 1), .. prefs]);
        Manager = GameManager.Instance!;
        Manager.InGameMony = 5000;
        Game.Frames(1);
        Post = StretchCell();
        Barracks = Buy(Post.X, Post.Y + 1);
    }

    public GameFixture Game { get; }
    public GameEngine Engine => Game.Engine;
    public GameManager Manager { get; }

    /// <summary>The route cell below the barracks; the route runs straight on both sides of it.</summary>
    public GridPoint Post { get; }

    public Tower Barracks { get; }

    public Soldier? Soldier => Barracks.Soldiers.TryGetValue(Tower.FirstSoldier, out var s) && s.IsAlive() ? s : null;

    public TileMapManager Cell(int x, int y) =>
        Manager.TileMap_Wall!.Transform.Find(BattlefieldBuilder.CellName(new GridPoint(x, y)))!.GameObject.GetComponent<TileMapManager>()!;

    /// <summary>A wall and a barracks on it, both by two taps, as a player buys them.</summary>
    public Tower Buy(int x, int y)
    {
        var cell = Cell(x, y);
        Manager.WallButtonClick(0);
        cell.PlaceTiles();
        cell.PlaceTiles();
        Game.Frames(8);
        Manager.WallExitClick();
        Manager.WallButtonClick(BarracksPurchase.BuildMode);
        cell.PlaceTiles();
        cell.PlaceTiles();
        Game.Frames(2);
        return Manager.Towers[new Point(x, y)];
    }

    /// <summary>A monster of index 0 from the spawner, walking the route; its damage and pace as given.</summary>
    public Monster Send(float damage = 10f, float attackCoolDown = 1.5f, float health = 1_000_000f)
    {
        Manager.MonsterSpawn(0, 1);
        var monster = Manager.activeMonsters[^1];
        monster.damage = damage;
        monster.attackCoolDown = attackCoolDown;
        monster.health = monster.currentHealth = health;
        return monster;
    }

    public void Seconds(float seconds) => Game.Frames((int)MathF.Round(seconds * 60f));

    /// <summary>Runs until <paramref name="done"/> holds; false when it never did within the time.</summary>
    public bool Until(Func<bool> done, float seconds = 60f)
    {
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            if (done()) return true;
            Game.Frames(1);
        }
        return done();
    }

    public int SoldiersOnField() => Engine.FindGameObjectsWithTag(Mazekeep.Combat.Units.Soldier.SoldierTag)
        .Count(o => o.GetComponent<Soldier>() is not null && !o.IsDestroyPending);

    public static float Distance(Component a, Vector3 b) =>
        Vector2.Distance(new Vector2(a.Transform.Position.X, a.Transform.Position.Y), new Vector2(b.X, b.Y));

    // A route cell with straight route on both sides and a free build cell above it.
    private GridPoint StretchCell()
    {
        Manager.aStarAlgorithm.PathFinding();
        var route = Manager.aStarAlgorithm.FinalNodeList;
        for (var i = route.Count / 3; i < route.Count - 4; i++)
        {
            var (a, b, c) = (route[i - 2], route[i], route[i + 2]);
            if (a.y != b.y || c.y != b.y) continue;
            var above = new GridPoint(b.x, b.y + 1);
            if (Manager.TileMap_Wall!.Transform.Find(BattlefieldBuilder.CellName(above)) is null) continue;
            if (route.Any(n => n.x == above.X && n.y == above.Y)) continue;
            return new GridPoint(b.x, b.y);
        }
        throw new Xunit.Sdk.XunitException("map 1 has no straight stretch of route with a cell above it");
    }
}
