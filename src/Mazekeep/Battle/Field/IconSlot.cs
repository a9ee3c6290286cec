using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Field;

/// <summary>
/// A place a dragged icon can be dropped into: it takes an icon of its own type while it holds none, as its
/// child at the slot's own position.
/// </summary>
public abstract class IconSlot : Behaviour
{
    /// <summary>The kind of icon this slot takes.</summary>
    public abstract int type { get; }

    public bool IsEmpty => Transform.ChildCount == 0;

    /// <summary>Takes <paramref name="icon"/> when this slot is empty and of its type; false when it refuses.</summary>
    public bool OnDrop(IconDrag icon)
    {
        if (!IsEmpty || icon.type != type) return false;
        Take(icon.DraggedObject);
        return true;
    }

    /// <summary>Takes an object as the slot's child at the slot's own position, whatever it holds.</summary>
    protected void Take(GameObject obj)
    {
        obj.Transform.SetParent(Transform);
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            rect.SetAnchors(UiAnchor.Center);
            rect.Pivot = UiAnchor.Center;
            rect.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            obj.Transform.LocalPosition = Vector3.Zero;
        }
    }
}

/// <summary>A slot for icons of type 1: the hunter emblems of the build bar.</summary>
public sealed class Slot : IconSlot
{
    public override int type => 1;

    /// <summary>Takes <paramref name="myInstance"/> without asking what it is or whether the slot is free.</summary>
    public void OnDrop2(GameObject myInstance) => Take(myInstance);
}

/// <summary>A slot for icons of type 2: the barracks emblem of the build bar.</summary>
public sealed class Slot1 : IconSlot
{
    public override int type => 2;
}
