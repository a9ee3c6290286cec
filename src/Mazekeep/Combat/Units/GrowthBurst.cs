using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

/// <summary>
/// The short burst over a hunter that grows: a ring spreads and fades, a pillar of light rises for a class change or
/// going beyond, and the growth's mark floats up. It goes back to its pool when it has played.
/// </summary>
public sealed class GrowthBurst : Behaviour
{
    public const float Seconds = 0.8f;
    public const string ArrowSprite = "unit/growth_arrow";
    public const string CrestSprite = "unit/growth_crest";

    public static readonly Color LevelUpTint = new(1f, 0.85f, 0.3f);
    public static readonly Color ClassChangeTint = new(0.55f, 1f, 0.75f);
    public static readonly Color BeyondTint = new(0.8f, 0.55f, 1f);

    public SpriteRenderer? ring, pillar, mark;
    private float elapsed;
    private Color tint;
    private bool withPillar;

    public GrowthKind Kind { get; private set; }

    public bool IsPlaying => elapsed < Seconds && GameObject.ActiveSelf;

    public void Play(GrowthKind kind)
    {
        Kind = kind;
        elapsed = 0f;
        (tint, withPillar, var markSprite) = kind switch
        {
            GrowthKind.ClassChange => (ClassChangeTint, true, CrestSprite),
            GrowthKind.Beyond => (BeyondTint, true, TowerFigureLooks.BeyondMark),
            _ => (LevelUpTint, false, ArrowSprite),
        };
        if (mark is not null) mark.Sprite = markSprite;
        if (pillar is not null) pillar.Enabled = withPillar;
        Apply(0f);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed < Seconds)
        {
            Apply(elapsed / Seconds);
            return;
        }
        var pool = GameObject.GetComponent<PooledObject>()?.Pool;
        if (pool?.GameObject.IsAlive() == true) pool.ReturnObject(GameObject);
        else Destroy(GameObject);
    }

    // t runs 0 → 1 over the burst: the ring grows and fades, the pillar swells then fades, the mark rises.
    private void Apply(float t)
    {
        var fadeOut = 1f - t;
        if (ring is not null)
        {
            var s = 0.5f + 1.3f * EaseOut(t);
            ring.Transform.LocalScale = new Vector3(s, s * 0.5f, 1f);
            ring.Color = tint.WithAlpha(fadeOut);
        }
        if (pillar is not null && withPillar)
        {
            pillar.Transform.LocalScale = new Vector3(0.6f + 0.4f * EaseOut(t), 1f, 1f);
            pillar.Color = tint.WithAlpha(MathF.Sin(MathF.PI * t) * 0.9f);
        }
        if (mark is not null)
        {
            mark.Transform.LocalPosition = new Vector3(0f, 0.45f + 0.55f * EaseOut(t), 0f);
            mark.Color = Color.White.WithAlpha(t < 0.6f ? 1f : (1f - t) / 0.4f);
        }
    }

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
