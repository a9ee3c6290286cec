using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Slides a panel between two marker objects: the rest position and the shown position, each
/// taken from its marker's local position when the move starts. A new move replaces the one running.</summary>
public abstract class PanelSlide : Behaviour
{
    public RectTransform? Panel_Object_Rect;
    public RectTransform? Save_Object_Position;
    public RectTransform? Target_Object_Position;

    private Tween? moving;

    protected void SlideX(RectTransform? marker, float duration, Ease ease) => Slide(marker, duration, ease, horizontal: true);

    protected void SlideY(RectTransform? marker, float duration, Ease ease) => Slide(marker, duration, ease, horizontal: false);

    protected static void Show(GameObject? obj, bool shown)
    {
        if (obj.IsAlive()) obj!.SetActive(shown);
    }

    private void Slide(RectTransform? marker, float duration, Ease ease, bool horizontal)
    {
        var panel = Panel_Object_Rect;
        if (panel is null || !panel.IsAlive() || marker is null || !marker.IsAlive())
        {
            Log.Warning($"{GetType().Name} on '{Name}' has no panel or marker to slide between");
            return;
        }
        moving?.Kill();
        var tween = horizontal
            ? panel.TweenLocalX(marker.AnchoredPosition.X, duration)
            : panel.TweenLocalY(marker.AnchoredPosition.Y, duration);
        moving = tween.SetEase(ease);
    }
}
