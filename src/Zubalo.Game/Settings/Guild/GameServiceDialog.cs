/*
 * Opens the games service's window for a player who is signed in, and otherwise starts a sign-in
 * behind the wait screen, which is found by its tag. That sign-in ends with a connection change or
 * with a timeout, and both clear connectDialog. Neither calls Show, so it takes another call of
 * Open to see the window afterwards.
 */
using static Zubalo.Game.Services.GameServiceManager;

namespace Zubalo.Game.Settings;

/// <summary>The title screen's door to the games service. While nobody is signed in, opening it signs in instead.</summary>
public sealed class GameServiceDialog : BaseDialogInput, IGameServiceListener
{
    private const float ConnectSeconds = 5;
    private const float ResultSeconds = 2;

    /// <summary>Set while a sign-in that the player asked for is waited for.</summary>
    private ConnectingDialog? connectDialog;

    public required Node dialogWindow { get; init; }
    public required Node main_Blindfold { get; init; }
    public required Label userLabel { get; init; }

    private static GameServiceManager Service => GameServiceManager.Instance;

    public void Open()
    {
        if (Service.IsConnected())
        {
            Show();
        }
        else if (World.Scenes.FindTagged(Tags.ConnectDialog) is { } holder)
        {
            connectDialog = holder.Find<ConnectingDialog>();
            // The wait and its timeout are set up before Authenticate, so that an answer that
            // comes at once already finds connectDialog set.
            connectDialog?.Open();
            connectDialog?.SetTimeout(OnConnectTimeOut, ConnectSeconds, "Connection timed out!");
            Service.Authenticate();
        }
    }

    public void CloseGameServiceDialog()
    {
        DisableInput();
        main_Blindfold.DimOut();
        dialogWindow.SlideTo(StockMotion.Right, then: () => EndDialogInput(false));
    }

    public void ShowAchievements() => Service.ShowAchievements();

    public void ShowLeaderboards() => Service.ShowLeaderboards();

    public void ShowSavedGames()
    {
        Service.ShowCloudSaveUI();
        CloseGameServiceDialog();
    }

    public void SignOut()
    {
        Service.SignOut();
        CloseGameServiceDialog();
    }

    /// <summary>
    /// A change that comes while no sign-in is waited for finds connectDialog null and leaves the
    /// screen alone.
    /// </summary>
    public void OnServiceConnectionChange(CONNECTION_STATE state)
    {
        // The wait screen gives the touches back as it ends.
        connectDialog?.SetResult(state == CONNECTION_STATE.CONNECTED ? "" : "Connection Failed!", ResultSeconds);
        connectDialog = null;
    }

    private void OnConnectTimeOut()
    {
        connectDialog = null;
        EndDialogInput(false);
    }

    private void Show()
    {
        DisableInput();
        // The name is escaped so that nothing in it is read as a colour code like the one put
        // before it.
        userLabel.Text = $"Signed in as:\n^cff0f{ColorCode.Escape(Service.GetUser())}";
        main_Blindfold.DimIn();
        dialogWindow.SlideFrom(StockMotion.Right, then: BeginDialogInput);
    }
}
