/*
 * Reads a code and a user from a posted form, has the ledger redeem them and answers with the
 * resulting number as plain text. The ledger's refusals are numbers too and go out as ordinary
 * successes, while a form of the wrong shape gets 400. The route refers by name to the policy that
 * LimitGuessing registers, so the application needs both.
 */
using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Zubalo.Server.Publisher;

/// <summary>Exchanges a gift code, posted as a form, for a number.</summary>
internal static class RedemptionEndpoint
{
    private const string Policy = "redemption";
    private const int MaxFieldLength = 64;

    public static void MapRedemption(this IEndpointRouteBuilder routes) =>
        routes.MapPost(Routes.Redeem, RedeemAsync).RequireRateLimiting(Policy);

    public static void LimitGuessing(RateLimiterOptions limiter)
    {
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.AddPolicy(
            Policy,
            context =>
            {
                var permits = context.RequestServices.GetRequiredService<ServerSettings>().RedemptionsPerMinute;
                // Callers whose addresses fall in the same block draw on one shared count of
                // permits.
                return RateLimitPartition.GetFixedWindowLimiter(
                    AddressBlock.Of(context.Connection.RemoteIpAddress),
                    _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) }
                );
            }
        );
    }

    private static async Task<IResult> RedeemAsync(HttpRequest request, GiftCodeLedger ledger)
    {
        var form = await ReadFormAsync(request);
        // Each pattern wants exactly one value, so a missing or repeated field fails; an empty
        // value passes, as does one of 64 characters.
        return
            form[Redemption.CodeField] is [{ Length: <= MaxFieldLength } code]
            && form[Redemption.UserField] is [{ Length: <= MaxFieldLength } user]
            ? Results.Text((await ledger.RedeemAsync(code, user)).ToString(CultureInfo.InvariantCulture))
            : Results.BadRequest();
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            // An empty form fails the caller's patterns, so an unreadable body ends as 400 instead
            // of an unhandled exception.
            return FormCollection.Empty;
        }
    }
}
