namespace Zubalo.Playtest.Driver;

/// <summary>Is told of every frame that a <see cref="Player"/> plays. Only the game runs between the two calls.</summary>
public interface IFrameWatcher
{
    void FrameBegins();

    void FrameEnds(DrawList picture);
}
