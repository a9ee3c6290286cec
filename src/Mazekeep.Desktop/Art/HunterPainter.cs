/*
 * Draws a single hunter pose as layers from back to front, so the order of calls in Paint decides
 * what covers what. Paint works out one HunterRig from the frame and hands it to the steps that
 * follow the body, while the shadow and legs use fixed ground coordinates. The headwear step must
 * run before the halo ring and crown, because it returns the height they are placed from. Arm is
 * shared with callers that already know a shoulder and a hand point. The class holds no pose of
 * its own: look, colours, frame and canvas all arrive with the brush.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Paints one hunter frame: contact shadow, cape, legs or robe, tunic with its rank's trims, head and headwear,
/// the hero's crown and halo, then the class gear with the arms that hold it.
/// </summary>
internal static class HunterPainter
{
    private static readonly SKColor Skin = new(0xF4, 0xCC, 0xA0);
    private static readonly SKColor Leather = new(0x5E, 0x3C, 0x24);

    /// <summary>
    /// Rear gear goes down before the legs and torso so that they cover it, and front gear goes
    /// down last so that it stays on top of the whole figure.
    /// </summary>
    public static void Paint(HunterBrush b)
    {
        var look = b.Look;
        var rig = HunterRig.For(b.Frame);
        Shadow(b);
        if (look.IsHero) Halo(b, rig);
        if (look.Cape) Cape(b, rig);
        HunterGearPainter.PaintBehind(b, rig);
        // A robe's hem falls to one unit above the foot line, so its wearer gets no legs.
        if (!look.Robe) Legs(b);
        Torso(b, rig);
        if (look.Pauldrons) Pauldrons(b, rig);
        Head(b, rig);
        // The returned y is the crown's base line, so the crown and ring shift with whatever
        // headwear was painted.
        var top = HunterHeadwearPainter.Paint(b, rig.Head, rig.HeadRadius);
        if (look.IsHero)
        {
            // The ring's lower edge sits at top - 6.3 and the crown's middle tip at top - 6.875,
            // so the two overlap a little. Painting the crown second keeps that tip in front of
            // the ring.
            HaloRing(b, rig.Head.X, top - 8.5f);
            Crown(b, rig.Head.X, top);
        }
        HunterGearPainter.PaintFront(b, rig);
    }

    /// <summary>An arm from shoulder to hand in the tunic colour, ending in a gloved fist.</summary>
    public static void Arm(HunterBrush b, SKPoint shoulder, SKPoint hand, bool far)
    {
        // The far arm and its hand are mixed with ink to set them behind the near arm.
        var sleeve = far ? PaintKit.Mix(b.Colours.Mid, Palette.Ink, 0.25f) : b.Colours.Mid;
        b.Limb(shoulder, hand, 3.4f, sleeve);
        var glove = far ? PaintKit.Mix(Skin, Palette.Ink, 0.2f) : Skin;
        b.Circle(hand.X, hand.Y, 2.1f, glove, PaintKit.Mix(glove, Palette.Ink, 0.3f));
    }

    private static void Shadow(HunterBrush b)
    {
        // Placed from constants instead of the rig, so the shadow stays on the ground while the
        // body bobs.
        using var shadow = PaintKit.Blurred(new SKColor(0x18, 0x12, 0x0E, 0x78), 1.8f);
        b.Canvas.DrawOval(new SKRect(HunterRig.CentreX - 13, HunterBrush.FootY - 3.5f, HunterRig.CentreX + 13, HunterBrush.FootY + 3.5f), shadow);
    }

    private static void Halo(HunterBrush b, HunterRig rig)
    {
        var centre = new SKPoint(rig.Head.X, rig.Head.Y - 1);
        // The gradient radius equals the circle radius, and the outer stop is the same gold at
        // zero alpha, so the glow has faded out by the circle's edge.
        using (var glow = PaintKit.Radial(centre, 15, Palette.GoldLight.WithAlpha(0x90), Palette.GoldLight.WithAlpha(0)))
            b.Canvas.DrawCircle(centre, 15, glow);
    }

    /// <summary>A tilted gold ring floating over the crown.</summary>
    private static void HaloRing(HunterBrush b, float x, float y)
    {
        // The oval is 15 wide but only 4.4 high, which makes a round ring look tilted.
        var ring = new SKRect(x - 7.5f, y - 2.2f, x + 7.5f, y + 2.2f);
        using (var glow = PaintKit.Stroke(Palette.GoldLight.WithAlpha(0x90), 3.6f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            b.Canvas.DrawOval(ring, glow);
        }
        using var band = PaintKit.Stroke(Palette.GoldLight, 1.5f);
        b.Canvas.DrawOval(ring, band);
    }

    private static void Cape(HunterBrush b, HunterRig rig)
    {
        // Flutter moves only the trailing lower corner. With the torso's left side at 24.5, an
        // attack puts that corner at 24.5 - 7 - 2.5 = 15.
        var flutter = b.Frame.Attacking ? 2.5f : b.Frame.Bob;
        var t = rig.Torso;
        using var cape = new SKPath();
        cape.MoveTo(t.Left + 1, t.Top + 1);
        cape.LineTo(t.Right - 1, t.Top + 1);
        cape.LineTo(t.Right - 2, HunterBrush.FootY - 2);
        cape.QuadTo(t.MidX - 4, HunterBrush.FootY + 0.5f, t.Left - 7 - flutter, HunterBrush.FootY - 3);
        cape.Close();
        b.Shape(cape, PaintKit.Mix(b.Colours.Dark, b.Colours.Mid, 0.35f), PaintKit.Mix(b.Colours.Dark, Palette.Ink, 0.35f));
        if (b.Look.Trim is { } trim)
            b.Line(new SKPoint(t.Left - 6 - flutter, HunterBrush.FootY - 3.6f), new SKPoint(t.MidX - 3, HunterBrush.FootY - 1), 1.4f, trim);
    }

    private static void Legs(HunterBrush b)
    {
        // Hips sit one unit above the torso's bottom edge, so the tunic painted afterwards hides
        // where the legs start.
        var hipY = HunterBrush.FootY - 7;
        // Attacking widens the stance: the feet move from x 27.5 and 34.5 to 26 and 36.
        var planted = b.Frame.Attacking ? 1.5f : 0;
        var trousers = PaintKit.Mix(b.Colours.Dark, Palette.Ink, 0.35f);
        foreach (var (hipX, footX) in new[] { (HunterRig.CentreX - 2.5f, HunterRig.CentreX - 3.5f - planted), (HunterRig.CentreX + 2.5f, HunterRig.CentreX + 3.5f + planted) })
        {
            b.Limb(new SKPoint(hipX, hipY), new SKPoint(footX, HunterBrush.FootY - 2), 3.6f, trousers);
            // The boot reaches 3.4 to the right of the ankle but 2.4 to the left, so the toe
            // points the way the hunter faces.
            b.Oval(new SKRect(footX - 2.4f, HunterBrush.FootY - 3.6f, footX + 3.4f, HunterBrush.FootY), Leather, PaintKit.Mix(Leather, Palette.Ink, 0.5f));
        }
    }

    private static void Torso(HunterBrush b, HunterRig rig)
    {
        var t = rig.Torso;
        // Tunic and robe share one outline; only the hem height and the flare differ.
        var hem = b.Look.Robe ? HunterBrush.FootY - 1 : t.Bottom + 1;
        var flare = b.Look.Robe ? 4.5f : 1.2f;
        using (var body = new SKPath())
        {
            body.MoveTo(t.Left + 1, t.Top + 2);
            // A quadratic curve gets only halfway to its control point, so this shoulder line
            // peaks exactly at t.Top.
            body.QuadTo(t.MidX, t.Top - 2, t.Right - 1, t.Top + 2);
            body.LineTo(t.Right + flare, hem);
            body.QuadTo(t.MidX, hem + 1.5f, t.Left - flare, hem);
            body.Close();
            b.Shape(body, b.Colours.Light, b.Colours.Mid);
        }
        b.Gloss(new SKRect(t.Left + 2, t.Top + 1.5f, t.MidX, t.Top + 5), 90);

        var beltY = t.Bottom - 2.5f;
        b.Line(new SKPoint(t.Left + 0.5f, beltY), new SKPoint(t.Right - 0.5f, beltY), 2.4f, Leather);
        var buckle = b.Look.IsHero ? Palette.Gold : Palette.StoneLight;
        // Buckle, front trim and gem share the line MidX + 1.5, the same offset the rig gives the
        // head, so the front of the body lines up with the face.
        b.Spot(t.MidX + 1.5f, beltY, 1.5f, buckle);

        // The gold collar and chest gem lie beyond this return, so they need a trim as well as
        // hero rank.
        if (b.Look.Trim is not { } trim) return;
        b.Line(new SKPoint(t.MidX + 1.5f, t.Top + 1), new SKPoint(t.MidX + 1.5f, beltY - 1.5f), 1.3f, trim);
        b.Line(new SKPoint(t.Left - flare + 1, hem - 0.8f), new SKPoint(t.Right + flare - 1, hem - 0.8f), 1.3f, trim);
        if (!b.Look.IsHero) return;
        b.Line(new SKPoint(t.Left + 2, t.Top + 1.5f), new SKPoint(t.Right - 2, t.Top + 1.5f), 1.8f, Palette.Gold);
        b.Spot(t.MidX + 1.5f, t.Top + 6, 1.6f, Palette.Heart);
    }

    private static void Pauldrons(HunterBrush b, HunterRig rig)
    {
        var metal = b.Look.IsHero ? Palette.GoldLight : b.Look.Accent;
        var edge = b.Look.IsHero ? Palette.GoldDark : PaintKit.Mix(b.Look.Accent, Palette.Ink, 0.45f);
        b.Oval(new SKRect(rig.BackShoulder.X - 4, rig.BackShoulder.Y - 4.5f, rig.BackShoulder.X + 3, rig.BackShoulder.Y + 1), metal, edge);
        b.Oval(new SKRect(rig.FrontShoulder.X - 3, rig.FrontShoulder.Y - 4.5f, rig.FrontShoulder.X + 4, rig.FrontShoulder.Y + 1.5f), metal, edge);
    }

    private static void Head(HunterBrush b, HunterRig rig)
    {
        var h = rig.Head;
        var r = rig.HeadRadius;
        // Facial features are placed as fractions of r, so they keep their proportions if the
        // rig's head radius changes.
        b.Circle(h.X, h.Y, r, Skin, PaintKit.Mix(Skin, new SKColor(0xC8, 0x80, 0x60), 0.45f));
        // Eyes toward the facing side, a blush below: a friendly face even at tile size.
        foreach (var x in new[] { h.X + r * 0.12f, h.X + r * 0.62f })
        {
            b.Spot(x, h.Y + r * 0.05f, r * 0.16f, Palette.Ink);
            b.Spot(x - r * 0.04f, h.Y - r * 0.04f, r * 0.06f, SKColors.White);
        }
        b.Spot(h.X + r * 0.85f, h.Y + r * 0.4f, r * 0.14f, new SKColor(0xF0, 0x88, 0x78, 0x90));
    }

    /// <summary>A small gold crown resting on the head or helm, its base centred on (x, y).</summary>
    private static void Crown(HunterBrush b, float x, float y)
    {
        const float half = 5f, height = 5.5f;
        // The base corners reach one unit below y so the crown overlaps the headwear and leaves no
        // gap. The outer tips rise 5.5 and the middle one 6.875; the jewels below repeat these
        // offsets and must move with them.
        using var crown = PaintKit.Polygon(
            new(x - half, y + 1), new(x - half - 0.8f, y - height), new(x - half * 0.45f, y - height * 0.45f),
            new(x, y - height * 1.25f), new(x + half * 0.45f, y - height * 0.45f), new(x + half + 0.8f, y - height),
            new(x + half, y + 1));
        b.Shape(crown, Palette.GoldLight, Palette.GoldDark);
        b.Spot(x, y - 1.4f, 1.2f, Palette.Heart);
        foreach (var tip in new[] { x - half - 0.8f, x + half + 0.8f })
            b.Spot(tip, y - height, 0.9f, Palette.GoldLight);
        b.Spot(x, y - height * 1.25f, 1f, new SKColor(0x4E, 0xC8, 0xF0));
    }
}
