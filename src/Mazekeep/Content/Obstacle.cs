using Mazekeep.Shared.Geometry;

namespace Mazekeep.Content;

/// <summary>A built-in blocker of a battlefield: it counts as a wall for the route and takes no building.</summary>
public readonly record struct Obstacle(GridPoint Cell, string Sprite);
