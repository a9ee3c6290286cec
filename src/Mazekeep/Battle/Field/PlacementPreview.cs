using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>
/// While a hunter is being placed, the wall under the pointer that could take it shows a faint ring and the range
/// the hunter would have there, red when the gold does not reach; the cell already chosen by a first tap keeps
/// its own marker instead.
/// </summary>
public sealed class PlacementPreview : Behaviour
{
    public GameManager Battle = null!;
    public WorldTapRouter Taps = null!;
    public SpriteRenderer Ring = null!;
    public SpriteRenderer Range = null!;

    private static readonly Color RangeTint = new(1f, 1f, 1f, 0.14f);
    private static readonly Color ShortTint = new(1f, 0.35f, 0.3f, 0.16f);

    /// <summary>The cell previewed now, or null.</summary>
    public TileMapManager? Cell { get; private set; }

    /// <summary>True when the gold does not reach the previewed hunter.</summary>
    public bool Short { get; private set; }

    protected override void LateUpdate()
    {
        var cell = PlacingOn();
        Cell = cell;
        if (cell is null)
        {
            Transform.Position = GameManager.MarkerParking;
            return;
        }
        var type = Battle.value_tower;
        Short = Battle.InGameMony < (HunterPurchaseTable.ForUnitType(type)?.Price ?? 0);
        Transform.Position = cell.button.Transform.Position;
        var s = TileMapManager.RangeScale[type];
        Range.Transform.LocalScale = new Vector3(s, s, 1f);
        Ring.Color = (Short ? BuildMarkers.ShortColour : BuildMarkers.PlaceColour).WithAlpha(0.6f);
        Range.Color = Short ? ShortTint : RangeTint;
    }

    private TileMapManager? PlacingOn()
    {
        var building = Battle.TileMap_Wall is { ActiveInHierarchy: true } && !Battle.WallSell;
        if (!building || Battle.value_tower is < 1 or > 5) return null;
        var cell = Taps.CellAt(Input.PointerPosition);
        if (cell is not { SetWall: true, setHunter: false } || cell._select) return null;
        return cell;
    }
}
