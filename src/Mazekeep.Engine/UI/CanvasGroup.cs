using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>Fades, disables or hides from the pointer a whole UI subtree. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>When false, buttons, sliders and toggles below ignore the pointer and show as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the subtree is invisible to the pointer: hits go to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of every enabled group on the object and its ancestors.</summary>
    public static float EffectiveAlpha(GameObject obj)
    {
        var result = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.Enabled) result *= group.alpha;
        }
        return result;
    }

    public static bool IsInteractable(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.Enabled && !group.Interactable) return false;
        }
        return true;
    }

    public static bool BlocksRaycastsInHierarchy(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.Enabled && !group.BlocksRaycasts) return false;
        }
        return true;
    }
}
