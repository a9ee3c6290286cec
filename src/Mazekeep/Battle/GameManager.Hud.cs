using System.Collections;
using System.Globalization;
using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const float UnderBarSlideSeconds = 0.65f;
    public const float WarningFadeSeconds = 3f;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gold in its three places, lives in theirs.</summary>
    public void TextChange()
    {
        var gold = BattleHudTexts.Gold(InGameMony);
        moneyText.Value = gold;
        moneyText1.Value = gold;
        moneyText2.Value = gold;
        livesText.Value = BattleHudTexts.Lives(InGamelife);
    }

    private void WriteWaveLabels()
    {
        Wave_text.Value = BattleHudTexts.WaveBannerOfTheSave(Localization, wave, waveMax);
        waveText.Value = BattleHudTexts.WaveCounter(current_Wave, waveMax);
    }

    /// <summary>Saves the store, shows the jamstone balance and uploads the progression when signed in.</summary>
    public void ChangeCurrency2()
    {
        Prefs.Save();
        Text_JamStone.Value = BattleHudTexts.Jamstones(Prefs.Read(HunterKeys.value_JamStone));
        if (Prefs.Read(SignInKeys.Logintrue) != 1) return;
        Script_fireStore.fires();
    }

    /// <summary>Slides a bar to its shown or hidden height, on real time: a bar sent away as a wave starts is gone
    /// even when a notice holds the battle still in that very frame.</summary>
    private void SlideUnderBar(RectTransform bar, bool shown)
    {
        var target = shown ? Position_ActiveUnderBar : Position_HideUnderBar;
        Engine.Tweens.Kill(bar);
        bar.TweenLocalY(target.AnchoredPosition.Y, UnderBarSlideSeconds).SetEase(Ease.InBack).SetUpdate(true);
    }

    /// <summary>Shows or hides the build bar and swaps its two toggles.</summary>
    public void ShowBuildBar(bool shown)
    {
        SlideUnderBar(Panel_UnderBar, shown);
        if (Button_UnderBarActive.Length < 2) return;
        Button_UnderBarActive[0].SetActive(!shown);
        Button_UnderBarActive[1].SetActive(shown);
    }

    public void ShowProfessionBar(bool shown) => SlideUnderBar(Panel_UnderBar_ProFession, shown);

    /// <summary>Shows the hunter warning and fades it out over three seconds, restarting a running fade.</summary>
    public void Warning_Hunter()
    {
        StopRoutine(warningFade);
        warningFade = StartRoutine(FadeWarning());
    }

    private IEnumerator FadeWarning()
    {
        yield return WarningFade.Run(warning_text_Hunter, WarningFadeSeconds, Time);
        warningFade = null;
    }
}
