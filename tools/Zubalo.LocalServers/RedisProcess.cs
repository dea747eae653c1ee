using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.LocalServers;

/// <summary>A Redis server of the benchmark's own on a free loopback port, with nothing stored on disk.</summary>
public sealed class RedisProcess : IDisposable
{
    private readonly Process _process;

    public RedisProcess()
    {
        Port = FreePort();
        _process =
            Process.Start(
                new ProcessStartInfo("redis-server")
                {
                    ArgumentList = { "--port", $"{Port}", "--bind", "127.0.0.1", "--save", "", "--appendonly", "no" },
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("redis-server did not start.");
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
