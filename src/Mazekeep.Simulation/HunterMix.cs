namespace Mazekeep.Simulation;

/// <summary>Which class the next hunter is: archers for their price, a shooter or swordsman every so often for reach
/// and weight, among the classes whose build button is open.</summary>
public static class HunterMix
{
    public const int Cheapest = 1;

    private static readonly int[] Pattern = [1, 1, 2, 1, 3];

    public static int Next(BattleHands hands, int bought)
    {
        for (var i = 0; i < Pattern.Length; i++)
        {
            var type = Pattern[(bought + i) % Pattern.Length];
            if (hands.HunterClassOpen(type)) return type;
        }
        return 1;
    }
}
