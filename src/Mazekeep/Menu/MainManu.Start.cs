using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Menu.Maps;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Menu;

/// <summary>Starting a battle: the map and mode handed to the battle scene, the continue prompt, the first launch.</summary>
public sealed partial class MainManu
{
    private static readonly int[] HardCodes = [11, 12, 13, 21, 22, 23, 31, 32, 33, 41, 42, 43, 51, 52, 53];

    /// <summary>Starts map 1..5 in normal mode; another map number keeps the stored map.</summary>
    public void StartGameNomal(int map)
    {
        if (!MayStart()) return;
        Prefs.Write(BattleKeys.HardMode, 0);
        Prefs.Write(BattleKeys.HardMode_contents, 0);
        if (map is >= 1 and <= MapCount) Prefs.Write(BattleKeys.Map, map);
        Prefs.Save();
        SceneLoad();
    }

    /// <summary>Starts a hard battle by code 10 × map + difficulty (11..53); another code keeps the stored map and
    /// difficulty.</summary>
    public void StartGameHard(int code)
    {
        if (!MayStart()) return;
        Prefs.Write(BattleKeys.HardMode, 1);
        if (Array.IndexOf(HardCodes, code) >= 0)
        {
            Prefs.Write(BattleKeys.Map, code / 10);
            Prefs.Write(BattleKeys.HardMode_contents, code % 10);
        }
        Prefs.Save();
        SceneLoad();
    }

    /// <summary>The continue prompt's answer: 1 continues the stored battle, anything else discards it.</summary>
    public void LoadGame(int answer)
    {
        if (answer == 1) SceneLoad();
        else
        {
            Prefs.Write(BattleKeys.SaveGame, 0);
            Prefs.Save();
        }
        Panel_SaveGame.SetActive(false);
    }

    /// <summary>Shows the loading panel and loads the battle scene behind its bar.</summary>
    public void SceneLoad()
    {
        SoundPlay.instance?.ButtonClick();
        Loading.Load(SceneIndex.Battle);
    }

    /// <summary>Confirms the first-launch language; a new player goes straight into the guided first battle.</summary>
    public void Panel_languageSet()
    {
        Prefs.Write(HeroAndAchievementKeys.Login_true, 1);
        if (Prefs.Read(BattleKeys.firstGame) == 0) SceneLoad();
        Prefs.Save();
        Panel_Language.SetActive(false);
    }

    private void ShowSaveGamePrompt()
    {
        var stored = Prefs.Read(BattleKeys.SaveGame) == 1;
        if (stored && Text_SaveGame.IsAlive())
            Text_SaveGame.GetComponent<TermText>()?.Refresh();
        Panel_SaveGame.SetActive(stored);
    }

    // While a battle is stored the battle scene would restore it whatever was asked for: the prompt decides first.
    private bool MayStart()
    {
        if (Loading.IsLoading) return false;
        if (Prefs.Read(BattleKeys.SaveGame) != 1) return true;
        Log.Warning("A battle is stored: continue or discard it before starting another");
        Panel_SaveGame.SetActive(true);
        return false;
    }

    /// <summary>The continue prompt's line, with the stored map and wave in it.</summary>
    public static string SaveGameLine(string text, PreferenceStore prefs)
    {
        var map = Math.Clamp(prefs.Read(BattleKeys.Map), 1, MapCount);
        var wave = Math.Clamp(prefs.Read(BattleKeys.current_Wave), 0, MapFacts.HighestWave);
        return MapFacts.Fill(text.Replace("{1}", wave.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal), map);
    }
}
