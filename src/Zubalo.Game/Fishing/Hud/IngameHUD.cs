/*
 * Shows a run's figures and lets the player choose the depth from which the next cast sinks
 * freely. The run writes plain numbers to the properties, which format them onto labels at once.
 * The start depth is not kept here: it is read from and written to the session for the current
 * island, and the arrow buttons step it through the list of weights. SyncHUD refreshes that list
 * and the quest flag, so it must run again after either changes on the outside.
 */
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Fishing;

/// <summary>The counters and buttons over a run. Each of its states shows a set of them.</summary>
public sealed partial class IngameHUD : Component, IRunGauges
{
    /// <summary>The share of the tank below which its bar is red.</summary>
    private const float LowFuel = 0.3f;

    private string _depthSuffix = "";
    private string _hookSuffix = "";
    /// <summary>
    /// Holds only zero, a cast without a weight, until SyncHUD reads the list.
    /// </summary>
    private int[] weightSelection = [0];
    private bool hasQuest;
    private bool hasWeight;

    public required Label goldText { get; init; }
    public required Label depthText { get; init; }
    public required Label fishIncomingValueText { get; init; }
    public required Label fuelText { get; init; }
    public required SlicedProgressBar FuelBar { get; init; }
    public required Label xfuelText { get; init; }
    public required Label startDepthText { get; init; }
    public required Label fishCaughtText { get; init; }
    public required Button Shallower { get; init; }
    public required Button Deeper { get; init; }
    public required Button questBtn { get; init; }
    public required Button pauseBtn { get; init; }
    public required Button artefakroomBtn { get; init; }

    /// <summary>The session, which keeps the start depth chosen on each island.</summary>
    public required GameSession main { get; init; }

    /// <summary>The fuel at which the bar is full.</summary>
    public float TankSize { get; set; } = Constants.INIT_DRILLFUEL;

    public int maxDepth
    {
        // Only stores the ending; the label takes it up at the next assignment to depth. With 120
        // set here, a depth of 35 reads "35 / 120m".
        set => _depthSuffix = $" / {value}m";
    }

    public int maxHook
    {
        // Padded to two digits, so 5 gives "/05". Like maxDepth, it shows at the next count.
        set => _hookSuffix = $"/{value:D2}";
    }

    public int depth
    {
        set => depthText.SetNumber(value, suffix: _depthSuffix);
    }

    public int fishCaught
    {
        set => fishCaughtText.SetNumber(value, suffix: _hookSuffix);
    }

    public int fishLeft
    {
        set => fishIncomingValueText.SetNumber(value);
    }

    public float fuelLeft
    {
        set
        {
            ShowFuel(fuelText, value);
            // TankSize has to be set before the fuel: changing it later leaves the bar as it was
            // until the next assignment. At exactly 0.3 of the tank the bar is still green.
            FuelBar.pctValue = value / TankSize;
            FuelBar.clrStart = FuelBar.clrEnd = FuelBar.pctValue < LowFuel ? Palette.Coral : Palette.Leaf;
        }
    }

    public float extrafuel
    {
        set => ShowFuel(xfuelText, value);
    }

    public bool pauseable
    {
        set => pauseBtn.Node.Active = value;
    }

    /// <summary>The depth from which the next cast sinks freely, in metres.</summary>
    public int startDepth
    {
        get => main.StartDepth(curIsland);
        private set
        {
            // Store the depth first. OwnsAHeavierWeight reads startDepth back from the session, so
            // the Deeper button would otherwise be judged by the old depth.
            main.ChooseStartDepth(curIsland, value);
            startDepthText.SetNumber(value, suffix: "M");
            Shallower.Interactable = value > 0;
            Deeper.Interactable = OwnsAHeavierWeight;
        }
    }

    private ISLANDS curIsland => main.currentIsland;

    private bool OwnsAHeavierWeight => startDepth < main.gameData.Island_startDepth[(int)curIsland];

    /// <summary>Reads afresh which weights the player owns, and whether anyone is waiting for a catch.</summary>
    public void SyncHUD()
    {
        hasQuest = ShrineOrder.State == OrderState.Accepted || Construction.Site is not null;
        hasWeight = Utility.HasWeight(curIsland);
        // Zero comes first, so the player can step back to casting without a weight.
        weightSelection = [0, .. Utility.WeightList(curIsland)];
        // Moves nowhere, but writes the depth again, which refreshes the label and both arrow
        // buttons for the current island.
        StepWeight(0);
    }

    public void PrevWeight() => StepWeight(-1);

    /// <summary>
    /// With no heavier weight the step is 0, so a call that does not come from the button cannot go
    /// past what is owned.
    /// </summary>
    public void NextWeight() => StepWeight(OwnsAHeavierWeight ? 1 : 0);

    protected override void OnCreated()
    {
        goldText.FollowGold(gold => Utility.KiloFormat(gold) + "~");
        Shallower.Item.Clicked += PrevWeight;
        Deeper.Item.Clicked += NextWeight;
        States.Place();
        pauseable = false;
    }

    /// <summary>
    /// Rounds the fuel to a whole number, then rounds the quotient again. Exact halves go to the
    /// even neighbour, so 2.5 units show as 2.
    /// </summary>
    private static void ShowFuel(Label label, float fuel) =>
        label.SetNumber((int)MathF.Round(MathF.Round(fuel) / Constants.FuelPerUnit));

    private void StepWeight(int steps)
    {
        // A stored depth that is not in the list gives -1 and is kept as it is. With [0, 50, 100]
        // and a depth of 50, one step gives 100, and a further one is clamped and stays there.
        var index = Array.IndexOf(weightSelection, startDepth);
        startDepth = index < 0 ? startDepth : weightSelection[Math.Clamp(index + steps, 0, weightSelection.Length - 1)];
    }
}
