/*
 * Checks the helpers in Utility and a few classes near it: encryption, hashing, geometry, packing,
 * number and date formats, treasure draws and click positions. Most tests compare a result with a
 * fixed value and are independent of each other. The player started for each test provides the
 * running game that some helpers look into, such as its save and its screen.
 */
namespace Zubalo.Game.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    /// <summary>
    /// Used where a fixed cipher text or a key check needs a known key; calls without a key
    /// argument use the one the game is set up with.
    /// </summary>
    private const string Key = "AAECAwQFBgcICQoLDA0ODxAREhMUFRYX";

    private readonly Player _player = Player.Start(new() { Place = "" });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheCipherReadsWhatOpenSslWroteAndNeverRepeatsItself()
    {
        Assert.Equal(
            "Zoë caught 3 fish",
            Utility.Decrypt("c2l4dGVlbiBieXRlIGl2Ic8nZGbI0jV50nE493X/pZKJOQUruro8/s7yuaxdk6eO", Key)
        );
        // Equal texts give different cipher texts, so stored values can only be compared after
        // decrypting.
        Assert.NotEqual(Utility.Encrypt("carp"), Utility.Encrypt("carp"));
        Assert.Equal("carp", Utility.Decrypt(Utility.Encrypt("carp")));
    }

    /// <summary>
    /// Whatever is wrong with the text, the caller gets an empty string and no exception.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void ADamagedCipherTextReadsAsEmpty(string text) => Assert.Equal("", Utility.Decrypt(text, Key));

    /// <summary>
    /// The key is Base64: its 32 characters make 24 bytes, while the rejected ones make 3 and 48.
    /// </summary>
    [Theory]
    [InlineData(Key, true)]
    [InlineData("AAAA", false)]
    [InlineData(Key + Key, false)]
    public void OnlyAKeyOfTheRightLengthIsAccepted(string key, bool isAccepted) =>
        Assert.Equal(isAccepted, new GameSettings { CipherKey = key }.FindProblem() is null);

    [Fact]
    public void TheHashesGiveTheirKnownValues()
    {
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Utility.Hash("abc"));
        Assert.Equal(0u, SuperFastHash.Hash([]));
        Assert.Equal(0xA68C6882, SuperFastHash.Hash("hello world"u8));
    }

    [Fact]
    public void TheGeometryHelpersGiveTheirKnownAnswers()
    {
        var origin = Vector2.Zero;
        // Angles are in degrees. Straight left gives 180 rather than -180, and two equal points
        // give 0.
        Assert.Equal(
            (-90f, 180f, 0f),
            (
                Utility.VectorAngle(origin, -Vector2.UnitY),
                Utility.VectorAngle(origin, -Vector2.UnitX),
                Utility.VectorAngle(Vector2.One, Vector2.One)
            )
        );

        Assert.True(Utility.CircleLineIntersection(new(-2, 0), new(2, 0), origin, 1, out var crossings));
        // The order matters here: on a line from left to right, the crossing further along comes
        // first.
        Assert.Equal([Vector2.UnitX, -Vector2.UnitX], crossings);
        Assert.False(Utility.CircleLineIntersection(new(-2, 2), new(2, 2), origin, 1, out _));

        // A segment that lies wholly inside the box counts as a hit, although it crosses no edge.
        Assert.True(Utility.LineIntersectAABB(new(0.2f, 0.5f), new(0.4f, 0.5f), 0, 0, 1, 1));
        Assert.False(Utility.LineIntersectAABB(new(2, 0.5f), new(3, 0.5f), 0, 0, 1, 1));

        // The factor comes from the side that fits worst: 100 / 200 here, and 200 / 300 in the
        // next case. A picture that already fits is not enlarged and gives 1.
        Assert.Equal(0.5f, Utility.CalculateSpriteResizeValue(new(0, 0, 200, 100), new(0, 0, 100, 100)));
        Assert.Equal(2f / 3, Utility.CalculateSpriteResizeValue(new(0, 0, 100, 300), new(0, 0, 200, 200)));
        Assert.Equal(1f, Utility.CalculateSpriteResizeValue(new(0, 0, 50, 50), new(0, 0, 200, 200)));
    }

    /// <summary>
    /// Names are matched without regard to case. An unknown island passes both tests, so the two
    /// answers are not always opposites.
    /// </summary>
    [Theory]
    [InlineData("island_tranquil", false, true)]
    [InlineData("3", true, false)]
    [InlineData("Atlantis", true, true)]
    public void AnIslandCanBeAskedAboutByNameOrNumber(string island, bool locked, bool unlocked) =>
        Assert.Equal(
            (locked, unlocked),
            (W1Prerequisites.TestLockedIsland(island), W1Prerequisites.TestUnlockedIsland(island))
        );

    [Fact]
    public void ASpawnListSurvivesPackingAndUnpacking()
    {
        var json = Json2Array.ToJson([new SpawnInfo((FISHES)3, 10, 90, 0.5f)]);

        var unpacked = Utility.StringCompression(Utility.StringCompression(json, false), decompress: true);

        // The list is wrapped in an object under Items, and the fish is written as its number.
        Assert.Equal("""{"Items":[{"fish":3,"minDepth":10,"maxDepth":90,"density":0.5}]}""", unpacked);
        Assert.Equal(90, Assert.Single(Json2Array.FromJson<SpawnInfo>(unpacked)!).maxDepth);
    }

    /// <summary>
    /// Counts below 10,000 are written in full. Larger ones are cut off and not rounded, so
    /// 9,999,999 becomes 9,999K and not 10,000K.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(9_999_999, "9,999K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(1_234_567_890, "1,234M")]
    public void LargeCountsAreShortened(long count, string text) => Assert.Equal(text, Utility.KiloFormat(count));

    [Fact]
    public void DatesConvertBothWays()
    {
        // The parts of the date are packed into one number: 2024 * 512 + 6 * 32 + 18.
        Assert.Equal(1_036_498u, Utility.DateToUInt(new(2024, 6, 18)));
        Assert.Equal(new DateTime(2024, 6, 18), Utility.UIntToDate(1_036_498));
        // Fractions round down, also before 1970, so half a second earlier gives -1 and not 0.
        Assert.Equal(-1, Utility.ConvertToUnixTimestamp(DateTime.UnixEpoch.AddSeconds(-0.5)));
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1.5), Utility.ConvertFromUnixTimestamp(1.5));
        // A time far beyond what DateTime can hold ends in its last year and does not throw.
        Assert.Equal(9999, Utility.ConvertFromUnixTimestamp(1e300).Year);
    }

    [Fact]
    public void DeeperChestsReachFurtherIntoTheBoatsListAndOnlyTheCovesReachItsRareEnd()
    {
        // Needs a boat with a list longer than the depths below can reach and with a rare last
        // entry; First throws if there is none.
        var (boat, list) = Enum.GetValues<UPGRADES>()
            .Where(GameConst.IsKnownBoat)
            .Select(boat => (boat, list: GameConst.TreasuresForBoat(boat)!))
            .First(entry => entry.list.Count > 10 && GameConst.Treasure(entry.list[^1]).rank > 4);

        // Gold can turn up at either depth. At 299 the first three entries of the list are within
        // reach, and at 699 the first seven.
        Assert.Equal([TREASURES.T_LOTSOFGOLD, .. list.Take(3)], Finds(299, ISLANDS.ISLAND_DINO));
        Assert.Equal([TREASURES.T_LOTSOFGOLD, .. list.Take(7)], Finds(699, ISLANDS.ISLAND_DINO));
        Assert.Contains(TREASURES.T_KINGSCROWN, Finds(700, ISLANDS.ISLAND_DINO));
        Assert.DoesNotContain(list[^1], Finds(3000, ISLANDS.ISLAND_DINO));
        Assert.Contains(list[^1], Finds(3000, ISLANDS.ISLAND_COVE));

        // One draw gives one treasure, so the distinct results of a thousand draws stand for all
        // that can be found at that depth.
        HashSet<TREASURES> Finds(int depth, ISLANDS island) =>
            [.. Enumerable.Range(0, 1000).Select(_ => Utility.GetRandomTreasure(depth, island, boat, false))];
    }

    [Fact]
    public void AClickIsPlacedByTheCameraThatDrawsTheItemEvenOnceItTakesNoTouches()
    {
        var item = new UiItem();
        _player.Open(scene =>
        {
            foreach (var (layer, x) in new[] { (Layers.UI, 10), (Layers.Dialog, 50) })
            {
                var node = scene.Root.Child("Camera", x);
                // Both cameras are disabled and so take no touches, but they must still be found
                // by the layer they draw.
                node.Add(new UiCamera(node.Add(new Camera { Mask = layer, Depth = x })) { Enabled = false });
            }
            scene.Root.Child("Item", z: -2).Add(item).Node.Layer = Layers.UI;
        });

        _player.MoveTo(Screen.Size / 2 + new Vector2(100, 0));

        // The item is on the UI layer, whose camera stands at x = 10, and 100 pixels right of the
        // centre add 1, which makes 11. The dialog's camera would have given 51. The depth of -2
        // is the item's own.
        Assert.Equal(0, Vector3.Distance(new(11, 0, -2), Utility.CalculateClickWorldPos(item)), precision: 4);
    }
}
