using Mazekeep.Combat.Units;


namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    // The hero column's order: archer, magician, swordsman, shooter, thief.
    private static readonly int[] HeroTypeOfSlot = [21, 24, 23, 22, 25];

    /// <summary>
    /// A hero button turns the selected base hunter of its class, from level 5, into the class's hero; with no such
    /// hunter selected it says what it needs.
    /// </summary>
    public void HeroButtonClick(int slot)
    {
        if ((uint)(slot - 1) >= (uint)HeroTypeOfSlot.Length) return;
        var heroType = HeroTypeOfSlot[slot - 1];
        var ready = Towers.TryGetValue(selectSpawnPos, out var tower)
                    && HunterForms.FormOf(tower.projectileNum) == 0
                    && HunterForms.ClassOf(tower.projectileNum) == HunterForms.ClassOf(heroType)
                    && tower.tower_level >= ClassChangeLevel;
        if (ready) HunterClassUp(heroType);
        else NoSetButton();
    }
}
