/*
 * Declares the saved state of the older game's heroes and of the two parties built from them. Sua
 * comes first, then N1 to N5, R1, R2 and U1 with one repeated set of keys each, then the owned
 * flags and the party slots. Roster upgrades and party selection both write and read the hero
 * keys, so either screen sees what the other stored, and a change in one must keep the other's
 * expectations. The party slots belong to party selection alone and hold hero names, not copies of
 * hero stats.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The older game's hero roster and its two parties.</summary>
public static partial class HeroGameKeys
{
    /// <summary>
    /// Sua's set differs from the others: there is no Sua_Level key here and no owned flag among
    /// those further down. A loop that builds names from a hero prefix needs a separate case for
    /// Sua.
    /// </summary>
    [Pref("roster hero Sua base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> Sua_Power = new("Sua_Power", 0);

    /// <summary>
    /// This is a time between attacks, so a smaller number is stronger: 0.5 attacks twice as often
    /// as 1. The default 0 is not a usable interval, so a real value must be stored before anything
    /// divides by it. The remark on soldiers' health concerns N2 only.
    /// </summary>
    [Pref("roster hero Sua base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> Sua_PSpeed = new("Sua_PSpeed", 0f);

    /// <summary>
    /// The ending 1 marks the effective figure, kept beside the base one. Work it out from
    /// Sua_Power each time; feeding the effective value back in as the base would apply the same
    /// bonuses again.
    /// </summary>
    [Pref("roster hero Sua effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> Sua_Power1 = new("Sua_Power1", 0);

    /// <summary>
    /// Whatever changes Sua_PSpeed or a bonus on it has to refresh this value too, because it is
    /// stored separately and does not follow the base by itself.
    /// </summary>
    [Pref("roster hero Sua effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> Sua_PSpeed1 = new("Sua_PSpeed1", 0f);

    /// <summary>
    /// Together with Sua_Level_Hyper this accounts for the points gained. With 2 spent and 3
    /// unspent the total is 5, and spending one more makes it 3 and 2.
    /// </summary>
    [Pref("roster hero Sua transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> Sua_hl = new("Sua_hl", 0);

    /// <summary>
    /// Despite its name this is a balance of points, not a level; the transcend level itself is in
    /// HyperLv_Sua. Mixing up the two would let points be spent that were never earned.
    /// </summary>
    [Pref("roster hero Sua unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> Sua_Level_Hyper = new("Sua_Level_Hyper", 0);

    /// <summary>
    /// The hero's name comes last in this stored name but first in most of the others, which
    /// matters wherever a key is put together from a prefix.
    /// </summary>
    [Pref("roster hero Sua transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_Sua = new("HyperLv_Sua", 0);

    /// <summary>
    /// The stored name starts with a small s, unlike the rest of Sua's keys. Strings are
    /// case-sensitive in C#, so Sua_number would be a different name.
    /// </summary>
    [Pref("roster hero Sua copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> sua_number = new("sua_number", 0);

    /// <summary>
    /// The first nine-key set starts here, and N2 to N5, R1, R2 and U1 follow the same order. The
    /// default 0 is not a level in play: it shows that the starting 1 has not been written yet.
    /// </summary>
    [Pref("roster hero N1 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N1_Level = new("N1_Level", 0);

    /// <summary>
    /// A base figure without the bonuses that go into N1_Power1. Showing this number where the
    /// effective one belongs would understate a hero that has been improved.
    /// </summary>
    [Pref("roster hero N1 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N1_Power = new("N1_Power", 0);

    [Pref("roster hero N1 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N1_PSpeed = new("N1_PSpeed", 0f);

    /// <summary>
    /// Stored as a whole number, so a bonus that yields a fraction has to be rounded or cut before
    /// saving: 15 raised by 10 percent is 16.5, which an int cannot hold.
    /// </summary>
    [Pref("roster hero N1 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N1_Power1 = new("N1_Power1", 0);

    /// <summary>
    /// Kept as a float, unlike power, because intervals differ by fractions of a second. Rounding
    /// to whole numbers would wipe out small speed upgrades.
    /// </summary>
    [Pref("roster hero N1 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N1_PSpeed1 = new("N1_PSpeed1", 0f);

    [Pref("roster hero N1 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N1_hl = new("N1_hl", 0);

    /// <summary>
    /// Spending has to lower this and raise N1_hl by the same amount. If only one of the two is
    /// written, points are lost or gained from nothing.
    /// </summary>
    [Pref("roster hero N1 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N1_Level_Hyper = new("N1_Level_Hyper", 0);

    [Pref("roster hero N1 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_N1 = new("HyperLv_N1", 0);

    /// <summary>
    /// The N heroes use a small n in this one name and a capital N in their other keys, so the
    /// prefix cannot simply be reused for the copies count.
    /// </summary>
    [Pref("roster hero N1 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> n1_number = new("n1_number", 0);

    /// <summary>
    /// N2 shares the key layout of its neighbours but not the meaning of every value, as its PSpeed
    /// key shows, so code that treats the heroes alike needs care here.
    /// </summary>
    [Pref("roster hero N2 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N2_Level = new("N2_Level", 0);

    [Pref("roster hero N2 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N2_Power = new("N2_Power", 0);

    /// <summary>
    /// For this hero the number is the health of its soldiers, not a time between attacks. More is
    /// better here while less is better for the others, so a shared upgrade that shortens the
    /// interval would weaken N2's soldiers.
    /// </summary>
    [Pref("roster hero N2 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N2_PSpeed = new("N2_PSpeed", 0f);

    [Pref("roster hero N2 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N2_Power1 = new("N2_Power1", 0);

    /// <summary>
    /// Its base key carries soldiers' health, so check what is being stored here before treating it
    /// as a time in shared interval code.
    /// </summary>
    [Pref("roster hero N2 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N2_PSpeed1 = new("N2_PSpeed1", 0f);

    [Pref("roster hero N2 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N2_hl = new("N2_hl", 0);

    [Pref("roster hero N2 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N2_Level_Hyper = new("N2_Level_Hyper", 0);

    /// <summary>
    /// Three stored numbers describe transcendence for a hero: the level here, the points spent in
    /// N2_hl and the points left in N2_Level_Hyper. A reset has to deal with all three.
    /// </summary>
    [Pref("roster hero N2 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_N2 = new("HyperLv_N2", 0);

    [Pref("roster hero N2 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> n2_number = new("n2_number", 0);

    /// <summary>
    /// Each hero's level is stored on its own, so raising N3 leaves N1 and N2 as they are, and the
    /// seeding of 1 has to be done hero by hero.
    /// </summary>
    [Pref("roster hero N3 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N3_Level = new("N3_Level", 0);

    [Pref("roster hero N3 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N3_Power = new("N3_Power", 0);

    /// <summary>
    /// An ordinary attack interval, as the soldiers' health remark in the shared description does
    /// not apply to N3.
    /// </summary>
    [Pref("roster hero N3 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N3_PSpeed = new("N3_PSpeed", 0f);

    [Pref("roster hero N3 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N3_Power1 = new("N3_Power1", 0);

    /// <summary>
    /// Lower than N3_PSpeed when a speed bonus is in force, since a faster attack means a shorter
    /// wait. A check that expects the effective value to be the larger one works for power but
    /// fails here.
    /// </summary>
    [Pref("roster hero N3 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N3_PSpeed1 = new("N3_PSpeed1", 0f);

    [Pref("roster hero N3 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N3_hl = new("N3_hl", 0);

    [Pref("roster hero N3 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N3_Level_Hyper = new("N3_Level_Hyper", 0);

    [Pref("roster hero N3 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_N3 = new("HyperLv_N3", 0);

    /// <summary>
    /// A count of copies, separate from ownership, which has its own flags further down. Changing
    /// one does not change the other.
    /// </summary>
    [Pref("roster hero N3 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> n3_number = new("n3_number", 0);

    /// <summary>
    /// Because 1 is written only when the key is missing, a level that is already saved survives
    /// later visits to the screen. Writing it without that check would reset the hero.
    /// </summary>
    [Pref("roster hero N4 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N4_Level = new("N4_Level", 0);

    [Pref("roster hero N4 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N4_Power = new("N4_Power", 0);

    [Pref("roster hero N4 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N4_PSpeed = new("N4_PSpeed", 0f);

    /// <summary>
    /// Depends on N4_Power and on whatever bonuses apply, so it goes stale if the base is saved
    /// without saving this one as well.
    /// </summary>
    [Pref("roster hero N4 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N4_Power1 = new("N4_Power1", 0);

    [Pref("roster hero N4 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N4_PSpeed1 = new("N4_PSpeed1", 0f);

    [Pref("roster hero N4 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N4_hl = new("N4_hl", 0);

    /// <summary>
    /// Easy to confuse with N4_Level, since the names differ only in the ending. That one is the
    /// ordinary level, and this one is a number of points waiting to be spent.
    /// </summary>
    [Pref("roster hero N4 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N4_Level_Hyper = new("N4_Level_Hyper", 0);

    [Pref("roster hero N4 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_N4 = new("HyperLv_N4", 0);

    [Pref("roster hero N4 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> n4_number = new("n4_number", 0);

    /// <summary>
    /// Last of the five N heroes. A loop over them runs from 1 to 5, and the R heroes that follow
    /// need a loop of their own from 1 to 2.
    /// </summary>
    [Pref("roster hero N5 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N5_Level = new("N5_Level", 0);

    [Pref("roster hero N5 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N5_Power = new("N5_Power", 0);

    [Pref("roster hero N5 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N5_PSpeed = new("N5_PSpeed", 0f);

    /// <summary>
    /// Read this for the strength in use and N5_Power for the starting point of a new calculation.
    /// </summary>
    [Pref("roster hero N5 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N5_Power1 = new("N5_Power1", 0);

    [Pref("roster hero N5 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> N5_PSpeed1 = new("N5_PSpeed1", 0f);

    [Pref("roster hero N5 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N5_hl = new("N5_hl", 0);

    [Pref("roster hero N5 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> N5_Level_Hyper = new("N5_Level_Hyper", 0);

    [Pref("roster hero N5 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_N5 = new("HyperLv_N5", 0);

    /// <summary>
    /// Last of the names with a small n; from R1 onwards the copies count keeps the capital letter
    /// of the hero's prefix.
    /// </summary>
    [Pref("roster hero N5 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> n5_number = new("n5_number", 0);

    /// <summary>
    /// Uses the same nine keys and the same starting level of 1 as the N heroes, so nothing in the
    /// stored layout sets this group apart.
    /// </summary>
    [Pref("roster hero R1 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_Level = new("R1_Level", 0);

    [Pref("roster hero R1 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_Power = new("R1_Power", 0);

    [Pref("roster hero R1 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> R1_PSpeed = new("R1_PSpeed", 0f);

    [Pref("roster hero R1 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_Power1 = new("R1_Power1", 0);

    /// <summary>
    /// Saved beside its base like the other effective values, so party selection can use the result
    /// without repeating the upgrade calculation.
    /// </summary>
    [Pref("roster hero R1 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> R1_PSpeed1 = new("R1_PSpeed1", 0f);

    [Pref("roster hero R1 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_hl = new("R1_hl", 0);

    [Pref("roster hero R1 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_Level_Hyper = new("R1_Level_Hyper", 0);

    [Pref("roster hero R1 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_R1 = new("HyperLv_R1", 0);

    /// <summary>
    /// Written R1_number with a capital, unlike n1_number to n5_number. Lowercasing the prefix for
    /// every hero would look up a name that is not declared here.
    /// </summary>
    [Pref("roster hero R1 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R1_number = new("R1_number", 0);

    /// <summary>
    /// Second and last of the R heroes; adding another means a full set of nine keys plus an owned
    /// flag, or the screens would lack part of its state.
    /// </summary>
    [Pref("roster hero R2 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_Level = new("R2_Level", 0);

    [Pref("roster hero R2 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_Power = new("R2_Power", 0);

    [Pref("roster hero R2 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> R2_PSpeed = new("R2_PSpeed", 0f);

    [Pref("roster hero R2 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_Power1 = new("R2_Power1", 0);

    [Pref("roster hero R2 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> R2_PSpeed1 = new("R2_PSpeed1", 0f);

    /// <summary>
    /// Only rises through spending, so returning points to the player has to subtract here and add
    /// the same number to R2_Level_Hyper.
    /// </summary>
    [Pref("roster hero R2 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_hl = new("R2_hl", 0);

    [Pref("roster hero R2 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_Level_Hyper = new("R2_Level_Hyper", 0);

    [Pref("roster hero R2 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_R2 = new("HyperLv_R2", 0);

    [Pref("roster hero R2 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> R2_number = new("R2_number", 0);

    /// <summary>
    /// The only U hero, with the same set of keys as those before it. Its prefix still carries the
    /// number 1, so names built from letter and number also work here.
    /// </summary>
    [Pref("roster hero U1 level (written 1 when missing)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_Level = new("U1_Level", 0);

    [Pref("roster hero U1 base power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_Power = new("U1_Power", 0);

    [Pref("roster hero U1 base attack interval (N2: its soldiers' health)", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> U1_PSpeed = new("U1_PSpeed", 0f);

    [Pref("roster hero U1 effective power", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_Power1 = new("U1_Power1", 0);

    /// <summary>
    /// Defaults to 0 like the base interval, so it has to be calculated and saved once before it
    /// can serve as a delay between attacks.
    /// </summary>
    [Pref("roster hero U1 effective attack interval", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<float> U1_PSpeed1 = new("U1_PSpeed1", 0f);

    [Pref("roster hero U1 transcend points spent", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_hl = new("U1_hl", 0);

    [Pref("roster hero U1 unspent transcend points", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_Level_Hyper = new("U1_Level_Hyper", 0);

    [Pref("roster hero U1 transcend level", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> HyperLv_U1 = new("HyperLv_U1", 0);

    [Pref("roster hero U1 copies shown", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> U1_number = new("U1_number", 0);

    /// <summary>
    /// The stored spelling Noaml1 differs from Nomal2 to Nomal5, so these five names cannot be
    /// produced from the number alone. Keep each string as it is, because the saved flag is found
    /// by that exact text.
    /// </summary>
    [Pref("1 = roster hero Normal 1 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Noaml1 = new("value_Noaml1", 0);

    /// <summary>
    /// From here to value_Nomal5 the names do follow the number, so 2 to 5 can share one pattern
    /// while 1 cannot.
    /// </summary>
    [Pref("1 = roster hero Normal 2 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Nomal2 = new("value_Nomal2", 0);

    [Pref("1 = roster hero Normal 3 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Nomal3 = new("value_Nomal3", 0);

    [Pref("1 = roster hero Normal 4 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Nomal4 = new("value_Nomal4", 0);

    [Pref("1 = roster hero Normal 5 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Nomal5 = new("value_Nomal5", 0);

    /// <summary>
    /// Ownership defaults to 0, so a hero counts as not owned until a 1 is written. A level of 1
    /// says nothing about it, as the level is seeded separately.
    /// </summary>
    [Pref("1 = roster hero Rare 1 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Rare1 = new("value_Rare1", 0);

    [Pref("1 = roster hero Rare 2 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Rare2 = new("value_Rare2", 0);

    [Pref("1 = roster hero Unique 1 owned", "roster upgrades, party selection", "roster upgrades, party selection")]
    public static readonly PrefKey<int> value_Unique1 = new("value_Unique1", 0);

    /// <summary>
    /// The bounds 1 and 4 give SetCharacter1 to SetCharacter4, counted from 1, so a zero-based list
    /// index needs 1 added. Emptying a slot removes its key, which leaves no old hero name behind
    /// to be read later.
    /// </summary>
    [Pref("hero name in story party slot n; deleted when the slot is emptied", "party selection", "party selection")]
    public static readonly PrefKeyFamily<string> SetCharacter = new("SetCharacter{0}", 1, 4, "");

    /// <summary>
    /// The dungeon party has six slots against four in the story party, and its names SetC1 to
    /// SetC6 do not clash with SetCharacter1 to SetCharacter4. The same hero may be stored in both
    /// parties, and clearing a slot in one leaves the other untouched.
    /// </summary>
    [Pref("hero name in dungeon party slot n; deleted when the slot is emptied", "party selection", "party selection")]
    public static readonly PrefKeyFamily<string> SetC = new("SetC{0}", 1, 6, "");
}
