using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Menu;

/// <summary>The three hunter-enhancement buttons: button k opens once map k + 1 has been cleared in normal mode,
/// and a later map's clear opens the buttons before it too.</summary>
public sealed partial class MainManu
{
    public void HunterInhanceCheck()
    {
        for (var k = 0; k < Button_HunterInhance.Length; k++)
        {
            var open = false;
            for (var map = k; map < Button_HunterInhance.Length && !open; map++)
                open = Prefs.Read(BattleKeys.ClearMap[map]) == 1;
            Button_HunterInhance[k].Interactable = open;
            if (k < Panel_HunterInhance.Length) Panel_HunterInhance[k].SetActive(!open);
        }
    }
}
