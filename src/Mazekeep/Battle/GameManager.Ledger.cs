using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared;

namespace Mazekeep.Battle;

/// <summary>The battle's account: every hit credited to the hunter that struck it, every fight's gold and lives, kept
/// with the stored battle so the report at the end covers the whole battle.</summary>
public sealed partial class GameManager
{
    [SimulationState]
    public readonly BattleLedger Ledger = new();

    /// <summary>Health taken off a monster by a hunter (or by nothing the battle counts as one, when null).</summary>
    public void CreditHit(Tower? by, float dealt, bool killed)
    {
        var classIndex = -1;
        if (by.IsAlive())
        {
            by!.Stats.Damage += dealt;
            if (killed) by.Stats.Kills++;
            classIndex = by.ClassIndex;
        }
        Ledger.Credit(classIndex, dealt, killed);
    }

    // A fight whose end pays a bonus is recorded with the bonus, in the save that ends it.
    private int? fightToRecord;

    /// <summary>A wave or a hunting fight is over: its line in the account.</summary>
    private void RecordFight(int hunt) => Ledger.Close(current_Wave, hunt, InGameMony, InGamelife);

    private void RecordFightBeforeSave(int hunt) => fightToRecord = hunt;

    private void RecordPendingFight()
    {
        if (fightToRecord is not { } hunt) return;
        fightToRecord = null;
        RecordFight(hunt);
    }

    private void SaveLedger()
    {
        Prefs.Write(BattleKeys.BattleLog, Ledger.FightsText());
        Prefs.Write(BattleKeys.DamageLog, Ledger.TotalsText());
    }

    private void LoadLedger()
    {
        var refused = Ledger.Load(Prefs.Read(BattleKeys.BattleLog), Prefs.Read(BattleKeys.DamageLog));
        if (refused > 0) Log.Warning($"Stored battle account: {refused} entries not readable; skipped");
    }
}
