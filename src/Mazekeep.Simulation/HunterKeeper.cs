using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Simulation;

/// <summary>
/// A player's hunters: buys them on the best free spot and grows them, taking a class change or going beyond as
/// soon as the panel offers it and otherwise the cheapest level-up.
/// </summary>
public sealed class HunterKeeper
{
    // The profession each class takes, by class in panel order: the cheap double-speed archer, the long-range
    // shooter, the heavy swordsman, the fire magician and the joker thief.
    private static readonly int[] Professions = [7, 9, 13, 16, 20];

    private readonly List<GridPoint> hunters = new();
    private readonly PlayerChoices choices;

    public HunterKeeper(PlayerChoices choices) => this.choices = choices;

    public int Count => hunters.Count;

    /// <summary>The level of the lowest hunter, 1 while there is none.</summary>
    public int LowestLevel(BattleHands hands)
    {
        var lowest = int.MaxValue;
        foreach (var cell in hunters)
            if (hands.HunterAt(cell) is { } tower && tower.tower_level < lowest) lowest = tower.tower_level;
        return lowest == int.MaxValue ? 1 : lowest;
    }

    /// <summary>Buys a hunter of <paramref name="unitType"/>, with the wall under it when the spot has none yet.</summary>
    public bool Buy(BattleHands hands, FieldModel model, IReadOnlyList<GridPoint> route, int unitType,
        Func<GridPoint, bool>? allowed = null)
    {
        if (!hands.HunterClassOpen(unitType)) return false;
        var price = HunterPurchaseTable.ForUnitType(unitType)!.Price;
        if (hands.Gold < price) return false;
        if (HunterSpots.Best(hands, model, route, unitType, choices, allowed) is not { } cell) return false;
        if (!hands.HasWall(cell))
        {
            if (hands.Gold < price + TileMapManager.WallPrice || !hands.BuildWall(cell)) return false;
            model.Block(cell);
        }
        if (hands.BuyHunter(unitType, cell) is null) return false;
        hunters.Add(cell);
        return true;
    }

    /// <summary>Pays for one step of growth if the gold allows; false when no step is affordable.</summary>
    public bool Grow(BattleHands hands)
    {
        GridPoint? cheapestCell = null;
        var cheapest = int.MaxValue;
        foreach (var cell in hunters)
        {
            if (hands.HunterAt(cell) is not { } tower) continue;
            if (Milestone(tower) is { } step)
            {
                if (step.Price > hands.Gold) continue;
                hands.Select(cell);
                return Pay(hands, () =>
                {
                    if (step.Beyond) hands.Beyond(step.Code);
                    else hands.ClassUp(step.Code);
                });
            }
            var price = HunterPrices.LevelUp(tower.projectileNum, tower.tower_level);
            if (price >= cheapest) continue;
            cheapest = price;
            cheapestCell = cell;
        }
        if (cheapestCell is not { } chosen || cheapest > hands.Gold) return false;
        hands.Select(chosen);
        return Pay(hands, hands.LevelUp);
    }

    private static bool Pay(BattleHands hands, Action press)
    {
        var before = hands.Gold;
        press();
        return hands.Gold < before;
    }

    /// <summary>The class change or the going beyond the unit panel offers this hunter now, with its price.</summary>
    private static (int Price, bool Beyond, int Code)? Milestone(Tower tower)
    {
        var cls = HunterForms.ClassOf(tower.projectileNum);
        var form = HunterForms.FormOf(tower.projectileNum);
        if (cls < 0) return null;
        if (form == HunterForms.Base && !tower.pro && tower.tower_level >= GameManager.ClassChangeLevel)
        {
            var type = Professions[cls];
            return (HunterPrices.ClassChange(type) ?? int.MaxValue, false, type);
        }
        if (form != HunterForms.Base && tower.pro && !tower.beyond && tower.tower_level >= GameManager.BeyondLevel)
        {
            var button = HunterForms.BeyondButton(cls, form);
            return (HunterPrices.Beyond(button) ?? int.MaxValue, true, button);
        }
        return null;
    }
}
