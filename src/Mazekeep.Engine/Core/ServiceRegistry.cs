namespace Mazekeep.Engine.Core;

/// <summary>
/// The services a game installs into its engine at set-up (the cloud copy, say), one per interface. Asking for one
/// that was never installed is a fault of the set-up and fails loudly, never a silent no-op.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = new();

    /// <summary>Installs <paramref name="service"/> as the one <typeparamref name="T"/>, replacing any before it.</summary>
    public void Install<T>(T service) where T : class => services[typeof(T)] = service;

    public bool Has<T>() where T : class => services.ContainsKey(typeof(T));

    /// <summary>The installed <typeparamref name="T"/>; throws when the set-up installed none.</summary>
    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"no {typeof(T).Name} is installed: the game's set-up must install one");
}
