using Zubalo.Server.Rooms;

namespace Zubalo.Server;

/// <summary>Runs the server on its own, for several players.</summary>
internal static class Program
{
    private const string DefaultUrl = "http://127.0.0.1:5180";

    private const string Usage = $"""
        Usage: Zubalo.Server [--data DIR] [--urls URL] [--SETTING VALUE]...

          --data DIR   the folder of {ServerSettings.FileName} and the database
          --urls URL   where to listen (default {DefaultUrl})

        docs/server.md lists the settings.
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            await using var server = Build(args);
            await server.RunAsync();
            return 0;
        }
        catch (Exception error)
        {
            await Console.Error.WriteLineAsync($"The server could not run: {error.Message}");
            return 1;
        }
    }

    private static WebApplication Build(string[] args)
    {
        var folder = new ConfigurationBuilder().AddCommandLine(args).Build()["data"] ?? DefaultFolder();
        var configuration = ServerSettings.Sources(folder).AddCommandLine(args).Build();

        var builder = ServerApplication.CreateBuilder();
        builder.ListenAsConfigured(configuration, DefaultUrl);
        builder
            .Logging.AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            // A failure to start is reported by Main, in one line.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        // What a stop waits for, at most, before it closes the players' connections.
        builder.Services.Configure<Microsoft.Extensions.Hosting.HostOptions>(host =>
            host.ShutdownTimeout = TimeSpan.FromSeconds(2)
        );
        var app = builder.Build(folder, ServerSettings.Read(configuration), TimeProvider.System);
        // A server for several players starts its rooms at once, so that a cluster that it cannot join shows in its log.
        app.Lifetime.ApplicationStarted.Register(() => _ = app.Services.GetRequiredService<RoomsSilo>().Grains);
        return app;
    }

    private static string DefaultFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zubalo.Server"
        );
}
