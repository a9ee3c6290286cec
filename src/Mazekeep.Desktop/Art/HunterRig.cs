using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Where a hunter's body parts sit in one frame, so the gear painters can reach for its shoulders.</summary>
internal readonly record struct HunterRig(SKPoint BackShoulder, SKPoint FrontShoulder, SKPoint Head, float HeadRadius, SKRect Torso)
{
    public const float CentreX = 31;

    public static HunterRig For(HunterFrame frame)
    {
        var lift = frame.Bob;
        var shoulderY = 28 - lift;
        var torso = new SKRect(CentreX - 6.5f, shoulderY, CentreX + 6.5f, HunterBrush.FootY - 6);
        return new HunterRig(
            new SKPoint(torso.Left + 2, shoulderY + 3), new SKPoint(torso.Right - 1.5f, shoulderY + 3),
            new SKPoint(CentreX + 1.5f, shoulderY - 7.5f), 7.8f, torso);
    }

    /// <summary>A point relative to the front shoulder, so poses follow the breathing bob.</summary>
    public SKPoint Front(float dx, float dy) => new(FrontShoulder.X + dx, FrontShoulder.Y + dy);

    public SKPoint Back(float dx, float dy) => new(BackShoulder.X + dx, BackShoulder.Y + dy);
}
