/*
 * Draws a hunter's melee or casting weapon together with the arms that hold it. Sword, Staff and
 * Daggers each read the frame's phase, choose a hand position from the rig and an angle for the
 * weapon, and then paint effects, weapon and arms in that order, so the fists close over the
 * grips. The hand choices test idle, wind-up and release, and their last branch serves the
 * remaining phase, the follow-through. Blade and Knife build their outlines from a hand point and
 * a direction, so one shape serves the different poses.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Swords, staves and daggers: raised, swung or cast with a crescent or a burst, then carried through.</summary>
internal static class HunterBladePainter
{
    private static readonly SKColor Steel = new(0xE8, 0xEE, 0xF6);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);
    private static readonly SKColor Hilt = new(0x5A, 0x3A, 0x22);

    public static void Sword(HunterBrush b, HunterRig rig, float length, float width, bool shield = false)
    {
        var f = b.Frame;
        // Negative y points up: the blade stands nearly upright at rest, tips back behind the
        // raised hand, cuts forward, then drops below level.
        var (hand, aim) = f.IsIdle ? (rig.Front(4, 6), HunterMath.Unit(0.2f, -1))
            : f.IsWindUp ? (rig.Front(5, -15), HunterMath.Unit(-1, -0.4f))
            : f.IsRelease ? (rig.Front(9, -1), HunterMath.Unit(1, -0.25f))
            : (rig.Front(7, 6), HunterMath.Unit(0.8f, 0.6f));
        // The crescents come before the blade so that the steel stays on top. They are centred on
        // the shoulder and sized from the blade length, so a longer sword sweeps wider.
        if (f.IsRelease) HunterGearPainter.Swoosh(b, rig.FrontShoulder, length + 6, -125, 120, 0xD0);
        if (f.IsFollowThrough) HunterGearPainter.Swoosh(b, rig.FrontShoulder, length + 5, -30, 60, 0x70);
        if (shield) Shield(b, f.IsWindUp ? rig.Back(0, 3) : rig.Back(-1, 7));
        Blade(b, hand, aim, length, width);
        // Width alone decides the grip. Above 3, the back arm reaches to 2.5 behind the hand, the
        // same distance at which Blade puts the pommel; at 3 or below, no back arm is drawn here.
        var twoHanded = width > 3;
        if (twoHanded) HunterPainter.Arm(b, rig.BackShoulder, HunterMath.Along(hand, aim, -2.5f), far: false);
        HunterPainter.Arm(b, rig.FrontShoulder, hand, far: false);
    }

    public static void Staff(HunterBrush b, HunterRig rig)
    {
        var f = b.Frame;
        var hand = f.IsIdle ? rig.Front(4, 6) : f.IsWindUp ? rig.Front(3, -6) : f.IsRelease ? rig.Front(9, -2) : rig.Front(5, 3);
        // On release the staff tilts forward, its foot 5 behind the hand and its head 7 ahead. The
        // last branch serves both idle and wind-up, where it stands almost upright.
        var (foot, head) = f.IsRelease ? (new SKPoint(hand.X - 5, hand.Y + 7), new SKPoint(hand.X + 7, hand.Y - 16))
            : f.IsFollowThrough ? (new SKPoint(hand.X - 1, hand.Y + 9), new SKPoint(hand.X + 4, hand.Y - 19))
            : (new SKPoint(hand.X + 0.5f, hand.Y + 9), new SKPoint(hand.X + 1.5f, hand.Y - 19));
        var pole = b.Look.IsHero ? Palette.Gold : Palette.WoodDark;
        b.Limb(foot, head, 2.2f, pole);
        var claw = b.Look.Trim ?? PaintKit.Mix(Palette.Wood, SKColors.White, 0.15f);
        // Two mirrored curves meet 5.5 above the staff's head and form a cradle. The orb is
        // painted afterwards, so it glows over them.
        b.Curve(new SKPoint(head.X - 3.5f, head.Y + 1.5f), new SKPoint(head.X - 3, head.Y - 5), new SKPoint(head.X, head.Y - 5.5f), 1.4f, claw);
        b.Curve(new SKPoint(head.X + 3.5f, head.Y + 1.5f), new SKPoint(head.X + 3, head.Y - 5), new SKPoint(head.X, head.Y - 5.5f), 1.4f, claw);

        var orb = new SKPoint(head.X, head.Y - 2);
        // The orb swells from 2.4 through 3.4 to 4.2 at release, then shrinks to 2.6. Rays start
        // at 5.5 from its centre, which clears the largest size.
        var radius = f.IsIdle ? 2.4f : f.IsWindUp ? 3.4f : f.IsRelease ? 4.2f : 2.6f;
        b.Glow(orb.X, orb.Y, radius, b.Look.Glow);
        if (f.IsRelease) Rays(b, orb, 11, b.Look.Glow);
        if (f.IsWindUp || f.IsFollowThrough) Sparkles(b, orb, f.IsWindUp ? 7 : 10, b.Look.Glow, f.IsWindUp ? (byte)0xE0 : (byte)0x90);
        HunterPainter.Arm(b, rig.FrontShoulder, hand, far: false);
    }

    public static void Daggers(HunterBrush b, HunterRig rig, bool twin)
    {
        var f = b.Frame;
        if (twin)
        {
            var back = f.IsIdle ? rig.Back(-1, 7) : f.IsWindUp ? rig.Front(-2, 3) : f.IsRelease ? rig.Front(4, 2) : rig.Back(1, 6);
            // On release the second knife is left out while its arm is still drawn; it returns in
            // the follow-through.
            if (!f.IsRelease) Knife(b, back, f.IsWindUp ? HunterMath.Unit(1, -0.3f) : HunterMath.Unit(0.9f, 0.5f));
            HunterPainter.Arm(b, rig.BackShoulder, back, far: false);
        }
        var hand = f.IsIdle ? rig.Front(4, 6) : f.IsWindUp ? rig.Front(-12, -5) : f.IsRelease ? rig.Front(10, -1) : rig.Front(7, 5);
        // Follow-through has no case here because the knife has been thrown, leaving the front
        // hand empty.
        if (f.IsIdle) Knife(b, hand, HunterMath.Unit(0.8f, -0.6f));
        if (f.IsWindUp) Knife(b, hand, HunterMath.Unit(0.3f, -1));
        if (f.IsRelease)
        {
            // The thrown knife uses a point 8 ahead of the fist as its hand, so its blade spans
            // 9.5 to 15.5 units beyond the real one.
            var flying = new SKPoint(hand.X + 8, hand.Y - 1);
            HunterGearPainter.Whoosh(b, new SKPoint(hand.X - 2, hand.Y - 1), new SKPoint(flying.X - 1, flying.Y));
            Knife(b, flying, HunterMath.Unit(1, 0));
        }
        HunterPainter.Arm(b, rig.FrontShoulder, hand, far: false);
    }

    /// <summary>
    /// The aim must have length 1, since the offsets along and across the blade are multiplied
    /// straight from it.
    /// </summary>
    private static void Blade(HunterBrush b, SKPoint hand, SKPoint aim, float length, float width)
    {
        var root = HunterMath.Along(hand, aim, 2.5f);
        var tip = HunterMath.Along(hand, aim, length);
        b.Aura(root, tip, width + 4, b.Look.Glow);
        // Turning the aim a quarter circle gives the blade's half-width: aim (1, 0) with width 4
        // yields (0, 2).
        var side = new SKPoint(-aim.Y * width / 2, aim.X * width / 2);
        // Here the edges stop running parallel and taper to the tip. With length 20 and width 3
        // the taper starts 16.4 from the hand; a length under about 1.2 widths plus 2.5 would put
        // it behind the root.
        var shoulder = HunterMath.Along(hand, aim, length - width * 1.2f);
        b.Polygon(Steel, SteelDark,
            new(root.X + side.X, root.Y + side.Y), new(shoulder.X + side.X, shoulder.Y + side.Y), tip,
            new(shoulder.X - side.X, shoulder.Y - side.Y), new(root.X - side.X, root.Y - side.Y));
        b.Line(HunterMath.Along(root, aim, 1), HunterMath.Along(shoulder, aim, -1), 0.8f, new SKColor(255, 255, 255, 0xC0));
        // A hero's gold wins over any trim, and the plain hilt colour applies only when there is
        // no trim.
        var guard = b.Look.IsHero ? Palette.Gold : b.Look.Trim ?? Hilt;
        var across = new SKPoint(-aim.Y * (width + 2.5f), aim.X * (width + 2.5f));
        b.Limb(new SKPoint(root.X + across.X, root.Y + across.Y), new SKPoint(root.X - across.X, root.Y - across.Y), 1.6f, guard);
        var pommel = HunterMath.Along(hand, aim, -2.5f);
        b.Limb(pommel, root, 1.8f, Hilt);
        b.Spot(pommel.X, pommel.Y, 1.2f, guard);
    }

    private static void Knife(HunterBrush b, SKPoint hand, SKPoint aim)
    {
        // The size is fixed, 6 units of blade starting 1.5 from the hand, and the outline is a
        // plain triangle with no parallel section.
        var root = HunterMath.Along(hand, aim, 1.5f);
        var tip = HunterMath.Along(hand, aim, 7.5f);
        b.Aura(root, tip, 3.5f, b.Look.Glow);
        var side = new SKPoint(-aim.Y * 1.2f, aim.X * 1.2f);
        b.Polygon(Steel, SteelDark, new(root.X + side.X, root.Y + side.Y), tip, new(root.X - side.X, root.Y - side.Y));
        var guard = b.Look.IsHero ? Palette.Gold : b.Look.Trim ?? Hilt;
        b.Limb(new SKPoint(root.X + side.X * 2, root.Y + side.Y * 2), new SKPoint(root.X - side.X * 2, root.Y - side.Y * 2), 1.2f, guard);
    }

    private static void Shield(HunterBrush b, SKPoint hand)
    {
        using var shield = new SKPath();
        shield.MoveTo(hand.X - 5.5f, hand.Y - 7);
        shield.LineTo(hand.X + 5, hand.Y - 7);
        // The bottom point lies at -0.25, midway between the sides at -5.5 and +5, and the upright
        // of the cross follows the same line.
        shield.QuadTo(hand.X + 5, hand.Y + 4, hand.X - 0.25f, hand.Y + 7.5f);
        shield.QuadTo(hand.X - 5.5f, hand.Y + 4, hand.X - 5.5f, hand.Y - 7);
        shield.Close();
        b.Shape(shield, b.Colours.Mid, b.Colours.Dark);
        b.Line(new SKPoint(hand.X - 0.25f, hand.Y - 5.5f), new SKPoint(hand.X - 0.25f, hand.Y + 5), 1.5f, b.Look.Accent);
        b.Line(new SKPoint(hand.X - 4, hand.Y - 2.5f), new SKPoint(hand.X + 3.5f, hand.Y - 2.5f), 1.5f, b.Look.Accent);
    }

    private static void Rays(HunterBrush b, SKPoint centre, float length, SKColor colour)
    {
        using var paint = PaintKit.Stroke(PaintKit.Mix(colour, SKColors.White, 0.5f).WithAlpha(0xD0), 1.3f);
        for (var i = 0; i < 8; i++)
        {
            // The extra eighth of pi turns the burst by 22.5 degrees, so rays fall at 22.5, 67.5
            // and so on, and none lies level or upright. The length should exceed 5.5, where the
            // rays begin.
            var angle = i * MathF.PI / 4 + MathF.PI / 8;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            b.Canvas.DrawLine(centre.X + c * 5.5f, centre.Y + s * 5.5f, centre.X + c * length, centre.Y + s * length, paint);
        }
    }

    private static void Sparkles(HunterBrush b, SKPoint centre, float spread, SKColor colour, byte alpha)
    {
        var sparkle = PaintKit.Mix(colour, SKColors.White, 0.4f).WithAlpha(alpha);
        for (var i = 0; i < 5; i++)
        {
            // Five dots at 72-degree steps on an oval flattened to 80% height. Nothing is random,
            // so the same phase gives the same pattern, with radii alternating between 0.9 and
            // 1.4.
            var angle = i * MathF.PI * 2 / 5 + 0.4f;
            b.Spot(centre.X + MathF.Cos(angle) * spread, centre.Y + MathF.Sin(angle) * spread * 0.8f, 0.9f + (i % 2) * 0.5f, sparkle);
        }
    }
}
