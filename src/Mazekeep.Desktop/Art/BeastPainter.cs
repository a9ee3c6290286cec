/*
 * A species is a Build with measurements plus one tail and one head painter, which Quadruped
 * combines into a whole animal facing right. Quadruped paints from the far side to the near side
 * and passes the tail and head the body oval already moved for the current frame, so parts placed
 * relative to it stay attached. Pose, colours and the boss flag come from the brush; nothing is
 * kept between calls. Y grows downwards, so subtracting moves a part up.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Four-legged animals seen from the side and a little above, trotting with diagonal leg pairs. Each species
/// adds its own head and tail to the shared body.
/// </summary>
internal static class BeastPainter
{
    /// <summary>Body oval, leg spacing and leg build of one species.</summary>
    private readonly record struct Build(SKRect Body, float RearX, float FrontX, float LegWidth, float BellyShade, float CrownRise = 0);

    private static readonly SKColor Hoof = new(0x4A, 0x36, 0x2C);
    private static readonly SKColor Tusk = new(0xFA, 0xF2, 0xDC);

    public static void Pig(MonsterBrush b) => Quadruped(b, new Build(new SKRect(13, 31, 46, 51), 20, 39, 5, 0.2f), PigTail, PigHead);

    /// <summary>
    /// The negative CrownRise sets the crown one unit below the top of the back, whereas the wolf's
    /// 6 lifts it clear of a higher head.
    /// </summary>
    public static void Boar(MonsterBrush b) => Quadruped(b, new Build(new SKRect(11, 28, 45, 50), 18, 38, 5, 0.3f, CrownRise: -1), BoarTail, BoarHead);

    public static void Dog(MonsterBrush b) => Quadruped(b, new Build(new SKRect(15, 30, 44, 45), 20, 39, 4, 0.15f), DogTail, DogHead);

    public static void Wolf(MonsterBrush b) => Quadruped(b, new Build(new SKRect(12, 29, 45, 45), 18, 40, 4.2f, 0.25f, CrownRise: 6), WolfTail, WolfHead);

    /// <summary>
    /// Order matters here: far legs and tail go first so that the body hides where they join, and
    /// near legs and head go over it. The far pair is darker, shifted 2.5 to the right and set one
    /// unit higher, which suggests depth.
    /// </summary>
    private static void Quadruped(MonsterBrush b, Build build, Action<MonsterBrush, SKRect> tail, Action<MonsterBrush, SKRect> head)
    {
        var canvas = b.Canvas;
        var farColour = b.Skin.Dark;
        var nearColour = b.Skin.Mid;
        var body = build.Body;
        // SKRect is a struct, so this moves a local copy and leaves the Build as it was.
        body.Offset(0, -b.Frame.Bob * 1.3f);
        // The far rear leg shares its phase of pi with the near front leg, and the other two share
        // 0. That pairing is what makes the gait a diagonal trot; changing one offset alone breaks
        // it.
        Leg(b, build.RearX + 2.5f, body.Bottom - 4, build.LegWidth, MathF.PI, farColour);
        Leg(b, build.FrontX + 2.5f, body.Bottom - 4, build.LegWidth, 0, farColour);
        tail(b, body);
        b.Oval(body, b.Skin.Light, b.Skin.Mid);
        // BellyShade is a fraction from 0 to 1 that becomes the opacity: the boar's 0.3 gives 76
        // of 255. A value above 1 would not fit the byte.
        using (var belly = PaintKit.Fill(PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.2f).WithAlpha((byte)(255 * build.BellyShade))))
            canvas.DrawOval(new SKRect(body.Left + 5, body.MidY + 2, body.Right - 5, body.Bottom - 1), belly);
        b.Gloss(new SKRect(body.Left + 6, body.Top + 2, body.MidX + 4, body.Top + 7), 70);
        Leg(b, build.RearX, body.Bottom - 3, build.LegWidth, 0, nearColour);
        Leg(b, build.FrontX, body.Bottom - 3, build.LegWidth, MathF.PI, nearColour);
        head(b, body);
        b.Crown(body.Right + 2, body.Top - build.CrownRise, 12, tilt: 10);
    }

    private static void Leg(MonsterBrush b, float hipX, float hipY, float width, float offset, SKColor colour)
    {
        // The foot is measured from the ground line, not from the hip, so it stays planted while
        // the body bobs and the leg changes length. Swing moves it up to 4 units per unit of
        // swing, and Raise only lifts it.
        var foot = new SKPoint(hipX + b.Frame.Swing(offset) * 4, MonsterBrush.FootY - 1.5f - b.Frame.Raise(offset) * 3);
        b.Limb(new SKPoint(hipX, hipY), foot, width, colour);
        // The hoof reaches further forward than back, so the toes point right: at width 5 it
        // extends 2.75 behind the foot and 3.75 ahead.
        b.Oval(new SKRect(foot.X - width * 0.55f, foot.Y - 0.5f, foot.X + width * 0.75f, foot.Y + 2), Hoof, Palette.Ink);
    }

    private static void PigHead(MonsterBrush b, SKRect body)
    {
        var cx = body.Right - 1;
        var cy = body.Top + 7;
        // The ear comes before the head circle, which then covers its base.
        b.Polygon(b.Skin.Mid, b.Skin.Dark, new(cx - 6, cy - 5), new(cx - 5, cy - 13), new(cx + 1, cy - 7));
        b.Circle(cx, cy, 9, b.Skin.Light, b.Skin.Mid);
        b.Oval(new SKRect(cx + 5, cy - 1, cx + 12, cy + 7), b.Skin.Light, b.Skin.Dark);
        b.Spot(cx + 8, cy + 3, 0.9f, Palette.Ink);
        b.Spot(cx + 10.5f, cy + 3, 0.9f, Palette.Ink);
        b.Eye(cx + 2, cy - 2.5f, 2.4f);
        b.Spot(cx + 1, cy + 3.5f, 1.8f, b.Skin.Accent.WithAlpha(0x90));
    }

    private static void PigTail(MonsterBrush b, SKRect body)
    {
        using var curl = new SKPath();
        curl.MoveTo(body.Left + 1, body.Top + 7);
        curl.CubicTo(body.Left - 5, body.Top + 2, body.Left - 7, body.Top + 9, body.Left - 3, body.Top + 9);
        curl.QuadTo(body.Left - 1, body.Top + 7, body.Left - 4, body.Top + 5);
        // An open curve is outlined by stroking it twice: the ink stroke is wider by one outline
        // width on each side, and the skin stroke on top leaves just that margin visible.
        using (var ink = PaintKit.Stroke(Palette.Ink, 2 + b.OutlineWidth * 2))
            b.Canvas.DrawPath(curl, ink);
        using var fill = PaintKit.Stroke(b.Skin.Mid, 2);
        b.Canvas.DrawPath(curl, fill);
    }

    private static void BoarHead(MonsterBrush b, SKRect body)
    {
        var cx = body.Right - 1;
        var cy = body.Top + 9;
        b.Polygon(b.Skin.Mid, b.Skin.Dark, new(cx - 5, cy - 5), new(cx - 6, cy - 13), new(cx + 1, cy - 7));
        b.Polygon(b.Skin.Light, b.Skin.Dark, new(cx - 8, cy - 8), new(cx + 3, cy - 8), new(cx + 14, cy + 1), new(cx + 13, cy + 7), new(cx - 6, cy + 8));
        b.Oval(new SKRect(cx + 10, cy - 1, cx + 16, cy + 7), PaintKit.Mix(b.Skin.Light, Palette.HeartLight, 0.3f), b.Skin.Dark);
        b.Spot(cx + 13.5f, cy + 3, 0.9f, Palette.Ink);
        // The factor both lengthens and thickens the tusk. Its tip goes from (cx + 13, cy - 2) at
        // width 2 to (cx + 14, cy - 3.5) at width 3 for a boss.
        var tusk = b.IsBoss ? 1.5f : 1f;
        b.Curve(new SKPoint(cx + 8, cy + 6), new SKPoint(cx + 12, cy + 8), new SKPoint(cx + 11 + 2 * tusk, cy + 1 - 3 * tusk), 2 * tusk, Tusk);
        b.Eye(cx + 2, cy - 3, 2.2f, b.Skin.Accent);
        // The brow drops 1.5 units towards the snout, which gives the eye its scowl.
        using var brow = PaintKit.Stroke(Palette.Ink, 1.3f);
        b.Canvas.DrawLine(cx - 1, cy - 6.5f, cx + 5, cy - 5, brow);
    }

    private static void BoarTail(MonsterBrush b, SKRect body)
    {
        // The bristled ridge along the back goes behind the body with the tail.
        using var mane = new SKPath();
        mane.MoveTo(body.Left + 4, body.Top + 6);
        for (var i = 0; i <= 8; i++)
        {
            var x = body.Left + 5 + i * (body.Width - 6) / 8;
            // Even points form the bristle tips, 3 above the top of the body, and odd points the
            // gaps, 1 below it. The last term raises the ridge towards the head, so the final tip
            // at i = 8 stands 5.4 above. The body painted afterwards hides the lower edge.
            var y = body.Top + 2 - (i % 2 == 0 ? 5 : 1) - i * 0.3f;
            mane.LineTo(x, y);
        }
        mane.LineTo(body.Right - 2, body.Top + 8);
        mane.Close();
        b.Shape(mane, b.Skin.Dark, PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.5f));
        b.Limb(new SKPoint(body.Left + 1, body.Top + 8), new SKPoint(body.Left - 4, body.Top + 15), 1.6f, b.Skin.Dark);
        b.Oval(new SKRect(body.Left - 6.5f, body.Top + 14, body.Left - 2.5f, body.Top + 19), b.Skin.Dark, Palette.Ink);
    }

    private static void DogHead(MonsterBrush b, SKRect body)
    {
        var cx = body.Right + 1;
        var cy = body.Top - 1;
        b.Limb(new SKPoint(body.Right - 6, body.Top + 6), new SKPoint(cx, cy + 2), 7, b.Skin.Light);
        b.Circle(cx, cy, 7.5f, b.Skin.Light, b.Skin.Mid);
        b.Oval(new SKRect(cx + 3, cy - 0.5f, cx + 12, cy + 6), b.Skin.Light, b.Skin.Mid);
        b.Spot(cx + 11, cy + 1.2f, 1.7f, Palette.Ink);
        // The tongue hangs out only while the dog is neither hit nor dying.
        if (!b.Frame.IsHit && b.Frame.Death == 0)
            b.Oval(new SKRect(cx + 6, cy + 5, cx + 9, cy + 10), Palette.HeartLight, Palette.Heart);
        // Applied to the lower end of the ear only, so the ear swings from a fixed root.
        var flop = b.Frame.Swing() * 1.5f;
        using (var ear = new SKPath())
        {
            ear.MoveTo(cx - 5, cy - 5);
            ear.QuadTo(cx - 1, cy - 8, cx, cy - 4);
            ear.QuadTo(cx - 1 + flop, cy + 5, cx - 5 + flop, cy + 6);
            ear.Close();
            b.Shape(ear, b.Skin.Dark, PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.4f));
        }
        b.Eye(cx + 3, cy - 2.5f, 2.2f);
        var neck = new SKPoint(body.Right - 3, body.Top + 3.5f);
        // The collar runs along (5, 7), at right angles to the neck's (7, -5), and is painted
        // after the neck so that it wraps over it. Moving either end of the neck means turning the
        // collar too.
        b.Limb(new SKPoint(neck.X - 2.5f, neck.Y - 3.5f), new SKPoint(neck.X + 2.5f, neck.Y + 3.5f), 2.2f, b.Skin.Accent);
        b.Circle(neck.X + 3, neck.Y + 5, 1.7f, Palette.GoldLight, Palette.Gold);
    }

    private static void DogTail(MonsterBrush b, SKRect body)
    {
        // Only the tip takes the wag; the root stays put just inside the body oval.
        var wag = b.Frame.Swing() * 3;
        b.Curve(new SKPoint(body.Left + 2, body.Top + 5), new SKPoint(body.Left - 6, body.Top + 2), new SKPoint(body.Left - 4 + wag, body.Top - 8), 3, b.Skin.Mid);
    }

    private static void WolfHead(MonsterBrush b, SKRect body)
    {
        var cx = body.Right + 1;
        var cy = body.Top - 1;
        // The ruff bridges body and head, so it precedes the skull. The far ear also comes before
        // the skull and the near ear after it, which sets the two ears at different depths.
        using (var ruff = PaintKit.Polygon(new(body.Right - 12, body.Top + 1), new(body.Right - 8, body.Top - 4), new(cx - 2, cy - 4),
                   new(cx + 2, cy + 7), new(body.Right - 4, body.Bottom - 3), new(body.Right - 9, body.Bottom - 5), new(body.Right - 13, body.Top + 9)))
            b.Shape(ruff, b.Skin.Light, b.Skin.Mid);
        b.Polygon(b.Skin.Mid, b.Skin.Dark, new(cx - 5, cy - 4), new(cx - 3, cy - 13), new(cx + 1, cy - 5));
        b.Polygon(b.Skin.Light, b.Skin.Mid, new(cx - 6, cy - 5), new(cx + 3, cy - 6), new(cx + 15, cy + 1), new(cx + 14, cy + 4.5f), new(cx + 4, cy + 7), new(cx - 6, cy + 5));
        b.Spot(cx + 14, cy + 1.5f, 1.6f, Palette.Ink);
        b.Polygon(b.Skin.Light, b.Skin.Dark, new(cx + 1, cy - 5), new(cx + 3, cy - 14), new(cx + 6, cy - 4));
        using (var mouth = PaintKit.Stroke(Palette.Ink, 1.1f))
            b.Canvas.DrawLine(cx + 6, cy + 4.5f, cx + 13, cy + 3.5f, mouth);
        b.Eye(cx + 4, cy - 1.5f, 2f, b.Skin.Accent);
        // Painted last so that the boss's red slash crosses over the eye.
        if (b.IsBoss) b.Line(new SKPoint(cx + 1, cy - 4), new SKPoint(cx + 5, cy + 3), 1.2f, Palette.HeartDark);
    }

    private static void WolfTail(MonsterBrush b, SKRect body)
    {
        // Shifts the tip and both control points vertically, while the two root points stay fixed
        // under the body. The pale spot below adds the same value to remain on the tip.
        var swish = b.Frame.Swing() * 2;
        using var tail = new SKPath();
        tail.MoveTo(body.Left + 4, body.Top + 3);
        tail.QuadTo(body.Left - 8, body.Top + 1 + swish, body.Left - 12, body.Top + 13 + swish);
        tail.QuadTo(body.Left - 4, body.Top + 12 + swish, body.Left + 4, body.Top + 10);
        tail.Close();
        b.Shape(tail, b.Skin.Mid, b.Skin.Dark);
        b.Spot(body.Left - 10.5f, body.Top + 12 + swish, 1.8f, b.Skin.Light);
    }
}
