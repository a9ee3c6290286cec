using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Where markers wait while hidden.</summary>
    public static readonly Vector3 MarkerParking = new(10000f, 10000f, 0f);

    public ASTARAL aStarAlgorithm = null!;
    public GameObject Panel_ExWall = null!;
    public GameObject? Panel_HunterWall;
    public Text warning_text = null!;
    public GameObject Select_CheckImage = null!;
    public GameObject Select_Range = null!;
    public GameObject Select_SellImage = null!;

    public void WallButtonClick(int a)
    {
        // The build modes wait for a stored battle to come back whole.
        if (IsRestoring) return;
        value_tower = a;
        ShowWallHint();
        ShowBuildBar(false);
        ShowProfessionBar(false);
        Panel_ExWall.SetActive(true);
        TileMap_Wall?.SetActive(true);
        if (a == 0) return;
        Panel_ExWall.SetActive(false);
        Panel_HunterWall?.SetActive(true);
    }

    public void WallExitClick()
    {
        warning_text.GameObject.SetActive(false);
        // Both bars share the bottom edge: coming back from building brings the build bar, not both.
        ShowBuildBar(true);
        Panel_ExWall.SetActive(false);
        TileMap_Wall?.SetActive(false);
        HideMarkers();
    }

    public void Wall_HunterExitClick()
    {
        ShowBuildBar(true);
        Panel_HunterWall?.SetActive(false);
        warning_text_Hunter.GameObject.SetActive(false);
        TileMap_Wall?.SetActive(false);
        HideMarkers();
    }

    public void WallSellStart()
    {
        WallSell = true;
        ShowWallHint();
        HideMarkers();
    }

    public void WallSellEnd()
    {
        WallSell = false;
        ShowWallHint();
        HideMarkers();
    }

    /// <summary>Swaps the build bar for the profession bar.</summary>
    public void ProFessionButtonClick()
    {
        ShowBuildBar(false);
        ShowProfessionBar(true);
    }

    /// <summary>Swaps the profession bar back for the build bar.</summary>
    public void ProFessionExitClick()
    {
        ShowBuildBar(true);
        ShowProfessionBar(false);
    }

    private void HideMarkers()
    {
        Select_CheckImage.Transform.Position = MarkerParking;
        Select_SellImage.Transform.Position = MarkerParking;
    }

    /// <summary>Forgets the first wall record of that cell and type.</summary>
    public void RemoveTileData(int x, int y, int tileType)
    {
        var index = placedTiles.FindIndex(t => t.position.x == x && t.position.y == y && t.tileType == tileType);
        if (index >= 0) placedTiles.RemoveAt(index);
    }
}
