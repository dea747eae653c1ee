using System.Diagnostics;
using Zubalo.Desktop.Display;

namespace Zubalo.Desktop.Tests.Display;

public sealed class NoticeTests
{
    [Fact]
    public async Task ClosingTheNoticeEndsTheProcessThatShowsItReleasesWhoWaitsAndShowsNoMore()
    {
        // Elsewhere the system's box is no process of its own.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var boxes = new List<Process>();
        using var shown = new SemaphoreSlim(0);
        var notice = new Notice(_ =>
        {
            // Like the system's box: a process started by the notice's thread, which waits until it is clicked away.
            var box = Process.Start("sleep", "600");
            lock (boxes)
            {
                boxes.Add(box);
            }
            shown.Release();
            box.WaitForExit();
            return true;
        });

        try
        {
            notice.Show("Your progress could not be saved");
            Assert.True(await shown.WaitAsync(TimeSpan.FromSeconds(10)));
            notice.Show("A second one waits for the first");
            // As the game's last warning is waited for when a signal comes.
            var waiting = Task.Run(notice.Wait);
            notice.Close();
            notice.Show("Nor one after the end");

            await waiting.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(Assert.Single(boxes).HasExited);
        }
        finally
        {
            boxes.ForEach(box => box.Kill());
            boxes.ForEach(box => box.Dispose());
        }
    }
}
