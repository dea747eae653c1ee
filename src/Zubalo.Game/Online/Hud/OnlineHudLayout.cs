using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>Lays out the HUD of a match: a score board at the top, the console under it, and the sliding counters.</summary>
public static class OnlineHudLayout
{
    private const float TextDepth = -0.2f;
    private const float IconDepth = -0.1f;
    private const float BoardWidth = 492;

    // Where the sliding pieces rest on the screen and wait off it, from their edge, in units.
    private static readonly Vector2 TopOff = new(0, 5);
    private static readonly Vector2 TopOn = new(0, -1.62f);
    private static readonly Vector2 BottomOff = new(0, -4);
    private static readonly Vector2 BottomOn = new(0, 2.55f);

    // The score board rests where its peg is and waits above the screen.
    private static readonly Vector2 BoardOff = new(0, 2);

    // The chat picker runs along the very bottom, under both players' bubbles; the counters wait above them.
    private static readonly Vector2 PickerOff = new(0, -1.5f);
    private static readonly Vector2 PickerOn = new(0, 0.96f);

    /// <summary>The HUD, and the button in the top right corner that opens the options.</summary>
    /// <param name="chat">The local player's bubble, which the picker empties as it starts.</param>
    public static (ZB2OnlineHUD Hud, Button Options) Create(Node parent, UiCamera camera, EmojiChat chat)
    {
        var root = parent.Child("OnlineHUD");
        var (top, bottom) = (Skin.Edge(root, Anchor.UpperCenter), Skin.Edge(root, Anchor.LowerCenter));
        var board = Skin.Plate(top.Child("Scores").At(-52, -56), new Vector2(BoardWidth, 96)).Node;
        var (localName, localGold) = Side(board, "Local", -1);
        var (remoteName, remoteGold) = Side(board, "Remote", 1);
        var clock = Skin.Well(board, new Vector2(132, 52)).Node.At(0, 0, IconDepth);
        var timer = Skin.Caption(clock, "0:00:00", 30, new Vector2(118, 44)).At(0, 1, TextDepth);

        var depth = Figure(Plate(Peg(top, "Depth", 0), 260), 0, 230);
        var incoming = Counter(Plate(Peg(top, "Incoming", 0), 160), "fish", 160);
        var fuel = Counter(Plate(Peg(bottom, "Fuel", -150), 200), "fuel", 200);
        var caught = Counter(Plate(Peg(bottom, "Caught", 90), 180), "hook", 180);
        var picker = ChatLayout.Picker(Peg(bottom, "Picker", -Screen.Width / 2f), camera, chat);
        var console = Skin.Console(top.Child("Console").At(-296, -206, TextDepth), 430);
        var options = Skin.IconButton(top, "gear", ButtonKind.Go, null).At(252, -56).Named("Options");
        var hud = root.Add(
            new ZB2OnlineHUD
            {
                _localPlayername = localName,
                _remotePlayername = remoteName,
                p1gold = localGold,
                p2gold = remoteGold,
                timer = timer,
                depthText = depth,
                fishIncomingValueText = incoming,
                fuelText = fuel,
                fishCaughtText = caught,
                console = console,
                emojiSelector = picker,
                componentList =
                [
                    new(ZB2OnlineHUD.ScoreBoardBit, board, BoardOff, Vector2.Zero, Ease.CubicEaseIn, Ease.CubicEaseOut),
                    Slider(ZB2OnlineHUD.HUD_INCOMING_FISH, incoming, TopOff, TopOn),
                    Slider(ZB2OnlineHUD.HUD_FUEL, fuel, BottomOff, BottomOn),
                    Slider(ZB2OnlineHUD.HUD_CAUGHT_COUNT, caught, BottomOff, BottomOn),
                    Slider(ZB2OnlineHUD.HUD_DEPTH_INFO, depth, TopOff, TopOn),
                    new(
                        ZB2OnlineHUD.HUD_EMOJI_SELECTOR,
                        picker.Node,
                        PickerOff,
                        PickerOn,
                        Ease.CubicEaseIn,
                        Ease.CubicEaseOut
                    ),
                ],
            }
        );
        return (hud, options);
    }

    /// <summary>A player's name over their gold, at one end of the board.</summary>
    private static (Label Name, Label Gold) Side(Node board, string who, int side)
    {
        var node = board.Child(who).At(side * 158, 0, TextDepth);
        var name = Skin.Caption(node, "", 24, new Vector2(164, 32)).At(0, ZB2OnlineHUD.NameRise * Screen.PixelsPerUnit);
        name.Color = side < 0 ? Palette.Leaf : Color.White;
        var gold = Skin.Caption(node, "0~", 32, new Vector2(164, 40)).At(0, -16);
        (gold.Color, gold.GradientColor) = (Color.White, Palette.Gold);
        return (name, gold);
    }

    private static HudElement Slider(int bit, Label text, Vector2 off, Vector2 on) =>
        new(bit, text.Node.Parent ?? text.Node, off, on, Ease.CubicEaseIn, Ease.CubicEaseOut);

    private static Node Peg(Node edge, string name, float x) => edge.Child(name).At(x, 0);

    private static Node Plate(Node peg, float width) => Skin.Plate(peg, new Vector2(width, 60)).Node;

    private static Label Figure(Node plate, float x, float width) =>
        Skin.Caption(plate, "", 36, new Vector2(width, 50)).At(x, 1, TextDepth);

    /// <summary>An icon at the left end of a plate, and a figure in the rest.</summary>
    private static Label Counter(Node plate, string icon, float width)
    {
        Skin.Picture(plate, RunLayout.Art, icon).At(26 - (width / 2), 2, IconDepth);
        return Figure(plate, 22, width - 74);
    }
}
