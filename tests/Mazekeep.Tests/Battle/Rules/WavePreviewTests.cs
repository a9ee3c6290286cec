/*
 * Compares WavePreview with rows of the wave table worked out by hand. Kinds gives each monster of
 * a wave with its count, in the order of first appearance, and Shown reorders the same monsters
 * for display.
 */
using Mazekeep.Battle.Rules;

namespace Mazekeep.Tests.Battle.Rules;

public class WavePreviewTests
{
    /// <summary>
    /// Order matters here as well as the counts. A kind that returns later is added to its first
    /// entry: in wave 70, monster 56 has 5 steps and then 3 more, giving 8.
    /// </summary>
    public static TheoryData<int, (int Monster, int Count)[]> Waves => new()
    {
        // The wave table: every step of wave 1 sends a green slime.
        { 1, [(0, 5)] },
        // 3 (1–20); 51 (21); 6 (22–71).
        { 30, [(3, 20), (51, 1), (6, 50)] },
        // 9 (1–90); 50 (1, 91); 11 (every 2nd step 2–90); 53 (39, 180); 10 (91–180); 12 (every 2nd step 92–180).
        { 40, [(9, 90), (50, 2), (11, 45), (53, 2), (10, 90), (12, 45)] },
        // 20 (all); 17 (1–100); 54 (every 5th step 5–200); 18 (101–200).
        { 99, [(20, 200), (17, 100), (54, 40), (18, 100)] },
        // 19, 15 (1–10); 56 (11–15); … 0 … 20 and 56 again (29–31).
        { 70, [(19, 13), (15, 13), (56, 8), (20, 13), (16, 13), (50, 3), (51, 3), (52, 3), (53, 3), (54, 3), (55, 3),
            (0, 3), (1, 3), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3), (8, 3), (9, 3), (10, 3), (11, 3), (12, 3), (13, 3), (14, 3),
            (17, 3), (18, 3)] },
    };

    [Theory]
    [MemberData(nameof(Waves))]
    public void A_wave_sends_what_its_table_row_says(int wave, (int Monster, int Count)[] kinds) =>
        Assert.Equal(kinds, WavePreview.Kinds(wave).Select(k => (k.MonsterIndex, k.Count)));

    /// <summary>
    /// In wave 40 the bosses 50 and 53 lead although only two of each come. Equal counts keep the
    /// order of Kinds, so 9 stands before 10 and 11 before 12.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 51, 6, 3 })]
    [InlineData(40, new[] { 50, 53, 9, 10, 11, 12 })]
    [InlineData(1, new[] { 0 })]
    public void The_strip_reads_bosses_first_then_the_many_before_the_few(int wave, int[] order) =>
        Assert.Equal(order, WavePreview.Shown(wave).Select(k => k.MonsterIndex));

    /// <summary>
    /// 0 and 101 sit just past the ends of the table and must give empty lists, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(101)]
    [InlineData(-3)]
    public void A_wave_outside_the_table_sends_nothing(int wave)
    {
        Assert.Empty(WavePreview.Kinds(wave));
        Assert.Empty(WavePreview.Shown(wave));
    }
}
