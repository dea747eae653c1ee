namespace Zubalo.Game.Online;

/// <summary>
/// One player's chat bubble beside their avatar: a row of emoji, or a phrase or quest notice in place of them, each
/// shown for five seconds, after which the bubble fades away.
/// </summary>
/// <remarks>
/// The bubble's sizes are in its own pixels, half a design pixel each: an emoji is 100 of them, and the bubble has 80 of
/// margin. It owns every object under <see cref="emojiRoot"/>, and reuses its emoji by kind until <see cref="Clear"/>.
/// </remarks>
public sealed class EmojiChat : Component
{
    public const int SORTORDER_PHOTO = 0;
    public const int SORTORDER_FRAME = 1;
    public const int SORTORDER_BUBBLE = 2;
    public const int SORTORDER_EMOJI = 3;

    /// <summary>A new emoji is refused while more than this many show.</summary>
    public const int MAX_EMOJI = 9;

    public const float FADETICK = 0.2f;

    /// <summary>The bubble's pixels to design pixels.</summary>
    public const float BubbleScale = 0.5f;

    /// <summary>An emoji and its gap, in world units.</summary>
    private const float EmojiStep = 0.5f;

    private const float BubbleHeight = 120;
    private const float NotifGuard = 2;
    private const float CleanupSeconds = 0.25f;
    private const string DefaultAvatar = "avatar_default";
    private const string DefaultFrame = "avaframe_basic_black";

    private readonly SimpleFSM<States> fsm = new();
    private readonly List<Emoji> objects = [];
    private readonly List<Emoji> activeMoji = [];
    private float fadeTime;
    private float notifTime;
    private float lastCleanup;

    public enum States
    {
        HIDDEN = 0,
        EMOJI = 1,
        CHATNOTIF = 2,
        FADEOUT = 3,
    }

    public enum ExpandDir
    {
        LEFT = 0,
        RIGHT = 1,
    }

    public ExpandDir expandDirection { get; init; } = ExpandDir.RIGHT;

    /// <summary>Makes a still emoji under the given node.</summary>
    public required Func<Node, Emoji> emojiPrefab { get; init; }

    /// <summary>Where the emoji and the two notices live, at the bubble's inner edge.</summary>
    public required Node emojiRoot { get; init; }

    public required Sprite playerAvatar { get; init; }
    public required Sprite playerAvatarFrame { get; init; }

    /// <summary>The bubble, hanging from its tail at the avatar's side.</summary>
    public required SlicedSprite chatBubble { get; init; }

    public CoopNotification? coopNotif { get; init; }
    public StringNotif? stringChatNotif { get; init; }

    /// <summary>The notice shown last.</summary>
    public ChatNotif? curNotif { get; private set; }

    /// <summary>How long an emoji or a notice shows.</summary>
    public float displayTime { get; } = 5;

    public States state => fsm.State;

    /// <summary>The emoji showing, in order of arrival.</summary>
    public IReadOnlyList<Emoji> ActiveMoji => activeMoji;

    /// <summary>Every emoji made for this bubble.</summary>
    public IReadOnlyList<Emoji> Objects => objects;

    /// <summary>A quest notice is showing and is less than two seconds old.</summary>
    public bool Notif_InProgress => IsFresh(coopNotif);

    /// <summary>A phrase is showing and is less than two seconds old.</summary>
    public bool StringNotif_InProgress => IsFresh(stringChatNotif);

    /// <summary>The picture of an avatar id; the invalid id shows the default one, an unknown id changes nothing.</summary>
    public long avatar
    {
        set => ShowItem(playerAvatar, value, GameConst.OnlineAssets.AvatarSets, DefaultAvatar);
    }

    public long frame
    {
        set => ShowItem(playerAvatarFrame, value, GameConst.OnlineAssets.AvatarFrameSets, DefaultFrame);
    }

    public bool show
    {
        set
        {
            chatBubble.Node.Active = playerAvatar.Node.Active = value;
            chatBubble.Color = playerAvatar.Color = playerAvatarFrame.Color = Color.White;
        }
    }

    /// <summary>Empties the bubble: every emoji is destroyed, the notices hidden, and the bubble with them.</summary>
    public void Clear()
    {
        foreach (var child in emojiRoot.Children.ToArray())
        {
            if (child.Find<ChatNotif>() is { } notice)
            {
                notice.color = Color.Clear;
            }
            else
            {
                child.DestroyNow();
            }
        }
        objects.Clear();
        activeMoji.Clear();
        coopNotif?.Node.Active = false;
        stringChatNotif?.Node.Active = false;
        Size(100);
        show = false;
        fsm.ChangeState(States.HIDDEN);
    }

    /// <summary>Adds an emoji to the row, unless a fresh notice shows or the row is full.</summary>
    public void insert(long emojiId)
    {
        if (Notif_InProgress || StringNotif_InProgress || activeMoji.Count > MAX_EMOJI)
        {
            if (expandDirection == ExpandDir.RIGHT)
            {
                Audio.Play("CLICK_FAIL");
            }
            return;
        }

        if (MakeEmoji(emojiId) is not { } emoji)
        {
            return;
        }
        emoji.Display(displayTime);
        activeMoji.Add(emoji);
        Reposition();
        Size((100 * activeMoji.Count) + 80);
        fsm.ChangeState(States.EMOJI);
    }

    /// <summary>Shows a quest notice, over whatever shows.</summary>
    public void SetNotif(FISHES f, CoopNotification.CATCHLEVEL lvl)
    {
        if (coopNotif is not { } notice)
        {
            return;
        }
        notice.Node.Active = true;
        notifTime = 0;
        notice.fishType = f;
        notice.catchlevel = lvl;
        ShowNotif(notice);
    }

