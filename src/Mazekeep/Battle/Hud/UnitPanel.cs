using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>The unit information panel: one card per hunter class, in <see cref="HunterClass.BuildOrder"/>, and the barracks' card.</summary>
public sealed class UnitPanel
{
    public UnitClassCard[] Cards = null!;
    public BarracksCard Barracks = null!;
}

/// <summary>
/// The card of one class: a stats page and a class-change page below a shared header. The arrays follow the
/// battle controller's layout: beyond buttons and marks by form k - 1, pictures 0 base, 1..3 professions,
/// 4..6 professions gone beyond, 7 hero, 8 hero gone beyond.
/// </summary>
public sealed class UnitClassCard
{
    public const int FormSlots = 4;
    public const int PictureSlots = 9;

    public GameObject UnderBar_ProFession = null!;
    public Text Text_LV = null!;
    public Text Text_Power = null!;
    public Text Text_ATSpeed = null!;
    public Text Text_Per = null!;
    public Text Text_Gold = null!;
    /// <summary>This battle's damage, kills and shots of the hunter shown; the thief's card also the gold found.</summary>
    public Text Text_Damage = null!;
    public Text Text_Kills = null!;
    public Text Text_Shots = null!;
    public Text? Text_StatGold;
    public Button Button_Pro = null!;
    public Button Button_LvUp = null!;
    public Button Button_Sell = null!;
    public Button Button_Close = null!;
    /// <summary>Hides the range circle of the selected unit and leaves the card open.</summary>
    public Button Button_HideRange = null!;
    public GameObject[] BeyondButtons = null!;
    public GameObject[] Pictures = null!;
    public GameObject[] ProfessionMarks = null!;
    public GameObject[] BeyondMarks = null!;
    /// <summary>The stats page.</summary>
    public GameObject Panel_Nomal = null!;
    public ClassChooser Chooser = null!;

    /// <summary>Swaps the stats page for the class-change page listing <paramref name="choices"/>.</summary>
    public void OpenChooser(IReadOnlyList<ClassChangeChoice> choices)
    {
        Panel_Nomal.SetActive(false);
        Chooser.Show(choices);
    }

    public void CloseChooser()
    {
        Chooser.Page.SetActive(false);
        Panel_Nomal.SetActive(true);
    }
}
