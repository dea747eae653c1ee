using Microsoft.AspNetCore.Hosting;
using Microsoft.Net.Http.Headers;
using Zubalo.Server.Games;
using Zubalo.Server.Publisher;
using Zubalo.Server.Rooms;

namespace Zubalo.Server;

/// <summary>Puts the server together, the same way whether it runs alone or inside the game.</summary>
internal static class ServerApplication
{
    /// <summary>A builder that reads nothing from the working directory or the environment.</summary>
    public static WebApplicationBuilder CreateBuilder()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = Wire.MaxMessageBytes;
                // Before any endpoint is added, so that each has it, and before its encryption, so that a connection
                // over the caps costs no handshake.
                kestrel.ConfigureEndpointDefaults(listen =>
                    listen.Use(next =>
                    {
                        var limits = listen.ApplicationServices.GetRequiredService<ConnectionLimits>();
                        return connection => limits.OnConnectedAsync(connection, next);
                    })
                );
            });
        return builder;
    }

    /// <summary>Lets the operator choose the addresses and the certificate.</summary>
    public static void ListenAsConfigured(
        this WebApplicationBuilder builder,
        IConfiguration settings,
        string defaultUrl
    ) =>
        builder
            .WebHost.UseKestrelHttpsConfiguration()
            .UseUrls(settings["urls"] ?? defaultUrl)
            .ConfigureKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));

    public static WebApplication Build(
        this WebApplicationBuilder builder,
        string folder,
        ServerSettings settings,
        TimeProvider time
    )
    {
        builder
            .Services.AddRoutingCore()
            .AddRateLimiter(RedemptionEndpoint.LimitGuessing)
            .ConfigureHttpJsonOptions(json => Wire.Strict(json.SerializerOptions))
            .AddSingleton(settings)
            .AddSingleton(time)
            .AddSingleton(services => new ConnectionLimits(
                ConnectionLimits.Total(OpenFiles.Limit()),
                settings.ConnectionsPerAddress,
                time,
                services.GetRequiredService<ILogger<ConnectionLimits>>()
            ))
            .AddSingleton(services => OpenDatabase(folder, settings, services.GetRequiredService<ILoggerFactory>()))
            .AddSingleton<GiftCodeLedger>()
            .AddAccounts()
            .AddSingleton<ScoreStore>()
            .AddSingleton<AchievementStore>()
            .AddSingleton<SnapshotStore>()
            .AddRooms(settings);

        var app = builder.Build();
        // A database that cannot be opened should stop the start, not fail every request.
        app.Services.GetRequiredService<Database>();

        app.UseStoreFaults();
        app.UseRateLimiter();
        app.UseWebSockets();
        app.UseAccounts();
        app.Use(RefuseOtherEncodings);
        app.MapState();
        app.MapRedemption();
        app.MapLeaderboards();
        app.MapAchievements();
        app.MapSnapshots();
        app.MapRooms(settings);
        return app;
    }

    /// <summary>PostgreSQL when the operator names one, which several servers can share; otherwise a file in the folder.</summary>
    public static Database OpenDatabase(string folder, ServerSettings settings, ILoggerFactory logs) =>
        settings.PostgreSql is { } connectionString
            ? new PostgresDatabase(connectionString)
            : new SqliteDatabase(folder, settings.DiskReserveBytes, logs.CreateLogger<SqliteDatabase>());

    /// <summary>
    /// The JSON reader would raise an error on a character set that it does not know, and on one written in quotes,
    /// which it is handed without them.
    /// </summary>
    private static Task RefuseOtherEncodings(HttpContext context, RequestDelegate next)
    {
        if (context.Request.GetTypedHeaders().ContentType is not { Charset.HasValue: true } type)
        {
            return next(context);
        }

        var charset = HeaderUtilities.RemoveQuotes(type.Charset);
        if (!charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
        {
            return Results.StatusCode(StatusCodes.Status415UnsupportedMediaType).ExecuteAsync(context);
        }
        type.Charset = charset;
        context.Request.ContentType = type.ToString();
        return next(context);
    }
}
