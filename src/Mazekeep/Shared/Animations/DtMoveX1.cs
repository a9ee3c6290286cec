using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;

namespace Mazekeep.Shared.Animations;

/// <summary>Slides a panel sideways like <see cref="DtMoveX"/>; its opening button shows only while the
/// panel is at rest.</summary>
public sealed class DtMoveX1 : PanelSlide
{
    public const float Duration = 0.65f;

    public GameObject? Button;

    public void Move_SavePoint()
    {
        SlideX(Save_Object_Position, Duration, Ease.OutBack);
        Show(Button, true);
    }

    public void Move_TargetPoint()
    {
        SlideX(Target_Object_Position, Duration, Ease.InBack);
        Show(Button, false);
    }
}
