using Mazekeep.Engine.Core;

namespace Mazekeep.Profile.Cloud;

/// <summary>Runs the cloud completions once per frame, in every scene: it lives outside the scenes.</summary>
public sealed class CloudPump : Behaviour
{
    public MainThreadDispatcher Dispatcher = null!;

    public static CloudPump Create(GameEngine engine, MainThreadDispatcher dispatcher)
    {
        var obj = new GameObject(engine, nameof(CloudPump));
        engine.Scenes.DontDestroyOnLoad(obj);
        var pump = obj.AddComponent<CloudPump>();
        pump.Dispatcher = dispatcher;
        return pump;
    }

    protected override void Update() => Dispatcher.RunPending();
}
