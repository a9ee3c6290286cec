/*
 * Holds the table that links each monster index to a rank, four colours and a painting delegate.
 * MonsterSprites.All walks the table and pairs each row with the nine entries of MonsterFrame.All,
 * so 34 rows give 306 monster sprites. When a sprite is drawn, the row's delegate receives a
 * MonsterBrush and reads the colours, rank and pose from it. One painter can therefore serve
 * several rows: the same slime code draws a small green creature and a large blue king. Rank also
 * sets the cell size, outline width and shadow size, so changing it alters more than the body.
 */
using Mazekeep.Content;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Which creature each monster template shows. Template names (see <see cref="MonsterTemplateNames"/>) pick the
/// creature where they name one; the rest were chosen so every wave tier reads differently.
/// <code>
///   0..8   "0_Slime".."8_Slime"   slimes: green, blue, red, yellow, purple, orange, pink, teal, silver
///   9      "9_tree"               walking sapling
///   10     "10_tree"              stump creature
///   11     "11_Pig"               pig
///   12     "12_boar"              boar
///   13     "13_Dog"               dog
///   14     "14_wolf"              wolf
///   15..20 "15_enemy".."20_enemy" goblin, bandit, orc, skeleton, dark mage, knight
///   50..56 "50_Boss".."56_Boss"   crowned: slime king, elder treant, boar king, wolf lord, goblin king,
///                                 orc warlord, skeleton king
///   101..106 "Hunting_Boss1".."6" ember drake, frost golem, venom spider, shadow wraith, abyss eye, demon lord
/// </code>
/// </summary>
internal static class MonsterLooks
{
    /// <summary>
    /// Takes plain 0xRRGGBB numbers, because MonsterSkin.Of sets the alpha byte itself: 0xA8E86A
    /// becomes 0xFFA8E86A. Without that step the top byte would stay zero and the colour would be
    /// fully transparent. The order is light, middle, dark, accent, and since they are all uints
    /// the compiler can't catch a swap.
    /// </summary>
    private static MonsterSkin Skin(uint light, uint mid, uint dark, uint accent) => MonsterSkin.Of(light, mid, dark, accent);

