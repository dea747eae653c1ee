namespace Zubalo.Engine.Skeletons;

/// <summary>What a slot shows, and how.</summary>
internal struct SlotPose(string? attachment)
{
    /// <summary>A tail's beat: a little over half a wave along the body.</summary>
    private const float DefaultWaves = 0.6f;

    public string? Attachment = attachment;

    /// <summary>Shown in place of the named attachment when set.</summary>
    public SpriteFrame? Picture;

    public float Alpha = 1;
    public float Bend;
    public float Phase;
    public float Waves = DefaultWaves;
}
