namespace Zubalo.Game.Sea;

/// <summary>Stays where it was put, facing either way.</summary>
internal sealed class RestingSwimmer : Swimmer
{
    public RestingSwimmer(SwimStart start)
        : base(start) => Velocity = new Vector3(start.RandomSpeed(), 0, 0);

    public override void Advance(float seconds) { }
}
