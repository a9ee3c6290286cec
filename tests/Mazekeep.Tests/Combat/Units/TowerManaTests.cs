/*
 * Checks which tower types carry mana, how shots fill it and when a full bar turns into a skill.
 * ShootingBench places a tower of a given type, Attack makes it shoot once, and the bench's pool
 * records requests and shots. Types with a maximum of 3 empty the bar in the skill shot itself,
 * while those with 10 start a timed skill and empty it when that ends. The tower and its bar each
 * keep a mana value, and the tests expect the two to match.
 */
using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;

namespace Mazekeep.Tests.Combat.Units;

public sealed class TowerManaTests
{
    [Theory]
    [InlineData(7, 10)]
    [InlineData(8, 3)]
    [InlineData(10, 10)]
    [InlineData(21, 10)]
    [InlineData(22, 3)]
    [InlineData(23, 10)]
    public void ManaTypesGetTheirBarUnderTheBattleProbJustBelowTheTower(int type, int maximum)
    {
        var bench = new ShootingBench();
        var tower = bench.Place(type);

        var bar = tower.manaBar;
        Assert.NotNull(bar);
        Assert.True(tower.ManaSetting);
        Assert.Equal((0, maximum), (tower.value_mana, tower.value_Maxmana));
        Assert.Equal((0, maximum), (bar.value_mana, bar.value_Maxmana));
        Assert.Same(bench.Prob, bar.Transform.Parent);
        Assert.Equal(new Vector3(ShootingBench.Cell.X, ShootingBench.Cell.Y - 0.3f, 0f), bar.Transform.Position);
        Assert.Same(tower.GameObject, bar.ParentObj);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(24)]
    public void OtherTypesHaveNoManaAndNeverFireASkill(int type)
    {
        var bench = new ShootingBench();
        var tower = bench.Place(type, listed: 1);

        // Twelve attacks are one more than a ten-mana type needs to start its skill, so mana
        // counted by mistake would show here.
        for (var i = 0; i < 12; i++) bench.Attack(tower);

        Assert.Null(tower.manaBar);
        Assert.False(tower.ManaSetting);
        Assert.Equal(0, tower.value_mana);
    }

    [Fact]
    public void BarIsTakenOnceInALifeAndComesWithAClassChangeIntoAManaType()
    {
        var bench = new ShootingBench();
        var tower = bench.Place(2);
        Assert.Null(tower.manaBar);

        // Changing projectileNum alone does not bring a bar; SkillSet has to run afterwards to
        // fetch it and set the maximum.
        tower.projectileNum = 10;
        tower.SkillSet();
        var bar = tower.manaBar;
        tower.SkillSet();

        Assert.NotNull(bar);
        Assert.Same(bar, tower.manaBar);
        // One request in the pool after two SkillSet calls proves that the second call kept the
        // bar it found.
        Assert.Equal([Tower.ManaBarTemplate], bench.Pool.Requests);
        Assert.Equal(10, tower.value_Maxmana);
    }

    // The volley and the burst empty the bar at once, so they come back every fourth shot.
    [Theory]
    [InlineData(8, false, 4)]
    [InlineData(8, true, 6)]
    [InlineData(22, false, 5)]
    [InlineData(22, true, 10)]
    public void ThreeManaTypesFireTheirSkillEveryFourthShot(int type, bool beyond, int skillShots)
    {
        var bench = new ShootingBench();
        var tower = bench.Place(type, beyond, listed: 6);
        var shotsPerCall = new List<int>();
        var manaAfter = new List<int>();

        for (var i = 0; i < 8; i++)
        {
            // The pool's list keeps growing, so the shots of one attack are the difference in its
            // count before and after.
            var before = bench.Pool.Shots.Count;
            bench.Attack(tower);
            shotsPerCall.Add(bench.Pool.Shots.Count - before);
            manaAfter.Add(tower.value_mana);
        }

        // Attacks 1 to 3 each fire one shot and raise the mana to 3. The fourth finds the bar
        // full, fires the whole skill and leaves 0, so the cycle starts again at 1 with the fifth.
        Assert.Equal([1, 1, 1, skillShots, 1, 1, 1, skillShots], shotsPerCall);
        Assert.Equal([1, 2, 3, 0, 1, 2, 3, 0], manaAfter);
        Assert.Equal(0, tower.manaBar!.value_mana);
    }

    // The timed skills leave the mana counting past the maximum until their reset, so none starts twice.
    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(21)]
    [InlineData(23)]
    public void TenManaTypesFireTheirSkillOnTheEleventhShotAndWaitForTheReset(int type)
    {
        var bench = new ShootingBench();
        var tower = bench.Place(type, listed: 1);
        tower.Effect_Skill = new Mazekeep.Engine.Core.GameObject(bench.Engine, "Effect_Skill");
        tower.Effect_Skill.SetActive(false);

        // Ten shots fill the bar without starting anything, because fullness is tested when the
        // next shot is fired. The eleventh starts the skill and is still counted, which gives 11.
        for (var i = 0; i < 10; i++) bench.Attack(tower);
        Assert.False(tower.Effect_Skill.ActiveSelf);
        bench.Attack(tower);
        Assert.True(tower.Effect_Skill.ActiveSelf);
        Assert.Equal(11, tower.value_mana);

        for (var i = 0; i < 15; i++) bench.Attack(tower);
        // 11 + 15 = 26: the value is not capped at the maximum of 10 while the skill runs.
        Assert.Equal(26, tower.value_mana);
        Assert.Equal(26, tower.manaBar!.value_mana);

        // Lets the skill's time run out without shooting, since a further shot would count on top
        // of the emptied bar.
        bench.Idle(tower, Tower.SkillSeconds + 0.1f);

        Assert.Equal(0, tower.value_mana);
        Assert.Equal(0, tower.manaBar.value_mana);
        Assert.False(tower.Effect_Skill.ActiveSelf);
    }
}
