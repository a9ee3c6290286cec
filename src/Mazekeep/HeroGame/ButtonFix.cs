using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.HeroGame;

/// <summary>Puts the first stage button in its place on the first stage's screen.</summary>
public sealed class ButtonFix : Behaviour
{
    public static readonly Vector3 StageOnePosition = new(-5.5f, 1.5f, 0f);

    public int stage = 1;
    public GameObject? button_1;

    protected override void Start()
    {
        if (stage != 1) return;
        if (!button_1.IsAlive())
        {
            Log.Warning($"ButtonFix on '{Name}' has no button to move");
            return;
        }
        button_1!.Transform.Position = StageOnePosition;
    }
}
