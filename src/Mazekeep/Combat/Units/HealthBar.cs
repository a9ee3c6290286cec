using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

/// <summary>A pooled health bar; while it names its owner the pool does not take it back.</summary>
public sealed class HealthBar : Behaviour, IAttachedBar
{
    public GameObject? ParentObj { get; set; }
    public bool haveParent;
    public Image? gaugeBar;
    public int value_hp;
    public int value_MaxHp;
    public Slider? slider_HP;

    /// <summary>The fill of a bar drawn in the world, beside or instead of the filled image.</summary>
    public SpriteRenderer? worldFill;

    public Image? GaugeBar
    {
        get => gaugeBar;
        set => gaugeBar = value;
    }

    public void Attach(GameObject owner)
    {
        ParentObj = owner;
        haveParent = true;
    }

    public void Detach()
    {
        ParentObj = null;
        haveParent = false;
    }

    public void SetFill(float fraction)
    {
        if (gaugeBar.IsAlive()) gaugeBar!.FillAmount = fraction;
        if (worldFill.IsAlive()) HealthFill.Apply(worldFill!, fraction);
    }

    public void UpdateValue()
    {
        if (!slider_HP.IsAlive()) return;
        slider_HP!.MaxValue = value_MaxHp;
        slider_HP.MinValue = 0f;
        slider_HP.Value = value_hp;
    }
}
