using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>The best wave survived on each map, which the menu's map panels show.</summary>
public sealed partial class GameManager
{
    /// <summary>Keeps the wave just survived when it beats the map's record; the record is never lowered.</summary>
    private void RecordBestWave()
    {
        var map = Prefs.Read(BattleKeys.Map);
        if (map is < 1 or > 5) return;
        var key = BattleKeys.BestWave[map - 1];
        if (current_Wave > Prefs.Read(key)) Prefs.Write(key, current_Wave);
    }
}
