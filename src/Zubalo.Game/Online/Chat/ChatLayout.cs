namespace Zubalo.Game.Online;

/// <summary>Lays out the two chat bubbles of a match and its chat picker.</summary>
/// <remarks>
/// Both bubbles sit low on the screen, clear of the windows of every phase: ours above the picker on the left, growing
/// rightwards, and the other player's above it on the right, growing leftwards.
/// </remarks>
public static class ChatLayout
{
    public const string Art = "Online/Chat";

    /// <summary>The bubbles are drawn under every other piece of the interface, so that a window opened over them hides them.</summary>
    public const int BubbleSortingLayer = -1;

    /// <summary>How an avatar and its frame are drawn beside a bubble.</summary>
    private const float AvatarScale = 0.5f;

    /// <summary>From the avatar's middle to the bubble's tail, and to its first emoji, in design pixels.</summary>
    private const float TailOffset = 36;
    private const float RootOffset = 66;

    /// <summary>
    /// The middles of the two avatars, from the lower corners of the screen, in design pixels: ours just above the picker,
    /// the other's just high enough that neither bubble, at its widest, reaches the other's avatar or bubble.
    /// </summary>
    private static readonly Vector2 LocalAvatar = new(44, 127);
    private static readonly Vector2 RemoteAvatar = new(-44, 194);

    private const float EmojiScale = 0.3f;
    private const float ButtonEmojiScale = 0.45f;
    private const float TextSize = 24;
    private const float PhraseSize = 26;

    /// <summary>The bubbles of both players, under the interface camera.</summary>
    public static (EmojiChat Local, EmojiChat Remote) Bubbles(Node ui)
    {
        var local = Bubble(Skin.Edge(ui, Anchor.LowerLeft), "LocalPlayerChat", LocalAvatar, EmojiChat.ExpandDir.RIGHT);
        var remote = Bubble(
            Skin.Edge(ui, Anchor.LowerRight),
            "RemotePlayerChat",
            RemoteAvatar,
            EmojiChat.ExpandDir.LEFT
        );
        return (local, remote);
    }

    /// <summary>The picker, hanging from the left edge of the screen; the HUD slides it in and out.</summary>
    public static EmojiSelector Picker(Node parent, UiCamera camera, EmojiChat chat)
    {
        var node = parent.Child("EmojiSelector");
        var width = Screen.Width;
        Skin.Plate(node.Child("Band").At(width / 2f, -50, 0.1f), new Vector2(width, 96));
        var touch = Skin.TouchArea(node, "StripTouch", new Vector2(width, 96));
        touch.Node.At(width / 2f, -50);
        var strip = node.Child("Strip", z: -0.1f);
        strip.Layer = Layers.Scrolled;
        var (left, right) = (MoreThisWay(node, "MoreLeft", 0, -1), MoreThisWay(node, "MoreRight", width, 1));
        return node.Add(
            new EmojiSelector
            {
                renderCamera = camera,
                buttonLayer = Layers.Scrolled,
                buttonPrefab = EmojiButton,
                emptyButtonPrefab = EmptySlot,
                stringChatPrefab = PhraseButton,
                scrollParent = strip,
                uiItem = touch,
                chat = chat,
                moreLeft = left,
                moreRight = right,
            }
        );
    }

    /// <summary>An arrow at one end of the picker, over the buttons, that tells of more beyond that end.</summary>
    private static Node MoreThisWay(Node picker, string name, float edge, int side)
    {
        var node = picker.Child(name).At(edge - (side * 24), -50, -0.3f);
        Skin.Plate(node, new Vector2(44, 84));
        var arrow = Skin.Icon(node, "next").FitInto(new Vector2(30));
        arrow.Node.LocalScale = new Vector3(side, 1, 1);
        arrow.Node.LocalZ = -0.05f;
        node.Active = false;
        return node;
    }

