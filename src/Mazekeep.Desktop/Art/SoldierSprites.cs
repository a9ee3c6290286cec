using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The barracks' soldiers in their three looks ("soldier/{look}/idle0", "run0", "attack0", "die0" and the rest),
/// painted like the hunters in a 64-unit layout on a 96 px canvas, facing right, feet where they stand.
/// </summary>
internal static class SoldierSprites
{
    public const int CanvasSize = HunterSprites.CanvasSize;
    private const float Units = 64f;

    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var look in SoldierLook.All)
            foreach (var frame in SoldierFrame.All)
                yield return new(Key(look.Number, frame), CanvasSize, CanvasSize, (canvas, area) => Paint(canvas, area, look, frame));
        foreach (var definition in BarracksSprites.All())
            yield return definition;
    }

    public static string Key(int look, SoldierFrame frame) => $"soldier/{look}/{frame.Name}";

    private static void Paint(SKCanvas canvas, SKRect area, SoldierLook look, SoldierFrame frame)
    {
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        using (var brush = new SoldierBrush(canvas, look, frame))
            SoldierPainter.Paint(brush);
        canvas.Restore();
    }
}
