using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>
/// The chat picker along the bottom of a match: a strip of buttons that scrolls sideways, filled for the phase of the
/// match. A tap on a button sends its emoji, phrase or quest notice through the match.
/// </summary>
/// <remarks>
/// The strip hangs from the screen's left edge. Its buttons lie on <see cref="buttonLayer"/>, which no UI camera
/// touches: the strip's own touch area takes every press, and a press that ends where it began on the same button is a
/// tap on it.
/// </remarks>
public sealed class EmojiSelector : Component
{
    public const float EMPTY_SLOT_SIZE = 0.5f;

    /// <summary>The strip moves less than this for a release to be a tap.</summary>
    private const float TapDistance = 0.1f;

    private const float CounterSeconds = 0.25f;
    private const float PressedScale = 1.1f;
    private const float StripY = -0.5f;

    /// <summary>How far a button must lie beyond an end, in units, for the arrow there to show.</summary>
    private const float HiddenEnough = 0.05f;

    private readonly ScrollMotion motion = new() { RubberBand = scrollDrag, SlowDown = 50 };
    private readonly List<Node> emojiList = [];
    private readonly List<Collider> hits = [];
    private Vector3 startScroll;
    private float lastScrollPos;
    private float lastCounterRefresh;

    /// <summary>The rubber band beyond either end of the strip.</summary>
    public const float scrollDrag = 0.05f;

    public enum MODE
    {
        READY_BENCH = 0,
        PLAYER_EMOJI = 1,
        RESULT_BENCH = 2,
        CUSTOM = 3,
    }

    public required UiCamera renderCamera { get; init; }

    /// <summary>The layer of the buttons, which no UI camera touches.</summary>
    public required Layer buttonLayer { get; init; }

    /// <summary>Makes an emoji button under the given node, with a child "emoji" that carries an <see cref="Emoji"/>.</summary>
    public required Func<Node, Node> buttonPrefab { get; init; }

    /// <summary>Makes an empty slot under the given node.</summary>
    public required Func<Node, Node> emptyButtonPrefab { get; init; }

    public required Func<Node, StringChatButton> stringChatPrefab { get; init; }

    /// <summary>The strip that moves; the buttons are its children.</summary>
    public required Node scrollParent { get; init; }

    /// <summary>The touch area over the whole strip.</summary>
    public required UiItem uiItem { get; init; }

    /// <summary>The local player's bubble, which the picker empties as it starts.</summary>
    public required EmojiChat chat { get; init; }

    /// <summary>Shown while buttons lie beyond the left end of the strip.</summary>
    public required Node moreLeft { get; init; }

    /// <summary>Shown while buttons lie beyond the right end of the strip.</summary>
    public required Node moreRight { get; init; }

    /// <summary>The strip's layer on the benches before and after play, and during play.</summary>
    public Layer ChatingBenchLayer { get; init; } = Layers.UI2;
    public Layer gameplayLayer { get; init; } = Layers.UI;

    public float spacing { get; } = 0.15f;

    public float scrollRangeMin
    {
        get => motion.Min;
        private set => motion.Min = value;
    }

    public float scrollRangeMax
    {
        get => motion.Max;
        private set => motion.Max = value;
    }

    public float scrollPos => motion.Position;

    /// <summary>The length of the strip so far.</summary>
    public float scrollSize { get; private set; }

    /// <summary>The button under the press that is going on, or under the last one that met a button.</summary>
    public Node? pressedButton { get; private set; }

    /// <summary>The buttons, in order; empty slots are not among them.</summary>
    public IReadOnlyList<Node> Buttons => emojiList;

    public MODE mode { get; private set; }

    private static ZB2OnlineMatch? Match => ZB2OnlineMatch.Instance;

