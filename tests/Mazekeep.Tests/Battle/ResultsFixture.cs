using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>The real battle scene, past the tutorial and the wave confirmation, with its result screens.</summary>
internal sealed class ResultsFixture
{
    public const int PopInFrames = 30;

    public ResultsFixture(params (string Key, int Value)[] prefs)
    {
        // The one-time clear texts of the tutorial and the monster notices have been read, so nothing covers the
        // result screens or holds the battle still.
        Game = new GameFixture(SceneIndex.Battle,
            [("firstGame", 1), ("StartSet", 1), .. ClearTextsRead, .. NoticesRead, .. prefs]);
        Manager = Game.Find<GameManager>("GameManager");
    }

    public GameFixture Game { get; }
    public GameManager Manager { get; }
    public GameEngine Engine => Game.Engine;

    public int Pref(string key) => Engine.Prefs.GetInt(key, -1);

    public int Jamstones => Engine.Prefs.GetInt("value_JamStone", 0);

    public bool Shown(string name) => Engine.Find(name)?.ActiveInHierarchy ?? false;

    public Button Button(string name) => Game.Find<Button>(name);

    public T Find<T>(string name) where T : class => Game.Find<T>(name);

    /// <summary>Starts the next wave and lets the lives run out in it.</summary>
    public void LoseAWave()
    {
        Manager.StartWave();
        LoseLives();
    }

    public void LoseLives()
    {
        Manager.MinusLife(Manager.InGamelife);
        Game.Frames(PopInFrames);
    }

    public void Clear(int map)
    {
        Manager.MapClear(map, Engine.Prefs.GetInt($"achieve{map + 2}", 0));
        Game.Frames(PopInFrames);
    }

    /// <summary>Clicks a button and lets the loading bar take the game to the menu.</summary>
    private static readonly (string, int)[] ClearTextsRead =
        [("TutoMapClear1", 1), ("TutoMapClear2", 1), ("TutoMapClear3", 1), ("TutoMapClear4", 1), ("TutoMapClear5", 1)];

    /// <summary>Every monster notice marked as seen, as for a player who has met every monster.</summary>
    public static readonly (string, int)[] NoticesRead = Enumerable.Range(0, 28).Select(n => ($"monsterEx{n}", 1)).ToArray();

    public void LeaveBy(string button)
    {
        Game.Click(button);
        Game.Frames(40);
    }
}
