namespace Zubalo.Game.Tables;

/// <summary>
/// The built-in content and default values, shared by all worlds and never written. Remote configuration keeps its
/// overrides beside them. Fish, treasures and spawn lists are looked up through <see cref="GameConst"/>.
/// </summary>
public static partial class Constants
{
    /// <summary>The built-in prices of upgrades, fish and junk are held multiplied by this.</summary>
    public const long PRICEMULT = 3437;
    public const int ONE_HOUR = 3600;

    // The line that a new game starts with on each island, in metres.
    public const int INIT_LINE = 75;
    public const int INIT_LINE_DINO = 100;
    public const int INIT_LINE_COVE = 200;
    public const int INIT_LINE_DRAGON = 100;
    public const int INIT_LINE_FOODPARADISE = 100;
    public const int INIT_LINE_PIXIELAND = 100;
    public const int INIT_LINE_OPENWATER = 100;
    public const int INIT_LINE_MOREAU = 100;
    public const int INIT_LINE_POSEIDON = 100;

    // The rest of a new game's gear.
    public const int INIT_STARTDEPTH = 0;
    public const int INIT_SLICEPOWER = 1;
    public const int INIT_SWORDTYPE = 0;
    public const int INIT_MAXHOOK = 25;
    public const float INIT_SELLFACTOR = 1f;
    public const int INIT_DRILLFUEL = 500;

    /// <summary>Design pixels per second.</summary>
    public const int INIT_DESCENT = 300;

    /// <summary>How much stored fuel makes one of the units that the player sees.</summary>
    public const float FuelPerUnit = 10;

    // Low-pass factors of the tilt filter.
    public const float ACCEL_LPF_NORMAL = 0.17f;
    public const float ACCEL_LPF_HI = 0.5f;

    public static readonly Vector3 Camera_InitialPos = new(0f, 1.91f, 0f);
}
