/*
 * Start hooks the click of the button on the same object to ShowOwnPage, which stores no
 * selection: the tab clicked last decides what is on view, provided its lists name the other tabs'
 * pages and marks.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Menu;

/// <summary>A tab of the hunter enhancement screen: its click closes every page and mark, then opens its own.</summary>
public sealed class HunterInhanceScript : Behaviour
{
    public GameObject?[] AII_ExPanel = Array.Empty<GameObject?>();
    public GameObject?[] All_CheckFile = Array.Empty<GameObject?>();
    public GameObject? this_ExPanel;
    public GameObject? this_CheckFile;

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button is null)
        {
            Log.Warning($"HunterInhanceScript on '{Name}' has no button");
            return;
        }
        button.OnClick.AddListener(ShowOwnPage);
    }

    public void ShowOwnPage()
    {
        // Closing comes first because the lists may include this tab's own page and mark, which
        // would otherwise be hidden again.
        SetAll(AII_ExPanel, false);
        SetAll(All_CheckFile, false);
        if (this_ExPanel.IsAlive()) this_ExPanel!.SetActive(true);
        if (this_CheckFile.IsAlive()) this_CheckFile!.SetActive(true);
    }

    private static void SetAll(GameObject?[] objects, bool active)
    {
        // An entry that is not alive is skipped, so the rest still switch.
        foreach (var obj in objects)
            if (obj.IsAlive()) obj!.SetActive(active);
    }
}
