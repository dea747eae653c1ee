namespace Zubalo.Game.Online;

/// <summary>Lays out the launcher's dialog: two status lines, both players' slots and the cancel.</summary>
public static class LauncherLayout
{
    private static readonly Vector2 WindowSize = new(560, 470);
    private static readonly Vector2 SlotSize = new(480, 76);

    // The window reaches further down than up, so that the cancel stands clear of the second slot.
    private const float WindowDrop = 20;

    /// <summary>Adds the dialog under the interface camera, hidden; its touches are on the layer the launcher opens.</summary>
    public static ZB2OnlineLauncher Create(Node parent, UiCamera uiCamera, ZB2OnlineMissionInfo missionWindow)
    {
        var root = parent.Child("Launcher", z: -2);
        root.Layer = Layers.UI2;
        var window = root.Child("Dialog");
        window.Active = false;
        Skin.Blocker(Skin.Window(window.Child("Frame").At(0, -WindowDrop), WindowSize));
        Skin.Ribbon(
            window.Child("Title", 0, (WindowSize.Y / 2 - WindowDrop) / Screen.PixelsPerUnit - 0.1f, -0.25f),
            "ONLINE MATCH",
            420
        );

        var status = window.Child("Status").At(0, 92);
        var first = Skin.Text(status, "", 38, new Vector2(480, 50)).At(0, 28);
        first.Named("StatusLine1");
        var second = Skin.Text(status.Child("Line2").At(0, -30), "", 28, new Vector2(480, 70));
        var dots = second.Node.Add(new CloudTextAnim { baseText = "", maxDots = 4 });

        var local = PlayerSlotLayout.Create(window.Child("P1").At(0, -16), "Local", SlotSize);
        var remote = PlayerSlotLayout.Create(window.Child("P2").At(0, -96), "Remote", SlotSize);

        ZB2OnlineLauncher? launcher = null;
        var cancel = Skin.Button(
                window,
                "CANCEL",
                ButtonKind.Danger,
                () => launcher!.OnCancelPlay(),
                new Vector2(250, 84)
            )
            .At(0, -194)
            .Named("Cancel");
        launcher = root.Add(
            new ZB2OnlineLauncher
            {
                uICamera = uiCamera,
                statusMsg1 = first,
                statusMsg2 = dots,
                p1State = local,
                p2State = remote,
                dialogWindow = window,
                missionWindow = missionWindow,
                cancelButton = cancel.Node.Add(new ToggleControl { onStateGO = cancel.Node }),
            }
        );
        return launcher;
    }
}
