/*
 * Runs the server as a child `dotnet` process on a fresh temporary data folder, so its memory can
 * be measured apart from the bench's own. StartAsync returns only once the server's output has
 * announced its address, and gives the process and folder to the instance. Dispose then ends both.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zubalo.RoomsBench;

/// <summary>The standalone server in a process of its own, with a data folder that goes with it.</summary>
internal sealed partial class StandaloneServer : IDisposable
{
    private readonly Process _process;
    private readonly DirectoryInfo _folder;

    private StandaloneServer(Process process, DirectoryInfo folder, Uri address) =>
        (_process, _folder, Address) = (process, folder, address);

    public Uri Address { get; }

    /// <summary>The server's resident memory now.</summary>
    public double ResidentMegabytes
    {
        get
        {
            // Process caches its figures, so without the refresh repeated reads would return an
            // old value.
            _process.Refresh();
            return _process.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <param name="redis">The Redis server of the cluster that it joins, if any.</param>
    public static async Task<StandaloneServer> StartAsync(string? redis = null)
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-rooms-bench-");
        // Port 0 lets the system pick a free port, so the real address is known only from the
        // server's output.
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Join(AppContext.BaseDirectory, "Zubalo.Server.dll"),
                "--data",
                folder.FullName,
                "--urls",
                "http://127.0.0.1:0",
                // Every simulated player is a new account from the one loopback address.
                "--AccountsPerHour",
                $"{int.MaxValue}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (redis is not null)
        {
            start.ArgumentList.Add("--Redis");
            start.ArgumentList.Add(redis);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        process.OutputDataReceived += (_, line) =>
        {
            // Data is null when the stream ends. A second matching line changes nothing, as
            // TrySetResult keeps the first address.
            if (line.Data is { } text && Listening().Match(text) is { Success: true } match)
            {
                listening.TrySetResult(new(match.Groups["address"].Value));
            }
        };
        // Redirected output has to be read continuously, or a full pipe would block the server.
        process.ErrorDataReceived += (_, line) => Console.Error.WriteLine(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new(process, folder, await listening.Task.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }
        // Kill does not wait for the end, and files still held open could make the folder's
        // deletion fail.
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    [GeneratedRegex(@"Now listening on: (?<address>\S+)")]
    private static partial Regex Listening();
}
