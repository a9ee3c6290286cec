/*
 * Checks the preference registry as a table: key names are unique and exact in case, types and
 * defaults hold, and the text columns are filled in. Reflection walks the public static fields of
 * the types in PrefRegistry.Groups and matches each key descriptor to its entry by name, so the
 * two cannot drift apart in name or type. The tests only read static data, so they need no set-up
 * and no order.
 */
using System.Reflection;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Tests.Profile;

public class PrefRegistryTableTests
{
    /// <summary>
    /// Expands the entries into the names they cover; one entry can stand for several names or, for
    /// a run-time format, for none.
    /// </summary>
    private static IEnumerable<string> AllKeys() => PrefRegistry.Entries.SelectMany(e => e.Keys);

    [Fact]
    public void Every_key_is_registered_once_with_exact_case()
    {
        var duplicates = AllKeys().GroupBy(k => k, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
        // Counts expanded names, not entries, so adding or removing a key means changing this
        // number too.
        Assert.Equal(507, AllKeys().Count());
    }

    [Theory]
    [InlineData("Acher_Level", "acher_Level")]
    [InlineData("Logintrue", "Login_true")]
    [InlineData("Achieve_1", "achieve1")]
    [InlineData("PurChase_Siu", "Purchase_Sword")]
    public void Keys_that_differ_only_in_spelling_or_case_are_distinct_lines(string first, string second)
    {
        var a = PrefRegistry.Find(first);
        var b = PrefRegistry.Find(second);
        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.NotSame(a, b);
        // "ACHER_LEVEL", for example, must find nothing, which shows that the lookup does not fold
        // case.
        Assert.Null(PrefRegistry.Find(first.ToUpperInvariant()));
    }

    [Fact]
    public void Every_declared_key_is_a_registry_line_or_a_reader_of_one_with_its_name_and_type()
    {
        Assert.Empty(PrefRegistry.Unmarked);
        foreach (var group in PrefRegistry.Groups)
            foreach (var field in group.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                // Nulls and non-generic values are no descriptors, and GetGenericTypeDefinition
                // would throw on a non-generic type.
                if (field.GetValue(null) is not { } value || !value.GetType().IsGenericType) continue;
                var definition = value.GetType().GetGenericTypeDefinition();
                if (definition != typeof(PrefKey<>) && definition != typeof(PrefKeyFamily<>)) continue;
                // The type argument is known only at run time, so Name is read by reflection; a
                // family is matched by its format instead.
                var name = definition == typeof(PrefKey<>)
                    ? (string)value.GetType().GetProperty("Name")!.GetValue(value)!
                    : ((IPrefKeyFamily)value).Format;
                // SingleOrDefault throws if two entries share the name, so null here means only
                // that the line is missing.
                var entry = PrefRegistry.Entries.SingleOrDefault(e => e.Name == name);
                Assert.True(entry is not null, $"{group.Name}.{field.Name}: no line named {name}");
                Assert.Equal(entry.Type switch { PrefType.Int => typeof(int), PrefType.Float => typeof(float), _ => typeof(string) },
                    value.GetType().GetGenericArguments()[0]);
                // A field without the attribute may carry a default of its own, so only its name
                // and type are compared.
                if (field.GetCustomAttribute<PrefAttribute>() is not null && !entry.Default.IsNone)
                {
                    // The cast to object gives the arms a common type, which int, float and string
                    // lack.
                    var expected = entry.Type switch
                    {
                        PrefType.Int => (object)entry.Default.Int,
                        PrefType.Float => entry.Default.Float,
                        _ => entry.Default.Text,
                    };
                    Assert.Equal(expected, value.GetType().GetProperty("Default")!.GetValue(value));
                }
            }
    }

    [Fact]
    public void Every_line_says_what_the_key_means_and_who_uses_it_in_words()
    {
        foreach (var entry in PrefRegistry.Entries)
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Meaning), entry.Name);
            Assert.False(entry.Writers == "" && entry.Readers == "", entry.Name);
            Assert.DoesNotMatch(@"\d\.\d", entry.Writers + entry.Readers);
            // A reader listed with its own default must also appear in the Readers text; a null
            // list counts as empty.
            foreach (var other in entry.ReaderDefaults ?? [])
                Assert.Contains(other.Reader, entry.Readers, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("Map", PrefType.Int, "1")]
    [InlineData("Speed", PrefType.Int, "1")]
    [InlineData("current_Wave", PrefType.Int, "1")]
    [InlineData("value_cmera", PrefType.Int, "3")]
    [InlineData("Language_value", PrefType.Int, "1")]
    [InlineData("save_Pspeed", PrefType.Float, "0")]
    [InlineData("Shooter_Plus_Pspeed", PrefType.Float, "6")]
    [InlineData("Magician_Plus_Power", PrefType.Int, "150")]
    [InlineData("TilesData", PrefType.String, "\"\"")]
    [InlineData("SetC3", PrefType.String, "\"\"")]
    [InlineData("ingame", PrefType.Int, "—")]
    [InlineData("N2_PSpeed", PrefType.Float, "0")]
    public void Types_and_defaults_follow_the_table(string key, PrefType type, string shownDefault)
    {
        var entry = PrefRegistry.Find(key)!;
        Assert.Equal(type, entry.Type);
        Assert.Equal(shownDefault, entry.Default.ToString());
    }

    [Fact]
    public void Run_time_formats_are_described_but_list_no_fixed_names()
    {
        var formats = PrefRegistry.Entries.Where(e => e.IsRunTimeFormat).ToList();
        // Compared in sequence, so the order of these entries matters here and for the indexes
        // below.
        Assert.Equal(["{type}_maxIndex", "{type}_{index}_x", "{type}_{index}_y"], formats.Select(e => e.Name));
        Assert.All(formats, e => Assert.Empty(e.Keys));
        Assert.Equal(-1, formats[0].Default.Int);
        // NaN is unequal to every number, itself included, hence IsNaN.
        Assert.True(float.IsNaN(formats[1].Default.Float));
    }
}
