/*
 * Covers the fight between a monster and the soldiers that hold it. Hold and LetGo copy the two
 * calls a soldier makes, and FakeOpponent takes the blows and counts how often it is queried. The
 * monster keeps its opponents in TargetSoldiers, stands while MoveStop is set, and has canAttack
 * false while a fight runs. Each fight waits a cool-down before a blow, and when it ends the walk
 * must go on as one walk, at its normal step.
 */
using System.Numerics;
using Mazekeep.Combat.Units;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>
/// A stand-in for a soldier. It notices being asked about more often in one frame than any sane fight
/// asks, records it and breaks the loop, so a routine that spins fails at once instead of hanging the run.
/// </summary>
internal sealed class FakeOpponent(Mazekeep.Engine.Core.Time time, float health) : IMonsterOpponent
{
    private const int QueriesPerFrameLimit = 64;
    /// <summary>
    /// No frame has the number -1, so the first query starts a fresh count.
    /// </summary>
    private long frame = -1;
    private int queries;
    /// <summary>
    /// The initialiser reads the constructor parameter of the same name; everything after that uses
    /// this field.
    /// </summary>
    private float health = health;

    /// <summary>
    /// Tests set this directly; only reads through IsActiveOpponent are counted.
    /// </summary>
    public bool Active { get; set; } = true;
    public int Hits { get; private set; }
    public bool Spun { get; private set; }

    /// <summary>
    /// Each read counts toward the limit, including those made by a test, while writes and
    /// TakeDamage go around it.
    /// </summary>
    public float Health
    {
        get
        {
            Count();
            return health;
        }
        set => health = value;
    }

    public bool IsActiveOpponent
    {
        get
        {
            Count();
            return Active;
        }
    }

    /// <summary>
    /// Health is not held at zero: 15 health after two blows of 10 is -5.
    /// </summary>
    public void TakeDamage(float damage)
    {
        health -= damage;
        Hits++;
    }

    /// <summary>
    /// The count starts again whenever the frame number changes. Query 64 in a frame still passes,
    /// and the next one throws.
    /// </summary>
    private void Count()
    {
        if (time.FrameCount != frame)
        {
            frame = time.FrameCount;
            queries = 0;
        }
        if (++queries <= QueriesPerFrameLimit) return;
        // Set before the throw, so a test can still see it if the exception is caught on the way.
        Spun = true;
        throw new InvalidOperationException("the attack routine asked about its opponent without waiting");
    }
}

public class MonsterSoldierTests
{
    private const float Damage = 10f;
    private const float CoolDown = 1f;
    private const float Speed = 0.05f;

    /// <summary>
    /// Ten frames after the spawn the monster is in mid-walk, so a hold has a real step to
    /// interrupt. Damage and cool-down are set after Spawn but before any fight reads them.
    /// </summary>
    private static (MonsterFixture F, Monster M) Walking(float coolDown = CoolDown, float speed = Speed)
    {
        var f = new MonsterFixture(new MonsterStats(Speed: speed));
        var m = f.Spawn();
        m.damage = Damage;
        m.attackCoolDown = coolDown;
        f.Frames(10);
        return (f, m);
    }

    private static FakeOpponent Opponent(MonsterFixture f, float health = 100f) => new(f.Engine.Time, health);

    // What a soldier does when it takes hold of a monster.
    private static void Hold(Monster m, FakeOpponent s)
    {
        // The stop is set before the fight starts, so a fight that ends inside StartAttack can
        // clear it again.
        m.MoveStop = true;
        m.StartAttack(s);
    }

    // What a soldier does when it lets go.
    private static void LetGo(Monster m, FakeOpponent s)
    {
        // The soldier leaves the list first, so the monster is never free to walk while still
        // listing him.
        m.TargetSoldiers.Remove(s);
        m.MoveStop = false;
    }

    /// <summary>
    /// The first blow comes only after a full cool-down, so 0.9 seconds give none and 3.05 give
    /// three. At double time 1.55 seconds count as 3.1, and with time stopped no blow falls.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f, 0)]
    [InlineData(1f, 3.05f, 3)]
    [InlineData(2f, 0.45f, 0)]
    [InlineData(2f, 1.55f, 3)]
    [InlineData(0f, 5f, 0)]
    public void A_held_monster_stands_and_strikes_its_soldier_once_per_cool_down_of_scaled_time(
        float timeScale, float seconds, int hits)
    {
        var (f, m) = Walking();
        var s = Opponent(f);
        Hold(m, s);
        var held = m.Transform.Position;
        f.Engine.Time.TimeScale = timeScale;
        f.Seconds(seconds);
        Assert.Equal(hits, s.Hits);
        Assert.Equal(100f - hits * Damage, s.Health);
        // No transition in the test controller uses the attack trigger, so once set it stays set
        // and proves a blow.
        Assert.Equal(hits > 0, m.anim!.IsTriggerSet(Monster.MonsterAttack));
        Assert.Equal(held, m.Transform.Position);
        Assert.True(m.anim.GetBool(Monster.MonsterIdle));
        Assert.False(m.canAttack);
    }

