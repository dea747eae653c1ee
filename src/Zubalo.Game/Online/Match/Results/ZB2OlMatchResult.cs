/*
 * Opens the result view that matches the mode of the match and keeps both buttons locked while it
 * plays. Open hands ResultViewFinished to the view as its callback, so the buttons stay locked
 * until the view calls it. A replay then goes ahead only if the player's money covers the online
 * fee; otherwise a notice appears and fades out by itself.
 */
namespace Zubalo.Game.Online;

/// <summary>The result window: the view of the match's mode, then back and, while still in the room, replay.</summary>
public sealed class ZB2OlMatchResult : Component
{
    private const int NoticeDelayMilliseconds = 2000;
    private const int NoticeFadeMilliseconds = 300;

    /// <summary>The views, by mode.</summary>
    public required IReadOnlyDictionary<GAMEMODES, MatchResultView> resultViews { get; init; }

    public required Node noGoldNotice { get; init; }
    public required Button backButton { get; init; }
    public required Button replayButton { get; init; }

    private static ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    private IRoomsService Rooms => Resolve<IRoomsService>();

    public void Open(MATCHRESULT matchRes)
    {
        // A mode with no entry throws here, before any button or view has changed.
        var view = resultViews[Match.gameMode];
        backButton.Interactable = replayButton.Interactable = false;
        noGoldNotice.Active = false;
        foreach (var other in resultViews.Values)
        {
            other.Node.Active = other == view;
        }
        view.Open(matchRes, ResultViewFinished);
    }

    public void ResultViewFinished()
    {
        backButton.Interactable = true;
        // Replay needs the room, so a player who is no longer in it can only go back.
        replayButton.Interactable = Rooms.InRoom;
    }

    public void TryToReplay()
    {
        if (GameData.Instance.money >= RemoteVariables.OnlinePlayFee)
        {
            Match.Replay();
            return;
        }

        noGoldNotice.Active = true;
        Audio.Play("BUTTON_NEGATIVE");
        // An animator left from an earlier press would hide the new notice at its own, sooner end.
        noGoldNotice.FindAll<ZB_UIAnimator>().ForEach(fade => fade.Destroy());
        var fade = noGoldNotice.Add(new ZB_UIAnimator { startTime = NoticeDelayMilliseconds });
        fade.Initialize(
            55,
            ZB_UIAnimator.AnimDirection.ANIM_OUT,
            ZB_UIAnimator.ATTR_ALPHA,
            NoticeFadeMilliseconds,
            1,
            NoGoldNoticeFinished
        );
    }

    public void BackToDedevedo() => Match.Exit();

    public void NoGoldNoticeFinished(ZB_UIAnim anim) => noGoldNotice.Active = false;
}
