/*
 * Checks what a tower launches, hears and shows when it attacks. The first class covers the shots:
 * the pattern of each type, skipped targets, the thief's gold and the handling of projectiles that
 * cannot be used. The second covers the sound and the figure's animation. ShootingBench provides
 * the tower, a target and a list of further monsters, and its pool records what was requested,
 * shot and released. Describe turns the shots into the short text used in the pattern table, and
 * Label does the same for a monster.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Tests.Combat.Units;

public sealed class TowerShootingPatternTests
{
    /// <summary>
    /// One shot per row: unit type, beyond, the skill key owned ("" for none), how many monsters besides the
    /// target are listed, whether the mana is full, the shots as "aim" or "aim:x,y" (T = the target, a number =
    /// that list entry) and the target the tower is left with.
    /// </summary>
    public static TheoryData<int, bool, string, int, bool, string, string> Patterns => new()
    {
        { 1, false, "", 3, false, "T", "T" },
        { 2, true, "", 3, false, "T", "T" },
        { 3, false, "", 3, false, "T", "T" },
        { 4, false, "", 3, false, "T", "T" },
        { 5, false, "", 3, false, "T", "T" },
        { 6, false, "", 0, false, "T:-0.3,0 T:0.3,0", "T" },
        { 6, false, "AcherSkill_5", 0, false, "T:-0.3,0 T:0.3,0 T:0,-0.3", "T" },
        { 6, true, "", 0, false, "T:-0.3,0 T:0.3,0 T:-0.1,0 T:0.1,0", "T" },
        { 6, true, "AcherSkill_5", 0, false, "T:-0.3,0 T:0.3,0 T:0,-0.3 T:-0.1,0 T:0.1,0", "T" },
        { 7, false, "", 3, false, "T", "T" },
        { 8, true, "", 3, false, "T", "T" },
        { 9, true, "", 3, false, "T", "T" },
        { 10, false, "", 3, false, "T", "T" },
        { 11, false, "", 0, false, "", "T" },
        { 11, false, "", 5, false, "T 0 1 2", "2" },
        { 11, false, "", 2, false, "T 0 1", "1" },
        { 11, false, "ShooterSkill_7", 5, false, "T 0 1 2 3", "3" },
        { 11, false, "ShooterSkill_7", 3, false, "T 0 1 2", "2" },
        { 11, true, "", 6, false, "T 0 1 2 3 4", "4" },
        { 11, true, "ShooterSkill_7", 6, false, "T 0 1 2 3 4 5", "5" },
        { 12, false, "", 3, false, "T", "T" },
        { 12, true, "", 3, false, "T 0 1", "1" },
        { 13, true, "", 0, false, "", "T" },
        { 13, true, "", 1, false, "T 0", "0" },
        { 14, true, "", 3, false, "T", "T" },
        { 15, false, "", 3, false, "T", "T" },
        { 15, false, "MagicSkill_5", 3, false, "T 0 1", "1" },
        { 15, true, "", 3, false, "T 0 1", "1" },
        { 15, true, "MagicSkill_5", 3, false, "T 0 1 2", "2" },
        { 16, false, "MagicSkill_5", 3, false, "T", "T" },
        { 16, false, "MagicSkill_6", 3, false, "T 0 1", "1" },
        { 16, true, "MagicSkill_6", 3, false, "T 0 1 2", "2" },
        { 17, true, "MagicSkill_5", 3, false, "T", "T" },
        { 18, false, "", 3, false, "", "T" },
        { 18, true, "", 3, false, "", "T" },
        { 19, false, "", 3, false, "T", "T" },
        { 19, true, "", 3, false, "T 0 1 2", "2" },
        { 20, true, "", 3, false, "T", "T" },
        { 21, false, "", 2, false, "T", "T" },
        { 21, true, "", 0, false, "", "T" },
        { 21, true, "", 1, false, "T:-0.5,0 T:0.5,0 0:-0.7,0 0:0.7,0", "0" },
        { 21, true, "", 3, false, "T:-0.5,0 T:0.5,0 0:-0.7,0 0:0.7,0 1:-1,0 1:1,0", "1" },
        { 22, true, "", 3, false, "T", "T" },
        { 23, false, "", 3, false, "T", "T" },
        { 24, false, "", 0, false, "", "T" },
        { 24, false, "", 3, false, "T 0 1 2", "2" },
        { 24, true, "", 9, false, "T 0 1 2 3 4 5 6 7", "7" },
        { 25, true, "", 3, false, "T", "T" },
        // Skill shots on a full bar.
        { 7, false, "", 3, true, "T", "T" },
        { 8, false, "", 0, true, "", "T" },
        { 8, false, "", 5, true, "T 0 1 2", "2" },
        { 8, false, "ShooterSkill_7", 5, true, "T 0 1 2", "2" },
        { 8, true, "", 6, true, "T 0 1 2 3 4", "4" },
        { 10, true, "", 3, true, "T", "T" },
        { 21, false, "", 2, true, "T", "T" },
        { 21, true, "", 0, true, "", "T" },
        { 21, true, "", 2, true, "T:-0.5,0 T:0.5,0 0:-0.5,0 0:0.5,0 1:-0.8,0 1:0.8,0", "1" },
        { 22, false, "", 3, true, "T:-0.4,0 T:-0.8,0 T T:0.4,0 T:0.8,0", "T" },
        {
            22, true, "", 3, true,
            "T:-0.3,0 T:-0.6,0 T:-0.9,0 T:0,0.4 T:0,-0.4 T:0.3,0 T:0.6,0 T:0.9,0 T:0,-0.8 T:0,0.8", "T"
        },
        { 23, true, "", 3, true, "T", "T" },
    };

    /// <summary>
    /// Types that shoot along the list move the tower's target with each shot, so the last monster
    /// aimed at remains the target: type 11 with five listed fires at T, 0, 1 and 2 and is left
    /// with 2. A short list ends the volley early, so with two listed it stops at 1. With nobody
    /// listed such a type may fire nothing at all, as type 11 does, while type 6 needs just the
    /// target.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patterns))]
    public void OneShotFiresThePatternOfTheType(int type, bool beyond, string skill, int listed, bool charged,
        string shots, string finalTarget)
    {
        var bench = skill.Length == 0 ? new ShootingBench() : new ShootingBench((skill, 1));
        var tower = bench.Place(type, beyond, listed);
        // Filling the mana beforehand makes this one attack the skill shot, with no need for the
        // shots that would normally lead up to it.
        if (charged) tower.value_mana = tower.value_Maxmana;

        bench.Attack(tower);

        Assert.Equal(shots, bench.Describe(tower));
        Assert.Equal(finalTarget, bench.Label(tower.target));
        // The projectile is requested by name, "Arrow" plus the type number, for plain and skill
        // shots alike.
        Assert.All(bench.Pool.Requests, name => Assert.Equal("Arrow" + type, name));
        Assert.All(bench.Pool.Shots, shot => Assert.Same(tower, shot.parent));
        // After the attack the shot marker has to be back at its idle value, whichever branch
        // fired.
        Assert.Equal(TowerMana.IdleShot, tower.ydyd);
    }

    [Fact]
    public void MissingAndDestroyedEntriesAreSkipped()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(24, listed: 4);
        tower.monsterList[1] = null!;
        bench.Engine.Destroy(bench.Listed[2].GameObject);
        // The tick lets the destruction take effect, so entry 2 is a dead object that is still
        // listed, while entry 1 is plainly null.
        bench.Engine.Tick();
        // Time has passed in the tick, so the target is set again and the shots counted from here;
        // the description then covers the single attack below.
        tower.target = bench.Target;
        var from = bench.Pool.Shots.Count;

        bench.Attack(tower);

        // The volley passes over entries 1 and 2 and goes on to 3, so a gap in the list does not
        // end it.
        Assert.Equal("T 0 3", bench.Describe(tower, from));
        Assert.Equal("3", bench.Label(tower.target));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(22)]
    public void NoTargetFiresNothing(int type)
    {
        var bench = new ShootingBench();
        var tower = bench.Place(type);
        tower.target = null;
        // With a full bar type 22 would fire its burst, so this row covers the skill path without
        // a target as well as the plain one.
        if (type == 22) tower.value_mana = tower.value_Maxmana;

        bench.Attack(tower);

        Assert.Empty(bench.Pool.Requests);
    }

    // The thief's first profession earns gold instead: one draw in ten, three in ten beyond, one more with its
    // fifth skill.
    [Theory]
    [InlineData(false, 0, 1, 70, 130)]
    [InlineData(false, 0, 99, 70, 130)]
    [InlineData(false, 1, 7, 160, 240)]
    [InlineData(true, 0, 3, 250, 350)]
    [InlineData(true, 1, 5, 340, 460)]
    public void ThiefLaunchesNothingAndSometimesEarnsAGold(bool beyond, int fifthSkill, int seed, int least, int most)
    {
        // The skill key is written in each row, as 0 or 1, so that its absence does not decide the
        // odds.
        var bench = new ShootingBench(("ThiefSkill_5", fifthSkill));
        var tower = bench.Place(18, beyond, listed: 3);
        var manager = bench.Towers.Battle.Manager;
        manager.InGameMony = 0;
        // A fixed seed makes the draws repeatable, so a row gives the same count on each run.
        bench.Engine.Random.Reseed(seed);

        for (var i = 0; i < 1000; i++) bench.Attack(tower);

        Assert.Empty(bench.Pool.Requests);
        // Over 1000 attacks the expected gold is 100, 200, 300 or 400 for one to four draws in
        // ten, and each row allows a margin around it. With the skill but not beyond, for example,
        // 2 in 10 gives 200, within 160 to 240.
        Assert.InRange(manager.InGameMony, least, most);
    }

    [Fact]
    public void UnknownProjectileIsLoggedOnceAndSkipped()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(22, listed: 1);
        bench.Pool.Unknown.Add("Arrow22");

        bench.Attack(tower);
        // The full bar sends the second attack down the burst path, which has to respect the
        // earlier failure too and not ask the pool for each of its shots.
        tower.value_mana = tower.value_Maxmana;
        bench.Attack(tower);

        Assert.Single(bench.Pool.Requests);
        Assert.Single(bench.Engine.Log.Recent, e => e.Text.Contains("cannot shoot 'Arrow22'"));

        // The failure belongs to the projectile's name, so a tower given another name shoots again
        // at once.
        tower.Projectile = "Arrow21";
        bench.Attack(tower);
        Assert.Single(bench.Pool.Shots);
    }

    [Fact]
    public void TemplateWithoutAProjectileGoesBackToThePool()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(1);
        bench.Pool.Bare.Add("Arrow1");

        bench.Attack(tower);
        bench.Attack(tower);

        // Two attacks lead to one release and one log entry: the first hands the useless object
        // back to the pool, and the second no longer takes one out.
        Assert.Single(bench.Pool.Released);
        Assert.Single(bench.Engine.Log.Recent, e => e.Text.Contains("carries no projectile"));
    }

    [Fact]
    public void BattlePoolServesWhenNoOtherIsSet()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(1);
        // Without a pool of its own the tower falls back on the battle's objectManager at the
        // first shot and keeps it in Pool.
        tower.Pool = null;
        // The battle's pool builds real objects from templates, so Arrow1 has to be registered
        // with a Projectile component before the attack.
        bench.Engine.Templates.Register("Arrow1", e =>
        {
            var arrow = new GameObject(e, "Arrow1");
            arrow.AddComponent<Projectile>();
            return arrow;
        });

        bench.Attack(tower);

        Assert.Same(bench.Towers.Battle.Manager.objectManager, tower.Pool);
        var shot = Assert.Single(bench.Towers.Battle.Manager.objectManager.pooledObjs, o => o.Name == "Arrow1");
        Assert.Same(bench.Target, shot.GetComponent<Projectile>()!.target);
        Assert.Equal(tower.Transform.Position, shot.Transform.Position);
    }
}

/// <summary>
/// Covers what a player hears and sees of an attack, apart from where the shots go.
/// </summary>
public sealed class TowerAttackPresentationTests
{
    [Theory]
    [InlineData(1, "Nomal_Acher")]
    [InlineData(8, "Nomal_Acher")]
    [InlineData(2, "Sound_Sua")]
    [InlineData(11, "Sound_Sua")]
    [InlineData(3, "Nomal_Sword")]
    [InlineData(14, "Nomal_Sword")]
    [InlineData(4, "Nomal_magic")]
    [InlineData(5, "Nomal_magic")]
    [InlineData(17, "Nomal_magic")]
    [InlineData(18, "Nomal_magic")]
    [InlineData(20, "Nomal_magic")]
    [InlineData(21, "Sound_ResRona")]
    [InlineData(22, "Nomal_Shooter")]
    [InlineData(23, "Sound_Siu")]
    [InlineData(24, "Sound_Serena")]
    [InlineData(25, "Sound_Lin")]
    public void EachTypeSoundsItsOwnAttack(int type, string clip)
    {
        var bench = new ShootingBench();
        // Each known clip is registered before the player is built, so a wrong choice would play
        // and be noticed instead of being silent. A clip lasts one second and is therefore still
        // playing when the sources are read straight after the attack.
        foreach (var name in SoundPlayBuilder.ClipNames) bench.Engine.Audio.Clips.Register(new AudioClip(name, 1f));
        var player = SoundPlayBuilder.Build(bench.Engine);
        var tower = bench.Place(type, listed: 1);

        bench.Attack(tower);

        var sources = new List<AudioSource>();
        player.GameObject.GetComponents(sources);
        // Comparing the whole list of playing sources proves that the expected clip sounds and
        // that no other sounds with it. Type 18 has its sound too, although it launches nothing.
        Assert.Equal([clip], sources.Where(s => s.IsPlaying).Select(s => s.ClipName));
    }

    [Fact]
    public void ShownFigurePlaysItsAttack()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(1);
        // The controller needs both states under the names in TowerFigureStates, because the
        // attack state is looked up by that name on the figure's animator.
        var controller = new AnimatorController("Hunter");
        controller.AddState(TowerFigureStates.Idle, 1f);
        controller.AddState(TowerFigureStates.Attack, 0.5f);
        var figure = new GameObject(bench.Engine, "Figure");
        figure.AddComponent<Animator>().Controller = controller;
        tower.TowerSet = figure;

        bench.Attack(tower);

        // No time passes after the attack, so the figure has to enter the state during the shot
        // itself and not on a later tick.
        Assert.True(figure.GetComponent<Animator>()!.IsInState(TowerFigureStates.Attack));
    }
}
