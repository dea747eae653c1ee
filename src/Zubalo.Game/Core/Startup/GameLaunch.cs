namespace Zubalo.Game.Core;

/// <summary>Where and how a game begins. A player's game takes the defaults; tests and tools cut in elsewhere.</summary>
public sealed record GameLaunch
{
    /// <summary>The first of the <see cref="Places"/>; empty to start the services and load no scene.</summary>
    public string Place { get; init; } = Places.MainMenu;

    public ISLANDS Island { get; init; } = ISLANDS.ISLAND_UNKNOWN;

    /// <summary>Turns a new game into the one to play, which is saved over any that is stored.</summary>
    public Action<GameData>? Prepare { get; init; }

    /// <summary>Stands for the time servers of the settings.</summary>
    public ITimeSource? TimeSource { get; init; }

    /// <summary>Without one the game plays as if there were no network. The caller disposes of it.</summary>
    public ServerClient? Server { get; init; }

    public INotificationDisplay? Notifications { get; init; }
}
