/*
 * Gives the physics tests a quiet engine, short ways to place and move shapes, and a record of
 * trigger events. Circle and Box both go through Place, which attaches the recorder; tests then
 * call Tick and read one frame's events with EventsOf.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>An engine with helpers to put circles and boxes in it, each with a recorder on a shared event list.</summary>
internal sealed class PhysicsStage
{
    public PhysicsStage(bool rethrow = true)
    {
        Engine = new Mazekeep.Engine.Core.GameEngine(new EngineOptions { RethrowExceptions = rethrow });
        Engine.Log.WriteToConsole = false;
    }

    public Mazekeep.Engine.Core.GameEngine Engine { get; }
    public PhysicsWorld Physics => Engine.Physics;
    public List<string> Events { get; } = new();

    public GameObject Circle(string name, float x, float y, float radius, bool trigger = false, int layer = 0)
    {
        var obj = Place(name, x, y, layer);
        obj.AddComponent(new CircleCollider2D { Radius = radius, IsTrigger = trigger });
        return obj;
    }

    /// <summary>
    /// Width and height are full sizes, centred on x and y.
    /// </summary>
    public GameObject Box(string name, float x, float y, float width, float height, bool trigger = false, int layer = 0)
    {
        var obj = Place(name, x, y, layer);
        obj.AddComponent(new BoxCollider2D { Size = new Vector2(width, height), IsTrigger = trigger });
        return obj;
    }

    /// <summary>
    /// Layer, position and recorder are all set before the caller adds the collider, so it starts
    /// in its final place.
    /// </summary>
    private GameObject Place(string name, float x, float y, int layer)
    {
        var obj = new GameObject(Engine, name) { Layer = layer };
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent(new TriggerRecorder { Events = Events });
        return obj;
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Tick();
    }

    /// <summary>The events of one frame, in delivery order.</summary>
    public string[] EventsOf(long frame)
    {
        // The colon ends the number, so frame 1 doesn't also pick up events of frame 10. The
        // prefix is cut off the returned text.
        var prefix = frame + ":";
        return Events.Where(e => e.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e[prefix.Length..]).ToArray();
    }

    /// <summary>
    /// Sets the world position and puts z at 0, without ticking.
    /// </summary>
    public static void MoveTo(GameObject obj, float x, float y) => obj.Transform.Position = new Vector3(x, y, 0f);
}
