/*
 * Owns the textures and drawers of a scene and runs them in order for each frame. World and UI
 * share one atlas, and the label cache is told of the frame's end after the UI has drawn.
 * SaveScreenshot reads the picture back between Draw and presentation.
 */
using Mazekeep.Engine.Core;
using Raylib_cs;

namespace Mazekeep.Desktop.Rendering;

/// <summary>Draws one frame of the engine's scene: the world through its camera, then the UI on top.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GameEngine engine;
    private readonly AtlasTextures atlas;
    private readonly TextTextures texts;
    private readonly WorldDrawer world;
    private readonly UiDrawer ui;

    public SceneRenderer(GameEngine engine, string assetsDir)
    {
        this.engine = engine;
        atlas = new AtlasTextures(engine.Log);
        texts = new TextTextures(engine, Path.Combine(assetsDir, "fonts"));
        world = new WorldDrawer(engine, atlas);
        ui = new UiDrawer(engine, atlas, texts);
    }

    public void Draw()
    {
        world.Draw(engine.Screen.Width, engine.Screen.Height);
        ui.Draw();
        texts.EndFrame();
    }

    /// <summary>Saves what has been drawn this frame; call before the frame is presented.</summary>
    public void SaveScreenshot(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Raylib collects quads in a batch; without this flush, those still waiting would be
            // missing from the picture read back.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var saved = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            // A failed export is reported by its return value and the listed exceptions are
            // logged, so neither stops the game.
            if (saved) engine.Log.Info($"Screenshot saved to {full}");
            else engine.Log.Error($"Screenshot could not be written to {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            engine.Log.Error($"Screenshot failed: {e.Message}");
        }
    }

    /// <summary>
    /// Frees the GPU textures, so it must run while the window is still open.
    /// </summary>
    public void Dispose()
    {
        texts.Dispose();
        atlas.Dispose();
    }
}
