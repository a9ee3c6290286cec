/*
 * Joins the finished menu screen to its controller. Connect first copies the screen's references
 * into MainManu, then four helpers add the click listeners for tabs, maps, shop and panels. It
 * relies on the builders having filled MenuScreen and on their array order, since many listeners
 * turn an array position into the number an operation expects. Connecting the same screen twice
 * would add the listeners a second time.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Menu.Screens;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui.Options;

namespace Mazekeep.Menu;

/// <summary>Hands the menu screen's objects to the controller and binds every button to its operation.</summary>
internal static class MenuWiring
{
    /// <summary>
    /// MenuScene.Build calls this after the last builder. The five-way assignments below read
    /// indexes 0 to 4, so the hard buttons and jamstone labels need at least five entries.
    /// </summary>
    public static void Connect(MainManu m, MenuScreen s, Soundcontroll2 sound, StoredStep cameraSpeed)
    {
        m.Panel_tutorial = s.Panel_tutorial;
        m.text_Tutorial = s.text_Tutorial;
        m.Pointer_Tutorial = s.Pointer_Tutorial;
        m.Button_Tuto_Manu = s.Button_Tuto_Manu;
        m.Panel_SaveGame = s.Panel_SaveGame;
        m.Text_SaveGame = s.Text_SaveGame;
        m.Button_HunterInhance = s.Button_HunterInhance;
        m.Panel_HunterInhance = s.Panel_HunterInhance;
        m.Map = s.Map;
        m.Medal = s.Medal;
        m.Text_HardMedal = s.Text_HardMedal;
        m.NomalButton = s.NomalButton;
        m.HardButton = s.HardButton;
        (m.HardButton_1, m.HardButton_2, m.HardButton_3, m.HardButton_4, m.HardButton_5) =
            (s.HardButtons[0], s.HardButtons[1], s.HardButtons[2], s.HardButtons[3], s.HardButtons[4]);
        m.Panel_HardMode = s.Panel_HardMode;
        m.Panel_MapLock = s.MapLocks;
        m.Text_HardLock = s.HardLockNotes;
        m.Panel_DifficultyLock = s.DifficultyLocks;
        m.Button_PreviousMap = s.Button_PreviousMap;
        m.Button_NextMap = s.Button_NextMap;
        m.MapDots = s.MapDots;
        m.Text_BestWave = s.Text_BestWave;
        m.Panel_purchase = s.Panel_purchase;
        m.Panel_Herolock = s.Panel_Herolock;
        (m.Text_JamStone, m.Text_JamStone2, m.Text_JamStone3, m.Text_JamStone4, m.Text_JamStone5) =
            (s.Text_JamStone[0], s.Text_JamStone[1], s.Text_JamStone[2], s.Text_JamStone[3], s.Text_JamStone[4]);
        m.Script_InhancePaenl = s.Shop;
        m.Loading = s.Loading;
        m.Panel_Language = s.Panel_Language;
        // The link goes both ways here: the achievements' component gets the controller and the
        // icon from the screen, while the claim buttons are bound to it in ConnectShop.
        s.Achieve.Script_MainManu = m;
        s.Achieve.ICON = s.ICON;

        ConnectTabs(m, s);
        ConnectMaps(m, s);
        ConnectShop(m, s);
        ConnectPanels(m, s, sound, cameraSpeed);
    }

    /// <summary>
    /// Adds the tab switcher to the frame, which stays shown while pages come and go, and opens the
    /// battle page.
    /// </summary>
    private static void ConnectTabs(MainManu m, MenuScreen s)
    {
        var tabs = s.Frame.AddComponent<MenuTabs>();
        tabs.Buttons = s.Button_Tuto_Manu;
        tabs.Pages = s.Pages;
        // Buttons must be set before Bind, which loops over them, and Pages before Show, which
        // ignores a tab number outside that array. Show(0) also hides the other pages, which were
        // built without being switched off.
        tabs.Bind();
        tabs.Show(0);
        m.Tabs = tabs;
        for (var i = 0; i < s.Button_Tuto_Manu.Length; i++)
        {
            // A copy for each pass, because the listener keeps the variable and not its value.
            // With i itself every button would report the number after the last tab.
            var tab = i;
            // A second listener on the same button: MenuTabs changes the page, and this one tells
            // the controller which tab was pressed for the tutorial.
            s.Button_Tuto_Manu[i].OnClick.AddListener(() => m.TutorialTabPressed(tab));
        }
    }

    /// <summary>
    /// Two ways of counting meet here. StartGameNomal and the hard mode code take the map from 1,
    /// while OpenHardMode and the panel array take it from 0.
    /// </summary>
    private static void ConnectMaps(MainManu m, MenuScreen s)
    {
        s.Button_PreviousMap.OnClick.AddListener(m.PreviousMap);
        s.Button_NextMap.OnClick.AddListener(m.NextMap);
        for (var i = 0; i < s.NomalButton.Length; i++)
        {
            var map = i + 1;
            var index = i;
            s.NomalButton[i].OnClick.AddListener(() => m.StartGameNomal(map));
            s.HardButton[i].OnClick.AddListener(() => m.OpenHardMode(index));
            s.Button_CloseHardMode[i].OnClick.AddListener(() => m.ClosePanel(s.Panel_HardMode[index]));
            for (var d = 0; d < s.HardButtons[i].Length; d++)
            {
                // Tens hold the map and units the difficulty, both from 1: the second difficulty
                // of the third map has map = 3 and d = 1, which gives 32. The form works while a
                // map has at most nine difficulties.
                var code = 10 * map + d + 1;
                s.HardButtons[i][d].OnClick.AddListener(() => m.StartGameHard(code));
            }
        }
    }

    /// <summary>
    /// Binds hero purchases, the cards of shop parts to come and the achievement claims. Heroes are
    /// passed from 1, claims from 0.
    /// </summary>
    private static void ConnectShop(MainManu m, MenuScreen s)
    {
        for (var i = 0; i < s.Button_PurchaseHero.Length; i++)
        {
            var value = i + 1;
            s.Button_PurchaseHero[i].OnClick.AddListener(() => m.PurchaseHero_Jamestone(value));
        }
        for (var k = 0; k < s.Button_HunterInhance.Length; k++)
        {
            // Pairs button k with card k of ComingCardBuilder.Cards, so the hunter buttons must
            // follow that order and may not outnumber the cards.
            var card = s.Panel_Coming[k];
            s.Button_HunterInhance[k].OnClick.AddListener(() => m.OpenPanel(card));
        }
        // Relies on the named heroes being the last entry of ComingCardBuilder.Cards. A card added
        // after it would open from this button instead.
        var named = s.Panel_Coming[^1];
        s.Button_NamedHeroes.OnClick.AddListener(() => m.OpenPanel(named));
        for (var i = 0; i < s.Panel_Coming.Length; i++)
        {
            var card = s.Panel_Coming[i];
            s.Button_CloseComing[i].OnClick.AddListener(() => m.ClosePanel(card));
        }
        for (var i = 0; i < s.Button_Claim.Length; i++)
        {
            var index = i;
            s.Button_Claim[i].OnClick.AddListener(() => s.Achieve.Achievement_Get(index));
        }
    }

    /// <summary>
    /// Panel_Option is the backdrop that MenuScene.BuildOptions put in place, so these listeners
    /// open and close the whole pop-up.
    /// </summary>
    private static void ConnectPanels(MainManu m, MenuScreen s, Soundcontroll2 sound, StoredStep cameraSpeed)
    {
        var options = s.Options;
        s.Button_Option.OnClick.AddListener(() => m.OpenPanel(options.Panel_Option));
        options.Button_OptionBack.OnClick.AddListener(() => m.ClosePanel(options.Panel_Option));
        // Neither cloud listener names the options panel, so closing the cloud card leads back to
        // the options it was opened from.
        s.Button_Cloud.OnClick.AddListener(() => m.OpenPanel(s.Panel_Cloud));
        s.Button_CloseCloud.OnClick.AddListener(() => m.ClosePanel(s.Panel_Cloud));
        options.Button_DecreaseBGM.OnClick.AddListener(sound.DecreaseBGM);
        options.Button_IncreaseBGM.OnClick.AddListener(sound.IncreaseBGM);
        options.Button_DecreaseSFX.OnClick.AddListener(sound.DecreaseSFX);
        options.Button_IncreaseSFX.OnClick.AddListener(sound.IncreaseSFX);
        options.Button_CameraDown.OnClick.AddListener(cameraSpeed.Down);
        options.Button_CameraUp.OnClick.AddListener(cameraSpeed.Up);
        s.Button_Quit.OnClick.AddListener(m.Engine.Quit);
        // The answer to the saved game prompt travels as a number: 1 to continue, 0 to discard.
        s.Button_Continue.OnClick.AddListener(() => m.LoadGame(1));
        s.Button_Discard.OnClick.AddListener(() => m.LoadGame(0));
        s.Button_Tutorial.OnClick.AddListener(m.NextTutorial);
        s.Button_LanguageConfirm.OnClick.AddListener(m.Panel_languageSet);
    }
}
