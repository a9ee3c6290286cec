/*
 * Checks how the engine loads, reloads and keeps scenes, and how singleton and object lookups
 * follow along. The tests start from `WithScenes`, which registers three scenes and opens scene 0;
 * a scene's builder makes a `Controller` carrying its own build index, so
 * `Controller.Instance!.Scene` tells which builder ran. Loads and destructions are asked for first
 * and take effect in `Tick`, so assertions about their outcome come after a tick.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class SceneTests
{
    private sealed class Controller : Singleton<Controller>
    {
        public int Scene;
    }

    private static GameEngine WithScenes()
    {
        var engine = EngineFixture.Create();
        for (var i = 0; i < 3; i++)
        {
            // The builders run after the loop has moved on, and a `for` variable is shared by the
            // lambdas that capture it. Without this copy a builder would store 3 instead of its
            // own index.
            var index = i;
            engine.Scenes.Register(i, $"scene{i}", s => new GameObject("controller").AddComponent<Controller>().Scene = index);
        }
        engine.Scenes.Open(0);
        return engine;
    }

    [Fact]
    public void An_asynchronous_load_reports_rising_progress_over_several_frames_then_opens_the_scene()
    {
        var engine = WithScenes();
        var op = engine.Scenes.LoadSceneAsync(1);
        var seen = new List<float>();
        while (!op.IsDone)
        {
            engine.Tick();
            seen.Add(op.Progress);
        }
        Assert.True(seen.Count > 5);
        // Comparing with the sorted copy allows equal neighbours: progress may pause between
        // frames but may not fall.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, seen[^1]);
        Assert.Equal(1, engine.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(1, Controller.Instance!.Scene);
    }

    [Fact]
    public void Loading_destroys_the_old_scene_but_keeps_objects_marked_to_survive()
    {
        var engine = WithScenes();
        var keeper = new GameObject("keeper");
        engine.Scenes.DontDestroyOnLoad(keeper);
        var old = Controller.Instance!;
        engine.Scenes.LoadScene(2);
        engine.Tick();
        Assert.False(old.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.Equal(2, Controller.Instance!.Scene);
        Assert.Same(keeper, engine.Find("keeper"));
    }

    [Fact]
    public void Reloading_the_active_scene_builds_it_anew()
    {
        var engine = WithScenes();
        var first = Controller.Instance;
        engine.Scenes.LoadScene(engine.Scenes.ActiveScene.BuildIndex);
        engine.Tick();
        // The index is 0 before and after, so only a different instance proves that the scene was
        // rebuilt.
        Assert.NotSame(first, Controller.Instance);
        Assert.Equal(0, Controller.Instance!.Scene);
    }

    [Fact]
    public void An_unregistered_index_is_logged_and_the_scene_stays()
    {
        var engine = WithScenes();
        var op = engine.Scenes.LoadSceneAsync(9);
        engine.Tick();
        Assert.True(op.IsDone);
        Assert.Equal(0, engine.Scenes.ActiveScene.BuildIndex);
        Assert.True(engine.Log.Contains("build index 9"));
    }

    [Fact]
    public void The_singleton_finds_the_controller_again_after_the_cached_one_is_destroyed()
    {
        var engine = WithScenes();
        var first = Controller.Instance!;
        Assert.Same(first, Controller.Instance);
        engine.Destroy(first.GameObject);
        var second = new GameObject("second").AddComponent<Controller>();
        // Destruction waits for the end of the frame, so the cached controller still answers
        // although a second one already exists.
        Assert.Same(first, Controller.Instance);
        engine.Tick();
        Assert.Same(second, Controller.Instance);
    }

    [Fact]
    public void Find_by_type_and_tag_skip_inactive_objects()
    {
        var engine = WithScenes();
        var hidden = new GameObject("hidden") { Tag = "Monster" };
        hidden.SetActive(false);
        var shown = new GameObject("shown") { Tag = "Monster" };
        Assert.Equal(new[] { shown }, engine.FindGameObjectsWithTag("Monster"));
        // Scene 0 made the sole controller, so hiding its object leaves the type search with
        // nothing to return.
        Controller.Instance!.GameObject.SetActive(false);
        Assert.Null(engine.FindObjectOfType<Controller>());
    }
}
