using Zubalo.Game.Shrine;
using Zubalo.Server;
using Zubalo.Server.Publisher;

namespace Zubalo.Playtest.Trials;

/// <summary>One game for a <see cref="Monkey"/>, in circumstances drawn so that the rare screens come up too.</summary>
internal static class MonkeySitting
{
    private const int MinutesInAYear = 365 * 24 * 60;
    private const int Stretches = 5;
    private const int LeadInGold = 50_000;

    /// <returns>The types of the components that the monkey met.</returns>
    public static HashSet<Type> Play(Action<GameData> preset, Random dice, bool hasServer, int frames)
    {
        using var server = hasServer ? new LoopbackServer(DrawSettings(dice)) : null;

        // The game seeds its random numbers from the time at which it starts.
        var options = new PlayerOptions { Server = server?.NewAccount() };
        options = options with { StartTime = options.StartTime.AddMinutes(dice.Next(MinutesInAYear)) };
        using var player = Player.Start(new() { Prepare = dice.Next(2) == 0 ? preset : preset + AlmostThere }, options);
        var monkey = new Monkey(player, dice);

        var serverLife = hasServer ? dice.Next(1, 2 * Stretches) : 0;
        for (var stretch = 1; stretch <= Stretches; stretch++)
        {
            monkey.Play(frames / Stretches);
            if (stretch == serverLife)
            {
                server?.Stop();
            }
            else if (stretch < serverLife)
            {
                PlayOnAnotherMachine(SaveJson.Write(player.Data), options with { StartTime = player.Clock.Now });
            }
        }

        return monkey.Met;
    }

    private static ServerSettings DrawSettings(Random dice) =>
        new()
        {
            ForcedEvent = dice.Pick(Enum.GetValues<SeasonalEvent>()),
            OnlineVersion = dice.Pick(["5.0", "6.0"]),
            GiftCodes = [new(Monkey.GiftCode, 1_000)],
        };

    /// <summary>The next catch completes a building and the shrine's order, and the next summary brings an outfit.</summary>
    private static void AlmostThere(GameData data)
    {
        if (data.TotalBuildingsBuilt is > 0 and < GameData.BuildingCount)
        {
            data.buildingInProgress = data.TotalBuildingsBuilt;
            (data.dailyQuestState, data.dailyQuestItems) = ((int)OrderState.Accepted, 1);
        }

        for (var gift = TREASURES.T_DAY1; gift <= TREASURES.T_DAY12; gift++)
        {
            data.AddTreasure(gift);
        }
    }

    /// <summary>Leaves a richer copy of the game in the cloud.</summary>
    private static void PlayOnAnotherMachine(string game, PlayerOptions options)
    {
        using var other = Player.OnTitle(options: options);
        GameSession.Instance.LoadGameDataFromJSON(game);
        other.Data.netWorth += LeadInGold;

        // The title screen exchanges games as soon as it has read the cloud.
        GameSession.Instance.cloudSave.Init();
        other.Wait(1);
    }
}
