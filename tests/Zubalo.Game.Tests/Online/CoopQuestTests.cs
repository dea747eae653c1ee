using Zubalo.Game.Online;
using static Zubalo.Game.Online.ZB2CoopMatch;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Tests.Online;

/// <summary>How the master makes a quest, and what a game accepts of the quest and the end that the room holds.</summary>
public sealed class CoopQuestTests : IDisposable
{
    private readonly Player _world = Player.InScene(_ => { });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheStartDepthIsAStepOf25From0To250()
    {
        var drawn = Enumerable.Range(0, 3000).Select(_ => DrawStartDepth()).ToHashSet();

        Assert.Equal(Enumerable.Range(0, 11).Select(step => step * 25).ToHashSet(), drawn);
    }

    [Theory]
    [InlineData(2, 2, 10, 0.6f, 12)]
    [InlineData(2, 3, 10, 0.6f, 8)]
    [InlineData(2, 2, 1, 1.25f, 2)] // 2.5 rounds to the even 2
    [InlineData(2, 2, 1, 1.75f, 4)] // 3.5 rounds to the even 4
    [InlineData(2, 3, 0, 0.6f, 2)] // an empty window still asks for two
    [InlineData(2, 2, 20_000, 0.675f, 27_000)]
    public void ARequirementIsAShareOfTwiceThePopulationAndNeverBelowTwo(
        int least,
        int wanted,
        int population,
        float factor,
        short expected
    ) => Assert.Equal(expected, Requirement(least, wanted, population, factor));

    [Fact]
    public void TheWindowBelowTheStartGivesTheSpeciesAndTheLaterEntryOfASpeciesCounts()
    {
        SpawnInfo[] spawns =
        [
            new(FISH_MINNOW, 50, 200, 0.1f), // overlap 100: 10
            new(FISH_CRAB, 0, 100, 0.3f), // reaches only the start: 0
            new(FISH_MINNOW, 150, 400, 0.2f), // the later entry: 110 m, 22
            new(FISH_TUNA, 0, 90, 1), // above the start
        ];

        for (var i = 0; i < 40; i++)
        {
            var quest = CreateObjective(spawns, 100, 0);
            var slots = Slots(quest);
            Assert.Equal([FISH_MINNOW, FISH_CRAB], slots.Keys.Order());
            Assert.Equal(2, slots[FISH_CRAB]);

            // Two species wanted give 2/2 x 44 x (0.54 to 0.675), three 2/3 of that; the first entry's 10 would give 14 at most.
            Assert.InRange(slots[FISH_MINNOW], 16, 30);
        }
    }

    [Fact]
    public void AWindowWithTooFewSpeciesWidensUntilItPassesTheDeepestStartAndThenKeepsWhatItFound()
    {
        SpawnInfo[] spawns =
        [
            new(FISH_MINNOW, 0, 300, 0.2f),
            new(FISH_CRAB, 0, 50, 0.2f),
            new(FISH_TUNA, 10, 80, 0.2f),
            new(FISH_EEL, 600, 700, 0.1f),
        ];

        var quests = Enumerable.Range(0, 40).Select(_ => Slots(CreateObjective(spawns, 100, 0))).ToList();

        // Only the eel lies deeper, 340 m below the window's end: four steps reach it, and the others never join, so a
        // quest of three species ends with the two that there are.
        Assert.All(quests, quest => Assert.Equal([FISH_MINNOW, FISH_EEL], quest.Keys.Order()));
    }

    [Fact]
    public void TwoSpeciesThatOneStepBringsIntoTheWindowBothJoinAQuestOfThree()
    {
        SpawnInfo[] spawns =
        [
            new(FISH_MINNOW, 0, 300, 0.2f),
            new(FISH_CRAB, 300, 400, 0.2f),
            new(FISH_TUNA, 310, 400, 0.2f),
            new(FISH_EEL, 0, 50, 0.1f),
        ];

        var quests = Enumerable.Range(0, 40).Select(_ => Slots(CreateObjective(spawns, 100, 0)).Keys.Order()).ToList();

        // The step to 360 m passes the deepest start, 310 m, and takes the crab; the tuna, which lives there too, comes
        // with the next step when three species are wanted.
        Assert.All(quests, quest => Assert.Equal([FISH_MINNOW, FISH_CRAB], quest.Take(2)));
        Assert.Contains(quests, quest => quest.SequenceEqual([FISH_MINNOW, FISH_CRAB, FISH_TUNA]));
    }

