namespace Mazekeep.Simulation;

/// <summary>
/// The choices a player makes differently from one battle to the next, drawn from the battle's seed: which maze
/// to lay, how much gold goes into walls, the order of hunter classes, and which of equally good cells a hunter
/// takes. A source apart from the game's, so the player's draws never shift the game's own.
/// </summary>
public sealed class PlayerChoices(int seed)
{
    private readonly Random random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>One of <paramref name="count"/> options, each as likely.</summary>
    public int Pick(int count) => count <= 1 ? 0 : random.Next(count);

    /// <summary>A share between <paramref name="low"/> and <paramref name="high"/>.</summary>
    public float Between(float low, float high) => low + (high - low) * random.NextSingle();
}
