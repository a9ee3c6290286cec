using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Hud;

/// <summary>Shows the row of the class being placed each time the placement strip opens.</summary>
public sealed class HunterPanelRows : Behaviour
{
    public GameObject[] Rows = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        var mode = GameManager.Instance?.value_tower ?? 0;
        for (var i = 0; i < Rows.Length; i++) Rows[i].SetActive(i == mode - 1);
    }
}
