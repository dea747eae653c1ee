/*
 * Decides which HUD elements are visible in each state of a run. A state number picks a bit mask
 * from a table, Present strips the buttons that have no use at the moment, and HudStates applies
 * the result to the elements that Elements describes. The pause button has no sliding element, so
 * the state setter switches it on or off directly. Going back to an earlier state passes through
 * the same setter, which keeps that button in step.
 */
namespace Zubalo.Game.Fishing;

public sealed partial class IngameHUD
{
    /// <summary>
    /// These numbers are indexes into HUDSTATES, so a new state needs its mask at the same place in
    /// that table.
    /// </summary>
    public const int UNINITIALIZED = 0;
    public const int IDLE = 1;
    public const int CASTING = 2;
    public const int UPSURGING = 3;
    public const int SLASHING = 4;
    public const int HIDDEN = 5;
    public const int IDLE_POSEIDON = 6;

    /// <summary>
    /// One bit for each element, so that masks can be joined with | and tested with &amp;. A new
    /// element needs the next free power of two.
    /// </summary>
    private const int HUD_GOLD = 1;
    private const int HUD_PAUSE_BTN = 2;
    private const int HUD_DEPTH_INFO = 4;
    private const int HUD_FUEL = 8;
    private const int HUD_XTRA_FUEL = 16;
    private const int HUD_CAUGHT_COUNT = 32;
    private const int HUD_INCOMING_FISH = 64;
    private const int HUD_WEIGHT_SELECTOR = 128;
    private const int HUD_MATERIAL_BTN = 256;
    private const int HUD_ARTIFACT_BTN = 512;

    private const int Always = HUD_GOLD | HUD_PAUSE_BTN;
    private const int OnBoard = Always | HUD_WEIGHT_SELECTOR | HUD_MATERIAL_BTN;
    private const int UnderWater = Always | HUD_DEPTH_INFO | HUD_FUEL | HUD_XTRA_FUEL;

    /// <summary>The elements that each state shows.</summary>
    private static readonly int[] HUDSTATES =
    [
        0,
        OnBoard,
        UnderWater,
        UnderWater | HUD_CAUGHT_COUNT,
        Always | HUD_INCOMING_FISH,
        0,
        OnBoard | HUD_ARTIFACT_BTN,
    ];

    private static readonly Vector2 topHUDBase = new(0, 5);
    private static readonly Vector2 btmHUDBase = new(0, -2);

    public int state
    {
        get => States.state;
        set
        {
            // Assign the state first: shown is read from States afterwards, and would otherwise
            // still describe the state being left.
            States.state = value;
            pauseable = (States.shown & HUD_PAUSE_BTN) != 0;
        }
    }

    /// <summary>
    /// Created on first use, because it needs this instance's members. Elements is passed as a
    /// method, so the labels and hasWeight are read when HudStates calls it, not when this line
    /// runs.
    /// </summary>
    private HudStates States => field ??= new(HUDSTATES, Elements) { Filter = Present };

    /// <summary>Makes the present state the one to go back to, and returns it.</summary>
    public int pushState() => States.Push();

    /// <summary>Goes back to the state before the last change, and returns it.</summary>
    public int popState() => state = States.previous;

    /// <summary>Leaves out the buttons that would do nothing now.</summary>
    private int Present(int mask)
    {
        // A bit in absent removes its element. OnBoard is 387; with a weight but no quest, absent
        // is 256 and 131 remains: gold, pause and the weight selector. In edit mode both buttons
        // go, whatever the player has.
        var isPlaying = !GameConst.devSettings.bEditMode;
        var absent =
            (isPlaying && hasQuest ? 0 : HUD_MATERIAL_BTN) | (isPlaying && hasWeight ? 0 : HUD_WEIGHT_SELECTOR);
        return mask & ~absent;
    }

    private HudElement[] Elements()
    {
        const Ease In = Ease.CubicEaseIn;
        const Ease Out = Ease.CubicEaseOut;
        return
        [
            new(HUD_GOLD, PanelOf(goldText), topHUDBase, new(0, -0.5f), In, Out),
            new(HUD_ARTIFACT_BTN, artefakroomBtn.Node, new(-2, -1.25f), new(0.6f, -1.25f), Out, In),
            new(HUD_DEPTH_INFO, PanelOf(depthText), topHUDBase, new(0, -0.5f), Out, In),
            new(HUD_INCOMING_FISH, PanelOf(fishIncomingValueText), topHUDBase, Vector2.Zero, Out, In),
            new(HUD_CAUGHT_COUNT, PanelOf(fishCaughtText), btmHUDBase, new(0, 0.5f), Out, In),
            new(HUD_FUEL, PanelOf(fuelText), btmHUDBase, new(0, 0.5f), Out, In),
            new(HUD_XTRA_FUEL, PanelOf(xfuelText), btmHUDBase, new(0, 0.5f), Out, In),
            new(HUD_MATERIAL_BTN, questBtn.Node, btmHUDBase, new(0, hasWeight ? 1.45f : 0.6f), In, Out),
            new(HUD_WEIGHT_SELECTOR, PanelOf(startDepthText), btmHUDBase, new(0, 0.85f), In, Out),
        ];
    }

    /// <summary>
    /// The label's plate is what has to move, so its parent is taken; a label without a parent
    /// moves by itself.
    /// </summary>
    private static Node PanelOf(Label text) => text.Node.Parent ?? text.Node;
}
