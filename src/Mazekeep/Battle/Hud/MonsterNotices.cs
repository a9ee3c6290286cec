namespace Mazekeep.Battle.Hud;

/// <summary>Which monsters each notice introduces, and the terms of its title and text.</summary>
public static class MonsterNotices
{
    public const int Count = 28;
    public const int LastCreatureNotice = 20;

    /// <summary>The boss notices from 21 on, each with the bosses it shows: 24 is the four crowned bosses at once.</summary>
    private static readonly int[][] bossNotices =
    {
        new[] { 50 }, new[] { 51 }, new[] { 52 }, new[] { 50, 51, 52, 53 }, new[] { 54 }, new[] { 55 }, new[] { 56 },
    };

    /// <summary>Monster indices pictured on notice <paramref name="notice"/>; empty outside 0..27.</summary>
    public static IReadOnlyList<int> Monsters(int notice) => notice switch
    {
        >= 0 and <= LastCreatureNotice => new[] { notice },
        > LastCreatureNotice and < Count => bossNotices[notice - LastCreatureNotice - 1],
        _ => Array.Empty<int>(),
    };

    public static string NameTerm(int monsterIndex) => $"Monster/Name_{monsterIndex}";

    /// <summary>A notice of one monster is titled by its name; the group notice has a title of its own.</summary>
    public static string TitleTerm(int notice)
    {
        var monsters = Monsters(notice);
        return monsters.Count == 1 ? NameTerm(monsters[0]) : $"Monster/Title_{notice}";
    }

    public static string TextTerm(int notice) => $"Monster/Notice_{notice}";

    public static string Picture(int monsterIndex) => $"monster/{monsterIndex}/walk0";
}
