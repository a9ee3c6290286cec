
/*
 * Connects the wave panels, the HUD's buttons and the battle controller in a single pass. Connect
 * should run once per battle screen, since another run would add the listeners and the two ticker
 * components again.
 */
namespace Mazekeep.Battle.Hud;

/// <summary>Hands the wave panels to the battle controller and binds the wave, hunting and notice buttons.</summary>
public static class BattleWaveWiring
{
    public static void Connect(GameManager m, BattleHud hud, WavePanels waves)
    {
        m.WaveTextObject = hud.WaveTextObject;
        m.Text_SpawnCount = waves.Text_SpawnCount;
        m.waveBtn = hud.waveBtn;
        m.Wall_Btn = hud.Wall_Btn;
        m.Hunting_Btn = hud.Hunting_Btn;
        m.Activebutton = waves.Activebutton;
        m.Panel_Warning = waves.Panel_Warning;
        m.Panel_MonsterEx = waves.Panel_MonsterEx;

        hud.Button_StartWave.OnClick.AddListener(m.StartWave);
        // The warning's start button calls the same StartWave as the main button, so the
        // controller decides what a repeated press means.
        waves.Button_WarningStart.OnClick.AddListener(m.StartWave);
        waves.Button_WarningCancel.OnClick.AddListener(() =>
        {
            // Cancelling asks again at the next tap.
            m.value_Start = 0;
            waves.Panel_Warning.SetActive(false);
        });
        // Ticked passes 1 and unticked passes 2.
        waves.Toggle_DontAsk.OnValueChanged.AddListener(on => m.WarningPanelSet(on ? 1 : 2));
        foreach (var close in waves.Button_MonsterExClose) close.OnClick.AddListener(m.monsterExFalse);
        for (var i = 0; i < hud.Button_Hunting.Length; i++)
        {
            // Bosses are numbered from 1. The copy gives each listener its own number; capturing i
            // would leave them all with its final value.
            var boss = i + 1;
            hud.Button_Hunting[i].OnClick.AddListener(() => m.AskHunting(boss));
        }
        m.HuntConfirm = waves.HuntConfirm;
        var coming = m.GameObject.AddComponent<NextWavesStripView>();
        coming.Battle = m;
        coming.Strip = waves.NextWaves;
        var strength = m.GameObject.AddComponent<HuntStrengthTicker>();
        strength.Battle = m;
        strength.Marks = hud.Image_HuntStrength;
        waves.HuntConfirm.Button_Call.OnClick.AddListener(m.ConfirmHunting);
        waves.HuntConfirm.Button_NotNow.OnClick.AddListener(m.CloseHuntConfirm);
    }
}
