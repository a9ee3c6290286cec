/*
 * Refills the report card from the ledger and the units in Towers at each opening, before showing
 * it.
 */
using Mazekeep.Battle.Hud;

namespace Mazekeep.Battle;

/// <summary>The battle report, opened from either result screen.</summary>
public sealed partial class GameManager
{
    public BattleReportCard? Report;
    private BattleReportView? reportView;

    /// <summary>
    /// A null is not kept: the view is built at the first read after Report is set, then reused.
    /// </summary>
    public BattleReportView? ReportView => reportView ??= Report is null ? null : new BattleReportView(Report);

    public void ShowBattleReport()
    {
        if (ReportView is not { } view) return;
        view.Fill(Ledger, Towers.Values, Localization);
        Report!.Panel_Report.SetActive(true);
    }

    public void CloseBattleReport() => Report?.Panel_Report.SetActive(false);
}
