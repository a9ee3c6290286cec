using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The world pieces that go with monsters: the health bar they carry, the damage numbers they throw up and the
/// armour-break marker. The number is a UI text on a canvas of its own that follows its world position, because
/// the world draws sprites only.
/// </summary>
public static class MonsterHudTemplates
{
    public const string HealthBarName = "HealthBar";
    public const string DamageTextName = "DamageText";
    public const string ArmourBreakMarkerName = "PT_Rogue";

    public const string BarBackSprite = "bar/health_back";
    public const string BarFillSprite = "bar/health_fill";
    public const string MarkerSprite = "fx/hit_spark";

    public const int BarSortingOrder = 30;
    public const int MarkerSortingOrder = 32;

    /// <summary>Behind every HUD canvas, which starts at order 0.</summary>
    public const int DamageNumberCanvasOrder = -1;

    // 64 × 12 and 60 × 8 pixel art at 80 pixels a unit, as wide as an ordinary monster.
    public static readonly Vector2 BarSize = new(0.8f, 0.15f);
    public static readonly Vector2 FillSize = new(0.75f, 0.1f);
    public static readonly Vector2 MarkerSize = new(0.3f, 0.3f);
    public static readonly Color MarkerTint = new(1f, 0.55f, 0.15f);
    public static readonly Color NumberOutline = new(0f, 0f, 0f, 0.8f);

    public static void Register(GameEngine engine)
    {
        engine.Templates.Register(HealthBarName, BuildHealthBar);
        engine.Templates.Register(DamageTextName, BuildDamageText);
        engine.Templates.Register(ArmourBreakMarkerName, BuildMarker);
    }

    private static GameObject BuildHealthBar(GameEngine e)
    {
        var (bar, fill) = WorldGauge.Build(e, HealthBarName, BarBackSprite, BarSize, BarFillSprite, FillSize, BarSortingOrder);
        fill.Color = HealthFill.Full;
        bar.AddComponent<HealthBar>().worldFill = fill;
        return bar;
    }

    private static GameObject BuildDamageText(GameEngine e)
    {
        var root = new GameObject(e, DamageTextName);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = DamageNumberCanvasOrder;
        root.AddComponent<RectTransform>();
        var label = UiFactory.Rect(root, "Number", UiAnchor.TopLeft, Vector2.Zero, new Vector2(120f, 45f), UiAnchor.Center);
        var text = UiFactory.Label(label, "", 30f, Color.White);
        text.RichText = false;
        text.WordWrap = false;
        text.Bold = true;
        text.OutlineColor = NumberOutline;
        root.AddComponent<DamageText>().text = text;
        var anchor = root.AddComponent<WorldAnchoredLabel>();
        anchor.canvas = canvas;
        anchor.label = label;
        anchor.text = text;
        return root;
    }

    private static GameObject BuildMarker(GameEngine e)
    {
        var marker = new GameObject(e, ArmourBreakMarkerName);
        var spark = marker.AddComponent<SpriteRenderer>();
        spark.Sprite = MarkerSprite;
        spark.Size = MarkerSize;
        spark.Color = MarkerTint;
        spark.SortingOrder = MarkerSortingOrder;
        return marker;
    }
}
