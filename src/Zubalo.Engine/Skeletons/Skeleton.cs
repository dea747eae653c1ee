namespace Zubalo.Engine.Skeletons;

/// <summary>Poses and draws a <see cref="Skeletons.Rig"/>. Disabling it freezes its clips.</summary>
/// <remarks>
/// The pose is the setup pose, then whatever was set on the slots, then each track's clip over the one before. It is
/// worked out when something looks at it, so every change shows at once and nothing of an earlier clip lingers.
/// </remarks>
public sealed partial class Skeleton : Renderer
{
    private readonly Pose _pose;
    private bool _isStale = true;

    public Skeleton(string collection, string name)
        : this(Assets.Rig(collection, name)) { }

    public Skeleton(Rig rig)
    {
        Rig = rig;
        _pose = new Pose(rig);
        _slots = new SlotPose[rig.Slots.Count];
        SlotsDrawn = rig.Slots.Count;
        SetToSetupPose();
    }

    public Rig Rig { get; }

    /// <summary>Where the root bone stands in the node's space.</summary>
    public Vector2 RootOffset
    {
        get;
        set => (field, _isStale) = (value, true);
    }

    /// <summary>Mirrors the figure without mirroring the node's children.</summary>
    public bool FlipX
    {
        get;
        set => (field, _isStale) = (value, true);
    }

    public override Rect LocalBounds => Pose.Bounds;

    /// <summary>How many slots it draws itself; a <see cref="SkeletonFront"/> draws the rest.</summary>
    internal int SlotsDrawn { get; set; }

    internal Pose Pose
    {
        get
        {
            if (_isStale)
            {
                _isStale = false;
                _pose.Reset(_slots);
                foreach (var entry in _tracks)
                {
                    if (entry is not null)
                    {
                        _pose.Apply(entry.Clip, entry.Time);
                    }
                }

                _pose.Resolve(Matrix3x2.CreateTranslation(RootOffset) * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Skin);
            }

            return _pose;
        }
    }

    /// <summary>Where a bone's joint is now, in the world.</summary>
    public Vector3 BonePosition(string bone) =>
        Node.ToWorld(new Vector3(Pose.Transforms[BoneIndex(bone)].Translation, 0));

    /// <summary>Undoes <see cref="RootOffset"/> and all that was set on the slots. The tracks play on.</summary>
    public void SetToSetupPose()
    {
        RootOffset = Vector2.Zero;
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i] = new SlotPose(Rig.Slots[i].Setup);
        }
    }

    internal void Invalidate() => _isStale = true;

    /// <summary>The index of a bone that ought to exist; a miss is logged as an error, and gives the root.</summary>
    internal int BoneIndex(string bone) => Math.Max(0, Expected(Rig.IndexOfBone(bone), "bone", bone));

    protected internal override void Draw(DrawList picture) => Pose.Draw(picture, 0, SlotsDrawn, Color);

    private int Expected(int index, string kind, string name)
    {
        if (index < 0)
        {
            LogMissing(kind, name);
        }

        return index;
    }

    private void LogMissing(string kind, string name) => Log.Error($"The rig '{Rig.Name}' has no {kind} '{name}'.");
}