    [Fact]
    public void A_soldier_reporting_its_hold_every_frame_is_listed_once_and_struck_once_per_cool_down()
    {
        var (f, m) = Walking();
        var s = Opponent(f);
        // 130 frames are a little over two seconds. A wait restarted by every call would give no
        // blow at all, and a fight started by every call far more than two.
        for (var i = 0; i < 130; i++)
        {
            Hold(m, s);
            f.Frames(1);
        }
        Assert.Equal([s], m.TargetSoldiers);
        Assert.Equal(2, s.Hits);
    }

    [Fact]
    public void A_hold_by_nobody_is_logged_and_ignored()
    {
        var (f, m) = Walking();
        m.StartAttack(null);
        Assert.Empty(m.TargetSoldiers);
        // Nothing is left half started: the monster could still take a real hold.
        Assert.True(m.canAttack);
        Assert.False(m.MoveStop);
        Assert.Contains(f.Engine.Log.Recent, e => e.Text.Contains("held by no opponent"));
    }

    [Fact]
    public void When_the_first_soldier_falls_the_second_is_struck_next()
    {
        var (f, m) = Walking();
        // Blows at 1 and 2 seconds take 15 health to 5 and then to -5, so the third blow belongs
        // to the second soldier.
        var first = Opponent(f, 15f);
        var second = Opponent(f);
        Hold(m, first);
        Hold(m, second);
        f.Seconds(2.05f);
        Assert.Equal(2, first.Hits);
        Assert.Equal(0, second.Hits);
        Assert.Equal([second], m.TargetSoldiers);
        f.Seconds(1f);
        Assert.Equal(1, second.Hits);
        // The fall of one soldier must not free the monster while another still holds it.
        Assert.True(m.MoveStop);
    }

    public enum Parting { Beaten, LetGo }

    [Theory]
    [InlineData(Parting.Beaten)]
    [InlineData(Parting.LetGo)]
    public void With_no_soldier_left_the_monster_walks_on_from_where_it_stood_at_its_own_pace(Parting parting)
    {
        var (f, m) = Walking();
        // Health equal to one blow makes the first strike end the fight; otherwise the soldier
        // leaves at half a second, before any strike.
        var s = Opponent(f, parting == Parting.Beaten ? Damage : 100f);
        Hold(m, s);
        var held = m.Transform.Position;
        var node = m.currentNodeIndex;
        f.Seconds(0.5f);
        if (parting == Parting.LetGo) LetGo(m, s);
        f.Seconds(0.6f);
        Assert.Equal(parting == Parting.Beaten ? 1 : 0, s.Hits);
        Assert.Empty(m.TargetSoldiers);
        Assert.True(m.canAttack);
        Assert.False(m.MoveStop);
        Assert.False(m.anim!.GetBool(Monster.MonsterIdle));
        Assert.True(m.currentNodeIndex >= node);
        var before = m.Transform.Position;
        // The two waits add up to little more than the cool-down, leaving only a few steps. After
        // LetGo the walk therefore resumes when the running cool-down ends, not at once, and it
        // does so from the held spot, not from the spawn.
        Assert.InRange(before.X, held.X, held.X + 0.5f);
        Assert.Equal(held.Y, before.Y);
        f.Frames(1);
        // Two walks running side by side would move the monster by twice Speed in this frame.
        Assert.Equal(before.X + Speed, m.Transform.Position.X, 4);
    }

    [Fact]
    public void A_fight_that_ends_at_once_leaves_the_monster_ready_for_the_next_hold()
    {
        var (f, m) = Walking();
        // An opponent without health ends the fight inside StartAttack, so the state is checked
        // with no frame in between.
        Hold(m, Opponent(f, 0f));
        Assert.True(m.canAttack);
        Assert.False(m.MoveStop);
        Assert.Empty(m.TargetSoldiers);
        var next = Opponent(f);
        Hold(m, next);
        f.Seconds(CoolDown + 0.05f);
        Assert.Equal(1, next.Hits);
    }

    [Fact]
    public void A_hold_let_go_before_the_walk_noticed_it_does_not_start_a_second_walk()
    {
        var (f, m) = Walking();
        var s = Opponent(f);
        Hold(m, s);
        // Hold and release happen between two frames, so the old walk never stopped. When the
        // fight ends after its cool-down it must not start another one beside it.
        LetGo(m, s);
        f.Seconds(CoolDown + 0.1f);
        Assert.True(m.canAttack);
        var before = m.Transform.Position.X;
        f.Frames(1);
        Assert.Equal(before + Speed, m.Transform.Position.X, 4);
    }

    [Fact]
    public void An_inactive_first_soldier_is_dropped_without_spinning_and_the_next_one_is_struck()
    {
        var (f, m) = Walking();
        var idle = Opponent(f);
        idle.Active = false;
        var second = Opponent(f);
        m.MoveStop = true;
        // The idle soldier is put in the list directly so that he stands first; StartAttack then
        // has to drop him before it picks whom to strike.
        m.TargetSoldiers.Add(idle);
        m.TargetSoldiers.Add(second);
        m.StartAttack(second);
        Assert.False(idle.Spun);
        Assert.Equal([second], m.TargetSoldiers);
        f.Seconds(CoolDown + 0.05f);
        Assert.Equal(0, idle.Hits);
        Assert.Equal(1, second.Hits);
    }

