using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tweening;

/// <summary>Ready-made tweens of UI and transform properties. Each targets the thing it moves, so
/// <see cref="TweenManager.Kill(object, bool)"/> on that thing stops it, and destroying it ends it.</summary>
public static class TweenShortcuts
{
    public static Tween TweenLocalX(this RectTransform rect, float to, float duration) =>
        rect.Engine.Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            to, duration).SetTarget(rect);

    public static Tween TweenLocalY(this RectTransform rect, float to, float duration) =>
        rect.Engine.Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            to, duration).SetTarget(rect);

    /// <summary>Scales the rectangle (and its children) about its pivot, the same on x and y.</summary>
    public static Tween TweenScale(this RectTransform rect, float to, float duration) =>
        ScaleTween(rect.Transform, to, duration).SetTarget(rect);

    public static Tween TweenLocalX(this Transform transform, float to, float duration) =>
        transform.GameObject.Engine.Tweens.To(() => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = x }, to, duration).SetTarget(transform);

    public static Tween TweenLocalY(this Transform transform, float to, float duration) =>
        transform.GameObject.Engine.Tweens.To(() => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, duration).SetTarget(transform);

    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        ScaleTween(transform, to, duration).SetTarget(transform);

    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        group.Engine.Tweens.To(() => group.Alpha, a => group.Alpha = a, to, duration).SetTarget(group);

    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        graphic.Engine.Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, duration)
            .SetTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration)
    {
        var from = graphic.Color;
        return graphic.Engine.Tweens.To(static () => 0f, p => graphic.Color = Color.Lerp(from, to, p), 1f, duration)
            .SetTarget(graphic)
            .Prepare(() => from = graphic.Color);
    }

    /// <summary>Types the text in: the value is set in full and the visible plain characters climb from 0 to
    /// all of them, so a rich-text tag is never cut. Linear unless eased otherwise.</summary>
    public static Tween TweenText(this Text text, string value, float duration)
    {
        var length = 0;
        return text.Engine.Tweens.To(static () => 0f,
                p => text.VisibleCharacters = Math.Clamp((int)MathF.Floor(p * length), 0, length), 1f, duration)
            .SetEase(Ease.Linear)
            .SetTarget(text)
            .Prepare(() =>
            {
                text.Value = value;
                text.VisibleCharacters = 0;
                length = text.PlainText.Length;
            });
    }

    private static Tween ScaleTween(Transform transform, float to, float duration) =>
        transform.GameObject.Engine.Tweens.To(() => transform.LocalScale.X,
            s => transform.LocalScale = new Vector3(s, s, transform.LocalScale.Z), to, duration);
}
