namespace Zubalo.Game.Core;

/// <summary>What outlives a scene, as the helpers below every feature read it. The game binds its controller.</summary>
public interface IGameSession
{
    static IGameSession Current => World.Current.Scenes.Persistent.Container.Resolve<IGameSession>();

    /// <summary>The one of the <see cref="Places"/> that is shown, or that the loading scene opens next.</summary>
    string currentScene { get; }

    /// <summary>One bit for each boat that is free; see <see cref="Utility.UpgPrice"/>.</summary>
    int promoState { get; }

    /// <summary>Today's treasure of the twelve winter days if it is still to be found, else <c>T_NOTHING</c>.</summary>
    TREASURES CurrentTwelveDaysTreasure { get; }
}
