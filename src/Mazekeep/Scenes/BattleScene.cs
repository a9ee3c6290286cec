using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Presentation;

namespace Mazekeep.Scenes;

/// <summary>Scene 1: the battlefield of the stored map with its top bar and the way back.</summary>
public static class BattleScene
{
    public const int BuildIndex = 1;
    public const int FieldWidth = 15;
    public const int FieldHeight = 9;

    /// <summary>Ground of each battlefield, map 1 to 5.</summary>
    public static readonly string[] Grounds = { "tile/grass", "tile/sand", "tile/snow", "tile/stone", "tile/ash" };

    public static void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        var map = Math.Clamp(engine.Prefs.GetInt(Persistence.PrefKeys.Map, 1), 1, Grounds.Length);
        var camera = new GameObject(engine, "Main Camera").AddComponent<Camera2D>();
        camera.Background = Palette.Ink;
        camera.OrthographicSize = FieldHeight * 0.5f + 1.6f;
        camera.Transform.LocalPosition = new Vector3((FieldWidth - 1) * 0.5f, (FieldHeight - 1) * 0.5f - 0.6f, 0f);
        BuildField(engine, Grounds[map - 1]);

        var canvas = UiFactory.Canvas(engine, "Canvas");
        var root = canvas.GameObject;
        var bar = UiFactory.Rect(root, "TopBar", new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(1880f, 120f), new Vector2(0.5f, 0f));
        UiFactory.Image(bar, "ui/panel", Color.White, ImageType.Sliced);
        var title = UiFactory.Rect(bar.GameObject, "Title", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 100f));
        var label = UiFactory.Label(title, $"{engine.Localization.Translate("Battle/Title")} · {map}", 60f, Palette.Gold);
        label.Bold = true;
        label.OutlineColor = Palette.TitleOutline;

        var back = root.AddComponent<BackToMenu>();
        UiFactory.Button(bar.GameObject, "Button_Back", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(420f, 96f),
            "ui/button", engine.Localization.Translate("Menu/Back"), back.GoBack);
        back.Loading = LoadingPanel.Build(canvas);
    }

    private static void BuildField(GameEngine engine, string ground)
    {
        var field = new GameObject(engine, "Field");
        for (var x = -1; x <= FieldWidth; x++)
        for (var y = -1; y <= FieldHeight; y++)
        {
            var edge = x < 0 || y < 0 || x == FieldWidth || y == FieldHeight;
            Tile(field, edge ? "tile/border" : ground, x, y, 0);
        }
        Tile(field, "tile/spawn", 0, FieldHeight / 2, 2);
        Tile(field, "tile/goal", FieldWidth - 1, FieldHeight / 2, 2);
    }

    private static void Tile(GameObject parent, string sprite, int x, int y, int order)
    {
        var tile = new GameObject(parent.Engine, sprite);
        tile.Transform.SetParent(parent.Transform);
        tile.Transform.LocalPosition = new Vector3(x, y, 0f);
        var renderer = tile.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}

/// <summary>The back button of a scene: back to the menu behind the loading bar.</summary>
public sealed class BackToMenu : Behaviour
{
    public SceneLoading Loading = null!;

    public void GoBack() => Loading.Load(MenuScene.BuildIndex);

    protected override void Update()
    {
        if (Input.BackPressed) GoBack();
    }
}
