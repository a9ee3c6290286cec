using Mazekeep.Combat.Units;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Battle.Rules;

/// <summary>One form a base hunter can change into, with what the change costs.</summary>
public readonly record struct ClassChangeChoice(int UnitType, int Price, bool IsHero);

/// <summary>
/// The forms a base hunter of a class may take: its three professions always, its hero only while the hero is
/// owned and not standing on the field.
/// </summary>
public static class ClassChangeChoices
{
    public static IReadOnlyList<ClassChangeChoice> For(GameManager m, int classIndex)
    {
        if ((uint)classIndex >= HunterForms.ClassCount) return [];
        var choices = new List<ClassChangeChoice>(4);
        for (var form = HunterForms.FirstProfession; form <= HunterForms.LastProfession; form++)
            choices.Add(Choice(HunterForms.TypeOf(classIndex, form), isHero: false));
        if (HeroAvailable(m, classIndex)) choices.Add(Choice(HunterForms.TypeOf(classIndex, HunterForms.Hero), isHero: true));
        return choices;
    }

    /// <summary>
    /// The hero of the class is owned and free. A hero placed in this battle holds its slot at 2; one sold in this
    /// battle sets it to 1 and may come back even though the stored key still names the restored hero; with the
    /// slot untouched the stored key of the restored battle decides.
    /// </summary>
    public static bool HeroAvailable(GameManager m, int classIndex)
    {
        var slot = TowerTypes.HeroSlot(HunterForms.TypeOf(classIndex, HunterForms.Hero));
        if (slot == 0) return false;
        if (m.Prefs.Read(ClassKeys.Purchase[slot - 1]) != 1) return false;
        return SlotValue(m, slot) switch
        {
            2 => false,
            1 => true,
            _ => m.Prefs.Read(BattleKeys.SetHero[slot]) != 1,
        };
    }

    private static ClassChangeChoice Choice(int unitType, bool isHero) =>
        new(unitType, HunterPrices.ClassChange(unitType) ?? 0, isHero);

    private static int SlotValue(GameManager m, int slot) => slot switch
    {
        1 => m.value_setHero1,
        2 => m.value_setHero2,
        3 => m.value_setHero3,
        4 => m.value_setHero4,
        _ => m.value_setHero5,
    };
}
