namespace Zubalo.Playtest.Driver;

/// <summary>The machine that a <see cref="Player"/> sits down at. Equal options and equal actions give the same game.</summary>
public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>When play begins. By default a day outside every seasonal event.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 5, 12, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A clock to share with other players or a server; by default one of the player's own from <see cref="StartTime"/>.</summary>
    /// <remarks>Each player that shares it moves it on with each of its frames.</remarks>
    public PlayClock? Clock { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>An account of a <see cref="LoopbackServer"/>. Null plays as if there were no network.</summary>
    public ServerClient? Server { get; init; }

    /// <summary>The first <see cref="Player.BackgroundPatience"/>, which holds from the game's first frame.</summary>
    public TimeSpan BackgroundPatience { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The data folder, which outlives the player. Null makes a temporary one, deleted with the player.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the game is saved. Null keeps it in memory.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Whether each frame's picture is built, which finds faults in drawing but takes most of the time.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>Null plays without a window, and screenshots are skipped.</summary>
    public Album? Album { get; init; }

    /// <summary>A real sound device, in place of the silent one that <see cref="Player.Hears"/> listens to.</summary>
    public IAudioDevice? Speakers { get; init; }

    public IFrameWatcher? Watcher { get; init; }

    /// <summary>
    /// Whether the servers that a play starts for itself run in processes of their own, as a player's game meets its
    /// server, rather than in this one.
    /// </summary>
    public bool ServersApart { get; init; }

    /// <summary>Whether a change of scenes returns the free heap to the system, as the game does in its window.</summary>
    public bool CompactsBetweenScenes { get; init; }
}
