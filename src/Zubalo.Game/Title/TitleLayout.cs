/*
 * Builds the title screen under one root and connects it to Mainmenu_Logic. Create makes the play
 * area, the UI camera and the window stack first, because the logic's required members are filled
 * from them. Click handlers, the lesser buttons and the scenery follow, once there is a logic
 * object to bind to. Logo and PlayButton share two helpers: Animated pairs a skeleton with its
 * entrance clip, and Stirring adds an idle motion.
 */
using Zubalo.Game.Settings;

namespace Zubalo.Game.Title;

/// <summary>The title screen: the logo, the play button and the lesser buttons over a scene at sea.</summary>
internal static class TitleLayout
{
    public const string Art = "Title";

    /// <summary>In front of the map and its dialogs, which it covers as it fades in.</summary>
    private const float Depth = -60;
    /// <summary>
    /// Shared by the play button, its splash and the calibration request. The synchronizing sign
    /// hangs 130 lower, at -460, so a change here moves them together.
    /// </summary>
    private const float PlayY = -330;

    public static void Create(Node parent, Camera camera)
    {
        var root = parent.Child("Title", z: Depth);
        root.Layer = Layers.UI2;
        var play = Skin.TouchArea(root, "PLAY", new Vector2(340, 130)).At(0, PlayY, -1);
        // Masked to the layer given to the root above. It stays off until Mainmenu_Logic.Begin
        // enables it, so nothing here takes clicks when the opening is skipped.
        var uiCamera = root.Add(new UiCamera(camera) { Mask = Layers.UI2, Enabled = false });
        var windows = new WindowStack(root, camera);
        var title = root.Add(
            new Mainmenu_Logic
            {
                uiCamera = uiCamera,
                bgSkel = Animated(root.Child("Background", z: 9), "background", "movein"),
                titleSkel = Logo(root),
                playSplatSkel = Animated(root.Child("Splash").At(0, PlayY), "splash", "appear"),
                playBtnSkel = PlayButton(play.Node),
                main_otherBtn = Skin.Edge(root.Child("OtherButtons", z: -1), Anchor.LowerCenter),
                main_Synchronize = SynchronizingSign(root),
                Windows = windows,
                main_Options = OptionsLayout.Create(windows),
                main_AdvOptions = AdvancedOptionsLayout.Create(windows),
                main_Redeem = RedeemLayout.Create(windows),
                gameserviceDlg = GameServiceLayout.Create(root, uiCamera),
                calibrationRequest = CalibrationRequestLayout.Create(root, PlayY),
            }
        );
        play.Clicked += title.PlayButton;
        title.calibrationRequest.Clicked += title.OpenCalibration;
        OtherButtons(title);
        TitleSceneryLayout.Create(root);
    }

    /// <summary>
    /// Skeleton and wrapper sit on the same node, which is how Stirring finds the skeleton again.
    /// </summary>
    private static Mainmenu_SkelUI Animated(Node node, string rig, string entrance) =>
        node.Add(new Mainmenu_SkelUI(node.Add(new Skeleton(Art, rig) { Looping = entrance }), entrance));

    /// <summary>Keeps a skeleton stirring after its entrance, on a track and bones of its own.</summary>
    private static Skeleton Stirring(Mainmenu_SkelUI wrapper)
    {
        var skeleton = wrapper.Node.Get<Skeleton>();
        // The wrapper starts its clips without naming a track, so this idle runs beside them
        // instead of being replaced.
        skeleton.Play("idle", loop: true, track: 1);
        return skeleton;
    }

    private static Mainmenu_SkelUI Logo(Node root)
    {
        var logo = Animated(root.Child("Logo").At(-6, 378, 1), "logo", "appear");
        logo.Node.LocalScale = new Vector3(0.93f, 0.93f, 1);
        var motto = Skin.Caption(logo.Node, "HOOK IT, HAUL IT, SLICE IT!", 27, new Vector2(380, 40)).At(0, 0, -0.1f);
        motto.OutlineColor = Palette.DangerEdge;
        // The motto is a separate label, so it has to follow the bone to move and scale with the
        // logo's animation.
        motto.Node.Add(new BoneFollower(Stirring(logo), "motto") { FollowsScale = true });
        return logo;
    }

    /// <summary>
    /// The node is the touch area's own, so picture, caption and click area move and hide as one.
    /// Mainmenu_Logic relies on this when it fetches the UiItem from the play button's node.
    /// </summary>
    private static Mainmenu_SkelUI PlayButton(Node node)
    {
        var button = Animated(node, "play", "appear");
        var caption = Skin.Caption(node, "PLAY", 74).At(0, 0, -0.1f);
        caption.OutlineColor = Palette.ConfirmEdge;
        caption.Node.Add(new BoneFollower(Stirring(button), "caption") { FollowsScale = true });
        return button;
    }

    /// <summary>
    /// Everything goes under main_otherBtn, so the opening can hide and show the whole group with
    /// one flag.
    /// </summary>
    private static void OtherButtons(Mainmenu_Logic title)
    {
        var group = title.main_otherBtn;
        Skin.IconButton(group, "gear", ButtonKind.Go, title.Options, 92).At(-252, 68).Named("options");
        var service = Skin.Button(group, "", ButtonKind.Info, title.OpenGameService, new Vector2(92, 96))
            .At(252, 68)
            .Named("games service");
        service.Node.Add(
            new AndroidPlayServiceButton(Skin.Picture(service.Face.Node, Skin.Sprites, "btn_googleplay").At(0, 4))
        );
        Skin.Caption(group, "", 20).At(0, 28).Node.Add(new @version());
    }

    /// <summary>
    /// Returns the plate's node, the parent of spinner and captions, so switching it on or off
    /// covers them all.
    /// </summary>
    private static Node SynchronizingSign(Node root)
    {
        var sign = Skin.Plate(root, new Vector2(420, 84)).At(0, PlayY - 130, -2).Node;
        Skin.Spinner(sign).At(-160, 0).FitInto(new Vector2(56));
        Skin.Caption(sign, "Synchronizing", 28, anchor: Anchor.MiddleLeft).At(-110, 16);
        Skin.Caption(sign, "", 24, anchor: Anchor.MiddleLeft).At(-110, -17).Node.Add(new CloudTextAnim { maxDots = 4 });
        return sign;
    }
}
