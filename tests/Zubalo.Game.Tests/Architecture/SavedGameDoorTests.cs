namespace Zubalo.Game.Tests.Architecture;

/// <summary>The saved game changes only through its own verbs.</summary>
public sealed class SavedGameDoorTests
{
    [Fact]
    public void Nothing_outside_the_saves_writes_a_member_of_the_saved_game()
    {
        var writes = FolderGraph.Game.GameDataWrites;
        // The reader sees a store into a field and a change to a saved list, both of which the verbs make.
        Assert.Contains(writes, write => write is { Unit: "Saves", Member: "money" });
        Assert.Contains(writes, write => write is { Unit: "Saves", Member: "totalkills" });
        Assert.Contains(writes, write => write is { Unit: "Saves", Member: "equippedOnlineUpg" });
        // So do the objects that it holds, such as the day's missions, changed by their own methods or stores.
        Assert.Contains("Zubalo.Game.Tables.DailyMission", FolderGraph.Game.SavedGameHeld);
        Assert.Contains(writes, write => write is { Unit: "Saves", Member: "DailyMission.rewardClaimed" });
        // So are an address handed on to be written through, and a list handed to a helper of the game that changes it.
        Assert.Contains(writes, write => Writes(write, "GameData.GreetedVisits", "ninjaVillageVisit"));
        Assert.Contains(writes, write => Writes(write, "GameData.DropImpossibleValues", "totalkills"));

        var outside = writes
            .Where(write => write.Unit != "Saves")
            .Select(write => $"{write.Unit}: {write.Place} writes {write.Member}")
            .Distinct()
            .Order();
        Assert.Empty(outside);
    }

    private static bool Writes((string Unit, string Place, string Member) write, string method, string member) =>
        write.Place.StartsWith($"{method}:", StringComparison.Ordinal) && write.Member == member;

    [Fact]
    public void The_saved_game_is_written_from_its_named_places_only()
    {
        // The acts of a frame are written together at its end. An upload writes the game that it sends; a game that
        // replaces the one in play, and one that a launch prepares, are written at once, as the store is read next.
        var places = FolderGraph
            .Game.GameDataSaves.Select(save => save.Place[..save.Place.LastIndexOf(':')])
            .Order()
            .ToList();
        Assert.Equal(
            ["GameData.SaveChanges", "GameData.StoredText", "GameSession.Replace", "GameStartup.Start"],
            places
        );
    }
}
