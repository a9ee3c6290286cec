/*
 * Assembles the battle scene in one pass: camera and battlefield, sound and HUD, then the
 * GameManager object with its helper components, and last the wiring that ties the panels to the
 * manager. The manager is the hub: the route search, object pool, data, sound and per-map lists
 * are handed to it by field assignment. Construction order carries the dependencies, since
 * builders and wiring calls take objects made before them. Two helpers fill the manager's map
 * lists and its cell lookup from the built battlefield.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Hud;
using Mazekeep.Combat;
using Mazekeep.Combat.Templates;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle;

/// <summary>
/// Scene 1: the stored map's battlefield, the HUD and the battle controller. A battle never changes its map, so
/// the other four maps are only named stand-ins in the controller's per-map lists: building them would put
/// thousands of hidden cells in every frame.
/// </summary>
public static class BattleScene
{

    public static void Build(Scene scene)
    {
        // The scene's objects are created on this engine, so it must be current before Build runs.
        var engine = GameEngine.Current;
        BattleLayers.Define(engine.Physics);
        var map = engine.Prefs.Read(BattleKeys.Map);

        var camera = new GameObject(engine, "Main Camera").AddComponent<Camera2D>();
        camera.Background = Palette.Ink;
        // A stored number outside the range still gives a field: 0 becomes map 1, and anything
        // above Count becomes the last map. The result counts from 1, which PerMap relies on.
        var shownMap = Math.Clamp(map, 1, BattlefieldLayouts.Count);
        var field = BattlefieldBuilder.Build(engine, shownMap)!;
        // Hidden until the controller shows the stored map's battlefield.
        field.Grid.SetActive(false);
        field.UnitCheck.SetActive(false);
        field.WallTileMap.SetActive(false);
        var frame = field.Camera;
        camera.OrthographicSize = frame.HalfHeight;
        var cameraMove = camera.GameObject.AddComponent<CameraMovement>();
        camera.GameObject.AddComponent<PinchZoom>().FitField(frame.HalfHeight);

        SoundPlayBuilder.Build(engine);
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var hud = BattleHudBuilder.Build(canvas, engine.Localization);
        CameraOptionsWiring.Connect(cameraMove, hud);

        var controller = new GameObject(engine, "GameManager");
        var sound = controller.AddComponent<Soundcontroll2>();
        sound.bgmsound = OptionKeys.bgmsound;
        sound.bgmsfx = OptionKeys.bgmsfx;
        sound.text_BGM = hud.text_BGM;
        sound.text_SFX = hud.text_SFX;
        var manager = controller.AddComponent<GameManager>();
        manager.aStarAlgorithm = controller.AddComponent<ASTARAL>();
        var taps = controller.AddComponent<WorldTapRouter>();
        var preview = new GameObject(engine, "RoutePreview").AddComponent<RoutePreview>();
        preview.Battle = manager;
        preview.Taps = taps;
        // The markers and the route preview take the manager and the tap router, so both
        // components must be added before this point.
        BuildMarkers.Build(engine, manager);
        BuildMarkers.BuildPreview(engine, manager, taps);
        var wallPanel = WallPanelBuilder.Build(canvas, engine.Localization);
        manager.Panel_ExWall = wallPanel.Panel_ExWall;
        manager.warning_text = wallPanel.warning_text;
        AttachCells(field, manager);
        var pool = controller.AddComponent<ObjectManager>();
        pool.monster = new GameObject(engine, "Monsters").Transform;
        pool.projectile = new GameObject(engine, "Projectiles").Transform;
        pool.canvas = new GameObject(engine, "Bars").Transform;
        manager.objectManager = pool;
        // The manager and the pool share two containers: prob is the bars' transform and prob2 the
        // soldiers'.
        manager.prob = pool.canvas;
        pool.soldier = new GameObject(engine, "Soldiers").Transform;
        manager.prob2 = pool.soldier;
        manager.PT_Rogue = MonsterHudTemplates.ArmourBreakMarkerName;
        manager.dataManager = controller.AddComponent<DataManager>();
        manager.script_soundcontroll = sound;
        manager.map_gird = PerMap(engine, shownMap, field.Grid, "map_gird");
        manager.map_towerCheck = PerMap(engine, shownMap, field.UnitCheck, "map_towerCheck");
        manager.map_WallChack = PerMap(engine, shownMap, field.WallTileMap, "map_WallChack");
        // The pool, sound, data and map lists are set on the manager before any wiring call
        // receives it, so handlers connected from here on find them in place. Keep new manager
        // references above this line.
        BattleHudWiring.Connect(manager, hud, sound);
        BattleHudWiring.ConnectWallPanel(manager, hud, wallPanel);
        BattleHudWiring.ConnectHunterPanel(manager, hud, HunterPanelBuilder.Build(canvas, engine.Localization));
        // The panel's actions are the manager's own methods under other names: Close runs
        // FalseRange and Reinforce runs BarracksLvUp.
        UnitPanelWiring.Connect(manager, hud.UnitPanel, new UnitPanelActions(
            LevelUp: manager.HunterLvUp, ClassChange: manager.HunterClassUp, Beyond: manager.HunterClassBeyond,
            Sell: manager.SellHunter, Close: manager.FalseRange, Reinforce: manager.BarracksLvUp));
        UnitPanelWiring.ConnectProfessionBar(manager, hud.UnitPanel, hud.Button_Pro, hud.Button_ProFessionExit);
        BattleWaveWiring.Connect(manager, hud, WavePanelsBuilder.Build(canvas, engine.Localization, hud));
        ResultScreensWiring.Connect(manager, ResultScreensBuilder.Build(canvas, engine.Localization, hud));
        BattleTutorialWiring.Connect(manager, hud);
    }

    /// <summary>One object per map: the built one for the shown map, empty hidden stand-ins for the others.</summary>
    private static GameObject[] PerMap(GameEngine engine, int shownMap, GameObject built, string name)
    {
        var objects = new GameObject[BattlefieldLayouts.Count];
        for (var i = 0; i < objects.Length; i++)
        {
            if (i == shownMap - 1)
            {
                objects[i] = built;
                continue;
            }
            objects[i] = new GameObject(engine, $"{name}_{i + 1}");
            objects[i].SetActive(false);
        }
        return objects;
    }

    /// <summary>Every cell of the wall tile map gets its controller, its wall and the shared map, and is known to the
    /// battle by its cell.</summary>
    private static void AttachCells(Battlefield field, GameManager manager)
    {
        foreach (var child in field.WallTileMap.Transform.Children)
        {
            var cell = child.GameObject.AddComponent<TileMapManager>();
            cell.button = child.GameObject;
            cell.tilemap = field.WallTileMap;
            var p = child.LocalPosition;
            // Positions are floats, so they are rounded before the cast, which alone would cut
            // 2.9999998 down to 2 instead of 3. The local position is relative to the tile map, so
            // the key does not depend on where the map stands.
            var point = new GridPoint((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
            // Walls needs an entry for this point, so the battlefield must hold a wall for the
            // cell of each child.
            cell.tile = field.Walls[point];
            manager.BuildCells[point] = cell;
        }
    }
}