    /// <summary>Empties the strip and fills it for a phase of the match.</summary>
    public void SetMode(MODE m)
    {
        Reset();
        mode = m;
        uiItem.Node.Layer = m is MODE.READY_BENCH or MODE.RESULT_BENCH ? ChatingBenchLayer : gameplayLayer;
        switch (m)
        {
            case MODE.READY_BENCH:
                AddPhrases(StringNotif.CHATMESSAGE.READY, StringNotif.CHATMESSAGE.HELLO, StringNotif.CHATMESSAGE.WAIT);
                break;
            case MODE.PLAYER_EMOJI:
                AddPlayerEmoji();
                break;
            case MODE.RESULT_BENCH:
                AddPhrases(
                    StringNotif.CHATMESSAGE.GOODGAME,
                    StringNotif.CHATMESSAGE.THANKYOU,
                    StringNotif.CHATMESSAGE.PLAYAGAIN,
                    StringNotif.CHATMESSAGE.LETSGO,
                    StringNotif.CHATMESSAGE.CANNOT
                );
                break;
        }
    }

    /// <summary>Empties the strip.</summary>
    public void Reset()
    {
        scrollSize = 0;
        lastCounterRefresh = 0;
        scrollRangeMin = scrollRangeMax = 0;
        motion.JumpTo(scrollRangeMax);
        emojiList.Clear();
        pressedButton = null;
        scrollParent.DestroyChildren();
        Place();
    }

    /// <summary>Appends a button after a gap of its own.</summary>
    public void AddButton(Node e, float padding)
    {
        var width =
            e.FindInChildren<Emoji>()?.width
            ?? e.FindInChildren<IChatQuestButton>()?.width
            ?? e.FindInChildren<StringChatButton>()?.width;
        if (width is not null)
        {
            emojiList.Add(e);
        }

        scrollSize += (scrollSize == 0 ? spacing : 0) + padding;
        e.SetParent(scrollParent);
        e.LocalPosition = new Vector3(scrollSize, 0, 0);
        scrollSize += (width ?? EMPTY_SLOT_SIZE) + spacing;
        scrollRangeMax = 0;
        scrollRangeMin = -MathF.Max(0, scrollSize + 0.25f - renderCamera.Camera.Extents.Width);
    }

    /// <summary>Appends the emoji that the player has equipped, by their number, then empty slots up to ten.</summary>
    public void AddPlayerEmoji()
    {
        var equipped = GameData
            .Instance.equippedOnlineUpg.Where(id =>
                (ONLINE_UPGRADES)OnlineUpgrades.FromLong(id).itemType == ONLINE_UPGRADES.U_EMOJI
            )
            .OrderBy(id => OnlineUpgrades.FromLong(id).itemId)
            .ToList();
        foreach (var id in equipped)
        {
            if (MakeEmojiButton(id) is { } button)
            {
                AddButton(button, 0);
            }
        }

        for (var slot = 0; slot < Constants.MAX_EQUIP_EMOJI - equipped.Count; slot++)
        {
            AddButton(emptyButtonPrefab(scrollParent), slot == 0 ? 0.25f : 0);
        }
    }

    /// <summary>Asks every quest button for its count, at most four times a second unless forced.</summary>
    public void RefreshCounters(bool bForceRefresh)
    {
        if (!bForceRefresh && Time.Now - lastCounterRefresh <= CounterSeconds)
        {
            return;
        }
        foreach (var button in emojiList)
        {
            button.FindInChildren<IChatQuestButton>()?.RefreshCounter();
        }
        lastCounterRefresh = Time.Now;
    }

    /// <summary>Keeps the run's taps and strokes above the strip: the sea's touch area moves up a unit.</summary>
    public void AdjustInput(BoxCollider stageInput, ZB2Katana katana)
    {
        stageInput.Offset += Vector2.UnitY;
        var bounds = stageInput.Bounds;
        var camera = renderCamera.Camera;
        katana.SetBounds(Rect.Between(camera.ToScreen(bounds.Min), camera.ToScreen(bounds.Max)));
    }

    /// <summary>The world point under the item's touch, at the item's own depth.</summary>
    public Vector3 CalculateClickWorldPos(UiItem item) =>
        new(renderCamera.Camera.ToWorld(Input.Pointer), item.Node.Position.Z);

    protected override void OnCreated()
    {
        uiItem.Pressed += BeginScroll;
        uiItem.Released += EndScroll;
    }

