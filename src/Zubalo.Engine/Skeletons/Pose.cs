/*
 * Turns clip channels into bone matrices, slot pictures and a bounding box, and draws the slots.
 * Reset puts back the setup values, Apply overwrites single properties in place, and Resolve
 * derives the matrices, pictures and box that Draw and the properties then read. Clips are not
 * blended: where two key the same property, the one applied last wins.
 */
namespace Zubalo.Engine.Skeletons;

/// <summary>Where a rig's bones are and what its slots show at one moment: reset it, apply clips, then resolve it.</summary>
internal sealed class Pose(Rig rig)
{
    private readonly BonePose[] _bones = new BonePose[rig.Bones.Count];
    private readonly SlotPose[] _slots = new SlotPose[rig.Slots.Count];
    private readonly Matrix3x2[] _transforms = new Matrix3x2[rig.Bones.Count];

    /// <summary>From each bone's space to the skeleton's.</summary>
    public ReadOnlySpan<Matrix3x2> Transforms => _transforms;

    public ReadOnlySpan<SlotPose> Slots => _slots;
    public Rect Bounds { get; private set; }

    public void Reset(ReadOnlySpan<SlotPose> slots)
    {
        // The constructor must run here, because a zeroed BonePose has scale 0 and would collapse
        // the bone to a point.
        Array.Fill(_bones, new BonePose());
        slots.CopyTo(_slots);
    }

    public void Apply(RigClip clip, float time)
    {
        foreach (var channel in clip.Channels)
        {
            var (target, value) = (channel.Target, channel.ValueAt(time));
            if (channel.Kind == ChannelKind.Show)
            {
                // The fraction is cut off, so 1.7 shows attachment 1, while -1 empties the slot.
                _slots[target].Attachment = value < 0 ? null : rig.Slots[target].Attachments[(int)value];
                // Resolve looks a picture up only where there is none, so a stale one would hide
                // the new attachment.
                _slots[target].Picture = null;
            }
            else
            {
                Number(channel.Kind, target) = value;
            }
        }
    }

    public void Resolve(in Matrix3x2 root, RigSkin? skin)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (bone, pose) = (rig.Bones[i], _bones[i]);
            var local =
                Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Degrees));
            // Set after scale and rotation, so neither moves the bone's own joint: X 2 with offset
            // 0.5 gives 2.5 in the parent's space at any scale.
            local.Translation = new Vector2(bone.X, bone.Y) + pose.Offset;
            // Parents must precede their children in the rig, or a child would use its parent's
            // matrix from the previous Resolve.
            _transforms[i] = local * (bone.Parent < 0 ? root : _transforms[bone.Parent]);
        }

        Rect? bounds = null;
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = rig.Slots[i];
            ref var pose = ref _slots[i];
            if (pose.Attachment is { } name)
            {
                // A picture set directly is kept; otherwise the skin's comes before the rig's own.
                pose.Picture ??= skin?.Find(slot.Name, name) ?? rig.FindAttachment(i, name);
            }

            if (pose.Picture is { } picture)
            {
                // A strip swings sideways by up to its bend times its reach, so bend 0.2 and reach
                // 3 widen the box by 0.6.
                var area = picture.Bounds.Grown(Math.Abs(pose.Bend) * slot.Reach).Transformed(_transforms[slot.Bone]);
                bounds = bounds?.Union(area) ?? area;
            }
        }

        Bounds = bounds ?? default;
    }

    /// <summary>Draws the slots from index <paramref name="first"/> up to, but not, <paramref name="end"/>.</summary>
    public void Draw(DrawList picture, int first, int end, Color tint)
    {
        // Read once before the loop, since each slot overwrites the transform and must not build
        // on the one before it.
        var toScreen = picture.Transform;
        for (var i = first; i < end; i++)
        {
            if (_slots[i] is not { Picture: { } frame, Alpha: > 0 })
            {
                continue;
            }

            var color = tint.WithAlpha(tint.A * _slots[i].Alpha);
            picture.Transform = _transforms[rig.Slots[i].Bone] * toScreen;
            if (_slots[i].Bend == 0)
            {
                picture.Quad(frame.Texture, frame.Bounds, frame.UvLowerLeft, frame.UvUpperRight, color, color);
            }
            else
            {
                BendingStrip.Draw(picture, frame, rig.Slots[i], _slots[i], color);
            }
        }
    }

    /// <summary>
    /// Returns a reference into the arrays, so Apply's assignment changes the stored pose. Show
    /// must not come here: it would fall to the default and overwrite Waves.
    /// </summary>
    private ref float Number(ChannelKind kind, int target)
    {
        switch (kind)
        {
            case ChannelKind.X:
                return ref _bones[target].Offset.X;
            case ChannelKind.Y:
                return ref _bones[target].Offset.Y;
            case ChannelKind.Rotate:
                return ref _bones[target].Degrees;
            case ChannelKind.ScaleX:
                return ref _bones[target].Scale.X;
            case ChannelKind.ScaleY:
                return ref _bones[target].Scale.Y;
            case ChannelKind.Alpha:
                return ref _slots[target].Alpha;
            case ChannelKind.Bend:
                return ref _slots[target].Bend;
            case ChannelKind.Phase:
                return ref _slots[target].Phase;
            default:
                return ref _slots[target].Waves;
        }
    }
}
