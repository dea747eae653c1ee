/*
 * Requests under the games path go through AuthenticateAsync before their endpoint runs. It reads
 * the secret from the Authorization header, looks it up in AccountStore and puts the Account into
 * the request's features, from which Account.BindAsync gives it to the handlers. A sign-in with an
 * unknown secret opens an account on the way, within the hourly limit. AddAccounts has to register
 * the store and the limiter before a request can resolve them.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Threading.RateLimiting;

namespace Zubalo.Server.Games;

/// <summary>Signs players in, and turns away every other games request that has no known secret.</summary>
internal static class AccountEndpoints
{
    public static IServiceCollection AddAccounts(this IServiceCollection services) =>
        services.AddSingleton<AccountStore>().AddSingleton(NewAccountLimiter);

    public static void UseAccounts(this WebApplication app)
    {
        app.UseWhen(
            context => context.Request.Path.StartsWithSegments(Routes.Games),
            games => games.Use(AuthenticateAsync)
        );
        // The middleware has found or opened the account by now, so signing in only has to tell
        // its name.
        app.MapPost(Routes.SignIn, (Account account) => new PlayerProfile(account.Name));
    }

    /// <summary>How many accounts each client may open, so that no one fills the store with them.</summary>
    private static PartitionedRateLimiter<IPAddress> NewAccountLimiter(IServiceProvider services)
    {
        var permits = services.GetRequiredService<ServerSettings>().AccountsPerHour;
        // The key is the address block, so clients that share a block share its permits. With 5
        // permits, the sixth new account from one block within the hour's window is turned away.
        return PartitionedRateLimiter.Create<IPAddress, IPAddress>(block =>
            RateLimitPartition.GetFixedWindowLimiter(
                block,
                _ => new() { PermitLimit = permits, Window = TimeSpan.FromHours(1) }
            )
        );
    }

    private static async Task AuthenticateAsync(HttpContext context, RequestDelegate next)
    {
        if (Secret(context.Request) is not { } secret)
        {
            Refuse(context);
            return;
        }

        var accounts = context.RequestServices.GetRequiredService<AccountStore>();
        var account = await accounts.FindAsync(secret);
        // A known secret skips this branch, so returning players use up no permit, and an unknown
        // one opens an account only by signing in.
        if (account is null && IsSignIn(context.Request))
        {
            var limiter = context.RequestServices.GetRequiredService<PartitionedRateLimiter<IPAddress>>();
            using var permit = limiter.AttemptAcquire(AddressBlock.Of(context.Connection.RemoteIpAddress));
            if (!permit.IsAcquired)
            {
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                if (permit.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                {
                    // Rounded up, so that a wait of 0.2 seconds is told as 1 and not as 0.
                    context.Response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(
                        CultureInfo.InvariantCulture
                    );
                }
                return;
            }

            await accounts.RegisterAsync(secret);
            // Read back because the store picks the id and name. If two sign-ins race with one
            // secret, the second insert does nothing and both find the same account.
            account = await accounts.FindAsync(secret);
        }

        if (account is null)
        {
            Refuse(context);
            return;
        }
        context.Features.Set(account);
        await next(context);
    }

    private static bool IsSignIn(HttpRequest request) =>
        HttpMethods.IsPost(request.Method) && request.Path == Routes.SignIn;

    /// <summary>
    /// A missing or unreadable header, another scheme and a malformed secret all give null, so they
    /// are refused without a query.
    /// </summary>
    private static string? Secret(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header)
        && header.Scheme == PlayerSecret.Scheme
        && PlayerSecret.IsWellFormed(header.Parameter)
            ? header.Parameter
            : null;

    private static void Refuse(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        context.Response.Headers.WWWAuthenticate = PlayerSecret.Scheme;
    }
}
