using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Zubalo.Server.Tests;

/// <summary>The standalone server in a process of its own, as an operator starts it.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private readonly StringBuilder _log = new();
    private readonly Process _process;
    private readonly TaskCompletionSource<Uri> _listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<(string Text, TaskCompletionSource Written)> _awaited = [];

    /// <param name="arguments">After the data folder and <see cref="RunningServer.DropAfterSilence"/>, which they may set again.</param>
    public ServerProcess(string folder, params string[] arguments)
    {
        _process = new Process
        {
            StartInfo = new("dotnet")
            {
                ArgumentList =
                {
                    Path.Join(AppContext.BaseDirectory, "Zubalo.Server.dll"),
                    "--data",
                    folder,
                    $"--{nameof(ServerSettings.DropAfterSilence)}",
                    $"{RunningServer.DropAfterSilence}",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
            EnableRaisingEvents = true,
        };
        foreach (var argument in arguments)
        {
            _process.StartInfo.ArgumentList.Add(argument);
        }

        _process.OutputDataReceived += Read;
        _process.ErrorDataReceived += Read;
        _process.Exited += (_, _) =>
            _listening.TrySetException(new InvalidOperationException($"The server stopped:\n{Log}"));
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Where the server listens, once it does.</summary>
    public Task<Uri> Address => _listening.Task;

    /// <summary>What the server wrote, as it wrote it.</summary>
    public string Log
    {
        get
        {
            lock (_log)
            {
                return _log.ToString();
            }
        }
    }

    /// <summary>Done once the server has written a line that holds the text.</summary>
    public Task Wrote(string text)
    {
        lock (_log)
        {
            if (_log.ToString().Contains(text, StringComparison.Ordinal))
            {
                return Task.CompletedTask;
            }

            var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _awaited.Add((text, written));
            return written.Task;
        }
    }

    /// <summary>Asks the server to stop, as a service manager does.</summary>
    /// <returns>How long it took.</returns>
    public TimeSpan Terminate()
    {
        var watch = Stopwatch.StartNew();
        Signal("-TERM");
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(30)), $"The server did not stop:\n{Log}");
        return watch.Elapsed;
    }

    /// <summary>Stops the server in its tracks, as a long stall of its machine does: it holds its sockets and answers nothing.</summary>
    public void Pause() => Signal("-STOP");

    /// <summary>Lets a paused server go on from where it stood.</summary>
    public void Resume() => Signal("-CONT");

    /// <summary>Ends the server and waits until all that it wrote has been read.</summary>
    public void Stop()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
    }

    private void Signal(string signal)
    {
        using var kill = Process.Start("kill", [signal, $"{_process.Id}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    [GeneratedRegex(@"Now listening on: (?<address>\S+)")]
    private static partial Regex Listening();

    private void Read(object sender, DataReceivedEventArgs line)
    {
        lock (_log)
        {
            _log.AppendLine(line.Data);
            foreach (var awaited in _awaited.Where(awaited => line.Data?.Contains(awaited.Text) is true).ToArray())
            {
                awaited.Written.SetResult();
                _awaited.Remove(awaited);
            }
        }

        if (line.Data is { } text && Listening().Match(text) is { Success: true } match)
        {
            _listening.TrySetResult(new(match.Groups["address"].Value));
        }
    }
}
