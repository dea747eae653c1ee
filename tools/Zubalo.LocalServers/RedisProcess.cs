using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.LocalServers;

/// <summary>
/// A Redis server of the tools' own on a free loopback port: with nothing stored on disk, or keeping what it holds in a
/// folder of its own over a stop, as a cluster's Redis should.
/// </summary>
public sealed class RedisProcess : IDisposable
{
    private readonly DirectoryInfo? _folder;
    private Process _process = null!;

    /// <param name="keepsData">Whether it writes what it holds to disk as it goes, and reads it back when it starts again.</param>
    public RedisProcess(bool keepsData = false)
    {
        Port = FreePort();
        _folder = keepsData ? Directory.CreateTempSubdirectory("zubalo-redis-") : null;
        Start();
    }

    public int Port { get; }

    public string Address => $"127.0.0.1:{Port}";

    /// <summary>Goes away under the servers' feet.</summary>
    public void Stop()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.WaitForExit();
    }

    /// <summary>Comes back after a stop, on the same port, with what it kept.</summary>
    public void StartAgain()
    {
        _process.Dispose();
        Start();
    }

    /// <summary>Loses everything that it holds, as a Redis server that started again without saving does.</summary>
    public void Forget()
    {
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, Port);
        using var stream = client.GetStream();
        stream.Write("FLUSHALL\r\n"u8);
        var answer = new byte[5];
        stream.ReadExactly(answer);
        if (!answer.AsSpan().SequenceEqual("+OK\r\n"u8))
        {
            throw new InvalidOperationException("redis-server did not forget.");
        }
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        _folder?.Delete(recursive: true);
    }

    private void Start()
    {
        var start = new ProcessStartInfo("redis-server")
        {
            ArgumentList = { "--port", $"{Port}", "--bind", "127.0.0.1", "--save", "" },
            RedirectStandardOutput = true,
        };
        string[] storage = _folder is null
            ? ["--appendonly", "no"]
            : ["--appendonly", "yes", "--dir", _folder.FullName];
        foreach (var setting in storage)
        {
            start.ArgumentList.Add(setting);
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("redis-server did not start.");
        _process.BeginOutputReadLine();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!Answers())
        {
            if (DateTime.UtcNow > deadline || _process.HasExited)
            {
                throw new InvalidOperationException("redis-server did not come up.");
            }

            Thread.Sleep(20);
        }
    }

    private bool Answers()
    {
        try
        {
            using var client = new TcpClient();
            client.Connect(IPAddress.Loopback, Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
