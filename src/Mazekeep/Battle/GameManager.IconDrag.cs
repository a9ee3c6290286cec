using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

// What the dragged build icons use of the battle: the marker and range circle under the pointer, and the purchase a drop makes.
public sealed partial class GameManager
{
    /// <summary>Where the drag marker waits between drags, off every screen.</summary>
    public static readonly Vector2 PreviewParking = new(-10000f, -10000f);

    /// <summary>The marker that follows a dragged icon; its child <see cref="towerRange"/> is the range circle.</summary>
    public GameObject? CheckSpawnImage;
    public RectTransform? towerRange;

    /// <summary>Wall or hunter building is open, so the build cells stay shown.</summary>
    public bool IsBuilding => Panel_ExWall is { ActiveSelf: true } || Panel_HunterWall is { ActiveSelf: true };

    /// <summary>
    /// A build icon dropped on <paramref name="cell"/>: on a free wall, the two taps of build mode
    /// <paramref name="mode"/>, paid and recorded as they would be; the build bar comes back either way.
    /// </summary>
    public void DropOnCell(int mode, TileMapManager cell)
    {
        if (!cell.SetWall || cell.SetHunter || !TileMapManager.PlacesUnit(mode))
        {
            if (!IsBuilding) TileMap_Wall?.SetActive(false);
            return;
        }
        WallButtonClick(mode);
        cell._select = false;
        cell.PlaceTiles();
        cell.PlaceTiles();
        if (Panel_HunterWall is { ActiveSelf: true }) Wall_HunterExitClick();
    }
}
