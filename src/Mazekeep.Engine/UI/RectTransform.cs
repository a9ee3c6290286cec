using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// Layout of a UI object inside its parent's rectangle, in canvas units with y down. Anchors are fractions
/// of the parent ((0,0) top left); the pivot is a fraction of this rectangle. When both anchors meet, the
/// rectangle is <see cref="SizeDelta"/> big with its pivot at the anchor plus <see cref="AnchoredPosition"/>;
/// when they spread, the size grows by the anchor span. The transform's local scale shrinks or grows the
/// rectangle and its children about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = UiAnchor.Center;
    public Vector2 AnchorMax { get; set; } = UiAnchor.Center;
    public Vector2 Pivot { get; set; } = UiAnchor.Center;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Children are drawn and hit only inside this rectangle (a scroll view's viewport).</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Distance of the top-left corner from the top-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Distance of the bottom-right corner from the bottom-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    public void SetAnchors(Vector2 anchor) => SetAnchors(anchor, anchor);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent, inset by the same margin on every side.</summary>
    public void Stretch(float margin = 0f) => Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = UiAnchor.Center;
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
    }

    /// <summary>A fixed-size box whose anchor and pivot are the same point of the parent and of the box:
    /// <c>Place(UiAnchor.TopRight, new(-20, 20), size)</c> keeps it 20 units in from the top-right corner.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>The rectangle on its canvas, after the scales of this object and its ancestors.</summary>
    public UiRect GetCanvasRect()
    {
        Resolve(GameObject, out var layout, out var map);
        return map.Apply(layout);
    }

    /// <summary>The size in this object's own layout units (before scales).</summary>
    public Vector2 GetLayoutSize()
    {
        Resolve(GameObject, out var layout, out _);
        return new Vector2(layout.Width, layout.Height);
    }

    /// <summary>Canvas units per layout unit of this object's parent: how far a canvas-unit drag moves it.</summary>
    internal Vector2 GetParentCanvasScale()
    {
        var parent = Transform.Parent;
        if (parent is null || GameObject.GetComponent<Canvas>() != null) return Vector2.One;
        Resolve(parent.GameObject, out _, out var map);
        return map.Scale;
    }

    /// <summary>This rectangle laid out inside the parent's layout rectangle.</summary>
    internal UiRect Layout(UiRect parent)
    {
        var anchorLeft = parent.X + parent.Width * AnchorMin.X;
        var anchorTop = parent.Y + parent.Height * AnchorMin.Y;
        var spanX = parent.Width * (AnchorMax.X - AnchorMin.X);
        var spanY = parent.Height * (AnchorMax.Y - AnchorMin.Y);
        var width = spanX + SizeDelta.X;
        var height = spanY + SizeDelta.Y;
        var pivotX = anchorLeft + spanX * Pivot.X + AnchoredPosition.X;
        var pivotY = anchorTop + spanY * Pivot.Y + AnchoredPosition.Y;
        return new UiRect(pivotX - width * Pivot.X, pivotY - height * Pivot.Y, width, height);
    }

    internal Vector2 PivotPoint(UiRect layout) => new(layout.X + layout.Width * Pivot.X, layout.Y + layout.Height * Pivot.Y);

    /// <summary>Layout rectangle of an object and the map from its inner space to the canvas. An object
    /// without a rect transform fills its parent; one that holds a canvas is that canvas's area.</summary>
    internal static void Resolve(GameObject obj, out UiRect layout, out UiMap map)
    {
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null)
        {
            layout = canvas.Area;
            map = UiMap.Identity;
            return;
        }
        UiRect parentLayout;
        UiMap parentMap;
        var parent = obj.Transform.Parent;
        if (parent is null)
        {
            var size = Canvas.SizeFor(obj.Engine.Screen, Canvas.DefaultReferenceResolution);
            parentLayout = new UiRect(0f, 0f, size.X, size.Y);
            parentMap = UiMap.Identity;
        }
        else
        {
            Resolve(parent.GameObject, out parentLayout, out parentMap);
        }
        Step(obj, parentLayout, parentMap, out layout, out map);
    }

    /// <summary>One level of layout: the child's rectangle and inner map from its parent's.</summary>
    internal static void Step(GameObject obj, UiRect parentLayout, UiMap parentMap, out UiRect layout, out UiMap map)
    {
        var rect = obj.GetComponent<RectTransform>();
        layout = rect?.Layout(parentLayout) ?? parentLayout;
        var pivot = rect?.PivotPoint(layout) ?? new Vector2(layout.CenterX, layout.CenterY);
        var scale = obj.Transform.LocalScale;
        map = parentMap.ThenScaleAbout(pivot, new Vector2(scale.X, scale.Y));
    }
}
