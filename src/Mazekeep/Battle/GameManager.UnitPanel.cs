using System.Globalization;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

// The unit information panel: one sub-panel per class (UnderBar_ProFession), refreshed for the selected unit.
public sealed partial class GameManager
{
    public const int ClassChangeLevel = 5;
    public const int BeyondLevel = 20;
    /// <summary>The profession of this type deals random damage up to its power, so its power reads as a range.</summary>
    public const int RandomDamageType = 20;

    public const int PictureBeyondOffset = 3;
    public const int PictureHero = 7;
    public const int PictureHeroBeyond = 8;

    // By class panel c; see HunterForms.
    public Text[] Text_LV = Array.Empty<Text>();
    public Text[] Text_Power = Array.Empty<Text>();
    public Text[] Text_ATSpeed = Array.Empty<Text>();
    public Text[] Text_Per = Array.Empty<Text>();
    public Text[] Text_Gold = Array.Empty<Text>();
    public Button[] Button_Pro = Array.Empty<Button>();
    /// <summary>The profession bar's class buttons, by class panel c; open exactly when the card's class-change button is.</summary>
    public Button[] Button_ProFessionBar = Array.Empty<Button>();

    // Beyond buttons, profession marks and beyond marks: item k - 1 for the forms k = 1..4.
    public GameObject[] Button_Acher_Bryond = Array.Empty<GameObject>();
    public GameObject[] Button_Shooter_Bryond = Array.Empty<GameObject>();
    public GameObject[] Button_Knight_Bryond = Array.Empty<GameObject>();
    public GameObject[] Button_Magition_Bryond = Array.Empty<GameObject>();
    public GameObject[] Button_Thief_Bryond = Array.Empty<GameObject>();
    public GameObject[] Image_Pro_Acher = Array.Empty<GameObject>();
    public GameObject[] Image_Pro_Shooter = Array.Empty<GameObject>();
    public GameObject[] Image_Pro_Knight = Array.Empty<GameObject>();
    public GameObject[] Image_Pro_Magition = Array.Empty<GameObject>();
    public GameObject[] Image_Pro_Thief = Array.Empty<GameObject>();
    public GameObject[] Image_Beyond_Acher = Array.Empty<GameObject>();
    public GameObject[] Image_Beyond_Shooter = Array.Empty<GameObject>();
    public GameObject[] Image_Beyond_Knight = Array.Empty<GameObject>();
    public GameObject[] Image_Beyond_Magition = Array.Empty<GameObject>();
    public GameObject[] Image_Beyond_Thief = Array.Empty<GameObject>();

    // Pictures: 0 base, 1..3 professions, 4..6 professions gone beyond, 7 hero, 8 hero gone beyond.
    public GameObject[] Image_Acher = Array.Empty<GameObject>();
    public GameObject[] Image_Shooter = Array.Empty<GameObject>();
    public GameObject[] Image_Knight = Array.Empty<GameObject>();
    public GameObject[] Image_Magition = Array.Empty<GameObject>();
    public GameObject[] Image_Thief = Array.Empty<GameObject>();

    /// <summary>The panel's stats page, shown by every refresh.</summary>
    public GameObject[] Panel_UnderBar_Nomal = Array.Empty<GameObject>();
    /// <summary>The panel's class-change page, closed by every refresh.</summary>
    public GameObject[] Panel_UnderBar_ProFesssion = Array.Empty<GameObject>();

    /// <summary>The unit's own flag decides whether it has taken a profession.</summary>
    public void EXTextChange(int lv, float value_at, float value_ar, int ptn, float penetration, bool pro, bool beyond) =>
        EXTextChange(lv, value_at, value_ar, ptn, penetration, pro ? 1 : 0, beyond);

    /// <summary>Refreshes the unit information panel for a unit; <paramref name="pro"/> is non-zero once it has a profession.</summary>
    public void EXTextChange(int lv, float value_at, float value_ar, int ptn, float penetration, int pro, bool beyond)
    {
        var hasProfession = pro != 0;
        var c = HunterForms.ClassOf(ptn);
        var k = HunterForms.FormOf(ptn);
        HideForms();

        if (k == HunterForms.Base) ShowItem(Pictures(c), 0);
        RefreshClassChange(c, lv, hasProfession);
        if (k > HunterForms.Base && lv >= BeyondLevel && hasProfession && !beyond) ShowItem(BeyondButtons(c), k - 1);
        if (k > HunterForms.Base) ShowForm(c, k, hasProfession, beyond);

        value_LvUpCost = HunterPrices.LevelUp(ptn, lv);
        SetAll(Panel_UnderBar_Nomal, true);
        SetAll(Panel_UnderBar_ProFesssion, false);
        if (c < 0) return;
        ShowOnly(UnderBar_ProFession, c);
        WriteTexts(c, lv, value_at, value_ar, ptn, penetration);
    }

