/*
 * Drives a barracks battle through BarracksBattle and checks the life of its soldiers: fielding,
 * holding monsters, falling, release, replacement and change of look. Each test builds its own
 * battle, optionally with saved key and value pairs that stand for owned skills, then sends
 * monsters and moves the clock with Seconds or Until. Until runs until its condition holds and
 * reports whether it did, so its result is asserted wherever a failure needs explaining.
 * battle.Soldier is read afresh after a release, because it turns null and later refers to a
 * different soldier.
 */
using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Combat.Units;

public class SoldierTests
{
    [Fact]
    public void A_new_barracks_fields_its_first_soldier_at_once_on_its_own_cell_with_the_bought_health()
    {
        var battle = new BarracksBattle();
        var soldier = battle.Soldier;

        Assert.NotNull(soldier);
        Assert.Same(soldier!.GameObject, battle.Barracks.s1);
        Assert.Equal(SoldierTemplates.NameOf(1), soldier.Name);
        Assert.Equal(battle.Barracks.Transform.Position, soldier.Transform.Position);
        Assert.Equal(battle.Barracks.worldPos_save, soldier.SpawnPos);
        // In order: full health, current health, hit power and seconds between blows. The hit
        // power of 0 means that a test which wants a wound from this soldier has to set hitPower
        // first.
        Assert.Equal((1f, 1f, 0f, 2f), (soldier.health, soldier.currentHealth, soldier.hitPower, soldier.attackCooldown));
        Assert.Same(battle.Barracks, soldier.parent);
        Assert.Equal(Mazekeep.Content.Element.BARRACKS, soldier.elementType);
        Assert.True(soldier.spawn);
        Assert.Same(soldier.SP_game1, soldier.anim_sp1);
        Assert.True(soldier.healthBar!.GameObject.ActiveSelf);
        Assert.Equal(soldier.Transform.Position + Soldier.BarOffset, soldier.healthBar.Transform.Position);
        Assert.Equal(1, battle.SoldiersOnField());
    }

    // Sub-skills 4 and 10 are read as owned until written; each adds two, the artifact one more.
    [Theory]
    [InlineData(new string[0], new int[0], 5)]
    [InlineData(new[] { "Sub_SKill_4", "Sub_SKill_10" }, new[] { 0, 0 }, 1)]
    [InlineData(new[] { "Sub_SKill_4", "Sub_SKill_10" }, new[] { 1, 0 }, 3)]
    [InlineData(new[] { "Sub_SKill_4", "Sub_SKill_10", "artifact_13" }, new[] { 1, 1, 1 }, 6)]
    public void The_hold_limit_is_one_until_the_first_blow_and_then_what_the_skills_give(string[] keys, int[] values, int afterBlow)
    {
        // Zip pairs keys with values, so the empty row writes nothing and both sub-skills count as
        // owned: 1 + 2 + 2 = 5. Written zeros leave the bare 1, sub-skill 4 alone gives 1 + 2 = 3,
        // and all three keys give 1 + 2 + 2 + 1 = 6. The first row stops at 5 because an unwritten
        // artifact_13 adds nothing.
        var battle = new BarracksBattle(keys.Zip(values, (k, v) => (k, v)).ToArray());
        var soldier = battle.Soldier!;
        // A soldier starts with 1 health, so the blow of 1 below would fell it unless its health
        // is raised first.
        soldier.HPRESET(1000f);
        Assert.Equal(1, soldier.maxMonsters);

        // The blow is what makes the soldier work out its limit; until then maxMonsters stays at 1
        // whatever skills are saved.
        soldier.TakeDamage(1f);

        Assert.Equal(afterBlow, soldier.maxMonsters);
    }

