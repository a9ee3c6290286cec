using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu;

/// <summary>Scene 0: the title screen with the start button and a greeting in several scripts.</summary>
public static class MenuScene
{

    /// <summary>Languages whose greeting the title screen shows side by side.</summary>
    public static readonly string[] SampleLanguages = { "English", "Korean", "Japanese", "Chinese", "Hindi" };

    public static void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        var loc = engine.Localization;
        var camera = new GameObject(engine, "Main Camera").AddComponent<Camera2D>();
        camera.Background = Palette.Sky;
        SoundPlayBuilder.Build(engine);

        var canvas = UiFactory.Canvas(engine, "Canvas");
        var root = canvas.GameObject;
        UiFactory.Image(UiFactory.Fill(root, "Background"), "menu/background", Color.White);

        var emblem = UiFactory.Rect(root, "Emblem", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(360f, 360f), new Vector2(0.5f, 0f));
        UiFactory.Image(emblem, "menu/logo_emblem", Color.White).PreserveAspect = true;

        var title = UiFactory.Rect(root, "Title", new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(1400f, 190f), new Vector2(0.5f, 0f));
        var titleText = UiFactory.Label(title, loc.Translate("Menu/Title"), 170f, Palette.Gold);
        titleText.Bold = true;
        titleText.OutlineColor = Palette.TitleOutline;

        var tagline = UiFactory.Rect(root, "Tagline", new Vector2(0.5f, 0f), new Vector2(0f, 520f), new Vector2(1400f, 70f), new Vector2(0.5f, 0f));
        UiFactory.Label(tagline, loc.Translate("Menu/Tagline"), 46f, Palette.Parchment).OutlineColor = Palette.Ink;

        var screen = root.AddComponent<MenuStartScreen>();
        UiFactory.Button(root, "Button_Start", new Vector2(0.5f, 0f), new Vector2(0f, 640f), new Vector2(520f, 140f),
            "ui/button_green", loc.Translate("Menu/Start"), screen.StartGame);

        BuildLanguageStrip(root, loc);
        screen.Loading = LoadingPanel.Build(canvas);
    }

    private static void BuildLanguageStrip(GameObject root, Engine.Localization.Localizer loc)
    {
        var strip = UiFactory.Rect(root, "LanguageStrip", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(1840f, 180f), new Vector2(0.5f, 1f));
        UiFactory.Image(strip, "ui/panel", Color.White, ImageType.Sliced);
        var width = 1840f / SampleLanguages.Length;
        for (var i = 0; i < SampleLanguages.Length; i++)
        {
            var language = SampleLanguages[i];
            var cell = UiFactory.Rect(strip.GameObject, $"Sample_{language}", new Vector2(0f, 0.5f), new Vector2(width * i + 10f, 0f), new Vector2(width - 20f, 160f), new Vector2(0f, 0.5f));
            var text = $"<color=#FFD45C>{loc.Translate("Language/Name", language)}</color>\n{loc.Translate("Menu/LanguageSample", language)}";
            UiFactory.Label(cell, text, 32f, Palette.Parchment).WordWrap = true;
        }
    }
}

/// <summary>The title screen's controller: the start button opens the first battlefield.</summary>
public sealed class MenuStartScreen : Behaviour
{
    public SceneLoading Loading = null!;

    protected override void Start() => SoundPlay.instance?.Sound_BGM_Nomal();

    public void StartGame()
    {
        if (Loading.IsLoading) return;
        SoundPlay.instance?.ButtonClick();
        Prefs.Write(BattleKeys.Map, 1);
        Prefs.Save();
        Loading.Load(SceneIndex.Battle);
    }
}
