/*
 * Runs the game in a window, one engine tick and one drawn picture per pass. Run opens the window,
 * creates the renderer and audio output, and hands them to Loop. Each pass brings window state and
 * input to the engine before the tick, and updates sound and drawing after it, so both follow the
 * new state. The loop ends on a quit request, a closed window or the frame limit from the command
 * line.
 */
using System.Diagnostics;
using Mazekeep.Desktop.Rendering;
using Mazekeep.Desktop.Sound;
using Mazekeep.Engine.Core;
using Raylib_cs;

namespace Mazekeep.Desktop.Host;

/// <summary>The desktop frame loop: feed input and time into the engine, tick it, draw what it holds.</summary>
public sealed class WindowLoop(GameEngine engine, CommandLine line)
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;
    public const string Title = "Mazekeep";

    private readonly FrameTimes times = new();
    private readonly WindowRequests window = new();

    public void Run()
    {
        WindowSetup.Open(StartWidth, StartHeight, Title, line.Msaa && engine.Screen.Multisampling, engine.Log);
        try
        {
            // Both are disposed on leaving the try block, before the finally closes the window:
            // unloading textures needs the window's graphics context.
            using var renderer = new SceneRenderer(engine, GameLauncher.AssetsDir);
            using var audio = new AudioOutput(engine);
            Loop(renderer, audio);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void Loop(SceneRenderer renderer, AudioOutput audio)
    {
        bool focused = Raylib.IsWindowFocused();
        var minimised = false;
        long frames = 0;
        var started = Stopwatch.GetTimestamp();
        var overlay = new FrameOverlay(engine, times);
        while (!engine.QuitRequested)
        {
            if (Raylib.WindowShouldClose()) break;
            // Set on every pass, so a target frame rate changed during play takes effect on the
            // next frame.
            Raylib.SetTargetFPS(engine.Time.TargetFrameRate);
            // Requests are applied before the size is read back, and both before the tick, so the
            // engine lays out its frame for the window's present size.
            window.Apply(engine.Screen);
            engine.Screen.Width = Raylib.GetScreenWidth();
            engine.Screen.Height = Raylib.GetScreenHeight();

            var nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                // The assignment inside the call records the new state, so the engine is told once
                // per change and not on each frame.
                engine.NotifyFocus(focused = nowFocused);
                // A player who leaves the window may close it from outside: nothing waits for the next second.
                if (!focused) engine.Prefs.Save();
            }
            var nowMinimised = Raylib.IsWindowMinimized();
            if (nowMinimised != minimised) engine.NotifyPause(minimised = nowMinimised);

            engine.Input.Submit(ReadInput());
            overlay.Update();
            times.BeginTick();
            // The step does not depend on how long the last frame took: a slower frame rate slows
            // the game down instead of making bigger steps.
            engine.Tick(Time.FixedStep);
            times.EndTick();
            engine.Prefs.SaveIfDue(Stopwatch.GetElapsedTime(started));
            audio.Update();

            frames++;
            // Decided after the tick but before drawing, so the last frame is still drawn and can
            // be captured. With a limit of 3, the third pass draws and then leaves; without a
            // limit this stays false.
            var last = line.Frames is { } limit && frames >= limit;
            times.BeginDraw();
            Raylib.BeginDrawing();
            renderer.Draw();
            overlay.Draw();
            // Must come before EndDrawing, which presents the frame and swaps the buffers. The
            // overlay is already drawn, so it appears in the picture when visible.
            if (last && line.Screenshot != null) renderer.SaveScreenshot(line.Screenshot);
            Raylib.EndDrawing();
            times.EndDraw();
            times.EndFrame();
            if (last) break;
        }
    }

    private static InputState ReadInput()
    {
        var (keys, back) = KeysPressed();
        var state = new InputState
        {
            PointerPosition = Raylib.GetMousePosition(),
            PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left),
            PointerWentDown = Raylib.IsMouseButtonPressed(MouseButton.Left),
            PointerWentUp = Raylib.IsMouseButtonReleased(MouseButton.Left),
            Scroll = Raylib.GetMouseWheelMove(),
            TouchCount = Math.Clamp(Raylib.GetTouchPointCount(), 0, Input.MaxTouches),
            BackPressed = back,
            KeysPressed = keys,
            Typed = TypedCharacters(),
        };
        // TouchCount was clamped to Input.MaxTouches above, which bounds the index into Touches.
        for (var i = 0; i < state.TouchCount; i++)
            state.Touches[i] = new TouchPoint(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
        return state;
    }

    /// <summary>What was typed since the last frame; null (and nothing made) when nothing was.</summary>
    private static string? TypedCharacters()
    {
        var c = Raylib.GetCharPressed();
        if (c == 0) return null;
        var typed = new System.Text.StringBuilder();
        // Empties the queue of code points, where 0 means no more. A code point above U+FFFF, such
        // as an emoji, becomes two chars.
        for (; c != 0; c = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        return typed.ToString();
    }

    // From the window's queue of key presses, so a key pressed and let go between two frames still counts.
    private static (NavigationKeys Keys, bool Back) KeysPressed()
    {
        var keys = NavigationKeys.None;
        var back = false;
        // Reads until the queue gives 0, so several keys pressed within one frame are combined
        // into the flags. Keys without a case are taken out and dropped.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            switch ((KeyboardKey)key)
            {
                case KeyboardKey.Left: keys |= NavigationKeys.Left; break;
                case KeyboardKey.Right: keys |= NavigationKeys.Right; break;
                case KeyboardKey.Up: keys |= NavigationKeys.Up; break;
                case KeyboardKey.Down: keys |= NavigationKeys.Down; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: keys |= NavigationKeys.Submit; break;
                case KeyboardKey.Backspace: keys |= NavigationKeys.Erase; break;
                case KeyboardKey.Escape: back = true; break;
            }
        }
        // A held Backspace goes on taking characters back.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) keys |= NavigationKeys.Erase;
        return (keys, back);
    }
}
