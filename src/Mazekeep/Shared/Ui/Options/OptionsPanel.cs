using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>
/// The options card and its controls. Language and window are wired by the panel itself; the scene binds the
/// volume rows to its sound settings and the camera row to whatever applies the camera speed.
/// </summary>
public sealed class OptionsPanel
{
    public GameObject Panel_Option = null!;
    public LocalizationSwitcher Language = null!;
    public WindowSettings Window = null!;
    public Button Button_DecreaseBGM = null!;
    public Button Button_IncreaseBGM = null!;
    public Text text_BGM = null!;
    public Button Button_DecreaseSFX = null!;
    public Button Button_IncreaseSFX = null!;
    public Text text_SFX = null!;
    public Button Button_CameraDown = null!;
    public Button Button_CameraUp = null!;
    public Text text_cmeraSpeed = null!;
    public Button Button_OptionBack = null!;
}
