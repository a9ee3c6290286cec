using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Builds the battle screen's HUD on a canvas laid out at 1920×1080 and returns every object the battle controller
/// needs. The middle of the screen stays free for the battlefield: the HUD keeps to the top strip, the bottom band
/// and two narrow side columns, anchored to their edges so wider screens only widen the field.
/// </summary>
public static class BattleHudBuilder
{
    public static BattleHud Build(Canvas canvas, Localizer loc)
    {
        var hud = new BattleHud();
        var root = UiFactory.Fill(canvas.GameObject, "BattleHud").GameObject;
        TopBarBuilder.Build(root, loc, hud);
        SideColumnsBuilder.Build(root, loc, hud);
        UnderBarsBuilder.Build(root, loc, hud);
        hud.PriceShortfalls = PriceShortfallBuilder.Build(hud);
        WaveControlsBuilder.Build(root, loc, hud);
        SellUndoBuilder.Build(root, loc, hud);
        hud.UnitPanel = UnitPanelBuilder.Build(root, loc);
        NoticesBuilder.Build(root, loc, hud);
        DragPreviewBuilder.Build(root, loc, hud);
        PauseMenuBuilder.Build(root, loc, hud);

        hud.Loading = LoadingPanel.Build(canvas);
        hud.Panel_Load = hud.Loading.Panel_Load;
        hud.slider123 = hud.Loading.slider123;
        return hud;
    }
}
