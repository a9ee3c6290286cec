/*
 * Holds a tower's mana numbers for callers to fill in, and copies them to a slider only when
 * UpdateValue is called.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

/// <summary>A pooled mana bar under a tower.</summary>
public sealed class ManaBar : Behaviour, IAttachedBar
{
    public GameObject? ParentObj { get; set; }
    /// <summary>
    /// Independent of ParentObj: setting either one leaves the other unchanged.
    /// </summary>
    public bool haveParent;
    public Image? gaugeBar;
    public int value_mana;
    public int value_Maxmana;
    public Slider? slider_mana;

    public Image? GaugeBar
    {
        get => gaugeBar;
        set => gaugeBar = value;
    }

    /// <summary>
    /// Call after changing value_mana or value_Maxmana; without a live slider it returns early, and
    /// gaugeBar is never touched here.
    /// </summary>
    public void UpdateValue()
    {
        if (!slider_mana.IsAlive()) return;
        slider_mana!.MaxValue = value_Maxmana;
        slider_mana.MinValue = 0f;
        slider_mana.Value = value_mana;
    }
}
