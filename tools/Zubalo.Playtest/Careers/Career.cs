/*
 * Drives one game through sittings of about 45 minutes with 23 hours between them. PlayUntil
 * repeats the sittings; each does its chores on the map, then alternates between a trip that the
 * planner picks and more chores. Sail makes the runs of a trip, and Fish plays a single run. The
 * helpers share one player and one diary, which WriteDiary saves after each run and each round of
 * chores, so a career can go on from its store.
 */
namespace Zubalo.Playtest.Careers;

/// <summary>Plays a game from its first start, as a decent player would, and keeps a diary. It never writes to the save.</summary>
public sealed class Career : IDisposable
{
    private const int RunsPerTrip = 3;

    /// <summary>How far above the depth of a trip weight and drill must stop, in metres, lest they smash what the trip is for.</summary>
    private const int Approach = 45;

    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan Away = TimeSpan.FromHours(23);

    /// <summary>What closes the notices that the map may open with.</summary>
    private static readonly string[] NoticeButtons = ["GOT IT", "SHOW ME", "OK"];

    private readonly LoopbackServer _server = new();
    private readonly Player _player;
    private readonly Angler _angler;
    private readonly Planner _planner;
    private readonly Shopper _shopper;
    private readonly Builder _builder;
    private readonly Claimant _claimant;
    private readonly IPreferenceStore _store;

    /// <summary>Starts a new game, or goes on with the career that a store holds.</summary>
    public Career(int seed, IPreferenceStore store)
    {
        (_store, Diary) = (store, Diary.Load(store));
        // Starts the clock at the time that the diary last reached, so a resumed career does not
        // jump in time.
        _player = Player.Start(
            options: new()
            {
                Seed = seed,
                StartTime = Diary.Now,
                Server = _server.NewAccount(),
                Preferences = store,
                Draws = false,
            }
        );
        _angler = new Angler(_player) { Reflexes = Reflexes.Human };
        _angler.ReadLesson = () => _player.Wait(3);
        _planner = new Planner(Diary);
        _shopper = new Shopper(_player, Diary);
        _builder = new Builder(_player, Diary, _planner);
        _claimant = new Claimant(_player, Diary, _planner);
    }

    public Diary Diary { get; }

    /// <summary>Gets a line for every run.</summary>
    public TextWriter Log { get; init; } = TextWriter.Null;

    private GameData Data => _player.Data;

    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            PlayASitting(isOver);
            _player.RestartGame(Away);
            // Moves Now without adding to Played, which keeps the hours away out of the playing
            // time.
            Diary.Now = _player.Clock.Now;
        }
    }

    public void Dispose()
    {
        // The game goes before the server that holds its account. The store is left open, as it
        // belongs to the caller.
        _player.Dispose();
        _server.Dispose();
    }

    private void PlayASitting(Func<bool> isOver)
    {
        var end = Diary.Played + Sitting;
        if (!GameConfig.Instance.tiltCalibration)
        {
            _player.Calibrate();
        }

        _player.Click("PLAY").ReachesMap();
        DoChores(isFirst: true);
        // Tested only between trips, so a sitting runs over: one begun at 2:00 h played ends with
        // the first trip that finishes at 2:45 h or later.
        while (Diary.Played < end && !isOver())
        {
            Sail(_planner.Next());
            DoChores(isFirst: false);
        }
    }

    /// <summary>
    /// Only the first chores of a sitting go to the village for income alone; later ones need
    /// something to build or pay for there.
    /// </summary>
    private void DoChores(bool isFirst)
    {
        // Closing one notice may uncover another, so this looks again until no button is left. The
        // wait happens once per pass, not once per button, and also when there is no notice.
        while (Array.Find(NoticeButtons, _player.Wait(1.5f).CanClick) is { } button)
        {
            _player.Click(button);
        }

        _claimant.ClaimMissions();
        _claimant.VisitShrine();
        _builder.Visit(forIncome: isFirst);
        _shopper.Spend();
        WriteDiary();
    }

    /// <summary>
    /// Expects the map on entry and returns to it. Each pass of the loop must end on the summary of
    /// a run, because both ways out, fishing again and the map, start there.
    /// </summary>
    private void Sail(Trip first)
    {
        if (first.Boat is { } boat)
        {
            _shopper.Equip(boat);
        }

        _player
            .OpenIsland(first.Island)
            .WaitUntil(() => _player.World.Scenes.Loaded is [{ Name: SceneNames.GamePlay }]);
        var trip = first;
        for (var run = 1; trip is not null; run++)
        {
            Fish(trip);
            _shopper.Spend();
            WriteDiary();
            // Read before the next boarding, since artefacts have to be placed from the boat even
            // when the trip would otherwise be over.
            var hasArtefacts = trip.Island == ISLANDS.ISLAND_POSEIDON && Data.CollectedPuzzle.Count > 0;
            // Allows runs 1 and 2 a successor if the planner wants one; run 3 ends the trip.
            trip = run < RunsPerTrip ? _planner.Continue(trip) : null;
            if (trip is not null || hasArtefacts)
            {
                _angler.LeaveSummary("FISH AGAIN").Board();
            }

            if (hasArtefacts)
            {
                new Restorer(_player).PlaceAll();
                // The summary has already been left, so one more run is needed to reach another.
                // Artefacts can thus stretch a trip beyond three runs.
                trip ??= first;
            }
        }

        _angler.LeaveSummary("MAP").Player.ReachesMap();
    }

    private void Fish(Trip trip)
    {
        _angler.Quarry = Planner.Quarry;
        // A trip may ask for more than the chart's line allows; the dive stops at the lesser of
        // the two.
        var depth = Math.Min(trip.Depth, Chart.Line(trip.Island));
        // For a trip to 300 m with line enough, weight and drill stop at 255 m and the angler
        // dodges the rest of the way before hooking.
        _angler.ChooseWeight(trip.Depth - Approach).Cast().DrillTowards(depth - Approach).Dodge(depth).Hook();
        var hooked = _angler.Run.hookedList.Count;
        var report = _angler.Slice().AwaitSummary().ReadSummary().Logic.summary;
        // Counted before Sail goes shopping, so the diary sees the purse as the run left it.
        Diary.CountRun(Shopper.OnSale, Data.money);
        Diary.Effort[trip.Errand] = Diary.Effort.GetValueOrDefault(trip.Errand) + 1;
        Diary.Note(Milestone.Fished(trip.Island), isReached: true);
        Log.WriteLine(
            $"{Diary.Runs, 4} {Diary.Played.TotalHours, 5:F2} h  {GameConst.IslandFolder(trip.Island), -9} "
                + $"{GameSession.Instance.StartDepth(trip.Island), 4}-{report.depthReached, 4}/{Chart.Line(trip.Island), 4} m  "
                + $"{report.numfish, 2}/{hooked, 2} fish {report.earning, 6} gold  purse {Data.money, 6}  dry {Diary.Drought}  {trip.Errand}"
        );
    }

    private void WriteDiary()
    {
        // Played must grow before Now moves. From 10:00 to 10:04 this adds four minutes, and a
        // second call at 10:04 adds nothing.
        Diary.Played += _player.Clock.Now - Diary.Now;
        Diary.Now = _player.Clock.Now;
        Diary.NoteProgress(Data);
        Diary.Save(_store);
    }
}
