using Newtonsoft.Json.Linq;

namespace Zubalo.Game.Tests.Saves;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("\"text\"", "{}")]
    [InlineData("-7", "[]")]
    [InlineData("9999", "[-7, -7, -7]")]
    public void ASaveWithEveryMemberSpoiltStillPlays(string everyValue, string everyList)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, data => Spoil(data, everyValue, everyList));

        new Angler(player).PlayRun();
        MainController.Instance.LeaveIsland();
        player.ReachesMap();
        MainController.Instance.GoTo(Places.NinjaVillage);

        player.WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.NinjaVillage }]).Wait(1);
    }

    private static void Spoil(GameData data, string everyValue, string everyList)
    {
        var save = JObject.Parse(SaveJson.Write(data));
        foreach (var member in save.Properties())
        {
            member.Value = JToken.Parse(member.Value is JArray ? everyList : everyValue);
        }
        Assert.True(MainController.Instance.LoadGameDataFromJSON(save.ToString()));
    }
}
