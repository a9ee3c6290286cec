using System.Numerics;

namespace Mazekeep.Bench.Battle;

/// <summary>A closed path through waypoints, read by distance travelled.</summary>
public sealed class LoopPath
{
    private readonly Vector2[] points;
    private readonly float[] startOf;

    public LoopPath(Vector2[] points)
    {
        this.points = points;
        startOf = new float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            startOf[i] = total;
            total += Vector2.Distance(points[i], points[(i + 1) % points.Length]);
        }
        Length = total;
    }

    public float Length { get; }

    /// <summary>The point at a distance along the loop; <paramref name="segment"/> is a hint kept by the caller.</summary>
    public Vector2 PointAt(float distance, ref int segment)
    {
        while (segment + 1 < points.Length && startOf[segment + 1] <= distance) segment++;
        while (segment > 0 && startOf[segment] > distance) segment--;
        var from = points[segment];
        var to = points[(segment + 1) % points.Length];
        var length = Vector2.Distance(from, to);
        return length == 0f ? from : Vector2.Lerp(from, to, (distance - startOf[segment]) / length);
    }

    /// <summary>Back and forth across a square field in lanes, then back to the start.</summary>
    public static LoopPath Serpentine(float size, int lanes)
    {
        var margin = 1f;
        var waypoints = new Vector2[lanes * 2];
        for (var lane = 0; lane < lanes; lane++)
        {
            var y = margin + (size - 2f * margin) * lane / (lanes - 1);
            var left = new Vector2(margin, y);
            var right = new Vector2(size - margin, y);
            waypoints[lane * 2] = lane % 2 == 0 ? left : right;
            waypoints[lane * 2 + 1] = lane % 2 == 0 ? right : left;
        }
        return new LoopPath(waypoints);
    }
}
