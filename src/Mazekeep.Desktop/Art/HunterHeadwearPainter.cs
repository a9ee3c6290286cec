/*
 * Paints what a hunter wears on the head and tells the caller how high it reaches. Paint picks one
 * private painter from the look's headwear, and that painter's return value is passed straight
 * back as the resting height for a crown. Outlines are multiples of r around the point h, so they
 * scale with the head, while stroke widths, small spots and sway are fixed canvas units. Several
 * hats first call HairCap and then cover part of it. Loose parts such as plumes, tails and horns
 * shift with the frame's bob or by a fixed amount during an attack.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Hair, hats and helms: the quickest way to tell the professions of a class apart at tile size.</summary>
internal static class HunterHeadwearPainter
{
    private static readonly SKColor Hair = new(0x6A, 0x44, 0x2A);
    private static readonly SKColor Steel = new(0xE0, 0xE6, 0xEE);
    private static readonly SKColor SteelDark = new(0x7A, 0x86, 0x98);
    private static readonly SKColor Brass = new(0xD8, 0xA8, 0x50);

    /// <summary>Paints the headwear and returns the y where a crown would rest on it.</summary>
    public static float Paint(HunterBrush b, SKPoint h, float r)
    {
        // Y grows downward, so each result is h.Y minus a multiple of r. With h.Y = 20 and r = 6,
        // plain hair gives 20 - 5.7 = 14.3 and a tricorn gives 20 - 8.4 = 11.6. A new hat needs a
        // case here, or it falls to the default and shows as bare hair.
        switch (b.Look.Headwear)
        {
            case HunterHeadwear.Hood: return Hood(b, h, r);
            case HunterHeadwear.FeatherCap: return FeatherCap(b, h, r);
            case HunterHeadwear.Circlet: return Circlet(b, h, r);
            case HunterHeadwear.Helmet: return Helmet(b, h, r, plume: false);
            case HunterHeadwear.PlumedHelmet: return Helmet(b, h, r, plume: true);
            case HunterHeadwear.WizardHat: return WizardHat(b, h, r);
            case HunterHeadwear.Tricorn: return Tricorn(b, h, r);
            case HunterHeadwear.Goggles: return Goggles(b, h, r);
            case HunterHeadwear.Bandana: return Bandana(b, h, r);
            case HunterHeadwear.Mask: return Mask(b, h, r);
            case HunterHeadwear.JesterHat: return JesterHat(b, h, r);
            default: return HairCap(b, h, r);
        }
    }

    /// <summary>A tousled fringe swept back from the face.</summary>
    private static float HairCap(HunterBrush b, SKPoint h, float r)
    {
        // The outline runs from the nape over the crown to the brow, then back along the fringe,
        // leaving the right side of the head clear because hunters face right.
        using var hair = new SKPath();
        hair.MoveTo(h.X - r * 1.05f, h.Y + r * 0.35f);
        hair.QuadTo(h.X - r * 1.2f, h.Y - r * 1.1f, h.X + r * 0.1f, h.Y - r * 1.08f);
        hair.QuadTo(h.X + r * 1.1f, h.Y - r * 1f, h.X + r * 1f, h.Y - r * 0.3f);
        hair.QuadTo(h.X + r * 0.4f, h.Y - r * 0.6f, h.X - r * 0.1f, h.Y - r * 0.35f);
        hair.QuadTo(h.X - r * 0.5f, h.Y - r * 0.1f, h.X - r * 0.55f, h.Y + r * 0.4f);
        hair.Close();
        b.Shape(hair, PaintKit.Mix(Hair, SKColors.White, 0.2f), Hair);
        return h.Y - r * 0.95f;
    }

    private static float Hood(HunterBrush b, SKPoint h, float r)
    {
        // Only professions blend their accent into the cloth. A hero's accent is gold and the
        // plain class's is its own light tone, so both keep the pure class colour.
        var cloth = b.Look.Rank == HunterRank.Profession ? PaintKit.Mix(b.Colours.Mid, b.Look.Accent, 0.3f) : b.Colours.Mid;
        using var hood = new SKPath();
        hood.MoveTo(h.X - r * 1.15f, h.Y + r * 0.9f);
        hood.QuadTo(h.X - r * 1.5f, h.Y - r * 0.9f, h.X - r * 0.2f, h.Y - r * 1.2f);
        hood.QuadTo(h.X + r * 1.2f, h.Y - r * 1.15f, h.X + r * 1.15f, h.Y - r * 0.1f);
        hood.QuadTo(h.X + r * 0.4f, h.Y - r * 0.7f, h.X - r * 0.25f, h.Y - r * 0.4f);
        hood.QuadTo(h.X - r * 0.6f, h.Y + r * 0.2f, h.X - r * 0.5f, h.Y + r * 0.95f);
        hood.Close();
        b.Shape(hood, PaintKit.Mix(cloth, SKColors.White, 0.2f), PaintKit.Mix(cloth, Palette.Ink, 0.3f));
        return h.Y - r * 1.1f;
    }

    private static float FeatherCap(HunterBrush b, SKPoint h, float r)
    {
        // The order matters: hair lies lowest, then the feather, then the cap, which hides the
        // feather's root. HairCap's own height is ignored, since the cap stands taller at 1.3 r.
        HairCap(b, h, r);
        b.Curve(new SKPoint(h.X - r * 0.3f, h.Y - r * 0.9f), new SKPoint(h.X - r * 1.2f, h.Y - r * 2.2f), new SKPoint(h.X - r * 2f, h.Y - r * 1.6f), 1.8f, b.Look.Accent);
        using var cap = new SKPath();
        cap.MoveTo(h.X - r * 1.1f, h.Y - r * 0.45f);
        cap.QuadTo(h.X - r * 0.6f, h.Y - r * 1.6f, h.X + r * 0.6f, h.Y - r * 1.2f);
        cap.LineTo(h.X + r * 1.5f, h.Y - r * 0.55f);
        cap.QuadTo(h.X, h.Y - r * 0.6f, h.X - r * 1.1f, h.Y - r * 0.45f);
        cap.Close();
        b.Shape(cap, b.Colours.Light, b.Colours.Dark);
        return h.Y - r * 1.3f;
    }

    private static float Circlet(HunterBrush b, SKPoint h, float r)
    {
        HairCap(b, h, r);
        b.Curve(new SKPoint(h.X - r * 0.95f, h.Y - r * 0.3f), new SKPoint(h.X, h.Y - r * 0.85f), new SKPoint(h.X + r * 0.95f, h.Y - r * 0.45f), 1.3f, b.Look.Accent);
        // The stone's offsets are chosen to sit on the band drawn just above, so a change to the
        // band's curve needs a matching change here.
        b.Spot(h.X + r * 0.2f, h.Y - r * 0.62f, 1.3f, new SKColor(0x4E, 0xC8, 0xF0));
        return h.Y - r * 0.95f;
    }

    private static float Helmet(HunterBrush b, SKPoint h, float r, bool plume)
    {
        // Idle frames use the bob, 0 or 1.2, so the plume stirs with the breathing; each attack
        // frame uses 1.5. Only the plume's far end moves, its root stays fixed.
        var sway = b.Frame.Attacking ? 1.5f : b.Frame.Bob;
        // The plume is painted before the helm so that the steel covers the place where it is
        // fixed.
        if (plume)
            b.Curve(new SKPoint(h.X, h.Y - r), new SKPoint(h.X - r * 0.6f, h.Y - r * 2.1f), new SKPoint(h.X - r * 1.7f - sway, h.Y - r * 1.1f), 3.2f, b.Look.Accent);
        var steel = b.Look.IsHero ? PaintKit.Mix(Steel, Palette.GoldLight, 0.3f) : Steel;
        using (var helm = new SKPath())
        {
            helm.MoveTo(h.X - r * 1.1f, h.Y + r * 0.25f);
            helm.QuadTo(h.X - r * 1.1f, h.Y - r * 1.25f, h.X + r * 0.1f, h.Y - r * 1.2f);
            helm.QuadTo(h.X + r * 1.15f, h.Y - r * 1.1f, h.X + r * 1.12f, h.Y - r * 0.15f);
            // These two lines cut the face opening: from the brow edge in to 0.15 r, then down and
            // back to the cheek at -0.3 r.
            helm.LineTo(h.X + r * 0.15f, h.Y - r * 0.3f);
            helm.LineTo(h.X - r * 0.3f, h.Y + r * 0.6f);
            helm.Close();
            b.Shape(helm, steel, SteelDark);
        }
        b.Line(new SKPoint(h.X - r * 0.2f, h.Y - r * 1.15f), new SKPoint(h.X - r * 0.1f, h.Y - r * 0.35f), 1.1f, SteelDark);
        b.Gloss(new SKRect(h.X - r * 0.85f, h.Y - r * 1f, h.X - r * 0.25f, h.Y - r * 0.55f), 150);
        return h.Y - r * 1.1f;
    }

    private static float WizardHat(HunterBrush b, SKPoint h, float r)
    {
        // Droop pushes only the tip backward: 0 or 0.96 when idle, 1.5 when attacking. The cone's
        // base stays put under the brim.
        var droop = b.Frame.Attacking ? 1.5f : b.Frame.Bob * 0.8f;
        using (var cone = new SKPath())
        {
            cone.MoveTo(h.X - r * 0.95f, h.Y - r * 0.5f);
            cone.QuadTo(h.X - r * 0.2f, h.Y - r * 1.6f, h.X - r * 0.9f - droop, h.Y - r * 2.6f);
            cone.QuadTo(h.X + r * 0.6f, h.Y - r * 1.9f, h.X + r * 1f, h.Y - r * 0.55f);
            cone.Close();
            b.Shape(cone, b.Colours.Mid, b.Colours.Dark);
        }
        // The brim is painted after the cone to cover its open base, and the band after the brim
        // so it stays visible.
        b.Oval(new SKRect(h.X - r * 1.55f, h.Y - r * 0.85f, h.X + r * 1.6f, h.Y - r * 0.25f), b.Colours.Mid, b.Colours.Dark);
        // Trim is null for the plain class, which gets a dark band in place of a coloured one.
        var band = b.Look.Trim ?? PaintKit.Mix(b.Colours.Dark, Palette.Ink, 0.2f);
        b.Line(new SKPoint(h.X - r * 0.85f, h.Y - r * 0.75f), new SKPoint(h.X + r * 0.85f, h.Y - r * 0.75f), 1.6f, band);
        b.Spot(h.X - r * 0.55f, h.Y - r * 1.7f, 1.1f, Palette.GoldLight);
        // The crown rests part of the way up the cone, above the brim's top at 0.85 r but well
        // below the tip at 2.6 r.
        return h.Y - r * 1.4f;
    }

    private static float Tricorn(HunterBrush b, SKPoint h, float r)
    {
        HairCap(b, h, r);
        var felt = PaintKit.Mix(b.Colours.Dark, Palette.Ink, 0.25f);
        using var hat = new SKPath();
        hat.MoveTo(h.X - r * 1.6f, h.Y - r * 0.55f);
        hat.QuadTo(h.X - r * 0.8f, h.Y - r * 0.9f, h.X - r * 0.7f, h.Y - r * 1.55f);
        hat.QuadTo(h.X + r * 0.2f, h.Y - r * 1.25f, h.X + r * 0.9f, h.Y - r * 1.5f);
        hat.QuadTo(h.X + r * 1f, h.Y - r * 0.9f, h.X + r * 1.7f, h.Y - r * 0.5f);
        hat.QuadTo(h.X, h.Y - r * 0.25f, h.X - r * 1.6f, h.Y - r * 0.55f);
        hat.Close();
        b.Shape(hat, PaintKit.Mix(felt, SKColors.White, 0.15f), felt);
        // The plain class has no trim, so its edging falls back to the class's middle tone, which
        // still shows against the darkened felt.
        var trim = b.Look.Trim ?? b.Colours.Mid;
        b.Curve(new SKPoint(h.X - r * 1.4f, h.Y - r * 0.6f), new SKPoint(h.X, h.Y - r * 0.4f), new SKPoint(h.X + r * 1.5f, h.Y - r * 0.55f), 1.2f, trim);
        return h.Y - r * 1.4f;
    }

    private static float Goggles(HunterBrush b, SKPoint h, float r)
    {
        var top = HairCap(b, h, r);
        b.Line(new SKPoint(h.X - r * 1f, h.Y - r * 0.5f), new SKPoint(h.X + r * 1f, h.Y - r * 0.6f), 1.8f, b.Look.Accent);
        // The lenses are set off centre toward the facing side. Their centres are 0.65 r apart and
        // each has a radius of 0.3 r, leaving a gap of 0.05 r; the glass at 0.17 r leaves a brass
        // rim around it.
        foreach (var x in new[] { h.X - r * 0.05f, h.X + r * 0.6f })
        {
            b.Circle(x, h.Y - r * 0.62f, r * 0.3f, Brass, PaintKit.Mix(Brass, Palette.Ink, 0.4f));
            b.Spot(x, h.Y - r * 0.62f, r * 0.17f, new SKColor(0x9E, 0xE0, 0xF0));
        }
        return top;
    }

    private static float Bandana(HunterBrush b, SKPoint h, float r)
    {
        var cloth = b.Look.Rank == HunterRank.Profession ? b.Look.Accent : b.Colours.Mid;
        using (var wrap = new SKPath())
        {
            wrap.MoveTo(h.X - r * 1.05f, h.Y - r * 0.05f);
            wrap.QuadTo(h.X - r * 1.05f, h.Y - r * 1.2f, h.X + r * 0.1f, h.Y - r * 1.1f);
            wrap.QuadTo(h.X + r * 1.05f, h.Y - r * 1f, h.X + r * 1.02f, h.Y - r * 0.35f);
            wrap.LineTo(h.X - r * 0.2f, h.Y - r * 0.4f);
            wrap.Close();
            b.Shape(wrap, PaintKit.Mix(cloth, SKColors.White, 0.2f), PaintKit.Mix(cloth, Palette.Ink, 0.3f));
        }
        // The knot's corner is fixed to the wrap while the two loose corners trail back by this
        // amount, so the cloth streams out during an attack.
        var tail = b.Frame.Attacking ? 2f : b.Frame.Bob;
        b.Polygon(cloth, PaintKit.Mix(cloth, Palette.Ink, 0.3f),
            new(h.X - r * 0.9f, h.Y - r * 0.5f), new(h.X - r * 1.8f - tail, h.Y - r * 0.1f), new(h.X - r * 1.5f - tail, h.Y + r * 0.45f));
        return h.Y - r * 1.05f;
    }

    /// <summary>A dark cowl with a cloth mask over the mouth: the assassin's look.</summary>
    private static float Mask(HunterBrush b, SKPoint h, float r)
    {
        // A hero's accent is gold, which would spoil a dark cowl, so heroes use the class's dark
        // tone here.
        var cloth = b.Look.IsHero ? b.Colours.Dark : b.Look.Accent;
        using (var cowl = new SKPath())
        {
            cowl.MoveTo(h.X - r * 1.15f, h.Y + r * 0.9f);
            cowl.QuadTo(h.X - r * 1.4f, h.Y - r * 1.2f, h.X + r * 0.1f, h.Y - r * 1.15f);
            cowl.QuadTo(h.X + r * 1.2f, h.Y - r * 1.05f, h.X + r * 1.12f, h.Y - r * 0.25f);
            cowl.LineTo(h.X - r * 0.3f, h.Y - r * 0.35f);
            cowl.LineTo(h.X - r * 0.5f, h.Y + r * 0.9f);
            cowl.Close();
            b.Shape(cowl, PaintKit.Mix(cloth, SKColors.White, 0.15f), cloth);
        }
        // The mouth cloth starts about 0.3 r below h while the cowl's front edge ends about 0.3 r
        // above it, which leaves a strip open for the eyes.
        b.Polygon(b.Colours.Mid, b.Colours.Dark,
            new(h.X - r * 0.35f, h.Y + r * 0.3f), new(h.X + r * 1.05f, h.Y + r * 0.25f), new(h.X + r * 0.8f, h.Y + r * 0.95f), new(h.X - r * 0.2f, h.Y + r * 0.95f));
        return h.Y - r * 1.05f;
    }

    private static float JesterHat(HunterBrush b, SKPoint h, float r)
    {
        // Sway moves the horn tips apart, one left and one right. The bells below repeat the same
        // tip offsets, so change both or the bells come loose.
        var sway = b.Frame.Attacking ? 1.5f : b.Frame.Bob;
        b.Polygon(b.Colours.Mid, b.Colours.Dark, new(h.X - r * 0.9f, h.Y - r * 0.6f), new(h.X - r * 2f - sway, h.Y - r * 1.7f), new(h.X, h.Y - r * 1.05f));
        b.Polygon(b.Look.Accent, PaintKit.Mix(b.Look.Accent, Palette.Ink, 0.4f), new(h.X - r * 0.2f, h.Y - r * 1.05f), new(h.X + r * 1.7f + sway, h.Y - r * 1.9f), new(h.X + r * 1f, h.Y - r * 0.5f));
        // The band goes over the feet of both horns to hide where they join.
        b.Oval(new SKRect(h.X - r * 1.05f, h.Y - r * 1.05f, h.X + r * 1.05f, h.Y - r * 0.35f), b.Colours.Light, b.Colours.Mid);
        b.Circle(h.X - r * 2f - sway, h.Y - r * 1.7f, 1.5f, Palette.GoldLight, Palette.GoldDark);
        b.Circle(h.X + r * 1.7f + sway, h.Y - r * 1.9f, 1.5f, Palette.GoldLight, Palette.GoldDark);
        return h.Y - r * 1.2f;
    }
}
