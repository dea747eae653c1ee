using System.Net.Http.Headers;

namespace Zubalo.Server.Games;

/// <summary>Signs players in, and turns away every other games request that has no known secret.</summary>
internal static class AccountEndpoints
{
    public static void UseAccounts(this WebApplication app)
    {
        app.UseWhen(context => context.Request.Path.StartsWithSegments(Routes.Games), games => games.Use(Authenticate));
        app.MapPost(Routes.SignIn, (Account account) => new PlayerProfile(account.Name));
    }

    private static Task Authenticate(HttpContext context, RequestDelegate next)
    {
        if (Identify(context) is { } account)
        {
            context.Features.Set(account);
            return next(context);
        }

        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        context.Response.Headers.WWWAuthenticate = PlayerSecret.Scheme;
        return Task.CompletedTask;
    }

    private static Account? Identify(HttpContext context)
    {
        var request = context.Request;
        if (
            !AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header)
            || header.Scheme != PlayerSecret.Scheme
            || !PlayerSecret.IsWellFormed(header.Parameter)
        )
        {
            return null;
        }

        var accounts = context.RequestServices.GetRequiredService<AccountStore>();
        if (HttpMethods.IsPost(request.Method) && request.Path == Routes.SignIn)
        {
            accounts.Register(header.Parameter);
        }
        return accounts.Find(header.Parameter);
    }
}
