namespace Zubalo.Game.Settings;

/// <summary>The games service's window, and the wait screen of its sign-in.</summary>
internal static class GameServiceLayout
{
    private const string Sprites = "Services";
    private const string GoldFormat = "{0:N0} ~";
    private static readonly Vector2 Size = new(564, 840);

    public static GameServiceDialog Create(Node parent, UiCamera background)
    {
        DialogLayouts.Connecting(parent).Node.Tag = Tags.ConnectDialog;
        var modal = Skin.Modal(parent, "GameService", GameServiceManager.ServiceName, Size, Layers.Dialog);
        var window = modal.Window;
        var badge = Skin.Plate(window, new Vector2(500, 104)).At(0, 300).Node;
        var dialog = modal.Holder.Add(
            new GameServiceDialog
            {
                backgroundUICamera = background,
                dialogUICamera = modal.AddCamera(background),
                dialogWindow = window,
                main_Blindfold = modal.Dimmer,
                userLabel = Skin.Caption(badge, "", 30, new Vector2(440, 88)),
            }
        );
        LeaderboardPanelLayout
            .Create(window, GameServiceManager.LEADERBOARDS.SINGLEPLAYER_CARRIER, "Career gold", GoldFormat, GoldFormat)
            .At(0, 162);
        Choice(window, "ACHIEVEMENTS", "medal_won", dialog.ShowAchievements).At(0, 28);
        Choice(window, "LEADERBOARDS", "rank_1", dialog.ShowLeaderboards).At(0, -76);
        Choice(window, "SAVED GAMES", "cloud", dialog.ShowSavedGames).At(0, -180);
        Skin.Button(window, "SIGN OUT", ButtonKind.Danger, dialog.SignOut, new Vector2(220, 68)).At(0, -290);
        Skin.Button(window, "BACK", ButtonKind.Go, dialog.CloseGameServiceDialog).At(0, (-Size.Y / 2) - 18);
        return dialog;
    }

    private static Button Choice(Node window, string caption, string picture, Action onClick)
    {
        var button = Skin.Button(window, caption, ButtonKind.Info, onClick, new Vector2(500, 92));
        button.Caption.Node.LocalX += 0.3f;
        Skin.Picture(button.Face.Node, Sprites, picture).At(-190, 4).FitInto(new Vector2(80, 64), 1.2f);
        return button;
    }
}
