/*
 * Ranks what the main camera draws, from bubbles behind the fish up to the screen cover. Stage's
 * methods give these numbers to what they create or move, so a thing can change rank on its way: a
 * chest has 10 in the water and 85 once tossed.
 */
namespace Zubalo.Game.Sea;

// Sorting orders on the main camera; the greater is in front.
public partial class Stage
{
    public const int SORTORDER_BUBBLE_BACK = 8;
    public const int SORTORDER_UNDERWATERBLOOD = 9;
    public const int SORTORDER_FISH_UNDERWATER = 10;
    public const int SORTORDER_UNDERWATER_EXP = 11;
    public const int SORTORDER_UNDERWATERMINES = 12;
    public const int SORTORDER_DRILL_HITFX = 13;
    public const int SORTORDER_BUBBLE_FRONT = 14;
    public const int SORTORDER_HOOK_UNDERWATER = 69;
    public const int SORTORDER_FISHING_LINE = 70;
    public const int SORTORDER_FISH_HOOKED = 71;
    public const int SORTORDER_LANTERN = 75;
    public const int SORTORDER_DEEPWATER_EXP = 76;
    public const int SORTORDER_DEEPWATERMINES = 77;
    /// <summary>
    /// Shares 77 with the deep-water mines, so the numbers alone put neither in front.
    /// </summary>
    public const int SORTORDER_BLOODSPLAT = 77;
    public const int SORTORDER_SLASHFX = 78;
    public const int SORTORDER_BLOOD_PARTICLE = 79;
    public const int SORTORDER_FISH_GIBLET = 80;
    public const int SORTORDER_GOLDGAIN_TAG = 81;
    public const int SORTORDER_FISH_TOSSED = 85;
    public const int SORTORDER_DYNAMITE_DUST = 89;
    public const int SORTORDER_DYNAMITE_GIBLET = 90;
    public const int SORTORDER_DYNAMITE_SLASHFX = 91;
    public const int SORTORDER_DYNAMITE_EXP = 92;
    public const int SORTORDER_DYNAMITE = 93;
    public const int SORTORDER_SLASHTRAIL = 100;
    public const int SORTORDER_SCREENCOVER = 1000;

    /// <summary>
    /// Bursts at 83 and celebrations at 84 stay behind tossed things at 85.
    /// </summary>
    private const int BurstOrder = 83;
    private const int CelebrationOrder = 84;
}
