/*
 * Keeps the strip in step with the battle by comparing two counters each frame and rewriting the
 * cards only when one differs. LateUpdate stores the new counters first, because Refresh works
 * from the stored values, and Refresh passes each row to Fill.
 */
using System.Globalization;
using Mazekeep.Battle.Rules;
using Mazekeep.Content;
using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Hud;

/// <summary>Fills the coming-waves strip with the three waves after the current one, and again whenever the wave
/// counter or the battle's last wave changes; waves past the last one are left out.</summary>
public sealed class NextWavesStripView : Behaviour
{
    public GameManager Battle = null!;
    public NextWavesStrip Strip = null!;

    /// <summary>
    /// No wave has been shown yet at -1, so the first LateUpdate fills the strip once the battle's
    /// counters hold real values.
    /// </summary>
    private int shownWave = -1;
    private int shownLast = -1;

    protected override void LateUpdate()
    {
        // The last wave counts too: if it rises from 50 to 100 while wave 50 is current, an empty
        // strip must now show 51 to 53.
        if (Battle.current_Wave == shownWave && Battle.waveMax == shownLast) return;
        shownWave = Battle.current_Wave;
        shownLast = Battle.waveMax;
        Refresh();
    }

    private void Refresh()
    {
        var loc = Engine.Localization;
        var any = false;
        for (var i = 0; i < Strip.Chips.Length; i++)
        {
            var wave = shownWave + 1 + i;
            var chip = Strip.Chips[i];
            var kinds = wave <= shownLast ? WavePreview.Shown(wave) : Array.Empty<WaveKind>();
            chip.Root.SetActive(kinds.Count > 0);
            if (kinds.Count == 0) continue;
            any = true;
            chip.Header.Value = loc.Translate("Battle/Wave") + " " + Number(wave);
            // Rows beyond the wave's kinds get null, which makes Fill hide them; otherwise they
            // would keep the monster of an earlier wave.
            for (var r = 0; r < chip.Rows.Length; r++) Fill(chip.Rows[r], r < kinds.Count ? kinds[r] : null);
            var more = kinds.Count - chip.Rows.Length;
            chip.More.Value = more > 0 ? BattleHudTexts.Fill(loc.Translate("Strip/More"), Number(more)) : "";
        }
        Strip.Panel_NextWaves.SetActive(any);
    }

    private static void Fill(KindRow row, WaveKind? kind)
    {
        row.Root.SetActive(kind is not null);
        if (kind is not { } k) return;
        row.Picture.Sprite = MonsterNotices.Picture(k.MonsterIndex);
        row.Count.Value = "×" + Number(k.Count);
        MonsterStatsTable.TryGet(k.MonsterIndex, out var stats);
        // BossNum serves as the armour class here: 1 gives the magic ward and "-70%".
        var ward = MonsterWards.Icon(stats.BossNum);
        row.WardIcon.GameObject.SetActive(ward is not null);
        if (ward is not null) row.WardIcon.Sprite = ward;
        row.WardCut.Value = MonsterWards.Cut(stats.BossNum);
        row.Armour.Value = Number((int)stats.Armour);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
