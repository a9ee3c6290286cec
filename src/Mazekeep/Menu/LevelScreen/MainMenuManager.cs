using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.LevelScreen;

/// <summary>
/// The level-button screen: it shows as many level buttons as have been reached, survives into the battle scene
/// once, and after its fade-out opens the dungeon scene for the level picked.
/// </summary>
public sealed class MainMenuManager : Singleton<MainMenuManager>
{
    public const string FadeOutTrigger = "FadeOut";

    public int selectedLevel;
    /// <summary>The object kept alive across scene loads, once one is.</summary>
    public GameObject? dontDestory;
    public Animator? Loading;
    public GameObject[] LevelBtns = [];

    protected override void Awake()
    {
        Time.TimeScale = 1f;
        if (Prefs.Read(HeroAndAchievementKeys.AchieveLevel) == 0)
        {
            Prefs.Write(HeroAndAchievementKeys.AchieveLevel, 1);
            Prefs.Save();
        }
        if (Engine.Scenes.ActiveScene.BuildIndex != SceneIndex.Battle) return;
        KeepAlive();
        ShowLevelButtons();
    }

    public void LoadScene(int index) => Engine.Scenes.LoadScene(index);

    public void GameStart(int level)
    {
        selectedLevel = level;
        if (Loading.IsAlive()) Loading!.SetTrigger(FadeOutTrigger);
        else Log.Warning("The level screen has no fade to play; the dungeon opens when the fade ends, so it stays shut");
    }

    /// <summary>The first time the object survives the scene change; an object already held is released.</summary>
    private void KeepAlive()
    {
        if (dontDestory is null && GameObject.ActiveInHierarchy)
        {
            Engine.Scenes.DontDestroyOnLoad(GameObject);
            dontDestory = GameObject;
        }
        else if (dontDestory.IsAlive()) Engine.Destroy(dontDestory);
        else Log.Warning("The level screen holds no kept object to release");
    }

    /// <summary>The first levels reached are shown; a count past the buttons shows them all, a negative one none.</summary>
    private void ShowLevelButtons()
    {
        var reached = Math.Clamp(Prefs.Read(HeroAndAchievementKeys.AchieveLevel), 0, LevelBtns.Length);
        for (var i = 0; i < reached; i++)
            if (LevelBtns[i].IsAlive()) LevelBtns[i].SetActive(true);
    }
}
