using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>
/// A control grows a little about its middle while the pointer is over it (and it can be used), on real time, so
/// a paused screen answers too. It is back at its own size and place whenever it hides.
/// </summary>
public sealed class HoverLift : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float Scale = 1.06f;
    public const float Seconds = 0.08f;

    private Selectable? control;
    private RectTransform? rect;
    private Vector2 restPosition;
    private float scale = 1f;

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
        if (!IsLifted) return;
        IsLifted = false;
        Engine.Tweens.Kill(this);
        Apply(1f);
    }

    private void Lift(bool lifted)
    {
        if (rect is null || IsLifted == lifted) return;
        if (lifted && scale == 1f) restPosition = rect.AnchoredPosition;
        IsLifted = lifted;
        Engine.Tweens.Kill(this);
        Engine.Tweens.To(() => scale, Apply, lifted ? Scale : 1f, Seconds).SetTarget(this).SetEase(Ease.OutQuad).SetUpdate(true);
    }

    // Scaling turns about the pivot; the rect is moved back by what that moved its middle.
    private void Apply(float value)
    {
        scale = value;
        if (rect is null) return;
        rect.Transform.LocalScale = new Vector3(value, value, 1f);
        rect.AnchoredPosition = restPosition - (value - 1f) * (new Vector2(0.5f) - rect.Pivot) * rect.GetLayoutSize();
    }
}
