using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>
/// A control grows a little while the pointer is over it (and it can be used), on real time, so a paused
/// screen answers too. It is back at its own size whenever it hides.
/// </summary>
public sealed class HoverLift : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float Scale = 1.06f;
    public const float Seconds = 0.08f;

    private Selectable? control;
    private RectTransform? rect;

    public bool IsLifted { get; private set; }

    protected override void Awake()
    {
        control = GetComponent<Selectable>();
        rect = GetComponent<RectTransform>();
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (control is { IsInteractable: false }) return;
        Lift(true);
    }

    public void OnPointerExit(PointerEventData e) => Lift(false);

    protected override void OnDisable()
    {
        IsLifted = false;
        if (rect is null) return;
        Engine.Tweens.Kill(rect);
        rect.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    private void Lift(bool lifted)
    {
        if (rect is null || IsLifted == lifted) return;
        IsLifted = lifted;
        Engine.Tweens.Kill(rect);
        rect.TweenScale(lifted ? Scale : 1f, Seconds).SetEase(Ease.OutQuad).SetUpdate(true);
    }
}
