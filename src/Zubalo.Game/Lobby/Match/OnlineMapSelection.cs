/*
 * Runs the page on which an island is picked and the match is started. SetUp wires the buttons and
 * picks the first island once, and reads the entry fee again on each call. OnlineMenu sets its
 * mode before it opens this page and then calls ChangeDescription, so the text follows the mode. A
 * click goes through SelectIsland, which moves the highlight, and StartPlaying checks the money
 * and loads the place for the mode. Leaving the page makes the menu forget the mode.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The page before a match: the islands, the entry fee, the mode's description and the button that starts it.</summary>
public sealed class OnlineMapSelection : OnlinePage
{
    /// <summary>The collection of the islands' drawings.</summary>
    public const string IslandArt = "Map";

    public const float MAP_RESIZE_FACTOR = 1.2f;

    /// <summary>Of everything above the description, in design pixels.</summary>
    public const float TopHeight = 470;

    /// <summary>
    /// The button clicked last, even when the click did not move the highlight. LastSelectedMap is
    /// the one that is highlighted.
    /// </summary>
    public IslandButton? SelectedMap { get; private set; }
    public IslandButton? LastSelectedMap { get; private set; }

    public required IReadOnlyList<IslandButton> Buttons { get; init; }
    public required Label Islandname { get; init; }
    public required Label currentGold { get; init; }
    public required Label requiredGold { get; init; }
    public required Node FreeEntryGold { get; init; }
    public required MapSelectionDialog MapDialog { get; init; }
    public required NoGoldDialog NoGoldDialog { get; init; }
    public required DescriptionDropDown Description { get; init; }

    public float DescriptioncollapseTick { get; init; } = 0.3f;

    /// <summary>The menu whose mode is played.</summary>
    public OnlineMenu? menu { get; set; }

    public Color UnselectedColor { get; init; } = Color.Hex(0xb8c4d6);

    /// <summary>
    /// ChangeDescription does nothing until this is set, because the list has to be initialized
    /// before it can show or measure a text.
    /// </summary>
    public bool DescriptionAlreadyInitialize { get; private set; }
    public bool Initialized { get; private set; }

    /// <summary>
    /// Read from the menu at each use, so it changes with the menu's choice. Without a menu it is
    /// MODE_INVALID.
    /// </summary>
    private GAMEMODES Mode => menu?.curMode ?? GAMEMODES.MODE_INVALID;

    public override void SetUp()
    {
        // Runs once only: a second pass would subscribe the click handlers again, so that one
        // click would play and select twice.
        if (!Initialized)
        {
            foreach (var button in Buttons)
            {
                button.IslandObj.Node.LocalScale = Vector3.One;
                button.highlight.Active = false;
                button.Item.Clicked += PlayButtonSound;
                // The loop variable is new in each round, so every handler keeps its own button.
                button.Item.Clicked += () => SelectIsland(button);
            }

            // The order matters: SyncLockedIsland paints every island, and would wipe out the
            // white that SetDefaultSelectedIsland gives to the first.
            SyncLockedIsland();
            SetDefaultSelectedIsland();
            InitDescription();
            Initialized = true;
        }

        // Outside the guard, so that a changed fee shows at the next SetUp. A fee of 0 shows the
        // free entry sign and hides the label; 1500 gives "Entry Fee : 1,500~" where thousands are
        // parted by commas.
        var fee = RemoteVariables.OnlinePlayFee;
        FreeEntryGold.Active = fee == 0;
        requiredGold.Node.Active = fee != 0;
        requiredGold.Text = $"Entry Fee : {fee:N0}~";
    }

    /// <summary>Shows the description of the mode just chosen, and opens it.</summary>
    public void ChangeDescription()
    {
        if (!DescriptionAlreadyInitialize)
        {
            return;
        }

        // Text and entry height both depend on the mode, so both are set before RescaleHeight
        // measures the list again.
        Description.DisplayDescription(DescriptionDropDown.TypeFor(Mode));
        Description.entryHeight = DescriptionDropDown.EntryHeightFor(Mode);
        Description.RescaleHeight();
        Description.Header.Toggle.IsOn = true;
    }

    public void SelectIsland(IslandButton button)
    {
        SelectedMap = button;
        // The island already highlighted must stop here: Highlight multiplies the scale, and a
        // second call would take it from 1.2 to 1.44.
        if (button.Island == LastSelectedMap?.Island || button.IslandUnavailable)
        {
            return;
        }

        if (button.IsLocked)
        {
            MapDialog.Display(button.Island, "locked");
            return;
        }

        Highlight(button, true);
        if (LastSelectedMap is { } last)
        {
            Highlight(last, false);
        }

        // Moved only after the old button has been shrunk, since this is what remembers which one
        // to shrink.
        LastSelectedMap = SelectedMap;
        Islandname.Text = button.Island_name;
    }

    public void PlayButtonSound() => Audio.Play("CLICK3");

    /// <summary>Checks the fee, and goes to the match.</summary>
    public void StartPlaying()
    {
        var fee = RemoteVariables.OnlinePlayFee;
        var data = GameData.Instance;
        // Money equal to the fee is enough; only less opens the dialog.
        if (data.money < fee)
        {
            NoGoldDialog.Open(currentGold.Text);
            return;
        }

        // Or a double click would record two visits and load twice.
        MainUiCamera.Find()?.Node.Get<UiCamera>().Enabled = false;
        data.SetOutFor(VENUES.VENUES_DEDEVEDO);
        var game = GameSession.Instance;
        game.currentIsland = ISLANDS.ISLAND_DEDEVEDO;
        game.currentMode = GameSession.GAMEMODE.GAMEMODE_ONLINE;
        // Co-op is the fallback for any mode other than versus and KOTO, MODE_INVALID included.
        game.GoTo(
            Mode switch
            {
                GAMEMODES.MODE_COMP => Places.OnlineVersus,
                GAMEMODES.MODE_KOTO => Places.OnlineKoto,
                _ => Places.OnlineCoop,
            }
        );
    }

    public void CloseNoGoldDialog() => NoGoldDialog.Close();

    /// <summary>An island is locked only while it is unavailable and not yet opened in single player.</summary>
    public void SyncLockedIsland()
    {
        foreach (var button in Buttons)
        {
            button.comingSoonSign.Active = button.IslandUnavailable;
            button.IsLocked = button.IslandUnavailable && !GameData.Instance.IslandUnlocked(button.Island);
            button.IslandObj.Color = button.IsLocked ? Color.Black : UnselectedColor;
        }
    }

    public void SetDefaultSelectedIsland()
    {
        // Needs at least one button. It highlights without clearing an earlier choice, so it
        // relies on SetUp having just reset every scale to one.
        SelectedMap = Buttons[0];
        Islandname.Text = SelectedMap.Island_name;
        Highlight(SelectedMap, true);
        LastSelectedMap = SelectedMap;
    }

    /// <summary>
    /// Otherwise RefreshUI would go on showing the mode's title over the pages behind this one.
    /// </summary>
    public override void Leaving(OnlinePageContainer stack) => menu?.ForgetMode();

    private void InitDescription()
    {
        // Subscribed before anything gives the list a height, so that the page's own height
        // follows from the first change.
        Description.OnHeightChanged += RepositionDescription;
        Description.collapseTick = DescriptioncollapseTick;
        Description.Initialize(Mode);
        Description.Header.Toggle.IsOn = true;
        Description.DisplayDescription(DescriptionDropDown.TypeFor(Mode));
        DescriptionAlreadyInitialize = true;
        Description.RescaleHeight();
    }

    /// <summary>
    /// A list 130 high makes the page 470 + 130 = 600.
    /// </summary>
    private void RepositionDescription(CollapsibleList drop) => height = TopHeight + drop.height;

    /// <summary>
    /// Scales relative to the present size, so calls for a button must alternate between on and
    /// off: 1 becomes 1.2, and then 1 again.
    /// </summary>
    private void Highlight(IslandButton button, bool isOn)
    {
        var scale = button.IslandObj.Node.LocalScale;
        button.IslandObj.Node.LocalScale = isOn ? scale * MAP_RESIZE_FACTOR : scale / MAP_RESIZE_FACTOR;
        button.IslandObj.Color = isOn ? Color.White : UnselectedColor;
        button.highlight.Active = isOn;
    }
}
