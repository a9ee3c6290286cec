/*
 * Assembles the battle scene in code: camera, battlefields, HUD, controller and panels, then the
 * links between them. Build creates every battlefield hidden and frames the camera on the stored
 * map. It then puts the battle components on one GameManager object and fills in their references.
 * The wiring classes come after that, because they take the manager, the HUD and the finished
 * panels as arguments. AttachCells prepares the wall cells of each battlefield, not just those of
 * the stored map.
 */
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Map;
using Mazekeep.Presentation;
using Mazekeep.Scenes.Hud;

namespace Mazekeep.Scenes;

/// <summary>Scene 1: the five battlefields (the stored map is shown), the HUD and the battle controller.</summary>
public static class BattleScene
{
    public const int BuildIndex = 1;

    public static void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        BattleLayers.Define(engine.Physics);
        // Map numbers start at 1, and a store without the key gives map 1.
        var map = engine.Prefs.GetInt(Persistence.PrefKeys.Map, 1);

        var camera = new GameObject(engine, "Main Camera").AddComponent<Camera2D>();
        camera.Background = Palette.Ink;
        var fields = new Battlefield[Content.BattlefieldLayouts.Count];
        for (var i = 0; i < fields.Length; i++)
        {
            // The builder takes the map number, so index 0 holds map 1.
            fields[i] = BattlefieldBuilder.Build(engine, i + 1)!;
            // Hidden until the controller shows the stored map's battlefield.
            fields[i].Grid.SetActive(false);
            fields[i].UnitCheck.SetActive(false);
            fields[i].WallTileMap.SetActive(false);
        }
        // Turns the map number into an index and keeps it in range: with five fields, 0 gives
        // index 0 and 9 gives index 4. At least one layout must exist, since Clamp throws when its
        // upper bound is below 1.
        var frame = fields[Math.Clamp(map, 1, fields.Length) - 1].Camera;
        camera.OrthographicSize = frame.HalfHeight;
        var cameraMove = camera.GameObject.AddComponent<CameraMovement>();
        // The zoom gets the same half height as the camera, so both start from one framing.
        camera.GameObject.AddComponent<PinchZoom>().FitField(frame.HalfHeight);

        SoundPlayBuilder.Build(engine);
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var hud = BattleHudBuilder.Build(canvas, engine.Localization);
        CameraOptionsWiring.Connect(cameraMove, hud);

        var controller = new GameObject(engine, "GameManager");
        // Takes its two labels from the HUD, which therefore has to be built first.
        var sound = controller.AddComponent<Soundcontroll2>();
        sound.text_BGM = hud.text_BGM;
        sound.text_SFX = hud.text_SFX;
        var manager = controller.AddComponent<GameManager>();
        manager.aStarAlgorithm = controller.AddComponent<ASTARAL>();
        var taps = controller.AddComponent<WorldTapRouter>();
        var preview = new GameObject(engine, "RoutePreview").AddComponent<RoutePreview>();
        preview.Battle = manager;
        preview.Taps = taps;
        BuildMarkers.Build(engine, manager);
        var wallPanel = WallPanelBuilder.Build(canvas, engine.Localization);
        manager.Panel_ExWall = wallPanel.Panel_ExWall;
        manager.warning_text = wallPanel.warning_text;
        foreach (var field in fields) AttachCells(field);
        var pool = controller.AddComponent<ObjectManager>();
        pool.monster = new GameObject(engine, "Monsters").Transform;
        pool.projectile = new GameObject(engine, "Projectiles").Transform;
        // Despite its name, this is the transform of the separate Bars object, not the UI canvas
        // above; the manager's prob shares it.
        pool.canvas = new GameObject(engine, "Bars").Transform;
        manager.objectManager = pool;
        manager.prob = pool.canvas;
        manager.PT_Rogue = Content.MonsterHudTemplates.ArmourBreakMarkerName;
        manager.dataManager = controller.AddComponent<DataManager>();
        manager.script_soundcontroll = sound;
        // The three arrays keep the order of fields, so one index picks the grid, unit check and
        // wall map of the same battlefield: index 2 is map 3 in each.
        manager.map_gird = Array.ConvertAll(fields, f => f.Grid);
        manager.map_towerCheck = Array.ConvertAll(fields, f => f.UnitCheck);
        manager.map_WallChack = Array.ConvertAll(fields, f => f.WallTileMap);
        BattleHudWiring.Connect(manager, hud, sound);
        BattleHudWiring.ConnectWallPanel(manager, hud, wallPanel);
        BattleHudWiring.ConnectHunterPanel(manager, hud, HunterPanelBuilder.Build(canvas, engine.Localization));
        // The panel's actions are bound to methods of this manager instance.
        UnitPanelWiring.Connect(manager, hud.UnitPanel, new UnitPanelActions(
            LevelUp: manager.HunterLvUp, ClassChange: manager.HunterClassUp, Beyond: manager.HunterClassBeyond,
            Sell: manager.SellHunter, Close: manager.FalseRange));
        BattleWaveWiring.Connect(manager, hud, WavePanelsBuilder.Build(canvas, engine.Localization, hud));
        ResultScreensWiring.Connect(manager, ResultScreensBuilder.Build(canvas, engine.Localization, hud));
        BattleTutorialWiring.Connect(manager, hud);
    }

    /// <summary>Every cell of the wall tile map gets its controller, its wall and the shared map.</summary>
    private static void AttachCells(Battlefield field)
    {
        foreach (var child in field.WallTileMap.Transform.Children)
        {
            var cell = child.GameObject.AddComponent<TileMapManager>();
            cell.button = child.GameObject;
            cell.tilemap = field.WallTileMap;
            var p = child.LocalPosition;
            // Positions are floats while walls are looked up by whole grid points. Rounding sends
            // 2.9999 to 3, where a plain cast would give 2 and pick the neighbouring cell's wall.
            cell.tile = field.Walls[new Content.GridPoint((int)MathF.Round(p.X), (int)MathF.Round(p.Y))];
        }
    }
}
