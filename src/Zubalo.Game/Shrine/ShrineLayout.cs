/*
 * Builds the shrine's order window together with the countdown and the forfeit question that it
 * can open, and returns the SushiShrine that runs them. Create makes the parts first, hosts the
 * component on the modal, and only then connects the buttons, whose handlers are the component's
 * own methods. Which parts are visible is not settled here: SushiShrine.ShowOrder does that at
 * each opening. Window and Counter give the order window and the countdown the same title, width
 * and shopkeeper.
 */
namespace Zubalo.Game.Shrine;

/// <summary>The sushi shrine's windows: the order, the countdown and the question before an order is given up.</summary>
public static class ShrineLayout
{
    private const string Art = "Shrine";
    private const float Width = 590;
    /// <summary>
    /// Shared by ACCEPT, GIVE UP and CLAIM. ShowOrder activates each for a different state, so they
    /// never show together; the coins burst from the same spot.
    /// </summary>
    private const float ButtonRow = -428;

    /// <summary>In front of the rows of the list.</summary>
    private const float CoinDepth = -1;

    private static readonly Vector2 ButtonSize = new(300, 88);

    /// <summary>
    /// A changed copy of the common recipe, which itself stays as it is. Emission for 0.7 seconds
    /// and a life of up to 1.4 put the last coin at about 2.1 seconds, close to the 2 seconds after
    /// which SushiShrine.Claim closes the window.
    /// </summary>
    private static readonly ParticleRecipe Coins = Showers.Coins with
    {
        Sprites = ["coin", "coin", "coin", "star"],
        Burst = 24,
        PerSecond = 50,
        Duration = 0.7f,
        Area = new(1.6f, 0.3f),
        Lifetime = new(1, 1.4f),
        Speed = new(7, 14),
        Direction = new(70, 110),
        Scale = new(1, 1.6f),
        FadeOut = 0.2f,
    };

    /// <summary>Adds the windows, hidden, over a screen whose touches go through <paramref name="background"/>.</summary>
    public static SushiShrine Create(Node parent, UiCamera background)
    {
        var modal = Window(parent, "SushiShrine", 1010);
        var window = modal.Window;
        var master = Counter(window.Child("Counter").At(0, 318));
        // The well reaches from 166 down to -290 (-62 plus and minus 228). The list, 440 high and
        // hung from 158, ends at -282, so it keeps 8 clear at both ends; change the two together.
        Skin.Well(window, new Vector2(536, 456)).At(0, -62);
        var reward = window.Child("Reward").At(0, -333);
        Skin.Plank(reward, new Vector2(420, 68));
        Skin.Caption(reward, "REWARD", 30, anchor: Anchor.MiddleLeft).At(-184, 2).OutlineColor = Palette.GoEdge;
        // The forfeit question opens over this window and so gets the camera from CameraOver,
        // whereas the countdown opens instead of it and sits directly over the background.
        var shrine = modal.Host(
            background,
            new SushiShrine
            {
                Master = master,
                objectivesObj = Skin.ScrollList(window, "Objectives", new Vector2(546, 440)).At(0, 158),
                RewardRow = reward,
                NoOrderNote = NoOrderNote(window),
                rewardText = Skin.Caption(reward, "", 42, new Vector2(220, 56), Anchor.MiddleRight)
                    .At(186, 2)
                    .Tinted(Palette.Gold),
                startBtn = MainButton(window, "ACCEPT", ButtonKind.Confirm),
                cancelBtn = MainButton(window, "GIVE UP", ButtonKind.Danger),
                claimBtn = MainButton(window, "CLAIM", ButtonKind.Confirm),
                coinBurstFX = window.Child("Coins").At(0, ButtonRow, CoinDepth).AddShower(Coins),
                confirmationDlg = DialogLayouts.Forfeit(parent, modal.CameraOver(background)),
                shrineTimer = Timer(parent, background),
            }
        );
        // MainButton passes no handler, as the component did not exist when the buttons were made.
        shrine.startBtn.Item.Clicked += shrine.Accept;
        shrine.cancelBtn.Item.Clicked += shrine.Cancel;
        shrine.claimBtn.Item.Clicked += shrine.Claim;
        // A child of the note, so it shows only when there is no order; its place in the window is
        // -62 - 326 = -388.
        Skin.Button(shrine.NoOrderNote, "OK", ButtonKind.Go, shrine.Close).At(0, -326);
        Skin.IconButton(window, "close", ButtonKind.Danger, shrine.Close, 68).At(268, 510);
        return shrine;
    }

    private static ShrineTimer Timer(Node parent, UiCamera background)
    {
        var modal = Window(parent, "ShrineTimer", 680);
        var window = modal.Window;
        // The shopkeeper sleeps for as long as this window exists, so nothing needs to keep a
        // reference to him.
        Counter(window.Child("Counter").At(0, 153)).Doze();
        Skin.Text(window, "The next order is ready in", 30, new Vector2(500, 44)).At(0, -30);
        var plank = Skin.Plank(window, new Vector2(400, 108)).At(0, -120).Node;
        // The label starts empty; ShrineTimer.Update writes the time left into it.
        var timer = modal.Host(
            background,
            new ShrineTimer { timerLabel = Skin.Caption(plank, "", 72).At(0, 3).Tinted(Palette.Gold) }
        );
        Skin.Button(window, "OK", ButtonKind.Go, timer.Close).At(0, -248);
        return timer;
    }

    private static Modal Window(Node parent, string name, float height)
    {
        var title = TextConst.ISLAND_NAMES[(int)ISLANDS.ISLAND_SUSHISHRINE].ToUpperInvariant();
        return Skin.Modal(parent, name, title, new Vector2(Width, height), Layers.Dialog);
    }

    private static SushiMaster Counter(Node node)
    {
        var rig = node.Add(new Skeleton(Art, "counter"));
        // The speech stays empty until Greet, Thank or Doze is called.
        return new SushiMaster(rig, Skin.Text(node, "", 24, new Vector2(216, 104)).At(132, 8));
    }

    private static Node NoOrderNote(Node window)
    {
        var note = window.Child("NoOrder").At(0, -62);
        Skin.Picture(note, Art, "empty_plate").At(0, 70);
        Skin.Text(note, "No order today.\nCatch more kinds of fish, then come back!", 30, new Vector2(420, 140))
            .At(0, -90);
        return note;
    }

    private static Button MainButton(Node window, string caption, ButtonKind kind) =>
        Skin.Button(window, caption, kind, null, ButtonSize).At(0, ButtonRow);
}
