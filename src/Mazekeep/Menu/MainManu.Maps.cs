using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Menu;

/// <summary>The map panels and which of their starts are open.</summary>
public sealed partial class MainManu
{
    public static readonly Color DotLit = Color.FromHex("#FFD45C");
    public static readonly Color DotDim = Color.FromHex("#F6E7C855");

    /// <summary>The difficulty buttons of a map, 0..4.</summary>
    public Button[] HardButtonsOf(int map) => map switch
    {
        0 => HardButton_1,
        1 => HardButton_2,
        2 => HardButton_3,
        3 => HardButton_4,
        _ => HardButton_5,
    };

    /// <summary>Shows the panel of map <paramref name="index"/> and the medals it has earned: the normal one
    /// for a clear, the hard one for any hard difficulty cleared (1, 2 or 3).</summary>
    public void ActivateMap(int index)
    {
        if (index < 0 || index >= Map.Length)
        {
            Log.Warning($"There is no map panel {index}; the menu has {Map.Length}");
            return;
        }
        currentMapIndex = index;
        for (var i = 0; i < Map.Length; i++) Map[i].SetActive(i == index);
        var hard = Prefs.Read(BattleKeys.ClearMapHard[index]);
        if (Medal.Length > 0) Medal[0].SetActive(Prefs.Read(BattleKeys.ClearMap[index]) == 1);
        if (Medal.Length > 1) Medal[1].SetActive(hard >= 1);
        if (Text_HardMedal.IsAlive()) Text_HardMedal.Value = Math.Clamp(hard, 1, 3).ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < MapDots.Length; i++) MapDots[i].Color = i == index ? DotLit : DotDim;
        if (Button_PreviousMap.IsAlive()) Button_PreviousMap.Interactable = index > 0;
        if (Button_NextMap.IsAlive()) Button_NextMap.Interactable = index < Map.Length - 1;
        ShowBestWave(index);
    }

    public void NextMap()
    {
        if (currentMapIndex >= Map.Length - 1) return;
        SoundPlay.instance?.ButtonClick_MapIcon();
        ActivateMap(currentMapIndex + 1);
    }

    public void PreviousMap()
    {
        if (currentMapIndex <= 0) return;
        SoundPlay.instance?.ButtonClick_MapIcon();
        ActivateMap(currentMapIndex - 1);
    }

    /// <summary>
    /// Map n + 1 opens when map n is cleared; hard mode opens on map 1 at difficulty 1 once map 5 is cleared;
    /// difficulty d + 1 of a map opens when its difficulty d is cleared, and difficulty 1 of the next map when
    /// difficulty 3 of the previous one is.
    /// </summary>
    public void ButtonCheck()
    {
        foreach (var button in NomalButton) button.Interactable = false;
        foreach (var button in HardButton) button.Interactable = false;
        for (var map = 0; map < MapCount; map++)
            foreach (var button in HardButtonsOf(map)) button.Interactable = false;
        Open(NomalButton, 0);

        for (var i = 0; i < MapCount; i++)
        {
            if (Prefs.Read(BattleKeys.ClearMap[i]) != 1) continue;
            if (i < MapCount - 1) Open(NomalButton, i + 1);
            else
            {
                Open(HardButton, 0);
                Open(HardButton_1, 0);
                break;
            }
        }

        for (var map = 0; map < MapCount; map++)
        {
            var level = Prefs.Read(BattleKeys.ClearMapHard[map]);
            var own = HardButtonsOf(map);
            if (map == 0 && level > 0)
            {
                Open(HardButton, 0);
                Open(own, 0);
            }
            if (level > 0) Open(own, 1);
            if (level > 1) Open(own, 2);
            if (level > 2 && map < MapCount - 1)
            {
                Open(HardButtonsOf(map + 1), 0);
                Open(HardButton, map + 1);
            }
        }
        ShowLocks();
    }

    /// <summary>Each lock says what opens it for as long as its start stays shut.</summary>
    private void ShowLocks()
    {
        for (var i = 0; i < NomalButton.Length && i < Panel_MapLock.Length; i++) Panel_MapLock[i].SetActive(!NomalButton[i].Interactable);
        for (var i = 0; i < HardButton.Length && i < Text_HardLock.Length; i++) Text_HardLock[i].SetActive(!HardButton[i].Interactable);
        for (var map = 0; map < MapCount && map < Panel_DifficultyLock.Length; map++)
        {
            var buttons = HardButtonsOf(map);
            for (var d = 0; d < buttons.Length && d < Panel_DifficultyLock[map].Length; d++)
                Panel_DifficultyLock[map][d].SetActive(!buttons[d].Interactable);
        }
    }

    private static void Open(Button[] buttons, int index)
    {
        if (index >= 0 && index < buttons.Length) buttons[index].Interactable = true;
    }

    // Read when the panel shows, so a record set by the last battle is on view.
    private void ShowBestWave(int index)
    {
        if (index < Text_BestWave.Length) Text_BestWave[index].GetComponent<TermText>()?.Refresh();
    }
}