    private static EmojiChat Bubble(Node edge, string name, Vector2 at, EmojiChat.ExpandDir direction)
    {
        var node = edge.Child(name).At(at.X, at.Y, -0.5f);
        var side = direction == EmojiChat.ExpandDir.RIGHT ? 1 : -1;
        var avatarNode = node.Child("Avatar");
        var avatar = avatarNode.Add(new Sprite { Scale = new Vector2(AvatarScale) });
        var frame = avatarNode.Child("Frame", z: -0.01f).Add(new Sprite { Scale = new Vector2(AvatarScale) });
        var bubble = node.Child("Bubble")
            .At(side * TailOffset, 0)
            .Add(
                new SlicedSprite(Art, "chat_bubble")
                {
                    Size = new Vector2(100, 120) * EmojiChat.BubbleScale,
                    Anchor = Anchor.MiddleLeft,
                    Scale = new Vector2(side, 1),
                }
            );
        var root = node.Child("Emoji").At(side * RootOffset, 0, -0.05f);

        var coopNode = root.Child("CoopNotif");
        var coopText = Text(coopNode);
        var fish = coopNode
            .Child("Fish")
            .Add(new Sprite { SortingLayer = BubbleSortingLayer, SortingOrder = EmojiChat.SORTORDER_EMOJI });
        var coop = coopNode.Add(new CoopNotification(coopText, fish));
        var phraseNode = root.Child("StringNotif");
        var phrase = phraseNode.Add(new StringNotif(Text(phraseNode)));

        return node.Add(
            new EmojiChat
            {
                expandDirection = direction,
                sortingLayer = BubbleSortingLayer,
                emojiPrefab = BubbleEmoji,
                emojiRoot = root,
                playerAvatar = avatar,
                playerAvatarFrame = frame,
                chatBubble = bubble,
                coopNotif = coop,
                stringChatNotif = phrase,
            }
        );
    }

    private static Label Text(Node notice) =>
        notice
            .Child("Text")
            .Add(
                new Label
                {
                    Style = TextStyle.Plain,
                    Size = TextSize,
                    Anchor = Anchor.MiddleLeft,
                    Color = Palette.Ink,
                    SortingLayer = BubbleSortingLayer,
                    SortingOrder = EmojiChat.SORTORDER_EMOJI,
                }
            );

    /// <summary>A still emoji of a bubble, hanging from its left edge.</summary>
    private static Emoji BubbleEmoji(Node root)
    {
        var node = root.Child("Emoji");
        node.Add(
            new Sprite
            {
                Scale = new Vector2(EmojiScale),
                SortingLayer = BubbleSortingLayer,
                SortingOrder = EmojiChat.SORTORDER_EMOJI,
            }
        );
        return node.Add(new Emoji());
    }

    private static Node EmojiButton(Node strip)
    {
        var button = strip.Child("EmojiButton");
        var emoji = button.Child("emoji");
        emoji.Add(new Sprite { Scale = new Vector2(ButtonEmojiScale) });
        emoji.Add(new Emoji());
        var side = Constants.EmojiSetSize[0].X * ButtonEmojiScale;
        emoji.Add(new BoxCollider { Offset = new Vector2(side / 2, 0), Size = new Vector2(side) });
        return button;
    }

    private static Node EmptySlot(Node strip)
    {
        var slot = strip.Child("EmptySlot");
        slot.Add(new Sprite(Art, "chat_slot"));
        return slot;
    }

    private static StringChatButton PhraseButton(Node strip)
    {
        var button = strip.Child("PhraseButton");
        var chip = button
            .Child("Chip")
            .Add(new SlicedSprite(Skin.Sprites, "row") { Size = new Vector2(100, 80), Anchor = Anchor.MiddleLeft });
        var text = button
            .Child("Text", z: -0.05f)
            .Add(
                new Label
                {
                    Style = TextStyle.Plain,
                    Size = PhraseSize,
                    Color = Palette.Ink,
                }
            );
        return button.Add(new StringChatButton(text, chip, button.Add(new BoxCollider { Size = Vector2.One })));
    }
}
