/*
 * Works out source and target rectangles for the ways a sprite can be drawn and passes them to
 * Raylib. The methods keep no state and draw at once, so the order of calls decides what lies on
 * top. Source rectangles are in atlas pixels, targets in screen pixels.
 */
using System.Numerics;
using Raylib_cs;
using Tint = Raylib_cs.Color;

namespace Mazekeep.Desktop.Rendering;

/// <summary>Draws atlas sprites as plain, cut (filled) and nine-sliced quads.</summary>
public static class SpriteQuads
{
    public static Tint ToRaylib(Engine.Core.Color c)
    {
        // Rounds and then clamps, so values outside 0 to 1 cannot wrap around: 1.2 gives 306 and
        // is held at 255.
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new Tint(B(c.R), B(c.G), B(c.B), B(c.A));
    }

    public static void Draw(in SpriteSlot slot, Rectangle dest, Tint tint)
        => Raylib.DrawTexturePro(slot.Texture, slot.Source, dest, Vector2.Zero, 0f, tint);

    /// <summary>Keeps the corners at their painted size (times <paramref name="cornerScale"/>) and stretches the rest.</summary>
    public static void DrawSliced(in SpriteSlot slot, Rectangle dest, float cornerScale, Tint tint)
    {
        var b = slot.NineSlice;
        // Without borders there are no corners to keep, so one stretched quad is enough.
        if (b.Left + b.Right + b.Top + b.Bottom <= 0)
        {
            Draw(slot, dest, tint);
            return;
        }
        var s = slot.Source;
        // Corners shrink together when the rectangle is smaller than two corners.
        var fit = MathF.Min(1f, MathF.Min(dest.Width / MathF.Max(1f, (b.Left + b.Right) * cornerScale),
                                           dest.Height / MathF.Max(1f, (b.Top + b.Bottom) * cornerScale)));
        var k = cornerScale * fit;
        // Four cut positions per axis bound three columns and three rows; the cell at col lies
        // between entries col and col + 1.
        Span<float> sx = stackalloc float[] { s.X, s.X + b.Left, s.X + s.Width - b.Right, s.X + s.Width };
        Span<float> sy = stackalloc float[] { s.Y, s.Y + b.Top, s.Y + s.Height - b.Bottom, s.Y + s.Height };
        Span<float> dx = stackalloc float[] { dest.X, dest.X + b.Left * k, dest.X + dest.Width - b.Right * k, dest.X + dest.Width };
        Span<float> dy = stackalloc float[] { dest.Y, dest.Y + b.Top * k, dest.Y + dest.Height - b.Bottom * k, dest.Y + dest.Height };
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            // Cells without area are skipped, such as a side with no border or a middle squeezed
            // to nothing.
            if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0) continue;
            Raylib.DrawTexturePro(slot.Texture, src, dst, Vector2.Zero, 0f, tint);
        }
    }

    /// <summary>Draws the part that a fill amount keeps: from the left, or from the bottom.</summary>
    public static void DrawFilled(in SpriteSlot slot, Rectangle dest, float amount, bool vertical, Tint tint)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var s = slot.Source;
        if (vertical)
        {
            // Source and target are cut by the same share, so the picture is uncovered and not
            // squashed. At 0.25 and a height of 100, both skip the upper 75 and keep the lower 25.
            var src = new Rectangle(s.X, s.Y + s.Height * (1f - amount), s.Width, s.Height * amount);
            var dst = new Rectangle(dest.X, dest.Y + dest.Height * (1f - amount), dest.Width, dest.Height * amount);
            Raylib.DrawTexturePro(slot.Texture, src, dst, Vector2.Zero, 0f, tint);
        }
        else
        {
            var src = new Rectangle(s.X, s.Y, s.Width * amount, s.Height);
            var dst = new Rectangle(dest.X, dest.Y, dest.Width * amount, dest.Height);
            Raylib.DrawTexturePro(slot.Texture, src, dst, Vector2.Zero, 0f, tint);
        }
    }

    /// <summary>A clockwise sector from the top, as cool-down overlays use it.</summary>
    public static void DrawRadial(Rectangle dest, float amount, Tint tint)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var centre = new Vector2(dest.X + dest.Width * 0.5f, dest.Y + dest.Height * 0.5f);
        // Half the diagonal reaches the corners: a 100 by 100 target needs about 70.7. The scissor
        // then trims the sector to the rectangle.
        var radius = MathF.Sqrt(dest.Width * dest.Width + dest.Height * dest.Height) * 0.5f;
        Raylib.BeginScissorMode((int)dest.X, (int)dest.Y, (int)MathF.Ceiling(dest.Width), (int)MathF.Ceiling(dest.Height));
        // Angles start at the right and grow clockwise, as y points down, so -90 is the top. An
        // amount of 0.25 ends at 0 degrees and covers the upper right quarter.
        Raylib.DrawCircleSector(centre, radius, -90f, -90f + 360f * amount, 48, tint);
        Raylib.EndScissorMode();
    }
}
