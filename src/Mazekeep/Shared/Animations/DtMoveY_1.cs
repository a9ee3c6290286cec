using Mazekeep.Engine.Tweening;

namespace Mazekeep.Shared.Animations;

/// <summary>Slides a panel up and down: to rest winding up, to its shown position overshooting.</summary>
public sealed class DtMoveY_1 : PanelSlide
{
    public const float Duration = 0.65f;

    public void Move_SavePoint() => SlideY(Save_Object_Position, Duration, Ease.InBack);

    public void Move_TargetPoint() => SlideY(Target_Object_Position, Duration, Ease.OutBack);
}
