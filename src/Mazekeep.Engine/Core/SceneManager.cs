namespace Mazekeep.Engine.Core;

/// <summary>A scene load in progress; progress climbs over several frames before the new scene opens.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal int FramesLeft;
}

/// <summary>Scenes by build index, built by code the game registers.</summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes, so a loading bar is seen to fill.</summary>
    public const int AsyncLoadFrames = 20;

    private readonly GameEngine engine;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> builds = new();
    private readonly Scene persistent;
    private SceneLoadOperation? pending;

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        persistent = new Scene(-1, "DontDestroyOnLoad") { IsLoaded = true };
        ActiveScene = new Scene(-1, "Empty") { IsLoaded = true };
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene => persistent;
    public int SceneCountInBuild => builds.Count;
    public SceneLoadOperation? PendingLoad => pending;

    public event Action<Scene>? SceneLoaded;

    public void Register(int buildIndex, string name, Action<Scene> build) => builds[buildIndex] = (name, build);

    public bool IsRegistered(int buildIndex) => builds.ContainsKey(buildIndex);

    /// <summary>Loads a scene at the end of the current frame.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!CheckIndex(buildIndex)) return;
        pending = new SceneLoadOperation(buildIndex) { FramesLeft = 0 };
    }

    /// <summary>Loads a scene in the background: progress rises over frames, then the scene opens.</summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        var op = new SceneLoadOperation(buildIndex) { FramesLeft = AsyncLoadFrames };
        if (!CheckIndex(buildIndex))
        {
            op.IsDone = true;
            return op;
        }
        pending = op;
        return op;
    }

    private bool CheckIndex(int buildIndex)
    {
        if (builds.ContainsKey(buildIndex)) return true;
        engine.Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been added to the build settings");
        return false;
    }

    /// <summary>Moves an object (a root) out of the scene so that scene changes leave it alone.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj.Transform;
        while (root.Parent != null) root = root.Parent;
        Move(root.GameObject);
    }

    private void Move(GameObject obj)
    {
        if (obj.Scene == persistent) return;
        persistent.Adopt(obj);
        foreach (var child in obj.Transform.Children) Move(child.GameObject);
    }

    /// <summary>The scene-load phase at the end of a frame.</summary>
    internal void Progress()
    {
        var op = pending;
        if (op is null) return;
        if (op.FramesLeft > 0)
        {
            op.FramesLeft--;
            op.Progress = Math.Min(0.9f, 0.9f * (AsyncLoadFrames - op.FramesLeft) / AsyncLoadFrames);
            return;
        }
        pending = null;
        Open(op.BuildIndex);
        op.Progress = 1f;
        op.IsDone = true;
    }

    /// <summary>Opens a scene at once: the old scene's objects are destroyed, then the new one is built.</summary>
    public void Open(int buildIndex)
    {
        if (!CheckIndex(buildIndex)) return;
        var old = ActiveScene;
        var doomed = old.Objects.ToArray();
        foreach (var o in doomed)
            if (o.Scene == old && o.Transform.Parent is null) o.DestroyNow();
        old.IsLoaded = false;
        old.Compact();
        var (name, build) = builds[buildIndex];
        var scene = new Scene(buildIndex, name);
        ActiveScene = scene;
        engine.BuildDeferred(() => build(scene));
        scene.IsLoaded = true;
        engine.Log.Info($"Scene {buildIndex} ({name}) opened");
        SceneLoaded?.Invoke(scene);
    }

    internal void CompactAll()
    {
        ActiveScene.Compact();
        persistent.Compact();
    }
}