    [Fact]
    public void A_soldier_with_the_skills_unwritten_holds_one_monster_more_than_its_limit_and_the_rest_walk_on()
    {
        // Both sub-skills are written as 0 because unwritten ones count as owned and would lift
        // the limit to 5. With zeros the limit is 1, and the soldier still ends up holding 1 + 1 =
        // 2 monsters.
        var battle = new BarracksBattle(("Sub_SKill_4", 0), ("Sub_SKill_10", 0));
        battle.Soldier!.HPRESET(1_000_000f);
        var monsters = new List<Monster>();
        for (var i = 0; i < 4; i++)
        {
            monsters.Add(battle.Send(damage: 0f));
            // The gap makes the monsters arrive one after another, so the last one sent reaches a
            // soldier whose hands are already full.
            battle.Seconds(0.4f);
        }

        // Monsters walk towards larger X, so being three cells past the post proves that the last
        // one was let through. Only then are the held ones counted.
        Assert.True(battle.Until(() => monsters[^1].Transform.Position.X > battle.Post.X + 3), "the last monster was held");

        // The hold is checked from both sides: moveStop on the monster, Targets on the soldier and
        // TargetSoldiers on the monster have to agree.
        var held = monsters.Where(m => m.moveStop).ToList();
        Assert.Equal(2, held.Count);
        Assert.Equal(2, battle.Soldier!.Targets!.Count);
        Assert.All(held, m => Assert.Contains(battle.Soldier, m.TargetSoldiers.OfType<Soldier>()));
        Assert.All(held, m => Assert.InRange(m.Transform.Position.X, battle.Post.X - 1.5f, battle.Post.X + 1.5f));
    }

    [Fact]
    public void A_monster_outside_the_barracks_range_is_never_held_even_where_it_touches_the_soldier()
    {
        var battle = new BarracksBattle();
        var soldier = battle.Soldier!;
        soldier.HPRESET(1_000_000f);
        // Posts are around the rally point: soldier 1 takes the first, above left, beside the route three cells on.
        var rally = new Vector3(battle.Post.X + 3.3f, battle.Post.Y + 0.7f, 0f);
        battle.Barracks.ChangeSoldierPos(rally);
        battle.Seconds(0.2f);
        // Confirms that the soldier has reached its new post before a monster is sent; otherwise
        // the monster could meet it near the barracks, inside the range.
        Assert.Equal(SoldierPosts.Around(rally)[0], soldier.Transform.Position);

        var monster = battle.Send(damage: 0f);
        var body = monster.GetComponent<CircleCollider2D>()!.Radius;
        var touched = false;
        var passed = battle.Until(() =>
        {
            // Contact lasts for just part of the walk, so it is gathered with |= each time Until
            // tests the condition. Two circles touch when the distance between centres is below
            // the sum of their radii, here the soldier's reach plus the monster's body. Without
            // this flag the test would also pass if the monster kept clear of the soldier.
            touched |= BarracksBattle.Distance(monster, soldier.Transform.Position) < SoldierTemplates.Reach + body;
            return monster.Transform.Position.X > battle.Post.X + 5;
        });

        Assert.True(touched, "the monster never came within the soldier's reach");
        Assert.True(passed, "the monster did not walk past the barracks");
        Assert.False(monster.moveStop);
        Assert.Empty(soldier.Targets!);
        Assert.Empty(monster.TargetSoldiers);
    }

