using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// A 2D shape on an object. Its layer is the object's layer; its centre is the object's position plus
/// <see cref="Offset"/> scaled by the object's scale. Rotation is not applied: shapes stay axis-aligned.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 offset;
    private bool isTrigger;

    /// <summary>A trigger reports contacts (enter, stay, exit) to the behaviours of both objects.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            ShapeChanged();
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    public int Layer => GameObject.Layer;

    /// <summary>Non-zero while registered with the world; a new one each time the collider becomes live.</summary>
    internal int LiveId;
    /// <summary>Index of the world's packed record of this collider while registered.</summary>
    internal int Slot = -1;
    internal bool SyncPending;
    /// <summary>The number of the step that follows this collider's last change.</summary>
    internal int ChangedStep;
    internal readonly TriggerListeners Listeners = new();
    internal GridPlacement Placement;
    internal CellRange Range;
    internal bool PlacedAsTrigger;
    internal int PlacedLayer;
    internal GridCell[] Cells = [];
    internal int CellCount;
    /// <summary>The world's slots of this collider's open contacts.</summary>
    internal int[] ContactSlots = [];
    internal int ContactCount;
    /// <summary>Left the world with contacts open; they end with the next step.</summary>
    internal bool DepartPending;

    internal abstract WorldShape ShapeAt(Vector2 centre, Vector2 scale);

    internal WorldShape CurrentShape()
    {
        var position = Transform.Position;
        var scale = Transform.LossyScale;
        var planarScale = new Vector2(scale.X, scale.Y);
        return ShapeAt(new Vector2(position.X, position.Y) + offset * planarScale, planarScale);
    }

    protected void ShapeChanged()
    {
        if (LiveId != 0) Engine.Physics.MarkForSync(this);
    }

    internal override void OnBecameLive() => Engine.Physics.Register(this);

    internal override void OnBecameDormant() => Engine.Physics.Unregister(this);

    internal override void OnDestroyed() => Engine.Physics.Unregister(this);
}
