using System.Diagnostics.CodeAnalysis;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Content;

/// <summary>The five battlefields of the battle scene, map 1 to 5.</summary>
public static class BattlefieldLayouts
{
    public const int Count = 5;

    public const string Border = "tile/border";
    public const string Spawn = "tile/spawn";
    public const string Goal = "tile/goal";
    public const string BuildMark = "tile/build";
    public const string Wall = "tile/wall";
    public const string Rock = "tile/rock";
    public const string Tree = "tile/tree";
    public const string Water = "tile/water";

    private static readonly BattlefieldLayout[] Layouts =
    [
        // Open meadow for the first battle: a pond sits on the straight lane so even the bare route bends,
        // and four rocks mark the quarters where the first walls pay off.
        new(1, new(-11, -5), new(11, 6), new(-10, 1), new(11, 1), "tile/grass",
        [
            .. Place(Water, (-1, 1), (0, 1), (-1, 2), (0, 2)),
            .. Place(Rock, (-6, 4), (-6, -2), (5, 4), (5, -2)),
            .. Place(Tree, (-3, 5), (3, -4)),
        ]),

        // The spawn drops in from the top edge onto a rock shelf that splits the field into a long western
        // loop and a short eastern run; a stream south of the goal keeps the short run from being free.
        new(2, new(-11, -5), new(11, 6), new(0, 6), new(11, 1), "tile/sand",
        [
            .. Place(Rock, (-2, 3), (-1, 3), (0, 3), (1, 3), (2, 3)),
            .. Place(Water, (7, -1), (7, -2), (7, -3), (8, -3)),
            .. Place(Tree, (-8, 5), (-9, -3), (3, -4), (9, 5)),
        ]),

        // A tall field cut by a frozen river with one narrow ford and an open east end: which crossing the
        // player leaves open is the main decision; the groves break up the long north and south halves.
        new(3, new(-11, -16), new(13, 8), new(-10, 3), new(8, -16), "tile/snow",
        [
            .. Place(Water, (-11, -5), (-10, -5), (-9, -5), (-8, -5), (-7, -5)),
            .. Place(Water, (-4, -5), (-3, -5), (-2, -5), (-1, -5), (0, -5), (1, -5), (2, -5), (3, -5), (4, -5),
                (5, -5), (6, -5), (7, -5), (8, -5)),
            .. Place(Rock, (-3, 5), (-2, 5), (-3, 4), (8, 2), (9, 2), (9, 1), (6, -14), (10, -14)),
            .. Place(Tree, (0, -11), (1, -11), (-8, -12), (11, -10)),
        ]),

        // Spawn and goal share the south edge with a rock ridge between them, so every route climbs north
        // round the ridge's tip; the player's walls decide how far north it has to go.
        new(4, new(-11, -16), new(13, 8), new(-4, -16), new(8, -16), "tile/stone",
        [
            .. Place(Rock, (2, -16), (2, -15), (2, -14), (2, -13), (2, -12), (2, -11), (2, -10), (2, -9), (2, -8),
                (2, -7), (2, -6), (5, -11), (-1, -3)),
            .. Place(Water, (-7, 2), (-6, 2), (-7, 3), (-6, 3)),
            .. Place(Tree, (7, 4), (8, 4), (10, -2), (-9, -9), (-2, 6)),
        ]),

        // A wide field folded into an S: a tree line hangs from the north edge and a rock spur rises from the
        // south, offset from each other, and a lake fills the middle bend between them.
        new(5, new(-11, -10), new(15, 7), new(-11, 1), new(15, -5), "tile/ash",
        [
            .. Place(Tree, (-3, 7), (-3, 6), (-3, 5), (-3, 4), (-3, 3), (-3, 2), (-3, 1), (-3, 0), (-3, -1)),
            .. Place(Rock, (7, -10), (7, -9), (7, -8), (7, -7), (7, -6), (7, -5), (7, -4), (7, -3), (7, -2)),
            .. Place(Water, (1, 0), (2, 0), (3, 0), (1, 1), (2, 1)),
            .. Place(Tree, (-8, 5), (-9, -7), (12, 4), (13, -8)),
        ]),
    ];

    /// <summary>Map 1 to 5 in order.</summary>
    public static IReadOnlyList<BattlefieldLayout> All => Layouts;

    /// <summary>The layout of a map 1 to 5; false for any other map.</summary>
    public static bool TryGet(int map, [NotNullWhen(true)] out BattlefieldLayout? layout)
    {
        layout = map >= 1 && map <= Count ? Layouts[map - 1] : null;
        return layout is not null;
    }

    private static IEnumerable<Obstacle> Place(string sprite, params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells) yield return new Obstacle(new GridPoint(x, y), sprite);
    }
}
