/*
 * Sends register and sign-in requests to a cloud host and checks the status codes, the problem
 * bodies and the stored account row. The class is abstract, so its cases run through a subclass
 * that passes in the ProviderFixture, and they share that fixture's host and database. Accounts
 * made by one case can therefore meet those of another, which is why several cases add a random
 * suffix to their names. Many cases register first and then sign in, using the second answer to
 * prove what the first one did or did not store.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Tests.Fixtures;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.Mvc;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Tests;

/// <summary>Register and sign in: the name rules, one account per name, and passwords kept only as hashes.</summary>
public abstract class AccountCases(ProviderFixture provider)
{
    private CloudHost Host => provider.Shared;
    private CloudApi Api => Host.Api;

    // A fresh suffix keeps names unique on a shared database while the part under test stays as written.
    private static string Unique(string name) => name + Guid.NewGuid().ToString("N")[..6];

    /// <summary>
    /// Bad names come with the usual password and bad passwords with a plain name, so just one
    /// field can cause the refusal. Names of 2 and 33 characters lie one step outside the lengths
    /// of 3 and 32 accepted further down. The password rows cover too few and too many characters,
    /// one character repeated, spaces alone, and a phrase that contains the account name in either
    /// case.
    /// </summary>
    public static TheoryData<string, string> RefusedRegistrations => new()
    {
        { "", CloudApi.Password },
        { "ab", CloudApi.Password },
        { new string('n', 33), CloudApi.Password },
        { "two words", CloudApi.Password },
        { "semi;colon", CloudApi.Password },
        { "quote'name", CloudApi.Password },
        { "line\nbreak", CloudApi.Password },
        { "smile\U0001F600", CloudApi.Password },
        { "gooddname", "short" },
        { "gooddname", "nine char" },
        { "gooddname", new string('x', 129) },
        { "gooddname", "aaaaaaaaaaaaaaaa" },
        { "gooddname", "                " },
        { "gooddname", "my gooddname password" },
        { "gooddname", "MY GOODDNAME PASSWORD" },
    };

    [SkippableTheory]
    [MemberData(nameof(RefusedRegistrations))]
    public async Task A_bad_name_or_password_is_refused(string name, string password)
    {
        using var register = await Api.RegisterAsync(name, password);
        // Signing in with the refused pair must give 401, which shows that no account was left
        // behind by the 400.
        using var signIn = await Api.SignInAsync(name, password);

        Assert.Equal(HttpStatusCode.BadRequest, register.StatusCode);
        Assert.False(string.IsNullOrEmpty((await register.Content.ReadFromJsonAsync<ProblemDetails>())?.Detail));
        Assert.Equal(HttpStatusCode.Unauthorized, signIn.StatusCode);
    }

    /// <summary>
    /// The names go out without a suffix, because one would change their length, so each must still
    /// be free in the shared database. "abc" has 3 characters and the dotted name 32; the others
    /// cover punctuation, letters beyond ASCII and digits alone.
    /// </summary>
    [SkippableTheory]
    [InlineData("abc")]
    [InlineData("thirty.two.characters.make.this_")]
    [InlineData("Dot.dash-under_")]
    [InlineData("Ünïcödé")]
    [InlineData("한국어이름")]
    [InlineData("420")]
    public async Task Names_at_the_edges_of_the_rules_register_and_sign_in(string name)
    {
        using var register = await Api.RegisterAsync(name, CloudApi.Password);
        using var signIn = await Api.SignInAsync(name, CloudApi.Password);

        Assert.Equal(HttpStatusCode.Created, register.StatusCode);
        Assert.Equal(HttpStatusCode.OK, signIn.StatusCode);
        // Equal user ids prove that sign-in found the account just created and not merely some
        // account.
        Assert.Equal((await CloudApi.SessionOf(register)).UserId, (await CloudApi.SessionOf(signIn)).UserId);
    }

    /// <summary>
    /// The pairs differ by letter case, by full-width letters, and by a precomposed é against an e
    /// followed by a combining accent.
    /// </summary>
    [SkippableTheory]
    [InlineData("Rona", "rona")]
    [InlineData("Rona", "RONA")]
    [InlineData("rona", "ｒｏｎａ")]
    [InlineData("Café", "Cafe\u0301")]
    public async Task A_name_taken_in_another_form_is_refused(string first, string second)
    {
        // Both names get the same suffix. Calling Unique for each would give them different
        // endings, and they would no longer collide.
        var suffix = Guid.NewGuid().ToString("N")[..6];

        using var original = await Api.RegisterAsync(first + suffix, CloudApi.Password);
        using var again = await Api.RegisterAsync(second + suffix, "a different passphrase");
        // The second spelling with the first password must open the first account, so the refused
        // registration has not replaced its password either.
        using var signIn = await Api.SignInAsync(second + suffix, CloudApi.Password);

        Assert.Equal(HttpStatusCode.Created, original.StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, again.StatusCode);
        Assert.Equal((await CloudApi.SessionOf(original)).UserId, (await CloudApi.SessionOf(signIn)).UserId);
    }

    [SkippableFact]
    public async Task Of_simultaneous_registrations_of_one_name_exactly_one_succeeds()
    {
        var name = Unique("race");

        // WhenAll enumerates the Select, which starts all six requests without waiting for an
        // earlier one to finish, so they can overlap on the server.
        var answers = await Task.WhenAll(Enumerable.Range(0, 6).Select(async _ =>
        {
            using var register = await Api.RegisterAsync(name, CloudApi.Password);
            return register.StatusCode;
        }));

        Assert.Single(answers, status => status == HttpStatusCode.Created);
        // The five losers must get a proper 409; a server error from a clash in the database would
        // fail here.
        Assert.All(answers.Where(status => status != HttpStatusCode.Created),
            status => Assert.Equal(HttpStatusCode.Conflict, status));
    }

    [SkippableFact]
    public async Task A_wrong_password_and_an_unknown_name_get_the_same_answer()
    {
        var name = Unique("known");
        (await Api.RegisterAsync(name, CloudApi.Password)).EnsureSuccessStatusCode();

        using var wrongPassword = await Api.SignInAsync(name, "not the passphrase");
        using var unknownName = await Api.SignInAsync(Unique("unknown"), CloudApi.Password);

        Assert.Equal(HttpStatusCode.Unauthorized, wrongPassword.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, unknownName.StatusCode);
        var (wrong, unknown) = (await wrongPassword.Content.ReadFromJsonAsync<ProblemDetails>(),
            await unknownName.Content.ReadFromJsonAsync<ProblemDetails>());
        // The texts must match as well as the status, or the answer would tell a caller whether
        // the name exists.
        Assert.Equal((wrong?.Title, wrong?.Detail), (unknown?.Title, unknown?.Detail));
    }

    /// <summary>
    /// In order: password missing, password null, an extra member, member names in the wrong case,
    /// and a number as the name.
    /// </summary>
    [SkippableTheory]
    [InlineData("""{"name":"someone"}""")]
    [InlineData("""{"name":"someone","password":null}""")]
    [InlineData("""{"name":"someone","password":"a long enough passphrase","admin":true}""")]
    [InlineData("""{"Name":"someone","Password":"a long enough passphrase"}""")]
    [InlineData("""{"name":5,"password":"a long enough passphrase"}""")]
    public async Task An_account_request_of_the_wrong_shape_is_refused(string body)
    {
        foreach (var route in new[] { CloudRoutes.Register, CloudRoutes.SignIn })
        {
            // A request message can be sent only once, so each route gets a new one.
            using var response = await Api.SendAsync(new HttpRequestMessage(HttpMethod.Post, route)
            {
                Content = new StringContent(body, Encoding.UTF8, "application/json"),
            });
            Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        }
    }

    [SkippableFact]
    public async Task The_password_is_stored_only_as_a_hash_that_verifies()
    {
        var name = Unique("hashed");
        var session = await CloudApi.SessionOf(await Api.RegisterAsync(name, CloudApi.Password));

        await Host.WithDatabaseAsync(async db =>
        {
            var account = await db.Accounts.SingleAsync(a => a.Id == Guid.Parse(session.UserId));
            Assert.DoesNotContain(CloudApi.Password, account.PasswordHash);
            // Success is required exactly: SuccessRehashNeeded would fail, so the stored hash must
            // also be one that the default hasher does not consider outdated.
            Assert.Equal(PasswordVerificationResult.Success,
                new PasswordHasher<Storage.Account>().VerifyHashedPassword(account, account.PasswordHash, CloudApi.Password));
        });
    }
}
