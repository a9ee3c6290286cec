using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>Short-hands for building UI trees in code.</summary>
public static class UiObjects
{
    public static Canvas CreateCanvas(Core.GameEngine engine, string name, int sortingOrder = 0)
    {
        var obj = new GameObject(engine, name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A new object with a rect transform, parented under <paramref name="parent"/>.</summary>
    public static RectTransform CreateChild(Transform parent, string name)
    {
        var obj = new GameObject(parent.GameObject.Engine, name);
        obj.Transform.SetParent(parent);
        return obj.AddComponent<RectTransform>();
    }

    public static RectTransform CreateChild(Component parent, string name) => CreateChild(parent.Transform, name);
}
