namespace Zubalo.Game.Online;

/// <summary>An animated emoji: a looping figure in place of a picture, as wide as a still one of its set.</summary>
public sealed class SkelMoji : Emoji
{
    /// <summary>The figure, which is drawn on a child so that it hangs from the left edge like a still emoji.</summary>
    public Skeleton? skelAnim { get; set; }

    /// <summary>Its width at scale 1, in world units.</summary>
    public float baseWidth { get; set; }

    public override float width => Node.LocalScale.X * baseWidth;

    public override bool isSkelMoji => true;

    /// <summary>The clip on the first track; empty without a figure.</summary>
    public string anim
    {
        get => skelAnim?.Current()?.Clip.Name ?? "";
        set => skelAnim?.Play(value, loop: true);
    }

    /// <summary>Off stops every clip; on loops the figure's first one.</summary>
    public bool animate
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }
            field = value;
            if (skelAnim is not { } skeleton)
            {
                return;
            }
            if (value)
            {
                LoopFirstClip(skeleton);
            }
            else
            {
                skeleton.StopAll();
            }
        }
    } = true;

    protected override void OnCreated() => skelAnim ??= Node.Find<Skeleton>();

    /// <summary>The figure is the emoji: there is no picture to change.</summary>
    public override void Reinit() { }

    public override void ChangeColor(Color value)
    {
        base.ChangeColor(value);
        skelAnim?.Color = value;
    }

    /// <summary>
    /// Makes the animated emoji of a catalogue id under a new node, or nothing when the id is no animated emoji or its
    /// figure is missing.
    /// </summary>
    public static Node? Instantiate(long uxid, Layer layer, float scale, int sortingLayer, int sortOrder)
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

        var node = new Node(item.itemResName) { Layer = layer };
        var set = OnlineUpgrades.FromLong(uxid).setId;
        var emoji = node.Add(new SkelMoji { baseWidth = Constants.EmojiSetSize.ElementAtOrDefault(set).X });
        var figure = node.Child("figure", emoji.baseWidth / 2);
        figure.Layer = layer;
        var skeleton = figure.Add(new Skeleton(rig) { SortingLayer = sortingLayer, SortingOrder = sortOrder });
        LoopFirstClip(skeleton);
        emoji.skelAnim = skeleton;
        emoji.id = uxid;
        node.LocalScale = new Vector3(scale);
        return node;
    }

    private static void LoopFirstClip(Skeleton skeleton)
    {
        if (skeleton.Rig.Clips is [var first, ..])
        {
            skeleton.Play(first.Name, loop: true);
        }
    }
}
