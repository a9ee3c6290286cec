/*
 * Paints three walking bosses, each by one public method that takes a MonsterBrush and lays shapes
 * down from the far side to the near side. Coordinates are fixed layout units with y growing
 * downward and the creature facing right. The pose comes only from the brush's frame: bob lifts
 * the body, swing and raise move the limbs, and phase or step drives wings and pulses. Feet are
 * measured from the foot line, not the body, so legs stretch as the body bobs. Eye and core glows
 * are skipped once Death is above zero.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The hunting bosses that walk: an ember drake, a frost golem and a venom spider, each with a glowing mark.</summary>
internal static class HuntingBeasts
{
    private static readonly SKColor Ice = new(0xDC, 0xF6, 0xFF);
    private static readonly SKColor Claw = new(0xF4, 0xEA, 0xD6);

    public static void Drake(MonsterBrush b)
    {
        var s = b.Skin;
        var bob = b.Frame.Bob * 1.5f;
        // Walking swings the wings between -5 and 5; other actions hold them at 2.
        var flap = b.Frame.Action == MonsterAction.Walk ? MathF.Cos(b.Frame.Phase) * 5 : 2;
        // Tail, belly, spikes, legs and wings are measured from this rectangle, so changing it
        // moves them together. The head subtracts bob on its own.
        var body = new SKRect(16, 31 - bob, 46, 51 - bob);

        // The far wing is darker, set 5 to the left and lifted 3 more than the near one, so it
        // shows behind the body.
        Wing(b, new SKPoint(26, body.Top + 3), flap + 3, PaintKit.Mix(s.Dark, Palette.Ink, 0.3f));
        // Offsets pair the legs diagonally: far rear with near front at pi, far front with near
        // rear at 0. Change one and its partner in the other pass falls out of step.
        ThickLeg(b, 22, body.Bottom - 4, MathF.PI, s.Dark, 5.5f);
        ThickLeg(b, 40, body.Bottom - 4, 0, s.Dark, 5.5f);
        using (var tail = new SKPath())
        {
            // Whip is added to the tail's tip and the fin on its end, but not to the points at the
            // body, so the root stays attached.
            var whip = b.Frame.Swing() * 3;
            tail.MoveTo(body.Left + 4, body.Top + 5);
            tail.QuadTo(4, body.Top + 2 + whip, 2, body.Bottom - 4 + whip);
            tail.QuadTo(8, body.Bottom - 4, body.Left + 4, body.Bottom - 6);
            tail.Close();
            b.Shape(tail, s.Mid, s.Dark);
            b.Polygon(s.Mid, s.Dark, new(0, body.Bottom - 8 + whip), new(6, body.Bottom - 6 + whip), new(1, body.Bottom + whip));
        }
        b.Oval(body, s.Light, s.Mid);
        using (var belly = PaintKit.Radial(new SKPoint(32, body.Bottom - 5), 13, s.Accent, s.Accent.WithAlpha(0)))
            b.Canvas.DrawOval(new SKRect(20, body.MidY, 44, body.Bottom - 1), belly);
        // Neighbouring spikes share a base corner, 5 apart from x 20 to 45. The i % 2 term makes
        // every second one a unit taller.
        for (var i = 0; i < 5; i++)
            b.Polygon(s.Dark, Palette.Ink, new(20 + i * 5, body.Top + 1.5f), new(22.5f + i * 5, body.Top - 4 - (i % 2)), new(25 + i * 5, body.Top + 1.5f));
        ThickLeg(b, 19, body.Bottom - 3, 0, s.Mid, 6);
        ThickLeg(b, 37, body.Bottom - 3, MathF.PI, s.Mid, 6);

        var head = new SKPoint(52, 19 - bob);
        // The neck ends under the head polygon painted next, which hides the joint.
        b.Curve(new SKPoint(42, body.Top + 6), new SKPoint(50, body.Top + 2), new SKPoint(head.X - 2, head.Y + 4), 8, s.Mid);
        b.Polygon(Claw, PaintKit.Mix(Claw, Palette.Ink, 0.4f), new(head.X - 4, head.Y - 4), new(head.X - 9, head.Y - 12), new(head.X - 1, head.Y - 6));
        b.Polygon(s.Light, s.Mid, new(head.X - 6, head.Y - 5), new(head.X + 4, head.Y - 6), new(head.X + 11, head.Y), new(head.X + 10, head.Y + 5), new(head.X - 4, head.Y + 6));
        b.Spot(head.X + 9, head.Y, 0.9f, Palette.Ink);
        if (b.Frame.Death == 0) b.Glow(head.X + 1.5f, head.Y - 2.5f, 1.8f, Palette.GoldLight);
        // The remainder is taken before the addition, so the radius flickers between 1.6 on even
        // steps and 2.6 on odd ones.
        if (b.Frame.Action == MonsterAction.Walk) b.Glow(head.X + 12, head.Y + 4, 1.6f + b.Frame.Step % 2, s.Accent);
        Wing(b, new SKPoint(31, body.Top + 2), flap, s.Mid);
    }

    /// <summary>
    /// Lift moves the tip and the upper rear point but not the lower rear point or the root, so the
    /// wing bends as it flaps. With root (31, 33) and lift 2 the tip lands at (25, 9).
    /// </summary>
    private static void Wing(MonsterBrush b, SKPoint root, float lift, SKColor membrane)
    {
        var tip = new SKPoint(root.X - 6, root.Y - 22 - lift);
        using var wing = new SKPath();
        wing.MoveTo(root);
        wing.LineTo(tip);
        wing.QuadTo(root.X - 8, tip.Y + 8, root.X - 16, tip.Y + 10);
        wing.QuadTo(root.X - 12, root.Y - 6, root.X - 20, root.Y - 2);
        wing.QuadTo(root.X - 8, root.Y - 2, root.X, root.Y + 4);
        wing.Close();
        b.Shape(wing, PaintKit.Mix(membrane, SKColors.White, 0.15f), PaintKit.Mix(membrane, Palette.Ink, 0.35f));
        b.Line(root, new SKPoint(root.X - 16, tip.Y + 10), 1, Palette.Ink.WithAlpha(0x90));
        b.Line(root, new SKPoint(root.X - 20, root.Y - 2), 1, Palette.Ink.WithAlpha(0x90));
    }

    /// <summary>
    /// The offset shifts this leg within the walk cycle. Swing carries the foot up to 4 units per
    /// unit of swing sideways, and raise lifts it from its resting height of FootY - 2. Claws are
    /// placed from the foot and travel with it.
    /// </summary>
    private static void ThickLeg(MonsterBrush b, float hipX, float hipY, float offset, SKColor colour, float width)
    {
        var foot = new SKPoint(hipX + b.Frame.Swing(offset) * 4, MonsterBrush.FootY - 2 - b.Frame.Raise(offset) * 3);
        b.Limb(new SKPoint(hipX, hipY), foot, width, colour);
        foreach (var dx in new[] { 0f, 2.2f, 4.4f })
            b.Limb(new SKPoint(foot.X + dx - 1, foot.Y + 1), new SKPoint(foot.X + dx, foot.Y + 2), 1.2f, Claw);
    }

    public static void FrostGolem(MonsterBrush b)
    {
        var s = b.Skin;
        var bob = b.Frame.Bob * 1.2f;
        var swing = b.Frame.Swing();
        // Legs are painted before the canvas is shifted: the hips subtract bob themselves and the
        // feet stay on the ground. Inside the shift the feet would bob too.
        ThickLeg(b, 25, 46 - bob, MathF.PI, s.Dark, 8);
        ThickLeg(b, 38, 46 - bob, 0, s.Mid, 8);
        var canvas = b.Canvas;
        canvas.Save();
        // From here to Restore, coordinates leave bob out; subtracting it again would move a part
        // twice.
        canvas.Translate(0, -bob);
        // The hands move in opposite directions: a swing of 1 puts them at x 7 and 58, a swing of
        // -1 at 17 and 48. This arm goes under the torso, the other over it.
        Fist(b, new SKPoint(15, 27), new SKPoint(12 - swing * 5, 45), s.Dark);
        b.Polygon(s.Light, s.Dark, new(16, 22), new(26, 16), new(42, 16), new(50, 24), new(47, 44), new(38, 49), new(24, 49), new(17, 42));
        b.Line(new SKPoint(22, 30), new SKPoint(27, 37), 1.2f, s.Dark);
        b.Line(new SKPoint(44, 34), new SKPoint(39, 41), 1.2f, s.Dark);
        // Each entry holds x, base y and height. The second shard's tip is at 18 - 13 = 5, and its
        // base sinks 2 below y into the shoulder.
        foreach (var (x, y, h) in new[] { (18f, 21f, 10f), (23f, 18f, 13f), (43f, 18f, 12f), (48f, 22f, 9f) })
            b.Polygon(Ice, s.Mid, new(x - 2.5f, y + 2), new(x, y - h), new(x + 2.5f, y + 2));
        if (b.Frame.Death == 0) b.Glow(33, 33, 4 + (b.Frame.Step % 2) * 0.6f, s.Accent);
        b.Polygon(s.Light, s.Mid, new(27, 17), new(29, 7), new(40, 7), new(42, 17));
        if (b.Frame.Death == 0)
        {
            b.Glow(33, 12, 1.5f, s.Accent);
            b.Glow(38.5f, 12, 1.5f, s.Accent);
        }
        Fist(b, new SKPoint(48, 27), new SKPoint(53 + swing * 5, 45), s.Mid);
        canvas.Restore();
    }

    private static void Fist(MonsterBrush b, SKPoint shoulder, SKPoint hand, SKColor colour)
    {
        b.Limb(shoulder, hand, 7, colour);
        b.Polygon(PaintKit.Mix(colour, SKColors.White, 0.35f), colour,
            new(hand.X - 5, hand.Y - 3), new(hand.X + 2, hand.Y - 6), new(hand.X + 6, hand.Y), new(hand.X + 2, hand.Y + 5), new(hand.X - 5, hand.Y + 4));
    }

    public static void Spider(MonsterBrush b)
    {
        var s = b.Skin;
        var bob = b.Frame.Bob;
        // Seen a little from above: the far legs arch up behind the body, the near ones reach down in front of it.
        void Legs(bool near)
        {
            for (var i = 0; i < 4; i++)
            {
                // Odd legs and the whole far row each add half a turn, so neighbours alternate and
                // near leg 0 moves with far leg 1, whose offset is a full turn.
                var phase = (near ? 0 : MathF.PI) + (i % 2) * MathF.PI;
                var root = new SKPoint(35 + i * 2.5f, (near ? 42 : 36) - bob);
                // At zero swing the near feet stand at 3, 21.5, 40 and 58.5, the far ones at 9,
                // 24.5, 40 and 55.5.
                var footX = (near ? 3 : 9) + i * (near ? 18.5f : 15.5f) + b.Frame.Swing(phase) * 3;
                var foot = new SKPoint(footX, (near ? MonsterBrush.FootY - 1 : MonsterBrush.FootY - 8) - b.Frame.Raise(phase) * 3);
                // The two middle legs arch 2 less: 3 against 5 near, 10 against 12 far.
                var arch = (near ? 5 : 12) - (i is 1 or 2 ? 2 : 0);
                var knee = new SKPoint(root.X + (foot.X - root.X) * (near ? 0.7f : 0.55f), root.Y - arch);
                var colour = near ? s.Mid : PaintKit.Mix(s.Dark, Palette.Ink, 0.3f);
                b.Limb(root, knee, 2.8f, colour);
                b.Limb(knee, foot, 2.2f, colour);
            }
        }
        Legs(near: false);
        var abdomen = new SKRect(4, 20 - bob, 32, 44 - bob);
        b.Oval(abdomen, s.Light, s.Dark);
        // The centre point is visited twice, pinching the outline into two triangles that meet at
        // (21, MidY), an hourglass.
        using (var mark = PaintKit.Polygon(new(16, abdomen.Top + 7), new(26, abdomen.Top + 7), new(21, abdomen.MidY), new(26, abdomen.Bottom - 7), new(16, abdomen.Bottom - 7), new(21, abdomen.MidY)))
        using (var glow = PaintKit.Fill(s.Accent))
        using (var halo = PaintKit.Blurred(s.Accent.WithAlpha(0xC0), 2))
        {
            // The blurred copy goes first so the sharp one keeps a crisp edge inside its halo.
            b.Canvas.DrawPath(mark, halo);
            b.Canvas.DrawPath(mark, glow);
        }
        b.Gloss(new SKRect(11, abdomen.Top + 3, 22, abdomen.Top + 7), 90);
        b.Oval(new SKRect(30, 30 - bob, 48, 45 - bob), s.Mid, s.Dark);
        if (b.Frame.Death == 0)
            foreach (var (x, y, r) in new[] { (42f, 34f, 1.5f), (45.5f, 34.5f, 1.3f), (40.5f, 37.5f, 1f), (44f, 38f, 1f) })
                b.Glow(x, y - bob, r, s.Accent);
        b.Curve(new SKPoint(45, 42 - bob), new SKPoint(49, 45 - bob), new SKPoint(46, 48 - bob), 1.8f, Claw);
        Legs(near: true);
    }
}
