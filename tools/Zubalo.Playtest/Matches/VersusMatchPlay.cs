using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches;

/// <summary>
/// A whole versus match: the launcher, the greeting, the mission window, the countdown, emoji, a cast each, the result,
/// a replay in the same room, and the way out to the map.
/// </summary>
public sealed class VersusMatchPlay(IPlayerBase server, PlayerOptions first, PlayerOptions second)
    : MatchPlay(server, first, second, Places.OnlineVersus)
{
    protected override void PlayMatch(Player ann, Player bob)
    {
        Both("picker", () => ann.CanClick("emoji_angry") && bob.CanClick("emoji_smile"));
        bob.Click("emoji_smile").Wait(0.3f).Click("emoji_star");
        Both("emoji", ExchangedEmoji(bob, ann, 2));
        foreach (var player in new[] { ann, bob })
        {
            new Angler(player, Seat(player)).Cast().Hook().Slice().AwaitSummary();
        }
        Both("summary", () => Seat(ann).ShowsSummary && Seat(bob).ShowsSummary);
        Both("time up", () => ann.CanClick("PlayAgain") && bob.CanClick("PlayAgain"));
        var verdict = ann.Texts.FirstOrDefault(text =>
            text.EndsWith("has WON the Match !") || text == "Its a TIE game!"
        );
        if (verdict is null || !bob.CanSee(verdict))
        {
            throw new PlaytestException("The two games do not agree on who won.");
        }
        bob.Click("Well Played!");
        Both("well played", Exchanged<StringNotif>(bob, ann));
    }
}
