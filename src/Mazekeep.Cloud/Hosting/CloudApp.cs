/*
 * Composes the web service in two stages and returns it without starting it. The first stage
 * registers settings, storage, tokens, limits and health checks; the second sets up the middleware
 * and maps the routes. Middleware runs in the order it is added here, so moving a line changes
 * behaviour.
 */
using Mazekeep.Cloud.Accounts;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Documents;
using Mazekeep.Cloud.Storage;
using Mazekeep.Cloud.Tokens;
using Microsoft.AspNetCore.Authentication.JwtBearer;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Mazekeep.Cloud.Hosting;

/// <summary>Builds the service: settings, storage, tokens, the limits and the routes.</summary>
public static class CloudApp
{
    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        ListenAddresses.Apply(builder);

        var data = DataDirectory.FromConfiguration(builder.Configuration);
        var services = builder.Services;
        // Registered as an instance because the storage setup just below needs the same object
        // before the container exists.
        services.AddSingleton(data);
        services.AddSingleton(TimeProvider.System);
        services.AddCloudStorage(builder.Configuration, data);

        services.Configure<TokenSettings>(builder.Configuration.GetSection(TokenSettings.Section));
        services.Configure<SignInLimits>(builder.Configuration.GetSection(SignInLimits.Section));
        services.AddSingleton<SigningKeySource>();
        services.AddSingleton<AccessTokens>();
        services.AddScoped<Sessions>();
        // Scoped because it holds a CloudDbContext, whose change tracker must not be shared
        // between requests.
        services.AddScoped<DocumentStore>();
        services.AddSingleton<IPasswordHasher<Account>, PasswordHasher<Account>>();
        services.AddHostedService<StartupPreparation>();

        services.AddAuthentication(JwtBearerDefaults.AuthenticationScheme).AddJwtBearer();
        // Authentication brings data protection along, but nothing here protects data with it: keys in memory keep
        // an instance free of state outside the database.
        services.AddDataProtection().UseEphemeralDataProtectionProvider();
        // Bearer options are filled in through the container because the signing keys come from a
        // singleton that doesn't exist until the app is built.
        services.AddOptions<JwtBearerOptions>(JwtBearerDefaults.AuthenticationScheme)
            .Configure<SigningKeySource, IOptions<TokenSettings>>((bearer, keys, tokens) =>
                AccessTokens.ConfigureBearer(bearer, keys, tokens.Value));
        services.AddAuthorization();
        services.AddTrustedProxies(builder.Configuration);
        services.AddAccountRateLimiting();
        services.AddProblemDetails();
        services.AddHealthChecks().AddCheck<DatabaseHealthCheck>("database");

        var app = builder.Build();
        // Comes first so that later steps see the forwarded client address; the per-address limit
        // partitions by it.
        app.UseForwardedHeaders();
        app.UseExceptionHandler();
        // Gives error answers without a body, such as a bare 401 or a rate-limit 429, a
        // problem-details body through the service registered above.
        app.UseStatusCodePages();
        // Authentication must precede authorization, which judges the user it sets.
        app.UseAuthentication();
        app.UseAuthorization();
        // Applies just to endpoints that name a policy, here register and sign-in, since no global
        // limiter is configured.
        app.UseRateLimiter();
        app.MapHealthChecks(CloudRoutes.Health);
        app.MapAccountEndpoints();
        app.MapDocumentEndpoints();
        return app;
    }
}
