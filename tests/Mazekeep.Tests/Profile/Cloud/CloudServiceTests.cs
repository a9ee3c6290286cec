using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Profile.Cloud;
using Mazekeep.Tests.Battle;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>The cloud copy is installed at set-up and the battle uploads through whatever was installed.</summary>
public class CloudServiceTests
{
    [Fact]
    public void The_set_up_installs_the_cloud_copy_over_the_offline_back_end_unless_another_is_given()
    {
        var offline = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        GameSetup.Install(offline);
        Assert.IsType<FireStore>(offline.Services.Get<ICloudSave>());
        Assert.False(offline.Services.Get<CloudLink>().Backend.IsConfigured);

        var given = new RecordingCloudSave();
        var online = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        GameSetup.Install(online, given);
        Assert.Same(given, online.Services.Get<ICloudSave>());
    }

    [Theory]
    [InlineData("https://cloud.example/mazekeep", true, "Cloud server: https://cloud.example/mazekeep/")]
    [InlineData("http://keeper:hunter22@cloud.example", false, "cannot be used (HasExtras)")]
    [InlineData("http://cloud.example", false, "cannot be used (NeedsHttps)")]
    [InlineData("", false, null)]
    public void The_set_up_connects_to_the_stored_server_and_a_bad_one_is_logged_without_its_text(string stored, bool configured, string? line)
    {
        var engine = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        if (stored.Length > 0) engine.Prefs.SetString("CloudServer", stored);

        GameSetup.Install(engine);

        Assert.Equal(configured, engine.Services.Get<CloudLink>().Backend.IsConfigured);
        if (line is not null) Assert.True(engine.Log.Contains(line));
        Assert.False(engine.Log.Contains("hunter22"));
    }

    [Fact]
    public void The_copy_with_nobody_signed_in_says_once_that_the_progression_stays_here()
    {
        var engine = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        GameSetup.Install(engine);
        var copy = engine.Services.Get<ICloudSave>();

        copy.fires();
        copy.fires();
        copy.LoadDataFromFirestore();

        Assert.Single(engine.Log.Recent, line => line.Text.Contains("stays on this machine", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_currency_change_in_battle_uploads_only_for_a_signed_in_player(int signedIn, int uploads)
    {
        var battle = new BattleFixture(("firstGame", 1), ("Logintrue", signedIn));
        var before = battle.Cloud.Uploads;

        battle.Manager.ChangeCurrency2();

        Assert.Equal(uploads, battle.Cloud.Uploads - before);
    }

    [Fact]
    public void The_clear_screen_uploads_even_for_a_player_who_is_not_signed_in()
    {
        var results = new ResultsFixture();
        var before = results.Game.Cloud.Uploads;

        results.Clear(1);

        Assert.Equal(1, results.Game.Cloud.Uploads - before);
    }
}