    // 300 health against 100 every 2 s: blows at 2, 4 and 6 s of the hold; released at 8, the next soldier at 11.
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_soldier_of_300_health_falls_to_the_third_blow_is_released_two_seconds_later_and_one_new_soldier_stands_three_seconds_after_that(
        float speed)
    {
        var battle = new BarracksBattle();
        var soldier = battle.Soldier!;
        // Three blows of 100 bring 300 to exactly 0, which has to count as fallen.
        soldier.HPRESET(300f);
        var monster = battle.Send(damage: 100f, attackCoolDown: 2f);
        Assert.True(battle.Until(() => monster.moveStop), "the soldier never took hold of the monster");
        // The speed changes after the hold has begun, so the approach is the same in both rows and
        // the blows are timed entirely at the new speed.
        battle.Engine.Time.TimeScale = speed;
        var game = battle.Engine.Time;
        var heldAt = game.Now;
        var look = soldier.anim_sp1!.GetComponent<Animator>()!;

        Assert.True(battle.Until(() => soldier.IsDie));
        // Blows and the time spent lying run on scaled game time, so 6 and 8 seconds after the
        // hold apply at either speed.
        Assert.Equal(heldAt + 6f, game.Now, 0.1f);
        Assert.Equal(0f, soldier.currentHealth);
        battle.Seconds(0.2f);
        Assert.True(look.IsInState(SoldierAnimations.Falling) || look.IsInState(SoldierAnimations.Fallen));
        // A fallen soldier holds nobody: the monster drops it and walks on while it lies.
        Assert.False(monster.moveStop);
        Assert.Empty(monster.TargetSoldiers);

        Assert.True(battle.Until(() => !soldier.IsAlive()));
        Assert.Equal(heldAt + 8f, game.Now, 0.1f);
        // The monster laps the route and would strike the next soldier down before the count below.
        monster.damage = 0f;
        Assert.Null(battle.Soldier);
        var realAtRelease = game.UnscaledNow;

        Assert.True(battle.Until(() => battle.Soldier is not null));
        // The wait for the next soldier runs on unscaled time. At speed 3 it is still 3 real
        // seconds, which is 9 seconds of game time.
        Assert.Equal(3f, game.UnscaledNow - realAtRelease, 0.1f);
        var next = battle.Soldier!;
        Assert.NotSame(soldier, next);
        Assert.Equal(battle.Barracks.Transform.Position, next.Transform.Position);
        // On a barracks, attackCooldown holds the health its soldiers are given and not a time
        // between shots.
        Assert.Equal(battle.Barracks.attackCooldown, next.health);
        // Five more seconds are longer than the respawn wait, so a second replacement queued by
        // mistake would have appeared by now.
        battle.Seconds(5f);
        Assert.Equal(1, battle.SoldiersOnField());
        Assert.Same(next, battle.Soldier);
    }

    [Fact]
    public void A_fallen_soldier_pays_one_gold_with_the_sub_skill_and_nothing_without()
    {
        foreach (var (skill, paid) in new[] { (1, 1), (0, 0) })
        {
            var battle = new BarracksBattle((HunterKeys.Sub_SKill[12].Name, skill));
            var gold = battle.Manager.InGameMony;
            battle.Soldier!.TakeDamage(5f);
            // A blow of 5 fells a soldier of 1 health at once. The gold is compared a moment after
            // the lying time has run out, when the release is over.
            battle.Seconds(Soldier.LyingSeconds + 0.1f);
            Assert.Equal(gold + paid, battle.Manager.InGameMony);
        }
    }

    // Both ends of a fall come in one frame when the death state's exit carries the handler.
    [Fact]
    public void A_soldier_whose_death_state_exit_releases_it_as_well_is_released_once_and_replaced_once()
    {
        var battle = new BarracksBattle();
        var soldier = battle.Soldier!;
        soldier.TakeDamage(5f);
        // Stops a tenth of a second before the timed release, so the soldier is still lying when
        // the two calls below end its fall together.
        battle.Seconds(Soldier.LyingSeconds - 0.1f);
        var look = soldier.anim_sp1!.GetComponent<Animator>()!;

        soldier.RS2();
        new ImpactBehavior().OnStateExit(look, SoldierAnimations.Falling);
        // Waits past the respawn, so that a release counted twice would show up as an extra
        // soldier or as an "already has soldier" entry in the log.
        battle.Seconds(Tower.SoldierRespawnSeconds + 1f);

        Assert.Equal(1, battle.SoldiersOnField());
        Assert.Single(battle.Barracks.Soldiers);
        Assert.DoesNotContain(battle.Engine.Log.Recent, e => e.Text.Contains("already has soldier"));
    }

