using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>What the soldier painter draws with: the hunters' 64-unit layout and finish, the look and the frame.</summary>
internal sealed class SoldierBrush : OutlinedBrush
{
    public const float FootY = HunterBrush.FootY;
    public const float CentreX = 30f;

    public SoldierBrush(SKCanvas canvas, SoldierLook look, SoldierFrame frame) : base(canvas, 1.4f, glossAlpha: 110)
    {
        Look = look;
        Frame = frame;
    }

    public SoldierLook Look { get; }
    public SoldierFrame Frame { get; }
    public HunterColours Tabard => Look.Tabard;
}
