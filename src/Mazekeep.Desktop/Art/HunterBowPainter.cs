/*
 * Draws a hunter's bow or crossbow along with the arms that work it. Both methods take the frame's
 * phase, place the weapon from the rig, and find the point where the string is held or rests,
 * which shapes the two string segments. The string goes down before the wood, a loaded arrow or a
 * release streak follows, and the arms come last so that the hands lie on top. Arrow is shared by
 * both weapons.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Bows and the crossbow: nocked and drawn, loosed with the string snapping straight, then lowered.</summary>
internal static class HunterBowPainter
{
    /// <summary>
    /// Inside this class the simple name String means this colour, not the system type.
    /// </summary>
    private static readonly SKColor String = new(0xF4, 0xEE, 0xDE);
    private static readonly SKColor Shaft = new(0xD8, 0xB8, 0x88);
    private static readonly SKColor Steel = new(0xE0, 0xE6, 0xEE);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);

    public static void Bow(HunterBrush b, HunterRig rig, float half)
    {
        var f = b.Frame;
        // Wind-up and release share one hand position, so the bow holds still while the string is
        // let go.
        var hand = f.IsIdle ? rig.Front(4, 6) : f.IsFollowThrough ? rig.Front(7, 2) : rig.Front(9, -2);
        var lean = f.IsIdle ? 3f : f.IsFollowThrough ? 1.5f : 0;
        var top = new SKPoint(hand.X - 1 + lean, hand.Y - half);
        // Half is the reach of each limb from the fist. At rest the lower one is cut to 80%: with
        // half = 12 it ends 9.6 below the hand.
        var bottom = new SKPoint(hand.X - 1 - lean, hand.Y + half * (f.IsIdle ? 0.8f : 1));
        // Wind-up pulls the string back to the drawing hand; otherwise it rests 2.5 behind the
        // midpoint of the tips.
        var nock = f.IsWindUp ? rig.Front(-4, -2) : new SKPoint((top.X + bottom.X) / 2 - 2.5f, (top.Y + bottom.Y) / 2);

        b.Aura(top, bottom, 5, b.Look.Glow);
        b.Line(top, nock, 0.9f, String);
        b.Line(nock, bottom, 0.9f, String);
        if (f.IsRelease)
        {
            // A fainter second string slightly ahead of the first suggests vibration after the
            // shot.
            b.Line(new SKPoint(top.X + 1, top.Y), new SKPoint(nock.X + 1.5f, nock.Y), 0.6f, String.WithAlpha(0x70));
            b.Line(new SKPoint(nock.X + 1.5f, nock.Y), new SKPoint(bottom.X + 1, bottom.Y), 0.6f, String.WithAlpha(0x70));
        }
        var wood = b.Look.IsHero ? Palette.Gold : Palette.Wood;
        // The belly bulges forward so the grip sits just ahead of the fist.
        var grip = new SKPoint(hand.X + 2, hand.Y);
        // A quadratic curve's middle is the average of its control point and the midpoint of its
        // ends, so the control is twice the grip minus that midpoint. With tips at x = -1 and the
        // grip at 2, the control is 5 and the curve passes through 2.
        var control = new SKPoint(2 * grip.X - (top.X + bottom.X) / 2, 2 * grip.Y - (top.Y + bottom.Y) / 2);
        b.Curve(top, control, bottom, 2.2f, wood);
        if (b.Look.Trim is { } trim)
            foreach (var tip in new[] { top, bottom })
                b.Spot(tip.X, tip.Y, 1.3f, trim);

        if (f.IsWindUp) Arrow(b, nock, new SKPoint(hand.X + 7, hand.Y));
        if (f.IsRelease) HunterGearPainter.Whoosh(b, new SKPoint(hand.X + 6, hand.Y), new SKPoint(hand.X + 16, hand.Y));

        // At rest only the front arm is drawn here. Otherwise the back hand follows the string,
        // flies back at release, then drops.
        if (!f.IsIdle)
        {
            var pull = f.IsWindUp ? nock : f.IsRelease ? rig.Back(-5, -2) : rig.Back(1, 6);
            HunterPainter.Arm(b, rig.BackShoulder, pull, far: false);
        }
        HunterPainter.Arm(b, rig.FrontShoulder, hand, far: false);
    }

    public static void Crossbow(HunterBrush b, HunterRig rig)
    {
        var f = b.Frame;
        // The kick shifts both ends of the stock by the same amount, so its length is unchanged.
        var recoil = f.IsRelease ? -1.5f : 0;
        var rear = f.IsIdle ? rig.Front(-5, 6) : rig.Front(-5 + recoil, -1);
        var front = f.IsIdle ? rig.Front(9, 9) : f.IsFollowThrough ? rig.Front(12, -3.5f) : rig.Front(13 + recoil, -1.5f);
        var along = HunterMath.Direction(rear, front);
        // With the stock pointing right this vector points down, so subtracting it gives the upper
        // end of the prod and adding it the lower.
        var across = new SKPoint(-along.Y, along.X);

        var prodTop = new SKPoint(front.X - along.X * 2 - across.X * 7, front.Y - along.Y * 2 - across.Y * 7);
        var prodBottom = new SKPoint(front.X - along.X * 2 + across.X * 7, front.Y - along.Y * 2 + across.Y * 7);
        // Idle and wind-up count as loaded: the string is held 35% along the stock and a bolt is
        // shown. After the shot it sits at 78%, close to the prod.
        var cocked = !f.IsRelease && !f.IsFollowThrough;
        var latch = cocked ? HunterMath.Lerp(rear, front, 0.35f) : HunterMath.Lerp(rear, front, 0.78f);

        b.Aura(rear, front, 4, b.Look.Glow);
        b.Line(prodTop, latch, 0.9f, String);
        b.Line(latch, prodBottom, 0.9f, String);
        b.Limb(rear, front, 2.8f, Palette.Wood);
        b.Curve(prodTop, new SKPoint(front.X + along.X * 2, front.Y + along.Y * 2), prodBottom, 1.9f, b.Look.Trim ?? SteelDark);
        if (cocked) Arrow(b, latch, new SKPoint(front.X + along.X * 3, front.Y + along.Y * 3));
        if (f.IsRelease) HunterGearPainter.Whoosh(b, new SKPoint(front.X + 3, front.Y), new SKPoint(front.X + 13, front.Y));

        HunterPainter.Arm(b, rig.BackShoulder, HunterMath.Lerp(rear, front, 0.12f), far: false);
        HunterPainter.Arm(b, rig.FrontShoulder, HunterMath.Lerp(rear, front, 0.55f), far: false);
    }

    private static void Arrow(HunterBrush b, SKPoint tail, SKPoint tip)
    {
        var d = HunterMath.Direction(tail, tip);
        b.Line(tail, tip, 1.2f, Shaft);
        // The head extends 3 units past the given tip, so the drawn arrow is longer than the
        // distance between the two points.
        b.Polygon(Steel, SteelDark,
            new(tip.X + d.X * 3, tip.Y + d.Y * 3), new(tip.X - d.Y * 1.6f, tip.Y + d.X * 1.6f), new(tip.X + d.Y * 1.6f, tip.Y - d.X * 1.6f));
        var fletch = b.Look.Trim ?? b.Colours.Light;
        // Two short strokes start 1.2 above and below the shaft and meet on it 3.5 from the tail,
        // forming the feathers.
        b.Line(new SKPoint(tail.X + d.X, tail.Y + d.Y - 1.2f), new SKPoint(tail.X + d.X * 3.5f, tail.Y + d.Y * 3.5f), 1.2f, fletch);
        b.Line(new SKPoint(tail.X + d.X, tail.Y + d.Y + 1.2f), new SKPoint(tail.X + d.X * 3.5f, tail.Y + d.Y * 3.5f), 1.2f, fletch);
    }
}