    private void HideForms()
    {
        for (var c = 0; c < HunterForms.ClassCount; c++)
        {
            SetAll(Pictures(c), false);
            SetAll(ProfessionMarks(c), false);
            SetAll(BeyondMarks(c), false);
            SetAll(BeyondButtons(c), false);
        }
    }

    /// <summary>
    /// Only a base unit of level 5 or more may change class, and only in its own class. A unit that has a
    /// profession closes every button, so a button left open by an earlier unit cannot stack a second change.
    /// </summary>
    private void RefreshClassChange(int c, int lv, bool hasProfession)
    {
        var open = lv >= ClassChangeLevel && !hasProfession ? c : -1;
        OpenOnly(Button_Pro, open);
        OpenOnly(Button_ProFessionBar, open);
    }

    /// <summary>Closes every class-change button, as when no hunter is selected.</summary>
    private void CloseClassChange() => RefreshClassChange(-1, 0, hasProfession: true);

    private static void OpenOnly(Button[] buttons, int index)
    {
        for (var i = 0; i < buttons.Length; i++)
            if (buttons[i] is { } button) button.Interactable = i == index;
    }

    private void ShowForm(int c, int k, bool hasProfession, bool beyond)
    {
        var hero = k == HunterForms.Hero;
        if (hasProfession)
        {
            ShowItem(Pictures(c), hero ? PictureHero : k);
            ShowItem(ProfessionMarks(c), k - 1);
            if (!beyond) return;
            ShowItem(Pictures(c), hero ? PictureHeroBeyond : k + PictureBeyondOffset);
            ShowItem(BeyondMarks(c), k - 1);
        }
        else if (beyond)
        {
            ShowItem(BeyondMarks(c), k - 1);
        }
    }

    private void WriteTexts(int c, int lv, float value_at, float value_ar, int ptn, float penetration)
    {
        SetText(Text_LV, c, "Lv." + lv.ToString(CultureInfo.InvariantCulture));
        SetText(Text_Gold, c, HunterPrices.LevelUp(ptn, lv).ToString(CultureInfo.InvariantCulture) + "G");
        var power = Shortest(value_at);
        SetText(Text_Power, c, ptn == RandomDamageType ? " 1 ~ " + power : " " + power);
        SetText(Text_ATSpeed, c, " " + (2f / value_ar).ToString("F3", CultureInfo.InvariantCulture));
        SetText(Text_Per, c, " " + Shortest(penetration) + "%");
    }

    /// <summary>A number in its shortest decimal form with a point, whatever the player's culture: 250, 2.5.</summary>
    public static string Shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

    private GameObject[] Pictures(int c) => c switch
    {
        0 => Image_Acher,
        1 => Image_Shooter,
        2 => Image_Knight,
        3 => Image_Magition,
        4 => Image_Thief,
        _ => Array.Empty<GameObject>(),
    };

    private GameObject[] ProfessionMarks(int c) => c switch
    {
        0 => Image_Pro_Acher,
        1 => Image_Pro_Shooter,
        2 => Image_Pro_Knight,
        3 => Image_Pro_Magition,
        4 => Image_Pro_Thief,
        _ => Array.Empty<GameObject>(),
    };

    private GameObject[] BeyondMarks(int c) => c switch
    {
        0 => Image_Beyond_Acher,
        1 => Image_Beyond_Shooter,
        2 => Image_Beyond_Knight,
        3 => Image_Beyond_Magition,
        4 => Image_Beyond_Thief,
        _ => Array.Empty<GameObject>(),
    };

    /// <summary>The beyond buttons of class panel <paramref name="c"/>, item k - 1 for the forms k = 1..4.</summary>
    public GameObject[] BeyondButtons(int c) => c switch
    {
        0 => Button_Acher_Bryond,
        1 => Button_Shooter_Bryond,
        2 => Button_Knight_Bryond,
        3 => Button_Magition_Bryond,
        4 => Button_Thief_Bryond,
        _ => Array.Empty<GameObject>(),
    };

    private static void ShowItem(GameObject[] items, int index)
    {
        if ((uint)index < (uint)items.Length) items[index]?.SetActive(true);
    }

    private static void SetAll(GameObject[] items, bool active)
    {
        foreach (var item in items) item?.SetActive(active);
    }

    /// <summary>One panel per unit: the class's sub-panel opens and any other class's closes.</summary>
    private static void ShowOnly(GameObject[] panels, int index)
    {
        for (var i = 0; i < panels.Length; i++) panels[i]?.SetActive(i == index);
    }

    private static void SetText(Text[] texts, int index, string value)
    {
        if ((uint)index < (uint)texts.Length && texts[index] is { } text) text.Value = value;
    }
}
