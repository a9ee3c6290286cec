/*
 * Plays simulated battles with fixed options and checks the ledger they leave, the report panel
 * drawn from it and the ledger's return after a reload. The full test runs a lost battle through
 * BattleRunner, then opens and closes the report with real pointer input. The reload test compares
 * the ledger's text forms before and after the battle scene is loaded again. The last test opens a
 * report on a battle in which nothing has happened.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Battle;

/// <summary>The battle's account through a whole lost battle, and the report drawn from it.</summary>
public class BattleReportTests
{
    /// <summary>
    /// Shared by the tests; a test that needs other settings takes a copy through a with
    /// expression, so this instance stays as it is.
    /// </summary>
    private static readonly SimulationOptions LostBattle = new() { Map = 1, Hard = 1, Seed = 1, Player = GreedyPlayer.PlayerName };

    /// <summary>
    /// Presses and releases at the control's centre, with a frame after each so that both pointer
    /// states are seen. The centre is in canvas units and is multiplied by the first canvas's
    /// scale: (100, 50) at scale 2 becomes (200, 100). A control on a canvas of another scale would
    /// be missed.
    /// </summary>
    private static void Click(GameEngine engine, Component control)
    {
        var rect = control.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new Vector2(rect.CenterX, rect.CenterY) * engine.Ui.Canvases[0].Scale;
        engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        engine.Tick();
        engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        engine.Tick();
    }

    [Fact]
    public void A_lost_battle_has_a_line_per_fight_and_its_report_names_the_costliest_wave_and_kind()
    {
        var runner = new BattleRunner(LostBattle);
        var result = runner.Run();
        var battle = runner.Session.Battle;
        var engine = runner.Session.Engine;
        var fights = battle.Ledger.Fights;

        Assert.Equal(BattleOutcome.Lost, result.Outcome);
        // The gold is taken from the record under test, so this line pins the other values only.
        Assert.Equal(new WaveRecord(0, 0, fights[0].Gold, 1, 0, WaveRecord.NoKind), fights[0]);
        // Wave numbers must run from 0 without gaps or repeats: a last wave of 7 means eight
        // records, 0 to 7.
        Assert.Equal(Enumerable.Range(0, result.LastWave + 1), fights.Select(f => f.Wave));
        var last = fights[^1];
        Assert.Equal((result.LastWave, 0), (last.Wave, last.Lives));
        Assert.True(last.LivesLost >= 1 && last.WorstKind >= 0, last.ToString());
        // In this battle the last fight is also the costliest, which is why the report's texts
        // below are built from last.
        Assert.Equal(last, battle.Ledger.CostliestFight());

        var report = battle.Report!;
        Click(engine, engine.Find("Panel_GameOver")!.Transform.Find("Card")!.Find("Button_Report")!.GameObject.GetComponent<Button>()!);
        Assert.True(report.Panel_Report.ActiveInHierarchy);
        var loc = engine.Localization;
        var kind = loc.Translate($"Monster/Name_{last.WorstKind}");
        // The simulator's engine has no tables loaded, so every text shows its term with the numbers filled in.
        Assert.Equal(Mazekeep.Battle.Hud.BattleHudTexts.Fill(loc.Translate("Report/CostliestWave"), $"{last.Wave}", $"{last.LivesLost}", kind),
            report.Costliest.Value);
        Assert.Equal($"monster/{last.WorstKind}/walk0", report.CostliestPicture.Sprite);
        var wave = loc.Translate("Battle/Wave");
        Assert.Equal(($"{wave} 0", $"{wave} {last.Wave}"), (report.FirstFight.Value, report.LastFight.Value));
        // Ten fights give 38 pieces, the number that two curves of ten points and nine joins each
        // would need.
        Assert.Equal(4 * fights.Count - 2, battle.ReportView!.PlotPieces.Count());
        Assert.All(battle.ReportView.PlotPieces, p =>
        {
            var r = p.RectTransform!;
            // Pieces may reach 20 units past either side of the plot. Vertically it is position
            // plus height that is checked, with room for one dot above the top.
            Assert.InRange(r.AnchoredPosition.X, -20f, Mazekeep.Battle.Hud.BattleReportBuilder.PlotSize.X + 20f);
            Assert.InRange(r.AnchoredPosition.Y + r.SizeDelta.Y, 0f, Mazekeep.Battle.Hud.BattleReportBuilder.PlotSize.Y + Mazekeep.Battle.Hud.BattleReportView.Dot);
        });
        var shown = report.Hunters.Where(h => h.Root.ActiveSelf).ToList();
        // The list stops at five rows: eight towers show five, three towers show three.
        Assert.Equal(Math.Min(5, battle.Towers.Count), shown.Count);
        // Only the first row is compared with the highest damage; the order of the rows below it
        // is not checked.
        var top = battle.Towers.Values.Max(t => t.Stats.Damage);
        Assert.Equal(GameManager.Compact(top), shown[0].Damage.Value);

        Click(engine, report.Button_Close);
        Assert.False(report.Panel_Report.ActiveInHierarchy);
        Assert.True(engine.Find("Panel_GameOver")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_account_comes_back_with_a_stored_battle()
    {
        // Three waves leave four records, because the ledger also has one for wave 0.
        var runner = new BattleRunner(LostBattle with { Hard = 0, Waves = 3 });
        runner.Run();
        var before = runner.Session.Battle.Ledger;
        // Taken as strings before the reload, so later changes to the old ledger cannot alter what
        // is compared.
        var (fights, totals) = (before.FightsText(), before.TotalsText());
        Assert.Equal(4, before.Fights.Count);

        var engine = runner.Session.Engine;
        engine.Scenes.LoadScene(Mazekeep.Shared.Ui.SceneIndex.Battle);
        for (var i = 0; i < 5; i++) engine.Tick();
        var restored = GameManager.Instance!;
        // Without this check a reload that left the old manager in place would compare the battle
        // with itself and pass.
        Assert.NotSame(runner.Session.Battle, restored);
        Assert.Equal(fights, restored.Ledger.FightsText());
        Assert.Equal(totals, restored.Ledger.TotalsText());
    }

    [Fact]
    public void A_battle_without_a_lost_life_says_so()
    {
        // No wave is played and no tower built, so the report has neither a costliest fight nor a
        // hunter to list.
        var battle = new ResultsFixture(("Map", 1));
        battle.Manager.ShowBattleReport();
        Assert.Equal(battle.Engine.Localization.Translate("Report/NoLivesLost"), battle.Manager.Report!.Costliest.Value);
        Assert.False(battle.Manager.Report.CostliestPicture.GameObject.ActiveSelf);
        Assert.All(battle.Manager.Report.Hunters, h => Assert.False(h.Root.ActiveSelf));
    }
}
