/*
 * Checks gift code redemption over HTTP, each test on a server of its own started from the same
 * settings. Codes go to /redeem as form posts, and the body that comes back is the gold paid or a
 * negative number for a refusal, which Redeem hands on as text.
 */
namespace Zubalo.Server.Tests.Publisher;

public sealed class RedemptionTests
{
    private const string Settings = """
        {
          "RedemptionsPerMinute": 20,
          "GiftCodes": [
            { "Code": "goldfish2030", "Gold": 500 },
            { "Code": "LASTYEARSONE", "Gold": 900, "Expires": "2030-01-01T00:00:00Z" }
          ]
        }
        """;

    [Fact]
    public async Task ACodePaysOnceThoughRequestsRaceAndTheServerRestarts()
    {
        await using var server = new RunningServer(Settings);
        var client = await server.Client();

        // These twelve requests and the one after the restart stay under the limit of 20 a minute,
        // so each "-2" means a spent code. The settings spell the code in lower case, so the match
        // must ignore case.
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Redeem(client, "GOLDFISH2030")));
        await server.Restart();

        Assert.Equal(["500"], replies.Where(reply => reply != "-2"));
        Assert.Equal("-2", await Redeem(await server.Client(), "GOLDFISH2030"));
    }

    [Theory]
    [InlineData("LASTYEARSONE", "-2")]
    [InlineData("NOSUCHCODE00", "-3")]
    public async Task ExpiredAndUnknownCodesAreRefused(string code, string reply)
    {
        await using var server = new RunningServer(Settings);

        Assert.Equal(reply, await Redeem(await server.Client(), code));
    }

    [Fact]
    public async Task AGuesserIsTurnedAwayEvenWithTheRightCode()
    {
        await using var server = new RunningServer(Settings);
        var client = await server.Client();

        // Guesses such as GUESS0000007 have twelve characters like a real code; twenty use up the
        // minute's allowance, so the next request gets 429 though its code is valid.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(guess => Redeem(client, $"GUESS{guess:D7}")));

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Post(client, "GOLDFISH2030")).StatusCode);
    }

    private static async Task<string> Redeem(HttpClient client, string code) =>
        await (await Post(client, code)).Content.ReadAsStringAsync();

    private static Task<HttpResponseMessage> Post(HttpClient client, string code) =>
        client.PostAsync(
            "/redeem",
            new MultipartFormDataContent
            {
                { new StringContent("Tester"), "user" },
                { new StringContent(code), "code" },
            }
        );
}
