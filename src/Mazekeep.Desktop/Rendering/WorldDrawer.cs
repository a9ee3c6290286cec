using System.Numerics;
using System.Runtime.CompilerServices;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Raylib_cs;

namespace Mazekeep.Desktop.Rendering;

/// <summary>
/// Draws the scene's sprites through its main camera, in sorting order. Every sprite costs one walk up its
/// parents, one look-up of its atlas slot by the key's reference, and nothing at all when it lies off screen.
/// </summary>
public sealed class WorldDrawer(GameEngine engine, AtlasTextures atlas)
{
    // Sprite keys are a few hundred constant strings; one that keeps being made anew would only fill this up.
    private const int SlotCacheLimit = 4096;

    private readonly List<SpriteRenderer> sprites = new();
    private readonly Dictionary<string, SpriteSlot> slotsByKey = new(ReferenceEqualityComparer.Instance);

    public void Draw(int screenW, int screenH)
    {
        var camera = engine.Rendering.MainCamera;
        Raylib.ClearBackground(SpriteQuads.ToRaylib(camera?.Background ?? Engine.Core.Color.Black));
        if (camera is null) return;
        var pixelsPerUnit = screenH / (2f * MathF.Max(0.01f, camera.OrthographicSize));
        engine.Rendering.CollectSprites(sprites);
        for (var i = 0; i < sprites.Count; i++) DrawSprite(sprites[i], camera, pixelsPerUnit, screenW, screenH);
    }

    private void DrawSprite(SpriteRenderer sprite, Engine.Rendering.Camera2D camera, float pixelsPerUnit, int screenW, int screenH)
    {
        if (sprite.Sprite is not { } key || !TrySlot(key, out var slot)) return;
        sprite.Transform.GetWorldPose(out var position, out var rotation, out var scale);
        var w = sprite.Size.X * scale.X * pixelsPerUnit;
        var h = sprite.Size.Y * scale.Y * pixelsPerUnit;
        var centre = camera.WorldToScreen(position, screenW, screenH);
        // Whatever the pivot and the turn, the quad stays within its width plus its height of the centre.
        var reach = MathF.Abs(w) + MathF.Abs(h);
        if (centre.X + reach < 0f || centre.X - reach > screenW || centre.Y + reach < 0f || centre.Y - reach > screenH) return;
        var src = slot.Source;
        if (sprite.FlipX ^ (w < 0)) src.Width = -src.Width;
        if (sprite.FlipY ^ (h < 0)) src.Height = -src.Height;
        w = MathF.Abs(w);
        h = MathF.Abs(h);
        var origin = new Vector2(w * sprite.Pivot.X, h * (1f - sprite.Pivot.Y));
        Raylib.DrawTexturePro(slot.Texture, src, new Rectangle(centre.X, centre.Y, w, h), origin, -rotation,
            SpriteQuads.ToRaylib(sprite.Color));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TrySlot(string key, out SpriteSlot slot)
    {
        if (slotsByKey.TryGetValue(key, out slot)) return true;
        if (!atlas.TryGet(key, out slot)) return false;
        if (slotsByKey.Count >= SlotCacheLimit) slotsByKey.Clear();
        slotsByKey[key] = slot;
        return true;
    }
}
