using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Ui;

/// <summary>Shows one of two tips, chosen by the game's seeded random source so a replay shows the same one.</summary>
public sealed class NoneScript3 : Behaviour
{
    public GameObject?[] TipObject = Array.Empty<GameObject?>();
    public int randomvalue;

    protected override void Start()
    {
        randomvalue = Random.Range(0, 2);
        if (TipObject.Length < 2)
        {
            Log.Warning($"NoneScript3 on '{Name}' needs two tips, has {TipObject.Length}");
            return;
        }
        var tip = TipObject[randomvalue == 1 ? 0 : 1];
        if (tip.IsAlive()) tip!.SetActive(true);
    }
}
