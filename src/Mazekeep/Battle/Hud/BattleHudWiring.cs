/*
 * Joins a finished HUD to the battle controller in three steps: Connect copies the shared
 * references and binds the general buttons, ConnectWallPanel binds wall building and selling, and
 * ConnectHunterPanel binds the unit and hero cards. After that a tap goes from the button straight
 * to a GameManager method. The methods keep no state and don't check for earlier bindings, so each
 * is to be run once per HUD; a second run would add its listeners again. All of them expect the
 * HUD's fields and arrays to be filled already.
 */
using Mazekeep.Battle.Rules;
using Mazekeep.Shared.Audio;


namespace Mazekeep.Battle.Hud;

/// <summary>Hands the HUD's objects to the battle controller and binds its buttons to the controller's operations.</summary>
public static class BattleHudWiring
{
    public static void Connect(GameManager m, BattleHud hud, Soundcontroll2 sound)
    {
        m.Buttton_GameSpeed1 = hud.Buttton_GameSpeed1;
        m.Buttton_GameSpeed2 = hud.Buttton_GameSpeed2;
        m.Buttton_GameSpeed3 = hud.Buttton_GameSpeed3;
        m.moneyText = hud.moneyText;
        m.moneyText1 = hud.moneyText1;
        m.moneyText2 = hud.moneyText2;
        m.livesText = hud.livesText;
        m.Wave_text = hud.Wave_text;
        m.waveText = hud.waveText;
        m.Text_JamStone = hud.Text_JamStone;
        m.pauseUI = hud.pauseUI;
        m.LodingTextPanel = hud.LodingTextPanel;
        m.Panel_Load = hud.Panel_Load;
        m.slider123 = hud.slider123;
        m.Button_Hunter = hud.Button_Hunter;
        m.Panel_Button_Hunter = hud.Panel_Button_Hunter;
        m.Button_Barracks = hud.Button_Barracks;
        m.Panel_Button_Barracks = hud.Panel_Button_Barracks;
        m.CheckSpawnImage = hud.CheckSpawnImage;
        m.towerRange = hud.towerRange;
        m.Button_Hero = hud.Button_Hero;
        m.Button_Hunting = hud.Button_Hunting;
        m.warning_text_Hunter = hud.warning_text_Hunter;
        m.Panel_tutorial = hud.Panel_tutorial;
        m.Panel_UnderBar = hud.Panel_UnderBar;
        m.Panel_UnderBar_ProFession = hud.Panel_UnderBar_ProFession;
        m.Position_HideUnderBar = hud.Position_HideUnderBar;
        m.Position_ActiveUnderBar = hud.Position_ActiveUnderBar;
        // The controller takes the tabs' game objects, not their toggles; the order stays [0] to
        // open and [1] to close.
        m.Button_UnderBarActive = Array.ConvertAll(hud.Button_UnderBarActive, t => t.GameObject);

        // The number in the method name is that of the button tapped, not of the speed it leads
        // to: button [0] shows ×1 and a tap moves on to ×2.
        hud.Button_GameSpeed[0].OnClick.AddListener(m.GameTime1);
        hud.Button_GameSpeed[1].OnClick.AddListener(m.GameTime2);
        hud.Button_GameSpeed[2].OnClick.AddListener(m.GameTime3);
        hud.Button_Pause.OnClick.AddListener(m.ShowGameMenu);
        hud.Button_Resume.OnClick.AddListener(m.CloseGameMenu);
        hud.Button_Retry.OnClick.AddListener(m.GameRetry);
        hud.Button_Quit.OnClick.AddListener(m.GameQuit);
        hud.Button_ExitGame.OnClick.AddListener(m.ExitGame);
        hud.Button_DecreaseBGM.OnClick.AddListener(sound.DecreaseBGM);
        hud.Button_IncreaseBGM.OnClick.AddListener(sound.IncreaseBGM);
        hud.Button_DecreaseSFX.OnClick.AddListener(sound.DecreaseSFX);
        hud.Button_IncreaseSFX.OnClick.AddListener(sound.IncreaseSFX);
        // The toggle's new value is ignored. Each tab stands for one direction, so a change to on
        // or to off does the same thing.
        hud.Button_UnderBarActive[0].OnValueChanged.AddListener(_ => m.ShowBuildBar(true));
        hud.Button_UnderBarActive[1].OnValueChanged.AddListener(_ => m.ShowBuildBar(false));
        hud.Button_ProFession.OnClick.AddListener(m.ProFessionButtonClick);
        hud.Button_ProFessionExit.OnClick.AddListener(m.ProFessionExitClick);
        var shortfalls = m.GameObject.AddComponent<PriceShortfallView>();
        // Battle and Cards are set after AddComponent returns, so nothing that runs inside that
        // call may rely on them.
        shortfalls.Battle = m;
        shortfalls.Cards = hud.PriceShortfalls;
        m.Button_UndoSale = hud.Button_UndoSale.GameObject;
        hud.Button_UndoSale.OnClick.AddListener(m.UndoSale);
        m.Toggle_RouteArrows = hud.Toggle_RouteArrows;
        hud.Toggle_RouteArrows.OnValueChanged.AddListener(m.ShowRouteArrows);
    }

