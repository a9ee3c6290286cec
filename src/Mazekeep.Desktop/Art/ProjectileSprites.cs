/*
 * Builds the sprite definitions for shots and impact bursts, each a key, a size and a paint
 * callback. All yields them lazily and Shot wraps each painter, so no shape is drawn until a
 * consumer runs a callback with a canvas. The painters share no mutable state and layer from back
 * to front: where a shot has a glow or trail it goes on first, and the solid parts then cover its
 * inner end. Solid shapes pass through Outlined, which also disposes the path it is given.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The shots hunters fire, one per projectile look, pointing right so the host rotates them to their heading; and
/// three white impact frames the host tints to the shot's colour.
/// </summary>
internal static class ProjectileSprites
{
    /// <summary>
    /// Width and height given to each definition. The painters use literal coordinates laid out for
    /// 32, so a change here does not move or scale the art with it.
    /// </summary>
    private const int Size = 32;
    /// <summary>
    /// Sets both how many impact keys All yields and how far PaintImpact advances per step, so the
    /// last frame reaches t = 1 whatever the count.
    /// </summary>
    public const int ImpactFrames = 3;

    private static readonly SKColor Shaft = new(0xD8, 0xB8, 0x88);
    private static readonly SKColor Steel = new(0xE8, 0xEE, 0xF6);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);
    private static readonly SKColor Iron = new(0x3A, 0x3E, 0x48);

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Shot("projectile/arrow", PaintArrow);
        yield return Shot("projectile/bullet", PaintBullet);
        yield return Shot("projectile/slash", PaintSlash);
        // PaintOrb takes its colours as arguments, so a lambda binds them to fit the one-argument
        // painter that Shot expects.
        yield return Shot("projectile/magic_orb", c => PaintOrb(c, new SKColor(0xB0, 0x6A, 0xFF), new SKColor(0xE8, 0xD0, 0xFF)));
        yield return Shot("projectile/ice_shard", PaintIceShard);
        yield return Shot("projectile/fire_ball", PaintFireBall);
        yield return Shot("projectile/dagger", PaintDagger);
        yield return Shot("projectile/bomb", PaintBomb);
        yield return Shot("projectile/holy", PaintHoly);
        for (var i = 0; i < ImpactFrames; i++)
        {
            // A for loop has a single i for all its passes, and the lambda may run after the loop
            // has moved on. Without this copy, callbacks run after enumeration would all see i = 3
            // and paint t = 4/3, past the last frame.
            var step = i;
            yield return Shot($"projectile/impact{step}", c => PaintImpact(c, step));
        }
    }

    /// <summary>
    /// Adapts a canvas-only painter to the two-argument callback. The second argument is dropped,
    /// so these sprites look the same whatever it holds.
    /// </summary>
    private static SpriteDefinition Shot(string key, Action<SKCanvas> paint) => new(key, Size, Size, (canvas, _) => paint(canvas));

    private static void PaintArrow(SKCanvas canvas)
    {
        // The same line is drawn twice, 3.6 wide in ink and then 1.8 wide in wood, which leaves a
        // 0.9 ink border on each side.
        using (var ink = PaintKit.Stroke(Palette.Ink, 3.6f))
            canvas.DrawLine(5, 16, 24, 16, ink);
        using (var shaft = PaintKit.Stroke(Shaft, 1.8f))
            canvas.DrawLine(5, 16, 24, 16, shaft);
        // The head's rear notch at (24, 16) is where the shaft ends, so painting the head later
        // puts its outline over the joint.
        Outlined(canvas, PaintKit.Polygon(new(30, 16), new(22, 11.5f), new(24, 16), new(22, 20.5f)), Steel, SteelDark);
        Outlined(canvas, PaintKit.Polygon(new(3, 11), new(8, 11), new(11, 16), new(8, 21), new(3, 21), new(6, 16)), Palette.LeafTop, Palette.LeafBottom);
    }

    private static void PaintBullet(SKCanvas canvas)
    {
        using (var trail = PaintKit.Stroke(new SKColor(0xFF, 0xE0, 0x9A, 0x90), 4))
        {
            // The gradient runs from clear at x = 4 to its strongest at x = 20. The slug starts at
            // x = 16 and is painted next, which hides the trail's blunt front end.
            trail.Shader = SKShader.CreateLinearGradient(new SKPoint(4, 16), new SKPoint(20, 16),
                new[] { new SKColor(0xFF, 0xE0, 0x9A, 0), new SKColor(0xFF, 0xE0, 0x9A, 0xC0) }, SKShaderTileMode.Clamp);
            canvas.DrawLine(4, 16, 20, 16, trail);
        }
        var slug = new SKPath();
        slug.AddRoundRect(new SKRect(16, 12.5f, 28, 19.5f), 3.5f, 3.5f);
        Outlined(canvas, slug, new SKColor(0xFF, 0xD8, 0x7A), new SKColor(0xB8, 0x78, 0x2A));
        using var glint = PaintKit.Fill(new SKColor(255, 255, 255, 200));
        canvas.DrawRect(new SKRect(18, 13.8f, 25, 15), glint);
    }

    /// <summary>A crescent of sword wind, its hollow facing back along its flight.</summary>
    private static void PaintSlash(SKCanvas canvas)
    {
        using var outer = new SKPath();
        outer.AddOval(new SKRect(2, 2, 30, 30));
        using var inner = new SKPath();
        inner.AddOval(new SKRect(-6, 4, 24, 28));
        // The outer circle reaches x = 30 and the inner oval stops at x = 24, so subtracting
        // leaves a crescent 6 wide at y = 16 that tapers toward both tips. Op returns null when
        // the path operation fails; the fallback copies the full disc, so crescent and outer stay
        // separate objects that are each disposed once.
        using var crescent = outer.Op(inner, SKPathOp.Difference) ?? new SKPath(outer);
        using (var glow = PaintKit.Blurred(new SKColor(0x9C, 0xC4, 0xE8, 0xC0), 2))
            canvas.DrawPath(crescent, glow);
        using (var fill = PaintKit.Vertical(new SKRect(0, 2, 0, 30), new[] { new SKColor(0xE8, 0xF4, 0xFF), SKColors.White, new SKColor(0xB8, 0xD4, 0xF0) }, new[] { 0, 0.5f, 1 }))
            canvas.DrawPath(crescent, fill);
        using var edge = PaintKit.Stroke(new SKColor(0x4E, 0x7E, 0xB0, 0xE0), 1);
        canvas.DrawPath(crescent, edge);
    }

    private static void PaintOrb(SKCanvas canvas, SKColor colour, SKColor light)
    {
        using (var trail = PaintKit.Fill(colour.WithAlpha(0x50)))
        {
            canvas.DrawCircle(8, 16, 4, trail);
            canvas.DrawCircle(3.5f, 16, 2.5f, trail);
        }
        // Alpha reaches 0 at radius 13, the radius of the circle being filled, so the halo has no
        // hard rim. Its right side ends at 18 + 13 = 31, just inside the canvas.
        using (var halo = PaintKit.Radial(new SKPoint(18, 16), 13, colour.WithAlpha(0xC0), colour.WithAlpha(0)))
            canvas.DrawCircle(18, 16, 13, halo);
        // The gradient's centre lies 1.5 up and left of the circle's, which moves the white spot
        // off centre and makes the disc read as a ball.
        using (var core = PaintKit.Radial(new SKPoint(16.5f, 14.5f), 8, SKColors.White, light))
            canvas.DrawCircle(18, 16, 6.5f, core);
        using var ring = PaintKit.Stroke(colour, 1.2f);
        canvas.DrawCircle(18, 16, 6.5f, ring);
    }

    private static void PaintIceShard(SKCanvas canvas)
    {
        using (var glow = PaintKit.Blurred(new SKColor(0x8E, 0xE8, 0xFF, 0xA0), 2.5f))
            canvas.DrawOval(new SKRect(4, 10, 30, 22), glow);
        // The vertex at (7, 16) cuts a notch into the tail, and the third colour replaces the
        // default ink outline with dark blue.
        Outlined(canvas, PaintKit.Polygon(new(31, 16), new(18, 9), new(4, 13), new(7, 16), new(4, 19), new(18, 23)),
            new SKColor(0xE8, 0xFC, 0xFF), new SKColor(0x6A, 0xC8, 0xF0), new SKColor(0x2A, 0x6A, 0x9A));
        using var facet = PaintKit.Stroke(new SKColor(255, 255, 255, 0xD0), 1);
        canvas.DrawLine(8, 16, 29, 16, facet);
        canvas.DrawLine(18, 10, 22, 15, facet);
    }

    private static void PaintFireBall(SKCanvas canvas)
    {
        // The tail runs on to x = 20, the centre of the core, so it has to come first: the halo
        // and core then cover its front point.
        using (var tail = PaintKit.Polygon(new(2, 16), new(14, 8), new(20, 16), new(14, 24)))
        using (var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f),
                   Shader = SKShader.CreateLinearGradient(new SKPoint(2, 16), new SKPoint(20, 16), new[] { new SKColor(0xE8, 0x3A, 0x1A, 0), new SKColor(0xFF, 0x8A, 0x2A, 0xE0) }, SKShaderTileMode.Clamp) })
            canvas.DrawPath(tail, paint);
        using (var halo = PaintKit.Radial(new SKPoint(20, 16), 11, new SKColor(0xFF, 0x8A, 0x2A, 0xC0), new SKColor(0xFF, 0x4A, 0x1A, 0)))
            canvas.DrawCircle(20, 16, 11, halo);
        using var core = PaintKit.Radial(new SKPoint(21, 15), 7, new SKColor(0xFF, 0xF6, 0xC8), new SKColor(0xFF, 0x7A, 0x1E));
        canvas.DrawCircle(20, 16, 6, core);
    }

    private static void PaintDagger(SKCanvas canvas)
    {
        Outlined(canvas, PaintKit.Polygon(new(30, 16), new(15, 12.5f), new(15, 19.5f)), Steel, SteelDark);
        using (var shine = PaintKit.Stroke(new SKColor(255, 255, 255, 0xD0), 0.9f))
            canvas.DrawLine(16, 15, 27, 16, shine);
        // Parts go on from blade to pommel, each overlapping the one before. The guard covers the
        // blade's base at x = 15, the grip reaches 13 over the guard's edge at 12.5, and the
        // pommel hides the grip's end at 5. Another order would expose those seams.
        var guard = new SKPath();
        guard.AddRoundRect(new SKRect(12.5f, 9.5f, 15.5f, 22.5f), 1.3f, 1.3f);
        Outlined(canvas, guard, Palette.BerryTop, Palette.BerryBottom);
        var grip = new SKPath();
        grip.AddRoundRect(new SKRect(5, 14, 13, 18), 1.5f, 1.5f);
        Outlined(canvas, grip, Palette.Wood, Palette.WoodDark);
        var pommel = new SKPath();
        pommel.AddCircle(4.5f, 16, 2.2f);
        Outlined(canvas, pommel, Palette.GoldLight, Palette.GoldDark);
    }

    private static void PaintBomb(SKCanvas canvas)
    {
        var body = new SKPath();
        body.AddCircle(15, 18, 9);
        Outlined(canvas, body, PaintKit.Mix(Iron, SKColors.White, 0.3f), Iron);
        using (var gloss = PaintKit.Fill(new SKColor(255, 255, 255, 120)))
            canvas.DrawOval(new SKRect(9.5f, 11.5f, 15, 15.5f), gloss);
        // The cap overlaps the body's upper right curve, the fuse starts on the cap's top edge at
        // y = 7.5, and the spark comes last to cover the fuse's end.
        var cap = new SKPath();
        cap.AddRect(new SKRect(18, 7.5f, 23, 11.5f));
        Outlined(canvas, cap, Palette.StoneLight, Palette.StoneDark);
        using (var fuse = PaintKit.Stroke(Palette.Wood, 1.6f))
        using (var path = new SKPath())
        {
            path.MoveTo(21.5f, 7.5f);
            path.QuadTo(23, 3.5f, 26.5f, 4.5f);
            canvas.DrawPath(path, fuse);
        }
        using (var spark = PaintKit.Radial(new SKPoint(27, 4.5f), 4, SKColors.White, new SKColor(0xFF, 0xA0, 0x30, 0)))
            canvas.DrawCircle(27, 4.5f, 4, spark);
    }

    /// <summary>The heroes' shot: a bright gold star in a white halo.</summary>
    private static void PaintHoly(SKCanvas canvas)
    {
        var centre = new SKPoint(17, 16);
        // The halo just touches the right edge, 17 + 15 = 32, so a larger radius would be cut off
        // there.
        using (var halo = PaintKit.Radial(centre, 15, new SKColor(0xFF, 0xF4, 0xB8, 0xD0), new SKColor(0xFF, 0xE0, 0x70, 0)))
            canvas.DrawCircle(centre, 15, halo);
        using (var trail = PaintKit.Fill(new SKColor(0xFF, 0xF0, 0xA8, 0x70)))
            canvas.DrawOval(new SKRect(1, 13.5f, 14, 18.5f), trail);
        var star = UnitMarkSprites.Star(centre, 9, 4);
        Outlined(canvas, star, SKColors.White, Palette.GoldLight, Palette.GoldDark);
    }

    /// <summary>A white burst: a ring that widens and thins with four sparks flying out.</summary>
    private static void PaintImpact(SKCanvas canvas, int step)
    {
        // Steps 0 to 2 give t = 1/3, 2/3 and 1, so the ring's radius goes 7, 10, 13 while its
        // stroke thins from about 2.7 to 1.6.
        var t = (step + 1f) / ImpactFrames;
        var centre = new SKPoint(16, 16);
        // The factor falls from about 0.97 to 0.6. It must not pass 1, because the product is cast
        // to a byte: at t = 0 it would be 1.15 and the product would exceed 255.
        var alpha = (byte)(255 * (1.15f - 0.55f * t));
        if (step == 0)
            using (var flash = PaintKit.Radial(centre, 9, SKColors.White, SKColors.White.WithAlpha(0)))
                canvas.DrawCircle(centre, 9, flash);
        using (var ring = PaintKit.Stroke(SKColors.White.WithAlpha(alpha), 3.2f - 1.6f * t))
            canvas.DrawCircle(centre, 4 + 9 * t, ring);
        using var spark = PaintKit.Stroke(SKColors.White.WithAlpha(alpha), 2.2f - t);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns offset by an eighth put the sparks on the diagonals. Each is a dash 3
            // long, from 8 to 11 off the centre in the first frame and 12 to 15 in the last.
            var angle = i * MathF.PI / 2 + MathF.PI / 4;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            float from = 6 + 6 * t, to = 9 + 6 * t;
            canvas.DrawLine(centre.X + c * from, centre.Y + s * from, centre.X + c * to, centre.Y + s * to, spark);
        }
    }

    /// <summary>Fills and outlines a shape, then disposes it.</summary>
    private static void Outlined(SKCanvas canvas, SKPath path, SKColor light, SKColor dark, SKColor? edge = null)
    {
        // Ownership of the path passes to this method, so callers hand over a fresh one and must
        // not use it afterwards.
        using (path)
        {
            // The gradient is fitted to the path's own bounds, so the shading follows the shape
            // wherever it sits on the canvas.
            using (var fill = PaintKit.Vertical(path.Bounds, light, dark))
                canvas.DrawPath(path, fill);
            using var outline = PaintKit.Stroke(edge ?? Palette.Ink, 1.2f);
            canvas.DrawPath(path, outline);
        }
    }
}
