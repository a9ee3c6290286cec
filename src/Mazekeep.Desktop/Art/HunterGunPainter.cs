/*
 * Draws the arms and weapon of hunters who carry a musket, a pair of pistols or a bomb. Each of
 * the three entry points turns the frame's pose into hand and muzzle points taken from the rig,
 * then paints back to front, so later shapes cover earlier ones. Musket and Pistols share
 * Discharge for flash and smoke, while Bomb uses Sphere and borrows the Whoosh streak. Nothing is
 * remembered between calls: the pose comes from the brush's frame and the colours from its look.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The shooter's gear: muskets and pistols that aim, flash and smoke; a bomb lit, hurled and gone.</summary>
internal static class HunterGunPainter
{
    private static readonly SKColor Barrel = new(0x4A, 0x50, 0x5C);
    private static readonly SKColor Iron = new(0x3A, 0x3E, 0x48);
    private static readonly SKColor Flash = new(0xFF, 0xB0, 0x40);
    private static readonly SKColor Smoke = new(0xE8, 0xE4, 0xDC, 0xC0);

    public static void Musket(HunterBrush b, HunterRig rig)
    {
        var f = b.Frame;
        // Recoil is added to both ends of the gun, so it slides back without changing length: butt
        // x goes from -4 to -6 and muzzle x from 21 to 19, 25 apart either way.
        var recoil = f.IsRelease ? -2f : 0;
        var butt = f.IsIdle ? rig.Front(-6, 9) : rig.Front(-4 + recoil, -2);
        var muzzle = f.IsIdle ? rig.Front(9, -12) : f.IsFollowThrough ? rig.Front(20, -5) : rig.Front(21 + recoil, -3);
        b.Aura(butt, muzzle, 4, b.Look.Glow);
        b.Limb(HunterMath.Lerp(butt, muzzle, 0.3f), muzzle, 1.9f, Barrel);
        b.Limb(butt, HunterMath.Lerp(butt, muzzle, 0.5f), 3.2f, Palette.Wood);
        var bands = b.Look.IsHero ? Palette.Gold : b.Look.Trim ?? Palette.StoneLight;
        foreach (var t in new[] { 0.55f, 0.8f })
        {
            var at = HunterMath.Lerp(butt, muzzle, t);
            b.Spot(at.X, at.Y, 1.3f, bands);
        }
        Discharge(b, muzzle, HunterMath.Direction(butt, muzzle), f.IsRelease, f.IsFollowThrough);
        // The hands sit at fractions of the gun's length, 0.2 and 0.52, so they stay on it in each
        // pose without offsets of their own.
        HunterPainter.Arm(b, rig.BackShoulder, HunterMath.Lerp(butt, muzzle, 0.2f), far: false);
        HunterPainter.Arm(b, rig.FrontShoulder, HunterMath.Lerp(butt, muzzle, 0.52f), far: false);
    }

    /// <summary>
    /// The pistols fire in turn: the front one on release, the back one on follow-through while the
    /// front one smokes and kicks upward.
    /// </summary>
    public static void Pistols(HunterBrush b, HunterRig rig)
    {
        var f = b.Frame;
        var (backHand, backAim) = f.IsIdle ? (rig.Back(-1, 8), HunterMath.Unit(0.4f, 1)) : (rig.Front(4, 1), HunterMath.Unit(1, f.IsFollowThrough ? 0 : 0.15f));
        var (frontHand, frontAim) = f.IsIdle ? (rig.Front(3, 7), HunterMath.Unit(0.6f, 1))
            : f.IsFollowThrough ? (rig.Front(9, -4), HunterMath.Unit(1, -0.6f)) : (rig.Front(10, -3), HunterMath.Unit(1, 0));
        var backMuzzle = Pistol(b, backHand, backAim);
        Discharge(b, backMuzzle, backAim, f.IsFollowThrough, smoking: false);
        HunterPainter.Arm(b, rig.BackShoulder, backHand, far: false);
        var frontMuzzle = Pistol(b, frontHand, frontAim);
        Discharge(b, frontMuzzle, frontAim, f.IsRelease, f.IsFollowThrough);
        HunterPainter.Arm(b, rig.FrontShoulder, frontHand, far: false);
    }

    public static void Bomb(HunterBrush b, HunterRig rig)
    {
        var f = b.Frame;
        var pouch = new SKPoint(rig.Torso.Left + 1, rig.Torso.Bottom - 1);
        b.Oval(new SKRect(pouch.X - 3, pouch.Y - 2.5f, pouch.X + 3, pouch.Y + 3), b.Look.Accent, PaintKit.Mix(b.Look.Accent, Palette.Ink, 0.45f));
        HunterPainter.Arm(b, rig.BackShoulder, rig.Back(-2, 7), far: false);
        var hand = f.IsIdle ? rig.Front(4, 6) : f.IsWindUp ? rig.Front(-13, -6) : f.IsRelease ? rig.Front(9, -6) : rig.Front(8, 3);
        HunterPainter.Arm(b, rig.FrontShoulder, hand, far: false);
        // The bomb sits in front of the fist that holds it.
        if (f.IsIdle || f.IsWindUp) Sphere(b, new SKPoint(hand.X + 1, hand.Y - 2), f.IsWindUp);
        // On release the fist is already empty and the bomb is drawn 7 ahead and 5 above it; on
        // follow-through no bomb is drawn.
        if (f.IsRelease)
        {
            var flying = new SKPoint(hand.X + 7, hand.Y - 5);
            HunterGearPainter.Whoosh(b, new SKPoint(hand.X - 4, hand.Y + 2), new SKPoint(flying.X - 4, flying.Y + 1));
            Sphere(b, flying, lit: true);
        }
    }

    /// <summary>A small pistol gripped at <paramref name="hand"/>; returns its muzzle.</summary>
    private static SKPoint Pistol(HunterBrush b, SKPoint hand, SKPoint aim)
    {
        var muzzle = HunterMath.Along(hand, aim, 7);
        b.Aura(hand, muzzle, 3.5f, b.Look.Glow);
        b.Limb(hand, muzzle, 2.1f, Barrel);
        // The grip is the aim turned a quarter circle, 2.5 long, and pulled back by one aim
        // length. For a level aim of (1, 0) it ends 1 behind and 2.5 below the hand.
        var grip = new SKPoint(hand.X - aim.Y * 2.5f - aim.X, hand.Y + aim.X * 2.5f - aim.Y);
        b.Limb(hand, grip, 2.2f, b.Look.IsHero ? Palette.Gold : Palette.Wood);
        return muzzle;
    }

    /// <summary>
    /// Distances here are measured along the aim, so it must have length 1 or flash and smoke
    /// change size and place.
    /// </summary>
    private static void Discharge(HunterBrush b, SKPoint muzzle, SKPoint aim, bool firing, bool smoking)
    {
        if (firing)
        {
            var centre = HunterMath.Along(muzzle, aim, 2.5f);
            b.Glow(centre.X, centre.Y, 2.8f, Flash);
            using var burst = PaintKit.Polygon(
                HunterMath.Along(muzzle, aim, 8), new(centre.X - aim.Y * 3, centre.Y + aim.X * 3), muzzle, new(centre.X + aim.Y * 3, centre.Y - aim.X * 3));
            using var paint = PaintKit.Fill(new SKColor(0xFF, 0xE8, 0x9A, 0xE0));
            b.Canvas.DrawPath(burst, paint);
        }
        if (!smoking) return;
        using var puff = PaintKit.Fill(Smoke);
        for (var i = 0; i < 3; i++)
        {
            // Puffs grow, drift and rise with i: distances 2, 4.5 and 7, lifts 0, 1.5 and 3, radii
            // 1.8, 2.4 and 3.
            var at = HunterMath.Along(muzzle, aim, 2 + i * 2.5f);
            b.Canvas.DrawCircle(at.X, at.Y - i * 1.5f, 1.8f + i * 0.6f, puff);
        }
    }

    private static void Sphere(HunterBrush b, SKPoint centre, bool lit)
    {
        // The fuse goes first so the ball hides its foot; its tip at (+3.5, -5) is where the spark
        // is lit below, so move both together.
        b.Curve(new SKPoint(centre.X + 1, centre.Y - 3), new SKPoint(centre.X + 2, centre.Y - 5), new SKPoint(centre.X + 3.5f, centre.Y - 5), 0.9f, Palette.Wood);
        b.Circle(centre.X, centre.Y, 3.4f, PaintKit.Mix(Iron, SKColors.White, 0.25f), Iron);
        b.Gloss(new SKRect(centre.X - 2.2f, centre.Y - 2.5f, centre.X, centre.Y - 0.8f), 140);
        if (lit) b.Glow(centre.X + 3.5f, centre.Y - 5, 1.2f, Flash);
    }
}
