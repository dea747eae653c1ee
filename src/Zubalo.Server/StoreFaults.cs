/*
 * Wraps the rest of the request pipeline and turns the exceptions that Database.Classify
 * recognises into an HTTP answer, while others pass through uncaught. Build calls UseStoreFaults
 * before it adds its other middleware and endpoints, so their failures surface here. The Database
 * must be registered by then, since it is resolved once, up front.
 */
using System.Globalization;

namespace Zubalo.Server;

/// <summary>Answers a request that the store could not serve with what the client can do about it, and logs one line.</summary>
internal static class StoreFaults
{
    private static readonly string RetryAfter = ((int)Database.Patience.TotalSeconds).ToString(
        CultureInfo.InvariantCulture
    );

    public static void UseStoreFaults(this WebApplication app)
    {
        var database = app.Services.GetRequiredService<Database>();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(StoreFaults));
        app.Use(
            async (context, next) =>
            {
                try
                {
                    await next(context);
                }
                catch (Exception error) when (database.Classify(error) is { } fault)
                {
                    log.LogWarning(
                        "{Method} {Path} was refused: {Reason}",
                        context.Request.Method,
                        context.Request.Path,
                        error.Message
                    );
                    // Headers that are already sent cannot change, so the rethrow leaves it to the
                    // server to cut the answer short.
                    if (context.Response.HasStarted)
                    {
                        throw;
                    }
                    context.Response.Clear();
                    if (fault == StoreFault.Full)
                    {
                        context.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
                    }
                    else
                    {
                        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                        // A lease waits for Patience before it reports a busy store, and the
                        // client is told to wait as long.
                        context.Response.Headers.RetryAfter = RetryAfter;
                    }
                }
            }
        );
    }
}
