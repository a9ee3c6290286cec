using Mazekeep.Engine.Core;

namespace Mazekeep.Combat;

/// <summary>Finds the fighting scene's controller for the units: the cached one while it lives in this engine,
/// else the first one in the scene.</summary>
public static class CombatHost
{
    // One per engine thread, like the engine itself.
    [ThreadStatic] private static ICombatHost? cached;

    public static ICombatHost? Current
    {
        get
        {
            var engine = GameEngine.CurrentOrNull;
            if (engine is null) return null;
            if (cached is not Component c || c.GameObject.IsDestroyed || c.Engine != engine)
                cached = engine.FindObjectOfType<ICombatHost>();
            return cached;
        }
    }

    /// <summary>Whether a host a unit holds is still in play.</summary>
    public static bool IsAlive(ICombatHost? host) => host is Component c && c.IsAlive();
}
