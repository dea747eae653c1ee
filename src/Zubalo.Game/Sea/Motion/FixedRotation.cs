namespace Zubalo.Game.Sea;

/// <summary>Keeps a node's orientation in the world, whatever its parents do. Angles are degrees.</summary>
public sealed class FixedRotation : Component
{
    public float rotationX { get; init; }
    public float rotationY { get; init; }
    public float rotationZ { get; init; }

    protected override void LateUpdate()
    {
        var radians = Vector3.DegreesToRadians(new Vector3(rotationX, rotationY, rotationZ));
        Node.Rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
