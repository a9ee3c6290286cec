using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Raylib_cs;

namespace Mazekeep.Desktop.Rendering;

/// <summary>Draws the scene's sprites through its main camera, in sorting order.</summary>
public sealed class WorldDrawer(GameEngine engine, AtlasTextures atlas)
{
    private readonly List<SpriteRenderer> sprites = new();

    public void Draw(int screenW, int screenH)
    {
        var camera = engine.Rendering.MainCamera;
        Raylib.ClearBackground(SpriteQuads.ToRaylib(camera?.Background ?? Engine.Core.Color.Black));
        if (camera is null) return;
        var pixelsPerUnit = screenH / (2f * MathF.Max(0.01f, camera.OrthographicSize));
        engine.Rendering.CollectSprites(sprites);
        foreach (var sprite in sprites)
        {
            if (sprite.Sprite is null || !atlas.TryGet(sprite.Sprite, out var slot)) continue;
            var t = sprite.Transform;
            var scale = t.LossyScale;
            var w = sprite.Size.X * scale.X * pixelsPerUnit;
            var h = sprite.Size.Y * scale.Y * pixelsPerUnit;
            var centre = camera.WorldToScreen(t.Position, screenW, screenH);
            var src = slot.Source;
            if (sprite.FlipX ^ (w < 0)) src.Width = -src.Width;
            if (sprite.FlipY ^ (h < 0)) src.Height = -src.Height;
            w = MathF.Abs(w);
            h = MathF.Abs(h);
            var origin = new Vector2(w * sprite.Pivot.X, h * (1f - sprite.Pivot.Y));
            Raylib.DrawTexturePro(slot.Texture, src, new Rectangle(centre.X, centre.Y, w, h), origin, -t.Rotation,
                SpriteQuads.ToRaylib(sprite.Color));
        }
    }
}
