/*
 * Builds the sign-in's wait screen and the modal window, then fills the window with the user's
 * badge, the standing in career gold and the buttons. The dialog component is made before the
 * buttons, since their click handlers are its methods, and is returned for the caller to open.
 */
namespace Zubalo.Game.Settings;

/// <summary>The games service's window, and the wait screen of its sign-in.</summary>
internal static class GameServiceLayout
{
    private const string Art = ServiceWindow.Art;
    /// <summary>
    /// Serves for one and for many alike, as its wording does not change: 1 gives "1 ~", and 12500
    /// gives "12,500 ~" where the culture groups with commas.
    /// </summary>
    private const string GoldFormat = "{0:N0} ~";
    private static readonly Vector2 Size = new(580, 800);

    public static GameServiceDialog Create(Node parent, UiCamera background)
    {
        // The tag is the only link between the two: GameServiceDialog.Open searches the scenes for
        // it.
        DialogLayouts.Connecting(parent).Node.Tag = Tags.ConnectDialog;
        var modal = Skin.Modal(parent, "GameService", GameServiceManager.ServiceName, Size, Layers.Dialog);
        var window = modal.Window;
        var badge = Skin.Plank(window, new Vector2(500, 108)).At(0, 284).Node;
        var dialog = modal.Holder.Add(
            new GameServiceDialog
            {
                backgroundUICamera = background,
                dialogUICamera = modal.CameraOver(background),
                dialogWindow = window,
                main_Blindfold = modal.Dimmer,
                userLabel = Skin.Caption(badge, "", 30, new Vector2(440, 88)),
            }
        );
        LeaderboardPanelLayout
            .Create(window, GameServiceManager.LEADERBOARDS.SINGLEPLAYER_CARRIER, "Career gold", GoldFormat, GoldFormat)
            .At(0, 146);
        Choice(window, "ACHIEVEMENTS", "emblem_gate", dialog.ShowAchievements).At(0, 16);
        Choice(window, "LEADERBOARDS", "trophy", dialog.ShowLeaderboards).At(0, -86);
        Choice(window, "SAVED GAMES", "cloud", dialog.ShowSavedGames).At(0, -188);
        Skin.Button(window, "SIGN OUT", ButtonKind.Danger, dialog.SignOut, new Vector2(220, 68)).At(0, -290);
        // Half of 800 and 18 more put the button at -418, just beyond the window's lower edge.
        Skin.Button(window, "BACK", ButtonKind.Go, dialog.CloseGameServiceDialog).At(0, (-Size.Y / 2) - 18);
        return dialog;
    }

    private static Button Choice(Node window, string caption, string picture, Action onClick)
    {
        var button = Skin.Button(window, caption, ButtonKind.Info, onClick, new Vector2(500, 92));
        // Makes room for the picture on the left. LocalX counts in world units, unlike the design
        // pixels of At.
        button.Caption.Node.LocalX += 0.3f;
        Skin.Picture(button.Face.Node, Art, picture).At(-190, 4).FitInto(new Vector2(80, 64), 1.2f);
        return button;
    }
}
