/*
 * Maps two GET routes: one returns the remote settings as they stand, the other builds the state
 * document afresh for each request, serializes it and encrypts it with the key from the settings.
 */
using System.Text.Json;

namespace Zubalo.Server.Publisher;

/// <summary>What the operator tells every copy of the game: the sealed state document and the remote settings.</summary>
internal static class StateEndpoints
{
    private const int DailyQuestHours = 24;

    public static void MapState(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.State, SealedState);
        routes.MapGet(Routes.RemoteSettings, (ServerSettings settings) => settings.RemoteSettings);
    }

    private static string SealedState(ServerSettings settings, TimeProvider time)
    {
        var today = time.GetLocalNow();
        // Seasons follow the server's local date, and where two overlap the earlier in the list
        // wins. A forced event overrides them all.
        var season = (settings.Calendar ?? Season.Defaults).FirstOrDefault(season => season.Contains(today));
        var state = new ServerData(
            specialEvent: (int)(settings.ForcedEvent ?? season?.Event ?? SeasonalEvent.None),
            dailyQuestInterval: DailyQuestHours,
            onlineVersion: settings.OnlineVersion
        );
        return Aes256CbcEncrypter.Encrypt(JsonSerializer.Serialize(state, Wire.Json), settings.DocumentKey);
    }
}
