using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Core;

namespace Mazekeep.Battle;

/// <summary>A hunting button explains its boss before anything is spent: the card says what the boss brings, how the
/// hunters on the field would fare and what it pays, and only its call button calls the boss.</summary>
public sealed partial class GameManager
{
    public HuntConfirmCard? HuntConfirm;

    /// <summary>The boss whose card is open, 0 when none is.</summary>
    public int HuntAsked { get; private set; }

    /// <summary>A hunting button: opens the card of boss <paramref name="a"/>.</summary>
    public void AskHunting(int a)
    {
        if (IsRestoring || HuntConfirm is null || HuntOfferFor(a) is not { } offer) return;
        // One card at a time: the wave confirmation and the unit panel make way, as if cancelled.
        if (Panel_Warning.IsAlive() && Panel_Warning.ActiveSelf)
        {
            Panel_Warning.SetActive(false);
            value_Start = 0;
        }
        FalseRange();
        HuntAsked = a;
        HuntConfirm.Show(offer, Localization);
    }

    /// <summary>The card's call button: the boss comes.</summary>
    public void ConfirmHunting()
    {
        var a = HuntAsked;
        CloseHuntConfirm();
        if (a != 0) StartHunting(a);
    }

    /// <summary>The card's other button, and anything that starts a fight: the card goes, nothing is spent.</summary>
    public void CloseHuntConfirm()
    {
        HuntAsked = 0;
        HuntConfirm?.Panel_HuntConfirm.SetActive(false);
    }
}
