using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Simulation;

/// <summary>
/// The whole game in a headless engine with an in-memory store, opened on the battle scene the way the menu
/// opens it: only the preferences the menu and a returning player would have written are set.
/// </summary>
public sealed class BattleSession
{
    // Frames for the scene to open and the controller to finish its set-up.
    private const int OpeningFrames = 5;

    public BattleSession(SimulationOptions options)
    {
        Options = options;
        Engine = new GameEngine(new EngineOptions { Seed = options.Seed, Log = new Log { WriteToConsole = false } });
        Engine.Screen.Width = 1280;
        Engine.Screen.Height = 720;
        GameSetup.Install(Engine);
        WriteMenuChoices(Engine.Prefs, options);
        Engine.Scenes.Open(SceneIndex.Battle);
        for (var i = 0; i < OpeningFrames; i++) Engine.Tick();
        Battle = GameManager.Instance ?? throw new InvalidOperationException("the battle scene has no controller");
    }

    public SimulationOptions Options { get; }
    public GameEngine Engine { get; }
    public GameManager Battle { get; }

    private static void WriteMenuChoices(Engine.Storage.PreferenceStore prefs, SimulationOptions options)
    {
        prefs.Write(BattleKeys.Map, options.Map);
        prefs.Write(BattleKeys.firstGame, 1);
        prefs.Write(BattleKeys.StartSet, 1);
        prefs.Write(BattleKeys.Speed, options.Speed);
        prefs.Write(BattleKeys.HardMode, options.Hard > 0 ? 1 : 0);
        prefs.Write(BattleKeys.HardMode_contents, options.Hard);
        // Maps open by clearing the one before, and the clears open the hunter classes.
        for (var m = 1; m < options.Map; m++) prefs.Write(BattleKeys.ClearMap[m - 1], 1);
    }
}
