using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zubalo.Server.Tests;

/// <summary>The server as an operator runs it: a process of its own, set up by its files and its command line.</summary>
public sealed partial class StandaloneServerTests : IDisposable
{
    private const string Code = "GOLDFISH2030";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-standalone-");

    /// <summary>What the server writes, as it writes it.</summary>
    private readonly StringBuilder _log = new();

    private Process? _server;

    public void Dispose()
    {
        Stop();
        _server?.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task ItServesHttpsWithTheOperatorsCertificateAndLogsNoSecret()
    {
        using var certificate = SelfSigned();
        WriteSettings(certificate);
        var secret = PlayerSecret.Create();

        using var client = Trusting(certificate, await Start().WaitAsync(Patience));
        client.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret);
        (await client.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
        var redeemed = await client.PostAsync(
            Routes.Redeem,
            new MultipartFormDataContent
            {
                { new StringContent("Tester"), Redemption.UserField },
                { new StringContent(Code), Redemption.CodeField },
            }
        );
        Assert.Equal("5", await redeemed.Content.ReadAsStringAsync());
        client.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret[1..] + "0");
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.GetAsync(Routes.Snapshots)).StatusCode);
        Stop();

        lock (_log)
        {
            Assert.DoesNotContain(secret[1..], _log.ToString(), StringComparison.Ordinal);
            Assert.DoesNotContain(Code, _log.ToString(), StringComparison.OrdinalIgnoreCase);
        }
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddMinutes(-5), now.AddDays(1));
    }

    private static HttpClient Trusting(X509Certificate2 certificate, Uri address) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions =
                {
                    RemoteCertificateValidationCallback = (_, presented, _, _) =>
                        presented?.GetCertHashString() == certificate.GetCertHashString(),
                },
            }
        )
        {
            BaseAddress = address,
        };

    [GeneratedRegex(@"Now listening on: (?<address>\S+)")]
    private static partial Regex Listening();

    private void WriteSettings(X509Certificate2 certificate)
    {
        var (certificatePath, keyPath) = (
            Path.Join(_folder.FullName, "cert.pem"),
            Path.Join(_folder.FullName, "key.pem")
        );
        File.WriteAllText(certificatePath, certificate.ExportCertificatePem());
        File.WriteAllText(keyPath, certificate.GetRSAPrivateKey()!.ExportPkcs8PrivateKeyPem());
        File.WriteAllText(
            Path.Join(_folder.FullName, ServerSettings.FileName),
            JsonSerializer.Serialize(
                new
                {
                    Kestrel = new
                    {
                        Certificates = new { Default = new { Path = certificatePath, KeyPath = keyPath } },
                    },
                    GiftCodes = new[] { new { Code, Gold = 5 } },
                }
            )
        );
    }

    /// <returns>Where the server listens, once it does.</returns>
    private Task<Uri> Start()
    {
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        _server = new Process
        {
            StartInfo = new("dotnet")
            {
                ArgumentList =
                {
                    Path.Join(AppContext.BaseDirectory, "Zubalo.Server.dll"),
                    "--data",
                    _folder.FullName,
                    "--urls",
                    "https://127.0.0.1:0",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
            EnableRaisingEvents = true,
        };
        _server.OutputDataReceived += Read;
        _server.ErrorDataReceived += Read;
        _server.Exited += (_, _) =>
        {
            lock (_log)
            {
                listening.TrySetException(new InvalidOperationException($"The server stopped:\n{_log}"));
            }
        };
        _server.Start();
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        return listening.Task;

        void Read(object sender, DataReceivedEventArgs line)
        {
            lock (_log)
            {
                _log.AppendLine(line.Data);
            }
            if (line.Data is { } text && Listening().Match(text) is { Success: true } match)
            {
                listening.TrySetResult(new(match.Groups["address"].Value));
            }
        }
    }

    /// <summary>Ends the server and waits until all that it wrote has been read.</summary>
    private void Stop()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill(entireProcessTree: true);
        }
        _server?.WaitForExit();
    }
}
