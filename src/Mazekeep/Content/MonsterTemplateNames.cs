namespace Mazekeep.Content;

/// <summary>Template name of each monster index of the wave tables; indices outside the table name nothing.</summary>
public static class MonsterTemplateNames
{
    public const int FirstBoss = 50;
    public const int LastBoss = 56;
    public const int FirstHuntingBoss = 101;
    public const int HuntingBossCount = 6;

    // Built once so a spawn step looks a name up instead of concatenating one.
    private static readonly string[] byIndex = Build();

    public static string ForIndex(int monsterIndex) =>
        monsterIndex >= 0 && monsterIndex < byIndex.Length ? byIndex[monsterIndex] : "";

    private static string[] Build()
    {
        var names = new string[FirstHuntingBoss + HuntingBossCount];
        Array.Fill(names, "");
        for (var i = 0; i <= 8; i++) names[i] = $"{i}_Slime";
        names[9] = "9_tree";
        names[10] = "10_tree";
        names[11] = "11_Pig";
        names[12] = "12_boar";
        names[13] = "13_Dog";
        names[14] = "14_wolf";
        for (var i = 15; i <= 20; i++) names[i] = $"{i}_enemy";
        for (var i = FirstBoss; i <= LastBoss; i++) names[i] = $"{i}_Boss";
        for (var n = 1; n <= HuntingBossCount; n++) names[FirstHuntingBoss + n - 1] = $"Hunting_Boss{n}";
        return names;
    }
}
