using Mazekeep.Content;
using Mazekeep.Profile;


namespace Mazekeep.Tests.Profile;

public class PrefKeyFormatTests
{
    public static TheoryData<Func<int, string>, int, int, string, string> Families => new()
    {
        { PrefKeys.ClearMap, 0, 4, "ClearMap0", "ClearMap4" },
        { PrefKeys.ClearMapHard, 0, 4, "ClearMap0_hard", "ClearMap4_hard" },
        { PrefKeys.HuntingBoss, 1, 6, "HuntingBoss_1", "HuntingBoss_6" },
        { PrefKeys.SetHero, 1, 5, "SetHero_1", "SetHero_5" },
        { PrefKeys.monsterEx, 0, 27, "monsterEx0", "monsterEx27" },
        { PrefKeys.TutoMapClear, 1, 5, "TutoMapClear1", "TutoMapClear5" },
        { PrefKeys.level_orb, 0, 7, "level_orb0", "level_orb7" },
        { PrefKeys.AcherSkill, 1, 6, "AcherSkill_1", "AcherSkill_6" },
        { PrefKeys.MagicSkill, 1, 7, "MagicSkill_1", "MagicSkill_7" },
        { PrefKeys.SwordSkill, 1, 6, "SwordSkill_1", "SwordSkill_6" },
        { PrefKeys.ShooterSkill, 1, 7, "ShooterSkill_1", "ShooterSkill_7" },
        { PrefKeys.ThiefSkill, 1, 6, "ThiefSkill_1", "ThiefSkill_6" },
        { PrefKeys.AS_SKill, 0, 16, "AS_SKill_0", "AS_SKill_16" },
        { PrefKeys.Sub_SKill, 0, 13, "Sub_SKill_0", "Sub_SKill_13" },
        { PrefKeys.AchieveTier, 0, 7, "A_0", "A_7" },
        { PrefKeys.achieve, 0, 7, "achieve0", "achieve7" },
        { PrefKeys.AchievePage, 1, 6, "Achieve_1", "Achieve_6" },
        { PrefKeys.DungeonFloorClear, 1, 10, "D_Clear1", "D_Clear10" },
        { PrefKeys.DungeonFloorReward, 1, 10, "D_Clear1re", "D_Clear10re" },
        { PrefKeys.F_reward, 1, 10, "F_reward1", "F_reward10" },
        { PrefKeys.start, 1, 13, "start1", "start13" },
        { PrefKeys.SetCharacter, 1, 4, "SetCharacter1", "SetCharacter4" },
        { PrefKeys.SetC, 1, 6, "SetC1", "SetC6" },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Families_name_the_documented_keys_at_both_ends_and_every_name_is_registered(
        Func<int, string> name, int first, int last, string firstName, string lastName)
    {
        Assert.Equal(firstName, name(first));
        Assert.Equal(lastName, name(last));
        for (var n = first; n <= last; n++) Assert.NotNull(PrefRegistry.Find(name(n)));
        Assert.Null(PrefRegistry.Find(name(last + 1)));
        Assert.Same(name(first), name(first));
    }

    [Theory]
    [InlineData(12, "monsterEx12")]
    [InlineData(40, "monsterEx40")]
    [InlineData(-1, "monsterEx-1")]
    public void Indexes_outside_the_range_still_get_their_exact_name(int n, string expected) =>
        Assert.Equal(expected, PrefKeys.monsterEx(n));

    [Fact]
    public void Formats_ignore_the_current_culture()
    {
        var saved = Thread.CurrentThread.CurrentCulture;
        try
        {
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("fr-FR") { NumberFormat = { NegativeSign = "~" } };
            Assert.Equal("AS_SKill_-3", PrefKeys.AS_SKill(-3));
            Assert.Equal("Rai_-2_x", PrefKeys.TowerPositionX("Rai", -2));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(0, "Acher_Level", "Purchase_Acher", "Acher_Plus_Power", "acher_Level")]
    [InlineData(1, "Magician_Level", "Purchase_Magic", "Magician_Plus_Power", "magic_Level")]
    [InlineData(2, "Sword_Level", "Purchase_Sword", "Sword_Plus_Power", "sword_Level")]
    [InlineData(3, "Shooter_Level", "Purchase_Shooter", "Shooter_Plus_Power", "shooter_Level")]
    [InlineData(4, "Thief_Level", "Purchase_Thief", "Thief_Plus_Power", "Thief_Level")]
    public void Class_tables_follow_the_menu_class_order(int index, string level, string purchase, string power, string bonusLevel)
    {
        Assert.Equal(level, PrefKeys.ClassLevel[index]);
        Assert.Equal(purchase, PrefKeys.ClassPurchase[index]);
        Assert.Equal(power, PrefKeys.ClassPlusPower[index]);
        Assert.Equal(bonusLevel, PrefKeys.ProfessionBonusLevel[index]);
        Assert.Equal(PrefKeys.ClassNames[index] + "_Plus_penetration", PrefKeys.ClassPlusPenetration[index]);
        Assert.Equal(PrefKeys.ClassNames[index] + "_Plus_Pspeed", PrefKeys.ClassPlusPspeed[index]);
        Assert.Equal(PrefKeys.MenuClassNames[index] + "Skill_2", PrefKeys.ClassSkill(index, 2));
    }

    [Fact]
    public void Hero_tables_name_registered_keys()
    {
        string[][] tables =
        [
            [.. PrefKeys.NamedHeroLevel], [.. PrefKeys.NamedHeroAT], [.. PrefKeys.NamedHeroATS],
            [.. PrefKeys.NamedHeroPM], [.. PrefKeys.NamedHeroRange],
        ];
        foreach (var table in tables)
            for (var i = 0; i < PrefKeys.NamedHeroes.Count; i++)
            {
                Assert.StartsWith(PrefKeys.NamedHeroes[i] + "_", table[i], StringComparison.Ordinal);
                Assert.NotNull(PrefRegistry.Find(table[i]));
            }
        Assert.Equal(13, PrefKeys.StarClears.Distinct().Count());
        Assert.All(PrefKeys.RosterHeroes, code => Assert.NotNull(PrefRegistry.Find("HyperLv_" + code)));
    }

    [Fact]
    public void Tower_position_keys_are_built_from_the_type_name()
    {
        Assert.Equal("Barracks_maxIndex", PrefKeys.TowerMaxIndex("Barracks"));
        Assert.Equal("Barracks_3_x", PrefKeys.TowerPositionX("Barracks", 3));
        Assert.Equal("Barracks_12_y", PrefKeys.TowerPositionY("Barracks", 12));
    }
}
