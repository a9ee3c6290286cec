using System.Numerics;
using System.Runtime.CompilerServices;

namespace Mazekeep.Engine.Core;

/// <summary>One finger on the screen as the host reports it: a stable id while it stays down, and its position.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);

/// <summary>A finger of the current frame, with how far it moved since the previous frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 DeltaPosition);

/// <summary>The fixed set of touch points of one frame; fixed so that reporting them allocates nothing.</summary>
[InlineArray(Input.MaxTouches)]
public struct TouchPoints
{
    private TouchPoint first;
}
