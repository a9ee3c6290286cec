/*
 * Assembles the loading screen: a shade over the canvas, a card with a title, and a bar filled
 * from one side. Build hands the panel and slider to a SceneLoading component, which it returns.
 * Calling Load on that shows the panel and moves the bar with the load's progress.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>Builds the full-screen loading panel with its bar; hidden until a load starts.</summary>
public static class LoadingPanel
{
    public const string Sprite = "ui/panel";

    public static SceneLoading Build(Canvas canvas)
    {
        var engine = canvas.Engine;
        var root = canvas.GameObject;
        var panel = UiFactory.Fill(root, "Panel_Load");
        UiFactory.Image(panel, null, Palette.Shade);

        var card = UiFactory.Rect(panel.GameObject, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 260f));
        UiFactory.Image(card, Sprite, Color.White, ImageType.Sliced);
        var title = UiFactory.Rect(card.GameObject, "Title", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(900f, 80f), new Vector2(0.5f, 0f));
        UiFactory.Label(title, engine.Localization.Translate("Menu/Loading"), 56f, Palette.Parchment).Bold = true;

        var bar = UiFactory.Rect(card.GameObject, "slider123", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(860f, 44f), new Vector2(0.5f, 1f));
        UiFactory.Image(bar, "ui/slider_track", Color.White, ImageType.Sliced);
        var fill = UiFactory.Fill(bar.GameObject, "Fill", 6f);
        var fillImage = UiFactory.Image(fill, "ui/slider_fill", Palette.LoadBar, ImageType.Sliced);
        fillImage.FillMethod = FillMethod.Horizontal;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        // Only LoadRoutine moves the bar, through Value; the player cannot drag it.
        slider.Interactable = false;

        // Placed on the canvas's object, not inside the panel, so switching the panel off leaves
        // this component's own object active.
        var loading = root.AddComponent<SceneLoading>();
        loading.Panel_Load = panel.GameObject;
        loading.slider123 = slider;
        panel.GameObject.SetActive(false);
        return loading;
    }
}
