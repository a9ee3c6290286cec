/*
 * Advances a distance each frame, wraps it at the end of the loop, and places the object at that
 * path point shifted by its own lane offset.
 */
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Bench.Battle;

/// <summary>Moves its object a fixed distance along a loop every frame.</summary>
public sealed class Walker : Behaviour
{
    private int segment;

    public LoopPath Path { get; set; } = null!;
    public float Travelled { get; set; }
    public float StepPerFrame { get; set; } = 0.05f;
    public Vector2 Lane { get; set; }

    protected override void Update()
    {
        Travelled += StepPerFrame;
        if (Travelled >= Path.Length)
        {
            // Subtracting a lap keeps the overshoot, so spacing between walkers survives the wrap.
            Travelled -= Path.Length;
            segment = 0;
        }
        var at = Path.PointAt(Travelled, ref segment) + Lane;
        Transform.Position = new Vector3(at, 0f);
    }
}
