/*
 * Takes its position straight from a Bobbing around the start, by the time elapsed, so Velocity
 * stays zero and plays no part.
 */
namespace Zubalo.Game.Sea;

/// <summary>Sways about its spot, always facing it.</summary>
internal sealed class FloatingSwimmer(SwimStart start) : Swimmer(start)
{
    private readonly Bobbing _sway = new(start.Position, SwayRadius, RandomSwaySpeed());

    public override int Facing => Position.X < _sway.Home.X ? 1 : -1;

    public override void Advance(float seconds) => Position = _sway.At(seconds);
}
