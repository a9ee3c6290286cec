using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>The 32 named layers objects sit on; queries pick layers with a bit mask.</summary>
public sealed class PhysicsLayers
{
    public const int Count = 32;
    public const int AllLayers = ~0;
    public const int Default = 0;

    private readonly string?[] names = new string?[Count];
    private readonly Log log;

    // Per layer, the mask of layers whose colliders it reports contacts with; every pair by default.
    private readonly int[] contactMasks = new int[Count];

    internal PhysicsLayers(Log log)
    {
        this.log = log;
        names[Default] = "Default";
        Array.Fill(contactMasks, AllLayers);
    }

    /// <summary>Stops (or restarts) trigger contacts between colliders of two layers; queries are not affected.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a >= Count || (uint)b >= Count)
        {
            log.Error($"Layer pair ({a}, {b}) is outside 0..{Count - 1}");
            return;
        }
        if (ignore)
        {
            contactMasks[a] &= ~(1 << b);
            contactMasks[b] &= ~(1 << a);
        }
        else
        {
            contactMasks[a] |= 1 << b;
            contactMasks[b] |= 1 << a;
        }
    }

    public bool GetIgnoreLayerCollision(int a, int b) => !ReportsContacts(a, b);

    /// <summary>Whether colliders on the two layers report contacts; a layer outside 0..31 reports none.</summary>
    public bool ReportsContacts(int a, int b) =>
        (uint)a < Count && (uint)b < Count && (contactMasks[a] & (1 << b)) != 0;

    /// <summary>The layers a layer reports contacts with; none for a layer outside 0..31.</summary>
    internal int ContactMask(int layer) => (uint)layer < Count ? contactMasks[layer] : 0;

    /// <summary>Names a layer. A bad index, an empty name or a name another layer has is logged and ignored.</summary>
    public void Define(int index, string name)
    {
        if ((uint)index >= Count)
        {
            log.Error($"Layer index {index} is outside 0..{Count - 1}");
            return;
        }
        if (string.IsNullOrWhiteSpace(name))
        {
            log.Error($"Layer {index} needs a name");
            return;
        }
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != index)
        {
            log.Error($"Layer name '{name}' is already layer {existing}");
            return;
        }
        names[index] = name;
    }

    public string? LayerToName(int index) => (uint)index < Count ? names[index] : null;

    /// <summary>The index of a named layer, or -1 when no layer has that name.</summary>
    public int NameToLayer(string name)
    {
        if (name is null) return -1;
        for (var i = 0; i < Count; i++)
            if (string.Equals(names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The mask of the named layers; an unknown name adds nothing and is logged.</summary>
    public int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var index = NameToLayer(name);
            if (index < 0) log.Warning($"Unknown layer '{name}' left out of a mask");
            else mask |= 1 << index;
        }
        return mask;
    }

    /// <summary>Whether a layer is in a mask; layers outside 0..31 are in none.</summary>
    public static bool InMask(int layer, int mask) => (uint)layer < Count && (mask & (1 << layer)) != 0;
}
