/*
 * Packs boxes into one page by tracking, for each stretch of its width, the first free row beyond
 * everything placed there. TryPlace asks TryFitAt for the row a box would get at each segment,
 * then Claim raises the skyline and merges level neighbours. The segments run left to right
 * without gaps and cover the full width, which both helpers rely on.
 */
namespace Mazekeep.Desktop.Art;

/// <summary>Bottom-left skyline packing of rectangles into one fixed-size page.</summary>
internal sealed class SkylinePacker
{
    private readonly record struct Segment(int X, int Y, int Width);

    private readonly int width;
    private readonly int height;
    private readonly List<Segment> skyline = new();

    public SkylinePacker(int width, int height)
    {
        this.width = width;
        this.height = height;
        skyline.Add(new Segment(0, 0, width));
    }

    /// <summary>Finds the lowest, then leftmost spot for a box and claims it; false when the page is too full.</summary>
    public bool TryPlace(int boxWidth, int boxHeight, out int x, out int y)
    {
        x = y = 0;
        var best = -1;
        var bestY = int.MaxValue;
        for (var i = 0; i < skyline.Count; i++)
        {
            // The strict comparison keeps the earlier, more leftward segment on a tie.
            if (!TryFitAt(i, boxWidth, boxHeight, out var top) || top >= bestY) continue;
            best = i;
            bestY = top;
        }
        if (best < 0) return false;
        x = skyline[best].X;
        y = bestY;
        Claim(best, x, y + boxHeight, boxWidth);
        return true;
    }

    private bool TryFitAt(int index, int boxWidth, int boxHeight, out int top)
    {
        top = 0;
        var left = skyline[index].X;
        // Passing this check means the segments from here on can use up the box's width, so the
        // loop needs no end test.
        if (left + boxWidth > width) return false;
        var remaining = boxWidth;
        for (var i = index; remaining > 0; i++)
        {
            top = Math.Max(top, skyline[i].Y);
            if (top + boxHeight > height) return false;
            remaining -= skyline[i].Width;
        }
        return true;
    }

    private void Claim(int index, int x, int newTop, int boxWidth)
    {
        // On a 10-wide page, a 4 by 3 box at 0 inserts (0, 3, 4) and trims the old (0, 0, 10) to
        // (4, 0, 6).
        skyline.Insert(index, new Segment(x, newTop, boxWidth));
        var right = x + boxWidth;
        var i = index + 1;
        while (i < skyline.Count && skyline[i].X < right)
        {
            var segment = skyline[i];
            var segmentRight = segment.X + segment.Width;
            if (segmentRight <= right)
            {
                skyline.RemoveAt(i);
                continue;
            }
            skyline[i] = segment with { X = right, Width = segmentRight - right };
            break;
        }
        MergeLevelNeighbours();
    }

    private void MergeLevelNeighbours()
    {
        // Going backwards keeps the indexes still to visit valid after RemoveAt.
        for (var i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i - 1].Y != skyline[i].Y) continue;
            skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
            skyline.RemoveAt(i);
        }
    }
}
