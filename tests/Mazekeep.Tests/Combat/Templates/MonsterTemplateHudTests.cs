/*
 * Checks the health bar and the damage number built from the registered monster templates. The bar
 * tests take a lone bar from NewBar and call SetFill directly, then read the scale, colour and
 * corners of the world fill. The last two tests go through a monster in a TemplateField, where a
 * hit has to reach its bar or put a number on the screen. Frames are run after spawning so the
 * monster is set up before it is hit.
 */
using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Combat.Templates;

public class MonsterTemplateHudTests
{
    /// <summary>
    /// Builds a bare engine with no battle around it. Templates must be registered before the bar
    /// can be instantiated, and one tick runs before the bar is handed over.
    /// </summary>
    private static (GameEngine Engine, HealthBar Bar) NewBar()
    {
        // With rethrowing on, an exception inside a component fails the test instead of ending up
        // only in the log.
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        MonsterTemplates.Register(engine);
        var bar = engine.Templates.Instantiate(MonsterHudTemplates.HealthBarName)!.GetComponent<HealthBar>()!;
        engine.Tick();
        return (engine, bar);
    }

    /// <summary>
    /// The last three rows are the edges: 1.5 is held at 1, -0.2 at 0, and NaN becomes 0. NaN needs
    /// care because an ordinary clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_world_fill_is_as_wide_as_the_health_left_and_never_wider_than_the_back(float fraction, float width)
    {
        var (_, bar) = NewBar();
        bar.SetFill(fraction);
        Assert.NotNull(bar.worldFill);
        Assert.Equal(width, bar.worldFill!.Transform.LocalScale.X, 4);
        // Only the width follows the health; the height stays as it was.
        Assert.Equal(1f, bar.worldFill.Transform.LocalScale.Y);
    }

    [Fact]
    public void The_fill_turns_from_green_through_yellow_to_red_and_shrinks_toward_its_left_end()
    {
        var (_, bar) = NewBar();
        var fill = bar.worldFill!;
        Span<Vector2> corners = stackalloc Vector2[4];
        fill.GetWorldCorners(corners);
        // Corner 0 lies at the left end and corner 1 at the right. The left end must not move as
        // the fill shrinks, so at half health the right end sits half a full width from it.
        var left = corners[0].X;

        bar.SetFill(1f);
        AssertNear(HealthFill.Full, fill.Color);
        bar.SetFill(0.5f);
        AssertNear(HealthFill.Half, fill.Color);
        fill.GetWorldCorners(corners);
        Assert.Equal(left, corners[0].X, 4);
        Assert.Equal(left + MonsterHudTemplates.FillSize.X * 0.5f, corners[1].X, 4);
        bar.SetFill(0.1f);
        // At 0.1 the colour is a blend with no named constant, so just the order of its channels
        // is checked.
        Assert.True(fill.Color.R > fill.Color.G && fill.Color.G > fill.Color.B);
    }

    /// <summary>
    /// Compares to four decimals, since blended channels carry rounding, and leaves alpha out.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 4);
        Assert.Equal(expected.G, actual.G, 4);
        Assert.Equal(expected.B, actual.B, 4);
    }

    [Fact]
    public void A_bar_with_both_a_filled_image_and_a_world_fill_updates_both()
    {
        var (engine, bar) = NewBar();
        bar.gaugeBar = new GameObject(engine, "gauge").AddComponent<Image>();
        bar.SetFill(0.25f);
        Assert.Equal(0.25f, bar.gaugeBar.FillAmount);
        Assert.Equal(0.25f, bar.worldFill!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_hit_shrinks_the_carried_bar_to_the_health_left()
    {
        var t = new TemplateField();
        var m = t.Spawn(2);
        t.Field.Frames(3);
        // A quarter of the health is taken, so 0.75 is left only if the hit lands in full.
        m.TakeDamage(m.health * 0.25f, HitCodes.Plain, 100f, DamageClasses.Neutral);
        Assert.Equal(0.75f, m.healthBar!.worldFill!.Transform.LocalScale.X, 4);
        // The bar rides 0.2 units below the monster's position and has to follow it as it walks.
        Assert.Equal(m.Transform.Position.Y - 0.2f, m.healthBar.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_damage_number_is_drawn_on_screen_over_its_world_position_at_a_world_height()
    {
        var t = new TemplateField();
        var f = t.Field;
        var camera = new GameObject(f.Engine, "Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = 5f;
        var m = t.Spawn(0);
        f.Frames(3);
        m.TakeDamage(37f, HitCodes.ARCHER, 0f, DamageClasses.Physical);
        f.Frames(2);

        var number = f.Manager.prob!.GameObject.GetComponentInChildren<DamageText>()!;
        Assert.Equal("37", number.text!.Value);
        var items = new List<UiDrawItem>();
        f.Engine.Ui.CollectDrawList(items);
        // Finds the one draw item of this text; a number drawn twice or not at all fails here.
        var drawn = items.Single(i => i.Graphic == number.text);

        // 1280 × 720 at 5 units half-height: 72 pixels a unit; the 1920 × 1080 canvas shows at 2/3 scale.
        var at = number.Transform.Position;
        // World zero lies at the canvas centre, 960 by 540, and 72 screen pixels at 2/3 scale are
        // 108 canvas units. A number at x = 2 is thus centred at 1176. Y is subtracted because the
        // canvas counts downward.
        Assert.Equal(960f + 108f * at.X, drawn.Rect.CenterX, 1);
        Assert.Equal(540f - 108f * at.Y, drawn.Rect.CenterY, 1);
        Assert.Equal(0.3f * 108f, number.text.FontSize, 2);
        // Alpha is set to 1 before comparing, so only the hue is checked.
        Assert.Equal(DamageText.ColourOf(4), number.text.Color with { A = 1f });
        Assert.False(number.text.RaycastTarget);
    }
}
