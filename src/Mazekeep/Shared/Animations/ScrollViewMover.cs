using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Scrolls a view sideways as the device tilts.</summary>
public sealed class ScrollViewMover : Behaviour
{
    public ScrollRect? scrollRect;
    public float sensitivity = 0.5f;

    /// <summary>The device's sideways acceleration, fed by a host with a motion sensor. The desktop has
    /// none, so it stays 0 there and the view holds still.</summary>
    public float SidewaysAcceleration { get; set; }

    protected override void Update()
    {
        var tilt = SidewaysAcceleration * sensitivity;
        if (tilt == 0f || scrollRect is null || !scrollRect.IsAlive()) return;
        var position = scrollRect.NormalizedPosition;
        scrollRect.NormalizedPosition = position with { X = position.X + tilt };
    }
}
