/*
 * Holds the controls of the hunting boss card and fills them from a HuntOffer.
 * HuntConfirmBuilder.Build assigns the fields and must run before Show, which rewrites every value
 * from the offer and then reveals the panel. ColourOf and ForecastText turn a forecast into a
 * colour and a sentence; ColourOf is also used by HuntStrengthTicker, so a button's mark and the
 * card agree on what a verdict looks like.
 */
using System.Globalization;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The card a hunting button opens: which boss, what it brings, how the hunters on the field would fare,
/// what it pays, and the choice to call it or not.</summary>
public sealed class HuntConfirmCard
{
    public GameObject Panel_HuntConfirm = null!;
    public Text Title = null!;
    public Image Picture = null!;
    public Text Health = null!;
    public Text Armour = null!;
    public Image WardIcon = null!;
    public Text Ward = null!;
    public Text LivesPerLap = null!;
    public Image VerdictMark = null!;
    public Text Forecast = null!;
    public Text RewardGold = null!;
    public Text RewardLives = null!;
    public GameObject RewardLivesRow = null!;
    public Button Button_Call = null!;
    public Button Button_NotNow = null!;

    public static readonly Color Easy = Color.FromHex("#7CD35A");
    public static readonly Color Costly = Color.FromHex("#FFB43C");
    public static readonly Color Hopeless = Color.FromHex("#FF5C4A");

    public void Show(HuntOffer offer, Localizer loc)
    {
        Title.Value = BattleHudTexts.Fill(loc.Translate("Hunt/Title"), Number(offer.Number),
            loc.Translate(MonsterNotices.NameTerm(offer.MonsterIndex)));
        Picture.Sprite = MonsterNotices.Picture(offer.MonsterIndex);
        var boss = offer.Boss;
        // The cast drops any fraction and the invariant culture fixes the comma as separator, so
        // 12500.8 shows as 12,500 in every language.
        Health.Value = ((int)boss.Health).ToString("N0", CultureInfo.InvariantCulture);
        Armour.Value = Number((int)boss.Armour);
        var ward = MonsterWards.Icon(boss.ArmourClass);
        // A null icon means there is no picture for this armour class, so the image is hidden and
        // keeps its old sprite. It is switched on again for the next boss that has one.
        WardIcon.GameObject.SetActive(ward is not null);
        if (ward is not null) WardIcon.Sprite = ward;
        // TrimEnd removes the joining space when the cut is an empty text.
        Ward.Value = (loc.Translate(MonsterWards.Term(boss.ArmourClass)) + " " + MonsterWards.Cut(boss.ArmourClass)).TrimEnd();
        LivesPerLap.Value = Number(boss.LivesPerLap);
        VerdictMark.Color = ColourOf(offer.Forecast.Verdict);
        Forecast.Value = ForecastText(offer.Forecast, loc);
        RewardGold.Value = "+" + Number(offer.Gold);
        // With no extra lives the whole row is hidden, so the "+0" written next is not seen.
        RewardLivesRow.SetActive(offer.ExtraLives > 0);
        RewardLives.Value = "+" + Number(offer.ExtraLives);
        Panel_HuntConfirm.SetActive(true);
    }

    /// <summary>
    /// Any verdict other than the two named counts as hopeless, matching the fallback in
    /// ForecastText.
    /// </summary>
    public static Color ColourOf(HuntVerdict verdict) => verdict switch
    {
        HuntVerdict.FirstLap => Easy,
        HuntVerdict.CostsLives => Costly,
        _ => Hopeless,
    };

    /// <summary>The forecast in words: brought down in its first lap, laps and lives it would cost, or too strong.</summary>
    public static string ForecastText(HuntForecast forecast, Localizer loc)
    {
        // Tested before the verdict, because an infinite lap count would otherwise end up in the
        // sentence as a number.
        if (double.IsPositiveInfinity(forecast.Laps)) return loc.Translate("Hunt/CannotHurt");
        // Rounds up to a tenth so the text never understates the laps: 2.31 becomes 23.1, then 24,
        // then 2.4. A whole result such as 3 is written without a decimal.
        var laps = Math.Ceiling(forecast.Laps * 10d) / 10d;
        var lapsText = laps.ToString("0.#", CultureInfo.InvariantCulture);
        return forecast.Verdict switch
        {
            HuntVerdict.FirstLap => loc.Translate("Hunt/FirstLap"),
            HuntVerdict.CostsLives => BattleHudTexts.Fill(loc.Translate("Hunt/Laps"), lapsText, Number(forecast.LivesLost)),
            _ => BattleHudTexts.Fill(loc.Translate("Hunt/TooStrong"), lapsText),
        };
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
