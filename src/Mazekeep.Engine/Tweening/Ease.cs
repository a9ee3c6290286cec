/*
 * Names the curves Easing.Evaluate computes; Linear, the zero value, reaches its fallback arm,
 * which returns t unchanged.
 */
namespace Mazekeep.Engine.Tweening;

/// <summary>Shapes of a tween's progress over time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