    protected override void Start()
    {
        motion.JumpTo(scrollRangeMax);
        chat.Clear();
        Reset();
    }

    protected override void Update()
    {
        if (motion.IsDragging)
        {
            TrackScroll();
        }
        motion.Advance();
        Place();
    }

    protected override void OnDisabled()
    {
        if (motion.IsDragging)
        {
            motion.EndDrag();
        }
    }

    private void AddPhrases(params StringNotif.CHATMESSAGE[] messages)
    {
        foreach (var message in messages)
        {
            var button = stringChatPrefab(scrollParent);
            button.messageType = message;
            button.SetDisplayText();
            button.Reposition();
            AddButton(button.Node, 0);
        }
    }

    private Node? MakeEmojiButton(long id)
    {
        if (!Constants.onlineUpgList.TryGetValue(id, out var item))
        {
            return null;
        }
        switch (item.subType)
        {
            case ONLINEUPG_SUBTYPES.DEFAULT:
                var button = buttonPrefab(scrollParent);
                button.Name = item.itemResName;
                var emoji = button.FindInChildren<Emoji>()!;
                emoji.id = id;
                emoji.Reinit();
                return button;
            case ONLINEUPG_SUBTYPES.SKELMOJI:
                var animated = buttonPrefab(scrollParent);
                animated.Name = item.itemResName;
                animated.FindChild("emoji")?.DestroyNow();
                if (SkelMoji.Instantiate(id, buttonLayer, 0.45f, 0, EmojiChat.SORTORDER_EMOJI) is { } figure)
                {
                    figure.SetParent(animated);
                    figure.LocalPosition = Vector3.Zero;
                }
                animated.Add(new BoxCollider { Offset = new Vector2(0.315f, 0), Size = new Vector2(0.63f) });
                return animated;
            default:
                return null;
        }
    }

    private void BeginScroll()
    {
        // A finger that slides off the strip and back presses it again.
        if (motion.IsDragging)
        {
            return;
        }
        startScroll = CalculateClickWorldPos(uiItem);
        lastScrollPos = scrollPos;
        motion.BeginDrag();
        if (ButtonUnderPointer() is { } button)
        {
            pressedButton = button;
            button.LocalScale = new Vector3(PressedScale);
        }
    }

    private void TrackScroll() => motion.Drag(startScroll.X - CalculateClickWorldPos(uiItem).X);

    private void EndScroll()
    {
        if (!motion.IsDragging)
        {
            return;
        }
        TrackScroll();
        motion.EndDrag();
        var released = ButtonUnderPointer();
        pressedButton?.LocalScale = Vector3.One;
        if (released is null || released != pressedButton || MathF.Abs(lastScrollPos - scrollPos) >= TapDistance)
        {
            return;
        }

        Send(released);
        pressedButton = null;
    }

    private static void Send(Node button)
    {
        if (button.FindInChildren<IChatQuestButton>() is { } quest)
        {
            Match?.LocalPlayerNotif(quest.fishType, quest.catchLvl);
        }
        else if (button.FindInChildren<Emoji>() is { } emoji)
        {
            Match?.LocalPlayerChat(emoji.id);
        }
        else if (button.FindInChildren<StringChatButton>() is { } phrase)
        {
            Match?.LocalPlayerMessage(phrase.sendMessage);
        }
    }

    /// <summary>The button of the strip whose collider is under the pointer.</summary>
    private Node? ButtonUnderPointer()
    {
        World.Colliders.RaycastAll(renderCamera.Camera.ToWorld(Input.Pointer), buttonLayer, hits);
        foreach (var hit in hits)
        {
            for (var node = hit.Node; node.Parent is { } parent; node = parent)
            {
                if (parent == scrollParent)
                {
                    return node;
                }
            }
        }
        return null;
    }

    private void Place()
    {
        scrollParent.LocalPosition = new Vector3(scrollPos, StripY, scrollParent.LocalZ);
        moreLeft.Active = scrollPos < scrollRangeMax - HiddenEnough;
        moreRight.Active = scrollPos > scrollRangeMin + HiddenEnough;
    }
}