    /// <summary>
    /// HoldClearedOnly leaves the soldier in the list and clears just MoveStop, so the blow already
    /// under way still lands, and only then does the fight end.
    /// </summary>
    public enum DuringTheWait { Nothing, BeatenElsewhere, GoneInactive, LetGo, HoldClearedOnly }

    // Every branch of the fight either waits out a cool-down or ends; none asks about its soldier in a loop.
    [Theory]
    [InlineData(DuringTheWait.Nothing, 1, true)]
    [InlineData(DuringTheWait.BeatenElsewhere, 0, false)]
    [InlineData(DuringTheWait.GoneInactive, 0, false)]
    [InlineData(DuringTheWait.LetGo, 0, false)]
    [InlineData(DuringTheWait.HoldClearedOnly, 1, false)]
    public void Whatever_happens_during_a_cool_down_the_fight_waits_or_ends(DuringTheWait change, int hits, bool held)
    {
        var (f, m) = Walking();
        var s = Opponent(f);
        Hold(m, s);
        f.Seconds(CoolDown / 2f);
        switch (change)
        {
            case DuringTheWait.BeatenElsewhere: s.Health = 0f; break;
            case DuringTheWait.GoneInactive: s.Active = false; break;
            case DuringTheWait.LetGo: LetGo(m, s); break;
            case DuringTheWait.HoldClearedOnly: m.MoveStop = false; break;
        }
        var stood = m.Transform.Position.X;
        // Together with the half cool-down above this makes about 1.25, past the first blow but
        // short of a second.
        f.Seconds(CoolDown * 0.75f);
        Assert.False(s.Spun);
        Assert.Equal(hits, s.Hits);
        Assert.Equal(held, m.MoveStop);
        Assert.Equal(!held, m.canAttack);
        // Exact comparison works because a held monster's position is not written at all.
        Assert.Equal(held, m.Transform.Position.X == stood);
    }

    public enum Death { Hit, KillAll, Stall }

    [Theory]
    [InlineData(Death.Hit)]
    [InlineData(Death.KillAll)]
    [InlineData(Death.Stall)]
    public void A_monster_that_dies_while_held_strikes_no_more(Death death)
    {
        // Blows at 1.75 and 3.5 seconds; the death at 5 comes before the third, due while the death plays.
        // The stall check only kills a monster that never left the spot where its walk began.
        var (f, m) = Walking(coolDown: 1.75f, speed: death == Death.Stall ? 0f : Speed);
        var s = Opponent(f);
        Hold(m, s);
        // The stall check starts together with the hold, so it falls due within the 0.2 seconds
        // run further down.
        if (death == Death.Stall) m.DelayMonster();
        f.Seconds(Monster.StallSeconds - 0.1f);
        if (death == Death.Hit) m.TakeDamage(1000f, HitCodes.ARCHER, 0f, DamageClasses.Neutral);
        if (death == Death.KillAll) m.KillMonster();
        f.Seconds(0.2f);
        Assert.True(m.isDead);
        // A soldier may still grab a monster whose death is playing; that hold must not start a
        // new fight.
        var late = Opponent(f);
        Hold(m, late);
        // Two seconds cover the third blow of the old fight as well as a full 1.75 cool-down for
        // the late soldier.
        f.Seconds(2f);
        Assert.Equal(2, s.Hits);
        Assert.Equal(0, late.Hits);
    }

    [Fact]
    public void A_monster_used_again_starts_its_life_free_of_the_last_fight()
    {
        var (f, m) = Walking();
        var s = Opponent(f);
        Hold(m, s);
        f.Seconds(0.5f);
        // Switching the object off and on in mid-fight stands for a trip through the pool, half a
        // second before the first blow was due.
        m.GameObject.SetActive(false);
        m.GameObject.SetActive(true);
        m.Spawn();
        Assert.True(m.canAttack);
        Assert.False(m.MoveStop);
        Assert.Empty(m.TargetSoldiers);
        f.Seconds(2f);
        // A fight left over from the previous life would have struck by now.
        Assert.Equal(0, s.Hits);
        Assert.True(m.Transform.Position.X > -0.5f);
        // The new life must also be able to fight, not just walk.
        var next = Opponent(f);
        Hold(m, next);
        f.Seconds(CoolDown + 0.05f);
        Assert.Equal(1, next.Hits);
    }

    [Fact]
    public void A_released_monster_lets_go_of_its_soldiers()
    {
        var (f, m) = Walking();
        Hold(m, Opponent(f));
        m.Release();
        // The fight state is cleared during the Release call itself; no frame runs before these
        // checks.
        Assert.Empty(m.TargetSoldiers);
        Assert.True(m.canAttack);
        Assert.False(m.MoveStop);
    }
}
