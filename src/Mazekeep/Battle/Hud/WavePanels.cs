using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Battle.Hud;

/// <summary>The wave code's scene objects beside the HUD, under the battle controller's own field names.</summary>
public sealed class WavePanels
{
    /// <summary>The wave-start confirmation card; hidden at first.</summary>
    public GameObject Panel_Warning = null!;
    public Button Button_WarningStart = null!;
    /// <summary>Hides the confirmation card; the battle binds nothing else to it.</summary>
    public Button Button_WarningCancel = null!;
    public Toggle Toggle_DontAsk = null!;

    /// <summary>One notice card per notice number (<see cref="MonsterNotices.Count"/>), all hidden at first.</summary>
    public GameObject[] Panel_MonsterEx = null!;
    /// <summary>The close button of each notice card, by notice number.</summary>
    public Button[] Button_MonsterExClose = null!;

    /// <summary>The spawn counter beside the wave counter ("3/15").</summary>
    public Text Text_SpawnCount = null!;
    /// <summary>The wave button's two labels: [0] before the first wave (shown), [1] after it (hidden).</summary>
    public GameObject[] Activebutton = null!;
    /// <summary>The coming waves, beside the hunting column.</summary>
    public NextWavesStrip NextWaves = null!;
    /// <summary>The card a hunting button opens before its boss is called; hidden at first.</summary>
    public HuntConfirmCard HuntConfirm = null!;
    /// <summary>The fader of the wave banner.</summary>
    public PanelFadeIn Banner = null!;
}
