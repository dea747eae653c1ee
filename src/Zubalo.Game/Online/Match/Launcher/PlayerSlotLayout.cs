/*
 * Builds one player's slot on a node the caller has placed, and returns the component that holds
 * its parts. Offsets are taken from the slot's centre, so the name hangs from the left edge and
 * the marks from the right, whatever the width.
 */
namespace Zubalo.Game.Online;

/// <summary>Lays out one player's slot: the name, a connected mark, and a ready light with its word.</summary>
public static class PlayerSlotLayout
{
    public static ZB2PlayerStateUI Create(Node node, string side, Vector2 size)
    {
        node.Name = side + "Player";
        var seat = Skin.Row(node, size);
        var name = Skin.Text(
            node.Child("Name").At(-size.X / 2 + 24, 0, -0.1f),
            "",
            30,
            new Vector2(size.X - 190, 50),
            Anchor.MiddleLeft
        );

        // For a slot 480 wide this is 240 - 48 = 192, and the ready light below lands at 148 + 56
        // = 204, so both use the same end.
        var connected = node.Child("Connected").At(size.X / 2 - 48, 0, -0.1f);
        Skin.Icon(connected, "check").FitInto(new Vector2(44));

        var ready = node.Child("ReadyState").At(size.X / 2 - 92, 0, -0.1f);
        var state = Skin.Text(ready.Child("Word").At(-20, 0), "WAITING", 24, new Vector2(110, 40), Anchor.MiddleRight);
        var on = Skin.Icon(ready.Child("On").At(56, 0), "check").FitInto(new Vector2(40)).Node;
        var off = Skin.Spinner(ready.Child("Off").At(56, 0)).FitInto(new Vector2(36)).Node;
        // The toggle is given the parents of the two icon nodes, not the icon nodes themselves.
        var light = ready.Add(new ToggleControl { onStateGO = on.Parent, offStateGO = off.Parent });

        return node.Add(
            new ZB2PlayerStateUI
            {
                _playerName = name,
                _playerState = state,
                _playerConnected = connected,
                _playerReadyObject = ready,
                _playerIsReady = light,
                _seat = seat,
            }
        );
    }
}
