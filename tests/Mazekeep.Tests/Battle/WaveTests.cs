/*
 * Plays waves, hunting-boss fights and monster notices against a GameManager and checks what the
 * player would see: the counter text, button states, gold, lives and saved prefs. Each test builds
 * its own WaveFixture, starts a wave, hunt or notice on the manager, and where time matters lets
 * simulated frames pass. KillField does the killing, since no tower takes part. Several asserts
 * lean on mopfull, which reads 2 once the last spawn step has run and 1 once the battle is over,
 * so time must reach the last step before a kill can end a wave.
 */
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Tests.Combat.Units;

namespace Mazekeep.Tests.Battle;

public class WaveTests
{
    /// <summary>A battle whose every monster index has a template, with the wave HUD as bare objects.</summary>
    private sealed class WaveFixture
    {
        /// <summary>
        /// The values in prefs are appended after the fixture's own, so a test overrides a default
        /// by naming the same key: StartSet 0 brings the confirmation back, and monsterEx21 0 makes
        /// that notice unread again.
        /// </summary>
        public WaveFixture(params (string Key, object Value)[] prefs) : this([], prefs)
        {
        }

        /// <summary>The same battle, but the monsters of <paramref name="withoutTemplates"/> have no template.</summary>
        public WaveFixture(int[] withoutTemplates, params (string Key, object Value)[] prefs)
        {
            // Notices stop the battle; these waves are played by a player who has read them all.
            Monsters = new MonsterFixture(new MonsterStats(),
                [("StartSet", 1), .. ResultsFixture.NoticesRead.Select(p => (p.Item1, (object)p.Item2)), .. prefs]);
            var m = Manager;
            // Monsters walk the short test route to its goal; the lives must outlast every wave here.
            m.InGamelife = 1000;
            // Covers 0 to 56 for the monsters of the waves and 101 to 106 for the hunting bosses,
            // where StartHunting(4) uses index 104.
            foreach (var index in Enumerable.Range(0, 57).Concat(Enumerable.Range(101, 6)))
            {
                // The manager still knows the name of a skipped index, so a spawn step naming it
                // runs and finds no template, which is the case the missing-template tests need.
                if (withoutTemplates.Contains(index)) continue;
                var name = MonsterTemplateNames.ForIndex(index);
                // An index without a name gives an empty string and is left unregistered.
                if (name.Length > 0) Monsters.RegisterMonster(new MonsterStats(), name);
            }
            m.dataManager = new GameObject(Engine, "DataManager").AddComponent<DataManager>();
            m.WaveTextObject = new GameObject(Engine, "WaveTextObject");
            m.Text_SpawnCount = Ui("Text_SpawnCount").AddComponent<Text>();
            m.waveBtn = Ui("waveBtn").AddComponent<CanvasGroup>();
            m.Wall_Btn = Ui("Wall_Btn").AddComponent<CanvasGroup>();
            m.Hunting_Btn = Ui("Hunting_Btn").AddComponent<CanvasGroup>();
            m.Panel_Warning = new GameObject(Engine, "Panel_Warning");
            // New objects start active, so the warning and the notice panels are switched off by
            // hand; otherwise a check that a panel opened would pass before anything had opened
            // it.
            m.Panel_Warning.SetActive(false);
            // The position in this array is the notice number that MonsterExActive takes, so it
            // must reach past the highest number a test asks for, 24.
            m.Panel_MonsterEx = Enumerable.Range(0, 28).Select(i =>
            {
                var panel = new GameObject(Engine, $"Panel_MonsterEx[{i}]");
                panel.SetActive(false);
                return panel;
            }).ToArray();
            Engine.Tick();
        }

        public MonsterFixture Monsters { get; }
        public GameEngine Engine => Monsters.Engine;
        public GameManager Manager => Monsters.Manager;

        /// <summary>
        /// Parents the object to the first canvas, unlike the plain objects above, which stand
        /// outside the UI tree.
        /// </summary>
        private GameObject Ui(string name) => UiObjects.CreateChild(Engine.Ui.Canvases[0].Transform, name).GameObject;

        public void Seconds(float s) => Monsters.Seconds(s);

        /// <summary>
        /// Deals a million damage to each monster now on the field, then waits out the death
        /// animation and a little more, so on return the bodies are released and a wave past its
        /// last step has ended. Monsters that spawn during that wait are not hit.
        /// </summary>
        public void KillField()
        {
            // Loops over a copy, because a kill may take the monster out of activeMonsters while
            // the loop is running.
            foreach (var monster in Manager.activeMonsters.ToList()) monster.TakeDamage(1_000_000f, HitCodes.ARCHER, 1000f, DamageClasses.Neutral);
            Seconds(MonsterFixture.DeathSeconds + 0.2f);
        }
    }

