/*
 * Builds the scene in one call: a camera, then a canvas whose root carries the background, the
 * title, the back button and the component that button calls.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.HeroGame;

/// <summary>Scene 2: the older hero battle; for now its frame and the way back.</summary>
public static class HeroBattleScene
{

    public static void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        new GameObject(engine, "Main Camera").AddComponent<Camera2D>().Background = Palette.Ink;
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var root = canvas.GameObject;
        UiFactory.Image(UiFactory.Fill(root, "Background"), "menu/background", new Color(0.55f, 0.5f, 0.6f));
        var title = UiFactory.Rect(root, "Title", new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(1400f, 160f));
        // Translated once, here, so the label receives plain text in the language current at build
        // time.
        var label = UiFactory.Label(title, engine.Localization.Translate("Battle/Title"), 120f, Palette.Gold);
        label.Bold = true;
        label.OutlineColor = Palette.TitleOutline;
        // Must exist before the button, whose click handler is bound to this instance.
        var back = root.AddComponent<BackToMenu>();
        UiFactory.Button(root, "Button_Back", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(480f, 120f),
            "ui/button", engine.Localization.Translate("Menu/Back"), back.GoBack);
        // Setting this after the button is wired still works, because the handler holds the
        // component itself.
        back.Loading = LoadingPanel.Build(canvas);
    }
}
