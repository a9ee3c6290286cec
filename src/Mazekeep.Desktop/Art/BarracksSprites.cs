/*
 * Supplies two sprite definitions whose callbacks paint the building when invoked. Each callback
 * scales the canvas from layout units to the area it is given, then Paint layers shadow, tower,
 * hall and flag from back to front. The frame number reaches only Flag, so the masonry is
 * identical in both frames and just the cloth moves. The shapes rely on that painting order,
 * because each later piece covers the joins of the one before.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The soldier barracks standing on its wall ("unit/barracks/idle0", "idle1"): a small stone keep with
/// battlements, a round tower under a red roof, a barred door and a blue banner that stirs between the frames.
/// Painted at 128 px in a 64-unit layout.
/// </summary>
internal static class BarracksSprites
{
    private const int Size = 128;
    /// <summary>
    /// Coordinates below are in these units; an area 128 pixels wide gives a scale of 128 / 64 = 2,
    /// so a 1.5-unit outline becomes 3 pixels.
    /// </summary>
    private const float Units = 64f;
    private static readonly SKColor Banner = new(0x4E, 0x7E, 0xB0);
    private static readonly SKColor BannerLight = new(0x9C, 0xC4, 0xE8);
    private static readonly SKColor BannerDark = new(0x22, 0x3E, 0x64);
    private static readonly SKColor Window = new(0x2A, 0x1E, 0x18);
    private static readonly SKColor Lamp = new(0xFF, 0xD8, 0x7A);

    public static IEnumerable<SpriteDefinition> All()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            // The callback can run after the loop has moved on. Capturing the loop variable itself
            // would then give both sprites the value 2.
            var f = frame;
            yield return new($"unit/barracks/idle{f}", Size, Size, (canvas, area) =>
            {
                canvas.Save();
                canvas.Scale(area.Width / Units, area.Height / Units);
                using (var brush = new PlainBrush(canvas))
                    Paint(brush, f);
                canvas.Restore();
            });
        }
    }

    private sealed class PlainBrush(SKCanvas canvas) : OutlinedBrush(canvas, 1.5f, glossAlpha: 90);

    private static void Paint(OutlinedBrush b, int frame)
    {
        TileKit.GroundShadow(b.Canvas, new SKRect(8, 50, 58, 60), 110);
        Tower(b);
        Keep(b);
        Flag(b, frame);
    }

    // The hall: a stone block whose top is crenellated, with a door and two lit windows.
    private static void Keep(OutlinedBrush b)
    {
        var front = new SKRect(16, 30, 54, 56);
        using (var body = new SKPath())
        {
            body.MoveTo(front.Left, front.Bottom);
            body.LineTo(front.Left, front.Top);
            // The hall is 38 units wide, so steps of 7.6 give five battlements, starting at 16,
            // 23.6, 31.2, 38.8 and 46.4. The margin of 1 keeps float rounding near 54 from
            // starting a sixth.
            for (var x = front.Left; x < front.Right - 1; x += 7.6f)
            {
                body.LineTo(x, front.Top - 4.5f);
                body.LineTo(x + 4.2f, front.Top - 4.5f);
                body.LineTo(x + 4.2f, front.Top);
                body.LineTo(x + 7.6f, front.Top);
            }
            body.LineTo(front.Right, front.Top - 4.5f);
            body.LineTo(front.Right, front.Bottom);
            body.Close();
            b.Shape(body, Palette.StoneLight, Palette.Stone);
        }
        using (var mortar = PaintKit.Stroke(Palette.StoneDark.WithAlpha(0x90), 0.8f))
        {
            for (var row = 0; row < 4; row++)
            {
                var y = front.Top + 5.5f + row * 5.5f;
                b.Canvas.DrawLine(front.Left + 1, y, front.Right - 1, y, mortar);
                // Even rows put their joints at 21, 29, 37 and 45, odd rows at 25, 33, 41 and 49.
                // The shift of 4 is half a stone, which makes the courses look bonded.
                for (var x = front.Left + (row % 2 == 0 ? 5f : 9f); x < front.Right - 2; x += 8f)
                    b.Canvas.DrawLine(x, y - 5.5f, x, y, mortar);
            }
        }
        b.Gloss(new SKRect(front.Left + 2, front.Top + 0.5f, front.MidX, front.Top + 3.5f), 70);

        using (var door = new SKPath())
        {
            door.MoveTo(29, 56);
            door.LineTo(29, 45);
            // Sweeps over the top half of the oval, from (29, 45) to (41, 45) with its crown at y
            // = 40. Passing false continues the current contour instead of starting a new one.
            door.ArcTo(new SKRect(29, 40, 41, 50), 180, 180, false);
            door.LineTo(41, 56);
            door.Close();
            b.Shape(door, Palette.Wood, Palette.WoodDark);
        }
        using (var planks = PaintKit.Stroke(Palette.WoodDark, 0.9f))
        {
            b.Canvas.DrawLine(33, 42, 33, 56, planks);
            b.Canvas.DrawLine(37, 42, 37, 56, planks);
        }
        b.Line(new SKPoint(29.5f, 48), new SKPoint(40.5f, 48), 1.4f, Palette.StoneDark);
        b.Spot(38.5f, 51, 0.9f, Palette.GoldLight);
        foreach (var x in new[] { 20.5f, 46.5f })
        {
            using var arch = new SKPath();
            // The corner radius equals half the width of 4.4, so the top and bottom become full
            // half circles.
            arch.AddRoundRect(new SKRect(x - 2.2f, 36, x + 2.2f, 43), 2.2f, 2.2f);
            b.Shape(arch, Window, Window);
            b.Spot(x, 40.5f, 1.3f, Lamp);
        }
    }

    // A round tower behind the hall's left end, under a red cone roof with the banner's pole on top.
    private static void Tower(OutlinedBrush b)
    {
        var tower = new SKRect(10, 16, 26, 50);
        using (var body = new SKPath())
        {
            body.AddRoundRect(tower, 2, 2);
            b.Shape(body, PaintKit.Mix(Palette.StoneLight, SKColors.White, 0.1f), Palette.StoneDark);
        }
        using (var slit = new SKPath())
        {
            slit.AddRoundRect(new SKRect(17, 22, 19.4f, 28), 1.2f, 1.2f);
            b.Shape(slit, Window, Window);
        }
        // The eaves reach 2.5 units past the tower on both sides and sit 1.5 below its top edge at
        // 16, so the roof must be painted after the wall to hide that edge.
        b.Polygon(Palette.RoofLight, Palette.Roof, new(7.5f, 17.5f), new(18, 3), new(28.5f, 17.5f));
        b.Line(new SKPoint(11, 15.5f), new SKPoint(25, 15.5f), 1.2f, PaintKit.Mix(Palette.Roof, Palette.Ink, 0.4f));
        b.Gloss(new SKRect(12, 9, 16, 15), 80);
    }

    private static void Flag(OutlinedBrush b, int frame)
    {
        // The pole starts one unit below the roof's tip at y = 3, so no gap shows between them.
        b.Limb(new SKPoint(18, 4), new SKPoint(18, 0.5f), 1.1f, Palette.WoodDark);
        b.Spot(18, 0.5f, 1.2f, Palette.GoldLight);
        // Only the middle of the cloth moves. Frame 0 pulls the control points in to y = 3.1 and
        // 5.9, frame 1 pushes them out to -0.1 and 9.1, while the edge at the pole and the two
        // tips stay fixed.
        var wave = frame == 0 ? 1.6f : -1.6f;
        using var flag = new SKPath();
        flag.MoveTo(19, 1.5f);
        flag.QuadTo(25, 1.5f + wave, 31, 2.5f);
        // This point lies 2.5 units inside the tips and cuts the swallowtail notch.
        flag.LineTo(28.5f, 5.5f);
        flag.LineTo(31, 8.5f);
        flag.QuadTo(25, 7.5f - wave, 19, 8.5f);
        flag.Close();
        b.Shape(flag, BannerLight, Banner);
        b.Line(new SKPoint(23.5f, 3.6f), new SKPoint(23.5f, 6.8f), 1.1f, SKColors.White);
        b.Line(new SKPoint(22, 5.1f), new SKPoint(25, 5.1f), 1.1f, SKColors.White);
        b.Line(new SKPoint(19.5f, 8.2f), new SKPoint(30, 8.2f), 0.6f, BannerDark);
    }
}
