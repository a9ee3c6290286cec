/*
 * Checks how the stats of a bought hunter are worked out from stored preferences and handed to the
 * new unit. HunterPurchase.Compute takes the class's row from HunterPurchaseTable, reads the
 * stored stats or their defaults and adds the bonus of the class's orb. WriteHandOver then stores
 * the result under the keys from which DataManager.Initilaize reads it back. The tests fill a
 * preference store, run these steps in that order and compare the numbers.
 */
using Mazekeep.Battle.Rules;
using Mazekeep.Battle;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Battle;

public class HunterPurchaseTests
{
    /// <summary>
    /// Intervals are reached by float steps such as 2.5 - 0.002 × level, so they may differ from
    /// the literals in the last digits.
    /// </summary>
    private const float IntervalTolerance = 1e-5f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no stored key carries over
    /// from one case to another.
    /// </summary>
    private readonly PreferenceStore prefs = new(new Log { WriteToConsole = false });

    /// <summary>Unit type, orb key, orb level, then the power and interval a purchase with no class keys yields.</summary>
    public static TheoryData<int, string, int, int, float> DefaultsByOrbLevel()
    {
        var data = new TheoryData<int, string, int, int, float>();
        // An archer gains 30 power a level, a shooter and a swordsman 50. Archer and sword
        // intervals shrink by 0.002 a level, those of magician and thief by 0.001, while the
        // shooter's stays at 6 and the power of magician and thief does not grow.
        int[] archerPower = [250, 280, 310, 340, 370, 400];
        float[] archerInterval = [2.5f, 2.498f, 2.496f, 2.494f, 2.492f, 2.49f];
        int[] shooterPower = [500, 550, 600, 650, 700, 750];
        int[] swordPower = [400, 450, 500, 550, 600, 650];
        float[] swordInterval = [3.5f, 3.498f, 3.496f, 3.494f, 3.492f, 3.49f];
        float[] magicianInterval = [3.5f, 3.499f, 3.498f, 3.497f, 3.496f, 3.495f];
        float[] thiefInterval = [3f, 2.999f, 2.998f, 2.997f, 2.996f, 2.995f];
        for (var level = 0; level <= 5; level++)
        {
            // The orb numbers do not follow the unit types: types 1 to 5 use orbs 0, 3, 2, 1 and
            // 4.
            data.Add(1, "level_orb0", level, archerPower[level], archerInterval[level]);
            data.Add(2, "level_orb3", level, shooterPower[level], 6f);
            data.Add(3, "level_orb2", level, swordPower[level], swordInterval[level]);
            data.Add(4, "level_orb1", level, 150, magicianInterval[level]);
            data.Add(5, "level_orb4", level, 250, thiefInterval[level]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(DefaultsByOrbLevel))]
    public void Missing_class_keys_use_the_table_defaults_plus_the_class_orb(
        int unitType, string orbKey, int level, int power, float interval)
    {
        // Level 0 leaves the key unset, so this case also covers a player who has no orb entry at
        // all.
        if (level > 0) prefs.SetInt(orbKey, level);

        var stats = HunterPurchase.Compute(prefs, unitType)!;

        Assert.Equal(power, stats.Power);
        Assert.Equal(interval, stats.AttackInterval, IntervalTolerance);
    }

    [Theory]
    [InlineData(1, 10, 15f, 70, "1")]
    [InlineData(2, 50, 20f, 150, "2")]
    [InlineData(3, 30, 30f, 100, "3")]
    [InlineData(4, 20, 15f, 120, "4")]
    [InlineData(5, 20, 15f, 150, "5")]
    public void Each_class_has_its_penetration_projectile_speed_price_and_template(
        int unitType, int penetration, float projectileSpeed, int price, string template)
    {
        // An orb at level 5 must not touch penetration, projectile speed, price or template. The
        // number is the unit type minus one, which is the class's own orb for types 1, 3 and 5 and
        // another class's for 2 and 4.
        prefs.SetInt("level_orb" + (unitType - 1), 5);

        var stats = HunterPurchase.Compute(prefs, unitType)!;

        Assert.Equal(unitType, stats.UnitType);
        Assert.Equal(penetration, stats.Penetration);
        Assert.Equal(projectileSpeed, stats.ProjectileSpeed);
        Assert.Equal(template, stats.TemplateName);
        Assert.Equal(price, HunterPurchaseTable.ForUnitType(unitType)!.Price);
    }

    [Fact]
    public void An_archer_with_orb_level_2_gets_power_310_and_interval_2_496()
    {
        prefs.SetInt("level_orb0", 2);

        var stats = HunterPurchase.Compute(prefs, 1)!;

        Assert.Equal(310, stats.Power);
        Assert.Equal(2.496f, stats.AttackInterval, IntervalTolerance);
    }

    /// <summary>
    /// The power is divided by ten in whole numbers before it is multiplied by the level: 505 gives
    /// 50, and 3 levels add 150, for 655. Multiplying first would give 151. A power of 9 gains
    /// nothing, and a negative level counts as none.
    /// </summary>
    [Theory]
    [InlineData(505, 3, 655)]
    [InlineData(509, 1, 559)]
    [InlineData(9, 5, 9)]
    [InlineData(505, 0, 505)]
    [InlineData(505, -2, 505)]
    public void The_shooter_orb_adds_whole_tenths_of_the_power_per_level(int power, int level, int expected)
    {
        prefs.SetInt("Shooter_Plus_Power", power);
        prefs.SetInt("level_orb3", level);

        Assert.Equal(expected, HunterPurchase.Compute(prefs, 2)!.Power);
    }

    /// <summary>
    /// The last column names an orb of a different class. It is set to 5, so reading the wrong orb
    /// would move the power or the interval away from the stored numbers.
    /// </summary>
    [Theory]
    [InlineData(1, "Acher", 2)]
    [InlineData(2, "Shooter", 1)]
    [InlineData(3, "Sword", 4)]
    [InlineData(4, "Magician", 3)]
    [InlineData(5, "Thief", 0)]
    public void Stored_class_stats_are_read_and_another_class_orb_is_ignored(int unitType, string className, int otherOrb)
    {
        prefs.SetInt(className + "_Plus_Power", 1000);
        // No orb of this class is set, so the value must come back unchanged and is compared
        // without a tolerance.
        prefs.SetFloat(className + "_Plus_Pspeed", 1.75f);
        prefs.SetInt(className + "_Plus_penetration", 77);
        prefs.SetInt("level_orb" + otherOrb, 5);

        var stats = HunterPurchase.Compute(prefs, unitType)!;

        Assert.Equal(1000, stats.Power);
        Assert.Equal(1.75f, stats.AttackInterval);
        Assert.Equal(77, stats.Penetration);
    }

    [Fact]
    public void Wrong_typed_keys_read_as_the_defaults()
    {
        // Each key is stored with a type other than the one it is read with, and must then count
        // as missing. The orb's 3f therefore gives level 0, and the power stays at 250 instead of
        // 340.
        prefs.SetString("Acher_Plus_Power", "lots");
        prefs.SetInt("Acher_Plus_Pspeed", 1);
        prefs.SetFloat("Acher_Plus_penetration", 90f);
        prefs.SetFloat("level_orb0", 3f);

        var stats = HunterPurchase.Compute(prefs, 1)!;

        Assert.Equal(250, stats.Power);
        Assert.Equal(2.5f, stats.AttackInterval);
        Assert.Equal(10, stats.Penetration);
    }

    [Fact]
    public void A_huge_stored_power_saturates_instead_of_wrapping_negative()
    {
        // The sword orb adds 5 × 50 = 250 to a value 10 below the limit, and the shooter orb adds
        // half of int.MaxValue again. Both sums exceed the int range and must stop at its upper
        // end, since a wrapped value would give the hunter negative power.
        prefs.SetInt("Sword_Plus_Power", int.MaxValue - 10);
        prefs.SetInt("level_orb2", 5);
        prefs.SetInt("Shooter_Plus_Power", int.MaxValue);
        prefs.SetInt("level_orb3", 5);

        Assert.Equal(int.MaxValue, HunterPurchase.Compute(prefs, 3)!.Power);
        Assert.Equal(int.MaxValue, HunterPurchase.Compute(prefs, 2)!.Power);
    }

    /// <summary>
    /// Type 17 is a class that hunters grow into, so it has a level-up price but no purchase row.
    /// Callers must expect null for such types from both the table and Compute.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(17)]
    [InlineData(-1)]
    public void Only_the_five_build_bar_classes_can_be_bought(int unitType)
    {
        Assert.Null(HunterPurchaseTable.ForUnitType(unitType));
        Assert.Null(HunterPurchase.Compute(prefs, unitType));
    }

    /// <summary>
    /// The defaults are written down both in the purchase table and in the key registry, so a
    /// change to one has to be made in the other. A key missing from the registry fails here too.
    /// </summary>
    [Fact]
    public void The_table_defaults_agree_with_the_key_registry()
    {
        foreach (var row in HunterPurchaseTable.All)
        {
            Assert.Equal(PrefRegistry.Find(row.PowerKey.Name)!.Default.Int, row.PowerKey.Default);
            Assert.Equal(PrefRegistry.Find(row.IntervalKey.Name)!.Default.Float, row.IntervalKey.Default);
            Assert.Equal(PrefRegistry.Find(row.PenetrationKey.Name)!.Default.Int, row.PenetrationKey.Default);
            Assert.Equal(PrefRegistry.Find(row.OrbKey.Name)!.Default.Int, row.OrbKey.Default);
        }
    }

    [Fact]
    public void The_hand_over_writes_every_key_the_new_unit_reads_with_its_type()
    {
        prefs.SetInt("level_orb0", 2);
        var stats = HunterPurchase.Compute(prefs, 1)!;

        HunterPurchase.WriteHandOver(prefs, stats, reindex: 7);

        // Each read passes a default of -1, so a key that was not written, or was written with
        // another type, shows up as -1.
        Assert.Equal(310, prefs.GetInt("save_Power", -1));
        Assert.Equal(2.496f, prefs.GetFloat("save_Pspeed", -1f), IntervalTolerance);
        Assert.Equal(10, prefs.GetInt("penetration", -1));
        Assert.Equal(15f, prefs.GetFloat("save_PTSpeed", -1f));
        Assert.Equal(1, prefs.GetInt("ProjectileNum", -1));
        Assert.Equal(7, prefs.GetInt("reindex", -1));
    }

    [Fact]
    public void The_data_tables_read_back_what_the_hand_over_wrote()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var data = new GameObject(engine, "DataManager").AddComponent<DataManager>();
        engine.Tick();
        engine.Prefs.SetInt("Shooter_Plus_Power", 505);
        engine.Prefs.SetInt("level_orb3", 3);

        // Without a reindex argument the hand-over must not create that key, which the last
        // assertion checks. The power is 505 + 3 × 50 = 655 and comes back as a float, although it
        // was stored as an int.
        HunterPurchase.WriteHandOver(engine.Prefs, HunterPurchase.Compute(engine.Prefs, 2)!);
        data.Initilaize(2, out var power, out var speed, out var coolTime, out var penetration);

        Assert.Equal(655f, power);
        Assert.Equal(20f, speed);
        Assert.Equal(6f, coolTime);
        Assert.Equal(50f, penetration);
        Assert.False(engine.Prefs.HasKey("reindex"));
    }
}
