/*
 * Reads the baked sound files from the content folder beside the tests and measures their samples.
 * The name lists sort them into one-shot effects and loops, with the music tracks among the loops.
 * Channels turns a wave file into one array of samples per channel, and InfoOf looks up length and
 * looping in the index; both throw if the file or entry is missing.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Game.Tests.Core;

/// <summary>Measures the baked files.</summary>
public sealed class SoundTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly string[] Music = ["zbmainmenu", "gameplay", "gameplay2", "gameplay3", "poseidon"];
    private static readonly string[] Loops =
    [
        .. Music,
        "AMBIENT_BEACH",
        "AMBIENT_SEA",
        "DRILL_SOUND",
        "MORE_BUBBLE",
        "DYNAMITE",
    ];

    private static readonly string[] OneShots = """
        BLURB BOMB_EXPLODE BROKEN_STRING BUTTON_NEGATIVE CLICK1 CLICK2 CLICK3 CLICK_FAIL COLLECT_COIN COUNTDOWN
        COUNTDOWN_FINAL CRATE_BASHED CRATE_HIT DRILLED_RUINS FISH_HOOKED FISH_KILLED GONG GUARDIAN_TONE HOOK_CAST
        HOOK_PLUNGE HOOKHITFISH JINGLE_BELLS MUTILATEDFISH PUZZLE_SPOT SLASH_AIR SLASH_FISH SND_NEWREC SPLASH SUMMARY
        UPGRADE_SOUND WINDOWPOP
        """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void EveryEffectIsHeardBelowClippingAndStartsAndEndsInSilence() =>
        Assert.All(
            OneShots,
            id =>
            {
                // Effects must have exactly one channel.
                var samples = Assert.Single(Channels(id));

                Assert.False(InfoOf(id).Loops);
                Assert.InRange(samples.Max(Math.Abs), 0.05, 0.6);
                // A start or end far from zero would be heard as a click.
                Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.001);
            }
        );

    [Fact]
    public void EveryLoopCrossesItsSeamNoMoreSteeplyThanItMovesAroundIt() =>
        Assert.All(
            Loops,
            id =>
            {
                Assert.True(InfoOf(id).Loops);
                foreach (var samples in Channels(id))
                {
                    const int Near = 200;
                    // The end of the loop is followed by its beginning, as in playback. That makes
                    // 400 samples and 399 steps, and step 199 leads from the last sample to the
                    // first.
                    double[] around = [.. samples[^Near..], .. samples[..Near]];
                    var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(b - a)).ToList();
                    var seam = steps[Near - 1];
                    // The seam has to leave the list, or it would be compared with itself and
                    // always pass.
                    steps.RemoveAt(Near - 1);

                    Assert.InRange(samples.Max(Math.Abs), 0.05, 0.3);
                    Assert.InRange(seam, 0, steps.Max());
                }
            }
        );

    [Fact]
    public void EveryTrackIsLongAndLiesUnderTheEffects() =>
        Assert.All(
            Music,
            id =>
            {
                // The mean of the squares is the power, hence the factor of 10: a mean of 0.001
                // gives -30 dB. Only the first channel is measured.
                var decibels = 10 * Math.Log10(Channels(id)[0].Average(sample => sample * sample));

                Assert.InRange(InfoOf(id).Seconds, 45, 120);
                Assert.InRange(decibels, -34, -27);
            }
        );

    private static SoundInfo InfoOf(string id) =>
        SoundIndex.Load(Content).TryGet(id, out var info) ? info : throw new FileNotFoundException(id);

    /// <summary>
    /// Expects 16-bit samples that run to the end of the file. The samples of the channels take
    /// turns, so with two channels the even positions belong to the first. Dividing by 32768 brings
    /// them into the range from -1 to just below 1.
    /// </summary>
    private static double[][] Channels(string id)
    {
        const int ChannelCountAt = 22;
        var file = File.ReadAllBytes(SoundIndex.WavePath(Content, id));
        var count = file[ChannelCountAt];
        // Skips the four letters of the chunk's name and the four bytes of its size.
        var data = MemoryMarshal.Cast<byte, short>(file.AsSpan(file.AsSpan().IndexOf("data"u8) + 8)).ToArray();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(channel =>
                    data.Where((_, i) => i % count == channel).Select(sample => sample / 32768.0).ToArray()
                ),
        ];
    }
}
