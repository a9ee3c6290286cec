/*
 * Draws one soldier frame onto the brush's canvas from the look's equipment and the frame's pose
 * numbers. Paint tilts the canvas for a fall or a lean, then calls the part painters from back to
 * front, so the call order decides what covers what. Torso top, head, shield and weapon hang from
 * shoulderY, which rises with the frame's bob, while legs and hem are measured from FootY. Weapon
 * picks the hand and weapon positions for the pose, has Spear, Halberd or Sword paint them, and
 * adds the near arm.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Paints one soldier frame: contact shadow, legs, mail and tabard, head and helm, the shield held forward on the
/// far arm and the weapon in the near hand. A fall tips the whole figure back onto the ground in four steps.
/// </summary>
internal static class SoldierPainter
{
    private static readonly SKColor Skin = new(0xF4, 0xCC, 0xA0);
    private static readonly SKColor Leather = new(0x5E, 0x3C, 0x24);
    private static readonly SKColor Mail = new(0xB4, 0xBC, 0xC8);
    private static readonly SKColor MailDark = new(0x6A, 0x74, 0x84);
    private static readonly SKColor Steel = new(0xE8, 0xEE, 0xF6);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);

    public static void Paint(SoldierBrush b)
    {
        var f = b.Frame;
        // Painted before the canvas is tilted, so the shadow stays flat on the ground while the
        // figure tips over.
        Shadow(b, f.Fall);
        var canvas = b.Canvas;
        canvas.Save();
        if (f.Fall > 0)
        {
            // Tipping back about the heels, sliding forward so the lying body stays inside the frame.
            var eased = 1 - (1 - f.Fall) * (1 - f.Fall);
            // Falls of 0.25, 0.5, 0.75 and 1 ease to about 0.44, 0.75, 0.94 and 1, so the body
            // tips fast and then settles. The angles come to -38.5, -66, -82.5 and -88 degrees.
            canvas.Translate(22 * eased, -1.5f * eased);
            canvas.RotateDegrees(-88 * eased, SoldierBrush.CentreX - 4, SoldierBrush.FootY);
        }
        else if (f.Lean != 0)
        {
            // Positive degrees turn clockwise here because y grows downward, so a run or a
            // released strike leans right, the way the soldier faces, and the wind-up's -6 leans
            // back.
            canvas.RotateDegrees(f.Lean, SoldierBrush.CentreX, SoldierBrush.FootY);
        }
        var shoulderY = 28 - f.Bob;
        // Has to come before the body so that a halberd at rest passes behind it. WeaponBehind
        // paints the halberd for idle, run and fall and Weapon paints it for a strike, so it
        // appears once in every frame.
        if (b.Look.Weapon == SoldierWeapon.Halberd || f.IsWindUp) WeaponBehind(b, shoulderY);
        Legs(b);
        Torso(b, shoulderY);
        // Head and Helm place everything as multiples of the radius around this point, so both
        // need the same centre and radius for the helm to fit.
        var head = new SKPoint(SoldierBrush.CentreX + 1.5f, shoulderY - 7.5f);
        Head(b, head, 7.8f);
        Helm(b, head, 7.8f);
        Shield(b, new SKPoint(SoldierBrush.CentreX + 8.5f, shoulderY + 8), f);
        Weapon(b, new SKPoint(SoldierBrush.CentreX + 5, shoulderY + 3));
        canvas.Restore();
        // Comes after Restore, so the dust ignores the tilt. Fall reaches 0.5 on the second of its
        // four steps, so the first step shows none.
        if (f.Fall >= 0.5f) Dust(b, f.Fall);
    }

    private static void Shadow(SoldierBrush b, float fall)
    {
        // From standing to lying, the ellipse widens from 24 to 44 and its centre moves 4 to the
        // right, under the body as it stretches out.
        var half = 12 + 10 * fall;
        var x = SoldierBrush.CentreX + 4 * fall;
        using var shadow = PaintKit.Blurred(new SKColor(0x18, 0x12, 0x0E, 0x78), 1.8f);
        b.Canvas.DrawOval(new SKRect(x - half, SoldierBrush.FootY - 3.5f, x + half, SoldierBrush.FootY + 3.5f), shadow);
    }

    private static void Legs(SoldierBrush b)
    {
        var hipY = SoldierBrush.FootY - 7;
        var stride = b.Frame.Stride * 3.5f;
        var trousers = PaintKit.Mix(b.Tabard.Dark, Palette.Ink, 0.35f);
        // A run has strides of 1 and -1, which put the feet at x = 23.5 and 36.5, then at 30.5 and
        // 29.5, where they cross. The other actions use 0.35, for feet at about 25.8 and 34.2.
        foreach (var (hipX, footX) in new[] { (SoldierBrush.CentreX - 2.5f, SoldierBrush.CentreX - 3f - stride), (SoldierBrush.CentreX + 2.5f, SoldierBrush.CentreX + 3f + stride) })
        {
            // The test passes only beyond x = 34, which in a run is the leading foot of step 0. In
            // step 1 both feet are near the centre and stay down.
            var lift = b.Frame.Action == SoldierAction.Run && footX > SoldierBrush.CentreX + 4 ? 1.5f : 0f;
            b.Limb(new SKPoint(hipX, hipY), new SKPoint(footX, SoldierBrush.FootY - 2 - lift), 3.8f, trousers);
            // The boot reaches 3.6 ahead of the foot point and 2.6 behind it, so the toes point
            // right.
            b.Oval(new SKRect(footX - 2.6f, SoldierBrush.FootY - 3.8f - lift, footX + 3.6f, SoldierBrush.FootY - lift), Leather,
                PaintKit.Mix(Leather, Palette.Ink, 0.5f));
        }
    }

    // Mail sleeves and skirt under a tabard of the look's colours with its device on the chest.
    private static void Torso(SoldierBrush b, float shoulderY)
    {
        var left = SoldierBrush.CentreX - 7f;
        var right = SoldierBrush.CentreX + 7f;
        // The hem is tied to the ground line while the shoulders move, so a bob stretches the
        // torso instead of lifting it off the legs.
        var hem = SoldierBrush.FootY - 5;
        using (var mail = new SKPath())
        {
            mail.MoveTo(left, shoulderY + 2);
            mail.QuadTo(SoldierBrush.CentreX, shoulderY - 2, right, shoulderY + 2);
            mail.LineTo(right + 1.5f, hem + 1.5f);
            mail.LineTo(left - 1.5f, hem + 1.5f);
            mail.Close();
            b.Shape(mail, Mail, MailDark);
        }
        // Mail rows, 3 apart. They go on before the tabard, which covers nearly their whole length
        // and leaves short ends showing at the sides.
        for (var y = shoulderY + 6; y < hem; y += 3f)
            b.Line(new SKPoint(left + 1, y), new SKPoint(right - 1, y), 0.6f, MailDark.WithAlpha(0x90));
        using (var tabard = new SKPath())
        {
            tabard.MoveTo(left + 2, shoulderY + 1);
            tabard.LineTo(right - 2, shoulderY + 1);
            tabard.LineTo(right - 1, hem - 1);
            tabard.LineTo(SoldierBrush.CentreX, hem + 1);
            tabard.LineTo(left + 1, hem - 1);
            tabard.Close();
            b.Shape(tabard, b.Tabard.Light, b.Tabard.Mid);
        }
        b.Gloss(new SKRect(left + 3, shoulderY + 1.5f, SoldierBrush.CentreX, shoulderY + 4.5f), 80);
        var beltY = hem - 4.5f;
        b.Line(new SKPoint(left + 1.5f, beltY), new SKPoint(right - 1.5f, beltY), 2.2f, Leather);
        b.Spot(SoldierBrush.CentreX + 1, beltY, 1.3f, b.Look.Trim ?? Palette.StoneLight);
        // Trim is null for look number 1, which gets a stone-coloured buckle and none of this
        // edging. The two hem lines run 0.6 above the tabard's pointed lower edge, so they stay on
        // the cloth.
        if (b.Look.Trim is { } trim)
        {
            b.Line(new SKPoint(left + 2, shoulderY + 1.3f), new SKPoint(right - 2, shoulderY + 1.3f), 1.2f, trim);
            b.Line(new SKPoint(left + 1.5f, hem - 1.6f), new SKPoint(SoldierBrush.CentreX, hem + 0.4f), 1.1f, trim);
            b.Line(new SKPoint(SoldierBrush.CentreX, hem + 0.4f), new SKPoint(right - 1.5f, hem - 1.6f), 1.1f, trim);
        }
    }

    private static void Head(SoldierBrush b, SKPoint h, float r)
    {
        b.Circle(h.X, h.Y, r, Skin, PaintKit.Mix(Skin, new SKColor(0xC8, 0x80, 0x60), 0.45f));
        // Both eyes sit right of the centre, at 0.15r and 0.62r, which turns the face to the
        // right.
        foreach (var x in new[] { h.X + r * 0.15f, h.X + r * 0.62f })
        {
            b.Spot(x, h.Y + r * 0.12f, r * 0.15f, Palette.Ink);
            b.Spot(x - r * 0.04f, h.Y + r * 0.03f, r * 0.055f, SKColors.White);
        }
        b.Line(new SKPoint(h.X + r * 0.05f, h.Y - r * 0.12f), new SKPoint(h.X + r * 0.38f, h.Y - r * 0.02f), 0.9f, Palette.Ink);
        b.Spot(h.X + r * 0.85f, h.Y + r * 0.45f, r * 0.14f, new SKColor(0xF0, 0x88, 0x78, 0x90));
    }

    private static void Helm(SoldierBrush b, SKPoint h, float r)
    {
        var steel = b.Look.Helm == SoldierHelm.GreatHelm ? PaintKit.Mix(Steel, Palette.GoldLight, 0.15f) : Steel;
        switch (b.Look.Helm)
        {
            case SoldierHelm.KettleHat:
                // The brim ends 0.2r above the head's centre, clear of the eyes, whose tops are
                // about 0.03r above it. The crown follows and hides the middle of the brim.
                b.Oval(new SKRect(h.X - r * 1.55f, h.Y - r * 0.75f, h.X + r * 1.55f, h.Y - r * 0.2f), steel, SteelDark);
                using (var crown = new SKPath())
                {
                    crown.MoveTo(h.X - r * 0.95f, h.Y - r * 0.5f);
                    crown.QuadTo(h.X - r * 0.9f, h.Y - r * 1.45f, h.X, h.Y - r * 1.4f);
                    crown.QuadTo(h.X + r * 0.9f, h.Y - r * 1.45f, h.X + r * 0.95f, h.Y - r * 0.5f);
                    crown.Close();
                    b.Shape(crown, steel, SteelDark);
                }
                b.Gloss(new SKRect(h.X - r * 0.7f, h.Y - r * 1.25f, h.X - r * 0.1f, h.Y - r * 0.8f), 150);
                break;
            case SoldierHelm.NasalHelm:
                using (var helm = new SKPath())
                {
                    helm.MoveTo(h.X - r * 1.08f, h.Y + r * 0.3f);
                    helm.QuadTo(h.X - r * 1.1f, h.Y - r * 1.3f, h.X + r * 0.1f, h.Y - r * 1.45f);
                    helm.QuadTo(h.X + r * 1.15f, h.Y - r * 1.1f, h.X + r * 1.1f, h.Y - r * 0.3f);
                    helm.LineTo(h.X - r * 0.35f, h.Y - r * 0.35f);
                    helm.Close();
                    b.Shape(helm, steel, SteelDark);
                }
                // The nose guard starts at 0.4r above the centre, inside the helm's lower edge, so
                // the two join without a gap.
                b.Polygon(steel, SteelDark, new(h.X + r * 0.35f, h.Y - r * 0.4f), new(h.X + r * 0.58f, h.Y - r * 0.4f),
                    new(h.X + r * 0.55f, h.Y + r * 0.3f), new(h.X + r * 0.4f, h.Y + r * 0.3f));
                b.Gloss(new SKRect(h.X - r * 0.8f, h.Y - r * 1.15f, h.X - r * 0.2f, h.Y - r * 0.65f), 150);
                break;
            default:
                var sway = b.Frame.Bob;
                // The plume goes on before the helm, so its root at 1.1r is hidden under the
                // helm's top at 1.3r. Sway moves only the far end, which trails further back when
                // the body is lifted.
                b.Curve(new SKPoint(h.X, h.Y - r * 1.1f), new SKPoint(h.X - r * 0.7f, h.Y - r * 2.3f),
                    new SKPoint(h.X - r * 1.9f - sway, h.Y - r * 1.2f), 3.4f, Palette.Heart);
                using (var helm = new SKPath())
                {
                    helm.AddRoundRect(new SKRect(h.X - r * 1.1f, h.Y - r * 1.3f, h.X + r * 1.15f, h.Y + r * 0.95f), r * 0.55f, r * 0.55f);
                    b.Shape(helm, steel, SteelDark);
                }
                // The helm has just covered the painted face, so this ink slit is what shows in
                // place of the eyes.
                b.Line(new SKPoint(h.X + r * 0.1f, h.Y - r * 0.05f), new SKPoint(h.X + r * 1.05f, h.Y - r * 0.05f), 1.6f, Palette.Ink);
                b.Line(new SKPoint(h.X + r * 0.55f, h.Y + r * 0.25f), new SKPoint(h.X + r * 0.55f, h.Y + r * 0.8f), 0.9f, SteelDark);
                b.Line(new SKPoint(h.X - r * 1.05f, h.Y - r * 0.55f), new SKPoint(h.X + r * 1.1f, h.Y - r * 0.55f), 1.2f, Palette.Gold);
                b.Gloss(new SKRect(h.X - r * 0.85f, h.Y - r * 1.15f, h.X - r * 0.2f, h.Y - r * 0.7f), 150);
                break;
        }
    }

    /// <summary>The shield on the far arm, held forward; it lifts a little as the soldier strikes.</summary>
    private static void Shield(SoldierBrush b, SKPoint at, SoldierFrame f)
    {
        // On the release step the shield shifts 1.5 back and 1 down while the weapon goes forward.
        // The arm is aimed at the shifted point, so hand and shield stay together, and it is
        // painted first so that the shield hides the hand.
        var c = f.IsRelease ? new SKPoint(at.X - 1.5f, at.Y + 1) : at;
        Arm(b, new SKPoint(SoldierBrush.CentreX - 4, c.Y - 6), new SKPoint(c.X - 1, c.Y + 1), far: true);
        var face = b.Tabard.Mid;
        switch (b.Look.Shield)
        {
            case SoldierShield.Round:
                b.Circle(c.X, c.Y, 8.2f, new SKColor(0xC8, 0x8E, 0x52), new SKColor(0x7A, 0x4A, 0x22));
                using (var rim = PaintKit.Stroke(SteelDark, 1.6f))
                    b.Canvas.DrawCircle(c.X, c.Y, 6.8f, rim);
                b.Line(new SKPoint(c.X - 6, c.Y - 2.5f), new SKPoint(c.X + 6, c.Y - 2.5f), 0.7f, new SKColor(0x6A, 0x40, 0x1E));
                b.Line(new SKPoint(c.X - 6.5f, c.Y + 2.5f), new SKPoint(c.X + 6.5f, c.Y + 2.5f), 0.7f, new SKColor(0x6A, 0x40, 0x1E));
                b.Circle(c.X, c.Y, 2.4f, Steel, SteelDark);
                break;
            case SoldierShield.Kite:
                using (var kite = new SKPath())
                {
                    kite.MoveTo(c.X - 7, c.Y - 8);
                    kite.QuadTo(c.X, c.Y - 10.5f, c.X + 7, c.Y - 8);
                    kite.QuadTo(c.X + 7, c.Y + 3, c.X, c.Y + 12);
                    kite.QuadTo(c.X - 7, c.Y + 3, c.X - 7, c.Y - 8);
                    kite.Close();
                    b.Shape(kite, PaintKit.Mix(face, SKColors.White, 0.25f), b.Tabard.Dark);
                }
                // The upright and bar form a cross in the look's Device colour; the other two
                // shields do not use that colour.
                b.Line(new SKPoint(c.X, c.Y - 8), new SKPoint(c.X, c.Y + 9), 2.2f, b.Look.Device);
                b.Line(new SKPoint(c.X - 5.5f, c.Y - 3), new SKPoint(c.X + 5.5f, c.Y - 3), 2.2f, b.Look.Device);
                break;
            // Tower is the default case, so a new SoldierShield value would be drawn as a tower
            // until it gets a case of its own. The helm and weapon switches behave the same way.
            default:
                using (var tower = new SKPath())
                {
                    tower.AddRoundRect(new SKRect(c.X - 7.5f, c.Y - 11, c.X + 7.5f, c.Y + 11), 3, 3);
                    b.Shape(tower, PaintKit.Mix(face, SKColors.White, 0.2f), b.Tabard.Dark);
                }
                using (var edge = PaintKit.Stroke(Palette.Gold, 1.5f))
                    b.Canvas.DrawRoundRect(new SKRect(c.X - 6, c.Y - 9.5f, c.X + 6, c.Y + 9.5f), 2.2f, 2.2f, edge);
                b.Polygon(Palette.GoldLight, Palette.GoldDark, new(c.X - 5, c.Y - 2), new(c.X, c.Y - 7), new(c.X + 5, c.Y - 2),
                    new(c.X + 5, c.Y + 1), new(c.X, c.Y - 4), new(c.X - 5, c.Y + 1));
                b.Spot(c.X, c.Y + 4, 2f, Palette.Heart);
                break;
        }
        b.Gloss(new SKRect(c.X - 5, c.Y - 7, c.X - 0.5f, c.Y - 3), 90);
    }

    // A halberd's long haft and a drawn-back weapon pass behind the body.
    private static void WeaponBehind(SoldierBrush b, float shoulderY)
    {
        if (b.Look.Weapon != SoldierWeapon.Halberd || b.Frame.Action == SoldierAction.Strike) return;
        // This point has to agree with the guard pose in Weapon. There the shoulder at (CentreX +
        // 5, shoulderY + 3) plus (4, 6) gives the same (CentreX + 9, shoulderY + 9). Move one
        // without the other and the glove leaves the haft.
        var hand = new SKPoint(SoldierBrush.CentreX + 9, shoulderY + 9);
        Halberd(b, new SKPoint(hand.X - 0.5f, SoldierBrush.FootY + 1), new SKPoint(hand.X + 1, shoulderY - 20));
    }

    /// <summary>The near arm and its weapon: at guard, drawn back, thrust or swung, and carried through.</summary>
    private static void Weapon(SoldierBrush b, SKPoint shoulder)
    {
        var f = b.Frame;
        switch (b.Look.Weapon)
        {
            case SoldierWeapon.Spear:
            case SoldierWeapon.Halberd:
            {
                SKPoint hand, butt, tip;
                // Butt and tip set the haft, and hand is where the glove grips it. Measured from
                // the shoulder, the tip goes from 14 ahead in the wind-up to 27 on release and
                // back to 21. The last branch serves idle, run and fall: nearly upright, with the
                // butt 1 below the foot line.
                if (f.IsWindUp) (hand, butt, tip) = (new(shoulder.X - 3, shoulder.Y + 5), new(shoulder.X - 18, shoulder.Y + 8), new(shoulder.X + 14, shoulder.Y + 2));
                else if (f.IsRelease) (hand, butt, tip) = (new(shoulder.X + 9, shoulder.Y + 3), new(shoulder.X - 6, shoulder.Y + 5), new(shoulder.X + 27, shoulder.Y + 1));
                else if (f.IsFollowThrough) (hand, butt, tip) = (new(shoulder.X + 5, shoulder.Y + 5), new(shoulder.X - 9, shoulder.Y + 9), new(shoulder.X + 21, shoulder.Y + 1));
                else (hand, butt, tip) = (new(shoulder.X + 4, shoulder.Y + 6), new(shoulder.X + 3.5f, SoldierBrush.FootY + 1), new(shoulder.X + 5, shoulder.Y - 22));
                // Outside a strike a halberd is already on the canvas behind the body, so only the
                // arm is added here.
                if (b.Look.Weapon == SoldierWeapon.Spear) Spear(b, butt, tip);
                else if (f.Action == SoldierAction.Strike) Halberd(b, butt, tip);
                if (f.IsRelease) Whoosh(b, new SKPoint(tip.X - 20, tip.Y), new SKPoint(tip.X - 6, tip.Y));
                // The arm follows the weapon so that the glove closes over the haft.
                Arm(b, shoulder, hand, far: false);
                break;
            }
            default:
            {
                SKPoint hand, aim;
                // The aim points back and up in the wind-up, forward on release, forward and down
                // in the follow-through, and almost upright otherwise. Sword multiplies it by
                // distances, so it needs length 1 for the blade to measure 16.
                if (f.IsWindUp) (hand, aim) = (new(shoulder.X, shoulder.Y - 12), HunterMath.Unit(-0.9f, -0.6f));
                else if (f.IsRelease) (hand, aim) = (new(shoulder.X + 9, shoulder.Y), HunterMath.Unit(1, -0.2f));
                else if (f.IsFollowThrough) (hand, aim) = (new(shoulder.X + 6, shoulder.Y + 6), HunterMath.Unit(0.8f, 0.6f));
                else (hand, aim) = (new(shoulder.X + 3, shoulder.Y + 7), HunterMath.Unit(0.35f, -1));
                Sword(b, hand, aim, 16);
                Arm(b, shoulder, hand, far: false);
                break;
            }
        }
    }

    private static void Spear(SoldierBrush b, SKPoint butt, SKPoint tip)
    {
        b.Limb(butt, tip, 1.8f, Palette.Wood);
        var d = HunterMath.Direction(butt, tip);
        // The haft direction turned by a quarter, used for widths. An upright spear has d = (0,
        // -1), which gives n = (1, 0).
        var n = new SKPoint(-d.Y, d.X);
        var head = HunterMath.Along(tip, d, 5);
        // A four-point head from 5 beyond the haft's end to 1.5 behind it, so it overlaps the wood
        // and leaves no gap.
        b.Polygon(Steel, SteelDark, head, new(tip.X + n.X * 2.4f, tip.Y + n.Y * 2.4f), HunterMath.Along(tip, d, -1.5f),
            new(tip.X - n.X * 2.4f, tip.Y - n.Y * 2.4f));
        var tassel = HunterMath.Along(tip, d, -3);
        b.Spot(tassel.X, tassel.Y, 1.4f, Palette.Heart);
    }

    private static void Halberd(SoldierBrush b, SKPoint butt, SKPoint tip)
    {
        b.Limb(butt, tip, 2f, Palette.WoodDark);
        var d = HunterMath.Direction(butt, tip);
        var n = new SKPoint(-d.Y, d.X);
        var neck = HunterMath.Along(tip, d, -4);
        b.Polygon(Steel, SteelDark, HunterMath.Along(tip, d, 4), new(tip.X + n.X * 1.6f, tip.Y + n.Y * 1.6f),
            new(tip.X - n.X * 1.6f, tip.Y - n.Y * 1.6f));
        var blade = HunterMath.Along(neck, d, 2);
        // The blade lies on the n side only, which is forward when the haft is upright. It flares
        // from 2 long beside the haft to 7 at the cutting edge, by going 2 further back and 3
        // further ahead.
        b.Polygon(Steel, SteelDark, new(neck.X + n.X * 1f, neck.Y + n.Y * 1f), new(neck.X + n.X * 6.5f - d.X * 2, neck.Y + n.Y * 6.5f - d.Y * 2),
            new(blade.X + n.X * 6.5f + d.X * 3, blade.Y + n.Y * 6.5f + d.Y * 3), new(blade.X + n.X * 1f, blade.Y + n.Y * 1f));
        b.Line(HunterMath.Along(neck, d, -2), HunterMath.Along(neck, d, -3), 2.6f, Palette.Gold);
    }

    private static void Sword(SoldierBrush b, SKPoint hand, SKPoint aim, float length)
    {
        var n = new SKPoint(-aim.Y, aim.X);
        // Tip and root share the same offset of 2 from the hand, so the blade measures exactly
        // length and starts clear of the glove.
        var tip = HunterMath.Along(hand, aim, length + 2);
        var root = HunterMath.Along(hand, aim, 2);
        // Half the width narrows from 2.1 at the root to 1.4, and the point begins 3 short of the
        // tip.
        b.Polygon(Steel, SteelDark, new(root.X + n.X * 2.1f, root.Y + n.Y * 2.1f), new(tip.X + n.X * 1.4f - aim.X * 3, tip.Y + n.Y * 1.4f - aim.Y * 3),
            tip, new(tip.X - n.X * 1.4f - aim.X * 3, tip.Y - n.Y * 1.4f - aim.Y * 3), new(root.X - n.X * 2.1f, root.Y - n.Y * 2.1f));
        b.Line(HunterMath.Along(root, aim, 1), HunterMath.Along(tip, aim, -4), 0.7f, SKColors.White.WithAlpha(0xC0));
        var guardL = new SKPoint(root.X + n.X * 4, root.Y + n.Y * 4);
        var guardR = new SKPoint(root.X - n.X * 4, root.Y - n.Y * 4);
        b.Limb(guardL, guardR, 1.6f, b.Look.Trim ?? Palette.GoldDark);
        b.Limb(hand, HunterMath.Along(hand, aim, -3), 1.8f, Leather);
    }

    private static void Dust(SoldierBrush b, float fall)
    {
        // The dust is denser while the body is still falling and thins out once it lies flat. The
        // fall value also spreads and swells the puffs: from 0.5 to 1 the outermost moves from x =
        // 46 to 56 and the radius factor grows from 0.85 to 1.1.
        var alpha = (byte)(fall >= 1 ? 0x70 : 0xB0);
        using var puff = PaintKit.Fill(new SKColor(0xE8, 0xDC, 0xC4, alpha));
        foreach (var (dx, dy, r) in new[] { (-10f, -2f, 3f), (-4f, -4f, 3.6f), (4f, -3f, 3.2f), (12f, -2f, 2.6f), (20f, -1f, 2.2f) })
            b.Canvas.DrawCircle(SoldierBrush.CentreX + 6 + dx * fall, SoldierBrush.FootY + dy, r * (0.6f + 0.5f * fall), puff);
    }

    private static void Arm(SoldierBrush b, SKPoint shoulder, SKPoint hand, bool far)
    {
        // Sleeve and glove of the far arm are mixed with ink, so it reads as further away than the
        // near one.
        var sleeve = far ? PaintKit.Mix(Mail, Palette.Ink, 0.25f) : Mail;
        b.Limb(shoulder, hand, 3.4f, sleeve);
        var glove = far ? PaintKit.Mix(Leather, Palette.Ink, 0.2f) : Leather;
        b.Circle(hand.X, hand.Y, 2.1f, PaintKit.Mix(glove, SKColors.White, 0.2f), glove);
    }

    private static void Whoosh(SoldierBrush b, SKPoint from, SKPoint to)
    {
        using var paint = PaintKit.Stroke(new SKColor(255, 255, 255, 0xB0), 1.2f);
        b.Canvas.DrawLine(from.X, from.Y - 1.8f, to.X, to.Y - 1.8f, paint);
        // The lower streak starts 2 further along than the upper one but ends level with it, so
        // the pair looks staggered.
        b.Canvas.DrawLine(from.X + 2, from.Y + 1.8f, to.X, to.Y + 1.8f, paint);
    }
}
