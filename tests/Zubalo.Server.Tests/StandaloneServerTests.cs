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

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task ItServesHttpsWithTheOperatorsCertificateAndLogsNoSecret()
    {
        using var certificate = SelfSigned();
        WriteSettings(certificate);
        var secret = PlayerSecret.Create();
        var log = new StringBuilder();

        using (var server = Start(log, out var address))
        {
            using var client = Trusting(certificate, await address.WaitAsync(Patience));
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

            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync().WaitAsync(Patience);
        }

        lock (log)
        {
            Assert.DoesNotContain(secret[1..], log.ToString(), StringComparison.Ordinal);
            Assert.DoesNotContain(Code, log.ToString(), StringComparison.OrdinalIgnoreCase);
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

    /// <param name="log">What the server writes, as it writes it.</param>
    /// <param name="address">Where it listens, once it does.</param>
    private Process Start(StringBuilder log, out Task<Uri> address)
    {
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        var server = new Process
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
        };
        server.OutputDataReceived += Read;
        server.ErrorDataReceived += Read;
        server.Exited += (_, _) =>
        {
            lock (log)
            {
                listening.TrySetException(new InvalidOperationException($"The server stopped:\n{log}"));
            }
        };
        server.EnableRaisingEvents = true;
        server.Start();
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        address = listening.Task;
        return server;

        void Read(object sender, DataReceivedEventArgs line)
        {
            lock (log)
            {
                log.AppendLine(line.Data);
            }
            if (line.Data is { } text && Listening().Match(text) is { Success: true } match)
            {
                listening.TrySetResult(new(match.Groups["address"].Value));
            }
        }
    }
}
