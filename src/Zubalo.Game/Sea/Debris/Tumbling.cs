namespace Zubalo.Game.Sea;

/// <summary>How a piece falls through the air, more lightly than what it was cut from.</summary>
internal sealed class Tumbling : IPieceMotion
{
    private readonly Flight _flight = new(new Vector3(0, -4, 0), turnRate: 2);

    public void Begin(Sprite piece, Vector3 position, Vector2 velocity, float angle, float spin)
    {
        _flight.Launch(position with { Z = 0 }, velocity.WithZ(0), angle, spin);
        _flight.Place(piece.Node);
    }

    /// <summary>False once it has reached the sea.</summary>
    public bool Advance(Sprite piece)
    {
        _flight.Advance(piece.Node);
        return _flight.Position.Y >= 0;
    }
}
