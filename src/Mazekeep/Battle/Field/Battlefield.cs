using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Field;

/// <summary>
/// A built battlefield: the grid (ground, border, markers and obstacles), the unit-check cells for placement
/// and the wall tile map whose cells take taps and show walls.
/// </summary>
public sealed record Battlefield(BattlefieldLayout Layout, GameObject Grid, GameObject UnitCheck, GameObject WallTileMap,
    IReadOnlyDictionary<GridPoint, GameObject> Walls, CameraFrame Camera);
