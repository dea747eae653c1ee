/*
 * Checks what the server publishes to games: the encrypted state document, the remote settings and
 * the time over UDP. One test opens the document with the platform's own cryptography, so that an
 * error shared by Encrypt and Decrypt cannot hide; the calendar test then relies on Decrypt to
 * read the event. Settings reach each server as JSON, and bad ones must fail the start.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubalo.Server.Tests.Publisher;

public sealed class StateTests
{
    private const string Key = Aes256CbcEncrypter.DefaultKey;

    [Fact]
    public async Task TheDocumentOpensWithPlainAesAndHmac()
    {
        await using var server = new RunningServer();
        var body = await (await server.Client()).GetStringAsync("/state/android");

        var envelope = JsonNode.Parse(Convert.FromBase64String(body))!.AsObject();
        Assert.Equal(["iv", "value", "mac"], envelope.Select(member => member.Key));
        var (iv, value) = ((string)envelope["iv"]!, (string)envelope["value"]!);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        // The MAC covers the base64 text of iv followed by that of value, not the decoded bytes,
        // and is keyed with the same UTF-8 bytes as AES.
        Assert.Equal(
            Convert.ToHexStringLower(HMACSHA256.HashData(aes.Key, Encoding.UTF8.GetBytes(iv + value))),
            (string)envelope["mac"]!
        );
        Assert.Equal(
            """{"specialEvent":0,"boatPromo":0,"dailyQuestInterval":24,"onlineVersion":"5.0"}""",
            Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), Convert.FromBase64String(iv)))
        );
    }

    [Theory]
    [InlineData("iv")]
    [InlineData("value")]
    [InlineData("mac")]
    public void AnAlteredDocumentDoesNotOpen(string member)
    {
        var envelope = JsonNode.Parse(Convert.FromBase64String(Aes256CbcEncrypter.Encrypt("{}", Key)))!;
        var text = (string)envelope[member]!;
        // Swaps the first character for a different one that is valid in both base64 and hex, so
        // the member still decodes and the refusal comes from its changed content.
        envelope[member] = (text[0] == '0' ? '1' : '0') + text[1..];
        var altered = Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(envelope));

        var error = Assert.Throws<CryptographicException>(() => Aes256CbcEncrypter.Decrypt(altered, Key));
        Assert.StartsWith("Error decrypting: ", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{}", "2030-02-14", SeasonalEvent.Valentine)]
    [InlineData("{}", "2030-05-14", SeasonalEvent.SushiVaganza)]
    [InlineData("{}", "2030-07-20", SeasonalEvent.Summer)]
    [InlineData("{}", "2030-10-31", SeasonalEvent.Halloween)]
    [InlineData("{}", "2030-12-25", SeasonalEvent.Winter)]
    [InlineData("{}", "2031-01-05", SeasonalEvent.Winter)]
    [InlineData("{}", "2031-01-06", SeasonalEvent.None)]
    [InlineData("""{ "ForcedEvent": "Summer" }""", "2030-12-25", SeasonalEvent.Summer)]
    [InlineData(
        """{ "Calendar": [{ "Event": "Summer", "From": "12-01", "Through": "02-29" }] }""",
        "2030-12-25",
        SeasonalEvent.Summer
    )]
    public async Task TheEventFollowsTheCalendarUnlessForced(string settings, string day, SeasonalEvent expected)
    {
        await using var server = new RunningServer(settings);
        // An hour before midnight UTC shows that the last day counts in full: 5 January is still
        // Winter, 6 January is None. Winter therefore runs across the new year, as does the custom
        // range from 12-01 through 02-29, whose end does not exist in 2031.
        server.Now = DateTimeOffset.Parse(day + "T23:00Z", CultureInfo.InvariantCulture);

        var body = await (await server.Client()).GetStringAsync(Routes.State);

        Assert.Equal(
            (int)expected,
            JsonSerializer.Deserialize<ServerData>(Aes256CbcEncrypter.Decrypt(body, Key))!.specialEvent
        );
    }

    /// <summary>
    /// Each case breaks one rule: a five-byte key does not fit AES, Picnic is no event, 31-12 puts
    /// the day before the month, SHORT has too few characters and "plenty" is no number.
    /// </summary>
    [Theory]
    [InlineData("""{ "DocumentKey": "short" }""")]
    [InlineData("""{ "ForcedEvent": "Picnic" }""")]
    [InlineData("""{ "Calendar": [{ "Event": "Summer", "From": "31-12", "Through": "01-05" }] }""")]
    [InlineData("""{ "GiftCodes": [{ "Code": "SHORT", "Gold": 5 }] }""")]
    [InlineData("""{ "GiftCodes": [{ "Code": "ABCDEFGHIJKL", "Gold": "plenty" }] }""")]
    public async Task ASettingThatCannotWorkStopsTheStart(string settings)
    {
        await using var server = new RunningServer(settings);

        // The failure surfaces from Client, not from the constructor above.
        await Assert.ThrowsAnyAsync<SystemException>(() => server.Client());
    }

    [Fact]
    public async Task RemoteSettingsAreServedAsWritten()
    {
        await using var server = new RunningServer("""{ "RemoteSettings": { "ONLINEPLAY_FEE": 20 } }""");

        // The number 20 in the settings comes out as the string "20".
        Assert.Equal(
            """{"ONLINEPLAY_FEE":"20"}""",
            await (await server.Client()).GetStringAsync(Routes.RemoteSettings)
        );
    }

    [Fact]
    public async Task ATimeQueryIsAnsweredAfterARunt()
    {
        await using var server = new RunningServer();
        // NTP counts seconds from 1900 in 32 bits, followed by 32 bits of fraction; the half
        // second becomes 1 << 31 in the expected value.
        server.Now = new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero).AddSeconds(3_900_000_000.5);
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        byte[] query = [0x1B, .. new byte[47]];

        // The one-byte datagram goes first and must neither stop the listener nor draw a reply,
        // since the first datagram received is taken as the answer to the full 48-byte query.
        await socket.SendAsync(query.AsMemory(0, 1), server.TimeEndPoint);
        await socket.SendAsync(query, server.TimeEndPoint);
        var answer = (await socket.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(30))).Buffer;

        Assert.Equal(3_900_000_000UL << 32 | 1UL << 31, BinaryPrimitives.ReadUInt64BigEndian(answer.AsSpan(40)));
    }
}
