namespace Zubalo.Game.Online;

/// <summary>
/// An animated emoji: a rig of the online catalogue on a child node, whose left edge is at this node's origin like a
/// still emoji's.
/// </summary>
public sealed class SkelMoji : Emoji
{
    /// <summary>The rig that draws it; the one on its own node unless given.</summary>
    public Skeleton? skelAnim { get; set; }

    /// <summary>World units across at a scale of 1.</summary>
    public float baseWidth { get; init; }

    public override float width => Node.LocalScale.X * baseWidth;

    public override bool isSkelMoji => true;

    /// <summary>The clip that plays, or "" without a rig. Setting one loops it.</summary>
    public string anim
    {
        get => skelAnim?.Current()?.Clip.Name ?? "";
        set => skelAnim?.Play(value, loop: true);
    }

    /// <summary>Whether the rig loops its first clip. Off, it stands in its setup pose.</summary>
    public bool animate
    {
        get;
        set
        {
            if (field == value || skelAnim is null)
            {
                return;
            }

            field = value;
            if (value)
            {
                skelAnim.Play(FirstClip(skelAnim), loop: true);
            }
            else
            {
                skelAnim.StopAll();
                skelAnim.SetToSetupPose();
            }
        }
    } = true;

    /// <summary>
    /// Builds the animated emoji of an item on a layer, at a uniform scale. None for an item that is no animated emoji,
    /// or whose rig is missing.
    /// </summary>
    public static Node? Instantiate(long uxid, Layer layer, float scale)
    {
        if (
            !Constants.onlineUpgList.TryGetValue(uxid, out var item)
            || item.subType != ONLINEUPG_SUBTYPES.SKELMOJI
            || GameConst.OnlineAssets.skelmojiDataAssets.FirstOrDefault(rig => rig.Name == item.itemResName)
                is not { } rig
        )
        {
            return null;
        }

        var set = ((OnlineUpgrades)uxid).setId;
        var baseWidth = Constants.EmojiSetSize.ElementAtOrDefault(set).X;
        var node = new Node(item.itemResName);
        var skeleton = node.Child("Rig", baseWidth / 2).Add(new Skeleton(rig));
        skeleton.Play(FirstClip(skeleton), loop: true);
        node.Add(new SkelMoji { skelAnim = skeleton, baseWidth = baseWidth }).id = uxid;
        node.SetLayerDeep(layer);
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public override void Reinit() { }

    public override void ChangeColor(Color value)
    {
        base.ChangeColor(value);
        skelAnim?.Color = value;
    }

    protected override void OnCreated() => skelAnim ??= Node.Find<Skeleton>();

    private static string FirstClip(Skeleton skeleton) => skeleton.Rig.Clips[0].Name;
}
