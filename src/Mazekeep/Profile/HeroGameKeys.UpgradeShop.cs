/*
 * Ties the upgrade shop's saved numbers to typed keys: the string inside each PrefKey<int> is the
 * name used in storage, and the second argument is the fallback, 0 throughout. The Pref attribute
 * gives a description, then who writes the value, then who reads it, with an empty reader string
 * on the display-only totals. Those totals also carry NoDefault = true, which the keys with a
 * reader do not. No stored value or shop rule lives here, only the names and fallbacks. Four hero
 * classes repeat one pattern of three row keys and four totals, so a change to one pattern usually
 * has to be made four times.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The older game's permanent upgrade shop.</summary>
public static partial class HeroGameKeys
{
    /// <summary>
    /// The string, not the C# field name, identifies the saved value, so renaming the field is
    /// harmless to saves while changing the string would leave old levels unread. The fallback 0
    /// stands for an upgrade that has not been bought.
    /// </summary>
    [Pref("permanent attack upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> ALL_AT = new("ALL_AT", 0);

    [Pref("permanent attack speed upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> ALL_ASpeed = new("ALL_ASpeed", 0);

    [Pref("permanent gold per kill upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Extra_GoldperM = new("Extra_GoldperM", 0);

    /// <summary>
    /// Separate from Extra_GoldperM: this level concerns gold itself, that one gold per kill, and
    /// each is stored and raised on its own.
    /// </summary>
    [Pref("permanent gold upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Extra_GoldPlus = new("Extra_GoldPlus", 0);

    [Pref("permanent lives upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Extra_Heart = new("Extra_Heart", 0);

    /// <summary>
    /// The spelling is part of the stored name and has to stay exactly as it is in the string, or
    /// levels already saved under it are lost to the game.
    /// </summary>
    [Pref("permanent soldier upgrade level", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> SoilderATHeart = new("SoilderATHeart", 0);

    /// <summary>
    /// Three states share one integer: -1 is a locked row, 0 an open row with nothing bought, and 2
    /// an open row with two nodes bought. A missing key is a further case. The fallback 0 would
    /// make it look like an open, empty row, so readers check that the key is present before using
    /// it.
    /// </summary>
    [Pref("Sword skill row main of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Sword = new("Value_Sword", 0);

    [Pref("Sword skill row 1 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Sword1 = new("Value_Sword1", 0);

    /// <summary>
    /// The main row has no number in its name and the side rows end in 1 and 2, so the three names
    /// cannot come from one numbered format and are declared singly.
    /// </summary>
    [Pref("Sword skill row 2 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Sword2 = new("Value_Sword2", 0);

    /// <summary>
    /// A written result, not a source: the skill rows hold what was bought, so editing this number
    /// does not change a purchase. NoDefault = true sets it apart from the row keys above, whose
    /// fallback matters to a reader.
    /// </summary>
    [Pref("Sword attack total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Sword_AT = new("Sword_AT", 0);

    /// <summary>
    /// Kept apart from Sword_AT because one total is a flat amount and the other a percentage;
    /// adding the two numbers together would have no meaning.
    /// </summary>
    [Pref("Sword attack percent total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Sword_ATPersent = new("Sword_ATPersent", 0);

    [Pref("Sword attack speed total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Sword_ASpeed = new("Sword_ASpeed", 0);

    [Pref("Sword range total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Sword_Range = new("Sword_Range", 0);

    /// <summary>
    /// Uses the same -1, 0 and upward coding as the Sword rows. Rows are stored per class, so
    /// unlocking or buying in one class leaves the others untouched.
    /// </summary>
    [Pref("Magic skill row main of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Magic = new("Value_Magic", 0);

    [Pref("Magic skill row 1 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Magic1 = new("Value_Magic1", 0);

    [Pref("Magic skill row 2 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Magic2 = new("Value_Magic2", 0);

    /// <summary>
    /// The class is spelt Magic in these names, as in Purchase_Magic, and not Magician as in the
    /// hunter level keys; building a name from the wrong spelling gives a key that holds nothing.
    /// </summary>
    [Pref("Magic attack total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Magic_AT = new("Magic_AT", 0);

    [Pref("Magic attack percent total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Magic_ATPersent = new("Magic_ATPersent", 0);

    [Pref("Magic attack speed total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Magic_ASpeed = new("Magic_ASpeed", 0);

    [Pref("Magic range total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Magic_Range = new("Magic_Range", 0);

    /// <summary>
    /// A test for a bought node has to be greater than 0, not unequal to 0, because the locked
    /// value -1 would pass the second test.
    /// </summary>
    [Pref("Shooter skill row main of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Shooter = new("Value_Shooter", 0);

    [Pref("Shooter skill row 1 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Shooter1 = new("Value_Shooter1", 0);

    [Pref("Shooter skill row 2 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Shooter2 = new("Value_Shooter2", 0);

    [Pref("Shooter attack total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Shooter_AT = new("Shooter_AT", 0);

    [Pref("Shooter attack percent total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Shooter_ATPersent = new("Shooter_ATPersent", 0);

    [Pref("Shooter attack speed total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Shooter_ASpeed = new("Shooter_ASpeed", 0);

    [Pref("Shooter range total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Shooter_Range = new("Shooter_Range", 0);

    /// <summary>
    /// Acher is the spelling in storage for this class, here and in the hunter keys, so code that
    /// assembles names must use it unchanged.
    /// </summary>
    [Pref("Acher skill row main of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Acher = new("Value_Acher", 0);

    [Pref("Acher skill row 1 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Acher1 = new("Value_Acher1", 0);

    [Pref("Acher skill row 2 of the upgrade shop: nodes bought, -1 locked (read only when present)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Value_Acher2 = new("Value_Acher2", 0);

    [Pref("Acher attack total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Acher_AT = new("Acher_AT", 0);

    [Pref("Acher attack percent total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Acher_ATPersent = new("Acher_ATPersent", 0);

    [Pref("Acher attack speed total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Acher_ASpeed = new("Acher_ASpeed", 0);

    [Pref("Acher range total of the upgrade shop, written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> Acher_Range = new("Acher_Range", 0);

    /// <summary>
    /// Only the shown total; the purchase level behind the gold upgrade is kept under
    /// Extra_GoldPlus, which is the key to change when the upgrade itself is meant.
    /// </summary>
    [Pref("gold upgrade total written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> PlusGold = new("PlusGold", 0);

    /// <summary>
    /// The lives counterpart of PlusGold, with the purchase level kept under Extra_Heart.
    /// </summary>
    [Pref("lives upgrade total written for display; nothing reads it", "upgrade shop", "", NoDefault = true)]
    public static readonly PrefKey<int> PlusHeart = new("PlusHeart", 0);

    /// <summary>
    /// Used as a flag although it is an int: 1 is owned and the fallback 0 is not owned. Camera and
    /// input code reads it as well as the shop, so a new value would have to be understood in both
    /// places.
    /// </summary>
    [Pref("1 = Rai bought with jual", "upgrade shop", "upgrade shop, camera and input")]
    public static readonly PrefKey<int> BuyRai = new("BuyRai", 0);

    [Pref("1 = Lin bought with jual", "upgrade shop", "upgrade shop, camera and input")]
    public static readonly PrefKey<int> BuyLin = new("BuyLin", 0);

    [Pref("1 = Siu bought with jual", "upgrade shop", "upgrade shop, camera and input")]
    public static readonly PrefKey<int> BuySiu = new("BuySiu", 0);

    [Pref("1 = Lyu bought with jual", "upgrade shop", "upgrade shop, camera and input")]
    public static readonly PrefKey<int> BuyLyu = new("BuyLyu", 0);

    [Pref("1 = ResRona bought with jual", "upgrade shop", "upgrade shop, camera and input")]
    public static readonly PrefKey<int> BuyResRona = new("BuyResRona", 0);

    /// <summary>
    /// One key per page, from "Achieve_1" to "Achieve_6". With the fallback 0 an unwritten page
    /// counts as locked, so page 1 depends on the write made at start to be open.
    /// PrefFamilies.AchievePage repeats this format and range, and the two have to be kept in step.
    /// </summary>
    [Pref("1 = upgrade page n unlocked (page 1 written 1 at every start; 2 to 6 never written)", "upgrade shop", "upgrade shop")]
    public static readonly PrefKeyFamily<int> AchievePage = new("Achieve_{0}", 1, 6, 0);
}
