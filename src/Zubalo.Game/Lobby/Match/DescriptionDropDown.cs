/*
 * Fills the reward labels of three ready-built cards and switches one card on by mode. Initialize
 * writes the gem amounts from Constants.OnlineRewards, sets the height for the mode and leaves the
 * list folded with the cards off; DisplayDescription, given what TypeFor returns, then turns one
 * on. Folding and sizing come from the CollapsibleList base, which is told of a new height through
 * RescaleHeight.
 */
using System.Globalization;

namespace Zubalo.Game.Lobby;

/// <summary>The folding description of a mode, with the gems that a match of it pays. One mode's is shown at a time.</summary>
public sealed class DescriptionDropDown(SectionHeader header) : CollapsibleList(header)
{
    /// <summary>Whatever you lose, you still get this many gems; the backquote is the gem.</summary>
    public const string LosingLine = "(Even If you lose, you still get {0}` Reward)";

    public enum DescriptionType
    {
        DESC_COOPERATIVE,
        DESC_COMPETITIVE,
        DESC_KOTO,
    }

    /// <summary>Of the body, in design pixels.</summary>
    public float entryHeight { get; set; }

    /// <summary>
    /// These three are the live cards themselves, not templates: they are toggled in place and not
    /// copied here.
    /// </summary>
    public required Node CooperativePrefab { get; init; }
    public required Node CompetitivePrefab { get; init; }
    public required Node KotoPrefab { get; init; }

    public required Label CooperativeReward { get; init; }
    public required Label CompetitiveReward { get; init; }
    public required Label CooperativeLoseReward { get; init; }
    public required Label CompetitiveLoseReward { get; init; }
    public required Label CoopLosingInfo { get; init; }
    public required Label CompetitiveLosingInfo { get; init; }
    public required Label KotOReward { get; init; }
    public required Label KotOLoseReard { get; init; }
    public required Label KotOLosingInfo { get; init; }

    /// <summary>KOTO takes more words than the others.</summary>
    public static float EntryHeightFor(GAMEMODES mode) =>
        mode is GAMEMODES.MODE_COOP or GAMEMODES.MODE_COMP ? 560 : 610;

    /// <summary>
    /// Every mode besides COMP and COOP falls to KOTO, the same split as in EntryHeightFor, so a
    /// new mode has to be considered in both.
    /// </summary>
    public static DescriptionType TypeFor(GAMEMODES mode) =>
        mode switch
        {
            GAMEMODES.MODE_COMP => DescriptionType.DESC_COMPETITIVE,
            GAMEMODES.MODE_COOP => DescriptionType.DESC_COOPERATIVE,
            _ => DescriptionType.DESC_KOTO,
        };

    /// <summary>Writes the rewards in, and closes with no description shown.</summary>
    public void Initialize(GAMEMODES mode)
    {
        CooperativePrefab.Active = CompetitivePrefab.Active = KotoPrefab.Active = false;
        CooperativeReward.Text = Gems(MATCHRESULT.MATCH_COOP_QUESTCOMPLETE);
        CompetitiveReward.Text = Gems(MATCHRESULT.MATCH_VERSUS_WIN);
        // For a co-op match, running out of time is the losing outcome.
        CooperativeLoseReward.Text = Gems(MATCHRESULT.MATCH_COOP_TIMESUP);
        CompetitiveLoseReward.Text = Gems(MATCHRESULT.MATCH_VERSUS_LOST);
        KotOReward.Text = Gems(MATCHRESULT.MATCH_KOTO_WIN);
        KotOLoseReard.Text = Gems(MATCHRESULT.MATCH_KOTO_LOST);
        CompetitiveLosingInfo.Text = Losing(MATCHRESULT.MATCH_VERSUS_LOST);
        CoopLosingInfo.Text = Losing(MATCHRESULT.MATCH_COOP_TIMESUP);
        KotOLosingInfo.Text = Losing(MATCHRESULT.MATCH_KOTO_LOST);
        entryHeight = EntryHeightFor(mode);
        Settle(expanded: false);
        // Reads entryHeight, so it has to follow the line that sets it for this mode.
        RescaleHeight();
    }

    /// <summary>
    /// Changes the card only. Moving from a mode of height 560 to KOTO's 610 also takes a new
    /// entryHeight and a call to RescaleHeight.
    /// </summary>
    public void DisplayDescription(DescriptionType type)
    {
        CooperativePrefab.Active = type == DescriptionType.DESC_COOPERATIVE;
        CompetitivePrefab.Active = type == DescriptionType.DESC_COMPETITIVE;
        KotoPrefab.Active = type == DescriptionType.DESC_KOTO;
    }

    public void RescaleHeight() => Resize(entryHeight);

    private static string Gems(MATCHRESULT result) => $"{Constants.OnlineRewards[result].gem}`";

    /// <summary>
    /// An amount of 5 gives "(Even If you lose, you still get 5` Reward)".
    /// </summary>
    private static string Losing(MATCHRESULT result) =>
        string.Format(CultureInfo.InvariantCulture, LosingLine, Constants.OnlineRewards[result].gem);
}
