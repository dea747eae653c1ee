/*
 * Checks the window that sums up a cast in an online match: its texts, its empty states and its
 * layout in the versus, co-op and KOTO modes. Each test fills the shared _cast with AddKill, hands
 * it to ComposeForGameMode and lets the player step a frame before reading labels or bounds. The
 * window keeps its lists and labels in arrays indexed by the mode's number, so tests cast the mode
 * to int to reach them. The layout tests use one row for every species, so that no name or picture
 * escapes the check.
 */
using Zubalo.Game.Online;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Tests.Online;

public sealed class CastSummaryTests : IDisposable
{
    private readonly Player _player;
    private readonly ZB2OlFishingSummary _window;
    private readonly ONLINESUMMARY _cast = new();

    /// <summary>
    /// Builds the window alone and activates its node by hand, as no match is played that would
    /// open it.
    /// </summary>
    public CastSummaryTests()
    {
        _player = Player.InGame(scene =>
            OnlineSummaryLayout.Create(MainUiCamera.Create(scene.Root, Layers.UI2), () => { }).Node.Active = true
        );
        _window = _player.Find<ZB2OlFishingSummary>();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void VersusListsEachKindOnceWithItsCountAndValueAndTheTotal()
    {
        _cast.AddKill(FISH_CLOWNFISH, 10.2f);
        _cast.AddKill(FISH_MINNOW, 3);
        _cast.AddKill(FISH_CLOWNFISH, 10.2f);

        _window.ComposeForGameMode((int)GAMEMODES.MODE_COMP, _cast);

        // The rows show the count times the table price, not the value passed to AddKill, so 10.2
        // appears in none of them.
        var (clown, minnow) = (Utility.FishPrice(FISH_CLOWNFISH), Utility.FishPrice(FISH_MINNOW));
        _player.Step().Sees($"x 2 = {2 * clown}~").Sees($"x 1 = {minnow}~").Sees(GameConst.NameOf(FISH_CLOWNFISH));

        // The total counts up to what the cast brought.
        var total =
            $"Total Catch = {(2 * RemoteVariables.FishPrice(FISH_CLOWNFISH)) + RemoteVariables.FishPrice(FISH_MINNOW)}~";
        _player.DoesNotSee(total).Wait(ZB2OlFishingSummary.CountSeconds).Sees(total);
        _player.DoesNotSee("No Fish Caught!").Sees("FISH AGAIN");
        // Each kill is rounded up by itself: 11 + 3 + 11 = 25. Rounding the sum of 23.4 would give
        // less.
        Assert.Equal(25, _cast.earning);
    }

    [Fact]
    public void TheNamesOfAListStandAtOneSizeWhenALongerOneMustShrink()
    {
        _cast.AddKill(FISH_MINNOW, 3);
        _cast.AddKill(FISH_LITTLEMINNOW, 3);

        _window.ComposeForGameMode((int)GAMEMODES.MODE_COMP, _cast);

        _player.Step().Sees(GameConst.NameOf(FISH_LITTLEMINNOW));
        // FittedSize is the size after shrinking to fit. The longer name sets it, and the shorter
        // one must follow.
        var names = _window
            .scrollRoot[(int)GAMEMODES.MODE_COMP]
            .Node.FindAllInChildren<Label>()
            .Where(label => label.Node.Name == "Name")
            .Select(label => label.FittedSize)
            .ToList();
        Assert.Equal(2, names.Count);
        Assert.Equal(names[0], names[1]);
    }

    [Fact]
    public void CoopNamesEachSpeciesOfTheCastBesideItsCount()
    {
        _cast.AddKill(FISH_MINNOW, 3);
        _cast.AddKill(FISH_JELLYFISH, 4);
        _cast.AddKill(FISH_MINNOW, 3);

        _window.ComposeForGameMode((int)GAMEMODES.MODE_COOP, _cast);

        // Co-op rows carry a count without a value, and no total stands above them.
        _player.Step().Sees(GameConst.NameOf(FISH_MINNOW)).Sees("x 2").Sees(GameConst.NameOf(FISH_JELLYFISH));
        _player.Sees("x 1").DoesNotSee("Total Catch");
    }

    [Theory]
    [InlineData(GAMEMODES.MODE_COMP, false, "No Fish Caught!")]
    [InlineData(GAMEMODES.MODE_KOTO, false, "No Fish Caught!")]
    [InlineData(GAMEMODES.MODE_KOTO, true, "Treasure Guardian!")]
    public void ACastThatBroughtNothingSaysSoWithoutATotal(GAMEMODES mode, bool guardian, string notice)
    {
        // The cast before caught something, so its rows and total were showing.
        _cast.AddKill(FISH_MINNOW, 3);
        _window.ComposeForGameMode((int)mode, _cast);
        _player.Step().Sees("Total Catch");

        _cast.Reset();
        _cast.catchedByGuardian = guardian;
        if (guardian)
        {
            // A cast taken by the guardian counts as empty even with a kill added, so the notice
            // must replace the minnow's row.
            _cast.AddKill(FISH_MINNOW, 3);
        }

        _window.ComposeForGameMode((int)mode, _cast);

        _player.Step().Sees(notice).DoesNotSee("Total Catch").DoesNotSee("x 1 = ");

        // KOTO's treasure of the cast, without the total over it, takes the middle of the banner.
        Assert.True(mode != GAMEMODES.MODE_KOTO || _window.treasureCatchText[(int)mode].Node.LocalY == 0);
    }

    [Theory]
    [InlineData(GAMEMODES.MODE_COMP)]
    [InlineData(GAMEMODES.MODE_COOP)]
    [InlineData(GAMEMODES.MODE_KOTO)]
    public void EveryKindOfTheModeStandsWithItsPictureOnACardOverTheWellAndTheFiguresStandClearOfIt(GAMEMODES mode)
    {
        // A species may stand in several spawn sets but gets a single row, so duplicates are
        // dropped before the rows are counted.
        var kinds = GameConst
            .GetOnlineModeSpawnInfo(mode)!
            .SelectMany(set => set)
            .Select(spawn => spawn.fish)
            .Distinct()
            .ToList();
        kinds.ForEach(kind => _cast.AddKill(kind, 1));

        _window.ComposeForGameMode((int)mode, _cast);
        _player.Step();

        var list = _window.scrollRoot[(int)mode];
        // The well is the "Frame" beside the list, under the same parent. Cards must be drawn over
        // it, and figures must not overlap it.
        var well = list.Node.Parent!.FindChild("Frame")!.FindInChildren<SlicedSprite>()!;
        // Also keeps the loop below from passing over an empty list.
        Assert.Equal(kinds.Count, list.Content.Children.Count);
        foreach (var row in list.Content.Children)
        {
            var card = row.FindChild("Card")!.FindInChildren<SlicedSprite>()!;
            var picture = row.Subtree().First(node => node.Name == "Icon").Get<Sprite>();
            Assert.True(Inside(picture.Bounds, card.Bounds), $"The picture of {row.Name} pokes out of its card.");
            Assert.True(Over(card, well), $"The card of {row.Name} lies under the well.");
        }

        // The banner's words, and the grounds of the gold and of KOTO's treasures under the list, keep off the well.
        var words = new[] { _window.totalCatchText[(int)mode], _window.treasureCatchText[(int)mode] }
            .Where(label => label.Node.IsActive && label.Text != "")
            .Select(label => (label.Text, label.Bounds));
        var grounds = new[] { _window.goldInfoWindow, _window.totalTreasureText[(int)mode].Node.Parent! }
            .Where(ground => ground.IsActive)
            .Select(ground => (ground.Name, ground.FindInChildren<SlicedSprite>()!.Bounds));
        // The two queries name their first element differently, so the joined tuples keep only the
        // name Bounds and the first is read as Item1.
        Assert.All(
            words.Concat(grounds),
            figure => Assert.False(figure.Bounds.Overlaps(well.Bounds), $"{figure.Item1} lies across the well.")
        );
    }

    /// <summary>Every species that a match of any mode brings up, but the guardian, which takes the line unslashed.</summary>
    private static readonly List<FISHES> MatchSpecies =
    [
        .. Enum.GetValues<GAMEMODES>()
            .SelectMany(mode => GameConst.GetOnlineModeSpawnInfo(mode) ?? [])
            .SelectMany(set => set)
            .Select(spawn => spawn.fish)
            .Where(kind => kind != FISH_ONLINEMODE)
            .Distinct(),
    ];

    [Theory]
    [InlineData(GAMEMODES.MODE_COMP)]
    [InlineData(GAMEMODES.MODE_COOP)]
    [InlineData(GAMEMODES.MODE_KOTO)]
    public void EveryNameKeepsTheSizeOfTheRestClearOfItsPictureAndItsFigures(GAMEMODES mode)
    {
        // A dozen of each, so that the counts and the values run to two digits and more.
        foreach (var kind in MatchSpecies.SelectMany(kind => Enumerable.Repeat(kind, 12)))
        {
            _cast.AddKill(kind, 1);
        }

        _window.ComposeForGameMode((int)mode, _cast);
        // No match feeds the quest rows here, so they are filled by hand before the frame is
        // stepped. 15 of 15 gives two digits on both sides and brings up the check mark.
        foreach (var quest in _window.scrollRoot[(int)mode].Content.FindAllInChildren<ReqFishCoopResult>())
        {
            (quest.required, quest.progress) = (15, 15);
        }
        _player.Step();

        var rows = _window.scrollRoot[(int)mode].Content.Children;
        Assert.Equal(MatchSpecies.Count, rows.Count);
        var names = rows.Select(row => row.FindChild("Name")!.Get<Label>()).ToList();
        // All names must ask for the same size; with none shrunk below it, they are also drawn at
        // one size.
        Assert.Single(names.Select(name => name.Size).Distinct());
        var shrunk = names
            .Where(name => name.FittedSize < name.Size)
            .Select(name => $"{name.Text} {name.FittedSize:F1}");
        Assert.True(!shrunk.Any(), $"Shrunk from {names[0].Size}: {string.Join(", ", shrunk)}.");

        foreach (var (row, name) in rows.Zip(names))
        {
            var picture = row.Subtree().First(node => node.Name == "Icon").Get<Sprite>();
            // A row with a ReqFishCoopResult has a count, a progress and a check mark to keep
            // apart, any other row just its count.
            var figures = row.Find<ReqFishCoopResult>() is { } quest
                ? new (string, Renderer)[]
                {
                    ("count", quest.counterTxt!),
                    ("progress", quest.progressTxt),
                    ("check", quest.completeCheck!.Get<Sprite>()),
                }
                : [("count", row.FindChild("Count")!.Get<Label>())];
            var parts = figures.Prepend(("name", name)).Prepend(("picture", picture)).ToList();
            // The overlap check would say little about a part that isn't shown, so all of them
            // must be active first.
            Assert.All(
                parts,
                part => Assert.True(part.Item2.Node.IsActive, $"The {part.Item1} of {name.Text} is hidden.")
            );
            // Each part is compared only with those after it, so a pair is tested once: five parts
            // make ten pairs, three parts make three.
            foreach (var (i, (what, part)) in parts.Index())
            {
                var touched = parts.Skip(i + 1).Where(other => other.Item2.Bounds.Overlaps(part.Bounds));
                // The message is built even when nothing touches, so it uses FirstOrDefault, where
                // First would throw.
                Assert.True(!touched.Any(), $"The {what} of {name.Text} touches its {touched.FirstOrDefault().Item1}.");
            }
        }
    }

    /// <summary>
    /// Two opposite corners are enough, as both rectangles are aligned to the axes.
    /// </summary>
    private static bool Inside(Rect picture, Rect card) => card.Contains(picture.Min) && card.Contains(picture.Max);

    /// <summary>
    /// Compares by sorting layer, then by order within it, then by depth. Z is negated because the
    /// smaller Z lies in front. A full tie does not count as over.
    /// </summary>
    private static bool Over(Renderer top, Renderer under) =>
        (top.SortingLayer, top.SortingOrder, -top.Node.Position.Z).CompareTo(
            (under.SortingLayer, under.SortingOrder, -under.Node.Position.Z)
        ) > 0;

    [Fact]
    public void AValueOfThousandsIsWrittenWithoutSeparators()
    {
        _cast.AddKill(FISH_ROBOFISH, RemoteVariables.FishPrice(FISH_ROBOFISH));
        _cast.AddKill(FISH_ROBOFISH, RemoteVariables.FishPrice(FISH_ROBOFISH));

        _window.ComposeForGameMode((int)GAMEMODES.MODE_COMP, _cast);

        // Guards the test's premise: below 1000 there would be no place for a separator, and the
        // texts would prove nothing.
        Assert.True(Utility.FishPrice(FISH_ROBOFISH) >= 1000);
        _player.Step().Sees($"x 2 = {2 * Utility.FishPrice(FISH_ROBOFISH)}~").Wait(ZB2OlFishingSummary.CountSeconds);
        // The total doubles the remote price before rounding, whereas the row above doubles the
        // whole-number price from Utility.
        _player.Sees($"Total Catch = {MathF.Round(2 * RemoteVariables.FishPrice(FISH_ROBOFISH))}~");
    }
}
