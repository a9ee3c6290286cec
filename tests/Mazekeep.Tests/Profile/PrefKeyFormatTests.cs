/*
 * Pins the exact text of preference keys, because a value is found by that text and a changed name
 * would no longer reach what was stored under the old one. Numbered families are checked at both
 * ends and looked up in PrefRegistry. Class and hero tables are checked index by index, since one
 * index must mean the same class or hero in each table. Other tests cover indexes outside a
 * family's range and formatting under another culture.
 */
using Mazekeep.Content;
using Mazekeep.Profile.Registry;
using Mazekeep.Profile;


namespace Mazekeep.Tests.Profile;

public class PrefKeyFormatTests
{
    /// <summary>
    /// Columns are the lookup, the first and last index, and the names expected there. Families
    /// start at 0 or 1, and the number may follow an underscore, follow the text directly or
    /// precede a suffix, as in D_Clear1re. Member and key names can differ: AchieveTier gives A_0
    /// and AchievePage gives Achieve_1.
    /// </summary>
    public static TheoryData<Func<int, string>, int, int, string, string> Families => new()
    {
        { n => BattleKeys.ClearMap[n].Name, 0, 4, "ClearMap0", "ClearMap4" },
        { n => BattleKeys.ClearMapHard[n].Name, 0, 4, "ClearMap0_hard", "ClearMap4_hard" },
        { n => BattleKeys.HuntingBoss[n].Name, 1, 6, "HuntingBoss_1", "HuntingBoss_6" },
        { n => BattleKeys.SetHero[n].Name, 1, 5, "SetHero_1", "SetHero_5" },
        { n => BattleKeys.monsterEx[n].Name, 0, 27, "monsterEx0", "monsterEx27" },
        { n => BattleKeys.TutoMapClear[n].Name, 1, 5, "TutoMapClear1", "TutoMapClear5" },
        { n => HunterKeys.level_orb[n].Name, 0, 7, "level_orb0", "level_orb7" },
        { n => HunterKeys.AcherSkill[n].Name, 1, 6, "AcherSkill_1", "AcherSkill_6" },
        { n => HunterKeys.MagicSkill[n].Name, 1, 7, "MagicSkill_1", "MagicSkill_7" },
        { n => HunterKeys.SwordSkill[n].Name, 1, 6, "SwordSkill_1", "SwordSkill_6" },
        { n => HunterKeys.ShooterSkill[n].Name, 1, 7, "ShooterSkill_1", "ShooterSkill_7" },
        { n => HunterKeys.ThiefSkill[n].Name, 1, 6, "ThiefSkill_1", "ThiefSkill_6" },
        { n => HunterKeys.AS_SKill[n].Name, 0, 16, "AS_SKill_0", "AS_SKill_16" },
        { n => HunterKeys.Sub_SKill[n].Name, 0, 13, "Sub_SKill_0", "Sub_SKill_13" },
        { n => HeroAndAchievementKeys.AchieveTier[n].Name, 0, 7, "A_0", "A_7" },
        { n => HeroAndAchievementKeys.achieve[n].Name, 0, 7, "achieve0", "achieve7" },
        { n => HeroGameKeys.AchievePage[n].Name, 1, 6, "Achieve_1", "Achieve_6" },
        { n => HeroGameKeys.DungeonFloorClear[n].Name, 1, 10, "D_Clear1", "D_Clear10" },
        { n => HeroGameKeys.DungeonFloorReward[n].Name, 1, 10, "D_Clear1re", "D_Clear10re" },
        { n => HeroGameKeys.F_reward[n].Name, 1, 10, "F_reward1", "F_reward10" },
        { n => HeroGameKeys.start[n].Name, 1, 13, "start1", "start13" },
        { n => HeroGameKeys.SetCharacter[n].Name, 1, 4, "SetCharacter1", "SetCharacter4" },
        { n => HeroGameKeys.SetC[n].Name, 1, 6, "SetC1", "SetC6" },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Families_name_the_documented_keys_at_both_ends_and_every_name_is_registered(
        Func<int, string> name, int first, int last, string firstName, string lastName)
    {
        Assert.Equal(firstName, name(first));
        Assert.Equal(lastName, name(last));
        for (var n = first; n <= last; n++) Assert.NotNull(PrefRegistry.Find(name(n)));
        // The registry must stop exactly at the last index: monsterEx27 is found, monsterEx28 is
        // not.
        Assert.Null(PrefRegistry.Find(name(last + 1)));
        // Asks for the same instance, not just equal text, so a repeated lookup must not build a
        // new string.
        Assert.Same(name(first), name(first));
    }

    /// <summary>
    /// Index 12 lies inside the family's 0 to 27, while 40 and -1 lie outside. The name is still
    /// formed, with no exception or clamping.
    /// </summary>
    [Theory]
    [InlineData(12, "monsterEx12")]
    [InlineData(40, "monsterEx40")]
    [InlineData(-1, "monsterEx-1")]
    public void Indexes_outside_the_range_still_get_their_exact_name(int n, string expected) =>
        Assert.Equal(expected, BattleKeys.monsterEx[n].Name);

    [Fact]
    public void Formats_ignore_the_current_culture()
    {
        var saved = Thread.CurrentThread.CurrentCulture;
        try
        {
            // Formatting with this culture would give AS_SKill_~3, so the negative indexes expose
            // any use of it.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("fr-FR") { NumberFormat = { NegativeSign = "~" } };
            Assert.Equal("AS_SKill_-3", HunterKeys.AS_SKill[-3].Name);
            Assert.Equal("Rai_-2_x", HeroGameKeys.TowerPositionX.For("Rai", -2).Name);
        }
        finally
        {
            // Restored even after a failed assertion, because the thread may go on to run other
            // tests.
            Thread.CurrentThread.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The spellings are irregular and must be kept: index 1 is Magician in the level key, Magic in
    /// the purchase key and magic in the bonus key. At index 0 the level and bonus keys differ only
    /// in the case of the first letter.
    /// </summary>
    [Theory]
    [InlineData(0, "Acher_Level", "Purchase_Acher", "Acher_Plus_Power", "acher_Level")]
    [InlineData(1, "Magician_Level", "Purchase_Magic", "Magician_Plus_Power", "magic_Level")]
    [InlineData(2, "Sword_Level", "Purchase_Sword", "Sword_Plus_Power", "sword_Level")]
    [InlineData(3, "Shooter_Level", "Purchase_Shooter", "Shooter_Plus_Power", "shooter_Level")]
    [InlineData(4, "Thief_Level", "Purchase_Thief", "Thief_Plus_Power", "Thief_Level")]
    public void Class_tables_follow_the_menu_class_order(int index, string level, string purchase, string power, string bonusLevel)
    {
        Assert.Equal(level, ClassKeys.Level[index].Name);
        Assert.Equal(purchase, ClassKeys.Purchase[index].Name);
        Assert.Equal(power, ClassKeys.PlusPower[index].Name);
        Assert.Equal(bonusLevel, ClassKeys.ProfessionBonusLevel[index].Name);
        Assert.Equal(ClassKeys.ClassNames[index] + "_Plus_penetration", ClassKeys.PlusPenetration[index].Name);
        Assert.Equal(ClassKeys.ClassNames[index] + "_Plus_Pspeed", ClassKeys.PlusPspeed[index].Name);
        // Skill keys take their prefix from a second list, MenuClassNames, and end in the skill
        // number.
        Assert.Equal(ClassKeys.MenuClassNames[index] + "Skill_2", ClassKeys.Skill(index, 2).Name);
    }

    [Fact]
    public void Hero_tables_name_registered_keys()
    {
        string[][] tables =
        [
            [.. NamedHeroKeys.Level.Select(k => k.Name)], [.. NamedHeroKeys.AT.Select(k => k.Name)],
            [.. NamedHeroKeys.ATS.Select(k => k.Name)], [.. NamedHeroKeys.PM.Select(k => k.Name)],
            [.. NamedHeroKeys.Range.Select(k => k.Name)],
        ];
        // Each table runs parallel to NamedHeroes, so entry i must begin with the name of hero i;
        // a shifted table fails even if its keys are registered.
        foreach (var table in tables)
            for (var i = 0; i < NamedHeroKeys.NamedHeroes.Count; i++)
            {
                Assert.StartsWith(NamedHeroKeys.NamedHeroes[i] + "_", table[i], StringComparison.Ordinal);
                Assert.NotNull(PrefRegistry.Find(table[i]));
            }
        // Duplicates are removed first, so 13 is the number of different entries.
        Assert.Equal(13, RosterKeys.StarClears.Distinct().Count());
        Assert.All(RosterKeys.RosterHeroes, code => Assert.NotNull(PrefRegistry.Find("HyperLv_" + code)));
    }

    [Fact]
    public void Tower_position_keys_are_built_from_the_type_name()
    {
        // The type name comes first, then the index where there is one, without padding, then the
        // suffix.
        Assert.Equal("Barracks_maxIndex", HeroGameKeys.TowerMaxIndex.For("Barracks").Name);
        Assert.Equal("Barracks_3_x", HeroGameKeys.TowerPositionX.For("Barracks", 3).Name);
        Assert.Equal("Barracks_12_y", HeroGameKeys.TowerPositionY.For("Barracks", 12).Name);
    }
}