    /// <summary>
    /// The first number is the monster's index and not its place in the list: index 50 sits at
    /// position 21 and index 101 at position 28, so look rows up by Index. Indices must stay unique
    /// because they form the sprite keys; two rows with index 9 would both produce
    /// "monster/9/walk0". Rows 0 and 50 share a painter, yet rank gives the first a 64 px cell with
    /// a 1.5 outline and the second a 96 px cell with a 2.1 outline. A new row gains its nine
    /// sprites without further registration here.
    /// </summary>
    public static readonly IReadOnlyList<MonsterLook> All = new MonsterLook[]
    {
        new(0, "green slime", MonsterRank.Common, Skin(0xA8E86A, 0x62BE3C, 0x2E7A22, 0xFF8AA0), SlimePainter.Paint),
        new(1, "blue slime", MonsterRank.Common, Skin(0x8ED4FF, 0x3E94E8, 0x1E4E9E, 0xFF9AC0), SlimePainter.Paint),
        new(2, "red slime", MonsterRank.Common, Skin(0xFF9A86, 0xE0483A, 0x8E1E1E, 0xFFD0A0), SlimePainter.Paint),
        new(3, "yellow slime", MonsterRank.Common, Skin(0xFFF09A, 0xF2C630, 0xA87A12, 0xFF8A5A), SlimePainter.Paint),
        new(4, "purple slime", MonsterRank.Common, Skin(0xD8A8FF, 0x9A56E0, 0x52228E, 0xFF9AD8), SlimePainter.Paint),
        new(5, "orange slime", MonsterRank.Common, Skin(0xFFC28A, 0xF2822E, 0xA04A12, 0xFF6A6A), SlimePainter.Paint),
        new(6, "pink slime", MonsterRank.Common, Skin(0xFFC4E4, 0xF27AB8, 0xA83A78, 0xFF5A8A), SlimePainter.Paint),
        new(7, "teal slime", MonsterRank.Common, Skin(0x9AF2E0, 0x2EC4A8, 0x147A6A, 0xFF9AAA), SlimePainter.Paint),
        new(8, "silver slime", MonsterRank.Common, Skin(0xF4F6FA, 0xAEB6C4, 0x5E6676, 0xFF9AAA), SlimePainter.Paint),
        new(9, "walking sapling", MonsterRank.Common, Skin(0xA6DE5E, 0x5EAE3A, 0x2C6A22, 0xFF7A8A), TreePainter.Sapling),
        new(10, "stump creature", MonsterRank.Common, Skin(0x9AD05A, 0x5E9E36, 0x2C5E1E, 0xE8483A), TreePainter.Stump),
        new(11, "pig", MonsterRank.Common, Skin(0xFFD0D4, 0xF4A2AC, 0xC26A78, 0xFF7A8A), BeastPainter.Pig),
        new(12, "boar", MonsterRank.Common, Skin(0xB08A66, 0x7E5A3C, 0x4A3222, 0xE8482A), BeastPainter.Boar),
        new(13, "dog", MonsterRank.Common, Skin(0xF4D49A, 0xD8A45E, 0x8E5E2E, 0xD83A3A), BeastPainter.Dog),
        new(14, "wolf", MonsterRank.Common, Skin(0xC8CCD4, 0x8C94A2, 0x4E5462, 0xF2C230), BeastPainter.Wolf),
        new(15, "goblin", MonsterRank.Common, Skin(0xC89A62, 0x9A6A3A, 0x5E3E22, 0xE8C24A), Figure(HumanoidKits.Goblin)),
        new(16, "bandit", MonsterRank.Common, Skin(0xA85A4A, 0x7E3A30, 0x42221E, 0xE8C24A), Figure(HumanoidKits.Bandit)),
        new(17, "orc", MonsterRank.Common, Skin(0xA0825E, 0x6E563C, 0x3E3022, 0xC83A2A), Figure(HumanoidKits.Orc)),
        new(18, "skeleton", MonsterRank.Common, Skin(0xF2ECDA, 0xC8BEA6, 0x9A907A, 0xFF6A3A), Figure(HumanoidKits.Skeleton)),
        new(19, "dark mage", MonsterRank.Common, Skin(0x8A5AC8, 0x5A3290, 0x2E1A52, 0x7AF0FF), Figure(HumanoidKits.DarkMage)),
        new(20, "knight", MonsterRank.Common, Skin(0xE8EEF6, 0xA8B4C6, 0x5E6A7E, 0xD83A3A), Figure(HumanoidKits.Knight)),

        new(50, "slime king", MonsterRank.Boss, Skin(0x9ACCFF, 0x4A6AE8, 0x24288E, 0xFF9AC0), SlimePainter.Paint),
        new(51, "elder treant", MonsterRank.Boss, Skin(0xC4E07A, 0x7AA23E, 0x3E5E22, 0xFFC24A), TreePainter.Sapling),
        new(52, "boar king", MonsterRank.Boss, Skin(0x9A6E5A, 0x6A4030, 0x3A2018, 0xFF4A2A), BeastPainter.Boar),
        new(53, "wolf lord", MonsterRank.Boss, Skin(0x8A8E9E, 0x4E5262, 0x26283A, 0xFF5A3A), BeastPainter.Wolf),
        new(54, "goblin king", MonsterRank.Boss, Skin(0xB08AE0, 0x7A4AB8, 0x42246E, 0xD83A4A), Figure(HumanoidKits.Goblin)),
        new(55, "orc warlord", MonsterRank.Boss, Skin(0x8A8E9E, 0x5A5E6E, 0x34363E, 0xC82A2A), Figure(HumanoidKits.Orc)),
        new(56, "skeleton king", MonsterRank.Boss, Skin(0xF2ECDA, 0xC8BEA6, 0x9A907A, 0x5A2A8E), Figure(HumanoidKits.Skeleton)),

        new(101, "ember drake", MonsterRank.Hunting, Skin(0xF2825A, 0xC43E2A, 0x6E1A16, 0xFFC24A), HuntingBeasts.Drake),
        new(102, "frost golem", MonsterRank.Hunting, Skin(0xC4E4F4, 0x7AAAC8, 0x3E6284, 0x5AE8FF), HuntingBeasts.FrostGolem),
        new(103, "venom spider", MonsterRank.Hunting, Skin(0x6A5A7E, 0x3E3250, 0x1E1628, 0x8AFF4A), HuntingBeasts.Spider),
        new(104, "shadow wraith", MonsterRank.Hunting, Skin(0x5E5A7E, 0x36324E, 0x16142A, 0xC47AFF), HuntingSpirits.Wraith),
        new(105, "abyss eye", MonsterRank.Hunting, Skin(0x5AB8A8, 0x2E7A7A, 0x123E46, 0x4AFFD8), HuntingSpirits.Eye),
        new(106, "demon lord", MonsterRank.Hunting, Skin(0xE86A4A, 0xB0302A, 0x5E1414, 0xFFAA2A), HuntingSpirits.Demon),
    };

    /// <summary>
    /// Adapts the two-argument humanoid painter to the one-argument delegate a look stores, by
    /// capturing the kit in a closure. The kit is bound once, while the table is being built, and
    /// reused for every frame; pose and colours still arrive with the brush on each call. Goblin
    /// and goblin king thus share a kit and differ by skin and rank.
    /// </summary>
    private static Action<MonsterBrush> Figure(HumanoidPainter.Kit kit) => brush => HumanoidPainter.Paint(brush, kit);
}
