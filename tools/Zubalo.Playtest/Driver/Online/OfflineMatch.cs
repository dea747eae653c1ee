using Zubalo.Game.Online;

namespace Zubalo.Playtest.Driver;

/// <summary>
/// The match scene with a versus match begun, but off the network: both crews on their boats, the sea filled from the
/// first spawn set, and the local player's first cast waiting for a tap. For pictures and measurements of the run.
/// </summary>
public sealed class OfflineMatch
{
    public OfflineMatch(Player player)
    {
        Player = player;
        player.Open(scene => OnlineModeLayout.Build(scene, OnlineRunLayout.Create));
        Run = player.Find<OnlineFishingLogic>();
        Run.Node.Parent!.FindChild("VersusMatch")!.Active = true;
        Match.Initialize();
        Player.Step();
        Join(1, "Kaito", isLocal: true);
        Join(2, "Umiko", isLocal: false);

        // The greeting of the other player runs its course.
        player.WaitUntil(() => Match.matchState == MATCHSTATE.MATCH_WAITING, seconds: 15);
        Run.SetSpawnInfo(GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0]);
        Match.SetupEmojiSelector();
        Match.BeginPlay();
        player.Step();
    }

    public Player Player { get; }
    public OnlineFishingLogic Run { get; }
    public ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    /// <summary>Plays the casts through the pointer.</summary>
    public Angler Angler => new(Player, new OnlineSeat(Player));

    /// <summary>A player's object, as the rooms service would make it, in its default dress.</summary>
    private void Join(int actor, string name, bool isLocal) =>
        Run
            .Node.Parent!.Child(name)
            .Add(new ZB2OnlinePlayer(new NetworkView(new RoomPlayer(actor, name, name, isLocal), [])));
}
