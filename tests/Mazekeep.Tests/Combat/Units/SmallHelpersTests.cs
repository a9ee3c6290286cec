/*
 * Exercises the tower manager, a handful of small screen scripts and the light flicker, each on a
 * game engine the test builds for itself. A test sets up objects and fields, calls Tick to let the
 * components run, and then reads the outcome from recording fakes, saved preferences, the log or
 * the objects. Preferences and the log belong to one engine, but TowerManager.Instance is static
 * and outlives it, so the manager tests also check which engine's manager it refers to. Fixed
 * seeds make the random draws repeatable.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.HeroGame;
using Mazekeep.Menu;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Combat.Units;

public class SmallHelpersTests
{
    /// <summary>
    /// With RethrowExceptions set, an exception thrown inside a component leaves Tick and fails the
    /// test instead of ending up only in the log. A test that wants a component to fail and the
    /// game to go on has to build its engine without it.
    /// </summary>
    private static GameEngine NewEngine(int seed = 1) =>
        new(new EngineOptions { Seed = seed, RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    /// <summary>
    /// Stands in for a tower as a plain object, not a component, so the engine cannot destroy it.
    /// It counts its attacks and can run a callback in the middle of one.
    /// </summary>
    private sealed class FakeTower(string name, float cooldown) : ITowerAttacker
    {
        public float lastAttackTime { get; set; }
        public float attackCooldown { get; } = cooldown;
        public List<float> AttackTimes { get; } = new();
        public Action? OnAttack { get; set; }
        /// <summary>
        /// Optional: without a clock each attack is recorded as NaN, which is enough for tests that
        /// only count attacks.
        /// </summary>
        public Func<float>? Clock { get; set; }

        public void Attack()
        {
            // Recorded before the callback runs, so an attack still counts when OnAttack throws or
            // unregisters the tower.
            AttackTimes.Add(Clock?.Invoke() ?? float.NaN);
            OnAttack?.Invoke();
        }

        /// <summary>
        /// The name serves as the dictionary key in the removal test and is what the failure test
        /// looks for in the error log.
        /// </summary>
        public override string ToString() => name;
    }

    private static TowerManager NewManager(GameEngine engine, string name = "TowerManager") =>
        new GameObject(engine, name).AddComponent<TowerManager>();

    // ---- TowerManager: one per game ----

    [Fact]
    public void The_first_manager_survives_a_scene_change_and_a_later_one_removes_itself()
    {
        var engine = NewEngine();
        var built = new List<TowerManager>();
        engine.Scenes.Register(0, "Menu", _ => built.Add(NewManager(engine, "Manager0")));
        engine.Scenes.Register(1, "Battle", _ => built.Add(NewManager(engine, "Manager1")));
        engine.Scenes.LoadScene(0);
        engine.Tick();
        engine.Tick();
        var first = built[0];
        Assert.Same(first, TowerManager.Instance);
        // A cooldown of zero makes the tower attack on every tick, so its attack count shows how
        // often it was driven.
        var tower = new FakeTower("A", 0f);
        first.RegisterTower(tower);

        engine.Scenes.LoadScene(1);
        engine.Tick();
        engine.Tick();

        Assert.Equal(2, built.Count);
        Assert.True(built[1].GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Same(first, TowerManager.Instance);
        Assert.Same(engine.Scenes.PersistentScene, first.GameObject.Scene);
        // Counting from here shows that the surviving manager still drives its tower in the new
        // scene, and exactly once per tick.
        var attacks = tower.AttackTimes.Count;
        engine.Tick();
        Assert.Equal(attacks + 1, tower.AttackTimes.Count);
    }

    /// <summary>
    /// The same tower is registered with both managers. If the duplicate ran even one pass before
    /// removing itself, the count would rise by two in that tick instead of one.
    /// </summary>
    [Fact]
    public void A_duplicate_manager_does_not_drive_the_towers_a_second_time_in_its_frame()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        var tower = new FakeTower("A", 0f);
        manager.RegisterTower(tower);
        engine.Tick();
        var before = tower.AttackTimes.Count;
        var duplicate = NewManager(engine, "Duplicate");
        duplicate.RegisterTower(tower);
        engine.Tick();
        Assert.Equal(before + 1, tower.AttackTimes.Count);
        Assert.True(duplicate.GameObject.IsDestroyed);
        Assert.Same(manager, TowerManager.Instance);
    }

    /// <summary>
    /// The old engine's manager is never destroyed, so the static Instance still points to it when
    /// the second engine starts. The new manager must replace it rather than take itself for a
    /// duplicate.
    /// </summary>
    [Fact]
    public void A_manager_of_an_earlier_game_does_not_stand_in_for_this_one()
    {
        var old = NewEngine();
        NewManager(old);
        old.Tick();
        var engine = NewEngine();
        var manager = NewManager(engine);
        engine.Tick();
        Assert.False(manager.GameObject.IsDestroyed);
        Assert.Same(manager, TowerManager.Instance);
    }

    // ---- TowerManager: attacks ----

    [Theory]
    [InlineData(1f, 0.5f, 1.49f, false)]
    [InlineData(1f, 0.5f, 1.5f, true)]
    [InlineData(1f, 0.5f, 3f, true)]
    [InlineData(0f, 0f, 0f, true)]
    public void A_tower_attacks_once_its_cooldown_has_passed_and_restarts_it(float last, float cooldown, float now, bool attacks)
    {
        // With a last attack at 1 and a cooldown of 0.5 the tower is ready at 1.5: 1.49 is too
        // early, while exactly 1.5 counts. At 3 the last attack becomes 3, not 1.5, so time waited
        // beyond the cooldown is not carried over. FakeTower declares no TryAttack itself, hence
        // the interface type here and the cast back to read the record.
        ITowerAttacker tower = new FakeTower("A", cooldown) { lastAttackTime = last };
        tower.TryAttack(now);
        Assert.Equal(attacks ? 1 : 0, ((FakeTower)tower).AttackTimes.Count);
        Assert.Equal(attacks ? now : last, tower.lastAttackTime);
    }

    [Fact]
    public void The_manager_attacks_by_game_time_and_not_while_time_stands_still()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        var tower = new FakeTower("A", 0.5f) { Clock = () => engine.Time.Now };
        manager.RegisterTower(tower);
        for (var i = 0; i < 60 * 2; i++) engine.Tick();
        // The loop stands for two seconds at sixty ticks each, which leaves room for attacks near
        // 0.5, 1.0, 1.5 and 2.0. Each cooldown restarts at the tick that fired, so small
        // overshoots add up and can push the fourth attack past the end; three or four are both
        // right.
        Assert.InRange(tower.AttackTimes.Count, 3, 4);
        Assert.True(tower.AttackTimes[0] >= 0.5f);
        for (var i = 1; i < tower.AttackTimes.Count; i++)
            Assert.True(tower.AttackTimes[i] - tower.AttackTimes[i - 1] >= 0.5f);

        var attacks = tower.AttackTimes.Count;
        // Ticks go on but game time does not, so the cooldown never runs out. This needs a
        // cooldown above zero: with zero, a tower is ready even when no time has passed.
        engine.Time.TimeScale = 0f;
        for (var i = 0; i < 60 * 2; i++) engine.Tick();
        Assert.Equal(attacks, tower.AttackTimes.Count);
    }

    /// <summary>
    /// Registering must ignore both a repeat and null, and a second unregistering must be harmless.
    /// A tower listed twice would attack twice in the one tick.
    /// </summary>
    [Fact]
    public void Registering_twice_counts_once_and_unregistering_stops_the_attacks()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        var tower = new FakeTower("A", 0f);
        manager.RegisterTower(tower);
        manager.RegisterTower(tower);
        manager.RegisterTower(null);
        Assert.Single(manager.Towers);
        engine.Tick();
        Assert.Single(tower.AttackTimes);

        manager.UnregisterTower(tower);
        manager.UnregisterTower(tower);
        engine.Tick();
        Assert.Empty(manager.Towers);
        Assert.Single(tower.AttackTimes);
    }

    public static TheoryData<string, string> RemovalsDuringAPass => new()
    {
        { "B", "B" }, // a tower leaves as it attacks
        { "B", "A" }, // a tower removes one already driven this pass
        { "B", "C" }, // a tower removes one not yet driven
    };

    /// <summary>
    /// B removes itself, an earlier tower or a later one while the manager is going through its
    /// towers. Taking out an entry at or before the current place shifts the rest down, which would
    /// make a plain index loop pass over C; the test guards against that and against driving a
    /// tower twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(RemovalsDuringAPass))]
    public void Unregistering_during_a_pass_skips_no_tower_and_drives_none_twice(string remover, string removed)
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        var towers = new[] { new FakeTower("A", 0f), new FakeTower("B", 0f), new FakeTower("C", 0f), new FakeTower("D", 0f) };
        foreach (var t in towers) manager.RegisterTower(t);
        var byName = towers.ToDictionary(t => t.ToString());
        byName[remover].OnAttack = () => manager.UnregisterTower(byName[removed]);

        engine.Tick();

        foreach (var t in towers)
        {
            // Names are in registration order, so comparing them tells whether the removed tower's
            // turn was still to come. C sorts after B and is gone before its turn, so it expects
            // 0; A and B have already attacked and expect 1.
            var expected = t.ToString() == removed && string.CompareOrdinal(removed, remover) > 0 ? 0 : 1;
            Assert.True(expected == t.AttackTimes.Count, $"{t} attacked {t.AttackTimes.Count} times");
        }
        Assert.DoesNotContain(byName[removed], manager.Towers);
        Assert.Equal(3, manager.Towers.Count);
    }

    /// <summary>
    /// A tower that is also a component, so that destroying its game object ends it while the
    /// manager still has it registered.
    /// </summary>
    private sealed class BehaviourTower : Behaviour, ITowerAttacker
    {
        public float lastAttackTime { get; set; }
        public float attackCooldown => 0f;
        public int Attacks;
        public void Attack() => Attacks++;
    }

    [Fact]
    public void A_destroyed_tower_is_dropped_and_a_failing_one_does_not_stop_the_others()
    {
        // Built without RethrowExceptions, because here the exception has to be caught and logged
        // for the remaining towers to get their turn.
        var engine = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        var manager = NewManager(engine);
        var gone = new GameObject(engine, "Gone").AddComponent<BehaviourTower>();
        var failing = new FakeTower("Broken", 0f) { OnAttack = () => throw new InvalidOperationException("jammed") };
        var healthy = new FakeTower("Healthy", 0f);
        manager.RegisterTower(gone);
        manager.RegisterTower(failing);
        // Registered after the failing tower on purpose: its two attacks in two ticks show that
        // the pass continues beyond the exception both times.
        manager.RegisterTower(healthy);
        engine.Destroy(gone.GameObject);
        engine.Tick();
        engine.Tick();
        Assert.Equal(0, gone.Attacks);
        Assert.DoesNotContain(gone, manager.Towers);
        Assert.Equal(2, healthy.AttackTimes.Count);
        Assert.Contains(engine.Log.Recent, e => e.Level == LogLevel.Error && e.Text.Contains("Broken"));
    }

    // ---- TowerManager: saved positions ----

    private const string Type = "Archer";

    /// <summary>
    /// Writes positions the way the game stores them. The max is the highest index in use, not the
    /// number of entries: four positions, 0 to 3, have a max of 3.
    /// </summary>
    private static void SavePositions(GameEngine engine, int max, params (int Index, float X, float Y)[] entries)
    {
        engine.Prefs.SetInt(HeroGameKeys.TowerMaxIndex.For(Type).Name, max);
        foreach (var (i, x, y) in entries)
        {
            engine.Prefs.SetFloat(HeroGameKeys.TowerPositionX.For(Type, i).Name, x);
            engine.Prefs.SetFloat(HeroGameKeys.TowerPositionY.For(Type, i).Name, y);
        }
    }

    /// <summary>
    /// A missing coordinate reads as NaN, which differs from every saved number, so a lost half
    /// cannot pass for a position.
    /// </summary>
    private static (float X, float Y) Entry(GameEngine engine, int i) =>
        (engine.Prefs.GetFloat(HeroGameKeys.TowerPositionX.For(Type, i).Name, float.NaN),
         engine.Prefs.GetFloat(HeroGameKeys.TowerPositionY.For(Type, i).Name, float.NaN));

    /// <summary>
    /// True if even one coordinate is left, so asserting false demands that both keys are gone.
    /// </summary>
    private static bool HasEntry(GameEngine engine, int i) =>
        engine.Prefs.HasKey(HeroGameKeys.TowerPositionX.For(Type, i).Name) || engine.Prefs.HasKey(HeroGameKeys.TowerPositionY.For(Type, i).Name);

    [Fact]
    public void Deleting_a_middle_position_moves_the_later_ones_down()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        SavePositions(engine, 3, (0, 0f, 10f), (1, 1f, 11f), (2, 2f, 12f), (3, 3f, 13f));

        // Removing 1 from 0 to 3 copies 2 into 1 and 3 into 2, then clears slot 3, which would
        // otherwise hold a second copy of the last tower, and lowers the max to 2.
        manager.DeleteTowerPosition(Type, 1);

        Assert.Equal((0f, 10f), Entry(engine, 0));
        Assert.Equal((2f, 12f), Entry(engine, 1));
        Assert.Equal((3f, 13f), Entry(engine, 2));
        Assert.False(HasEntry(engine, 3));
        Assert.Equal(2, engine.Prefs.GetInt(HeroGameKeys.TowerMaxIndex.For(Type).Name, -1));
        // Not dirty means the deletion has already saved the preferences, with no further call by
        // the caller.
        Assert.False(engine.Prefs.IsDirty);
    }

    [Fact]
    public void A_gap_in_the_positions_moves_down_with_the_rest()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        // Entry 2 is missing, entry 3 has lost its y.
        SavePositions(engine, 4, (0, 0f, 10f), (1, 1f, 11f), (4, 4f, 14f));
        engine.Prefs.SetFloat(HeroGameKeys.TowerPositionX.For(Type, 3).Name, 3f);

        // Every slot takes over the state of the next, including its absence. Slot 1 gets the gap
        // from 2, so its old values must be erased; slot 2 gets the half entry from 3, which
        // counts as missing, so the lone x is not carried along; slot 3 gets the whole entry 4.
        manager.DeleteTowerPosition(Type, 0);

        Assert.Equal((1f, 11f), Entry(engine, 0));
        Assert.False(HasEntry(engine, 1));
        Assert.False(HasEntry(engine, 2));
        Assert.Equal((4f, 14f), Entry(engine, 3));
        Assert.False(HasEntry(engine, 4));
        Assert.Equal(3, engine.Prefs.GetInt(HeroGameKeys.TowerMaxIndex.For(Type).Name, -1));
    }

    /// <summary>
    /// With the highest index there is nothing to move down: only that entry goes, and the max
    /// drops from 1 to 0, which still means one saved position.
    /// </summary>
    [Fact]
    public void Deleting_the_last_position_leaves_the_others()
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        SavePositions(engine, 1, (0, 0f, 10f), (1, 1f, 11f));
        manager.DeleteTowerPosition(Type, 1);
        Assert.Equal((0f, 10f), Entry(engine, 0));
        Assert.False(HasEntry(engine, 1));
        Assert.Equal(0, engine.Prefs.GetInt(HeroGameKeys.TowerMaxIndex.For(Type).Name, -1));
    }

    /// <summary>
    /// Covers an index below the list, one just past its max of 3, and a list that was never saved,
    /// for which a max of -1 stands. Each must log a warning and leave the keys alone.
    /// </summary>
    [Theory]
    [InlineData(3, -1)]
    [InlineData(3, 4)]
    [InlineData(-1, 0)]
    public void Deleting_a_position_outside_the_list_changes_nothing(int max, int index)
    {
        var engine = NewEngine();
        var manager = NewManager(engine);
        if (max >= 0) SavePositions(engine, max, (0, 0f, 10f), (1, 1f, 11f), (2, 2f, 12f), (3, 3f, 13f));
        // Sorted on both sides, so that the comparison does not depend on the order in which the
        // preferences list their keys.
        var keysBefore = engine.Prefs.Keys.OrderBy(k => k, StringComparer.Ordinal).ToArray();

        manager.DeleteTowerPosition(Type, index);

        Assert.Equal(keysBefore, engine.Prefs.Keys.OrderBy(k => k, StringComparer.Ordinal).ToArray());
        if (max >= 0) Assert.Equal((3f, 13f), Entry(engine, 3));
        Assert.Equal(max, engine.Prefs.GetInt(HeroGameKeys.TowerMaxIndex.For(Type).Name, -1));
        Assert.Contains(engine.Log.Recent, e => e.Level == LogLevel.Warning);
    }

    // ---- Screen scripts ----

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_stage_button_is_put_in_place_on_the_first_stage_only(int stage, bool moved)
    {
        var engine = NewEngine();
        var button = new GameObject(engine, "button_1");
        // Starts away from the spot the script uses, so a button that was left alone can be told
        // from one that was moved.
        button.Transform.Position = new Vector3(2f, 2f, 0f);
        var fix = new GameObject(engine, "Fix").AddComponent<ButtonFix>();
        fix.stage = stage;
        fix.button_1 = button;
        engine.Tick();
        Assert.Equal(moved ? new Vector3(-5.5f, 1.5f, 0f) : new Vector3(2f, 2f, 0f), button.Transform.Position);
    }

    [Fact]
    public void PF_hides_the_five_dungeon_panels()
    {
        var engine = NewEngine();
        var p = new GameObject(engine, "Pfalse").AddComponent<Pfalse>();
        var panels = Enumerable.Range(1, 5).Select(i => new GameObject(engine, $"Dunjeon{i}")).ToArray();
        (p.Dunjeon1, p.Dunjeon2, p.Dunjeon3, p.Dunjeon4, p.Dunjeon5) = (panels[0], panels[1], panels[2], panels[3], panels[4]);
        p.PF();
        Assert.All(panels, panel => Assert.False(panel.ActiveSelf));
    }

    private static (int Value, bool FirstShown, bool SecondShown) DrawTip(int seed)
    {
        var engine = NewEngine(seed);
        var tips = new[] { new GameObject(engine, "Tip0"), new GameObject(engine, "Tip1") };
        // Both tips are hidden beforehand, so a tip that is active after the tick was switched on
        // by the script.
        foreach (var tip in tips) tip.SetActive(false);
        var script = new GameObject(engine, "Tips").AddComponent<NoneScript3>();
        script.TipObject = tips;
        engine.Tick();
        return (script.randomvalue, tips[0].ActiveSelf, tips[1].ActiveSelf);
    }

    [Fact]
    public void One_of_two_tips_is_shown_by_the_seeded_draw()
    {
        var draws = Enumerable.Range(1, 20).Select(DrawTip).ToArray();
        // The draw and the index run opposite ways: a value of 1 shows the first tip and 0 the
        // second. The twenty seeds must between them give both values, and drawing again with the
        // same seeds must give the same results.
        Assert.All(draws, d => Assert.Equal((d.Value == 1, d.Value == 0), (d.FirstShown, d.SecondShown)));
        Assert.Contains(draws, d => d.Value == 0);
        Assert.Contains(draws, d => d.Value == 1);
        Assert.Equal(draws, Enumerable.Range(1, 20).Select(DrawTip).ToArray());
    }

    /// <summary>
    /// The tab's own page and mark are also in the lists of everything to close. Closing therefore
    /// has to come first; the other way round the tab would shut what it had just opened.
    /// </summary>
    [Fact]
    public void A_hunter_tab_closes_every_page_and_mark_then_opens_its_own()
    {
        var engine = NewEngine();
        var pages = Enumerable.Range(0, 3).Select(i => new GameObject(engine, $"Page{i}")).ToArray();
        var marks = Enumerable.Range(0, 3).Select(i => new GameObject(engine, $"Mark{i}")).ToArray();
        pages[2].SetActive(false);
        marks[2].SetActive(false);
        var tab = new GameObject(engine, "Tab");
        var button = tab.AddComponent<Button>();
        var script = tab.AddComponent<HunterInhanceScript>();
        script.AII_ExPanel = pages;
        script.All_CheckFile = marks;
        script.this_ExPanel = pages[2];
        script.this_CheckFile = marks[2];
        // The test adds no click listener itself; the script has hooked up the button on its own
        // object by the end of this tick.
        engine.Tick();

        button.OnClick.Invoke();

        Assert.Equal([false, false, true], pages.Select(p => p.ActiveSelf));
        Assert.Equal([false, false, true], marks.Select(m => m.ActiveSelf));
    }

    private sealed class SkillScreen
    {
        public SkillScreen(params (string Key, int Value)[] prefs)
        {
            // The order matters: preferences come first and the fields are filled in before the
            // tick, because the script reads both when the screen opens during it. Buttons and
            // panel start hidden, so whatever is visible later was shown by the script.
            foreach (var (key, value) in prefs) Engine.Prefs.SetInt(key, value);
            Buttons = Enumerable.Range(0, 2).Select(i =>
            {
                var obj = new GameObject(Engine, $"Button_Skill{i}");
                obj.SetActive(false);
                return obj.AddComponent<Button>();
            }).ToArray();
            Panel = new GameObject(Engine, "panel");
            Panel.SetActive(false);
            Script = new GameObject(Engine, "tutorial").AddComponent<tutorial>();
            Script.Button_Skill = Buttons;
            Script.panel = Panel;
            Engine.Tick();
        }

        public GameEngine Engine { get; } = NewEngine();
        public Button[] Buttons { get; }
        public GameObject Panel { get; }
        public tutorial Script { get; }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_bought_skill_shows_its_button_when_the_screen_opens(int stored, bool shown)
    {
        var screen = new SkillScreen(("Skill_1", stored));
        Assert.Equal(new Skill("Skill_1", 0, 1), screen.Script.skills[0]);
        Assert.Equal(shown, screen.Buttons[0].GameObject.ActiveSelf);
        // Only Skill_1 is stored, so the second button stays hidden in both cases.
        Assert.False(screen.Buttons[1].GameObject.ActiveSelf);
    }

    /// <summary>
    /// A purchase has to reach three places: the skill in this screen, the preferences under the
    /// skill's name, already saved, and the panel.
    /// </summary>
    [Fact]
    public void Purchasing_a_skill_remembers_it_by_name_and_opens_the_panel()
    {
        var screen = new SkillScreen();
        Assert.False(screen.Script.skills[0].IsPurchased);

        screen.Script.PurchaseSkill(0);

        Assert.True(screen.Script.skills[0].IsPurchased);
        Assert.Equal(1, screen.Engine.Prefs.GetInt("Skill_1", 0));
        Assert.False(screen.Engine.Prefs.IsDirty);
        Assert.True(screen.Panel.ActiveSelf);
        // FirstSkill is static and shared by all screens, so the purchase must mark the screen's
        // own skill and not this one, or it would carry over into other games and tests.
        Assert.False(tutorial.FirstSkill.IsPurchased);
    }

    [Fact]
    public void A_skill_button_opens_the_panel_and_an_unknown_purchase_changes_nothing()
    {
        var screen = new SkillScreen();
        // Index 5 matches no skill; the call must return without an exception, a saved key or an
        // open panel.
        screen.Script.PurchaseSkill(5);
        Assert.False(screen.Panel.ActiveSelf);
        Assert.False(screen.Engine.Prefs.HasKey("Skill_1"));

        screen.Buttons[1].OnClick.Invoke();
        Assert.True(screen.Panel.ActiveSelf);
    }

    [Fact]
    public void Exit_asks_the_engine_to_quit()
    {
        var engine = NewEngine();
        new GameObject(engine, "Exit").AddComponent<ApplicationExit>().Exit();
        Assert.True(engine.QuitRequested);
    }

    // ---- Flicker ----

    private static List<Color> FlickerColours(int seed, bool flicker, int frames)
    {
        var engine = NewEngine(seed);
        var obj = new GameObject(engine, "Torch");
        var glow = obj.AddComponent<SpriteRenderer>();
        glow.Color = new Color(0.8f, 0.6f, 0.4f, 0.7f);
        var light = obj.AddComponent<LightFlicker>();
        light.flicker = flicker;
        var colours = new List<Color>();
        for (var i = 0; i < frames; i++)
        {
            engine.Tick();
            colours.Add(glow.Color);
        }
        return colours;
    }

    [Fact]
    public void A_flickering_glow_dims_between_half_and_full_strength_and_keeps_its_opacity()
    {
        var colours = FlickerColours(7, flicker: true, frames: 120);
        Assert.All(colours, c =>
        {
            // Dividing red by its base value recovers the intensity, and green and blue must match
            // it: a red of 0.6 gives 0.75, so green must be 0.45 and blue 0.3. Because the bound
            // holds for all 120 frames, each frame has to scale the base colour; scaling the
            // previous frame's result would soon sink below half.
            var intensity = c.R / 0.8f;
            Assert.InRange(intensity, 0.5f - 1e-5f, 1f + 1e-5f);
            Assert.Equal(0.6f * intensity, c.G, 1e-5f);
            Assert.Equal(0.4f * intensity, c.B, 1e-5f);
            Assert.Equal(0.7f, c.A);
        });
        // Rules out a glow that is constant or only switches between a few levels.
        Assert.True(colours.Distinct().Count() > 10);
        Assert.Equal(colours, FlickerColours(7, flicker: true, frames: 120));
    }

    [Fact]
    public void A_glow_that_does_not_flicker_keeps_its_colour()
    {
        Assert.All(FlickerColours(7, flicker: false, frames: 30), c => Assert.Equal(new Color(0.8f, 0.6f, 0.4f, 0.7f), c));
    }

    /// <summary>
    /// Walks x from -1.5 to 2.5 in steps of 0.001, crossing zero and several whole numbers, where a
    /// mistake in rounding down or in blending neighbouring cells would show as a jump. A change
    /// below 0.01 per step allows a slope of up to about 10.
    /// </summary>
    [Fact]
    public void Value_noise_stays_in_range_and_changes_smoothly()
    {
        var previous = ValueNoise.Sample(-1.5f, 0.37f);
        for (var i = 1; i <= 4000; i++)
        {
            var x = i * 0.001f - 1.5f;
            var n = ValueNoise.Sample(x, 0.37f);
            Assert.InRange(n, 0f, 1f);
            Assert.True(MathF.Abs(n - previous) < 0.01f, $"jump at x = {x}");
            previous = n;
        }
        // The seed must matter: the same point gives another value under seed 9 than under the
        // default.
        Assert.NotEqual(ValueNoise.Sample(3.5f, 2.5f), ValueNoise.Sample(3.5f, 2.5f, seed: 9));
    }
}