    [Fact]
    public void AShortListIsNotWidenedAndLeavesTheOtherSlotsEmpty()
    {
        SpawnInfo[] spawns = [new(FISH_MINNOW, 0, 300, 0.2f), new(FISH_CRAB, 0, 300, 0.2f), new(FISH_EEL, 600, 700, 1)];

        var quest = CreateObjective(spawns, 0, 0);

        Assert.Equal([FISH_MINNOW, FISH_CRAB], Slots(quest).Keys.Order());
        Assert.All(quest.objectives.Skip(2), fish => Assert.Equal(E_NOFISH, fish));
        Assert.All(quest.objectiveReq.Skip(2), count => Assert.Equal(0, count));
    }

    public static TheoryData<object?, MATCHRESULT> Ends =>
        new()
        {
            { null, MATCHRESULT.MATCH_INCONCLUSIVE },
            { 7, MATCHRESULT.MATCH_COOP_QUESTCOMPLETE },
            { 6, MATCHRESULT.MATCH_COOP_TIMESUP },
            { 2, MATCHRESULT.MATCH_INCONCLUSIVE },
            { 8, MATCHRESULT.MATCH_INCONCLUSIVE },
            { 3, MATCHRESULT.MATCH_INCONCLUSIVE },
            { -1, MATCHRESULT.MATCH_INCONCLUSIVE },
            { 7L, MATCHRESULT.MATCH_INCONCLUSIVE },
            { "7", MATCHRESULT.MATCH_INCONCLUSIVE },
            { new ZB2VersusMatch.FINALRESULT(1, 5, 2, 0, 1), MATCHRESULT.MATCH_INCONCLUSIVE },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void OnlyACoopResultInTheRoomDecidesTheMatch(object? written, MATCHRESULT expected)
    {
        var room = new PropertyTable();
        if (written is not null)
        {
            room[ZB2OnlineMatch.ROOM_MATCHRESULT] = written;
        }

        Assert.Equal(expected, ResultIn(room));
    }

    [Fact]
    public void AQuestFromTheOtherGameEndsAtItsFirstSlotThatNamesNoFishOrNeedsNone()
    {
        var received = new MATCHOBJECTIVES();
        (FISHES, short)[] slots = [(FISH_MINNOW, 4), (FISH_CRAB, 6), ((FISHES)9999, 3), (FISH_EEL, 2), (FISH_TUNA, 5)];
        for (var i = 0; i < slots.Length; i++)
        {
            (received.objectives[i], received.objectiveReq[i]) = slots[i];
        }

        Assert.Equal([FISH_MINNOW, FISH_CRAB], Species(Sound(received)));
        (received.objectives[2], received.objectiveReq[2]) = (FISH_MINNOW, 3);
        Assert.Equal([FISH_MINNOW, FISH_CRAB], Species(Sound(received)));
        (received.objectives[2], received.objectiveReq[2]) = (FISH_EEL, -3);
        Assert.Equal([FISH_MINNOW, FISH_CRAB], Species(Sound(received)));
    }

    [Theory]
    [InlineData("a.2f-57", true, 2, 57)]
    [InlineData("a.13f-0", true, 13, 0)]
    [InlineData("a.f-57", false, 0, -1)]
    [InlineData("ch1", false, 0, -1)]
    public void AProgressKeyReadsBackIntoItsActorAndSpecies(string key, bool parsed, int actor, int fish)
    {
        Assert.Equal(parsed, Key2ActorFish(key, out var readActor, out var readFish));
        Assert.Equal((actor, (FISHES)fish), (readActor, readFish));
        if (parsed)
        {
            Assert.Equal(key, Fish2Key(actor, (FISHES)fish));
        }
    }

    private static Dictionary<FISHES, short> Slots(MATCHOBJECTIVES quest) =>
        Species(quest)
            .Select((fish, slot) => (fish, slot))
            .ToDictionary(pair => pair.fish, pair => quest.objectiveReq[pair.slot]);
}
