namespace Zubalo.Game.Online;

/// <summary>
/// A still emoji of the online catalogue, drawn by the sprite on its node. It can be shown for a while, and then fades
/// out, slowly at first and quickly at the end.
/// </summary>
/// <remarks>Used by the emoji inventory, the shop's previews, the match's picker and the chat bubbles.</remarks>
public class Emoji : Component
{
    /// <summary>The item number of an emoji that has no id yet.</summary>
    public const int INVALID_CHAR = -1;

    private const long SetBits = 0xFFFFL << 16;
    private const long ItemBits = unchecked((long)0xFFFF_FFFF_0000_0000UL);

    private OnlineUpgrades _id = OnlineUpgrades.INVALID_UPG;
    private Color _color = Color.White;

    /// <summary>Seconds of the present showing, and its length. Shown while the length is above 0.</summary>
    protected float displayTime;
    protected float totalTime;

    /// <summary>The packed item id. Setting it shows that emoji's picture.</summary>
    public long id
    {
        get => _id;
        set
        {
            _id = value;
            Reinit();
        }
    }

    /// <summary>The sprite set of the id.</summary>
    public int emojiSet
    {
        get => _id.setId;
        set => id = (_id & ~SetBits) | ((long)(ushort)value << 16);
    }

    /// <summary>The item number of the id, or <see cref="INVALID_CHAR"/> without one.</summary>
    public int emojiChar
    {
        get => _id.ValidId ? (int)_id.itemId : INVALID_CHAR;
        set => id = (_id & ~ItemBits) | ((long)(uint)value << 32);
    }

    public bool active => totalTime > 0;

    /// <summary>How wide it is drawn, in its node's units; 0 without a picture.</summary>
    public virtual float width => Picture is { Frame: not null } picture ? picture.UntrimmedBounds.Width : 0;

    public virtual bool isSkelMoji => false;

    public virtual Color color
    {
        get => _color;
        set => ChangeColor(value);
    }

    private Sprite? Picture => Node.Find<Sprite>();

    /// <summary>Hides it at once, with nothing left of its showing.</summary>
    public virtual void Reset()
    {
        displayTime = totalTime = 0;
        color = Color.Clear;
    }

    /// <summary>Shows the picture of <see cref="id"/>; an id that the catalogue lacks changes nothing.</summary>
    public virtual void Reinit()
    {
        if (
            Picture is not { } picture
            || !Constants.onlineUpgList.TryGetValue(_id, out var item)
            || GameConst.OnlineAssets.EmojiSets.Get(emojiSet) is not { } set
            || !set.Contains(item.itemResName)
        )
        {
            return;
        }
        picture.Show(set, item.itemResName);
        picture.Color = _color;
    }

    public virtual void ChangeColor(Color value)
    {
        _color = value;
        Picture?.Color = value;
    }

    /// <summary>Shows it opaque, fading out over <paramref name="seconds"/>.</summary>
    public virtual void Display(float seconds)
    {
        displayTime = 0;
        totalTime = seconds;
        color = Color.White;
    }

    protected override void OnEnabled() => Step(0);

    protected override void Update() => Step(Time.Delta);

    private void Step(float seconds)
    {
        if (totalTime <= 0)
        {
            return;
        }
        displayTime = Math.Min(totalTime, displayTime + seconds);
        var shown = displayTime / totalTime;
        color = Color.White.WithAlpha(1 - (shown * shown * shown));
        if (displayTime >= totalTime)
        {
            displayTime = totalTime = 0;
        }
    }
}
