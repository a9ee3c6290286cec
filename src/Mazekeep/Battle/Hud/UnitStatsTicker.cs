using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Hud;

/// <summary>Keeps the shown hunter's statistics current while a wave runs, a few times a second on real time.</summary>
public sealed class UnitStatsTicker : Behaviour
{
    public const float Seconds = 0.25f;

    public GameManager Battle = null!;
    private float due;

    protected override void LateUpdate()
    {
        due -= Time.UnscaledDeltaTime;
        if (due > 0f) return;
        due = Seconds;
        Battle.RefreshShownStats();
    }
}
