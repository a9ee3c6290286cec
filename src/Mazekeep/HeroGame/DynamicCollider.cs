using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.UI;

namespace Mazekeep.HeroGame;

/// <summary>Sizes the object's 2D box to its UI rectangle, once the layout of its creation is in place.</summary>
public sealed class DynamicCollider : Behaviour
{
    protected override void Start()
    {
        var box = GetComponent<BoxCollider2D>();
        var rect = GetComponent<RectTransform>();
        if (box is null || rect is null)
        {
            Log.Error($"DynamicCollider on '{Name}' needs a box collider and a UI rectangle");
            return;
        }
        box.Size = rect.GetLayoutSize();
    }
}
