using Mazekeep.Combat.Units;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Combat;

/// <summary>The physics layers of the battle scene, at fixed indices so saved masks and queries agree.</summary>
public static class BattleLayers
{
    public const int Default = PhysicsLayers.Default;
    public const int Wall = 8;
    public const int Unit = 9;
    public const int SpawnTower = 10;
    public const int Tile = 11;
    public const int Monster = 12;
    public const int Projectile = 13;
    public const int Range = 14;

    public const string WallName = "Wall";
    public const string UnitName = "Unit";
    public const string SpawnTowerName = "SpawnTower";
    public const string TileName = "Tile";
    public const string MonsterName = "Monster";
    public const string ProjectileName = "Projectile";
    public const string RangeName = "Range";

    /// <summary>Every battle layer with its name, "Default" first.</summary>
    public static readonly IReadOnlyList<(int Index, string Name)> All =
    [
        (Default, "Default"),
        (Wall, WallName),
        (Unit, UnitName),
        (SpawnTower, SpawnTowerName),
        (Tile, TileName),
        (Monster, MonsterName),
        (Projectile, ProjectileName),
        (Range, RangeName),
    ];

    // Ranges and projectiles only care about monsters; their other overlaps would be found and thrown away.
    private static readonly int[] MonsterOnly = [Range, Projectile];

    /// <summary>Names the battle layers in a physics world; defining them again changes nothing.</summary>
    public static void Define(PhysicsWorld physics)
    {
        foreach (var (index, name) in All) physics.Layers.Define(index, name);
        foreach (var layer in MonsterOnly)
            for (var other = 0; other < PhysicsLayers.Count; other++)
                if (other != Monster) physics.Layers.IgnoreLayerCollision(layer, other);
    }
}
