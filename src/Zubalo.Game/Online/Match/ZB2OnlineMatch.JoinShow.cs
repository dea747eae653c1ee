/*
 * Plays the greeting shown when the other player joins, as a run of phases inside one state of the
 * match. REMOTEJOINED_Enter resets the phase, places the cameras and slides the local boat aside;
 * REMOTEJOINED_Update then works from the time spent in the state and moves playerJoined_showState
 * on by at most one step per call. With the default times the notice appears after 1 second, the
 * cameras hold from 2 to 4 and are back at 6, when confirmation starts and the match goes to
 * MATCH_WAITING.
 */
namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    private const int BoatSlideMilliseconds = 700;
    private const int NoticeFadeMilliseconds = 300;
    private const float BoatStepAside = 5;

    public Vector3 playerJoined_camposStart { get; init; } = Camera_Online_InitialPos;
    public Vector3 playerJoined_camposEnd { get; init; } = new(1.7f, 1, -1);
    public float playerJoined_zoomStart { get; init; } = 1;
    public float playerJoined_zoomEnd { get; init; } = 2;
    /// <summary>
    /// Length of each camera move, out and back; progress is divided by it, so it must stay above
    /// zero.
    /// </summary>
    public float playerJoined_camAnimSeconds { get; init; } = 2;
    public float playerJoined_displaySeconds { get; init; } = 2;

    /// <summary>The phase of the show that greets the other player: out, hold, back, done.</summary>
    public int playerJoined_showState { get; private set; }

    /// <summary>
    /// Both slides use this offset, so the boat returns to the spot it left.
    /// </summary>
    private static Vector3 AsideOf(Vector3 place) => place - new Vector3(BoatStepAside, 0, 0);

    private void REMOTEJOINED_Enter()
    {
        launcher.HideDialog();
        playerJoined_showState = 0;
        MoveCameras(playerJoined_camposStart, playerJoined_zoomStart);
        if (localBoat is { } boat)
        {
            var place = CrewPlacement.Local.Position;
            Utility.CreateUITranslator(
                boat,
                0,
                place,
                AsideOf(place),
                0,
                BoatSlideMilliseconds,
                Ease.CubicEaseIn,
                null
            );
        }
        localPhraseBox.Node.Active = false;
    }

    private void REMOTEJOINED_Update()
    {
        var t = fsm.StateElapsed;
        var move = playerJoined_camAnimSeconds;
        switch (playerJoined_showState)
        {
            case 0 or 1:
                ShowCameras(Math.Min(t, move) / move, outward: true);
                if (playerJoined_showState == 0 && t > move * 0.5f)
                {
                    ShowJoinedNotice();
                    playerJoined_showState = 1;
                }
                else if (playerJoined_showState == 1 && t >= move)
                {
                    playerJoined_showState = 2;
                }
                break;
            case 2:
                if (t - move >= playerJoined_displaySeconds)
                {
                    HideJoinedNotice();
                    playerJoined_showState = 3;
                }
                break;
            case 3 or 4:
                // Seconds into the return, capped at the move's length: with the defaults, 4.5
                // seconds in the state give 0.5, a quarter of the move, and past that phase 4
                // begins.
                var back = Math.Min(t - move - playerJoined_displaySeconds, move);
                ShowCameras(back / move, outward: false);
                if (playerJoined_showState == 3 && back > move * 0.25f)
                {
                    playerJoined_showState = 4;
                }
                else if (playerJoined_showState == 4 && back >= move)
                {
                    // Phase 5 matches no case, so a further call would neither move the cameras
                    // nor start the confirmation twice.
                    playerJoined_showState = 5;
                    StartConfirmation();
                    fsm.ChangeState(MATCHSTATE.MATCH_WAITING);
                }
                break;
        }
    }

    /// <summary>Puts the cameras part of the way out to the show's peak, or back from it, with a cubic ease-out.</summary>
    private void ShowCameras(float progress, bool outward)
    {
        // Fast at first, then slowing: progress 0.5 gives 1 - 0.125 = 0.875, so the default zoom
        // is 1.875 on the way out and 1.125 on the way back.
        var e = Math.Clamp(1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3), 0, 1);
        var (from, to) = (playerJoined_camposStart, playerJoined_camposEnd);
        var (zoomFrom, zoomTo) = (playerJoined_zoomStart, playerJoined_zoomEnd);
        if (!outward)
        {
            (from, to, zoomFrom, zoomTo) = (to, from, zoomTo, zoomFrom);
        }
        MoveCameras(Vector3.Lerp(from, to, e), float.Lerp(zoomFrom, zoomTo, e));
    }

    private void ShowJoinedNotice()
    {
        playerJoinedNotif.Active = true;
        Utility.CreateUIAnim(
            playerJoinedNotif,
            0,
            ZB_UIAnimator.AnimDirection.ANIM_IN,
            ZB_UIAnimator.ATTR_ALPHA,
            NoticeFadeMilliseconds,
            1,
            null
        );
        remotePlayerNameNotif.Text = remotePlayerName;
        // The master client greets someone who joined its room; the other client greets the host.
        var phrase = Rooms.IsMasterClient ? "JOINED_ROOM" : "HOSTED_ROOM";
        remotePlayerNameJoined.Text = Utility.GetStrAsset(phrase + Rng.Range(1, 6));
    }

    private void HideJoinedNotice()
    {
        // The notice is deactivated in the fade's callback, since switching it off here would cut
        // the fade short.
        Utility.CreateUIAnim(
            playerJoinedNotif,
            0,
            ZB_UIAnimator.AnimDirection.ANIM_OUT,
            ZB_UIAnimator.ATTR_ALPHA,
            NoticeFadeMilliseconds,
            1,
            _ => playerJoinedNotif.Active = false
        );
        if (localBoat is { } boat)
        {
            var place = CrewPlacement.Local.Position;
            // The phrase box waits for this slide's callback, so it appears with the boat back in
            // place.
            Utility.CreateUITranslator(
                boat,
                0,
                AsideOf(place),
                place,
                0,
                BoatSlideMilliseconds,
                Ease.CubicEaseOut,
                _ => ShowPhraseBox()
            );
        }
    }
}
