using System.Collections.Concurrent;

namespace Mazekeep.Engine.Animation;

/// <summary>
/// Process-wide integer ids of animator parameter names, so an animator compares ids instead of hashing
/// strings on every step. The same name always has the same id; ids are not stable across runs.
/// </summary>
public static class AnimatorParameters
{
    private static readonly ConcurrentDictionary<string, int> ids = new(StringComparer.Ordinal);
    private static int next;

    /// <summary>The id of a parameter name; look it up once and keep it.</summary>
    public static int Id(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return ids.TryGetValue(name, out var id) ? id : ids.GetOrAdd(name, static _ => Interlocked.Increment(ref next));
    }
}

/// <summary>The set triggers and the bool values of one animator: a few ids each, so plain arrays beat hashing.</summary>
internal sealed class AnimatorParameterSet
{
    private int[] triggers = new int[2];
    private int triggerCount;
    private int[] boolIds = new int[2];
    private bool[] boolValues = new bool[2];
    private int boolCount;

    /// <summary>Whether the last call changed anything a transition could read.</summary>
    public bool Changed { get; set; }

    public bool IsTriggerSet(int id) => Array.IndexOf(triggers, id, 0, triggerCount) >= 0;

    public void SetTrigger(int id)
    {
        if (IsTriggerSet(id)) return;
        if (triggerCount == triggers.Length) Array.Resize(ref triggers, triggerCount * 2);
        triggers[triggerCount++] = id;
        Changed = true;
    }

    public void ResetTrigger(int id)
    {
        var index = Array.IndexOf(triggers, id, 0, triggerCount);
        if (index < 0) return;
        triggers[index] = triggers[--triggerCount];
        Changed = true;
    }

    public bool GetBool(int id)
    {
        var index = Array.IndexOf(boolIds, id, 0, boolCount);
        return index >= 0 && boolValues[index];
    }

    public void SetBool(int id, bool value)
    {
        var index = Array.IndexOf(boolIds, id, 0, boolCount);
        // An unset bool reads false: setting it to false changes nothing a transition sees.
        var old = index >= 0 && boolValues[index];
        if (index < 0)
        {
            if (boolCount == boolIds.Length)
            {
                Array.Resize(ref boolIds, boolCount * 2);
                Array.Resize(ref boolValues, boolCount * 2);
            }
            index = boolCount++;
            boolIds[index] = id;
        }
        boolValues[index] = value;
        if (old != value) Changed = true;
    }

    public void Clear()
    {
        triggerCount = 0;
        boolCount = 0;
        Changed = true;
    }
}
