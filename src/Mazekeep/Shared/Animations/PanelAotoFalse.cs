using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Animations;

/// <summary>Shows a notice panel for two seconds.</summary>
public sealed class PanelAotoFalse : Behaviour
{
    public const float ShownSeconds = 2f;

    public GameObject? Panel;

    /// <summary>Shows the panel; a call while it shows starts the two seconds again, so every notice gets them in full.</summary>
    public void AotoPanelFalse()
    {
        if (!Panel.IsAlive())
        {
            Log.Warning($"PanelAotoFalse on '{Name}' has no panel to show");
            return;
        }
        Panel!.SetActive(true);
        CancelInvoke(nameof(PanelFalse));
        Invoke(nameof(PanelFalse), ShownSeconds);
    }

    public void PanelFalse()
    {
        if (Panel.IsAlive()) Panel!.SetActive(false);
    }
}