    /// <summary>The wall button opens wall mode; the sell toggles of the build bar and the wall strip agree.</summary>
    public static void ConnectWallPanel(GameManager m, BattleHud hud, WallPanelBuilder.WallPanel panel)
    {
        m.Text_WallHint = panel.Hint;
        hud.Button_Wall.OnClick.AddListener(() => m.WallButtonClick(0));
        panel.Button_Done.OnClick.AddListener(() =>
        {
            // Both toggles are cleared silently and WallSellEnd is called once by hand. With
            // notification, each toggle's listener would run and end selling again. Selling ends
            // before wall mode is left.
            panel.Toggle_Sell.SetIsOnWithoutNotify(false);
            hud.Toggle_WallSell.SetIsOnWithoutNotify(false);
            m.WallSellEnd();
            m.WallExitClick();
        });
        panel.Toggle_Sell.OnValueChanged.AddListener(on =>
        {
            // Mirrored without notification, or the two listeners would set each other off.
            // Switching the strip's toggle on marks the build bar's toggle and calls WallSellStart
            // once.
            hud.Toggle_WallSell.SetIsOnWithoutNotify(on);
            if (on) m.WallSellStart();
            else m.WallSellEnd();
        });
        hud.Toggle_WallSell.OnValueChanged.AddListener(on =>
        {
            panel.Toggle_Sell.SetIsOnWithoutNotify(on);
            // Switching off ends selling but leaves wall mode open; only the Done button leaves
            // it.
            if (!on)
            {
                m.WallSellEnd();
                return;
            }
            // This toggle sits on the build bar and can be tapped while wall mode is closed, so
            // the mode is opened before selling starts.
            m.WallButtonClick(0);
            m.WallSellStart();
        });
    }

    /// <summary>The class cards open hunter placement; the strip's cancel button closes it.</summary>
    public static void ConnectHunterPanel(GameManager m, BattleHud hud, HunterPanelBuilder.HunterPanel panel)
    {
        m.Panel_HunterWall = panel.Panel_HunterWall;
        // The slot panel and the controller share this one object, so hiding it through either
        // affects both.
        hud.SlotPanel.Panel_SpawnCheck = panel.Panel_HunterWall;
        m.Buttton_warnung = panel.Buttton_warnung;
        for (var i = 0; i < hud.Button_Hunter.Length; i++)
        {
            // A copy made in each pass, because a for loop has one i for all its lambdas:
            // capturing i would give each button its final value. The first card passes mode 1, as
            // 0 means the wall.
            var mode = i + 1;
            hud.Button_Hunter[i].OnClick.AddListener(() => m.WallButtonClick(mode));
        }
        // BuildMode has to differ from 0 and from the class modes 1 to Button_Hunter.Length, since
        // the number is all that tells WallButtonClick which card was tapped.
        hud.Button_Barracks.OnClick.AddListener(() => m.WallButtonClick(BarracksPurchase.BuildMode));
        panel.Button_Cancel.OnClick.AddListener(m.Wall_HunterExitClick);
        for (var i = 0; i < hud.Button_Hero.Length; i++)
        {
            // Hero slots count from 1 too, so the button at index 0 passes slot 1.
            var slot = i + 1;
            hud.Button_Hero[i].OnClick.AddListener(() => m.HeroButtonClick(slot));
        }
    }
}
