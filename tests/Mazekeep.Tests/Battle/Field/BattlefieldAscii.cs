/*
 * Turns a battlefield layout into a text grid that tests can print and count.
 */
using System.Text;
using Mazekeep.Content;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>A battlefield as text, top row first: S spawn, G goal, # obstacle, . build cell.</summary>
internal static class BattlefieldAscii
{
    public static string Render(BattlefieldLayout layout)
    {
        var text = new StringBuilder();
        for (var y = layout.TopRight.Y; y >= layout.BottomLeft.Y; y--)
        {
            for (var x = layout.BottomLeft.X; x <= layout.TopRight.X; x++) text.Append(Symbol(layout, new GridPoint(x, y)));
            // The row's y follows its cells, so whoever parses a row must cut it to SizeX
            // characters.
            text.Append($"  {y,3}").Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Spawn and goal are tested before obstacles, so they win on a shared cell.
    /// </summary>
    private static char Symbol(BattlefieldLayout layout, GridPoint cell) =>
        cell == layout.StartPos ? 'S' : cell == layout.TargetPos ? 'G' : layout.IsObstacle(cell) ? '#' : '.';
}
