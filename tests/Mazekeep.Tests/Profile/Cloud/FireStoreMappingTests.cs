using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>Which preference key each field of the cloud document copies, both ways.</summary>
public class FireStoreMappingTests
{
    public static TheoryData<string, string> Fields => new()
    {
        { "value_JamStone", "Coin" },
        { "A_0", "A_0" }, { "A_1", "A_1" }, { "A_2", "A_2" }, { "A_3", "A_3" },
        { "A_4", "A_4" }, { "A_5", "A_5" }, { "A_6", "A_6" }, { "A_7", "A_7" },
        { "level_orb0", "Orb0" }, { "level_orb1", "Orb1" }, { "level_orb2", "Orb2" }, { "level_orb3", "Orb3" },
        { "level_orb4", "Orb4" }, { "level_orb5", "Orb5" }, { "level_orb6", "Orb6" }, { "level_orb7", "Orb7" },
        { "Purchase_Acher", "PurChase_Hero_ResRona" },
        { "Purchase_Magic", "PurChase_Hero_Serena" },
        { "Purchase_Sword", "PurChase_Hero_Mir" },
        { "Purchase_Shooter", "PurChase_Hero_Hike" },
        { "Purchase_Thief", "PurChase_Hero_IS" },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void An_upload_writes_the_key_into_its_field(string key, string field)
    {
        var cloud = new CloudFixture();
        cloud.SignedInWithNoCloudCopy();
        cloud.Set(key, 7);

        cloud.Copy.fires();
        cloud.Frames();

        var document = cloud.Fake.Documents["player-1"];
        Assert.Equal(7, document[field]);
        Assert.Equal(1, document["first"]);
        Assert.Equal(23, document.Count);
        Assert.Equal(21, document.Count(f => f.Value == 0));
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_download_onto_a_fresh_machine_writes_the_field_into_its_key(string key, string field)
    {
        var cloud = new CloudFixture();
        cloud.Fake.Documents["player-1"] = new() { [field] = 7, ["first"] = 1 };
        cloud.SignedInAs();

        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();

        Assert.Equal(7, cloud.Get(key));
        Assert.Equal(1, cloud.Fake.Count("read"));
    }

    [Fact]
    public void Taking_the_clouds_copy_lowers_a_balance_the_cloud_holds_less_of()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 900));
        var chooser = RecordingChooser.On(cloud.Engine);
        cloud.Fake.Documents["player-1"] = new() { ["Coin"] = 300 };
        cloud.SignedInAs();

        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();
        chooser.Answer(CopyChoice.TakeCloud);

        Assert.Equal(300, cloud.Get("value_JamStone"));
    }

    [Fact]
    public void Fields_a_copy_lacks_keep_this_machines_values_and_the_resynchronisation_writes_no_skill_points()
    {
        var cloud = new CloudFixture(null,
            ("value_SkillPoint", 40), ("usecost_save", 12), ("Player_Level", 3), ("level_orb2", 4));
        cloud.Fake.Documents["player-1"] = new() { ["level_orb2"] = 4, ["Level"] = 5 };
        cloud.SignedInAs();

        cloud.Copy.ASD();
        cloud.Frames();

        Assert.Equal(40, cloud.Get("value_SkillPoint"));
        Assert.Equal(12, cloud.Get("usecost_save"));
        Assert.Equal(4, cloud.Get("level_orb2"));
        Assert.Equal(5, cloud.Get("Player_Level"));
        Assert.Equal(0, cloud.Fake.Count("write"));
    }

    [Fact]
    public void A_resynchronisation_uploads_when_the_cloud_holds_no_copy()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 250));
        cloud.SignedInAs();

        cloud.Copy.ASD();
        cloud.Frames(2);

        Assert.Equal(["read", "write"], cloud.Fake.Calls);
        Assert.Equal(250, cloud.Fake.Documents["player-1"]["Coin"]);
    }
}
