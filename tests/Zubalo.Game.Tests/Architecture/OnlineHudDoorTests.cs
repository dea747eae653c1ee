namespace Zubalo.Game.Tests.Architecture;

/// <summary>The match's HUD shows what the run and the match tell it through its own members.</summary>
public sealed class OnlineHudDoorTests
{
    [Fact]
    public void Nothing_outside_the_hud_writes_the_text_of_its_labels()
    {
        var writes = FolderGraph.Game.HudLabelWrites;
        // The reader sees the HUD's own writes, by the setter of the text and by a number's.
        Assert.Contains(
            writes,
            write => write is { Inside: true, Label: "timer" } && write.Place.Contains("timeRemaining")
        );
        Assert.Contains(writes, write => write is { Inside: true, Label: "depthText" });

        Assert.Empty(writes.Where(write => !write.Inside).Select(write => $"{write.Place} writes {write.Label}"));
    }
}
