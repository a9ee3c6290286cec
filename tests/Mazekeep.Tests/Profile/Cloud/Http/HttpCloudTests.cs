/*
 * Checks sign-in, upload, conflict and token renewal end to end, with whole game instances calling
 * a live service. A test builds a Machine for each device, signs in, changes preferences and
 * uploads, then looks at the result through another Machine, the session file or a direct request.
 * The service and its accounts are shared by the whole class, so each test registers a new name.
 * Calls take real time, so waiting means ticking an engine until a condition holds.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests.Profile.Cloud.Http;

/// <summary>The game's HTTP back end against the real account service on loopback, over real SQLite.</summary>
public sealed class HttpCloudTests(LoopbackService service) : IClassFixture<LoopbackService>
{
    private const string Password = "a long enough passphrase";

    /// <summary>
    /// A letter and twelve hex digits of a new GUID, thirteen characters in all. A fixed name would
    /// be refused as taken once another test had registered it.
    /// </summary>
    private static string NewName() => "k" + Guid.NewGuid().ToString("N")[..12];

    [Fact]
    public void Progress_bought_on_one_machine_arrives_on_another_and_a_restart_signs_in_from_the_kept_session()
    {
        var name = NewName();
        using var first = new Machine(service.Address);
        first.SignIn(name, Password, register: true);
        Assert.True(first.Copy.Status.FoundNoCopy);
        var userId = first.Link.AuthenticatedUser;

        first.Set("value_JamStone", 1234);
        first.Set("level_orb3", 2);
        first.Set("Purchase_Magic", 1);
        first.Upload();
        Assert.True(first.Logged(FireStore.UploadedLine));

        using var second = new Machine(service.Address);
        second.SignIn(name, Password, register: false);
        Assert.Equal(userId, second.Link.AuthenticatedUser);
        Assert.Equal(1234, second.Get("value_JamStone"));
        Assert.Equal(2, second.Get("level_orb3"));
        Assert.Equal(1, second.Get("Purchase_Magic"));

        // Reuses the first machine's folder, with its preferences and session file, and is given
        // no password. Machine deletes only a folder it made itself, and using variables are
        // disposed in reverse order, so this one closes before the first deletes the folder.
        using var restarted = new Machine(service.Address, first.DataDirectory);
        restarted.Until(() => restarted.Link.AuthenticatedUser.Length > 0, "the silent sign-in");
        restarted.SettleDownload();
        Assert.Equal(userId, restarted.Link.AuthenticatedUser);
        Assert.Empty(restarted.Chooser.Asked);
    }

    [Fact]
    public async Task The_refresh_token_lives_only_in_an_owner_only_file_and_signing_out_ends_it_at_the_service()
    {
        using var machine = new Machine(service.Address);
        machine.SignIn(NewName(), Password, register: true);
        var accessToken = machine.Link.Backend.GamesSignIn.IdentityToken;
        Assert.NotEmpty(accessToken);

        // Windows has no Unix file mode and the call throws there; elsewhere the mode must be
        // exactly 0600.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(machine.SessionFilePath));
        // Read before signing out, which deletes the file.
        var refreshToken = JsonDocument.Parse(File.ReadAllText(machine.SessionFilePath)).RootElement.GetProperty("refreshToken").GetString()!;
        foreach (var secret in new[] { refreshToken, accessToken, Password })
        {
            Assert.DoesNotContain(secret, machine.PreferencesText);
            Assert.DoesNotContain(machine.Engine.Log.Recent, line => line.Text.Contains(secret));
        }

        var signedOut = await machine.Link.Backend.GamesSignIn.SignOut();

        Assert.True(signedOut.Succeeded);
        Assert.False(File.Exists(machine.SessionFilePath));
        using var http = new HttpClient { BaseAddress = new Uri(service.Address) };
        // Replays the old token from a plain client. Deleting the local file would not by itself
        // make this fail; the 401 shows that the service has ended the session too.
        using var response = await http.PostAsJsonAsync(CloudRoutes.Refresh, new RefreshRequest(refreshToken));
        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    [Fact]
    public void An_upload_over_a_copy_written_on_another_machine_meanwhile_is_refused_and_the_player_chooses()
    {
        var name = NewName();
        using var first = new Machine(service.Address);
        first.SignIn(name, Password, register: true);
        first.Set("value_JamStone", 100);
        first.Upload();
        using var second = new Machine(service.Address);
        second.SignIn(name, Password, register: false);
        second.Set("value_JamStone", 500);
        second.Upload();

        // The first machine last saw the cloud copy at 100, but the second has since replaced it
        // with 500, so this upload rests on an outdated copy.
        first.Set("value_JamStone", 700);
        first.Copy.fires();
        first.Until(() => first.Chooser.Asked.Count == 1, "the choice");

        Assert.Equal(new ProgressSummary(700, 0, 0, 0), first.Chooser.Asked[0].ThisMachine);
        Assert.Equal(new ProgressSummary(500, 0, 0, 0), first.Chooser.Asked[0].Cloud);
        first.Chooser.Answer(CopyChoice.KeepThisMachine);
        first.Until(() => first.Copy.Status.UploadFailure is null && !first.Copy.Status.Busy, "the kept copy to go up");

        // A fresh machine has only what the service holds, so 700 here shows that the player's
        // choice replaced the 500.
        using var third = new Machine(service.Address);
        third.SignIn(name, Password, register: false);
        Assert.Equal(700, third.Get("value_JamStone"));
    }

    [Fact]
    public void An_access_token_past_its_end_is_renewed_before_the_call_and_the_kept_refresh_token_rotates()
    {
        // Starts at the real time because the service keeps its own clock and only the client
        // reads this one.
        var clock = new ManualClock { Now = DateTimeOffset.UtcNow };
        using var machine = new Machine(service.Address, clock: clock);
        machine.SignIn(NewName(), Password, register: true);
        var before = File.ReadAllText(machine.SessionFilePath);

        // Only the client moves an hour ahead, so it is the client that finds the token expired
        // and renews it.
        clock.Now += TimeSpan.FromHours(1);
        machine.Set("Purchase_Thief", 1);
        machine.Upload();

        Assert.Null(machine.Copy.Status.UploadFailure);
        Assert.NotEqual(before, File.ReadAllText(machine.SessionFilePath));
    }

    [Fact]
    public void A_wrong_password_and_a_taken_name_are_told_apart_and_leave_nobody_signed_in()
    {
        var name = NewName();
        using (var owner = new Machine(service.Address)) owner.SignIn(name, Password, register: true);
        using var machine = new Machine(service.Address);
        // SignIn cannot be used here, since it asserts that no failure occurred.
        machine.Until(() => machine.Engine.Find("Panel_Login")?.ActiveInHierarchy == true, "the prompt");

        machine.Manager.Credentials = new(name, "not the passphrase at all", register: false);
        machine.Manager.Login_First();
        machine.Until(() => machine.Manager.LastFailure is not null, "the refusal");
        Assert.Equal("wrong name or password", machine.Manager.text_state!.Value);

        machine.Manager.Credentials = new(name, Password, register: true);
        machine.Manager.Login_First();
        // LastFailure may still hold the first refusal, so the wait is for the text to change.
        machine.Until(() => machine.Manager.text_state!.Value != "wrong name or password", "the second refusal");
        Assert.Equal("that name is taken", machine.Manager.text_state!.Value);
        Assert.Equal(0, machine.Get("Logintrue"));
        Assert.False(File.Exists(machine.SessionFilePath));
    }
}
