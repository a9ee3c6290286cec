namespace Mazekeep.Simulation;

/// <summary>Which class the next hunter is: mostly archers for their price, with shooters and swordsmen for reach
/// and weight, in an order the player settles on at the start, among the classes whose build button is open.</summary>
public sealed class HunterMix
{
    public const int Cheapest = 1;

    private static readonly int[][] Patterns =
    [
        [1, 1, 2, 1, 3],
        [1, 2, 1, 1, 3],
        [1, 1, 3, 1, 2],
        [2, 1, 1, 3, 1],
    ];

    private readonly int[] pattern;

    public HunterMix(PlayerChoices choices) => pattern = Patterns[choices.Pick(Patterns.Length)];

    public int Next(BattleHands hands, int bought)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            var type = pattern[(bought + i) % pattern.Length];
            if (hands.HunterClassOpen(type)) return type;
        }
        return Cheapest;
    }
}
