/*
 * Writes far more errors than the log may keep and checks the size of all files in its folder
 * together.
 */
using Microsoft.Extensions.Logging;
using Zubalo.Desktop.Storage;

namespace Zubalo.Desktop.Tests.Storage;

public sealed class FileLogTests
{
    [Fact]
    public void AFloodOfErrorsDoesNotFillTheDisk()
    {
        using var folder = new TemporaryFolder();
        // The log is closed before the files are measured.
        using (var logs = FileLog.Open(folder["game.log"]))
        {
            var line = new string('x', 10_000);
            // Makes at least 6 MB of text. The lower bound shows that the log was filled, the
            // upper one that old text was dropped.
            for (var n = 0; n < 600; n++)
            {
                logs.CreateLogger("game").LogError("{Line}", line);
            }
        }

        var bytes = new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, FileLog.MaxFileBytes, 2.1 * FileLog.MaxFileBytes);
    }
}
