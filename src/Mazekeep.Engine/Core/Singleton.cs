namespace Mazekeep.Engine.Core;

/// <summary>
/// Base of the scene controllers. <see cref="Instance"/> returns the cached controller and, while none is
/// cached or the cached one was destroyed, looks up the first object of that type in the scene.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour
{
    // One per engine thread, like the engine itself: engines on other threads keep their own controllers.
    [ThreadStatic] private static T? instance;

    public static T? Instance
    {
        get
        {
            var engine = GameEngine.CurrentOrNull;
            if (engine is null) return null;
            if (instance is null || instance.GameObject.IsDestroyed || instance.Engine != engine)
                instance = engine.FindObjectOfType<T>();
            return instance;
        }
    }
}
