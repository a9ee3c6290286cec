/*
 * Checks what a hunter's figure shows as its form changes. A tower passes the unit type and beyond
 * flag to a component that implements ITowerFigure; ListeningFigure records those calls, while the
 * other tests read the sprite, animation state and badge that TowerFigure produces. The tests
 * cover class change, going beyond, attack animation, reuse from the pool and hiding.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>A figure of another make: it only hears which form to show.</summary>
internal sealed class ListeningFigure : Behaviour, ITowerFigure
{
    /// <summary>
    /// Kept in call order, so a test sees both which forms were announced and how often.
    /// </summary>
    public readonly List<(int Type, bool Beyond)> Shown = new();

    public void ShowForm(int unitType, bool beyond) => Shown.Add((unitType, beyond));
}

public sealed class HunterFigureTests
{
    [Fact]
    public void ClassChangeTurnsTheFigureIntoTheNewFormAndBeyondAddsTheBadge()
    {
        var tower = new TowerBench().Hunter(4);
        var figure = tower.figureNormal!;

        tower.HunterUp(7, 4);
        // The bench gives the figure no TowerFigure, so finding one here shows that the class
        // change added it.
        var look = figure.GetComponent<TowerFigure>()!;
        var animator = figure.GetComponent<Animator>()!;
        Assert.Equal((24, false), (look.UnitType, look.Beyond));
        Assert.Equal(TowerFigureStates.Idle, animator.CurrentState);
        Assert.Equal("unit/24/idle0", figure.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(["unit/24/attack0", "unit/24/attack1", "unit/24/attack2"],
            animator.Controller!.FindState(TowerFigureStates.Attack)!.Frames);
        // The badge object does not exist until the hunter goes beyond.
        Assert.Null(look.beyondMark);

        tower.HunterUp(8, 0);
        Assert.True(look.beyondMark!.ActiveSelf);
        Assert.Equal(TowerFigureLooks.BeyondMark, look.beyondMark.GetComponent<SpriteRenderer>()!.Sprite);
        // The figure object is restyled in place, so references to it stay valid.
        Assert.Same(figure, tower.TowerSet);
        Assert.True(figure.ActiveSelf);
    }

    [Fact]
    public void AttackTriggerPlaysTheNewFormsAttack()
    {
        var bench = new TowerBench();
        var tower = bench.Hunter(1);
        tower.HunterUp(1, 3);
        var animator = tower.figureNormal!.GetComponent<Animator>()!;

        animator.SetTrigger(TowerFigureStates.Attack);
        // The trigger takes effect when the animator is stepped, so a frame has to pass before the
        // state is read.
        bench.Frames(1);

        Assert.Equal(TowerFigureStates.Attack, animator.CurrentState);
        // Matched by prefix because the frame number within the attack does not matter.
        Assert.StartsWith("unit/8/attack", tower.figureNormal.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void FigureOfAnotherMakeHearsEveryForm()
    {
        var tower = new TowerBench().Hunter(2);
        // Added before the first change, so the tower finds a figure component already there and
        // adds no TowerFigure of its own.
        var listener = tower.figureNormal!.AddComponent<ListeningFigure>();

        tower.HunterUp(3, 2);
        tower.HunterUp(4, 0);

        Assert.Equal([(10, false), (10, true)], listener.Shown);
        Assert.Null(tower.figureNormal.GetComponent<TowerFigure>());
    }

    [Fact]
    public void TowerTakenAgainFromThePoolShowsTheNormalFormWithoutTheBadge()
    {
        var bench = new TowerBench();
        var tower = bench.Hunter(1);
        tower.HunterUp(1, 1);
        tower.HunterUp(2, 0);

        // The type is handed over through the preferences and must be written before the set-up
        // call that reads it.
        bench.Engine.Prefs.SetInt(UnitHandOverKeys.ProjectileNum.Name, 1);
        tower.TESTTEST222();

        var look = tower.figureNormal!.GetComponent<TowerFigure>()!;
        // The badge made for the earlier form is kept but switched off, which is why it is
        // inactive here rather than null.
        Assert.Equal((1, false, false), (look.UnitType, look.Beyond, look.beyondMark!.ActiveSelf));
        Assert.True(tower.figureNormal.ActiveSelf);
    }

    [Fact]
    public void FalseHunterHidesTheFigure()
    {
        var tower = new TowerBench().Hunter(1);

        tower.FalseHunter();

        Assert.False(tower.figureNormal!.ActiveSelf);
    }
}