    [Fact]
    public void The_exit_handler_on_a_fallen_soldier_releases_it_and_its_barracks_fields_the_next()
    {
        var battle = new BarracksBattle();
        var soldier = battle.Soldier!;
        var look = soldier.anim_sp1!.GetComponent<Animator>()!;

        // The soldier has taken no damage here: the exit handler by itself is enough to release it
        // and to start the wait for the next one.
        new ImpactBehavior().OnStateExit(look, SoldierAnimations.Fallen);
        battle.Seconds(0.1f);

        Assert.False(soldier.IsAlive());
        // Accepts a health bar that is gone as well as one that still exists but is hidden.
        Assert.False(soldier.healthBar.IsAlive() && soldier.healthBar!.GameObject.ActiveSelf);
        Assert.True(battle.Until(() => battle.Soldier is not null, Tower.SoldierRespawnSeconds + 0.5f));
    }

    [Fact]
    public void The_looks_switch_from_the_first_to_the_second_and_the_third()
    {
        var soldier = new BarracksBattle().Soldier!;

        soldier.LevelUp1();
        // One look is active at a time, and anim_sp1 has to move with it because the animator is
        // fetched through that field.
        Assert.Equal((false, true, false), (soldier.SP_game1!.ActiveSelf, soldier.SP_game2!.ActiveSelf, soldier.SP_game3!.ActiveSelf));
        Assert.Same(soldier.SP_game2, soldier.anim_sp1);
        soldier.LevelUp2();
        Assert.Equal((false, false, true), (soldier.SP_game1.ActiveSelf, soldier.SP_game2.ActiveSelf, soldier.SP_game3.ActiveSelf));
        Assert.Same(soldier.SP_game3, soldier.anim_sp1);
    }

    [Theory]
    [InlineData(0, 0, "Soldier1")]
    [InlineData(1, 0, "Soldier2")]
    [InlineData(1, 1, "Soldier3")]
    [InlineData(0, 1, "Soldier3")]
    public void The_sub_skills_field_the_soldier_of_the_second_or_third_look(int four, int ten, string template)
    {
        // Both keys are written in each row, since a missing one would count as owned. Sub-skill
        // 10 outranks 4: the row 0, 1 already gives Soldier3.
        var battle = new BarracksBattle(("Sub_SKill_4", four), ("Sub_SKill_10", ten));

        Assert.Equal(template, battle.Barracks.Projectile);
        Assert.Equal(template, battle.Soldier!.Name);
        // Single throws unless exactly one of the three looks is active, so this line also checks
        // that the other two are hidden.
        var shown = new[] { battle.Soldier.SP_game1, battle.Soldier.SP_game2, battle.Soldier.SP_game3 }.Single(l => l!.ActiveSelf);
        Assert.Same(shown, battle.Soldier.anim_sp1);
    }

    [Fact]
    public void A_soldier_given_a_target_in_a_level_up_stands_beside_it_and_strikes_it_when_told()
    {
        var battle = new BarracksBattle();
        var monster = battle.Send(damage: 0f, health: 1000f);
        battle.Seconds(1f);
        var routine = battle.Barracks.CreateSoldier(2, battle.Barracks.worldPos_save, haveTimer: false, isLevelUp: true, target: monster);
        // With haveTimer false the routine creates the soldier as soon as it is started, which is
        // why soldier 2 can be read on the next line without moving the clock.
        battle.Barracks.StartRoutine(routine);
        var second = battle.Barracks.Soldiers[2];

        Assert.Same(monster, second.Target);
        Assert.True(second.isMoved);
        // The sign of the monster's X scale tells which way it is turned, and the soldier is
        // placed on the matching side: left of it for a negative scale, right of it otherwise.
        var side = monster.Transform.LocalScale.X < 0f ? -Soldier.BesideTarget : Soldier.BesideTarget;
        Assert.Equal(monster.Transform.Position.X + side, second.Transform.Position.X, 3);
        var before = monster.currentHealth;
        second.hitPower = 40f;
        second.Hit();
        Assert.True(monster.currentHealth < before);
    }
}
