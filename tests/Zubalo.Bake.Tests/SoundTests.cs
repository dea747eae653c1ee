/*
 * Bakes small sound sources from a temporary art folder and checks what comes out. One test
 * renders a score and measures its pitch by counting waves; the other bakes a single broken source
 * and looks for its file and line in the first fault. xUnit builds a new instance for each case,
 * so each has its own Studio, deleted by Dispose.
 */
using Zubalo.Bake.Sounds;

namespace Zubalo.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void AScorePlaysItsNotesInTuneAndInTime()
    {
        _studio.Write("instruments/tone.sound", "sine");
        _studio.Write("tune.score", "tempo 60\nvoice v tone\nsection a\nv A4 - Bb5 .\nplay a a");

        var recording = new Score(
            Path.Combine(_studio.Art, "tune.score"),
            new(Path.Combine(_studio.Art, "instruments"))
        ).Render();

        // Counts rising crossings of 0.01 in each second, which gives the pitch in hertz. At tempo
        // 60 two plays of four one-second steps make 8 chunks; chunk 5 is the held A4 of the
        // second play (440 Hz), chunk 6 its Bb5 (about 932 Hz).
        var cycles = recording
            .Channels[0]
            .Chunk(Tape.SampleRate)
            .Select(second => second.Zip(second.Skip(1)).Count(pair => pair.First < 0.01f && pair.Second >= 0.01f))
            .ToList();
        Assert.Equal(8, cycles.Count);
        Assert.InRange(cycles[5], 438, 442);
        Assert.InRange(cycles[6], 925, 940);
    }

    [Theory]
    [InlineData("a.sound", "peak -6\nsine decy=1", "a.sound(2): error BAKE: 'decy'")]
    [InlineData("a.sound", "# A remark.\nkazoo", "a.sound(2): error BAKE: there is no instrument 'kazoo'")]
    [InlineData("a.sound", "sine pitch=H4", "a.sound(1): error BAKE: 'H4'")]
    [InlineData("a.score", "tempo 90\n\nplay verse", "a.score(3): error BAKE: there is no section 'verse'")]
    public void AMistakeIsReportedWithItsFileAndLine(string file, string text, string report)
    {
        _studio.Write(file, text);

        var faults = Assert.Throws<AggregateException>(() => new SoundJob(_studio.Art).Bake(new(_studio.Output)));

        Assert.Contains(report, faults.InnerExceptions[0].Message);
    }
}
