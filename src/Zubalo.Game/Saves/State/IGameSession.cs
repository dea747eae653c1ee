namespace Zubalo.Game.Saves;

/// <summary>
/// What of the session the saved game and the services reach: the game being played, the depth chosen for the next
/// cast, a restored game and the picture of the player's statistics. The session is one, made at start.
/// </summary>
public interface IGameSession
{
    /// <summary>The session of the current world.</summary>
    static IGameSession Current => World.Current.Scenes.Persistent.Container.Resolve<IGameSession>();

    /// <summary>The current progress. Loading and restoring replace the object, so never keep it.</summary>
    GameData gameData { get; }

    /// <summary>Chooses the depth from which the next cast on the island sinks freely.</summary>
    void ChooseStartDepth(ISLANDS island, int depth);

    /// <summary>Replaces the game by a backup or a cloud copy, and saves it. On false nothing has changed.</summary>
    bool LoadGameDataFromJSON(string? jsonGamedata);

    /// <summary>A picture of the player's statistics, as PNG.</summary>
    byte[] RenderPNGSaveInfo();
}
