namespace Mazekeep.Battle.Rules;

/// <summary>One reward as the result screens show it: the base, the orb bonus and the bonus of twice the base.</summary>
public readonly record struct Reward(int Base, int OrbBonus, int Bonus)
{
    public int Total => Base + OrbBonus + Bonus;
}

/// <summary>
/// The jamstones of a map clear and of a game over, and the prices of the continues. Clear types 1..5 are the
/// first clears of maps 1..5; 6..9 the clears at wave 100 of maps 1..4.
/// </summary>
public static class RewardTable
{
    public const int FirstClearTypes = 5;
    public const int LastClearType = 9;

    private sealed record ClearRow(int Normal, int Hard, string NormalLine, string HardLine);

    private static readonly ClearRow[] ClearRows =
    {
        new(900, 1100, "600 + 300(Clear Bonus)", "600 + 300(Clear Bonus) + 200(Hard Bonus)"),
        new(1200, 1500, "900 + 300(Clear Bonus)", "900 + 300(Clear Bonus) + 300(Hard Bonus)"),
        new(1600, 2000, "1200 + 400(Clear Bonus)", "1200 + 400(Clear Bonus) + 400(Hard Bonus)"),
        new(2000, 2400, "1600 + 400(Clear Bonus)", "1600 + 400(Clear Bonus) + 400(Hard Bonus)"),
        new(2500, 3000, "2000 + 500(Clear Bonus)", "2000 + 500(Clear Bonus) + 500(Hard Bonus)"),
        new(2500, 2800, "2000 + 500(Clear Bonus)", "2000 + 500(Clear Bonus) + 300(Hard Bonus)"),
        new(2500, 2900, "2000 + 500(Clear Bonus)", "2000 + 500(Clear Bonus) + 400(Hard Bonus)"),
        new(2600, 3100, "2000 + 600(Clear Bonus)", "2000 + 600(Clear Bonus) + 500(Hard Bonus)"),
        new(2600, 3200, "2000 + 600(Clear Bonus)", "2000 + 600(Clear Bonus) + 600(Hard Bonus)"),
    };

    // Single precision on purpose: the shown bonus is the float product rounded.
    private static readonly float[] OrbFactors = { 0f, 0.2f, 0.4f, 0.6f, 0.8f };

    private static readonly int[] ContinuePrices = { 100, 300, 1000 };

    public static bool IsClearType(int type) => type is >= 1 and <= LastClearType;

    /// <summary>A first clear of maps 1..4: the battle may go on to wave 100.</summary>
    public static bool AllowsGoingOn(int type) => type is >= 1 and < FirstClearTypes;

    public static int ClearBase(int type, bool hard) =>
        IsClearType(type) ? hard ? ClearRows[type - 1].Hard : ClearRows[type - 1].Normal : 0;

    /// <summary>How the base of a clear is made up, shown as it is in every language.</summary>
    public static string ClearTitleLine(int type, bool hard) =>
        IsClearType(type) ? hard ? ClearRows[type - 1].HardLine : ClearRows[type - 1].NormalLine : "";

    /// <summary>20 % of the base per level of the reward orb up to level 4, the whole base at level 5.</summary>
    public static int OrbBonus(int baseReward, int orbLevel) => orbLevel switch
    {
        >= 1 and <= 4 => (int)MathF.Round(baseReward * OrbFactors[orbLevel], MidpointRounding.ToEven),
        5 => baseReward,
        _ => 0,
    };

    public static Reward WithBonuses(int baseReward, int orbLevel) =>
        new(baseReward, OrbBonus(baseReward, orbLevel), 2 * baseReward);

    public static Reward Clear(int type, bool hard, int orbLevel) => WithBonuses(ClearBase(type, hard), orbLevel);

    /// <summary>20 per wave started, and more for surviving past the map's own length (map 5 has none).</summary>
    public static int GameOverBase(int currentWave, int map, bool hard)
    {
        var reward = 20 * Math.Max(currentWave, 0);
        var (length, normal, hardBonus) = map switch
        {
            1 => (30, 300, 500),
            2 => (45, 300, 600),
            3 => (60, 400, 800),
            4 => (80, 400, 800),
            _ => (int.MaxValue, 0, 0),
        };
        if (currentWave > length) reward += hard ? hardBonus : normal;
        return reward;
    }

    public static Reward GameOver(int currentWave, int map, bool hard, int orbLevel) =>
        WithBonuses(GameOverBase(currentWave, map, hard), orbLevel);

    /// <summary>The price of the next continue after <paramref name="bought"/> continues; 0 when none is left.</summary>
    public static int ContinuePrice(int bought) => bought >= 0 && bought < ContinuePrices.Length ? ContinuePrices[bought] : 0;
}
