namespace Zubalo.Game.Map;

/// <summary>The screen that the map fades back to when the player leaves it; the scene that holds both binds it.</summary>
public interface ITitleScreen
{
    Node Node { get; }

    void Reset();

    void Begin();
}
