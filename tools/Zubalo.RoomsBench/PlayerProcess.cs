/*
 * Runs a second copy of this program as a child that plays matches, and talks to it in lines of
 * text over its redirected standard streams. Commands go out one at a time, and the handler on the
 * child's output sorts what comes back: echo times go to the queue the caller passed in, and other
 * lines go to a channel where the waiting request picks up its answer. Adding and counting may
 * repeat, but stopping ends the child, so it comes last, before disposal.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Threading.Channels;

namespace Zubalo.RoomsBench;

/// <summary>The benchmark's handle on one process of <see cref="Players"/>: it asks, and gathers the echo times that come back.</summary>
internal sealed class PlayerProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Completed when the child's output ends, so that a request still waiting for an answer throws
    /// instead of hanging.
    /// </summary>
    private readonly Channel<string> _answers = Channel.CreateUnbounded<string>();
    private long _messages;

    private PlayerProcess(Process process, ConcurrentQueue<double> echoes)
    {
        _process = process;
        process.OutputDataReceived += (_, line) =>
        {
            switch (line.Data)
            {
                case null:
                    _answers.Writer.TryComplete();
                    break;
                // Echo lines come unasked, even between a command and its answer, so they must
                // stay out of the channel. "echo 1.5 2" queues 1.5 and 2.
                case var text when text.StartsWith("echo ", StringComparison.Ordinal):
                    foreach (var echo in text.Split(' ').Skip(1))
                    {
                        echoes.Enqueue(double.Parse(echo, CultureInfo.InvariantCulture));
                    }

                    break;
                case var text:
                    _answers.Writer.TryWrite(text);
                    break;
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                Console.Error.WriteLine(text);
            }
        };
        // Reading starts only once both handlers are attached. Errors are drained too, since a
        // full pipe would block the child.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>How many matches it holds.</summary>
    public int Matches { get; private set; }

    /// <summary>All that its players had sent and heard when it was last counted.</summary>
    public long Messages => _messages;

    /// <param name="first">The number of its first match, which no other process's matches share.</param>
    public static PlayerProcess Start(int first, IEnumerable<Uri> servers, ConcurrentQueue<double> echoes)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Under the shared host the process path is dotnet itself, which needs this assembly's
        // path before the program's own arguments.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(PlayerProcess).Assembly.Location);
        }

        foreach (var argument in Players.Arguments(first, servers))
        {
            start.ArgumentList.Add(argument);
        }

        var process =
            Process.Start(start) ?? throw new InvalidOperationException("A process of players did not start.");
        return new PlayerProcess(process, echoes);
    }

    /// <returns>How many of them could not meet.</returns>
    public async Task<int> AddAsync(int matches)
    {
        if (matches <= 0)
        {
            return 0;
        }

        var failed = int.Parse(
            await AskAsync(string.Create(CultureInfo.InvariantCulture, $"add {matches}"), "added"),
            CultureInfo.InvariantCulture
        );
        Matches += matches;
        return failed;
    }

    public async Task CountAsync() =>
        _messages = long.Parse(await AskAsync("count", "messages"), CultureInfo.InvariantCulture);

    /// <returns>The messages that its players lost over the whole run.</returns>
    public async Task<int> StopAsync()
    {
        var lost = int.Parse(await AskAsync("stop", "lost"), CultureInfo.InvariantCulture);
        await _process.WaitForExitAsync();
        return lost;
    }

    /// <summary>
    /// Answers carry no request number and are matched by order alone, so requests must not
    /// overlap. For "add 50", the line "added 3" returns "3"; a line with another first word
    /// throws.
    /// </summary>
    private async Task<string> AskAsync(string command, string answer)
    {
        await _process.StandardInput.WriteLineAsync(command);
        await _process.StandardInput.FlushAsync();
        var line = await _answers.Reader.ReadAsync();
        return line.StartsWith(answer + " ", StringComparison.Ordinal) ? line[(answer.Length + 1)..]
            : line == answer ? ""
            : throw new InvalidOperationException($"A process of players answered \"{line}\" to \"{command}\".");
    }

    public void Dispose()
    {
        // Still running here means that no stop was completed, as after an exception.
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.WaitForExit();
        _process.Dispose();
    }
}
