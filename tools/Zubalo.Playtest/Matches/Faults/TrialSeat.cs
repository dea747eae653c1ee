using Zubalo.Game.Online;
using Zubalo.Protocol;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>One of the two games of a trial, with its own road to the server and what it had before the match.</summary>
internal sealed class TrialSeat : IDisposable
{
    private readonly ServerClient _account;
    private readonly string _place;

    public TrialSeat(string name, TrialMode mode, Func<Uri> server, int seed)
    {
        Name = name;
        _place = mode.Place;
        Relay = new LoopbackRelay(server);
        _account = new ServerClient(Relay.Address, PlayerSecret.Create());
        Player = Player.Start(
            new GameLaunch
            {
                Place = mode.Place,
                Island = ISLANDS.ISLAND_DEDEVEDO,
                Prepare = data =>
                {
                    GameConfig.Instance.onlineNickname = name;
                    (data.money, data.versusMatchPlayed) = (100, 10);
                },
            },
            new PlayerOptions
            {
                Server = _account,
                Seed = seed,
                Draws = false,
            }
        );
        Player.World.MakeCurrent();
        Fee = RemoteVariables.OnlinePlayFee;
        (Gold, Gems, Played) = (Player.Data.money, Player.Data.gem, Player.Data.OnlineMatchPlayed);
    }

    public string Name { get; }
    public Player Player { get; }
    public LoopbackRelay Relay { get; }

    /// <summary>The fee that a match costs this player.</summary>
    public int Fee { get; }

    /// <summary>What the player had before the match.</summary>
    public long Gold { get; }

    public uint Gems { get; }
    public int Played { get; }

    /// <summary>The game has been killed or closed, and no longer steps.</summary>
    public bool IsGone { get; private set; }

    /// <summary>The result of the last match that finished here, once one has.</summary>
    public MATCHRESULT? Result { get; private set; }

    /// <summary>Whether the result of a finished match has been passed, so that a mission window is the next match's.</summary>
    public bool IsPastResult { get; set; }

    public ZB2OnlineMatch? Match => Read(() => ZB2OnlineMatch.Instance);

    public IRoomsService Rooms => Player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();

    public OnlineSeat Seat => new(Player);

    /// <summary>Goes from the map to this kind of match, as the online menu's play does.</summary>
    public void GoOnline() =>
        Read(() =>
        {
            GameSession.Instance.GoTo(_place);
            return 0;
        });

    public T Read<T>(Func<T> read)
    {
        Player.World.MakeCurrent();
        return read();
    }

    public void Step()
    {
        if (IsGone)
        {
            return;
        }
        Player.Step();
        if (Read(() => ZB2OnlineMatch.Instance) is { matchState: MATCHSTATE.MATCH_FINISHED } match)
        {
            Result = match.matchResult;
        }
    }

    /// <summary>What the screen offers now, if it is one where a trial may end.</summary>
    public Outcome? Ending()
    {
        if (IsGone)
        {
            return Outcome.Gone;
        }
        if (Match is not { } match)
        {
            return null;
        }
        if (match.matchState == MATCHSTATE.MATCH_FINISHED && Player.CanClick("Leave"))
        {
            return match.matchResult switch
            {
                MATCHRESULT.MATCH_LOCALPLAYERDC => Outcome.OwnDrop,
                MATCHRESULT.MATCH_INCONCLUSIVE => Outcome.Inconclusive,
                MATCHRESULT.MATCH_NORESULT => null,
                _ => Outcome.Decided,
            };
        }
        if (!Player.CanClick("Cancel"))
        {
            return null;
        }
        if (Player.CanSee("Connection Fail!"))
        {
            return Outcome.Failure;
        }
        if (Player.CanSee("Waiting for Players"))
        {
            return Outcome.Waiting;
        }
        return IsPastResult && Player.CanClickThing("Ready") ? Outcome.NextMission : null;
    }

    /// <summary>The game's process dies: its connections reset, and it is never stepped again.</summary>
    public void Kill()
    {
        Relay.Reset();
        Leave();
    }

    /// <summary>The player closes the window: the game quits as it does then.</summary>
    public void Close() => Leave();

    public void Dispose()
    {
        Leave();
        Relay.Dispose();
        _account.Dispose();
    }

    private void Leave()
    {
        if (IsGone)
        {
            return;
        }
        IsGone = true;
        try
        {
            Player.Dispose();
        }
        catch (PlaytestException)
        {
            // What a game that is going logs no longer matters; the trial looks at the one that remains.
        }
    }
}
