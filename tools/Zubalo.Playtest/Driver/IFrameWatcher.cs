namespace Zubalo.Playtest.Driver;

/// <summary>Is told of every frame that a <see cref="Player"/> plays. Only the game runs between the two calls.</summary>
public interface IFrameWatcher
{
    void FrameBegins();

    /// <param name="picture">What the frame showed.</param>
    /// <param name="calls">How many components its step called, which is how much was awake.</param>
    void FrameEnds(DrawList picture, int calls);

    /// <summary>The game has quit, so nothing that it showed is shown again.</summary>
    void GameEnds();
}
