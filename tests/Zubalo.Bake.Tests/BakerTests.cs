/*
 * Checks which collections a bake redoes and what it leaves on the disk. Bake returns the names of
 * the collections it baked, so an empty list means that the output was up to date. The constructor
 * draws one sprite in each of two collections, one nested in the other's folder, and xUnit runs it
 * afresh for each test.
 */
namespace Zubalo.Bake.Tests;

public sealed class BakerTests : IDisposable
{
    private readonly Studio _studio = new();

    public BakerTests()
    {
        Dot("Shop/a", 5);
        Dot("Shop/Icons/b", 5);
    }

    [Fact]
    public void OnlyWhatChangedOrWentMissingIsBakedAgain()
    {
        Assert.Equal(["Shop", "Shop/Icons"], _studio.Bake());

        // The same picture drawn again is no change.
        Dot("Shop/a", 5);
        Assert.Empty(_studio.Bake());

        Dot("Shop/a", 6);
        Assert.Equal(["Shop"], _studio.Bake());

        File.Delete(Directory.GetFiles(_studio.Output, "Icons*.texels", SearchOption.AllDirectories).Single());
        Assert.Equal(["Shop/Icons"], _studio.Bake());
    }

    [Fact]
    public void ARemovedCollectionLeavesNothingBehind()
    {
        _studio.Bake();
        Directory.Delete(Path.Combine(_studio.Art, "Shop/Icons"), recursive: true);

        var assets = _studio.BakeAndLoad();

        Assert.Null(assets.FindCollection("Shop/Icons"));
        Assert.NotNull(assets.FindCollection("Shop"));
    }

    [Fact]
    public void ABadFileFailsEveryBakeUntilItIsMendedAndTheRestIsKept()
    {
        _studio.Write("Shop/a.svg", "<svg");
        _studio.Fault();
        _studio.Fault();

        Dot("Shop/a", 5);

        // Shop/Icons is missing from the list because the failed bakes had already baked and kept
        // it.
        Assert.Equal(["Shop"], _studio.Bake());
    }

    [Fact]
    public async Task BakesAtTheSameTimeDoTheWorkOnce()
    {
        var bakes = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(_studio.Bake)));

        // The three lists are joined, so a collection baked twice would appear twice.
        Assert.Equal(["Shop", "Shop/Icons"], bakes.SelectMany(done => done));
    }

    [Fact]
    public void TexelsAreNotReadUntilTheyAreAskedFor()
    {
        var assets = _studio.BakeAndLoad();
        // Deleting the texels after loading shows that finding a frame needs none of them, and
        // only ReadPixels opens the file.
        Array.ForEach(Directory.GetFiles(_studio.Output, "*.texels", SearchOption.AllDirectories), File.Delete);

        var frame = assets.Collection("Shop")["a"]!;

        Assert.Throws<FileNotFoundException>(() => frame.Texture.ReadPixels());
    }

    public void Dispose() => _studio.Dispose();

    private void Dot(string sprite, int radius) => _studio.Draw(sprite, "-9 -9 18 18", $"<circle r='{radius}'/>");
}
