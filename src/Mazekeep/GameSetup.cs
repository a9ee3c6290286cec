using Mazekeep.Engine.Core;
using Mazekeep.Scenes;

namespace Mazekeep;

/// <summary>Installs the game into an engine: its scenes by build index.</summary>
public static class GameSetup
{
    public static void Install(GameEngine engine)
    {
        engine.Time.TargetFrameRate = 60;
        engine.Scenes.Register(MenuScene.BuildIndex, "Menu", MenuScene.Build);
        engine.Scenes.Register(BattleScene.BuildIndex, "Battle", BattleScene.Build);
        engine.Scenes.Register(HeroBattleScene.BuildIndex, "HeroBattle", HeroBattleScene.Build);
        Content.MonsterTemplates.Register(engine);
        Content.UnitTemplates.Register(engine);
    }
}
