using Mazekeep.Engine.Tweening;

namespace Mazekeep.Shared.Animations;

/// <summary>Slides a panel sideways: out to its rest position overshooting, in to its shown position winding up.</summary>
public sealed class DtMoveX : PanelSlide
{
    public const float Duration = 0.65f;

    public void Move_SavePoint() => SlideX(Save_Object_Position, Duration, Ease.OutBack);

    public void Move_TargetPoint() => SlideX(Target_Object_Position, Duration, Ease.InBack);
}
