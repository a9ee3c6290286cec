using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>A headless engine holding only the battle camera (drag and zoom), driven by pointer, finger and wheel.</summary>
internal sealed class CameraRig
{
    public const float WideOpenSize = 19f;

    public CameraRig(int map, int? storedStep = null, int screenWidth = 1280, int screenHeight = 720, float startSize = WideOpenSize)
    {
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        Engine.Screen.Width = screenWidth;
        Engine.Screen.Height = screenHeight;
        Engine.Prefs.SetInt(BattleKeys.Map.Name, map);
        if (storedStep is { } step) Engine.Prefs.SetInt(OptionKeys.value_cmera.Name, step);
        var obj = new GameObject(Engine, "Main Camera");
        Camera = obj.AddComponent<Camera2D>();
        Camera.OrthographicSize = startSize;
        Move = obj.AddComponent<CameraMovement>();
        Zoom = obj.AddComponent<PinchZoom>();
        Engine.Tick();
    }

    public GameEngine Engine { get; }
    public Camera2D Camera { get; }
    public CameraMovement Move { get; }
    public PinchZoom Zoom { get; }

    public Vector2 Middle => new(Engine.Screen.Width * 0.5f, Engine.Screen.Height * 0.5f);
    public Vector3 Position => Camera.Transform.Position;
    public float Size => Camera.OrthographicSize;

    public void Frame(InputState state)
    {
        Engine.Input.Submit(state);
        Engine.Tick();
    }

    public void Hover(Vector2 at) => Frame(new InputState { PointerPosition = at });

    public void Hold(Vector2 at) => Frame(new InputState { PointerPosition = at, PointerHeld = true });

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps, then holds;
    /// <paramref name="eachFrame"/> runs after every frame of the drag.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 1, Action? eachFrame = null)
    {
        Hold(from);
        eachFrame?.Invoke();
        for (var i = 1; i <= steps; i++)
        {
            Hold(Vector2.Lerp(from, to, (float)i / steps));
            eachFrame?.Invoke();
        }
    }

    public void Release(Vector2 at) => Frame(new InputState { PointerPosition = at });

    /// <summary>Two fingers about the middle, their gap going from <paramref name="startGap"/> to <paramref name="endGap"/>.</summary>
    public void Pinch(float startGap, float endGap, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var gap = startGap + (endGap - startGap) * i / steps;
            var state = new InputState { PointerPosition = Middle - new Vector2(gap * 0.5f, 0f), PointerHeld = true, TouchCount = 2 };
            state.Touches[0] = new TouchPoint(0, Middle - new Vector2(gap * 0.5f, 0f));
            state.Touches[1] = new TouchPoint(1, Middle + new Vector2(gap * 0.5f, 0f));
            Frame(state);
        }
        Release(Middle);
    }

    public void Wheel(float steps) => Frame(new InputState { PointerPosition = Middle, Scroll = steps });

    /// <summary>Frames with no input until the zoom has settled.</summary>
    public void Settle(int frames = 240)
    {
        for (var i = 0; i < frames; i++) Hover(Middle);
    }
}
