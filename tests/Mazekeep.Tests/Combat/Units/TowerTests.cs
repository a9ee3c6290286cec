/*
 * Checks a tower from set-up to sale by running it in an engine with a recording board in place of
 * the battle side. TowerBench builds the fixture, layers, object manager and board; Place writes
 * the hand-over keys and runs the tower's set-up, and Monster puts a target into the world. Tests
 * then either call the tower's methods directly or let Frames and Engine.Tick drive the attack
 * cycle and the range trigger. Each test makes its own bench, so preferences, physics and recorded
 * calls do not carry over. Preferences that alter set-up must go to the bench constructor, because
 * Place reads them straight away.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Tests.Battle;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>What the battle side hears from a tower.</summary>
internal sealed class RecordingBoard : ITowerBoard
{
    /// <summary>
    /// Keyed by cell, so a second tower added on a cell replaces the first without any removal
    /// call.
    /// </summary>
    public readonly Dictionary<Point, Tower> Towers = new();
    public readonly List<Point> RemovedRecords = new();
    public readonly List<int> FreedHeroSlots = new();
    public readonly List<(Point Cell, int Level, int Type, bool Beyond)> UpdatedRecords = new();
    public int Shown;

    public void AddTower(Point cell, Tower tower) => Towers[cell] = tower;

    /// <summary>
    /// Removes the entry when it still holds this very instance. A tower sold after another took
    /// its cell therefore leaves the newer one filed, and an unknown cell is ignored.
    /// </summary>
    public void RemoveTower(Point cell, Tower tower)
    {
        if (Towers.TryGetValue(cell, out var filed) && ReferenceEquals(filed, tower)) Towers.Remove(cell);
    }

    public void RemoveUnitLevel(Point cell) => RemovedRecords.Add(cell);

    /// <summary>
    /// Keeps slots in call order, so a sale that gives nothing back shows up as an empty list
    /// rather than as a zero.
    /// </summary>
    public void HeroSetCheck2(int slot) => FreedHeroSlots.Add(slot);

    public void UpdateUnitLevel(Point cell, int level, int unitType, bool beyond) =>
        UpdatedRecords.Add((cell, level, unitType, beyond));

    public void ShowTower(Tower tower) => Shown++;
}

/// <summary>
/// A battle controller, the pool and a board, with towers built like their templates (range circle with its
/// trigger on the first child) and monsters with a small body on the monster layer that stand where they are put.
/// </summary>
internal sealed class TowerBench
{
    /// <summary>
    /// Small enough that the trigger tests can put a monster 0.5 from the tower to be inside and 5
    /// away to be outside.
    /// </summary>
    public const float TriggerRadius = 1f;

    public TowerBench(params (string Key, object Value)[] prefs)
    {
        Battle = new BattleFixture(prefs);
        Engine = Battle.Engine;
        // Layers belong to this engine's physics, so they are defined before the bench creates its
        // first collider.
        BattleLayers.Define(Engine.Physics);
        Battle.Manager.objectManager = new GameObject(Engine, "ObjectManager").AddComponent<ObjectManager>();
    }

    public BattleFixture Battle { get; }
    public GameEngine Engine { get; }
    public RecordingBoard Board { get; } = new();

    /// <summary>A tower of <paramref name="type"/> set up on <paramref name="cell"/> from the hand-over keys.</summary>
    public Tower Place(int type, Vector2 cell, float cooldown = 1f, int power = 20, Element element = Element.ARCHER,
        bool withBeyond = false)
    {
        // Builds the object tree first, then writes the keys, then runs set-up. Set-up reads all
        // three, so a field assigned after this method returns has no part in it; a test that
        // changes beyond later has to call RangeSet itself.
        var obj = new GameObject(Engine, $"Tower{type}");
        var tower = obj.AddComponent<Tower>();
        tower.projectileType = "Arrow";
        tower.elementType = element;
        // Assigned before set-up, which files the tower with the board and asks it to show the
        // tower.
        tower.Board = Board;
        var rangeObj = new GameObject(Engine, "Range");
        // The range hangs under the tower, so the trigger travels with it when set-up moves the
        // tower to its cell.
        rangeObj.Transform.SetParent(obj.Transform);
        var trigger = rangeObj.AddComponent<CircleCollider2D>();
        trigger.Radius = TriggerRadius;
        trigger.IsTrigger = true;
        rangeObj.AddComponent<TowerRange>();
        var circle = new GameObject(Engine, Tower.RangeCircleName);
        circle.Transform.SetParent(rangeObj.Transform);
        circle.SetActive(false);
        tower.towerRange = rangeObj.Transform;
        tower.beyond = withBeyond;

        var prefs = Engine.Prefs;
        // One set of keys serves the whole engine, so each call overwrites the previous tower's
        // values. Writing and reading them within one Place call lets a test place several towers
        // without mixing them up.
        prefs.SetInt(UnitHandOverKeys.ProjectileNum.Name, type);
        prefs.SetInt(UnitHandOverKeys.reindex.Name, 7);
        prefs.Write(UnitHandOverKeys.save_Power, power);
        // This key becomes attackCooldown and the next one projectileSpeed, except on a barracks,
        // where the cool-down value turns up as projectileSpeed.
        prefs.Write(UnitHandOverKeys.save_Pspeed, cooldown);
        prefs.Write(UnitHandOverKeys.save_PTSpeed, 9f);
        prefs.Write(UnitHandOverKeys.penetration, 4);
        // The cell and the position come from the manager, not from the keys. Both are taken from
        // the same vector, so a tower placed at (3, 2) is filed under Point (3, 2) and stands at
        // (3, 2, 0).
        Battle.Manager.pos = new Point(cell.X, cell.Y);
        Battle.Manager.worldPos = new Vector3(cell, 0f);
        tower.TESTTEST222();
        return tower;
    }

    /// <summary>A living monster at <paramref name="at"/> that has passed <paramref name="node"/> route nodes.</summary>
    public Monster Monster(Vector2 at, int node = 0)
    {
        // Tag and layer mark the object as a monster for the range trigger; a Monster component
        // alone is not enough, as the wall test further down shows.
        var obj = new GameObject(Engine, "Monster") { Tag = ObjectManager.MonsterTag, Layer = BattleLayers.Monster };
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
        var m = obj.AddComponent<Monster>();
        // Above zero, so the monster counts as living; a test makes it die by setting this to 0.
        m.currentHealth = 100f;
        m.currentNodeIndex = node;
        return m;
    }

    public void Frames(int count) => Battle.Frames(count);
}

public sealed class TowerSetUpTests
{
    [Fact]
    public void SetUpReadsTheHandOverKeysAndFilesTheTowerUnderItsCell()
    {
        // The values differ from Place's defaults for cool-down and power, so a set-up that
        // ignored those keys would be noticed.
        var bench = new TowerBench();
        var tower = bench.Place(1, new Vector2(3f, 2f), cooldown: 1.2f, power: 25);

        // Tuples compare position by position, so both sides must keep the same order. "Arrow1" is
        // the projectile type joined to the number 1, and tower_level 1 is expected although Place
        // writes no level key.
        Assert.Equal((1, "Arrow1", 25f, 9f, 1.2f, 4f, 7, 1), (tower.projectileNum, tower.Projectile, tower.damage,
            tower.projectileSpeed, tower.attackCooldown, tower.penetration, tower.reindex, tower.tower_level));
        Assert.Same(tower, bench.Board.Towers[new Point(3f, 2f)]);
        Assert.Equal(new Vector3(3f, 2f, 0f), tower.Transform.Position);
        Assert.Same(tower, tower.range!.Owner);
        Assert.Equal(1, bench.Board.Shown);
        // The fallback of 0 makes this fail when set-up has not written the key.
        Assert.Equal(1, bench.Engine.Prefs.GetInt(BattleKeys.isScriptStartCompleted.Name, 0));
        Assert.True(bench.Engine.Prefs.HasKey(BattleKeys.a.Name));
    }

    [Theory]
    [InlineData(1, 0, 0, 3.5f)]
    [InlineData(2, 0, 0, 6f)]
    [InlineData(3, 0, 0, 2.2f)]
    [InlineData(9, 0, 0, 10f)]
    [InlineData(15, 0, 0, 5f)]
    [InlineData(16, 2, 0, 6f)]
    [InlineData(17, 2, 0, 5f)]
    [InlineData(17, 0, 3, 4f)]
    [InlineData(18, 0, 3, 5.5f)]
    [InlineData(20, 2, 1, 4.5f)]
    [InlineData(24, 5, 5, 10f)]
    public void RangeFollowsTheTypeAndItsOrb(int type, int orb1, int orb4, float scale)
    {
        // Orb levels go in through the constructor because set-up already sizes the range. Type 17
        // is tried with each orb on its own: (2, 0) gives 5 and (0, 3) gives 4.
        var bench = new TowerBench((HunterKeys.level_orb[1].Name, orb1), (HunterKeys.level_orb[4].Name, orb4));
        var tower = bench.Place(type, Vector2.Zero);

        Assert.Equal(new Vector3(scale, scale, 1f), tower.towerRange!.LocalScale);
    }

    [Fact]
    public void ShooterFirstProfessionBeyondReachesFifteen()
    {
        // Placed without beyond, type 9 gets scale 10. Setting beyond and running RangeSet again
        // raises it to 15, and Z becomes 2 where the rows above expect 1.
        var tower = new TowerBench().Place(9, Vector2.Zero);
        tower.beyond = true;
        tower.RangeSet();

        Assert.Equal(new Vector3(15f, 15f, 2f), tower.towerRange!.LocalScale);
    }

    [Fact]
    public void BarracksKeepsScaleOneAndTakesTheSoldierPoolName()
    {
        // With the sub-skill at 1 the name becomes "Arrow2" instead of the type's own number, 23.
        // The cool-down of 0.8 is expected as projectileSpeed, in place of the 9 that Place writes
        // for it.
        var tower = new TowerBench((HunterKeys.Sub_SKill[4].Name, 1)).Place(23, Vector2.Zero, cooldown: 0.8f,
            element: Element.BARRACKS);

        Assert.Equal(Vector3.One, tower.towerRange!.LocalScale);
        Assert.Equal("Arrow2", tower.Projectile);
        Assert.Equal(0.8f, tower.projectileSpeed);
    }

    // The class levels are the ones the menu sells; the lower-case keys nothing writes must not count.
    [Theory]
    [InlineData(1, "Acher_Level", 10, 50f, 0.98f)]
    [InlineData(2, "Shooter_Level", 3, 50f, 1f)]
    [InlineData(3, "Sword_Level", 5, 45f, 0.995f)]
    [InlineData(4, "Magician_Level", 10, 50f, 0.99f)]
    [InlineData(5, "Thief_Level", 4, 40f, 0.996f)]
    [InlineData(6, "Acher_Level", 10, 20f, 1f)]
    public void ClassLevelBonusReadsTheMenuClassLevel(int type, string levelKey, int level, float damage, float cooldown)
    {
        // From a base of 20 damage and 1 s, the rows work out per level as +3 and -0.002 s for
        // type 1, +10 and no change for type 2, +5 and -0.001 s for types 3 and 5, and +3 and
        // -0.001 s for type 4. Type 6 gains nothing from a level of 10. The decoy keys hold 50, so
        // counting one of them would shift the result visibly.
        var tower = new TowerBench((levelKey, level), ("acher_Level", 50), ("magic_Level", 50), ("sword_Level", 50),
            ("shooter_Level", 50)).Place(type, Vector2.Zero, cooldown: 1f, power: 20);

        Assert.Equal(damage, tower.damage);
        Assert.Equal(cooldown, tower.attackCooldown, 4);
    }
}

public sealed class TowerAttackSpeedTests
{
    [Fact]
    public void CooldownStopsAtHalfASecondAndTheGiveBackRestoresExactlyWhatWasTaken()
    {
        // A value of 100 normally takes 0.05 s, but 0.52 is only 0.02 above the floor of 0.5. The
        // tower must remember the 0.02 it really took; giving back 0.05 would leave it slower than
        // before, at 0.55.
        var tower = new TowerBench().Place(2, Vector2.Zero, cooldown: 0.52f);

        tower.PurcentAs(100f);
        Assert.Equal(0.5f, tower.attackCooldown, 5);
        Assert.Equal(0.02f, tower.Save_as, 5);

        tower.PurcentAs2();
        Assert.Equal(0.52f, tower.attackCooldown, 5);
    }

    [Fact]
    public void OverlappingSkillsEachGiveBackTheirOwnShare()
    {
        var tower = new TowerBench().Place(2, Vector2.Zero, cooldown: 0.6f);

        // The first call takes its full 0.05, from 0.6 to 0.55. The second would take 0.1 but
        // finds 0.05 left above the floor, so each name ends up with a share of 0.05.
        tower.PurcentAs(100f, "Skill107");
        tower.PurcentAs(200f, "Artifact");
        Assert.Equal(0.5f, tower.attackCooldown, 5);

        tower.PurcentAs2("Skill107");
        Assert.Equal(0.55f, tower.attackCooldown, 5);
        tower.PurcentAs2("Artifact");
        Assert.Equal(0.6f, tower.attackCooldown, 5);
        // The share was handed back already, so a repeated release under the same name must add
        // nothing.
        tower.PurcentAs2("Artifact");
        Assert.Equal(0.6f, tower.attackCooldown, 5);
    }

    [Fact]
    public void CooldownAlreadyAtTheFloorIsNeitherShortenedNorRaised()
    {
        var tower = new TowerBench().Place(2, Vector2.Zero, cooldown: 0.5f);

        // Nothing can be taken at 0.5, so the recorded share is 0 and the release has nothing to
        // add.
        tower.PurcentAs(100f, "s");
        tower.PurcentAs2("s");

        Assert.Equal(0.5f, tower.attackCooldown, 5);
        Assert.Equal(0f, tower.Save_as);
    }

    [Fact]
    public void OverlappingDamageBonusesEachTakeBackTheirOwnShare()
    {
        var tower = new TowerBench().Place(2, Vector2.Zero, power: 100);

        // Bonuses build on the current damage: 50% of 100 adds 50, then 70% of 150 adds 105,
        // making 255. Each name takes off its own amount, so removing the first leaves 205 and not
        // a recalculated 170.
        tower.PurcentAT(50f, "Skill121");
        tower.PurcentAT(70f, "Enhance");
        Assert.Equal(255f, tower.damage);

        tower.Minus_PurcentAT("Skill121");
        Assert.Equal(205f, tower.damage);
        tower.Minus_PurcentAT("Enhance");
        Assert.Equal(100f, tower.damage);
    }

    [Fact]
    public void BarracksIgnoresAttackSpeedChanges()
    {
        var tower = new TowerBench().Place(23, Vector2.Zero, cooldown: 3f, element: Element.BARRACKS);
        // A kept value is planted so that PurcentAs3 has something to apply; the cool-down must
        // stay at 3 all the same.
        tower.Save_as = 0.1f;

        tower.PurcentAs(1000f);
        tower.PurcentAs3();

        Assert.Equal(3f, tower.attackCooldown);
    }

    [Fact]
    public void WholeCooldownKeptBySkillIsRestoredAtLeastToTheFloor()
    {
        var tower = new TowerBench().Place(2, Vector2.Zero, cooldown: 0.7f);
        // With 0.3 kept, the call must end on the floor of 0.5, neither at 0.3 nor at the 1.0 that
        // adding it to 0.7 would give.
        tower.Save_as = 0.3f;

        tower.PurcentAs3();

        Assert.Equal(0.5f, tower.attackCooldown);
    }
}

public sealed class TowerTargetingTests
{
    /// <summary>Monsters by route progress in order of entry; the index of the expected target.</summary>
    public static TheoryData<int, int[], int, bool> Choices => new()
    {
        { 1, [2, 5, 3], 1, false },
        { 1, [4, 4, 1], 0, false },
        { 1, [0, 3, 3], 1, false },
        { 8, [1, 2], 1, true },
        { 11, [6, 6], 0, true },
        { 21, [1], 0, true },
        { 24, [2, 3], 1, true },
        { 12, [1, 2], 1, false },
        { 6, [7, 2], 0, false },
    };

    /// <summary>
    /// The highest node index wins and a tie goes to the monster that entered first: [4, 4, 1]
    /// picks index 0 and [0, 3, 3] picks index 1. The flag tells whether the type leaves its target
    /// in the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void TargetIsTheMonsterFurthestAlongItsRoute(int type, int[] nodes, int chosen, bool kept)
    {
        var bench = new TowerBench();
        // Tower and monsters stand far apart, so the list holds just what MonsterInRange puts
        // there, in that order.
        var tower = bench.Place(type, new Vector2(50f, 50f));
        var monsters = nodes.Select(n => bench.Monster(new Vector2(-50f, -50f), n)).ToArray();
        foreach (var m in monsters) tower.MonsterInRange(m);

        tower.FindNewTarget();

        Assert.Same(monsters[chosen], tower.target);
        Assert.Equal(kept, tower.monsterList.Contains(monsters[chosen]));
        // A type that does not keep its target takes it out of the list. Type 1 with [2, 5, 3]
        // picks the monster at node 5 and is left with two.
        Assert.Equal(nodes.Length - (kept ? 0 : 1), tower.monsterList.Count);
    }

    [Theory]
    [InlineData(15, false, 0, false)]
    [InlineData(15, true, 0, true)]
    [InlineData(15, false, 1, true)]
    [InlineData(16, false, 1, true)]
    [InlineData(13, true, 0, true)]
    [InlineData(19, true, 0, true)]
    [InlineData(19, false, 0, false)]
    public void ProfessionsKeepTheirTargetBeyondOrWithTheirSkill(int type, bool beyond, int skill, bool kept)
    {
        // Type 15 depends on skill 5 and the other types here use skill 6. The key has to be in
        // the preferences before the tower is placed.
        var skillKey = ClassKeys.Skill(1, type == 15 ? 5 : 6).Name;
        var bench = new TowerBench((skillKey, skill));
        var tower = bench.Place(type, new Vector2(50f, 50f));
        tower.beyond = beyond;
        var m = bench.Monster(new Vector2(-50f, -50f));
        tower.MonsterInRange(m);

        tower.FindNewTarget();

        Assert.Same(m, tower.target);
        Assert.Equal(kept, tower.monsterList.Contains(m));
    }

    [Fact]
    public void LivingTargetInRangeIsKeptWhenAMonsterFurtherAlongArrives()
    {
        var bench = new TowerBench();
        // At 60 frames a second, 40 frames last about 0.67 s, enough for one cycle of 0.5 s to
        // choose a target. The 90 frames after the second arrival cover about three more.
        var tower = bench.Place(11, Vector2.Zero, cooldown: 0.5f);
        var first = bench.Monster(new Vector2(0.5f, 0f), 1);
        bench.Frames(40);
        Assert.Same(first, tower.target);

        // Node 9 would beat node 1 in a fresh choice, so keeping the first monster shows that no
        // new choice is made while the target lives and stays in range. Type 11 keeps its target
        // listed, hence the count of 2.
        bench.Monster(new Vector2(-0.5f, 0f), 9);
        bench.Frames(90);

        Assert.Same(first, tower.target);
        Assert.Equal(2, tower.monsterList.Count);
    }

    [Fact]
    public void DyingTargetIsDroppedAndTheNextCycleChoosesAgain()
    {
        var bench = new TowerBench();
        var tower = bench.Place(11, Vector2.Zero, cooldown: 0.5f);
        var first = bench.Monster(new Vector2(0.5f, 0f), 5);
        var second = bench.Monster(new Vector2(-0.5f, 0f), 1);
        bench.Frames(40);
        Assert.Same(first, tower.target);

        first.currentHealth = 0f;
        // The monster still stands inside the trigger, so the test takes it off the list by hand.
        // That leaves the one at node 1 as the sole candidate for the next cycle.
        tower.monsterList.Remove(first);
        bench.Frames(40);

        Assert.Same(second, tower.target);
    }

    [Fact]
    public void AttackFacesTheTargetAndFiresOncePerCycle()
    {
        var bench = new TowerBench();
        var tower = bench.Place(1, Vector2.Zero, cooldown: 1f);
        var m = bench.Monster(new Vector2(-0.5f, 0f));
        tower.MonsterInRange(m);

        // Attack is called directly, with a listed monster and no prior FindNewTarget. For a
        // target on the left the X scale is expected to be positive 1.
        tower.Attack();
        Assert.Equal((TowerMana.IdleShot, false, 1f), (tower.ydyd, tower.canAttack, tower.Transform.LocalScale.X));
        var firedAt = tower.lastAttackTime;

        // One tick is about 1/60 s, far less than the cool-down of 1 s, so the second call must
        // leave the shot time alone.
        bench.Engine.Tick();
        tower.Attack();
        Assert.Equal(firedAt, tower.lastAttackTime);
    }
}

public sealed class TowerCycleTests
{
    /// <summary>Game times of the shots a tower fires at a monster that never leaves.</summary>
    private static List<float> ShotTimes(TowerBench bench, Tower tower, int frames, Action<int>? atFrame = null)
    {
        var shots = new List<float>();
        // NaN differs from every number, itself included, so the first shot is recorded whatever
        // its time, even 0.
        var last = float.NaN;
        for (var i = 0; i < frames; i++)
        {
            // Runs before the tick, so a change made at frame i already counts in that tick.
            atFrame?.Invoke(i);
            bench.Engine.Tick();
            // A shot shows as a changed lastAttackTime. The target check keeps the field's
            // starting value from being counted before the tower has anything to shoot at.
            if (tower.lastAttackTime != last && tower.target is not null)
            {
                last = tower.lastAttackTime;
                shots.Add(last);
            }
        }
        return shots;
    }

    [Fact]
    public void NewCooldownTakesEffectFromTheNextCycle()
    {
        var bench = new TowerBench();
        var tower = bench.Place(11, Vector2.Zero, cooldown: 1f);
        bench.Monster(new Vector2(0.5f, 0f));

        // Cycles begin at 0 and 1; the change half-way through the second waits its turn.
        var shots = ShotTimes(bench, tower, 60 * 5, frame =>
        {
            if (frame == 90) tower.attackCooldown = 2f;
        });

        // Shots fall at about 1, 2 and 4 s. The change at frame 90, 1.5 s in, leaves the shot at 2
        // in place, and the one due at 6 lies beyond the 5 s run.
        Assert.Equal(3, shots.Count);
        Assert.Equal(1f, shots[1] - shots[0], 1);
        Assert.Equal(2f, shots[2] - shots[1], 1);
    }

    // The stop skill adds 1000 s to the cool-down while a wait on it runs; its end must end that wait too.
    [Fact]
    public void A_tower_stopped_by_its_skill_fires_again_when_the_stop_ends_not_a_thousand_seconds_later()
    {
        var bench = new TowerBench();
        var tower = bench.Place(11, Vector2.Zero, cooldown: 1f);
        bench.Monster(new Vector2(0.5f, 0f));

        // The run of 9 s fits shots at about 1, 5.5, 6.5, 7.5 and 8.5 s, which makes five. Without
        // the early end of the long wait there would be just the first.
        var shots = ShotTimes(bench, tower, 60 * 9, frame =>
        {
            if (frame == 30) tower.Skill24();
        });

        // The first shot at 1 begins a wait on the stopped cool-down; it ends with the stop at 5.5, then every second.
        Assert.Equal(5, shots.Count);
        Assert.Equal(1f, shots[0], 1);
        Assert.Equal(0.5f + Tower.Skill24Seconds, shots[1], 1);
        Assert.Equal(1f, shots[2] - shots[1], 1);
        Assert.Equal(1f, tower.attackCooldown, 4);
    }

    [Fact]
    public void BarracksNeverAttacks()
    {
        var bench = new TowerBench();
        var tower = bench.Place(23, Vector2.Zero, cooldown: 0.5f, element: Element.BARRACKS);
        var m = bench.Monster(new Vector2(0.5f, 0f));
        bench.Frames(60);

        Assert.Null(tower.target);
        // The monster was seen and listed, so the missing target comes from the barracks not
        // attacking and not from an empty range.
        Assert.Contains(m, tower.monsterList);
    }
}

public sealed class TowerRangeTriggerTests
{
    [Fact]
    public void MonstersEnteringAndLeavingTheTriggerUpdateTheList()
    {
        var bench = new TowerBench();
        // The long cool-down keeps the attack cycle out of the way, so the list changes through
        // the trigger alone.
        var tower = bench.Place(11, Vector2.Zero, cooldown: 100f);
        bench.Frames(2);
        var a = bench.Monster(new Vector2(5f, 0f));
        var b = bench.Monster(new Vector2(0f, 5f));
        bench.Frames(1);
        Assert.Empty(tower.monsterList);

        // The two monsters move in during separate frames, which fixes the order of entry that the
        // list must show.
        a.Transform.Position = new Vector3(0.5f, 0f, 0f);
        bench.Frames(1);
        b.Transform.Position = new Vector3(0f, 0.5f, 0f);
        bench.Frames(1);
        Assert.Equal([a, b], tower.monsterList);

        a.Transform.Position = new Vector3(5f, 0f, 0f);
        bench.Frames(1);
        Assert.Equal([b], tower.monsterList);
    }

    [Fact]
    public void LeavingTargetIsDroppedUnlessTheRangeIsABarracks()
    {
        var bench = new TowerBench();
        var archer = bench.Place(1, new Vector2(0f, 0f), cooldown: 100f);
        var barracks = bench.Place(23, new Vector2(10f, 0f), cooldown: 100f, element: Element.BARRACKS);
        var m = bench.Monster(new Vector2(30f, 0f));
        // Targets are set by hand because neither tower reaches an attack with a cool-down of 100
        // s. The monster then passes through the archer's range, the barracks' range and out
        // again, one frame for each place.
        archer.target = m;
        barracks.target = m;

        m.Transform.Position = new Vector3(0.5f, 0f, 0f);
        bench.Frames(1);
        m.Transform.Position = new Vector3(10.5f, 0f, 0f);
        bench.Frames(1);
        m.Transform.Position = new Vector3(30f, 0f, 0f);
        bench.Frames(1);

        Assert.Null(archer.target);
        // The barracks empties its list like the archer, but holds on to its target when that
        // monster leaves.
        Assert.Same(m, barracks.target);
        Assert.Empty(archer.monsterList);
        Assert.Empty(barracks.monsterList);
    }

    [Fact]
    public void OtherObjectsInTheRangeAreIgnored()
    {
        var bench = new TowerBench();
        var tower = bench.Place(1, Vector2.Zero, cooldown: 100f);
        var wall = new GameObject(bench.Engine, "Wall") { Layer = BattleLayers.Wall };
        wall.AddComponent<CircleCollider2D>().Radius = 0.1f;
        // The object has a Monster component and lies in range, but is on the wall layer and is
        // given no monster tag, so it must not be listed.
        wall.AddComponent<Monster>();
        bench.Frames(2);

        Assert.Empty(tower.monsterList);
    }
}

/// <summary>
/// Selling goes through TestRelease, which reports to the board within the call; two of these tests
/// check the board without running a frame.
/// </summary>
public sealed class TowerSaleTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(21, 1)]
    [InlineData(22, 4)]
    [InlineData(23, 3)]
    [InlineData(24, 2)]
    [InlineData(25, 5)]
    public void SaleDropsTheRecordTheCellAndFreesAHeroSlot(int type, int slot)
    {
        // Hero slots do not follow type order: 21 to 25 give back slots 1, 4, 3, 2 and 5, and a 0
        // in the row means that no slot is reported. Type 23 is placed here with the default
        // archer element, so it counts as the hero.
        var bench = new TowerBench();
        var tower = bench.Place(type, new Vector2(2f, 3f));
        // The monster is listed by hand from far off, so the empty list afterwards is the work of
        // the sale and not of a trigger exit.
        tower.MonsterInRange(bench.Monster(new Vector2(40f, 40f)));

        tower.TestRelease();
        bench.Frames(1);

        Assert.Equal([new Point(2f, 3f)], bench.Board.RemovedRecords);
        Assert.Equal(slot == 0 ? [] : [slot], bench.Board.FreedHeroSlots);
        Assert.Empty(bench.Board.Towers);
        Assert.Empty(tower.monsterList);
        Assert.False(tower.IsAlive());
    }

    // The barracks shares unit type 23 with the swordsman hero, but holds no hero slot to give back.
    [Fact]
    public void SellingABarracksFreesNoHeroSlot()
    {
        var bench = new TowerBench();
        // The element, not the type number, is what tells this tower from the hero that gives back
        // slot 3.
        var barracks = bench.Place(TowerTypes.Barracks, new Vector2(2f, 3f), element: Element.BARRACKS);

        barracks.TestRelease();

        Assert.Empty(bench.Board.FreedHeroSlots);
        Assert.Equal([new Point(2f, 3f)], bench.Board.RemovedRecords);
    }

    [Fact]
    public void SaleLeavesANewerTowerOnTheSameCellFiled()
    {
        var bench = new TowerBench();
        var old = bench.Place(1, new Vector2(2f, 3f));
        // Takes over the board entry of the first tower. The sale of the old one still names this
        // cell, and the board must compare instances to keep the newer entry.
        var newer = bench.Place(2, new Vector2(2f, 3f));

        old.TestRelease();

        Assert.Same(newer, bench.Board.Towers[new Point(2f, 3f)]);
    }
}
