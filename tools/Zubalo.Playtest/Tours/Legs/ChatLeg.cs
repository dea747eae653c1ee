using Zubalo.Game.Online;

namespace Zubalo.Playtest.Tours;

/// <summary>The chat of a match, off the network: the picker of each phase, and both bubbles at their fullest.</summary>
public sealed class ChatLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(
            new()
            {
                Place = "",
                Island = ISLANDS.ISLAND_DEDEVEDO,
                Prepare = data =>
                {
                    data.ownedOnlineUpg.AddRange(Animated);
                    data.equippedOnlineUpg.AddRange(Animated);
                },
            },
            options
        );
        var match = new OfflineMatch(player).Match;
        var (local, remote, picker) = (match.localPlayerChat, match.remotePlayerChat, match.hud.emojiSelector);

        // The benches take touches on the layer of the windows before and after play.
        picker.renderCamera.Mask = Layers.UI2;
        picker.SetMode(EmojiSelector.MODE.READY_BENCH);
        player.Click("Hello!");
        remote.SetStringNotif(StringNotif.CHATMESSAGE.WAIT);
        player.Wait(0.6f).Screenshot("ready-bench");

        // Two seconds on, our phrase gives way to emoji.
        player.Wait(2);
        picker.renderCamera.Mask = Layers.UI;
        match.SetupEmojiSelector();
        foreach (var emoji in new[] { "emoji_smile", "emoji_star", "emoji_ok", "emoji_fishslash" })
        {
            player.Click(emoji).Wait(0.3f);
        }
        foreach (var id in Constants.DEFAULT_EMOJIS.Concat(Animated).Concat(Constants.DEFAULT_EMOJIS).Concat(Animated))
        {
            remote.insert(id);
        }
        player.Wait(0.3f).Screenshot("emoji");

        local.SetNotif(Quest, CoopNotification.CATCHLEVEL.JUST_STARTED);
        remote.SetNotif(Quest, CoopNotification.CATCHLEVEL.NEAR_COMPLETION);
        player.Wait(0.3f).Screenshot("quest-notices");

        // What arrives while the options are open waits under them.
        player.Click("Options").Wait(0.8f);
        remote.SetStringNotif(StringNotif.CHATMESSAGE.HELLO);
        player.Wait(0.3f).Screenshot("under-options").Click("RESUME").Wait(0.6f);

        player.Wait(5.5f);
        picker.renderCamera.Mask = Layers.UI2;
        picker.SetMode(EmojiSelector.MODE.RESULT_BENCH);
        player.Click("Play Again?");
        remote.SetStringNotif(StringNotif.CHATMESSAGE.CANNOT);
        player.Wait(0.3f).Drag(new Vector2(600, 50), new Vector2(300, 50)).Wait(0.8f).Screenshot("result-bench");
    }

    private static FISHES Quest => GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0][0].fish;

    private static readonly long[] Animated =
    [
        .. Constants
            .onlineUpgList.Where(item => item.Value.subType == ONLINEUPG_SUBTYPES.SKELMOJI)
            .Select(item => item.Key),
    ];
}
