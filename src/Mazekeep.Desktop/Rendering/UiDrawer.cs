/*
 * Paints the interface for one frame: it asks the engine for a list of items and draws them in
 * list order, so later items cover earlier ones. Draw wraps each clipped item in its own scissor
 * region, then sends images to DrawImage and text to the text textures. DrawImage chooses between
 * a plain tinted rectangle and the sprite's partial, sliced or simple form.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Raylib_cs;
using Image = Mazekeep.Engine.UI.Image;
using UiText = Mazekeep.Engine.UI.Text;

namespace Mazekeep.Desktop.Rendering;

/// <summary>Draws the UI tree, canvas by canvas, back to front.</summary>
public sealed class UiDrawer(GameEngine engine, AtlasTextures atlas, TextTextures texts)
{
    private readonly List<UiDrawItem> items = new();

    public void Draw()
    {
        engine.Ui.CollectDrawList(items);
        foreach (var item in items)
        {
            var clipped = item.IsClipped;
            if (clipped)
            {
                var c = item.PixelClip;
                Raylib.BeginScissorMode((int)c.X, (int)c.Y, (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
            }
            switch (item.Graphic)
            {
                case Image image: DrawImage(image, item); break;
                case UiText text: texts.Draw(text, item); break;
            }
            // Closed before the next item, so one item's clip never cuts another.
            if (clipped) Raylib.EndScissorMode();
        }
    }

    private void DrawImage(Image image, in UiDrawItem item)
    {
        var r = item.PixelRect;
        var dest = new Rectangle(r.X, r.Y, r.Width, r.Height);
        var tint = SpriteQuads.ToRaylib(item.FinalColor);
        // With no sprite, or a key the atlas lacks, the tint alone fills the rectangle, so a bar
        // still works without art.
        if (image.Sprite is null || !atlas.TryGet(image.Sprite, out var slot))
        {
            if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f) SpriteQuads.DrawRadial(dest, image.FillAmount, tint);
            else Raylib.DrawRectangleRec(Cut(dest, image), tint);
            return;
        }
        if (image.PreserveAspect) dest = Fit(dest, slot.Source.Width / slot.Source.Height);
        // Tested before Sliced, so DrawSliced runs only for a fill of 1 or more.
        if (image.FillAmount < 1f)
        {
            if (image.FillMethod == FillMethod.Radial360) SpriteQuads.DrawRadial(dest, image.FillAmount, tint);
            else SpriteQuads.DrawFilled(slot, dest, image.FillAmount, image.FillMethod == FillMethod.Vertical, tint);
            return;
        }
        if (image.Type == ImageType.Sliced) SpriteQuads.DrawSliced(slot, dest, item.Scale, tint);
        else SpriteQuads.Draw(slot, dest, tint);
    }

    private static Rectangle Cut(Rectangle dest, Image image)
    {
        var amount = Math.Clamp(image.FillAmount, 0f, 1f);
        if (amount >= 1f) return dest;
        // Vertical keeps the bottom part: 0.25 of a box 100 high starts 75 down and is 25 high.
        // Otherwise the left part stays.
        return image.FillMethod == FillMethod.Vertical
            ? new Rectangle(dest.X, dest.Y + dest.Height * (1f - amount), dest.Width, dest.Height * amount)
            : new Rectangle(dest.X, dest.Y, dest.Width * amount, dest.Height);
    }

    private static Rectangle Fit(Rectangle dest, float aspect)
    {
        if (aspect <= 0f) return dest;
        var w = dest.Width;
        var h = w / aspect;
        // Full width is tried first. A square sprite in a 200 by 100 box would be 200 high, so it
        // becomes 100 by 100 and centring moves it 50 right.
        if (h > dest.Height)
        {
            h = dest.Height;
            w = h * aspect;
        }
        return new Rectangle(dest.X + (dest.Width - w) * 0.5f, dest.Y + (dest.Height - h) * 0.5f, w, h);
    }
}
