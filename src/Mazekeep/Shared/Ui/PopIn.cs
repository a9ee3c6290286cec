using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>Grows a card into place each time it is shown, on real time: the game-over card appears on stopped time.</summary>
internal sealed class PopIn : Behaviour
{
    public const float StartScale = 0.86f;
    public const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null) return;
        Engine.Tweens.Kill(rect);
        rect.Transform.LocalScale = new System.Numerics.Vector3(StartScale, StartScale, 1f);
        rect.TweenScale(1f, Seconds).SetEase(Ease.OutBack).SetUpdate(true);
    }
}
