namespace Zubalo.Engine.Skeletons;

/// <summary>Keeps its node on a bone of a skeleton, at its own depth.</summary>
public sealed class BoneFollower(Skeleton skeleton, string bone) : Component
{
    private readonly int _bone = skeleton.BoneIndex(bone);

    public bool FollowsRotation { get; init; } = true;

    /// <summary>Whether the node's local scale is overwritten with the bone's.</summary>
    public bool FollowsScale { get; init; }

    /// <summary>Moves the node now, after any follower that carries the skeleton, so that a chain never lags.</summary>
    public void Follow()
    {
        if (!skeleton.IsAlive())
        {
            return;
        }

        if (skeleton.Node.FindInParents<BoneFollower>() is { IsRunning: true } carrier && carrier != this)
        {
            carrier.Follow();
        }

        var local = skeleton.Pose.Transforms[_bone];
        var world = local * skeleton.Node.LocalToPlane;
        Node.Position = new Vector3(world.Translation, Node.Position.Z);
        if (FollowsRotation)
        {
            // Read from the bone's upright axis, which a mirrored figure leaves upright.
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-world.M21, world.M22));
        }

        if (FollowsScale)
        {
            var width = MathF.CopySign(float.Hypot(local.M11, local.M12), local.GetDeterminant());
            Node.LocalScale = new Vector3(width, float.Hypot(local.M21, local.M22), 1);
        }
    }

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();
}
