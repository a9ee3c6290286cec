/*
 * Paints a walking figure from back to front: legs, cape for bosses, rear arm and off-hand item,
 * body, chest detail, head and crown, then weapon and front arm. Paint derives every anchor
 * upwards from the ground line using the kit's sizes, and hands those anchors to the kit's
 * delegates. The legs are drawn on the unshifted canvas and the rest on a canvas moved by the bob,
 * so the feet keep to the ground while the upper body rises and falls.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Upright enemies striding to the right, arms swinging against the legs. A <see cref="Kit"/> gives the build,
/// the head and the gear; the crowned boss versions add a cape.
/// </summary>
internal static class HumanoidPainter
{
    /// <summary>One kind of figure: flesh colour, proportions and the painters of its head, gear and chest.</summary>
    internal sealed record Kit(
        SKColor Flesh, float Girth, float TorsoHeight, float HeadRadius, float LegLength, float LimbWidth, bool Robe,
        Action<MonsterBrush, SKPoint, float> Head, Action<MonsterBrush, SKPoint> Weapon,
        Action<MonsterBrush, SKPoint>? OffHand = null, Action<MonsterBrush, SKRect>? Chest = null);

    private const float CentreX = 31;

    public static void Paint(MonsterBrush b, Kit kit)
    {
        var canvas = b.Canvas;
        var bob = b.Frame.Bob * 1.2f;
        // Heights stack up from the ground. With legs of 9, a torso of 11 and a head radius of
        // 8.5, the hip is 10 above FootY, the shoulders 21 and the head centre 27.
        var hipY = MonsterBrush.FootY - kit.LegLength - 1;
        var legColour = b.Skin.Dark;
        // Half a turn of phase separates the legs, so they stride in opposition. The far one is
        // darker and comes first, so the near one overlaps it.
        Leg(b, kit, new SKPoint(CentreX - 2, hipY), MathF.PI, PaintKit.Mix(legColour, Palette.Ink, 0.3f));
        Leg(b, kit, new SKPoint(CentreX + 3, hipY), 0, legColour);

        canvas.Save();
        // Delegates run inside this shift and need no bob of their own. Restore at the end must
        // balance the Save, or the offset would carry over into later drawing.
        canvas.Translate(0, -bob);
        var shoulderY = hipY - kit.TorsoHeight;
        var torso = new SKRect(CentreX - kit.Girth, shoulderY, CentreX + kit.Girth, hipY + 3);
        if (b.IsBoss) Cape(b, torso);

        var swing = b.Frame.Swing();
        var backShoulder = new SKPoint(torso.Left + 2, shoulderY + 3);
        // The swing is subtracted here and added for the front hand: at a swing of 1 this hand is
        // 5 behind its shoulder and the other 6 ahead.
        var backHand = new SKPoint(backShoulder.X - swing * 4 - 1, backShoulder.Y + kit.TorsoHeight * 0.7f);
        b.Limb(backShoulder, backHand, kit.LimbWidth, PaintKit.Mix(b.Skin.Mid, Palette.Ink, 0.25f));
        b.Circle(backHand.X, backHand.Y, kit.LimbWidth * 0.55f, kit.Flesh, PaintKit.Mix(kit.Flesh, Palette.Ink, 0.3f));
        kit.OffHand?.Invoke(b, backHand);

        using (var body = new SKPath())
        {
            // A robe falls almost to the ground with a wider flare, hiding most of the legs. Its
            // hem also moves by half the bob on top of the canvas shift.
            var hem = kit.Robe ? MonsterBrush.FootY - 3 - bob * 0.5f : torso.Bottom;
            var flare = kit.Robe ? 4f : 0.5f;
            body.MoveTo(torso.Left + 1, torso.Top + 2);
            body.QuadTo(CentreX, torso.Top - 2, torso.Right - 1, torso.Top + 2);
            body.LineTo(torso.Right + flare, hem);
            body.QuadTo(CentreX, hem + 2, torso.Left - flare, hem);
            body.Close();
            b.Shape(body, b.Skin.Light, b.Skin.Mid);
        }
        kit.Chest?.Invoke(b, torso);
        if (!kit.Robe)
            b.Limb(new SKPoint(torso.Left + 1, torso.Bottom - 3), new SKPoint(torso.Right - 1, torso.Bottom - 3), 2, PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.4f));

        // The radius cancels out at the chin, so a head of any size sinks 2.5 units into the
        // shoulders and leaves no gap at the neck.
        var head = new SKPoint(CentreX + 1.5f, shoulderY - kit.HeadRadius + 2.5f);
        kit.Head(b, head, kit.HeadRadius);
        b.Crown(head.X + 0.5f, head.Y - kit.HeadRadius + 2, kit.HeadRadius * 1.7f);

        var frontShoulder = new SKPoint(torso.Right - 2, shoulderY + 3);
        var frontHand = new SKPoint(frontShoulder.X + swing * 4 + 2, frontShoulder.Y + kit.TorsoHeight * 0.65f);
        // The weapon precedes the arm so that the fist closes over the grip.
        kit.Weapon(b, frontHand);
        b.Limb(frontShoulder, frontHand, kit.LimbWidth, b.Skin.Mid);
        b.Circle(frontHand.X, frontHand.Y, kit.LimbWidth * 0.6f, kit.Flesh, PaintKit.Mix(kit.Flesh, Palette.Ink, 0.3f));
        canvas.Restore();
    }

    private static void Leg(MonsterBrush b, Kit kit, SKPoint hip, float offset, SKColor colour)
    {
        var foot = new SKPoint(hip.X + b.Frame.Swing(offset) * 4.5f, MonsterBrush.FootY - 2 - b.Frame.Raise(offset) * 2.5f);
        b.Limb(hip, foot, kit.LimbWidth + 0.5f, colour);
        b.Oval(new SKRect(foot.X - 2.5f, foot.Y - 1.5f, foot.X + 4, foot.Y + 2), PaintKit.Mix(Palette.WoodDark, colour, 0.3f), Palette.Ink);
    }

    /// <summary>
    /// Only the trailing lower corner moves with the swing; the shoulder edge stays fixed, so the
    /// cloth seems to hang from it.
    /// </summary>
    private static void Cape(MonsterBrush b, SKRect torso)
    {
        var flutter = b.Frame.Swing() * 2;
        using var cape = new SKPath();
        cape.MoveTo(torso.Left + 1, torso.Top + 1);
        cape.LineTo(torso.Right - 2, torso.Top + 1);
        cape.LineTo(torso.Left + 2, MonsterBrush.FootY - 3);
        cape.QuadTo(torso.Left - 6, MonsterBrush.FootY - 4, torso.Left - 9 - flutter, MonsterBrush.FootY - 6);
        cape.Close();
        b.Shape(cape, b.Skin.Accent, PaintKit.Mix(b.Skin.Accent, Palette.Ink, 0.55f));
    }

    /// <summary>Two eyes on a round face, a little to the walking side.</summary>
    public static void Face(MonsterBrush b, SKPoint head, float radius, SKColor? iris = null)
    {
        // Both eyes sit right of centre and the leading one is slightly smaller, which turns the
        // face towards the walking side.
        b.Eye(head.X + radius * 0.05f, head.Y - radius * 0.05f, radius * 0.3f, iris);
        b.Eye(head.X + radius * 0.65f, head.Y - radius * 0.05f, radius * 0.27f, iris);
    }
}
