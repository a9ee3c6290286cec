/*
 * Plays the conflict between local progress and a differing cloud document, from the load that
 * finds it to the player's answer. Differing prepares both copies and signs in, the load raises
 * the choice, and the dialog's two buttons settle it in opposite directions. One test builds the
 * dialog before the load and the other after it, so a choice must wait until a dialog exists to
 * ask it.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Cloud;
using Mazekeep.Tests.Profile.Cloud;

namespace Mazekeep.Tests.Menu.Cloud;

/// <summary>The choice between two copies as the player sees it.</summary>
public class CopyChoiceDialogTests
{
    /// <summary>
    /// The copies differ in coins, A_2 and heroes but agree on the orb, 3 on both sides.
    /// </summary>
    private static CloudFixture Differing()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 1500), ("level_orb1", 3), ("Purchase_Sword", 1));
        cloud.Engine.Screen.Width = 1280;
        cloud.Engine.Screen.Height = 720;
        cloud.Fake.Documents["player-1"] = FakeCloud.WholeDocument(("Coin", 200), ("A_2", 1), ("Orb1", 3), ("PurChase_Hero_Mir", 1), ("PurChase_Hero_IS", 1));
        cloud.SignedInAs();
        return cloud;
    }

    private static string Cell(CloudFixture cloud, string name) => cloud.Engine.Find(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void Both_copies_stand_side_by_side_and_keeping_this_machines_sends_it_up()
    {
        var cloud = Differing();
        CopyChoiceDialog.Build(cloud.Engine);
        cloud.Frames();

        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();

        Assert.True(cloud.Shown("Panel_CopyChoice"));
        // The last row counts owned heroes out of five: one flag is set here, two in the cloud.
        Assert.Equal(["1500", "0", "3", "1 / 5"], Enumerable.Range(0, 4).Select(i => Cell(cloud, $"ThisMachine_{i}")));
        Assert.Equal(["200", "1", "3", "2 / 5"], Enumerable.Range(0, 4).Select(i => Cell(cloud, $"Cloud_{i}")));

        Pointer.Click(cloud.Engine, "Button_KeepThisMachine");
        cloud.Frames();

        Assert.False(cloud.Shown("Panel_CopyChoice"));
        Assert.Equal(1500, cloud.Fake.Documents["player-1"]["Coin"]);
        // Keeping this machine's copy overwrites rather than merges, so a hero owned only in the
        // cloud drops to 0.
        Assert.Equal(0, cloud.Fake.Documents["player-1"]["PurChase_Hero_IS"]);
    }

    [Fact]
    public void A_dialog_that_comes_up_later_asks_the_waiting_choice_and_taking_the_clouds_writes_it_here()
    {
        var cloud = Differing();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();

        CopyChoiceDialog.Build(cloud.Engine);
        cloud.Frames();
        Assert.True(cloud.Shown("Panel_CopyChoice"));

        Pointer.Click(cloud.Engine, "Button_TakeCloud");
        cloud.Frames();

        Assert.Equal(200, cloud.Get("value_JamStone"));
        Assert.Equal(1, cloud.Get("Purchase_Thief"));
        // Taking the cloud's copy changes only local preferences; nothing may be sent back up.
        Assert.Equal(0, cloud.Fake.Count("write"));
    }
}
