/*
 * Exercises the unit, projectile and mana bar templates as the game uses them, taken from the
 * object pool of a running battle engine. UnitField builds that setting, and its Place method
 * repeats the steps of a purchase so that a tower is fully set up. Two tables of expected values,
 * one for units and one for projectiles, drive the template checks and are also compared with what
 * is registered. The later classes let frames run to watch range detection, facing, attack
 * animation, shot flight and reuse from the pool. Objects need at least one frame after they leave
 * the pool before their animated pictures are read.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Tests.Combat.Units;

namespace Mazekeep.Tests.Combat.Templates;

/// <summary>
/// A battle controller with the pool and its parent nodes, the real monster and unit templates, and the
/// hand-over a purchase writes before it sets a unit up.
/// </summary>
internal sealed class UnitField
{
    /// <summary>
    /// The fixture comes first because the engine and the pool belong to it. The three parent nodes
    /// are in place before anything is drawn from the pool, as projectiles and bars are expected to
    /// hang under them.
    /// </summary>
    public UnitField()
    {
        Monsters = new MonsterFixture();
        Engine = Monsters.Engine;
        BattleLayers.Define(Engine.Physics);
        Pool = Monsters.Pool;
        Pool.monster = new GameObject(Engine, "Monsters").Transform;
        Pool.projectile = new GameObject(Engine, "Projectiles").Transform;
        Pool.canvas = new GameObject(Engine, "Bars").Transform;
        MonsterTemplates.Register(Engine);
        UnitTemplates.Register(Engine);
        Engine.Tick();
    }

    public MonsterFixture Monsters { get; }
    public GameEngine Engine { get; }
    public ObjectManager Pool { get; }
    public RecordingBoard Board { get; } = new();

    /// <summary>What a purchase does: the hand-over keys, the cell, the unit from the pool, its set-up.</summary>
    public Tower Place(int type, Vector2 cell, float cooldown = 100f)
    {
        var prefs = Engine.Prefs;
        // The hand-over values, the cell position and the board must all be written before
        // TESTTEST222 runs, because that call sets the tower up from them.
        prefs.SetInt(UnitHandOverKeys.ProjectileNum.Name, type);
        prefs.Write(UnitHandOverKeys.save_Power, 30);
        prefs.Write(UnitHandOverKeys.save_Pspeed, cooldown);
        prefs.Write(UnitHandOverKeys.save_PTSpeed, 15f);
        prefs.Write(UnitHandOverKeys.penetration, 0);
        Monsters.Manager.pos = new Point(cell.X, cell.Y);
        Monsters.Manager.worldPos = new Vector3(cell, 0f);
        var tower = Get(UnitTemplateNames.ByUnitType[type]).GetComponent<Tower>()!;
        tower.Board = Board;
        tower.TESTTEST222();
        return tower;
    }

    /// <summary>A living slime from its template, standing where it is put.</summary>
    public Monster Slime(Vector2 at)
    {
        var m = Get(MonsterTemplateNames.ForIndex(0)).GetComponent<Monster>()!;
        m.Transform.Position = new Vector3(at, 0f);
        // Health is filled by hand, since the monster comes straight from the pool and not through
        // a wave spawn.
        m.currentHealth = m.health;
        return m;
    }

    /// <summary>
    /// Turns an empty answer from the pool into a failure that names the template, instead of a
    /// null reference later in the test.
    /// </summary>
    public GameObject Get(string name) =>
        Pool.GetObject(name) ?? throw new Xunit.Sdk.XunitException($"the pool gave nothing for '{name}'");

    public void Frames(int count) => Monsters.Frames(count);

    public void Seconds(float seconds) => Monsters.Seconds(seconds);
}

public class UnitTemplatesTests
{
    /// <summary>
    /// One row per unit type: the type, its template name, the class part of its projectile name,
    /// its element and its damage class. Types 17 to 22 have a word as template name where the
    /// others use their number.
    /// </summary>
    public static TheoryData<int, string, string, Element, Element2> Units() => new()
    {
        { 1, "1", "Arrow", Element.ARCHER, Element2.SWORD },
        { 2, "2", "Bullet", Element.BOMB, Element2.SWORD },
        { 3, "3", "Slash", Element.ARCHER, Element2.SWORD },
        { 4, "4", "Magic", Element.WIZARD, Element2.WIZARD },
        { 5, "5", "Dagger", Element.ARCHER, Element2.SW },
        { 6, "6", "Arrow", Element.ARCHER, Element2.SWORD },
        { 7, "7", "Arrow", Element.ARCHER, Element2.SWORD },
        { 8, "8", "Arrow", Element.ARCHER, Element2.SWORD },
        { 9, "9", "Bullet", Element.BOMB, Element2.SWORD },
        { 10, "10", "Bullet", Element.BOMB, Element2.SWORD },
        { 11, "11", "Bullet", Element.BOMB, Element2.SWORD },
        { 12, "12", "Slash", Element.ARCHER, Element2.SWORD },
        { 13, "13", "Slash", Element.ARCHER, Element2.SWORD },
        { 14, "14", "Slash", Element.Magic_ice, Element2.SWORD },
        { 15, "15", "Magic", Element.Magic_ice, Element2.WIZARD },
        { 16, "16", "Magic", Element.Magic_fire, Element2.WIZARD },
        { 17, "Sua", "Magic", Element.WIZARD, Element2.WIZARD },
        { 18, "Siu", "Dagger", Element.ARCHER, Element2.SW },
        { 19, "Lin", "Dagger", Element.Rogue, Element2.SW },
        { 20, "ResRona", "Dagger", Element.Joker, Element2.SW },
        { 21, "Rai", "Arrow", Element.ARCHER, Element2.SWORD },
        { 22, "Serena", "Bullet", Element.BOMB, Element2.SWORD },
        { 23, "23", "Slash", Element.ARCHER, Element2.SWORD },
        { 24, "24", "Magic", Element.WIZARD, Element2.WIZARD },
        { 25, "25", "Dagger", Element.IS, Element2.SW },
    };

    /// <summary>
    /// One row per projectile: pool name, sprite and level. The pool name is the class followed by
    /// the unit type, so type 10 of class Bullet gives Bullet10. Type 18 has no row because it does
    /// not shoot, and Bullet10 is the one with a level other than 0.
    /// </summary>
    public static TheoryData<string, string, int> Projectiles() => new()
    {
        { "Arrow1", "projectile/arrow", 0 }, { "Bullet2", "projectile/bullet", 0 }, { "Slash3", "projectile/slash", 0 },
        { "Magic4", "projectile/magic_orb", 0 }, { "Dagger5", "projectile/dagger", 0 },
        { "Arrow6", "projectile/arrow", 0 }, { "Arrow7", "projectile/arrow", 0 }, { "Arrow8", "projectile/arrow", 0 },
        { "Bullet9", "projectile/bullet", 0 }, { "Bullet10", "projectile/bomb", Projectile.BombNoTurnLevel },
        { "Bullet11", "projectile/bullet", 0 },
        { "Slash12", "projectile/slash", 0 }, { "Slash13", "projectile/slash", 0 }, { "Slash14", "projectile/slash", 0 },
        { "Magic15", "projectile/ice_shard", 0 }, { "Magic16", "projectile/fire_ball", 0 }, { "Magic17", "projectile/magic_orb", 0 },
        { "Dagger19", "projectile/dagger", 0 }, { "Dagger20", "projectile/dagger", 0 },
        { "Arrow21", "projectile/holy", 0 }, { "Bullet22", "projectile/holy", 0 }, { "Slash23", "projectile/holy", 0 },
        { "Magic24", "projectile/holy", 0 }, { "Dagger25", "projectile/holy", 0 },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void Every_unit_comes_from_the_pool_with_its_tower_range_figure_and_hidden_effects(
        int type, string name, string projectileType, Element element, Element2 damageClass)
    {
        var field = new UnitField();
        var obj = field.Get(name);
        field.Frames(1);

        Assert.Equal((name, Tower.TowerTag, BattleLayers.Unit), (obj.Name, obj.Tag, obj.Layer));
        // Units stand at the root of the scene, unlike projectiles and bars, which get a parent
        // node from the pool.
        Assert.Null(obj.Transform.Parent);
        var tower = obj.GetComponent<Tower>()!;
        Assert.Equal((projectileType, element, damageClass), (tower.projectileType, tower.elementType, tower.elementType2));

        // The range is looked up by position, so it has to stay the first child of the unit.
        var range = obj.Transform.GetChild(0);
        Assert.Same(range, tower.towerRange);
        Assert.True(range.GameObject.ActiveSelf);
        Assert.NotNull(range.GameObject.GetComponent<TowerRange>());
        var trigger = range.GameObject.GetComponent<CircleCollider2D>()!;
        Assert.True(trigger.IsTrigger);
        // With a radius of 0.5 the scale of the range object equals its diameter: a scale of 6
        // watches 3 units in each direction.
        Assert.Equal(0.5f, trigger.Radius);
        // The range sits on a layer of its own choosing, apart from the unit's body, so the two
        // can collide with different things.
        Assert.NotEqual(BattleLayers.Unit, range.GameObject.Layer);
        var circle = tower.RangeCircle!;
        // The drawn circle is a separate object from the trigger. It starts hidden while the
        // trigger above is already active.
        Assert.False(circle.ActiveSelf);
        Assert.Equal(UnitRangeCircle.Sprite, circle.GetComponent<SpriteRenderer>()!.Sprite);

        var figure = tower.figureNormal!;
        Assert.True(figure.ActiveSelf);
        Assert.Equal(TowerFigureStates.Idle, figure.GetComponent<Animator>()!.CurrentState);
        Assert.StartsWith($"unit/{type}/idle", figure.GetComponent<SpriteRenderer>()!.Sprite);

        foreach (var effect in new[] { tower.Effect_Skill, tower.Effect_ATUP, tower.Effect_ATSSpeed })
        {
            // The effects must exist with a picture from the start, because switching them on
            // later only activates the object.
            Assert.NotNull(effect);
            Assert.False(effect!.ActiveSelf);
            Assert.NotNull(effect.GetComponent<SpriteRenderer>()!.Sprite);
        }
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 23)]
    [InlineData(4, 17)]
    public void The_one_figure_of_a_unit_takes_the_look_of_the_form_it_grows_into(int type, int form)
    {
        var field = new UnitField();
        var tower = field.Get(UnitTemplateNames.ByUnitType[type]).GetComponent<Tower>()!;
        // Counts the direct children that carry an animator. Exactly one is allowed, so a new form
        // has to restyle this figure and cannot add a second one beside it.
        var figures = tower.Transform.Children.Where(c => c.GameObject.GetComponent<Animator>() is not null).ToList();
        Assert.Equal([tower.figureNormal!.Transform], figures);
        var badge = tower.figureNormal.Transform.Find(TowerFigure.BeyondMarkName)!.GameObject;
        Assert.False(badge.ActiveSelf);

        // Changes the look without changing the unit's type: a unit of type 3 shown as form 23
        // plays the unit/23 frames.
        tower.ShowForm(form, withBeyond: true);
        field.Frames(1);

        Assert.Same(tower.figureNormal, tower.TowerSet);
        Assert.StartsWith($"unit/{form}/idle", tower.figureNormal.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(TowerFigureLooks.BeyondMark, badge.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void Every_name_a_unit_can_ask_the_pool_for_is_a_projectile_and_nothing_else_is()
    {
        var field = new UnitField();
        var requested = new SortedSet<string>(StringComparer.Ordinal);
        for (var type = 1; type <= 25; type++)
        {
            // A unit asks for its class's projectile followed by its type, whatever form it has grown into;
            // the first thief profession earns gold instead of shooting.
            var tower = field.Get(UnitTemplateNames.ByUnitType[type]).GetComponent<Tower>()!;
            // The number joins the class as text, so Arrow and 1 become Arrow1. Type 18 is left
            // out because it asks for no projectile.
            if (type != 18) requested.Add(tower.projectileType + type);
        }

        // Sequences are compared in order, so each side uses ordinal sorting, which puts Magic15
        // before Magic4. A culture-dependent order on one side could fail with equal contents.
        var projectiles = Projectiles().Select(row => (string)row[0]).ToHashSet(StringComparer.Ordinal);
        Assert.Equal(projectiles.Order(StringComparer.Ordinal), requested);
        // Builds one object from each registered template to read its tag, as the tag is not known
        // from the name. This catches a projectile that is registered although no unit asks for
        // it.
        var registered = field.Engine.Templates.Names.Where(n => field.Engine.Templates.Instantiate(n)?.CompareTag(ObjectManager.ProjectileTag) == true);
        Assert.Equal(requested, registered.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Projectiles))]
    public void Every_projectile_comes_from_the_pool_under_the_projectile_node_ready_to_fly(string name, string sprite, int level)
    {
        var field = new UnitField();
        var obj = field.Get(name);
        field.Frames(1);

        Assert.Equal((name, ObjectManager.ProjectileTag, BattleLayers.Projectile), (obj.Name, obj.Tag, obj.Layer));
        Assert.Same(field.Pool.projectile, obj.Transform.Parent);
        Assert.True(obj.GetComponent<CircleCollider2D>()!.IsTrigger);
        var projectile = obj.GetComponent<Projectile>()!;
        // The level decides whether the shot turns in flight; the bomb alone is expected to have
        // the no-turn level.
        Assert.Equal(level, projectile.level);
        Assert.Same(obj.GetComponent<Animator>(), projectile.anim);
        Assert.Equal(ProjectileTemplates.Fly, projectile.anim!.CurrentState);
        Assert.NotNull(projectile.anim.Controller!.FindState(Projectile.Impact));
        Assert.Equal(sprite, obj.GetComponent<SpriteRenderer>()!.Sprite);
        // Shots are drawn over the unit figures but under the mana bars, so these sorting orders
        // have to keep their ranking.
        Assert.True(obj.GetComponent<SpriteRenderer>()!.SortingOrder > UnitTemplates.FigureOrder);
        Assert.True(obj.GetComponent<SpriteRenderer>()!.SortingOrder < ManaBarTemplate.SortingOrder);
    }

    [Fact]
    public void Type_zero_has_no_template_and_setup_registers_every_unit_projectile_and_the_mana_bar()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        // Uses the game's own installation instead of the fixture, so forgetting to hook the unit
        // templates into it fails here even when the templates themselves are right.
        GameSetup.Install(engine);

        // The name list has an entry at 0 so that it can be indexed by unit type, but that entry
        // must not lead to a template.
        Assert.False(engine.Templates.Contains(UnitTemplateNames.ByUnitType[0]));
        for (var type = 1; type <= 25; type++) Assert.True(engine.Templates.Contains(UnitTemplateNames.ByUnitType[type]), $"type {type}");
        foreach (var row in Projectiles()) Assert.True(engine.Templates.Contains((string)row[0]), (string)row[0]);
        Assert.True(engine.Templates.Contains(ManaBarTemplate.Name));
    }
}

public class UnitTemplateFieldTests
{
    /// <summary>
    /// The second value is the diameter of the range. For type 1 that is 3.5, so the circle reaches
    /// 1.75, and the slime's radius of 0.24 brings the crossing point to 1.99 from the tower.
    /// </summary>
    [Theory]
    [InlineData(1, 3.5f)]
    [InlineData(3, 2.2f)]
    [InlineData(2, 6f)]
    public void A_placed_unit_sees_a_monster_that_walks_into_its_range_and_loses_it_when_it_walks_out(int type, float scale)
    {
        var field = new UnitField();
        var tower = field.Place(type, new Vector2(2f, 2f));
        // Starts a full diameter away, which is outside the range in all three cases, so the empty
        // list below is a real starting state.
        var slime = field.Slime(new Vector2(2f + scale, 2f));
        field.Frames(2);
        // The slime's body reaches in: it counts from where its edge crosses the circle, not its centre.
        var reach = scale * 0.5f + slime.GetComponent<CircleCollider2D>()!.Radius;
        Assert.Empty(tower.monsterList);

        // Stepping 0.05 inside and then 0.05 outside the edge pins the range to a narrow band. A
        // scale mistaken for a radius would already see the slime at its starting place.
        slime.Transform.Position = new Vector3(2f + reach - 0.05f, 2f, 0f);
        field.Frames(1);
        Assert.Equal([slime], tower.monsterList);

        slime.Transform.Position = new Vector3(2f + reach + 0.05f, 2f, 0f);
        field.Frames(1);
        Assert.Empty(tower.monsterList);
    }

    [Fact]
    public void The_range_circle_shows_the_area_the_trigger_watches_and_hiding_it_does_not_blind_the_unit()
    {
        var field = new UnitField();
        var tower = field.Place(2, Vector2.Zero);
        Assert.False(tower.IsRangeShown);

        tower.ShowRange(true);
        Assert.True(tower.IsRangeShown);
        var picture = tower.RangeCircle!.GetComponent<SpriteRenderer>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        picture.GetWorldCorners(corners);
        // The picture has to be 6 wide and 6 high, the diameter of the type 2 range, so the player
        // sees the same area the trigger covers.
        Assert.Equal(6f, corners[1].X - corners[0].X, 4);
        Assert.Equal(6f, corners[2].Y - corners[1].Y, 4);

        tower.ShowRange(false);
        // At 2.5 the slime is inside the reach of 3. It arrives after the circle was hidden, so
        // detection cannot be left over from the time it was shown.
        var slime = field.Slime(new Vector2(2.5f, 0f));
        field.Frames(2);
        Assert.False(tower.IsRangeShown);
        Assert.Equal([slime], tower.monsterList);
    }

    // The painted hunters face right, and the tower keeps scale +1 for a target on its left.
    [Theory]
    [InlineData(-1.5f, true)]
    [InlineData(1.5f, false)]
    public void The_figure_faces_the_monster_the_unit_turns_to(float monsterX, bool facesLeft)
    {
        var field = new UnitField();
        var tower = field.Place(1, Vector2.Zero, cooldown: 0.5f);
        var slime = field.Slime(new Vector2(monsterX, 0f));
        // Slightly longer than the cooldown of 0.5, which gives the unit time to pick its target
        // and turn. At 1.5 the slime is within the type 1 reach of 1.75.
        field.Seconds(0.6f);

        Assert.Same(slime, tower.target);
        var figure = tower.figureNormal!.GetComponent<SpriteRenderer>()!;
        // A flipped sprite and a negative scale cancel each other out. Flipped at scale +1 is
        // drawn mirrored, while flipped at scale -1 looks unmirrored, so the pair is judged
        // together.
        var drawnMirrored = figure.FlipX ^ (figure.Transform.LossyScale.X < 0f);
        Assert.Equal(facesLeft, drawnMirrored);
    }

    /// <summary>
    /// The state can be entered by the trigger parameter or by a direct Play call, and both ways
    /// must give the same sequence. No monster is present, so no real attack restarts the
    /// animation.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attack_plays_its_three_frames_once_and_falls_back_to_the_idle(bool byTrigger)
    {
        var field = new UnitField();
        var tower = field.Place(7, Vector2.Zero);
        var animator = tower.figureNormal!.GetComponent<Animator>()!;
        var renderer = tower.figureNormal.GetComponent<SpriteRenderer>()!;
        field.Frames(1);

        if (byTrigger) animator.SetTrigger(TowerFigureStates.Attack);
        else animator.Play(TowerFigureStates.Attack);
        var seen = new List<string>();
        for (var i = 0; i < 30; i++)
        {
            field.Frames(1);
            if (seen.Count == 0 || seen[^1] != renderer.Sprite) seen.Add(renderer.Sprite!);
        }

        // Repeated sprites are collapsed, so four entries mean that each attack frame was shown in
        // order and that the idle followed without a second round.
        Assert.Equal(["unit/7/attack0", "unit/7/attack1", "unit/7/attack2", "unit/7/idle0"], seen.Take(4));
        Assert.Equal(TowerFigureStates.Idle, animator.CurrentState);
    }
}

public class ProjectileTemplateFlightTests
{
    private static (UnitField Field, Projectile Arrow, Monster Slime) Shot(
        string name = "Arrow1", Element element = Element.ARCHER, float speed = 30f)
    {
        var field = new UnitField();
        var slime = field.Slime(new Vector2(3f, 0f));
        var tower = new FakeTower { target = slime, damage = 10f, projectileSpeed = speed, elementType = element, elementType2 = Element2.SWORD };
        var arrow = field.Get(name).GetComponent<Projectile>()!;
        arrow.Initialize(tower);
        return (field, arrow, slime);
    }

    [Fact]
    public void A_strike_bursts_in_the_shots_colour_and_the_burst_hands_the_projectile_back()
    {
        var (field, arrow, slime) = Shot();
        var picture = arrow.GetComponent<SpriteRenderer>()!;
        field.Seconds(0.35f);

        Assert.True(slime.currentHealth < slime.health);
        Assert.Equal(Projectile.Impact, arrow.anim!.CurrentState);
        Assert.StartsWith(ProjectileStyle.ImpactFramePrefix, picture.Sprite);
        Assert.Equal(ProjectileStyles.Arrow.ImpactTint, picture.Color);
        // The burst has its own tint and size on the same renderer, and both have to be undone
        // before the object can serve as a shot again.
        Assert.Equal(new Vector2(ProjectileStyles.Arrow.ImpactSize), picture.Size);

        field.Seconds(ProjectileTemplates.ImpactSeconds);
        Assert.False(arrow.GameObject.ActiveSelf);
        // Getting the identical object back proves that the burst returned it to the pool rather
        // than destroying it.
        Assert.Same(arrow.GameObject, field.Pool.GetObject("Arrow1"));
    }

    [Fact]
    public void A_projectile_whose_target_died_during_its_burst_comes_out_of_the_pool_looking_like_a_shot_again()
    {
        var (field, arrow, slime) = Shot();
        field.Seconds(0.35f);
        Assert.Equal(Projectile.Impact, arrow.anim!.CurrentState);
        // Killing the target here ends the shot in the middle of its burst, while the renderer
        // still holds the burst's sprite, tint and size.
        slime.KillMonster();
        field.Frames(6);
        Assert.False(arrow.GameObject.ActiveSelf);

        var again = field.Get("Arrow1").GetComponent<Projectile>()!;
        again.Initialize(new FakeTower { target = field.Slime(new Vector2(5f, 5f)) });
        field.Frames(1);

        // Without this identity check a newly built projectile would pass the lines below and the
        // reset would go untested.
        Assert.Same(arrow, again);
        var picture = again.GetComponent<SpriteRenderer>()!;
        Assert.Equal(("projectile/arrow", Color.White), (picture.Sprite, picture.Color));
        Assert.Equal(new Vector2(ProjectileStyles.Arrow.Size), picture.Size);
        Assert.Equal(ProjectileTemplates.Fly, again.anim!.CurrentState);
    }

    [Theory]
    [InlineData("Bullet10", true)]
    [InlineData("Bullet9", false)]
    public void Only_the_bomb_keeps_its_rotation_on_the_way(string name, bool keeps)
    {
        // The slow speed keeps the shot in flight for the three frames, so no impact interferes
        // with the rotation.
        var (field, shot, _) = Shot(name, Element.BOMB, speed: 1f);
        shot.Transform.LocalRotation = 45f;
        field.Frames(3);

        // Exact comparison is right here: a rotation nobody writes to stays at 45, and a shot that
        // turns towards its target on the x axis ends at another angle.
        Assert.Equal(keeps, shot.Transform.LocalRotation == 45f);
    }
}

public class ManaBarTemplateTests
{
    /// <summary>
    /// The last two rows are the edge cases: 11 of 10 stops at a full bar, and a maximum of 0 gives
    /// an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f)]
    [InlineData(4, 10, 0.4f)]
    [InlineData(3, 3, 1f)]
    [InlineData(11, 10, 1f)]
    [InlineData(5, 0, 0f)]
    public void The_bar_from_the_pool_fills_as_far_as_the_mana_held(int mana, int maximum, float width)
    {
        var field = new UnitField();
        var obj = field.Get(ManaBarTemplate.Name);
        Assert.Same(field.Pool.canvas, obj.Transform.Parent);
        var bar = obj.GetComponent<ManaBar>()!;
        var fill = obj.Transform.Find("Fill")!;
        field.Frames(1);
        // Before any value is set the bar must be empty, so a pooled bar does not flash full when
        // it appears.
        Assert.Equal(0f, fill.LocalScale.X);

        bar.value_Maxmana = maximum;
        bar.value_mana = mana;
        bar.UpdateValue();
        field.Frames(1);

        Assert.Equal(width, fill.LocalScale.X, 4);
        Assert.Equal(ManaBarTemplate.FillSprite, fill.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_new_maximum_alone_redraws_the_bar()
    {
        var field = new UnitField();
        var bar = field.Get(ManaBarTemplate.Name).GetComponent<ManaBar>()!;
        var fill = bar.Transform.Find("Fill")!;
        bar.value_Maxmana = 100;
        bar.value_mana = 5;
        bar.UpdateValue();
        field.Frames(1);
        Assert.Equal(0.05f, fill.LocalScale.X, 4);

        // The mana stays at 5 while the maximum drops from 100 to 10, so the fill goes from 0.05
        // to 0.5. A redraw that reacted only to a changed mana value would miss this.
        bar.value_Maxmana = 10;
        bar.UpdateValue();
        field.Frames(1);
        Assert.Equal(0.5f, fill.LocalScale.X, 4);
    }

    /// <summary>
    /// The slider merely holds the value, so it takes no input and needs no canvas. The sorting
    /// order is required to equal that of the monster bars, not to lie below it.
    /// </summary>
    [Fact]
    public void The_bar_is_no_ui_control_and_is_drawn_in_the_world_under_the_monster_bars_order()
    {
        var field = new UnitField();
        var obj = field.Get(ManaBarTemplate.Name);
        Assert.False(obj.GetComponent<Slider>()!.Interactable);
        Assert.Null(obj.GetComponentInParent<Canvas>());
        Assert.Equal(MonsterHudTemplates.BarSortingOrder, obj.GetComponent<SpriteRenderer>()!.SortingOrder);
    }
}
