/*
 * Compares the range circles shown while placing a hunter with the range that the hunter really
 * gets. Placing restores a stored battle, sets the gold and picks a unit type; PointAt then hovers
 * over a cell for one frame, and the tests read the preview. A cell counts as previewed only while
 * Preview.Cell is set, and otherwise it is null.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>The placement ring under the pointer shows the range a hunter would have, and the chosen ring the range it gets.</summary>
public class PlacementPreviewTests
{
    /// <summary>
    /// The restored battle has a bare wall at (2, 3) and a unit on the wall at (4, 3).
    /// </summary>
    private static (GameFixture Game, GameManager Battle, PlacementPreview Preview) Placing(int unitType, int gold)
    {
        var game = StoredBattleRestoreTests.Restore("2,3,1|4,3,1", "4,3,1,1,1,False", ("Map", 1));
        StoredBattleRestoreTests.UntilRestored(game);
        var battle = GameManager.Instance!;
        battle.InGameMony = gold;
        battle.WallButtonClick(unitType);
        return (game, battle, game.Engine.FindObjectOfType<PlacementPreview>()!);
    }

    private static void PointAt(GameFixture game, GridPoint cell)
    {
        var camera = game.Engine.Rendering.MainCamera!;
        // Cells are one world unit apart, so a cell's coordinates serve as its world position.
        var pixel = camera.WorldToScreen(new Vector3(cell.X, cell.Y, 0f), game.Engine.Screen.Width, game.Engine.Screen.Height);
        game.Engine.Input.Submit(new InputState { PointerPosition = pixel });
        game.Frames(1);
    }

    /// <summary>
    /// The diameter in world units: the sprite's size times its scale.
    /// </summary>
    private static float Across(SpriteRenderer circle) => circle.Size.X * circle.Transform.LocalScale.X;

    [Theory]
    [InlineData(1, 3.5f)]
    [InlineData(2, 6f)]
    [InlineData(3, 2.2f)]
    public void A_bare_wall_under_the_pointer_shows_the_range_the_hunter_would_have(int unitType, float across)
    {
        var (game, battle, preview) = Placing(unitType, 1000);
        PointAt(game, new GridPoint(2, 3));
        Assert.Same(battle.BuildCells[new GridPoint(2, 3)], preview.Cell);
        Assert.False(preview.Short);
        Assert.Equal(new Vector3(2f, 3f, 0f), preview.Transform.Position);
        Assert.Equal(across, Across(preview.Range), 3);

        // This wall is occupied, and (6, 3) below has no wall; neither can take a hunter.
        PointAt(game, new GridPoint(4, 3));
        Assert.Null(preview.Cell);
        PointAt(game, new GridPoint(6, 3));
        Assert.Null(preview.Cell);
        Assert.Equal(GameManager.MarkerParking, preview.Transform.Position);
    }

    [Fact]
    public void Short_of_gold_the_preview_turns_red_and_the_chosen_cell_keeps_its_own_ring()
    {
        var (game, battle, preview) = Placing(2, 100);
        PointAt(game, new GridPoint(2, 3));
        Assert.True(preview.Short);
        Assert.Equal(BuildMarkers.ShortColour.WithAlpha(0.6f), preview.Ring.Color);

        // One tap only chooses the cell. The pointer has not moved, yet the preview gives way to
        // the chosen ring.
        battle.BuildCells[new GridPoint(2, 3)].PlaceTiles();
        game.Frames(1);
        Assert.Null(preview.Cell);
        // Selling also silences the preview, even over a wall that is free.
        battle.WallSellStart();
        PointAt(game, new GridPoint(2, 3));
        Assert.Null(preview.Cell);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_chosen_cells_range_circle_is_the_range_the_bought_hunter_has(int unitType)
    {
        var (game, battle, _) = Placing(unitType, 1000);
        // Type 4 needs map 1 cleared before it can be bought.
        if (unitType == 4) game.Engine.Prefs.SetInt("ClearMap1", 1);
        var cell = battle.BuildCells[new GridPoint(2, 3)];
        cell.PlaceTiles();
        // Read between the taps: the first shows the circle, the second buys.
        var shown = Across(battle.Select_Range.GetComponent<SpriteRenderer>()!);
        cell.PlaceTiles();
        var tower = battle.Towers[new Point(2f, 3f)];
        var picture = tower.RangeCircle!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(tower.towerRange!.LocalScale.X * picture.Size.X, shown, 3);
        // Checks against the combat radius too, not only against the tower's own picture.
        Assert.Equal(2f * UnitTemplates.RangeRadius * tower.towerRange.LocalScale.X, shown, 3);
    }
}
