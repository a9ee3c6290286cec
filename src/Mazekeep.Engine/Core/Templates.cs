namespace Mazekeep.Engine.Core;

/// <summary>Named factories that build an object with its components; the game's prefabs.</summary>
public sealed class Templates
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, Func<GameEngine, GameObject>> factories = new(StringComparer.Ordinal);

    internal Templates(GameEngine engine) => this.engine = engine;

    public void Register(string name, Func<GameEngine, GameObject> build) => factories[name] = build;

    public bool Contains(string name) => factories.ContainsKey(name);

    public IEnumerable<string> Names => factories.Keys;

    /// <summary>Builds a copy of the template; its behaviours wake once the whole object is built.
    /// An unknown name is logged and gives null.</summary>
    public GameObject? Instantiate(string name, Transform? parent = null)
    {
        if (!factories.TryGetValue(name, out var build))
        {
            engine.Log.Error($"No template named '{name}'");
            return null;
        }
        GameObject? made = null;
        engine.BuildDeferred(() =>
        {
            made = build(engine);
            made.Name = name;
            if (parent != null) made.Transform.SetParent(parent);
        });
        return made;
    }
}
