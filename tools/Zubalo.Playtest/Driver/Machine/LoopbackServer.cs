using System.Diagnostics;
using System.Text.Json;
using Zubalo.Protocol;
using Zubalo.Server;

namespace Zubalo.Playtest.Driver;

/// <summary>The real server in a temporary folder, for <see cref="PlayerOptions.Server"/>. It announces no event unless told to.</summary>
/// <remarks>
/// It runs in this process, or in one of its own as the server of a player's game does, which runs this tool again with
/// <see cref="Argument"/> first.
/// </remarks>
public sealed class LoopbackServer : IPlayerBase, IDisposable
{
    public const string Argument = "loopback-server";

    private const string SettingsFile = "loopback.json";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-server-");
    private readonly List<ServerClient> _clients = [];
    private readonly TimeSpan _dropAfterSilence;
    private readonly EmbeddedServer? _server;
    private readonly Process? _process;

    /// <param name="time">The server's clock, which players may share through <see cref="PlayerOptions.Clock"/>.</param>
    public LoopbackServer(ServerSettings? settings = null, TimeProvider? time = null)
    {
        var quiet = Quiet(settings);
        _dropAfterSilence = quiet.DropAfterSilence;
        _server = new(_folder.FullName, quiet, time, Log);
        Address = _server.Address;
    }

    private LoopbackServer(ServerSettings settings, string tool)
    {
        File.WriteAllText(Path.Join(_folder.FullName, SettingsFile), JsonSerializer.Serialize(settings));
        _dropAfterSilence = settings.DropAfterSilence;
        var start = new ProcessStartInfo(tool, [Argument, _folder.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        var address = _process.StandardOutput.ReadLineAsync();
        if (!address.Wait(Patience) || address.Result is not { } line)
        {
            _process.Kill();
            throw new PlaytestException("The server in a process of its own did not start.");
        }

        Address = Task.FromResult(new Uri(line));
    }

    public Task<Uri> Address { get; }

    /// <summary>The warnings and errors of a server in this process, for the message of a play that went wrong.</summary>
    public PlayLog Log { get; } = new();

    /// <summary>A server for a play with these options: in a process of its own if they say so.</summary>
    public static LoopbackServer For(PlayerOptions options, ServerSettings? settings = null) =>
        options.ServersApart ? new(Quiet(settings), Environment.ProcessPath!) : new(settings);

    /// <summary>Serves from the folder that another process gave, until that process closes its end.</summary>
    public static int Serve(string folder)
    {
        var settings = JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(Path.Join(folder, SettingsFile)));
        var server = new EmbeddedServer(folder, settings);
        try
        {
            Console.WriteLine(server.Address.Result);
            Console.Out.Flush();
            Console.In.ReadToEnd();
            return 0;
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    /// <summary>A new identity. Players who are given the same one are one person on two machines.</summary>
    /// <remarks>Its game waits on a silent server as long as the server waits on a silent game.</remarks>
    public ServerClient NewAccount()
    {
        _clients.Add(new(Address, PlayerSecret.Create()) { DropAfterSilence = _dropAfterSilence });
        return _clients[^1];
    }

    /// <summary>Goes away under the players' feet.</summary>
    public void Stop()
    {
        _server?.DisposeAsync().AsTask().Wait();
        if (_process is { HasExited: false })
        {
            _process.StandardInput.Close();
            if (!_process.WaitForExit(Patience))
            {
                _process.Kill();
            }
        }
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Stop();
        _process?.Dispose();
        _folder.Delete(recursive: true);
    }

    private static ServerSettings Quiet(ServerSettings? settings) => (settings ?? new()) with { Calendar = [] };
}
