/*
 * Builds the mission dialog's node tree and returns its DailyMissionPopUp, whose texts stay empty
 * until Initialize fills them. Create lays out the fixed decoration, then the parts that the
 * dialog controls, using helpers for the icon, the empty bottle and the progress bar, and connects
 * the buttons last, once the dialog exists. The icon and the bottle share one place, and the
 * dialog shows one or the other.
 */
using static Zubalo.Game.Missions.MissionBoardLayout;

namespace Zubalo.Game.Missions;

/// <summary>The dialog of one mission, hidden until it is given one.</summary>
public static class MissionDialogLayout
{
    /// <summary>
    /// Height shared by the stage, the icon and the empty bottle; the seal hangs 74 below it, so
    /// they all move together.
    /// </summary>
    private const float StageY = 218;
    /// <summary>
    /// Shared by both buttons and the coin shower, which therefore bursts at the claim button.
    /// </summary>
    private const float ButtonRow = -326;

    /// <summary>
    /// The with expression makes a copy, so the shared Showers.Coins keeps its own values.
    /// </summary>
    private static readonly ParticleRecipe Coins = Showers.Coins with
    {
        Sprites = ["coin", "coin", "sparkle"],
        Burst = 40,
        Area = new(1.6f, 0.2f),
        Lifetime = new(0.9f, 1.5f),
        Speed = new(4, 10),
    };

    public static DailyMissionPopUp Create(Node parent, UiCamera background, float depth = Modal.DefaultDepth)
    {
        // The title is blank because Initialize writes it through QuestTittle, which is
        // modal.Title.
        var modal = Skin.Modal(parent, "MissionDialog", "", new Vector2(580, 830), Layers.Dialog, depth);
        var window = modal.Window;
        Skin.Picture(window, Art, "stage").At(0, StageY);
        Skin.Well(window, new Vector2(500, 88)).At(0, -154);
        Skin.Text(window, "Reward", 28, new Vector2(110, 40), Anchor.MiddleLeft)
            .At(-228, -154)
            .Tinted(Palette.FaintText);
        // Anchored left at 52, while ResetInfo is anchored right at 38: both texts grow away from
        // the 14 units between them. The countdown sits on the label's own node and updates itself
        // without the dialog.
        var clock = Skin.Text(window, "", 32, new Vector2(170, 44), Anchor.MiddleLeft).At(52, -236);
        clock.Node.Add(new MissionCountdown(clock));

        var dialog = modal.Host(
            background,
            new DailyMissionPopUp
            {
                IconObj = Icon(window),
                backgroundClose = EmptyBottle(window),
                ClaimedSeal = Skin.Picture(window, Art, "seal").At(-196, StageY - 74).Node,
                QuestTittle = modal.Title,
                QuestDesc = Skin.Text(window, "", 34, new Vector2(490, 96)).At(0, 26),
                ProgressBar = Progress(window),
                RewardValue = Skin.Caption(window, "", 42, new Vector2(340, 60), Anchor.MiddleRight)
                    .At(228, -154)
                    .Tinted(Palette.Gold),
                ResetInfo = Skin.Text(window, "", 26, new Vector2(240, 40), Anchor.MiddleRight)
                    .At(38, -236)
                    .Tinted(Palette.FaintText),
                ClaimButton = Skin.Button(window, "CLAIM", ButtonKind.Confirm, null, new Vector2(290, 88))
                    .At(104, ButtonRow),
                CoinFX = window.Child("Coins").At(104, ButtonRow, -1).AddShower(Coins),
            }
        );
        // Connected here because the button is made inside the dialog's own initialiser, before
        // there is a dialog to refer to; that is why it was given a null action.
        dialog.ClaimButton.Item.Clicked += dialog.ClaimReward;
        Skin.Button(window, "CLOSE", ButtonKind.Go, dialog.Close, new Vector2(194, 88)).At(-152, ButtonRow);
        return dialog;
    }

    private static DailyMissionIcon Icon(Node window)
    {
        var node = window.Child("Icon").At(0, StageY);
        Skin.Rays(node, 250).Tinted(Color.White);
        // The tool and the object sit under a node of their own, so the scale and the bobbing
        // leave the rays and the counter alone.
        var pair = node.Child("Pair");
        pair.LocalScale = new Vector3(1.5f);
        pair.Add(new Bob { Tilt = 2, PeriodSeconds = 2.6f });
        // One sprite serves both as objectIcon and as the target of the Fitter, whose scale mode
        // DailyMissionIcon switches. Its 2 by 1.25 box appears as 3 by 1.875 under the pair's
        // scale of 1.5.
        var picture = pair.Child("Object").Add(new ClippedSprite { Anchor = Anchor.MiddleCenter });
        return node.Add(
            new DailyMissionIcon
            {
                objectIcon = picture,
                Fitter = picture.Node.Add(new SpriteScalerClipper(picture) { xSize = 2, ySize = 1.25f }),
                actionIcon = Skin.BlankPicture(pair, "Action"),
                counterTxt = Skin.Caption(node, "", 52, new Vector2(260, 64), Anchor.MiddleRight).At(230, -90),
            }
        );
    }

    private static Node EmptyBottle(Node window)
    {
        var bottle = Skin.Picture(window, Art, "empty_bottle").At(0, StageY).Node;
        bottle.Add(new Bob { Tilt = 5, PeriodSeconds = 3.4f });
        return bottle;
    }

    /// <summary>
    /// The bar and its caption share one node, so switching that node off hides both when there is
    /// no mission.
    /// </summary>
    private static MissionProgressBar Progress(Node window)
    {
        var node = window.Child("Progress").At(0, -62);
        var bar = Skin.Bar(node, new Vector2(500, 52), Palette.Leaf);
        return node.Add(new MissionProgressBar(bar, Skin.Caption(node, "", 32, new Vector2(460, 44))));
    }
}
