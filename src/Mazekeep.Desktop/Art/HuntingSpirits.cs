/*
 * Paints three bosses of which two float and one stands on a shared humanoid body. Wraith and Eye
 * shift the canvas by a hover amount, draw in fixed coordinates and restore it, so their inner
 * shapes never mention the hover. Demon draws only the wings itself, then passes the Lord kit to
 * HumanoidPainter, which is given the head, trident, off-hand and chest painters as callbacks.
 * Motion comes from the frame in the brush, and the glows are left out once Death is above zero.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The hunting bosses of dark magic: a floating wraith, a tentacled eye and the winged demon lord.</summary>
internal static class HuntingSpirits
{
    private static readonly SKColor Claw = new(0xF4, 0xEA, 0xD6);
    private static readonly SKColor Horn = new(0x3A, 0x2E, 0x2A);

    /// <summary>Floaters drift up and down instead of stepping.</summary>
    private static float Hover(MonsterBrush b) => b.Frame.Action == MonsterAction.Walk ? MathF.Sin(b.Frame.Phase) * 2.5f : 0;

    public static void Wraith(MonsterBrush b)
    {
        var s = b.Skin;
        // The wraith rests 4 units above its layout position, so walking moves the shift between
        // -6.5 and -1.5.
        var y = -Hover(b) - 4;
        var wave = b.Frame.Phase;
        var canvas = b.Canvas;
        canvas.Save();
        canvas.Translate(0, y);
        using (var aura = PaintKit.Radial(new SKPoint(32, 30), 28, s.Accent.WithAlpha(0x60), s.Accent.WithAlpha(0)))
            canvas.DrawCircle(32, 30, 28, aura);
        using (var cloak = new SKPath())
        {
            cloak.MoveTo(22, 12);
            cloak.QuadTo(33, 0, 42, 12);
            cloak.QuadTo(48, 30, 50, 52);
            // The hem runs from x 50 back to 20 in steps of 5. Even points hang 6 lower than odd
            // ones, making four tatters, and adding i to the phase makes the ripple travel along
            // the edge instead of lifting it all at once.
            for (var i = 0; i <= 6; i++)
            {
                var x = 50 - i * 5f;
                var dip = (i % 2 == 0 ? 6 : 0) + MathF.Sin(wave + i) * 1.5f;
                cloak.LineTo(x, 52 + dip);
            }
            cloak.QuadTo(14, 30, 22, 12);
            cloak.Close();
            b.Shape(cloak, s.Light, s.Dark);
        }
        b.Oval(new SKRect(25, 9, 41, 25), Palette.Ink, PaintKit.Mix(s.Dark, Palette.Ink, 0.7f));
        if (b.Frame.Death == 0)
        {
            b.Glow(31, 17, 1.8f, s.Accent);
            b.Glow(37, 17, 1.7f, s.Accent);
        }
        // Reach is added on the right and subtracted on the left, so both arms stretch outward or
        // draw in together. The claws, the gold chain and the oval hanging from it repeat the same
        // term to stay attached.
        var reach = b.Frame.Swing() * 3;
        b.Curve(new SKPoint(44, 24), new SKPoint(50, 28), new SKPoint(54 + reach, 26), 4, s.Mid);
        foreach (var dy in new[] { -2f, 0.5f, 3f })
            b.Limb(new SKPoint(54 + reach, 26), new SKPoint(58 + reach, 26 + dy * 1.3f), 1.1f, Claw);
        b.Limb(new SKPoint(22, 26), new SKPoint(16 - reach, 36), 4, s.Mid);
        b.Limb(new SKPoint(16 - reach, 36), new SKPoint(16 - reach, 42), 1, Palette.Gold);
        b.Oval(new SKRect(12.5f - reach, 41, 19.5f - reach, 49), Palette.Gold, Palette.GoldDark);
        if (b.Frame.Death == 0) b.Glow(16 - reach, 45, 2, s.Accent);
        canvas.Restore();
    }

    public static void Eye(MonsterBrush b)
    {
        var s = b.Skin;
        var y = -Hover(b);
        var canvas = b.Canvas;
        canvas.Save();
        canvas.Translate(0, y);
        for (var i = 0; i < 5; i++)
        {
            var rootX = 20 + i * 6;
            // Each tentacle lags the last by 1.3 radians. Sway is added to the bend but subtracted
            // from the end, so the tentacle curls instead of sliding sideways.
            var sway = MathF.Sin(b.Frame.Phase + i * 1.3f) * 4;
            var colour = i % 2 == 0 ? s.Dark : s.Mid;
            // The remainder and product come before the subtraction: even tentacles are 3.6 wide,
            // odd ones 3.
            b.Curve(new SKPoint(rootX, 36), new SKPoint(rootX - 4 + sway, 46), new SKPoint(rootX - 2 - sway, 55), 3.6f - i % 2 * 0.6f, colour);
        }
        foreach (var (x, h) in new[] { (20f, 8f), (27f, 11f), (35f, 11f), (43f, 8f) })
            b.Polygon(Claw, PaintKit.Mix(Claw, Palette.Ink, 0.4f), new(x - 2.5f, 18), new(x + 1, 18 - h), new(x + 3, 18));
        b.Circle(32, 30, 16, s.Light, s.Dark);
        b.Gloss(new SKRect(20, 17, 30, 22), 90);
        // A hit throws the gaze back to -2; otherwise it swings around 2, toward the facing side.
        var look = b.Frame.IsHit ? -2f : b.Frame.Swing() * 1.5f + 2;
        // The white follows only 0.3 of the gaze, so the iris travels across it. On a hit the
        // white moves -0.6 and the iris -2.
        b.Oval(new SKRect(21 + look * 0.3f, 22, 45 + look * 0.3f, 38), SKColors.White, new SKColor(0xE0, 0xD8, 0xD0));
        // In death a dark line across the white replaces iris, pupil and highlight.
        if (b.Frame.Death > 0)
        {
            b.Line(new SKPoint(23, 30), new SKPoint(43, 30), 2.2f, Palette.Ink);
        }
        else
        {
            b.Glow(34 + look, 30, 5.5f, s.Accent);
            b.Spot(34 + look, 30, 2.4f, Palette.Ink);
            b.Spot(33 + look, 28.8f, 0.9f, SKColors.White);
        }
        canvas.Restore();
    }

    /// <summary>A horned giant with leathery wings, molten cracks and a blazing trident.</summary>
    public static void Demon(MonsterBrush b)
    {
        var s = b.Skin;
        var flap = b.Frame.Action == MonsterAction.Walk ? MathF.Cos(b.Frame.Phase) * 3 : 1;
        // Multiplying by side mirrors each point about x 31, so one outline serves both wings; the
        // roots fall at 27 and 35.
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new SKPoint(31 + side * 4, 26);
            using var wing = new SKPath();
            wing.MoveTo(root);
            wing.LineTo(31 + side * 28, 4 - flap);
            wing.QuadTo(31 + side * 24, 14, 31 + side * 29, 22 - flap);
            wing.QuadTo(31 + side * 20, 22, 31 + side * 22, 34 - flap);
            // This curve stops 10 below the root, and closing the path gives the wing a broad edge
            // where it joins the back.
            wing.QuadTo(31 + side * 12, 30, root.X, root.Y + 10);
            wing.Close();
            b.Shape(wing, PaintKit.Mix(s.Dark, s.Mid, 0.5f), PaintKit.Mix(s.Dark, Palette.Ink, 0.5f));
            b.Line(root, new SKPoint(31 + side * 29, 22 - flap), 1, Palette.Ink.WithAlpha(0x90));
        }
        // The body comes after the wings so that it covers their roots.
        HumanoidPainter.Paint(b, Lord);
    }

    /// <summary>
    /// One kit serves every demon frame, so its callbacks must read pose and colours from the brush
    /// they receive and keep nothing between calls.
    /// </summary>
    private static readonly HumanoidPainter.Kit Lord = new(new SKColor(0xD8, 0x4A, 0x3A), 10, 16, 7.5f, 13, 5, false, DemonHead, Trident,
        OffHand: (b, hand) => { if (b.Frame.Death == 0) b.Glow(hand.X, hand.Y + 1, 3, b.Skin.Accent); }, Chest: MoltenCracks);

    /// <summary>
    /// The horns go down first so the face polygon covers their bases. Offsets are multiples of r,
    /// so the head scales as a whole, and the eyes sit at 0.05r and 0.65r to look right.
    /// </summary>
    private static void DemonHead(MonsterBrush b, SKPoint head, float r)
    {
        b.Polygon(Claw, Horn, new(head.X - r * 0.8f, head.Y - r * 0.5f), new(head.X - r * 1.5f, head.Y - r * 1.9f), new(head.X - r * 0.2f, head.Y - r * 0.8f));
        b.Polygon(Claw, Horn, new(head.X + r * 0.3f, head.Y - r * 0.8f), new(head.X + r * 1.7f, head.Y - r * 1.8f), new(head.X + r * 1f, head.Y - r * 0.4f));
        b.Polygon(b.Skin.Light, b.Skin.Mid, new(head.X - r, head.Y - r * 0.8f), new(head.X + r, head.Y - r * 0.8f), new(head.X + r * 1.1f, head.Y + r * 0.3f), new(head.X + r * 0.3f, head.Y + r * 1.2f), new(head.X - r * 0.8f, head.Y + r * 0.5f));
        if (b.Frame.Death == 0)
        {
            b.Glow(head.X + r * 0.05f, head.Y - r * 0.1f, r * 0.2f, b.Skin.Accent);
            b.Glow(head.X + r * 0.65f, head.Y - r * 0.1f, r * 0.2f, b.Skin.Accent);
        }
        using var fangs = PaintKit.Stroke(Palette.Ink, 1.2f);
        b.Canvas.DrawLine(head.X - r * 0.1f, head.Y + r * 0.55f, head.X + r * 0.8f, head.Y + r * 0.45f, fangs);
    }

    private static void Trident(MonsterBrush b, SKPoint hand)
    {
        // The head of the weapon is placed from the hand, 24 up and 3 to the right, so the shaft
        // leans forward and moves with the grip.
        var top = new SKPoint(hand.X + 3, hand.Y - 24);
        b.Limb(new SKPoint(hand.X - 1, hand.Y + 8), top, 2.2f, Horn);
        b.Curve(new SKPoint(top.X - 4.5f, top.Y - 5), new SKPoint(top.X - 4, top.Y + 1.5f), new SKPoint(top.X, top.Y + 1.5f), 1.6f, Palette.GoldLight);
        b.Curve(new SKPoint(top.X + 4.5f, top.Y - 5), new SKPoint(top.X + 4, top.Y + 1.5f), new SKPoint(top.X, top.Y + 1.5f), 1.6f, Palette.GoldLight);
        // All three prongs meet at top.Y + 1.5; the middle one rises 2 higher than the outer pair.
        b.Limb(new SKPoint(top.X, top.Y + 1.5f), new SKPoint(top.X, top.Y - 7), 1.6f, Palette.GoldLight);
        if (b.Frame.Death == 0) b.Glow(top.X, top.Y - 2, 2.2f, b.Skin.Accent);
    }

    private static void MoltenCracks(MonsterBrush b, SKRect torso)
    {
        var lava = b.Skin.Accent;
        // The three cracks meet at the torso's centre and are measured from its rectangle, so they
        // follow the body. They stay visible in death; only the glow goes out.
        b.Line(new SKPoint(torso.MidX - 3, torso.Top + 3), new SKPoint(torso.MidX, torso.MidY), 1.4f, lava);
        b.Line(new SKPoint(torso.MidX, torso.MidY), new SKPoint(torso.MidX + 4, torso.Bottom - 3), 1.4f, lava);
        b.Line(new SKPoint(torso.MidX, torso.MidY), new SKPoint(torso.Left + 2, torso.MidY + 3), 1.2f, lava);
        if (b.Frame.Death == 0) b.Glow(torso.MidX, torso.MidY, 1.6f, lava);
    }
}
