namespace Zubalo.Game.Sea;

/// <summary>How a loose piece moves from where it was cut or broken off until it is spent.</summary>
internal interface IPieceMotion
{
    void Begin(Sprite piece, Vector3 position, Vector2 velocity, float angle, float spin);

    /// <summary>Moves it on by a frame; false once it is spent.</summary>
    bool Advance(Sprite piece);
}
