using System.Globalization;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Extensions.Logging;

namespace Zubalo.Desktop.Storage;

/// <summary>The log in the data folder: the current file and the one before it, each of bounded size.</summary>
public static class FileLog
{
    public const int MaxFileBytes = 1024 * 1024;

    public static ILoggerFactory Open(string path) =>
        new SerilogLoggerFactory(
            new LoggerConfiguration()
                .WriteTo.File(
                    path,
                    formatProvider: CultureInfo.InvariantCulture,
                    fileSizeLimitBytes: MaxFileBytes,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: 2
                )
                .CreateLogger(),
            dispose: true
        );
}
