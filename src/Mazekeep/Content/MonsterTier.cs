namespace Mazekeep.Content;

public enum MonsterTier
{
    Ordinary,
    Boss,
    HuntingBoss,
}

/// <summary>Which tier a monster index belongs to, and how big that tier is drawn.</summary>
public static class MonsterTiers
{
    public static MonsterTier Of(int monsterIndex) =>
        monsterIndex >= MonsterTemplateNames.FirstHuntingBoss ? MonsterTier.HuntingBoss
        : monsterIndex >= MonsterTemplateNames.FirstBoss ? MonsterTier.Boss
        : MonsterTier.Ordinary;

    /// <summary>World units across (cells are 1 unit): 64, 96 and 128 pixel art at 80 pixels a unit.</summary>
    public static float WorldSize(MonsterTier tier) => tier switch
    {
        MonsterTier.Boss => 1.2f,
        MonsterTier.HuntingBoss => 1.6f,
        _ => 0.8f,
    };
}
