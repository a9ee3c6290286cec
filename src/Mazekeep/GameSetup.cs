using Mazekeep.Battle.Templates;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Ui;
using Mazekeep.HeroGame;
using Mazekeep.Menu;

namespace Mazekeep;

/// <summary>Installs the game into an engine: its scenes by build index.</summary>
public static class GameSetup
{
    public static void Install(GameEngine engine)
    {
        engine.Time.TargetFrameRate = 60;
        engine.Scenes.Register(SceneIndex.Menu, "Menu", MenuScene.Build);
        engine.Scenes.Register(SceneIndex.Battle, "Battle", BattleScene.Build);
        engine.Scenes.Register(SceneIndex.HeroBattle, "HeroBattle", HeroBattleScene.Build);
        MonsterTemplates.Register(engine);
        UnitTemplates.Register(engine);
    }
}
