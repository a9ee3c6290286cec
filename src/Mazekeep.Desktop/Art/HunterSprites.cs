using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Every unit type's frames ("unit/{type}/idle0", "idle1", "attack0".."attack2"), the beyond badge, the range
/// circle and the projectiles they shoot. A hunter is painted in a 64-unit layout on a 96 px canvas, facing right,
/// feet where it stands on its wall.
/// </summary>
internal static class HunterSprites
{
    public const int CanvasSize = 96;
    private const float Units = 64f;

    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var look in HunterLooks.All)
            foreach (var frame in HunterFrame.All)
                yield return new(Key(look.Type, frame), CanvasSize, CanvasSize, (canvas, area) => Paint(canvas, area, look, frame));
        foreach (var definition in UnitMarkSprites.All())
            yield return definition;
        foreach (var definition in ProjectileSprites.All())
            yield return definition;
        foreach (var definition in GrowthSprites.All())
            yield return definition;
    }

    public static string Key(int type, HunterFrame frame) => $"unit/{type}/{frame.Name}";

    private static void Paint(SKCanvas canvas, SKRect area, HunterLook look, HunterFrame frame)
    {
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        using (var brush = new HunterBrush(canvas, look, frame))
            HunterPainter.Paint(brush);
        canvas.Restore();
    }
}
