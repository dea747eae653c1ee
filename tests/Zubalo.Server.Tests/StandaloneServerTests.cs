/*
 * Starts the server in its own process with a settings file, a certificate and a key in a
 * temporary folder, then talks to it over HTTPS. The test signs in, redeems a gift code, tries a
 * wrong secret, stops the server and searches its log. WriteSettings must come before Start,
 * because the process is pointed at that folder when it is launched.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;

namespace Zubalo.Server.Tests;

/// <summary>The server as an operator runs it: a process of its own, set up by its files and its command line.</summary>
public sealed class StandaloneServerTests : IDisposable
{
    private const string Code = "GOLDFISH2030";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-standalone-");

    private ServerProcess? _server;

    public void Dispose()
    {
        // Stop may already have run in the test; it kills only a process that has not exited, so
        // repeating it does no harm. Both calls do nothing if the test failed before Start.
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
        // The body is the Gold that WriteSettings gives the code.
        Assert.Equal("5", await redeemed.Content.ReadAsStringAsync());
        // Dropping the first character and adding one keeps the length: "abc" would become "bc0".
        client.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret[1..] + "0");
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.GetAsync(Routes.Snapshots)).StatusCode);
        // Stop returns once all output has been read, so the log searched below is complete.
        Stop();

        // This tail is part of both the right secret and the altered one, so one search covers
        // both.
        Assert.DoesNotContain(secret[1..], _server!.Log, StringComparison.Ordinal);
        Assert.DoesNotContain(Code, _server.Log, StringComparison.OrdinalIgnoreCase);
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var now = DateTimeOffset.UtcNow;
        // Validity starts five minutes back, so the certificate already holds at the handshake. It
        // carries its private key, which WriteSettings exports.
        return request.CreateSelfSigned(now.AddMinutes(-5), now.AddDays(1));
    }

    /// <summary>
    /// A self-signed certificate fails the usual chain check, so the callback decides by hash
    /// instead: it accepts this certificate alone, and refuses when none is presented.
    /// </summary>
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

    private void WriteSettings(X509Certificate2 certificate)
    {
        var (certificatePath, keyPath) = (
            Path.Join(_folder.FullName, "cert.pem"),
            Path.Join(_folder.FullName, "key.pem")
        );
        File.WriteAllText(certificatePath, certificate.ExportCertificatePem());
        File.WriteAllText(keyPath, certificate.GetRSAPrivateKey()!.ExportPkcs8PrivateKeyPem());
        // Kestrel uses the certificate under Certificates:Default for an HTTPS address that names
        // none, as the one in Start does.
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

    private Task<Uri> Start()
    {
        // The task ends with the address the server logs, port included, or fails if the process
        // exits first.
        _server = new ServerProcess(_folder.FullName, "--urls", "https://127.0.0.1:0");
        return _server.Address;
    }

    private void Stop() => _server?.Stop();
}
