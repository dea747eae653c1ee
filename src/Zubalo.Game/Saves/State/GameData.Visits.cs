using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>The play time, the open session included. A clock that was set back takes none away.</summary>
    [JsonProperty(Order = 11)]
    public TimeSpan CurrentPlayTime =>
        startPlay == default || startPlay > Clock.Now ? playTime : playTime + (Clock.Now - startPlay);

    /// <summary>Closes the open session and keeps the game; false when there was none.</summary>
    public bool ClaimPlayTime()
    {
        Keep();
        if (startPlay == default)
        {
            return false;
        }

        playTime = CurrentPlayTime;
        startPlay = default;
        return true;
    }

    /// <summary>Opens a stretch of play, which <see cref="ClaimPlayTime"/> closes.</summary>
    public void BeginPlaySession() => startPlay = Clock.Now;

    public void VisitShop() => shopvisit++;

    /// <summary>The hint about longer lines was seen once more; saved at once.</summary>
    public void ViewLineHint()
    {
        lineupgradeview++;
        Keep();
    }

    /// <summary>Counts a run at the dragon shrine, and gives the count with it.</summary>
    public int CountDragonShrineRun() => ++dragonShrineFishingCount;

    /// <summary>The dragons' lesson moves on by one step, kept at once.</summary>
    public void AdvanceDragonTutor()
    {
        showDragonTutor++;
        Keep();
    }

    /// <summary>
    /// The summary greets an island that has been unlocked, once: the first time, its visit is counted, it is marked
    /// for the map to announce, the game is kept, and the answer is true. False while it is locked, and ever after.
    /// </summary>
    public bool GreetIsland(ISLANDS island)
    {
        ref var visits = ref GreetedVisits(island);
        if (visits != 0 || !IslandUnlocked(island))
        {
            return false;
        }

        visits++;
        MarkUnlocked(island);
        Keep();
        return true;
    }

    public int venueVisit(VENUES v) => venueVisitCount.At((int)v);

    public int venueVisit(ISLANDS i) => venueVisit(Utility.islandToVenue(i));

    /// <summary>The local time of the last visit; the smallest date when there was none.</summary>
    public DateTime lastVenueVisit(VENUES v) => BinaryDate.Read(lastVenueVisitBinaryDate.At((int)v));

    public DateTime lastVenueVisit(ISLANDS i) => lastVenueVisit(Utility.islandToVenue(i));

    /// <summary>The player sets out for the venue: the visit is counted and kept before the scene changes.</summary>
    public void SetOutFor(VENUES v)
    {
        RecordVenueVisit(v);
        Keep();
    }

    public void RecordVenueVisit(VENUES v)
    {
        var now = Clock.Now;
        Host?.VenueVisited(v, venueVisit(v), CurrentPlayTime, now - lastVenueVisit(v));
        venueVisitCount.Put((int)v, venueVisit(v) + 1);
        lastVenueVisitBinaryDate.Put((int)v, now.ToBinary());
    }

    /// <summary>The dialog that opens a run on the island. Showing one counts as a visit, so it does not repeat.</summary>
    public DIALOGS CurOpeningDialog(ISLANDS i)
    {
        if (i != ISLANDS.ISLAND_POSEIDON)
        {
            return DIALOGS.DIALOGS_NOTHING;
        }

        var needsReminder = !hasAnyPuzzlePiece && (Clock.Now - lastVenueVisit(i)).Days > 1;
        if (venueVisit(i) != 1 && !needsReminder)
        {
            return DIALOGS.DIALOGS_NOTHING;
        }

        RecordVenueVisit(Utility.islandToVenue(i));
        return DIALOGS.DIALOGS_RESTOREPOSEIDON;
    }

    // The islands that the summary greets, by the count of visits that the greeting starts.
    private ref int GreetedVisits(ISLANDS island)
    {
        switch (island)
        {
            case ISLANDS.ISLAND_VILLAGE:
                return ref ninjaVillageVisit;
            case ISLANDS.ISLAND_COVE:
                return ref shipwreckCoveVisit;
            case ISLANDS.ISLAND_DRAGON:
                return ref dragonShrineVisit;
            default:
                throw new ArgumentOutOfRangeException(nameof(island), island, "The summary greets no such island.");
        }
    }
}
