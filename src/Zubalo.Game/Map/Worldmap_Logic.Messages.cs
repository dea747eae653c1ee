/*
 * Decides which message greets the player once the server check is complete. Update calls
 * CheckForServerMessages until the variables have arrived and the map is at rest. An online
 * version notice goes first if it is due, and closing it leads on to DisplayEventDialog; otherwise
 * that runs at once. It opens one event message at most, chosen by GetCurrentEvent.
 */
using System.Globalization;
using Zubalo.Game.Missions;

namespace Zubalo.Game.Map;

public sealed partial class Worldmap_Logic
{
    /// <summary>The preference that holds when the online version notice was last shown.</summary>
    public const string VersionNoticeKey = "versionUpdatePopUptimer";

    private const int OwnOnlineVersion = 5;

    public enum EVENTMSG
    {
        MSG_DAILYMISSION,
        MSG_MOREAUISLAND,
        MSG_SPECIALEVT,
        MSG_NOTHING,
    }

    public required OnlineVersionNotice onlineVersionNotice { get; init; }
    public required SpecialEventDialog specialEventDialog { get; init; }
    public required MissionIntroduction notice_DailyMission { get; init; }
    public required MapNotice notice_MorauUpdate { get; init; }

    private IServerVariables serverVars => field ??= Resolve<IServerVariables>();

    /// <summary>The map is shown and nothing covers or moves it, so a message interrupts nothing.</summary>
    private bool IsAtRest =>
        uiCamera.Enabled && uiCamera.Mask == layerMask && !Scroller.IsDragging && !notice_CloudUpdate.Node.Active;

    public void OpenSpecialEventDialog()
    {
        specialEventDialog.Open(Game.SpecialEventState, page: 1);
        // Stops the dialog from opening by itself again, also when the player opened it from the
        // event card.
        Preferences.Set(GameSession.SpecialEventPopUpKey, 0);
    }

    public void OnDailyMissionNoticeFinish()
    {
        Data.IntroduceMissions();
        uiCamera.Enabled = true;
    }

    /// <summary>
    /// The first matching arm wins. With numplay 1 and dailyMissionGenerated 0 it is the daily
    /// mission; with numplay 2, missions generated and another island promoted last, it is Moreau.
    /// </summary>
    private static EVENTMSG GetCurrentEvent() =>
        Data switch
        {
            { numplay: > 0, dailyMissionGenerated: 0 } => EVENTMSG.MSG_DAILYMISSION,
            { numplay: > 1, lastIslandPromo: not ISLANDS.ISLAND_MOREAU } => EVENTMSG.MSG_MOREAUISLAND,
            _ when Preferences.GetInt(GameSession.SpecialEventPopUpKey) == 1
                    && EventPresentation.Of(Game.SpecialEventState) is not null => EVENTMSG.MSG_SPECIALEVT,
            _ => EVENTMSG.MSG_NOTHING,
        };

    /// <summary>
    /// A missing or unreadable time counts as infinitely long ago, so the notice is due.
    /// </summary>
    private static TimeSpan LastTimeNoticePopUp() =>
        DateTime.TryParse(Preferences.GetString(VersionNoticeKey), CultureInfo.InvariantCulture, out var shown)
            ? Clock.Now - shown
            : TimeSpan.MaxValue;

    private void CheckForServerMessages()
    {
        // Returning before ServerMessageDone is set makes Update try again.
        if (serverVars.LastUpdateResult != IServerVariables.RESULT.UPDATE_FINISHED || !IsAtRest)
        {
            return;
        }

        // Set before a dialog opens, or Update would come back here while it shows.
        Game.ServerMessageDone = true;
        Hud.Refresh();
        ShowTwelveDaysBanner();
        if (serverVars.OnlineVersionCode != OwnOnlineVersion && LastTimeNoticePopUp().TotalDays > 1)
        {
            OpenVersionNoticeDialog();
        }
        else
        {
            DisplayEventDialog();
        }
    }

    private void OpenVersionNoticeDialog()
    {
        onlineVersionNotice.OnClose = DisplayEventDialog;
        onlineVersionNotice.Open();
        Preferences.Set(VersionNoticeKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
    }

    private void DisplayEventDialog()
    {
        switch (GetCurrentEvent())
        {
            case EVENTMSG.MSG_DAILYMISSION:
                // OnDailyMissionNoticeFinish switches the camera on again; without it the map
                // would stay deaf to touches.
                uiCamera.Enabled = false;
                notice_DailyMission.Open();
                break;
            case EVENTMSG.MSG_MOREAUISLAND:
                notice_MorauUpdate.Open(OnMorauNoticeEnd);
                break;
            case EVENTMSG.MSG_SPECIALEVT:
                OpenSpecialEventDialog();
                break;
        }
    }

    private void OnMorauNoticeEnd()
    {
        Data.SeeIslandPromo(ISLANDS.ISLAND_MOREAU);
        // The lower limit is the view's width minus the chart's, so this scrolls as far as the
        // chart goes that way.
        Scroller.AutoScroll(Scroller.scrollMinLimit);
    }
}
