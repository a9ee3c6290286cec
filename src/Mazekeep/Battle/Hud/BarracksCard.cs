using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The barracks' card of the unit panel: its level, its soldier's health and how many monsters it holds, what a
/// barracks does, and the reinforcement, the sale and the close button.
/// </summary>
public sealed class BarracksCard
{
    public GameObject UnderBar_Barracks = null!;
    public Text Text_LV = null!;
    public Text Text_SoldierHealth = null!;
    public Text Text_HoldLimit = null!;
    public Text Text_Gold = null!;
    public Button Button_Reinforce = null!;
    public Button Button_Sell = null!;
    public Button Button_Close = null!;
    public Button Button_HideRange = null!;
    /// <summary>The soldier in each of its three looks, in front of the barracks in the portrait.</summary>
    public GameObject[] SoldierPictures = null!;
}