    /// <summary>Shows a phrase; emoji or a fresh quest notice go first.</summary>
    public void SetStringNotif(StringNotif.CHATMESSAGE message)
    {
        if (Notif_InProgress || activeMoji.Count > 0)
        {
            Clear();
        }
        if (stringChatNotif is not { } notice)
        {
            return;
        }
        notice.Node.Active = true;
        notifTime = 0;
        notice.messagetoSend = message;
        ShowNotif(notice);
    }

    /// <summary>Lines the emoji up from the bubble's inner edge outwards, in order of arrival.</summary>
    public void Reposition()
    {
        for (var i = 0; i < activeMoji.Count; i++)
        {
            var x = expandDirection == ExpandDir.RIGHT ? EmojiStep * i : (-EmojiStep * i) - EmojiStep;
            activeMoji[i].Node.LocalPosition = new Vector3(x, 0, 0);
        }
    }

    /// <summary>An emoji's time is its own; the bubble does not stretch it.</summary>
    public void RefreshDisplayTime() { }

    protected override void OnCreated() =>
        fsm.Initialize(
            new()
            {
                [States.EMOJI] = new(EMOJI_Enter, EMOJI_Update),
                [States.CHATNOTIF] = new(CHATNOTIF_Enter, CHATNOTIF_Update),
                [States.FADEOUT] = new(FADEOUT_Enter, FADEOUT_Update),
            }
        );

    protected override void Start()
    {
        playerAvatar.SortingOrder = SORTORDER_PHOTO;
        playerAvatarFrame.SortingOrder = SORTORDER_FRAME;
        chatBubble.SortingOrder = SORTORDER_BUBBLE;
        Clear();
    }

    protected override void Update()
    {
        fsm.Update();
        if (Time.Now - lastCleanup <= CleanupSeconds)
        {
            return;
        }
        lastCleanup = Time.Now;
        if (activeMoji.RemoveAll(emoji => !emoji.active) > 0)
        {
            Reposition();
            Size((100 * activeMoji.Count) + 80);
        }
    }

    private bool IsFresh(ChatNotif? notice) =>
        notice is not null && fsm.State == States.CHATNOTIF && curNotif == notice && notifTime < NotifGuard;

    private Emoji? MakeEmoji(long id)
    {
        if (!Constants.onlineUpgList.TryGetValue(id, out var item))
        {
            return null;
        }
        switch (item.subType)
        {
            case ONLINEUPG_SUBTYPES.SKELMOJI:
                if (objects.Find(emoji => emoji.isSkelMoji && !emoji.active && emoji.id == id) is { } idle)
                {
                    return idle;
                }
                if (
                    SkelMoji.Instantiate(id, emojiRoot.Layer, 0.3f, 0, SORTORDER_EMOJI) is not { } made
                    || made.Find<SkelMoji>() is not { } animated
                )
                {
                    return null;
                }
                made.SetParent(emojiRoot);
                objects.Add(animated);
                return animated;
            case ONLINEUPG_SUBTYPES.DEFAULT:
                var still = objects.Find(emoji => !emoji.isSkelMoji && !emoji.active);
                if (still is null)
                {
                    still = emojiPrefab(emojiRoot);
                    objects.Add(still);
                }
                still.id = id;
                still.Reinit();
                return still;
            default:
                return null;
        }
    }

    private void ShowNotif(ChatNotif notice)
    {
        notice.color = Color.White;
        notice.Node.LocalX = expandDirection == ExpandDir.RIGHT ? 0 : -notice.width;
        Size((notice.width * 200) + 80);
        curNotif = notice;
        fsm.ChangeState(States.CHATNOTIF);
        Audio.Play("CLICK1");
    }

    /// <summary>Sets the bubble's width in its own pixels; its height is always the same.</summary>
    private void Size(float width) => chatBubble.Size = new Vector2(width, BubbleHeight) * BubbleScale;

    private static void ShowItem(Sprite sprite, long id, SpriteSets sets, string fallback)
    {
        var (set, name) =
            id == OnlineUpgrades.INVALID_UPG ? (0, fallback)
            : Constants.onlineUpgList.TryGetValue(id, out var item)
                ? (OnlineUpgrades.FromLong(id).setId, item.itemResName)
            : (-1, "");
        if (set >= 0 && sets.Get(set) is { } collection && collection.Contains(name))
        {
            sprite.Show(collection, name);
        }
    }

    private void EMOJI_Enter()
    {
        show = true;
        curNotif?.Node.Active = false;
    }

    private void EMOJI_Update()
    {
        if (activeMoji.Count == 0)
        {
            fsm.ChangeState(States.FADEOUT);
        }
        else
        {
            Size((100 * activeMoji.Count) + 80);
        }
    }

    private void CHATNOTIF_Enter()
    {
        show = true;
        notifTime = 0;
        activeMoji.ForEach(emoji => emoji.Reset());
        activeMoji.Clear();
    }

    private void CHATNOTIF_Update()
    {
        notifTime = Math.Min(displayTime, notifTime + Time.Delta);
        var shown = notifTime / displayTime;
        curNotif?.color = Color.White.WithAlpha(1 - (shown * shown * shown));
        if (notifTime >= displayTime)
        {
            fsm.ChangeState(States.FADEOUT);
        }
    }

    private void FADEOUT_Enter() => fadeTime = FADETICK;

    private void FADEOUT_Update()
    {
        fadeTime = Math.Max(0, fadeTime - Time.Delta);
        var alpha = fadeTime / FADETICK;
        chatBubble.Alpha = playerAvatar.Alpha = playerAvatarFrame.Alpha = alpha;
        if (fadeTime <= 0)
        {
            fsm.ChangeState(States.HIDDEN);
        }
    }
}
