/*
 * Gives the rendering tests a fresh engine with short ways to add sprites and cameras and to read
 * the draw order. Exceptions are rethrown so that a failure inside a tick fails the test, and the
 * console log is off.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Engine.Tests.Rendering;

internal sealed class RenderingFixture
{
    public GameEngine Engine { get; } = new(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    public SpriteRenderer Sprite(string name, int sortingOrder = 0, bool active = true)
    {
        var obj = new GameObject(Engine, name);
        // The object is put to sleep before the renderer is added, so the renderer starts out
        // dormant.
        if (!active) obj.SetActive(false);
        return obj.AddComponent(new SpriteRenderer { Sprite = name, SortingOrder = sortingOrder });
    }

    public Camera2D Camera(Vector2 position, float size = 5f, string name = "camera")
    {
        var obj = new GameObject(Engine, name);
        obj.Transform.LocalPosition = new Vector3(position, -10f);
        return obj.AddComponent(new Camera2D { OrthographicSize = size });
    }

    public List<string?> DrawOrder()
    {
        var into = new List<SpriteRenderer>();
        Engine.Rendering.CollectSprites(into);
        // Sprite gives the picture the same name as its object, so tests can compare this list
        // with the names they passed in.
        return into.ConvertAll(s => s.Sprite);
    }
}
