using Mazekeep.Battle;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Core;
using Mazekeep.HeroGame;
using Mazekeep.Menu;
using Mazekeep.Profile;
using Mazekeep.Profile.Cloud;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;
using Mazekeep.Shared.Ui.Options;

namespace Mazekeep;

/// <summary>Installs the game into an engine: its scenes by build index, its templates and its services; the game
/// then shows in the stored language and asks the window for the stored full screen and size.</summary>
public static class GameSetup
{
    /// <param name="cloud">The cloud copy of the progression; when none is given, the one that copies to the server
    /// named in the options, over the offline back end while none is named.</param>
    public static void Install(GameEngine engine, ICloudSave? cloud = null)
    {
        engine.Time.TargetFrameRate = 60;
        CloudSetup.Install(engine, cloud);
        engine.Scenes.Register(SceneIndex.Menu, "Menu", MenuScene.Build);
        engine.Scenes.Register(SceneIndex.Battle, "Battle", BattleScene.Build);
        engine.Scenes.Register(SceneIndex.HeroBattle, "HeroBattle", HeroBattleScene.Build);
        MonsterTemplates.Register(engine);
        UnitTemplates.Register(engine);
        StoredLanguage.Apply(engine, OptionKeys.Language_value);
        WindowSettings.ApplyStored(engine, new OptionsKeys(OptionKeys.Language_value, OptionKeys.FullScreen, OptionKeys.WindowSize, OptionKeys.Multisampling));
    }
}
