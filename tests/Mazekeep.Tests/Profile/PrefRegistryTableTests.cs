using System.Reflection;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Profile;

public class PrefRegistryTableTests
{
    private static IEnumerable<string> AllKeys() => PrefRegistry.Entries.SelectMany(e => e.Keys);

    [Fact]
    public void Every_key_is_registered_once_with_exact_case()
    {
        var duplicates = AllKeys().GroupBy(k => k, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
        Assert.Equal(493, AllKeys().Count());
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
        Assert.Null(PrefRegistry.Find(first.ToUpperInvariant()));
    }

    [Fact]
    public void Every_constant_and_descriptor_of_PrefKeys_matches_its_registry_line()
    {
        var fields = typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static);
        var constants = fields.Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!).ToList();
        var fixedKeys = PrefRegistry.Entries.Where(e => e.Family is null && !e.IsRunTimeFormat).Select(e => e.Name);
        Assert.Equal(fixedKeys.Order(StringComparer.Ordinal), constants.Order(StringComparer.Ordinal));

        foreach (var field in fields.Where(f => f.Name.EndsWith("Key", StringComparison.Ordinal) && !f.IsLiteral))
        {
            var descriptor = field.GetValue(null)!;
            var name = (string)descriptor.GetType().GetProperty("Name")!.GetValue(descriptor)!;
            var value = descriptor.GetType().GetProperty("Default")!.GetValue(descriptor);
            var entry = PrefRegistry.Find(name);
            Assert.NotNull(entry);
            var expected = entry.Type switch
            {
                PrefType.Int => (object)entry.Default.Int,
                PrefType.Float => entry.Default.Float,
                _ => entry.Default.Text,
            };
            Assert.Equal(expected, value);
            Assert.Equal(entry.Type switch { PrefType.Int => typeof(int), PrefType.Float => typeof(float), _ => typeof(string) },
                descriptor.GetType().GetGenericArguments()[0]);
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
        Assert.Equal(["{type}_maxIndex", "{type}_{index}_x", "{type}_{index}_y"], formats.Select(e => e.Name));
        Assert.All(formats, e => Assert.Empty(e.Keys));
        Assert.Equal(-1, formats[0].Default.Int);
        Assert.True(float.IsNaN(formats[1].Default.Float));
    }
}
