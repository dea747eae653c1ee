namespace Zubalo.Game.Fishing;

/// <summary>All that a <see cref="FishingRun"/> knows of who is fishing. The defaults are a beginner's.</summary>
public sealed record RunGear
{
    /// <summary>The length of the line, in metres.</summary>
    public int maxDepth { get; init; } = Constants.INIT_LINE;

    /// <summary>In design pixels a second.</summary>
    public float descentSpeed { get; init; } = Constants.INIT_DESCENT;

    /// <summary>The tank, which is full at every cast.</summary>
    public float drillFuel { get; init; } = Constants.INIT_DRILLFUEL;

    /// <summary>What the drill burns once the tank is empty. The ledger hears of every unit of it burnt.</summary>
    public float reserveFuel { get; init; }
    public FishingHook.States drillType { get; init; } = FishingHook.States.DRILL;
    public int maxHookCount { get; init; } = Constants.INIT_MAXHOOK;
    public bool hasAutoReel { get; init; }
    public bool hasLantern { get; init; }
    public int lanternType { get; init; }
    public int katanaType { get; init; } = Constants.INIT_SWORDTYPE;
    public int slicingPower { get; init; } = Constants.INIT_SLICEPOWER;

    /// <summary>The katana cuts dynamite without setting it off.</summary>
    public bool slashBombs { get; init; }

    /// <summary>The katana does the same to nuclear bombs.</summary>
    public bool slashNuke { get; init; }

    /// <summary>Whether bombs are thrown up among the catch.</summary>
    public bool MeetsBombs { get; init; }

    /// <summary>The depth to which a weight drills the hook before it sinks freely, in metres.</summary>
    public int startDepth { get; init; }

    /// <summary>How long the weight takes to get there; by default, longer the deeper it goes.</summary>
    public float? jumpSeconds { get; init; }

    /// <summary>Whether a blast shakes the device.</summary>
    public bool vibrates { get; init; }

    /// <summary>Whether the water darkens below dusk, or stays lit at any depth.</summary>
    public bool darkWater { get; init; } = true;

    /// <summary>How long the weight takes to reach the start depth.</summary>
    public float JumpSeconds =>
        jumpSeconds
        ?? startDepth switch
        {
            30 => 1.5f,
            90 => 2.2f,
            190 => 3.6f,
            290 => 4.5f,
            390 => 5.2f,
            _ => 6,
        };
}
