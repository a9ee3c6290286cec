/*
 * Plays one client's whole session over HTTP: it registers, signs in, then alternates PUT and GET
 * of the progress document. PlayAsync passes each request through LatencyLog.TimeAsync, and Expect
 * checks the status and counts a mismatch as a failure. The ETag of one upload becomes the
 * If-Match of the next, so the rounds of a player must run in sequence. An unexpected status ends
 * this player only.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Cloud.Bench;

/// <summary>
/// One player's evening: register, sign in, then play on, uploading after every battle and downloading the copy
/// back, each upload against the version it last saw.
/// </summary>
public sealed class SimulatedPlayer(HttpClient http, LatencyLog log, int number)
{
    private const string Password = "bench passphrase long enough";
    public const string Upload = "document PUT", Download = "document GET", Register = "register", SignIn = "sign-in";

    public async Task PlayAsync(int rounds, CancellationToken deadline)
    {
        // The cut keeps the name within the 32 characters an account name may have, and the random
        // part avoids clashes with earlier runs: player 7 gets "bench7x" and 17 hex digits.
        var name = $"bench{number}x{Guid.NewGuid():N}"[..24];
        using (var registered = await log.TimeAsync(Register, () => http.PostAsJsonAsync(CloudRoutes.Register,
                   new RegisterRequest(name, Password), deadline)))
            if (!Expect(registered, HttpStatusCode.Created)) return;

        SessionResponse session;
        using (var signedIn = await log.TimeAsync(SignIn, () => http.PostAsJsonAsync(CloudRoutes.SignIn,
                   new SignInRequest(name, Password), deadline)))
        {
            if (!Expect(signedIn, HttpStatusCode.OK)) return;
            session = (await signedIn.Content.ReadFromJsonAsync<SessionResponse>(deadline))!;
        }

        // Null for the first upload, which therefore goes out without If-Match and is
        // unconditional.
        string? version = null;
        // The deadline is checked between rounds as well as inside requests, so a player may end
        // here quietly instead of through a cancellation exception.
        for (var round = 0; round < rounds && !deadline.IsCancellationRequested; round++)
        {
            var progress = Progress(round);
            using (var upload = await log.TimeAsync(Upload, () => SendAsync(HttpMethod.Put, session, version,
                       JsonContent.Create(progress), deadline)))
            {
                if (!Expect(upload, HttpStatusCode.NoContent)) return;
                // Later uploads depend on this tag: sending an older one would be answered with
                // 409 and stop the player.
                version = upload.Headers.ETag?.Tag;
            }

            using var download = await log.TimeAsync(Download, () => SendAsync(HttpMethod.Get, session, null, null, deadline));
            if (!Expect(download, HttpStatusCode.OK)) return;
            // Records compare by value, so one differing integer counts as a failure; the player
            // still goes on to the next round.
            if (await download.Content.ReadFromJsonAsync<ProgressDocument>(deadline) != progress) log.Fail();
        }
    }

    private Task<HttpResponseMessage> SendAsync(HttpMethod method, SessionResponse session, string? ifMatch,
        HttpContent? body, CancellationToken deadline)
    {
        var request = new HttpRequestMessage(method, CloudRoutes.Document) { Content = body };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session.AccessToken);
        if (ifMatch != null) request.Headers.IfMatch.Add(EntityTagHeaderValue.Parse(ifMatch));
        return http.SendAsync(request, deadline);
    }

    private bool Expect(HttpResponseMessage response, HttpStatusCode status)
    {
        if (response.StatusCode == status) return true;
        log.Fail();
        return false;
    }

    /// <summary>
    /// Coin changes with every round, so a stale download can't equal the latest upload: player 3
    /// in round 7 sends 3007, and 3006 the round before.
    /// </summary>
    private ProgressDocument Progress(int round) => new()
    {
        first = 1, Coin = number * 1000 + round,
        A_0 = round % 4, A_1 = round % 3, A_2 = 0, A_3 = 1, A_4 = 2, A_5 = 0, A_6 = 1, A_7 = round % 2,
        Orb0 = round, Orb1 = round / 2, Orb2 = 3, Orb3 = 0, Orb4 = 1, Orb5 = 2, Orb6 = 0, Orb7 = 5,
        PurChase_Hero_ResRona = 1, PurChase_Hero_Serena = round > 5 ? 1 : 0, PurChase_Hero_Mir = 0,
        PurChase_Hero_Hike = 1, PurChase_Hero_IS = 0,
    };
}
