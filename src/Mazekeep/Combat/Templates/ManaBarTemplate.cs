using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The mana bar under a mana-using unit: a small world gauge built like the health bar, a blue fill on the
/// same dark back. Its slider holds the value the unit sets; the gauge draws it.
/// </summary>
public static class ManaBarTemplate
{
    /// <summary>Contains "Bar", so the pool parents it with the other bars.</summary>
    public const string Name = Tower.ManaBarTemplate;

    public const string BackSprite = MonsterHudTemplates.BarBackSprite;
    public const string FillSprite = "bar/mana_fill";
    public const int SortingOrder = MonsterHudTemplates.BarSortingOrder;

    // Three quarters of the health bar's width, as tall as its nine-slice borders allow.
    public static readonly Vector2 BarSize = new(0.6f, 0.13f);
    public static readonly Vector2 FillSize = new(0.56f, 0.08f);

    public static void Register(GameEngine engine) => engine.Templates.Register(Name, Build);

    private static GameObject Build(GameEngine e)
    {
        var (bar, fill) = WorldGauge.Build(e, Name, BackSprite, BarSize, FillSprite, FillSize, SortingOrder);
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        // Never under a canvas, so the slider is only a value holder that no pointer reaches.
        var slider = bar.AddComponent<Slider>();
        slider.Interactable = false;
        bar.AddComponent<ManaBar>().slider_mana = slider;
        var gauge = bar.AddComponent<ManaGauge>();
        gauge.slider = slider;
        gauge.fill = fill;
        return bar;
    }
}
