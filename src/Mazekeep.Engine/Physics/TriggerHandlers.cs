/*
 * Finds by reflection which trigger callbacks a behaviour's runtime type overrides and caches the
 * flags per type, so later lookups for that type skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>Which trigger callbacks a behaviour type overrides; the others are never called on it.</summary>
[Flags]
internal enum TriggerHandlers : byte
{
    None = 0,
    Enter = 1,
    Stay = 2,
    Exit = 4,
}

internal static class TriggerHandlerTypes
{
    private static readonly ConcurrentDictionary<Type, TriggerHandlers> byType = new();

    public static TriggerHandlers Of(Behaviour behaviour) => byType.GetOrAdd(behaviour.GetType(), static type => Find(type));

    private static TriggerHandlers Find(Type type) =>
        (Overrides(type, nameof(Behaviour.OnTriggerEnter2D)) ? TriggerHandlers.Enter : 0) |
        (Overrides(type, nameof(Behaviour.OnTriggerStay2D)) ? TriggerHandlers.Stay : 0) |
        (Overrides(type, nameof(Behaviour.OnTriggerExit2D)) ? TriggerHandlers.Exit : 0);

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Collider2D)]);
        // The base definition must be Behaviour's own virtual, so a method that merely hides it
        // with new does not count. An override inherited from a class between Behaviour and this
        // type does count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
