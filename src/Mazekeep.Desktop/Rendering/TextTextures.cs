/*
 * Draws labels from cached textures and rasterises one only when its key is new. Draw builds the
 * key from the label and its scale, renders and uploads on a miss, marks the entry as used and
 * places it in the label's rectangle. EndFrame advances the frame counter that dates each use and
 * from time to time unloads entries left idle. Calls need an open window, and Dispose must come
 * before it closes.
 */
using System.Numerics;
using Mazekeep.Desktop.Text;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Raylib_cs;
using DesktopSpan = Mazekeep.Desktop.Text.TextSpan;
using UiText = Mazekeep.Engine.UI.Text;

namespace Mazekeep.Desktop.Rendering;

/// <summary>
/// Shapes and rasterises labels at their pixel size and keeps the textures while they are in use, so a
/// label is drawn from a cached texture until its text, size or colours change.
/// </summary>
public sealed class TextTextures : IDisposable
{
    /// <summary>
    /// Holds what a cached picture is looked up by. Whatever else comes to change the rendered
    /// pixels must be added here, or an old texture is drawn.
    /// </summary>
    private readonly record struct Key(string Value, int Visible, uint Argb, bool Bold, int FontPx, int MaxWidth, TextAlign Align, uint Outline, string Language);

    /// <summary>
    /// A width of 0 marks a label that rendered to nothing and has no texture to draw or unload.
    /// </summary>
    private sealed class Entry(Texture2D texture, int width, int height)
    {
        public Texture2D Texture = texture;
        public int Width = width;
        public int Height = height;
        public long LastUsed;
    }

    /// <summary>Frames a label's texture outlives its last use.</summary>
    private const int KeepFrames = 180;

    private readonly GameEngine engine;
    private readonly TextRasterizer rasterizer;
    private readonly FontSet fonts;
    private readonly Dictionary<Key, Entry> cache = new();
    private readonly List<DesktopSpan> spans = new();
    private readonly List<Key> stale = new();
    private long frame;

    public TextTextures(GameEngine engine, string fontFolder)
    {
        this.engine = engine;
        fonts = FontSet.Load(engine.Log, fontFolder);
        rasterizer = new TextRasterizer(fonts, engine.Log);
    }

    public int CachedCount => cache.Count;

    public unsafe void Draw(UiText text, in UiDrawItem item)
    {
        var rect = item.PixelRect;
        var fontPx = text.FontSize * item.Scale;
        if (fontPx < 1f || rect.Width < 1f) return;
        // Set before the key is built, which reads it back, so a change of language leads to new
        // entries.
        fonts.Language = engine.Localization.CurrentLanguage;
        var align = HorizontalOf(text.Alignment);
        var outline = text.OutlineColor is { } o ? o.ToArgb() : 0u;
        // Size is keyed in quarter pixels: 16.1 gives 64 and 16.2 gives 65, so tiny scale changes
        // can share a texture. The width counts only for wrapped text; otherwise 0 lets the
        // rectangle resize without a new rendering.
        var key = new Key(text.Value, text.VisibleCharacters, text.Color.ToArgb(), text.Bold, (int)MathF.Round(fontPx * 4f),
            text.WordWrap ? (int)rect.Width : 0, align, outline, fonts.Language);
        if (!cache.TryGetValue(key, out var entry))
        {
            spans.Clear();
            foreach (var span in text.Spans)
            {
                // While text is only partly shown, a span is cut to its visible length or left out
                // when none of it shows.
                var visible = text.VisibleLength(span);
                if (visible <= 0) continue;
                spans.Add(new DesktopSpan(visible == span.Text.Length ? span.Text : span.Text[..visible], span.Color.ToArgb(), span.Bold, span.SizeScale));
            }
            // The outline grows with the font but is at least 1.5 pixels: size 20 would give 1.4
            // and gets 1.5, size 40 gets 2.8. No outline colour means width 0.
            var options = new TextOptions(fontPx, key.MaxWidth, align, 1.05f, outline != 0 ? MathF.Max(1.5f, fontPx * 0.07f) : 0f, outline);
            var rendered = rasterizer.Render(spans, options);
            Texture2D texture = default;
            if (!rendered.IsEmpty)
                fixed (byte* pixels = rendered.Pixels)
                    texture = TextureUpload.FromPixels(pixels, rendered.Width, rendered.Height);
            entry = new Entry(texture, rendered.Width, rendered.Height);
            // Empty results are stored too, so a blank label is not rasterised again on each
            // frame.
            cache[key] = entry;
        }
        entry.LastUsed = frame;
        if (entry.Width == 0) return;
        var position = Place(rect, entry.Width, entry.Height, text.Alignment);
        // Colours are already in the pixels, so the texture is drawn with white and only the alpha
        // of item and tint is applied.
        var alpha = (byte)Math.Clamp((int)MathF.Round(item.Alpha * item.Tint.A * 255f), 0, 255);
        Raylib.DrawTextureV(entry.Texture, position, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, alpha));
    }

    /// <summary>Called once a frame after drawing: textures unused for a while are released.</summary>
    public void EndFrame()
    {
        frame++;
        // The cache is swept on every 60th frame. An entry last used at frame 10 survives the
        // sweep at 180, being 170 old, and goes at 240.
        if (frame % 60 != 0) return;
        stale.Clear();
        // Stale keys are gathered first and removed afterwards, which keeps removal out of the
        // walk through the dictionary.
        foreach (var (key, entry) in cache)
            if (frame - entry.LastUsed > KeepFrames) stale.Add(key);
        foreach (var key in stale)
        {
            if (cache.Remove(key, out var entry) && entry.Width > 0) Raylib.UnloadTexture(entry.Texture);
        }
    }

    private static TextAlign HorizontalOf(TextAlignment a) => a switch
    {
        TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => TextAlign.Left,
        TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => TextAlign.Right,
        _ => TextAlign.Center,
    };

    private static Vector2 Place(UiRect rect, int width, int height, TextAlignment a)
    {
        var x = HorizontalOf(a) switch
        {
            TextAlign.Left => rect.X,
            TextAlign.Right => rect.Right - width,
            _ => rect.CenterX - width * 0.5f,
        };
        var y = a switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => rect.Y,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => rect.Bottom - height,
            _ => rect.CenterY - height * 0.5f,
        };
        // Whole pixels keep the glyphs sharp; a fractional position would blend neighbouring
        // pixels under bilinear filtering.
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    public void Dispose()
    {
        foreach (var entry in cache.Values)
            if (entry.Width > 0) Raylib.UnloadTexture(entry.Texture);
        cache.Clear();
        fonts.Dispose();
    }
}
