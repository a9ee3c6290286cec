using Mazekeep.Engine.Core;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Menu;

/// <summary>The menu's pop-up panels (options, a map's hard mode, the cards that say what a shop will hold):
/// opened over the tabs, closed by their own button or by Escape, the last one opened first.</summary>
public sealed partial class MainManu
{
    private readonly List<GameObject> openPanels = new();

    public void OpenPanel(GameObject panel)
    {
        SoundPlay.instance?.ButtonClick();
        openPanels.Remove(panel);
        openPanels.Add(panel);
        panel.SetActive(true);
    }

    public void ClosePanel(GameObject panel)
    {
        SoundPlay.instance?.ButtonClick_Out();
        openPanels.Remove(panel);
        panel.SetActive(false);
    }

    /// <summary>Opens the difficulty panel of map 0..4.</summary>
    public void OpenHardMode(int map)
    {
        if (map >= 0 && map < Panel_HardMode.Length) OpenPanel(Panel_HardMode[map]);
    }

    /// <summary>The top pop-up still on view, or null.</summary>
    private GameObject? TopPanel()
    {
        for (var i = openPanels.Count - 1; i >= 0; i--)
        {
            if (Shown(openPanels[i])) return openPanels[i];
            openPanels.RemoveAt(i);
        }
        return null;
    }
}