    [Fact]
    public void Wave_one_spawns_five_monsters_two_seconds_apart_and_marks_its_last_step()
    {
        var battle = new WaveFixture();
        var m = battle.Manager;
        m.StartWave();
        Assert.Equal(1, m.current_Wave);
        // The first step runs inside StartWave itself, without waiting for a frame, so the steps
        // fall at 0, 2, 4, 6 and 8 seconds.
        Assert.Single(m.activeMonsters);
        Assert.Equal("1/5", m.Text_SpawnCount.Value);
        Assert.False(m.waveBtn.Interactable);
        Assert.Equal(0.5f, m.waveBtn.Alpha);
        var seen = new List<int>();
        // Nine seconds at sixty frames a second, one second past the fifth spawn.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            battle.Engine.Tick();
            if (seen.Count == 0 || seen[^1] != m.activeMonsters.Count) seen.Add(m.activeMonsters.Count);
        }
        Assert.Equal(5, m.activeMonsters.Count);
        Assert.Equal("5/5", m.Text_SpawnCount.Value);
        // The last step has run but five monsters still live, so the wave is marked as fully
        // spawned and not yet as over.
        Assert.Equal(2, m.mopfull);
        Assert.All(m.activeMonsters, monster => Assert.Equal(MonsterTemplateNames.ForIndex(0), monster.Name));
    }

    [Fact]
    public void The_first_tap_asks_for_confirmation_while_that_is_wanted()
    {
        var battle = new WaveFixture(("StartSet", 0));
        var m = battle.Manager;
        m.StartWave();
        // With StartSet at 0 the first call only opens the warning and leaves the wave number
        // alone; the second call, made while the warning is open, closes it and starts wave 1.
        Assert.True(m.Panel_Warning.ActiveSelf);
        Assert.Equal(0, m.current_Wave);
        m.StartWave();
        Assert.False(m.Panel_Warning.ActiveSelf);
        Assert.Equal(1, m.current_Wave);
        m.WarningPanelSet(1);
        // The choice made on the panel goes to the prefs, the same key the first tap looks at.
        Assert.Equal(1, battle.Engine.Prefs.GetInt("StartSet", 0));
    }

    [Fact]
    public void Killing_the_field_before_the_last_step_ends_nothing_and_the_wave_ends_after_it_with_its_bonus()
    {
        var battle = new WaveFixture();
        var m = battle.Manager;
        m.InGameMony = 0;
        m.StartWave();
        battle.KillField();
        Assert.Empty(m.activeMonsters);
        // The only monster so far is dead before the second step at two seconds. An empty field
        // alone must not end the wave, so the button stays off.
        Assert.False(m.waveBtn.Interactable);
        // Carries the battle past the step at eight seconds; the four monsters spawned since then
        // die in the second KillField, which makes five kills in all.
        battle.Seconds(9f);
        battle.KillField();
        Assert.Equal(1, m.mopfull);
        Assert.True(m.waveBtn.Interactable);
        Assert.Equal(1f, m.Hunting_Btn.Alpha);
        // Five kills at the test monster's gold, then the wave bonus of wave 1: PlusMoney(41) → 82.
        var killGold = 5 * 2 * new MonsterStats().Plusgold;
        Assert.Equal(killGold + 82, m.InGameMony);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("current_Wave", 0));
    }

    [Fact]
    public void A_wave_end_hides_the_clear_notes_left_from_the_clear_the_player_went_on_from()
    {
        var battle = new WaveFixture();
        var m = battle.Manager;
        // These objects are active from the start and so play the part of clear notes still on
        // screen when the next wave begins.
        m.ClearPanel = Enumerable.Range(0, 5).Select(i => new GameObject(battle.Engine, $"ClearPanel[{i}]")).ToArray();
        m.StartWave();
        battle.Seconds(9f);
        battle.KillField();
        Assert.True(m.waveBtn.Interactable);
        Assert.All(m.ClearPanel, panel => Assert.False(panel.ActiveSelf));
    }

    // Wave 1 is five slimes (monster 0); wave 3 five of monster 0, then five of monster 1, two seconds apart.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 1, 5)]
    public void A_step_naming_a_monster_without_template_spawns_nothing_and_the_wave_still_ends_after_its_last_step(
        int wave, int missing, int spawned)
    {
        var battle = new WaveFixture([missing]);
        var m = battle.Manager;
        m.InGameMony = 0;
        // StartWave moves on to the next number, so the wave before the wanted one is set: 2 for
        // wave 3.
        m.current_Wave = wave - 1;
        m.StartWave();
        Assert.False(m.waveBtn.Interactable);
        battle.Seconds(9f);
        // In wave 3 the steps of monster 0 fall at 0 to 8 seconds and have all run by now, giving
        // 5; in wave 1 every step names the missing monster, giving 0.
        Assert.Equal(spawned, m.activeMonsters.Count);
        battle.KillField();

        // The tenth step of wave 3 falls at 18 seconds. Nine seconds, the wait in KillField and
        // these eleven go past it, so the wave has to end with no death left to trigger it.
        battle.Seconds(11f);

        Assert.Empty(m.activeMonsters);
        Assert.Equal(1, m.mopfull);
        Assert.True(m.waveBtn.Interactable);
        // Two times the gold for each monster that did spawn, plus the wave bonus: wave 3 gives 2
        // × 43 = 86, wave 1 gives 2 × 41 = 82 with no kills at all.
        Assert.Equal(spawned * 2 * new MonsterStats().Plusgold + 2 * (wave + 40), m.InGameMony);
        Assert.Equal(wave, battle.Engine.Prefs.GetInt("current_Wave", 0));
        Assert.True(battle.Engine.Log.Contains($"no template named '{MonsterTemplateNames.ForIndex(missing)}'"));
    }

    [Fact]
    public void The_last_wave_of_the_map_clears_it_instead_and_pays_no_wave_bonus()
    {
        var battle = new WaveFixture();
        var m = battle.Manager;
        // Makes wave 1 the last one, so its end takes the map-clear path: kill gold only, the
        // start button left off, and the clear and its achievement saved.
        m.waveMax = 1;
        m.InGameMony = 0;
        m.StartWave();
        battle.Seconds(9f);
        battle.KillField();
        Assert.Equal(5 * 2 * new MonsterStats().Plusgold, m.InGameMony);
        Assert.Equal(1, m.mopfull);
        Assert.False(m.waveBtn.Interactable);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("ClearMap0", 0));
        Assert.Equal(1, battle.Engine.Prefs.GetInt("achieve3", 0));
    }

    [Fact]
    public void Notices_asked_for_together_are_shown_one_after_the_other_and_marked_seen_when_shown()
    {
        var battle = new WaveFixture(("monsterEx21", 0), ("monsterEx24", 0));
        var m = battle.Manager;
        m.MonsterExActive(21);
        m.MonsterExActive(24);
        Assert.True(m.Panel_MonsterEx[21].ActiveSelf);
        // The second request waits in line. Its pref stays 0 until its panel opens, so a notice
        // never shown is not counted as seen.
        Assert.False(m.Panel_MonsterEx[24].ActiveSelf);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("monsterEx21", 0));
        Assert.Equal(0, battle.Engine.Prefs.GetInt("monsterEx24", 0));
        m.monsterExFalse();
        Assert.False(m.Panel_MonsterEx[21].ActiveSelf);
        Assert.True(m.Panel_MonsterEx[24].ActiveSelf);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("monsterEx24", 0));
        m.monsterExFalse();
        // Notice 21 is marked seen by now, so asking again opens nothing, and the line is empty.
        m.MonsterExActive(21);
        Assert.All(m.Panel_MonsterEx, p => Assert.False(p.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 2000, 2)]
    [InlineData(2, 1000, 2)]
    public void A_defeated_hunting_boss_pays_its_gold_and_lives_once_and_its_button_stays_off(int difficulty, int gold, int lives)
    {
        var battle = new WaveFixture(("HardMode", difficulty > 0 ? 1 : 0), ("HardMode_contents", difficulty));
        var m = battle.Manager;
        m.InGameMony = 0;
        var livesBefore = m.InGamelife;
        m.StartHunting(4);
        Assert.Single(m.activeMonsters);
        Assert.Equal("Hunting Mode", m.Text_SpawnCount.Value);
        battle.KillField();
        // Difficulty 2 halves the gold of a kill. The half is taken before the doubling here, so
        // keep that order if the stats change to an odd amount.
        var killGold = difficulty == 2 ? 2 * (new MonsterStats().Plusgold / 2) : 2 * new MonsterStats().Plusgold;
        Assert.Equal(gold + killGold, m.InGameMony);
        Assert.Equal(livesBefore + lives, m.InGamelife);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("HuntingBoss_4", 0));
        // Bosses are numbered from 1 and their buttons from 0, so boss 4 has button 3.
        Assert.False(m.Button_Hunting[3].Interactable);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("achieve1", 0));
        Assert.Equal(0, m.current_Wave);
    }

    [Fact]
    public void A_hunting_boss_without_template_pays_nothing_and_the_hunt_ends_at_once()
    {
        // Only boss 4 loses its template. The hunt must then close by itself, with its button
        // still usable and nothing saved as beaten, so that no reward is paid for a fight that did
        // not happen.
        var battle = new WaveFixture([104]);
        var m = battle.Manager;
        m.InGameMony = 0;
        m.StartHunting(4);
        battle.Seconds(1f);
        Assert.Empty(m.activeMonsters);
        Assert.Equal(1, m.mopfull);
        Assert.True(m.waveBtn.Interactable);
        Assert.True(m.Button_Hunting[3].Interactable);
        Assert.Equal(0, m.InGameMony);
        Assert.Equal(0, battle.Engine.Prefs.GetInt("HuntingBoss_4", 0));
    }

    [Fact]
    public void Kill_all_empties_the_field_and_the_late_releases_end_nothing()
    {
        var battle = new WaveFixture();
        var m = battle.Manager;
        m.StartWave();
        battle.Seconds(9f);
        // The last step must have run before the field is emptied; only then could a monster's
        // release be taken for the end of the wave.
        Assert.Equal(2, m.mopfull);
        m.RemoveAllMonsters();
        Assert.Empty(m.activeMonsters);
        // Read after the removal, so the later comparison covers just what the delayed releases
        // might pay.
        var gold = m.InGameMony;
        battle.Seconds(MonsterFixture.DeathSeconds + 0.2f);
        Assert.Equal(gold, m.InGameMony);
        Assert.False(m.waveBtn.Interactable);
    }
}
