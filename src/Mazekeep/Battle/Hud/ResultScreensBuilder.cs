using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Adds the clear and game-over screens to a built battle HUD. They cover the field and the HUD and take every tap;
/// the tutorial card (a map's first clear shows one) and the pause menu stay above them, so a pause or a focus
/// change over the game-over screen is seen and closed there.
/// </summary>
public static class ResultScreensBuilder
{
    public static ResultScreens Build(Canvas canvas, Localizer loc, BattleHud hud)
    {
        var screens = new ResultScreens();
        var hudRoot = hud.pauseUI.Transform.Parent?.GameObject ?? canvas.GameObject;
        var layer = UiFactory.Fill(hudRoot, "ResultScreens").GameObject;
        ClearScreenBuilder.Build(layer, loc, screens);
        GameOverScreenBuilder.Build(layer, loc, screens);
        screens.Report = BattleReportBuilder.Build(layer, loc);
        hud.Panel_tutorial.Transform.SetAsLastSibling();
        hud.pauseUI.Transform.SetAsLastSibling();
        return screens;
    }
}
