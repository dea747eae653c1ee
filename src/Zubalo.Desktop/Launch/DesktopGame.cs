using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zubalo.Desktop.Services;

namespace Zubalo.Desktop.Launch;

/// <summary>Puts a world together from this machine's folder, window and speakers, and runs it until the window closes.</summary>
public static class DesktopGame
{
    private const string KeepsTrying = "Your last save is safe, and the game will keep trying while it runs.";
    private const string Lost = "Your latest progress could not be saved, and is lost. Your last save is safe.";

    /// <param name="options">What the command line asked for.</param>
    /// <param name="shown">Called after each picture.</param>
    public static void Play(LaunchOptions options, Action<World>? shown = null)
    {
        var settings = SettingsFile.Read(AppContext.BaseDirectory, options);
        using var folder = DataFolder.Open(options.FolderFor(settings.Developer.bEditMode, DataFolder.DefaultPath));
        CompileAhead(folder);
        var tables = GameStartup.Preload(InstalledContent.Assets);
        using var logs = FileLog.Open(folder.LogFile);
        var log = logs.CreateLogger("Zubalo");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.LogCritical(crash.ExceptionObject as Exception, "The game crashed");

        using var window = new DesktopWindow();
        window.ShowIcon();
        using var preferences = new SqlitePreferenceStore(folder.PreferencesFile, log);
        preferences.WriteFailed += reason =>
            window.ShowNotice($"Your progress could not be saved:\n{reason}.\n\n{KeepsTrying}");
        using var server = new ServerLink(settings, folder.FullPath, log);
        using var notifications = DesktopNotifications.Find(log);
        using var speakers = OpenSpeakers(log);
        using var world = new World(
            new WorldServices
            {
                Assets = InstalledContent.Assets,
                AudioDevice = speakers ?? (IAudioDevice)new SilentAudioDevice(),
                Preferences = preferences,
                Device = window,
                Logger = log,
                DataFolder = folder.FullPath,
                Seed = Random.Shared.Next(),
                CompactsBetweenScenes = true,
            }
        );
        tables.Wait();
        var launch = new GameLaunch { Server = server.Client, Notifications = notifications };
        if (options.Scene is { } scene)
        {
            log.LogInformation(
                "Opening the developer scene {Scene} on {Island} in {Folder}",
                scene,
                options.Island,
                folder.FullPath
            );
            launch = launch with { Place = scene, Island = options.Island };
        }

        GameStartup.Start(world, server.Settings, launch);
        var signalled = false;
        using var interrupt = QuitOn(PosixSignal.SIGINT, window, () => signalled = true);
        using var terminate = QuitOn(PosixSignal.SIGTERM, window, () => signalled = true);
        Run(world, window, shown);
        window.CloseNotice();
        // A player who closed the window is still there to read it; a service manager's signal is not.
        if (!preferences.Flush() && !signalled)
        {
            window.Warn(Lost);
        }
    }

    /// <summary>Has the runtime note what this start compiles, and compile on another core what the last one did.</summary>
    private static void CompileAhead(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullPath);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static Speakers? OpenSpeakers(ILogger log)
    {
        var speakers = Speakers.Open(InstalledContent.Folder);
        if (speakers is null)
        {
            log.LogInformation("Playing without sound");
        }

        return speakers;
    }

    /// <summary>
    /// Lets the game end as if its window were closed. A signal after that, while the game is ending, ends it at once,
    /// and takes its last message away with it.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopWindow window, Action received) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = window.IsOpen;
                received();
                window.Quit();
                if (!context.Cancel)
                {
                    window.CloseNotice();
                }
            }
        );

    private static void Run(World world, DesktopWindow window, Action<World>? shown)
    {
        var (input, picture, pacer) = (new InputFrame(), new DrawList(), new StepPacer());
        var lastTurn = Stopwatch.GetTimestamp();
        while (window.IsOpen)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsDue(Stopwatch.GetElapsedTime(lastTurn, now));
            lastTurn = now;
            if (steps == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            window.ReadInput(input);
            for (; steps > 0; steps--)
            {
                world.Step(input);
            }

            if (!world.Input.IsPaused)
            {
                world.Draw(picture);
                window.Show(picture);
                shown?.Invoke(world);
            }
        }
    }
}
