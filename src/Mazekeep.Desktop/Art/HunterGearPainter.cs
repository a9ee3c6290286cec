using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The arms and the weapon of each gear in each frame: idle at rest, then draw / release / recover for bows and
/// guns, raise / swing / follow through for blades and throws, gather / cast / fade for staves.
/// </summary>
internal static class HunterGearPainter
{
    /// <summary>What stands behind the body: the far arm when it stays at the hunter's side, and quivers.</summary>
    public static void PaintBehind(HunterBrush b, HunterRig rig)
    {
        switch (b.Look.Gear)
        {
            case HunterGear.Bow or HunterGear.LongBow:
                Quiver(b, rig);
                if (b.Frame.IsIdle) HunterPainter.Arm(b, rig.BackShoulder, rig.Back(-2, 7), far: true);
                break;
            case HunterGear.Sword or HunterGear.Staff or HunterGear.Dagger:
                var hand = b.Frame.IsWindUp ? rig.Back(-3, -4) : rig.Back(-2.5f, 7);
                HunterPainter.Arm(b, rig.BackShoulder, hand, far: true);
                break;
        }
    }

    public static void PaintFront(HunterBrush b, HunterRig rig)
    {
        switch (b.Look.Gear)
        {
            case HunterGear.Bow: HunterBowPainter.Bow(b, rig, 9); break;
            case HunterGear.LongBow: HunterBowPainter.Bow(b, rig, 12); break;
            case HunterGear.Crossbow: HunterBowPainter.Crossbow(b, rig); break;
            case HunterGear.Musket: HunterGunPainter.Musket(b, rig); break;
            case HunterGear.Pistols: HunterGunPainter.Pistols(b, rig); break;
            case HunterGear.Bomb: HunterGunPainter.Bomb(b, rig); break;
            case HunterGear.Sword: HunterBladePainter.Sword(b, rig, 15, 2.6f); break;
            case HunterGear.SwordShield: HunterBladePainter.Sword(b, rig, 14, 2.6f, shield: true); break;
            case HunterGear.Greatsword: HunterBladePainter.Sword(b, rig, 20, 3.8f); break;
            case HunterGear.Staff: HunterBladePainter.Staff(b, rig); break;
            case HunterGear.Dagger: HunterBladePainter.Daggers(b, rig, twin: false); break;
            case HunterGear.TwinDaggers: HunterBladePainter.Daggers(b, rig, twin: true); break;
        }
    }

    private static void Quiver(HunterBrush b, HunterRig rig)
    {
        var top = rig.Back(-3, -6);
        var bottom = rig.Back(-5, 7);
        foreach (var dx in new[] { -1.5f, 0.5f, 2.5f })
            b.Limb(new SKPoint(top.X + dx, top.Y - 1), new SKPoint(top.X + dx - 0.5f, top.Y - 4), 0.9f, new SKColor(0xF4, 0xEE, 0xDE));
        b.Limb(top, bottom, 4.2f, new SKColor(0x7A, 0x4E, 0x2C));
    }

    /// <summary>A short streak of air behind something that has just left the hand.</summary>
    public static void Whoosh(HunterBrush b, SKPoint from, SKPoint to)
    {
        using var paint = PaintKit.Stroke(new SKColor(255, 255, 255, 0xB0), 1.2f);
        var dy = 1.8f;
        b.Canvas.DrawLine(from.X, from.Y - dy, to.X, to.Y - dy, paint);
        b.Canvas.DrawLine(from.X + 2, from.Y + dy, to.X, to.Y + dy, paint);
    }

    /// <summary>A white-to-clear crescent tracing a blade's path.</summary>
    public static void Swoosh(HunterBrush b, SKPoint centre, float radius, float startDegrees, float sweepDegrees, byte alpha)
    {
        using var paint = PaintKit.Stroke(new SKColor(255, 255, 255, alpha), 2.6f);
        paint.StrokeCap = SKStrokeCap.Butt;
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        b.Canvas.DrawArc(oval, startDegrees, sweepDegrees, false, paint);
        using var thin = PaintKit.Stroke(new SKColor(255, 255, 255, (byte)(alpha / 2)), 1.2f);
        var inner = oval.Inset(3);
        b.Canvas.DrawArc(inner, startDegrees, sweepDegrees, false, thin);
    }
}
