/*
 * Feeds the game saves that are damaged, impossible or out of step with the clock, and checks that
 * it still plays. Spoilt takes a real save as JSON and overwrites each top-level member, so new
 * members are covered without touching these tests. The result is either loaded into the running
 * session or written as a first-version file for import at the next start.
 */
using Newtonsoft.Json.Linq;
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Saves;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The pairs cover wrong types, negatives, empty strings, a number too big for 32 bits, and
    /// counts far beyond what the game holds. The first goes into plain members, the second
    /// replaces whole arrays.
    /// </summary>
    [Theory]
    [InlineData("\"text\"", "{}")]
    [InlineData("-7", "[]")]
    [InlineData("\"\"", "\"\"")]
    [InlineData("9223372036854775807", "[2147483647, 2147483647, 2147483647]")]
    [InlineData("9999", "[-7, -7, -7]")]
    public void ASaveWithEveryMemberSpoiltStillPlays(string everyValue, string everyList)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, data => Spoil(data, everyValue, everyList));

        new Angler(player).PlayRun();
        GameSession.Instance.LeaveIsland();
        player.ReachesMap();
        GameSession.Instance.GoTo(Places.NinjaVillage);

        player.WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.NinjaVillage }]).Wait(1);
    }

    [Theory]
    [InlineData("\"text\"", "{}")]
    [InlineData("9999", "[null]")]
    public void AFirstVersionSaveWithEveryMemberSpoiltIsImported(string everyValue, string everyList)
    {
        using var player = Player.Start(new() { Place = "" });
        PreparedSaves.Calibrated(player.Data);
        var file = Path.Join(player.World.Services.DataFolder, FirstVersionBridge.FileName);
        File.WriteAllText(file, Spoilt(player.Data, everyValue, everyList));

        player.RestartGame(launch: new()).ReachesTitle().Click("PLAY").ReachesMap();

        Assert.True(SaveStore.HasSave);
        // The second start has to work from the save that the import produced.
        player.RestartGame(launch: new()).ReachesTitle();
    }

    [Fact]
    public void ImpossibleAmountsAreReadAsZeroAndTheirSaveIsKept()
    {
        using var player = Player.Start(new() { Place = "" });
        // gem is the largest 32-bit unsigned value, so it fits its type and must still be refused
        // as an amount. numplay is sound and has to survive, showing that one bad member does not
        // discard the rest.
        var stored = Utility.Encrypt("""{ "money": -7, "gem": 4294967295, "extraFuel": "NaN", "numplay": 12 }""");
        Preferences.Set(SaveStore.DataKey, stored);

        var data = player.RestartGame().Data;

        Assert.Equal((0, 0u, 0f, 12), (data.money, data.gem, data.extraFuel, data.numplay));
        // The untouched stored text must remain under the first set-aside key, so the replaced
        // save can still be recovered.
        Assert.Equal(stored, Preferences.GetString(SaveStore.SetAsideKey(SaveStore.DataKey, 1)));
    }

    [Fact]
    public void TheVillageShowsNoMoreVillagersThanItHasRoomFor()
    {
        using var player = Player.Start(
            new()
            {
                Place = Places.NinjaVillage,
                Prepare = data => data.villager.Fill(GameData.SAVECOUNT_VILLAGER, 9_999),
            }
        );

        player.Find<Villager>();

        // Each saved count asks for 9,999, but inactive villagers included, only 300 to 400 may
        // exist.
        Assert.InRange(player.World.Scenes.FindAll<Villager>(includeInactive: true).Count, 300, 400);
    }

    [Fact]
    public void AClockSetBackTakesNoPlayTimeAway()
    {
        using var player = Player.OnMap(data => data.playTime = TimeSpan.FromHours(1)).Wait(1);

        player.LeaveAndReturn(TimeSpan.FromHours(-5)).Data.ClaimPlayTime();

        // The hour already earned must stay despite the five-hour step back; the extra 0.01, or 36
        // seconds, allows for time played during the test.
        Assert.InRange(player.Data.playTime.TotalHours, 1, 1.01);
    }

    /// <summary>
    /// Asserts that the load reports success, so a spoilt save that is rejected outright fails here
    /// and not later in play.
    /// </summary>
    private static void Spoil(GameData data, string everyValue, string everyList) =>
        Assert.True(GameSession.Instance.LoadGameDataFromJSON(Spoilt(data, everyValue, everyList)));

    private static string Spoilt(GameData data, string everyValue, string everyList)
    {
        var save = JObject.Parse(SaveJson.Write(data));
        foreach (var member in save.Properties())
        {
            // Chosen by the member's present type: arrays take the list text, and everything else,
            // nested objects included, takes the single value.
            member.Value = JToken.Parse(member.Value is JArray ? everyList : everyValue);
        }
        return save.ToString();
    }
}
