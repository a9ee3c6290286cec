using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;

namespace Mazekeep.Shared.Animations;

/// <summary>Slides a panel up and down (the skill-point panel); with a = 1 a move also swaps which of
/// its two buttons shows.</summary>
public sealed class DtMoveY : PanelSlide
{
    public const float Duration = 0.8f;

    /// <summary>How long the panel rests before it comes back after a purchase.</summary>
    public const float EquipeCoinReturnDelay = 3f;

    public GameObject? SaveButton;
    public GameObject? TargetButton;

    public void Move_SavePoint(int a)
    {
        SlideY(Save_Object_Position, Duration, Ease.InBack);
        if (a != 1) return;
        Show(TargetButton, false);
        Show(SaveButton, true);
    }

    public void Move_TargetPoint(int a)
    {
        SlideY(Target_Object_Position, Duration, Ease.OutBack);
        if (a != 1) return;
        Show(TargetButton, true);
        Show(SaveButton, false);
    }

    /// <summary>To the shown position, leaving the buttons as they are.</summary>
    public void Move_TargetPoint2() => SlideY(Target_Object_Position, Duration, Ease.OutBack);

    /// <summary>Moves the panel to rest and brings it back three seconds later; a new call restarts the wait.</summary>
    public void EquipeCoin()
    {
        Move_SavePoint(0);
        CancelInvoke(nameof(Move_TargetPoint2));
        Invoke(nameof(Move_TargetPoint2), EquipeCoinReturnDelay);
    }
}
