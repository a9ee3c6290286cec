/*
 * Works out by reflection which per-frame methods a behaviour's type overrides, once per type, and
 * caches the flags. GameEngine asks when a behaviour is added and fills its update and late-update
 * lists from the answer.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mazekeep.Engine.Core;

/// <summary>Which per-frame calls a behaviour type overrides; the update passes only hold those that do.</summary>
[Flags]
internal enum FrameCalls : byte
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

internal static class BehaviourCallbacks
{
    private static readonly ConcurrentDictionary<Type, FrameCalls> byType = new();

    public static FrameCalls Of(Behaviour behaviour) => byType.GetOrAdd(behaviour.GetType(), static type => Find(type));

    private static FrameCalls Find(Type type) =>
        (Overrides(type, nameof(Behaviour.Update)) ? FrameCalls.Update : 0) |
        (Overrides(type, nameof(Behaviour.LateUpdate)) ? FrameCalls.LateUpdate : 0);

    /// <summary>
    /// True when the method's slot comes from Behaviour and a subclass overrides it. A method that
    /// only hides it with "new" is its own base definition, so it gives false.
    /// </summary>
    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
