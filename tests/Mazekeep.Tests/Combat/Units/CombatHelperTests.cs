/*
 * Covers small helpers around combat: floating damage numbers, looping sprite animations, the
 * behaviour that ends an impact animation, and the mana bar's slider. Tests that need the pool or
 * monsters use MonsterFixture, while the rest build a bare engine and add components by hand. Time
 * passes only through ticks, so the animation checks count frames and allow a small margin where
 * rounding can shift a change.
 */
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Combat.Units;

public class CombatHelperTests
{
    [Fact]
    public void A_damage_number_shows_its_value_rises_fades_and_is_gone_after_two_seconds()
    {
        var f = new MonsterFixture();
        var m = f.Spawn();
        // The first argument is the amount shown and the second is the code that picks the text
        // colour.
        m.TakeDamage2(37, 5);
        f.Frames(1);
        var number = f.Engine.FindObjectOfType<DamageText>()!;
        var text = number.GetComponent<Text>()!;
        // Taken one frame after the hit. The reused number is also read after one frame, so both
        // are at the same point of the fade and can be compared exactly.
        var outline = text.OutlineColor!.Value;
        Assert.Equal("37", text.Value);
        Assert.Same(f.Manager.prob, number.Transform.Parent);
        var y = number.Transform.Position.Y;
        f.Frames(30);
        Assert.True(number.Transform.Position.Y > y);
        Assert.InRange(text.Color.A, 0f, 0.5f);
        // Alpha is set to 0 on both sides so that only the hue is compared while the text is
        // fading.
        Assert.Equal(DamageText.ColourOf(5) with { A = 0f }, text.Color with { A = 0f });
        Assert.True(text.OutlineColor!.Value.A <= text.Color.A);
        f.Seconds(2f);
        Assert.False(number.GameObject.ActiveSelf);

        // The next hit takes the same number back from the pool, in full colour with its outline again.
        m.TakeDamage2(12, 1);
        f.Frames(1);
        Assert.True(number.GameObject.ActiveSelf);
        Assert.Equal("12", text.Value);
        Assert.True(text.Color.A > 0.9f);
        Assert.Equal(outline, text.OutlineColor);
        // A single pooled object of this name shows that the second hit built no new number.
        Assert.Single(f.Pool.pooledObjs, o => o.Name == number.Name);
    }

    /// <summary>
    /// The fractions are byte values over 255, for example 62/255 for 0.24313726, and have to match
    /// exactly. Codes 6 and 10 give plain white.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0.6f, 1f)]
    [InlineData(3, 1f, 0.24313726f, 0f)]
    [InlineData(4, 0f, 1f, 0.043137256f)]
    [InlineData(5, 1f, 0.89411765f, 0f)]
    [InlineData(7, 0.8039216f, 0.5803922f, 1f)]
    [InlineData(6, 1f, 1f, 1f)]
    [InlineData(10, 1f, 1f, 1f)]
    public void Damage_number_colours(int code, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), DamageText.ColourOf(code));

    [Fact]
    public void A_sprite_animation_pauses_after_its_last_frame_then_starts_over()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var obj = new GameObject(engine, "Flag");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var anim = obj.AddComponent<SpriteAnimation>();
        anim.self_target = true;
        anim.sprite_ani = ["f0", "f1", "f2", "f3"];
        anim.time = 0.1f;
        anim.waitTime = 1f;
        var shown = new List<string?>();
        var shownAt = new List<int>();
        // Two seconds are enough for two showings of all frames: one round lasts three steps of
        // 0.1 plus 1.1 for the last frame, or 84 ticks, and the second round reaches its last
        // frame about 18 ticks later.
        for (var frame = 0; frame < 60 * 2; frame++)
        {
            engine.Tick();
            if (shown.Count > 0 && shown[^1] == renderer.Sprite) continue;
            shown.Add(renderer.Sprite);
            shownAt.Add(frame);
        }
        Assert.Equal(["f0", "f1", "f2", "f3", "f0", "f1", "f2", "f3"], shown);
        // In frames of a sixtieth: a tenth between frames, a tenth plus the one-second wait after the last.
        Assert.InRange(shownAt[1] - shownAt[0], 5, 7);
        Assert.InRange(shownAt[4] - shownAt[3], 65, 67);
    }

    /// <summary>
    /// No sprites are assigned, so the component has to disable itself on the first tick rather
    /// than index into an empty list.
    /// </summary>
    [Fact]
    public void A_sprite_animation_without_sprites_turns_itself_off()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var anim = new GameObject(engine, "Empty").AddComponent<SpriteAnimation>();
        engine.Tick();
        Assert.False(anim.Enabled);
    }

    [Fact]
    public void Leaving_an_impact_state_returns_a_projectile_to_the_pool_and_hides_a_sign()
    {
        var f = new MonsterFixture();
        var controller = new AnimatorController("Impact");
        // The handler runs when the state is left, so Hit needs a following state; without one the
        // exit would not come.
        controller.AddState("Hit", 0.2f, next: "Done");
        controller.AddState("Done", 1f);
        // One handler instance serves both animators, so it has to tell the pooled projectile and
        // the sign apart by the object it is called for.
        controller.AddExitHandler("Hit", new ImpactBehavior());
        f.Engine.Templates.Register("Arrow", e =>
        {
            var arrow = new GameObject(e, "Arrow") { Tag = ObjectManager.ProjectileTag };
            arrow.AddComponent<Animator>().Controller = controller;
            return arrow;
        });
        var projectile = f.Pool.GetObject("Arrow")!;
        var sign = new GameObject(f.Engine, "XSign_3");
        sign.AddComponent<Animator>().Controller = controller;
        // Longer than the 0.2 seconds of Hit, so both objects have passed the exit by now.
        f.Seconds(0.3f);
        Assert.False(projectile.ActiveSelf);
        Assert.False(projectile.IsDestroyed);
        // Back in the pool: the next shot of that name takes the same object and makes nothing new.
        Assert.Same(projectile, f.Pool.GetObject("Arrow"));
        Assert.Single(f.Pool.pooledObjs, o => o.Name == "Arrow");
        Assert.False(sign.ActiveSelf);
        Assert.False(sign.IsDestroyed);
    }

    [Fact]
    public void Bars_show_their_values_on_the_slider()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var obj = new GameObject(engine, "ManaBar");
        var bar = obj.AddComponent<ManaBar>();
        bar.slider_mana = obj.AddComponent<Slider>();
        bar.value_Maxmana = 100;
        bar.value_mana = 40;
        // No tick follows: UpdateValue itself has to write the range and the value to the slider,
        // with the maximum as upper limit and not a fraction from 0 to 1.
        bar.UpdateValue();
        Assert.Equal((0f, 100f, 40f), (bar.slider_mana.MinValue, bar.slider_mana.MaxValue, bar.slider_mana.Value));
    }
}
