namespace Zubalo.Engine.Skeletons;

/// <summary>How far a bone is from its setup pose.</summary>
internal struct BonePose()
{
    public Vector2 Offset;
    public float Degrees;
    public Vector2 Scale = Vector2.One;
}
