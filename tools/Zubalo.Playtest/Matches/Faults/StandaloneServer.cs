using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// The standalone server in a process of its own, on a free loopback port, which can be killed outright and started
/// again on the same data, so that its players' accounts remain.
/// </summary>
internal sealed partial class StandaloneServer : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-server-");
    private readonly StringBuilder _log = new();
    private Process _process = null!;
    private Uri _address = null!;

    private readonly string[] _settings;

    /// <param name="settings">Settings for its command line, such as the Redis server of a cluster.</param>
    public StandaloneServer(params string[] settings)
    {
        _settings = settings;
        Start();
    }

    /// <summary>Where it listens now; another port after each restart.</summary>
    public Uri Address => _address;

    /// <summary>What it wrote since it last started.</summary>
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

    public bool HasExited => _process.HasExited;

    /// <summary>Its resident memory now.</summary>
    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>Kills the process as <c>kill -9</c> does and starts another on the same data.</summary>
    public void KillAndRestart()
    {
        Kill();
        Start();
    }

    public void Dispose()
    {
        Kill();
        _folder.Delete(recursive: true);
    }

    private void Start()
    {
        lock (_log)
        {
            _log.Clear();
        }
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        _process = new Process
        {
            StartInfo = new("dotnet")
            {
                ArgumentList =
                {
                    Path.Join(AppContext.BaseDirectory, "Zubalo.Server.dll"),
                    "--data",
                    _folder.FullName,
                    "--urls",
                    "http://127.0.0.1:0",
                    // Every player of the trials is a new account from the one loopback address.
                    "--AccountsPerHour",
                    $"{int.MaxValue}",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
            EnableRaisingEvents = true,
        };
        DataReceivedEventHandler read = (_, line) =>
        {
            lock (_log)
            {
                _log.AppendLine(line.Data);
            }
            if (line.Data is { } text && Listening().Match(text) is { Success: true } match)
            {
                listening.TrySetResult(new(match.Groups["address"].Value));
            }
        };
        foreach (var setting in _settings)
        {
            _process.StartInfo.ArgumentList.Add(setting);
        }
        _process.OutputDataReceived += read;
        _process.ErrorDataReceived += read;
        _process.Exited += (_, _) => listening.TrySetException(new PlaytestException($"The server stopped:\n{Log}"));
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        if (!listening.Task.Wait(StartPatience))
        {
            throw new PlaytestException($"The server did not start:\n{Log}");
        }
        _address = listening.Task.Result;
    }

    private void Kill()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }
        _process.WaitForExit();
        _process.Dispose();
    }

    [GeneratedRegex(@"Now listening on: (?<address>\S+)")]
    private static partial Regex Listening();
}
