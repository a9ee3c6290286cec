/*
 * Writes a battle's ledger and its living hunters into the widgets of a report card each time Fill
 * is called. Fill runs four independent steps: the plot, the costliest fight, the class bars and
 * the hunter rows. The plot keeps a pool of images between fills: DrawPlot resets the used count,
 * Piece takes the next image or creates one, and HideUnused switches off the rest. Plot positions
 * are measured from the top left with y growing downward, so a larger value gets a smaller y.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>Fills the battle report from the battle's account and the hunters on the field, and draws its plot: gold as
/// bars, lives as a stepped line whose points turn red where a fight cost lives, a boss mark over each hunting fight's bar.</summary>
public sealed class BattleReportView
{
    public const float LifeLine = 4f;
    public const float Dot = 14f;
    /// <summary>
    /// The mark sits 2 units above its bar but is held inside the plot: the tallest bar's top is at
    /// 18, and 18 - 28 - 2 = -12 becomes 0, so there the mark overlaps the bar.
    /// </summary>
    public const float HuntMark = 28f;
    private const float Margin = 18f;

    private readonly BattleReportCard card;
    /// <summary>
    /// Grows to the largest number of pieces a fill has needed; the first `used` entries belong to
    /// the current plot.
    /// </summary>
    private readonly List<Image> pieces = new();
    private int used;

    public BattleReportView(BattleReportCard card) => this.card = card;

    /// <summary>The plot's pictures in use after the last fill: one bar, one point and two line pieces per fight, and a
    /// mark per hunting fight.</summary>
    public IEnumerable<Image> PlotPieces => pieces.Take(used);

    public void Fill(BattleLedger ledger, IEnumerable<Tower> hunters, Localizer loc)
    {
        DrawPlot(ledger.Fights, loc);
        FillCostliest(ledger, loc);
        FillClasses(ledger);
        FillHunters(hunters, loc);
    }

    /// <summary>
    /// Scales gold and lives separately, each against its own highest value, so both curves use the
    /// full height and can't be compared with each other by eye.
    /// </summary>
    private void DrawPlot(IReadOnlyList<WaveRecord> fights, Localizer loc)
    {
        used = 0;
        var size = BattleReportBuilder.PlotSize;
        // Starting both maxima at 1 keeps the divisions below defined when there are no fights or
        // every value is zero.
        var maxGold = 1;
        var maxLives = 1;
        foreach (var f in fights)
        {
            maxGold = Math.Max(maxGold, f.Gold);
            maxLives = Math.Max(maxLives, f.Lives);
        }
        card.GoldTop.Value = Number(maxGold) + "G";
        card.LivesTop.Value = Number(maxLives);
        card.FirstFight.Value = fights.Count > 0 ? FightName(fights[0], loc) : "";
        card.LastFight.Value = fights.Count > 1 ? FightName(fights[^1], loc) : "";
        // Without fights the pieces of an earlier fill must still be hidden before leaving.
        if (fights.Count == 0)
        {
            HideUnused();
            return;
        }
        var height = size.Y - Margin;
        // The first and last fights sit on the side margins with the others evenly between; a
        // single fight has no step and is centred by X.
        var step = fights.Count > 1 ? (size.X - 2f * Margin) / (fights.Count - 1) : 0f;
        // A step of 20 gives bars 11 wide, a step of 60 would give 33 and is cut to 26, and a
        // single fight's step of 0 gives the minimum of 3.
        var barWidth = Math.Clamp(step * 0.55f, 3f, 26f);
        float X(int i) => fights.Count > 1 ? Margin + i * step : size.X * 0.5f;
        // With a top value of 400, a fight with 200 gold reaches half the height; negative gold
        // counts as 0 and gives a bar of no height.
        float GoldY(WaveRecord f) => size.Y - height * Math.Max(f.Gold, 0) / maxGold;
        float LifeY(WaveRecord f) => size.Y - height * f.Lives / maxLives;

        for (var i = 0; i < fights.Count; i++)
        {
            var top = GoldY(fights[i]);
            Piece("ui/white", Palette.Gold.WithAlpha(0.85f), new Vector2(X(i) - barWidth * 0.5f, top), new Vector2(barWidth, size.Y - top));
        }
        // Every pair of neighbouring fights gets a level piece at the earlier fight's lives, then
        // an upright piece at the later fight's x.
        for (var i = 0; i + 1 < fights.Count; i++)
        {
            var y = LifeY(fights[i]);
            var next = LifeY(fights[i + 1]);
            Piece("ui/white", HudKit.LivesPink, new Vector2(X(i), y - LifeLine * 0.5f), new Vector2(X(i + 1) - X(i), LifeLine));
            // The upright reaches half a line width past both levels so that the corners close:
            // from y 100 to 140 it starts at 98 and is 44 tall, ending at 142.
            Piece("ui/white", HudKit.LivesPink, new Vector2(X(i + 1) - LifeLine * 0.5f, MathF.Min(y, next) - LifeLine * 0.5f),
                new Vector2(LifeLine, MathF.Abs(next - y) + LifeLine));
        }
        for (var i = 0; i < fights.Count; i++)
        {
            var f = fights[i];
            var colour = f.LivesLost > 0 ? HudKit.Warning : HudKit.LivesPink;
            Piece("ui/circle", colour, new Vector2(X(i) - Dot * 0.5f, LifeY(f) - Dot * 0.5f), new Vector2(Dot, Dot));
            // A hunting fight is marked just over its gold bar.
            if (f.Hunt > 0)
                Piece("icon/hunt", Color.White, new Vector2(X(i) - HuntMark * 0.5f, MathF.Max(0f, GoldY(f) - HuntMark - 2f)),
                    new Vector2(HuntMark, HuntMark));
        }
        HideUnused();
    }

    /// <summary>
    /// A pooled image may have been a bar in one fill and a mark in the next, so position, size,
    /// sprite, colour and aspect are set on every use. Icons keep their proportions, while bars and
    /// line pieces must stretch.
    /// </summary>
    private void Piece(string sprite, Color colour, Vector2 at, Vector2 size)
    {
        Image image;
        if (used < pieces.Count) image = pieces[used];
        else
        {
            var rect = UiFactory.Rect(card.PlotArea.GameObject, "PlotPiece", UiAnchor.TopLeft, Vector2.Zero, Vector2.One, UiAnchor.TopLeft);
            image = UiFactory.Image(rect, sprite, colour);
            image.RaycastTarget = false;
            pieces.Add(image);
        }
        used++;
        var r = image.RectTransform!;
        r.AnchoredPosition = at;
        r.SizeDelta = size;
        image.Sprite = sprite;
        image.Color = colour;
        image.PreserveAspect = sprite.StartsWith("icon/", StringComparison.Ordinal);
        image.GameObject.SetActive(true);
    }

    private void HideUnused()
    {
        for (var i = used; i < pieces.Count; i++) pieces[i].GameObject.SetActive(false);
    }

    private void FillCostliest(BattleLedger ledger, Localizer loc)
    {
        // No fight here means no lives were lost; a fight with a negative WorstKind has no kind to
        // show, so its picture is hidden and its name left empty.
        var worst = ledger.CostliestFight();
        card.CostliestPicture.GameObject.SetActive(worst is { WorstKind: >= 0 });
        if (worst is not { } f)
        {
            card.Costliest.Value = loc.Translate("Report/NoLivesLost");
            return;
        }
        if (f.WorstKind >= 0) card.CostliestPicture.Sprite = MonsterNotices.Picture(f.WorstKind);
        var kind = f.WorstKind >= 0 ? loc.Translate(MonsterNotices.NameTerm(f.WorstKind)) : "";
        card.Costliest.Value = f.Hunt > 0
            ? BattleHudTexts.Fill(loc.Translate("Report/CostliestHunt"), Number(f.Hunt), Number(f.LivesLost))
            : BattleHudTexts.Fill(loc.Translate("Report/CostliestWave"), Number(f.Wave), Number(f.LivesLost), kind);
    }

    /// <summary>
    /// Bar lengths compare with the strongest class, percentages with the sum: damage of 300, 100
    /// and 0 gives a full bar, a third of one and a hidden one, labelled 75%, 25% and 0%.
    /// </summary>
    private void FillClasses(BattleLedger ledger)
    {
        var most = 0d;
        foreach (var d in ledger.DamageByClass) most = Math.Max(most, d);
        var total = ledger.DamageByClass.Sum();
        for (var c = 0; c < card.ClassBars.Length && c < ledger.DamageByClass.Count; c++)
        {
            var damage = ledger.DamageByClass[c];
            var bar = card.ClassBars[c];
            bar.GameObject.SetActive(damage > 0d);
            // Any damage above zero gets at least 4 units of width so that it stays visible; the
            // bar's height is left as built.
            bar.RectTransform!.SizeDelta = new Vector2(most > 0d ? MathF.Max(4f, (float)(BattleReportBuilder.ClassBarWidth * damage / most)) : 0f,
                bar.RectTransform.SizeDelta.Y);
            var share = total > 0d ? (int)Math.Round(100d * damage / total) : 0;
            card.ClassDamage[c].Value = GameManager.Compact(damage) + " · " + Number(share) + "%";
        }
    }

    private void FillHunters(IEnumerable<Tower> hunters, Localizer loc)
    {
        // Dead hunters are left out, and equal damage is decided by kills.
        var best = hunters.Where(t => t.IsAlive()).OrderByDescending(t => t.Stats.Damage).ThenByDescending(t => t.Stats.Kills)
            .Take(card.Hunters.Length).ToList();
        for (var i = 0; i < card.Hunters.Length; i++)
        {
            var row = card.Hunters[i];
            row.Root.SetActive(i < best.Count);
            if (i >= best.Count) continue;
            var t = best[i];
            var cls = HunterForms.ClassOf(t.projectileNum);
            // The cast to uint turns a negative class into a huge number, so one comparison
            // rejects both ends of the range.
            if ((uint)cls < (uint)HunterClass.BuildOrder.Count) row.Emblem.Sprite = HunterClass.BuildOrder[cls].Icon;
            // A base form goes by its class's name, any other form by its own.
            var term = HunterForms.FormOf(t.projectileNum) == HunterForms.Base && (uint)cls < (uint)HunterClass.BuildOrder.Count
                ? HunterClass.BuildOrder[cls].Term
                : HunterFormText.NameTerm(t.projectileNum);
            row.Name.Value = loc.Translate(term) + " Lv." + Number(t.tower_level);
            row.Damage.Value = GameManager.Compact(t.Stats.Damage);
            row.Kills.Value = GameManager.Compact(t.Stats.Kills);
        }
    }

    private static string FightName(WaveRecord f, Localizer loc) =>
        f.Hunt > 0 ? BattleHudTexts.HuntingBossBanner(loc, f.Hunt) : loc.Translate("Battle/Wave") + " " + Number(f.Wave);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
