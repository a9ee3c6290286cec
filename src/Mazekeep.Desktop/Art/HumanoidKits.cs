/*
 * Supplies the fixed proportions and drawing delegates that HumanoidPainter.Paint reads when it
 * paints a figure. Paint works out the anchors and calls back: a head painter gets the head centre
 * and radius, a weapon or off-hand painter gets a hand point, and a chest painter gets the torso
 * rectangle. Offsets run with x towards the walking side and y downwards, so a negative y lifts a
 * point. Within a painter, the order of calls is the stacking order, and moving a call changes
 * what covers what. Colours come from the constants here or from the brush's skin, and nothing is
 * kept between calls.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The six enemy figures: build, head and gear of each, painted by <see cref="HumanoidPainter"/>.</summary>
internal static class HumanoidKits
{
    /// <summary>
    /// Static fields initialise in textual order, so these colours must stay above the kits. A kit
    /// placed before GoblinSkin would capture a default, fully transparent colour as its flesh.
    /// </summary>
    private static readonly SKColor GoblinSkin = new(0x8C, 0xC0, 0x4E);
    private static readonly SKColor HumanSkin = new(0xF0, 0xC8, 0x9C);
    private static readonly SKColor OrcSkin = new(0x7E, 0x9E, 0x6A);
    private static readonly SKColor Bone = new(0xF2, 0xEC, 0xDA);
    private static readonly SKColor BoneShade = new(0xB8, 0xAE, 0x96);
    private static readonly SKColor Steel = new(0xE0, 0xE6, 0xEE);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);
    private static readonly SKColor Rust = new(0xA8, 0x7A, 0x5A);
    private static readonly SKColor Hilt = new(0x5A, 0x3A, 0x22);

    /// <summary>
    /// Girth is a half-width: 7 gives a torso 14 units wide around the painter's centre line. The
    /// kits below without an off-hand item name the Chest argument to skip OffHand, while Knight
    /// fills both by position.
    /// </summary>
    public static readonly HumanoidPainter.Kit Goblin = new(GoblinSkin, 7, 11, 8.5f, 9, 3.2f, false, GoblinHead, Dagger);
    public static readonly HumanoidPainter.Kit Bandit = new(HumanSkin, 7, 14, 7, 11, 3.4f, false, BanditHead, Scimitar, Chest: Sash);
    public static readonly HumanoidPainter.Kit Orc = new(OrcSkin, 10, 15, 7.5f, 10, 4.6f, false, OrcHead, Axe, Chest: Harness);
    public static readonly HumanoidPainter.Kit Skeleton = new(Bone, 6, 13, 7.5f, 11, 2.4f, false, Skull, RustySword, Chest: Ribs);
    public static readonly HumanoidPainter.Kit DarkMage = new(new SKColor(0xC8, 0xB8, 0xD8), 7, 16, 7.5f, 10, 3.4f, true, Hood, Staff, Chest: Runes);
    public static readonly HumanoidPainter.Kit Knight = new(Steel, 8, 14, 7.5f, 11, 3.8f, false, Helmet, Sword, Shield, Plate);

    private static void GoblinHead(MonsterBrush b, SKPoint head, float r)
    {
        // The far ear goes down before the head circle so that the circle hides its root. The near
        // ear is painted after the circle and lies on top of it.
        b.Polygon(GoblinSkin, PaintKit.Mix(GoblinSkin, Palette.Ink, 0.4f), new(head.X - r * 0.6f, head.Y - r * 0.2f), new(head.X - r * 1.9f, head.Y - r * 0.9f), new(head.X - r * 0.5f, head.Y + r * 0.45f));
        b.Circle(head.X, head.Y, r, PaintKit.Mix(GoblinSkin, SKColors.White, 0.25f), GoblinSkin);
        b.Polygon(GoblinSkin, PaintKit.Mix(GoblinSkin, Palette.Ink, 0.4f), new(head.X + r * 0.7f, head.Y - r * 0.5f), new(head.X + r * 2f, head.Y - r * 1.1f), new(head.X + r * 0.8f, head.Y + r * 0.2f));
        HumanoidPainter.Face(b, head, r, new SKColor(0xC8, 0x2A, 0x1A));
        // The nose follows the face because it rises to 0.2r below centre, while the eyes reach
        // down to about 0.25r, so it overlaps the nearer eye slightly.
        b.Oval(new SKRect(head.X + r * 0.2f, head.Y + r * 0.2f, head.X + r * 0.75f, head.Y + r * 0.6f), GoblinSkin, PaintKit.Mix(GoblinSkin, Palette.Ink, 0.3f));
        using var grin = PaintKit.Stroke(Palette.Ink, 1.1f);
        // Skia measures angles clockwise from the right, so 10 plus a sweep of 150 stays in the
        // lower half of the oval and curves as a smile.
        b.Canvas.DrawArc(new SKRect(head.X - r * 0.2f, head.Y + r * 0.25f, head.X + r * 0.9f, head.Y + r * 0.75f), 10, 150, false, grin);
    }

    private static void BanditHead(MonsterBrush b, SKPoint head, float r)
    {
        b.Circle(head.X, head.Y, r, HumanSkin, PaintKit.Mix(HumanSkin, Palette.Ink, 0.2f));
        using (var hood = new SKPath())
        {
            // The arc starts just below the left side, passes over the top and ends at 370
            // degrees, just below the right side. The line then cuts back across the face to a
            // loose tail behind the neck; with r = 7 the tail ends 11 units left of centre.
            hood.AddArc(new SKRect(head.X - r - 1, head.Y - r - 1.5f, head.X + r + 1, head.Y + r), 170, 200);
            hood.LineTo(head.X - r - 4, head.Y + r * 0.4f);
            hood.Close();
            b.Shape(hood, b.Skin.Mid, b.Skin.Dark);
        }
        b.Polygon(Palette.StoneDark, PaintKit.Mix(Palette.StoneDark, Palette.Ink, 0.5f), new(head.X - r * 0.6f, head.Y + r * 0.15f), new(head.X + r, head.Y + r * 0.1f), new(head.X + r * 0.8f, head.Y + r * 0.9f), new(head.X - r * 0.4f, head.Y + r * 0.95f));
        // The eyes have to follow both the hood and the mask, since the hood's fill reaches below
        // the middle of the head and would cover them.
        HumanoidPainter.Face(b, head, r);
        using var brow = PaintKit.Stroke(Palette.Ink, 1.2f);
        b.Canvas.DrawLine(head.X - r * 0.3f, head.Y - r * 0.5f, head.X + r * 0.3f, head.Y - r * 0.35f, brow);
    }

    private static void OrcHead(MonsterBrush b, SKPoint head, float r)
    {
        // Only one ear is drawn, and it comes before the skull so that its inner edge disappears
        // underneath.
        b.Polygon(OrcSkin, PaintKit.Mix(OrcSkin, Palette.Ink, 0.4f), new(head.X - r * 0.8f, head.Y - r * 0.2f), new(head.X - r * 1.5f, head.Y - r * 0.7f), new(head.X - r * 0.8f, head.Y + r * 0.3f));
        using (var skull = new SKPath())
        {
            // The box reaches 5% further forward and down than it does back and up, which gives a
            // heavier jaw than a circle of the same radius.
            skull.AddRoundRect(new SKRect(head.X - r, head.Y - r, head.X + r * 1.05f, head.Y + r * 1.05f), r * 0.7f, r * 0.7f);
            b.Shape(skull, PaintKit.Mix(OrcSkin, SKColors.White, 0.2f), OrcSkin);
        }
        HumanoidPainter.Face(b, head, r, new SKColor(0xE8, 0x3A, 0x1A));
        using (var brow = PaintKit.Stroke(Palette.Ink, 1.6f))
            b.Canvas.DrawLine(head.X - r * 0.35f, head.Y - r * 0.45f, head.X + r * 0.95f, head.Y - r * 0.35f, brow);
        // Both tusks have their base at 0.75r below centre and their point at 0.2r, so they jut
        // upwards. They come last to lie over the jaw.
        b.Polygon(Bone, BoneShade, new(head.X, head.Y + r * 0.75f), new(head.X + r * 0.2f, head.Y + r * 0.2f), new(head.X + r * 0.4f, head.Y + r * 0.75f));
        b.Polygon(Bone, BoneShade, new(head.X + r * 0.6f, head.Y + r * 0.75f), new(head.X + r * 0.8f, head.Y + r * 0.2f), new(head.X + r * 1f, head.Y + r * 0.75f));
    }

    private static void Skull(MonsterBrush b, SKPoint head, float r)
    {
        b.Circle(head.X, head.Y - r * 0.1f, r, Bone, BoneShade);
        // The jaw overlaps the lower part of the cranium and is shifted forward, from -0.4r to
        // 0.95r, matching the walking side.
        b.Oval(new SKRect(head.X - r * 0.4f, head.Y + r * 0.35f, head.X + r * 0.95f, head.Y + r * 1.05f), Bone, BoneShade);
        var glow = b.IsBoss ? new SKColor(0x9A, 0x6A, 0xFF) : new SKColor(0xFF, 0x6A, 0x3A);
        foreach (var x in new[] { head.X - r * 0.05f, head.X + r * 0.6f })
        {
            b.Spot(x, head.Y - r * 0.1f, r * 0.3f, Palette.Ink);
            // The sockets stay, but the light in them goes out as soon as the death value leaves
            // zero.
            if (b.Frame.Death == 0) b.Spot(x + r * 0.05f, head.Y - r * 0.1f, r * 0.12f, glow);
        }
        // Four teeth at -0.15r, 0.15r, 0.45r and 0.75r from centre, all inside the jaw oval. A
        // change to the step or count must keep the last one below 0.95r.
        for (var i = 0; i < 4; i++)
            b.Line(new SKPoint(head.X + i * r * 0.3f - r * 0.15f, head.Y + r * 0.6f), new SKPoint(head.X + i * r * 0.3f - r * 0.15f, head.Y + r * 0.95f), 0.8f, Palette.Ink);
    }

    private static void Hood(MonsterBrush b, SKPoint head, float r)
    {
        using (var hood = new SKPath())
        {
            hood.MoveTo(head.X - r * 1.2f, head.Y + r);
            // The peak sits behind and well above the head: with r = 7.5 it is 4.5 units back and
            // 15.75 up.
            hood.QuadTo(head.X - r * 1.3f, head.Y - r * 0.8f, head.X - r * 0.6f, head.Y - r * 2.1f);
            hood.QuadTo(head.X + r * 0.8f, head.Y - r * 1.2f, head.X + r * 1.2f, head.Y + r);
            hood.Close();
            b.Shape(hood, b.Skin.Light, b.Skin.Dark);
        }
        // The dark opening stands in for a face, so Face is not called and the two glows below are
        // the only features.
        b.Oval(new SKRect(head.X - r * 0.55f, head.Y - r * 0.5f, head.X + r * 1.05f, head.Y + r * 0.9f), Palette.Ink, PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.6f));
        // This return skips the eyes while the figure dies. Anything added after it would vanish
        // during death too, so parts that must remain belong above.
        if (b.Frame.Death > 0) return;
        b.Glow(head.X + r * 0.05f, head.Y + r * 0.1f, r * 0.16f, b.Skin.Accent);
        b.Glow(head.X + r * 0.55f, head.Y + r * 0.1f, r * 0.15f, b.Skin.Accent);
    }

    private static void Helmet(MonsterBrush b, SKPoint head, float r)
    {
        var plume = b.Frame.Swing() * 1.5f;
        // The plume is painted first so that the helmet covers the lower part of its root. A
        // positive swing pushes only the tip further back, leaving the root fixed on the crown of
        // the helmet.
        b.Curve(new SKPoint(head.X, head.Y - r), new SKPoint(head.X - r * 0.8f, head.Y - r * 1.9f), new SKPoint(head.X - r * 1.6f - plume, head.Y - r * 0.9f), 3, b.Skin.Accent);
        using (var helm = new SKPath())
        {
            helm.AddRoundRect(new SKRect(head.X - r, head.Y - r, head.X + r, head.Y + r * 1.1f), r * 0.85f, r * 0.85f);
            b.Shape(helm, Steel, SteelDark);
        }
        // A dark slit across the front replaces the eyes, so this head looks the same whether the
        // figure is alive or dying.
        b.Limb(new SKPoint(head.X - r * 0.1f, head.Y - r * 0.05f), new SKPoint(head.X + r * 0.9f, head.Y - r * 0.05f), 1.8f, Palette.Ink);
        b.Line(new SKPoint(head.X + r * 0.35f, head.Y + r * 0.25f), new SKPoint(head.X + r * 0.35f, head.Y + r * 0.85f), 1, SteelDark);
        b.Gloss(new SKRect(head.X - r * 0.7f, head.Y - r * 0.8f, head.X, head.Y - r * 0.35f), 150);
    }

    /// <summary>
    /// The tip is 4 ahead and 8 above the fist, about 8.9 units of reach, compared with about 16.8
    /// for Sword.
    /// </summary>
    private static void Dagger(MonsterBrush b, SKPoint hand) =>
        Blade(b, hand, new SKPoint(hand.X + 4, hand.Y - 8), 2.2f, Steel);

    private static void Scimitar(MonsterBrush b, SKPoint hand)
    {
        // The middle point lies further forward than the tip, which bows the blade towards the
        // walking side before it turns up.
        b.Curve(hand, new SKPoint(hand.X + 8, hand.Y - 4), new SKPoint(hand.X + 7, hand.Y - 14), 2.6f, Steel);
        b.Limb(new SKPoint(hand.X - 2, hand.Y + 1), new SKPoint(hand.X + 2.5f, hand.Y - 1.5f), 1.6f, Palette.Gold);
    }

    private static void RustySword(MonsterBrush b, SKPoint hand) =>
        Blade(b, hand, new SKPoint(hand.X + 5, hand.Y - 14), 2.4f, Rust);

    private static void Sword(MonsterBrush b, SKPoint hand) =>
        Blade(b, hand, new SKPoint(hand.X + 5, hand.Y - 16), 2.8f, Steel);

    /// <summary>
    /// Shared by the straight weapons. The blade starts at the hand itself, because Paint later
    /// lays the arm and fist over the grip.
    /// </summary>
    private static void Blade(MonsterBrush b, SKPoint hand, SKPoint tip, float width, SKColor colour)
    {
        b.Limb(hand, tip, width, colour);
        // The crosspiece is placed relative to the hand alone and does not turn with the blade, so
        // it suits tips that point steeply upwards, as those of the callers here do.
        b.Limb(new SKPoint(hand.X - 3, hand.Y - 0.5f), new SKPoint(hand.X + 3, hand.Y - 2), 1.6f, Hilt);
    }

    private static void Axe(MonsterBrush b, SKPoint hand)
    {
        // The haft runs from 3 below the hand to 17 above it. The head is built from this top
        // point, so moving the point carries the whole axe head along.
        var top = new SKPoint(hand.X + 3, hand.Y - 17);
        b.Limb(new SKPoint(hand.X - 1, hand.Y + 3), top, 2.4f, Palette.Wood);
        using var head = new SKPath();
        head.MoveTo(top.X - 1, top.Y + 1);
        head.QuadTo(top.X + 9, top.Y - 3, top.X + 10, top.Y + 4);
        head.QuadTo(top.X + 8, top.Y + 9, top.X, top.Y + 8);
        head.Close();
        // Filled after the haft so that the metal overlaps the wood where the two meet.
        b.Shape(head, Steel, SteelDark);
    }

    private static void Staff(MonsterBrush b, SKPoint hand)
    {
        var top = new SKPoint(hand.X + 2, hand.Y - 20);
        b.Limb(new SKPoint(hand.X - 1, hand.Y + 8), top, 2.2f, Palette.WoodDark);
        b.Curve(new SKPoint(top.X - 3, top.Y + 2), new SKPoint(top.X, top.Y - 5), new SKPoint(top.X + 3, top.Y + 2), 1.4f, Palette.WoodDark);
        // The orb comes after the curl and sits just under its highest point, so it appears held
        // by the wood.
        b.Glow(top.X, top.Y - 1, 2.6f, b.Skin.Accent);
    }

    /// <summary>
    /// Paint calls this for the back hand before it draws the body, so the torso covers whatever
    /// part of the shield reaches behind it. The outline runs from -6 to +5, which is why the point
    /// and the cross's upright sit at -0.5.
    /// </summary>
    private static void Shield(MonsterBrush b, SKPoint hand)
    {
        using var shield = new SKPath();
        shield.MoveTo(hand.X - 6, hand.Y - 8);
        shield.LineTo(hand.X + 5, hand.Y - 8);
        shield.QuadTo(hand.X + 5, hand.Y + 5, hand.X - 0.5f, hand.Y + 8);
        shield.QuadTo(hand.X - 6, hand.Y + 5, hand.X - 6, hand.Y - 8);
        shield.Close();
        b.Shape(shield, b.Skin.Accent, PaintKit.Mix(b.Skin.Accent, Palette.Ink, 0.4f));
        b.Limb(new SKPoint(hand.X - 0.5f, hand.Y - 6), new SKPoint(hand.X - 0.5f, hand.Y + 5), 1.6f, Palette.GoldLight);
        b.Limb(new SKPoint(hand.X - 4, hand.Y - 3), new SKPoint(hand.X + 3, hand.Y - 3), 1.6f, Palette.GoldLight);
    }

    /// <summary>
    /// Runs from the rear shoulder to the front hip. It ends 4 above the torso's bottom, where the
    /// belt that Paint adds next covers the end.
    /// </summary>
    private static void Sash(MonsterBrush b, SKRect torso) =>
        b.Limb(new SKPoint(torso.Left + 2, torso.Top + 3), new SKPoint(torso.Right - 2, torso.Bottom - 4), 2.2f, b.Skin.Accent);

    /// <summary>
    /// The strap slants the opposite way to the sash, and the shoulder pad sticks out 3 units past
    /// the rear edge of the torso.
    /// </summary>
    private static void Harness(MonsterBrush b, SKRect torso)
    {
        b.Limb(new SKPoint(torso.Right - 3, torso.Top + 2), new SKPoint(torso.Left + 3, torso.Bottom - 4), 2.2f, Palette.WoodDark);
        b.Oval(new SKRect(torso.Left - 3, torso.Top - 2, torso.Left + 6, torso.Top + 5), Palette.StoneLight, Palette.StoneDark);
    }

    private static void Ribs(MonsterBrush b, SKRect torso)
    {
        // Ribs fall at 3, 6 and 9 below the torso's top, and the breastbone line is drawn over
        // them.
        for (var i = 0; i < 3; i++)
        {
            var y = torso.Top + 3 + i * 3;
            b.Line(new SKPoint(torso.Left + 1.5f, y), new SKPoint(torso.Right - 1.5f, y + 0.5f), 1.1f, Palette.Ink.WithAlpha(0xC0));
        }
        b.Line(new SKPoint(torso.MidX, torso.Top + 2), new SKPoint(torso.MidX, torso.Bottom - 2), 1.2f, Palette.Ink.WithAlpha(0xC0));
    }

    private static void Runes(MonsterBrush b, SKRect torso)
    {
        // The stripe is measured from the feet instead of the torso's bottom because this kit
        // wears a robe whose hem hangs far below the hips.
        b.Limb(new SKPoint(torso.MidX, torso.Top + 2), new SKPoint(torso.MidX + 0.5f, MonsterBrush.FootY - 4), 1.4f, Palette.Gold);
        b.Spot(torso.MidX, torso.Top + 6, 1.4f, b.Skin.Accent);
    }

    private static void Plate(MonsterBrush b, SKRect torso)
    {
        b.Gloss(new SKRect(torso.Left + 2, torso.Top + 2, torso.MidX, torso.Top + 6), 140);
        b.Line(new SKPoint(torso.Left + 2, torso.MidY + 1), new SKPoint(torso.Right - 2, torso.MidY + 1), 1, SteelDark);
        // The shoulder plate is part of the chest layer, so the front arm, painted later, crosses
        // over it.
        b.Circle(torso.Right - 1, torso.Top + 1, 3.2f, Steel, SteelDark);
    }
}
