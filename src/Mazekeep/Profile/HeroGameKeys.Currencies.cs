/*
 * Declares the saved values behind the older game's wallet, element stones, chapter and stage
 * choice, and stage or challenge results. Each PrefKey ties a typed field to the stored name and
 * the default given in its constructor, while the Pref attribute above it records the meaning,
 * then who writes the value, then who reads it. No logic runs here: the menu, options and level
 * generation share state by using the same field. The quoted name identifies the saved value, so
 * rewording it cuts a player off from what was stored under the old one.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The older hero and dungeon game: its currencies, chapters, stage choice and stage results.</summary>
public static partial class HeroGameKeys
{
    [Pref("premium currency of the older menus", "older hero menu, roster upgrades, upgrade shop", "older hero menu, roster upgrades, upgrade shop")]
    public static readonly PrefKey<int> jual = new("jual", 0);

    [Pref("gold of the older menus", "older hero menu, roster upgrades", "older hero menu, roster upgrades")]
    public static readonly PrefKey<int> money = new("money", 0);

    /// <summary>
    /// Holds the amount on offer, apart from the balance in money, so a different stage can replace
    /// it without touching gold the player already owns.
    /// </summary>
    [Pref("gold reward of the next older stage", "older hero menu, roster upgrades", "older hero menu, roster upgrades")]
    public static readonly PrefKey<int> money_Reward = new("money_Reward", 0);

    /// <summary>
    /// The default and the seed differ: 0 is what the key declares for a missing value, while the
    /// menu stores 1. A reader that runs before that seeding can therefore see 0 lives.
    /// </summary>
    [Pref("start lives of the older stage on view (written 1 when missing)", "older hero menu, roster upgrades", "older hero menu, roster upgrades")]
    public static readonly PrefKey<int> life = new("life", 0);

    /// <summary>
    /// Grants add to the stored count and do not replace it. Starting from the seeded 1, one daily
    /// grant gives 1 + 3 = 4 and one ticket bonus then gives 5.
    /// </summary>
    [Pref("challenge tickets (written 1 when missing; +3 once per calendar day, +1 per ticket bonus)", "older hero menu, options", "older hero menu, options")]
    public static readonly PrefKey<int> value_tiket = new("value_tiket", 0);

    [Pref("earth stones collected", "older hero menu, options", "older hero menu, options")]
    public static readonly PrefKey<int> elementmad = new("elementmad", 0);

    [Pref("water stones collected", "older hero menu, options", "older hero menu, options")]
    public static readonly PrefKey<int> elementwater = new("elementwater", 0);

    /// <summary>
    /// Fire and wind stones are also read by the data tables, unlike earth, water and dark, so a
    /// change to these two reaches beyond the menu and options.
    /// </summary>
    [Pref("fire stones collected", "older hero menu, options", "older hero menu, options, data tables")]
    public static readonly PrefKey<int> elementfire = new("elementfire", 0);

    [Pref("wind stones collected", "older hero menu, options", "older hero menu, options, data tables")]
    public static readonly PrefKey<int> elementwind = new("elementwind", 0);

    [Pref("dark stones collected", "older hero menu, options", "older hero menu, options")]
    public static readonly PrefKey<int> elementdark = new("elementdark", 0);

    [Pref("chapter on view (written 1 when missing)", "older hero menu, party selection, level generation", "older hero menu, party selection, level generation")]
    public static readonly PrefKey<int> value_chapter = new("value_chapter", 0);

    /// <summary>
    /// Kept apart from value_chapter so that browsing does not alter progress: with 3 chapters
    /// unlocked, going back to view chapter 1 leaves this at 3.
    /// </summary>
    [Pref("chapters unlocked (written 1 when missing)", "older hero menu, party selection, level generation", "older hero menu, party selection, level generation")]
    public static readonly PrefKey<int> value_ChapterProgress = new("value_ChapterProgress", 0);

    [Pref("stage progress in chapter 1 (written 1 when missing)", "older hero menu, party selection, level generation", "older hero menu, party selection, level generation")]
    public static readonly PrefKey<int> value_C1Progress = new("value_C1Progress", 0);

    /// <summary>
    /// The menu is listed as a writer because it deletes the key. The story step lasts only until
    /// that menu next starts, so nothing permanent belongs here.
    /// </summary>
    [Pref("story step of the level map; deleted when the older menu starts", "level generation, older hero menu", "level generation")]
    public static readonly PrefKey<int> storyprogress = new("storyprogress", 0);

    /// <summary>
    /// The default 0 lies outside both 10 to 190 and 1000, so it cannot be mistaken for a chosen
    /// stage.
    /// </summary>
    [Pref("stage chosen for the next older-game battle (10 to 190, or 1000)", "older hero menu", "level generation")]
    public static readonly PrefKey<int> MapSetting = new("MapSetting", 0);

    [Pref("stage layout selector; no code writes it", "", "wall tiles, level generation")]
    public static readonly PrefKey<int> MapSelect = new("MapSelect", 0);

    [Pref("stage-clear reward flag", "older hero menu", "older hero menu")]
    public static readonly PrefKey<int> GameClear = new("GameClear", 0);

    /// <summary>
    /// Separate from GameClear, which lets the menu tell a first clear from a repeated one.
    /// </summary>
    [Pref("first stage-clear reward flag", "older hero menu", "older hero menu")]
    public static readonly PrefKey<int> firstClear = new("firstClear", 0);

    [Pref("written when a challenge starts; nothing reads it", "older hero menu", "", NoDefault = true)]
    public static readonly PrefKey<int> ChallengeStart = new("ChallengeStart", 0);

    [Pref("challenge result flag; no code writes it", "", "older hero menu")]
    public static readonly PrefKey<int> ChallengeEND = new("ChallengeEND", 0);

    [Pref("challenge result gold; no code writes it", "", "older hero menu")]
    public static readonly PrefKey<int> SaveGameMony = new("SaveGameMony", 0);
}
