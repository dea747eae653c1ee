using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>The counters over a match: both players' names and gold, the clock, the console, and the pieces that slide.</summary>
/// <remarks>
/// Each state shows a set of the sliding pieces. <see cref="pushState"/>, one change and <see cref="popState"/> make a
/// stack of one level: while it is pushed, later changes are only remembered, and the pop shows the last of them.
/// </remarks>
public sealed class ZB2OnlineHUD : Component, IRunGauges
{
    public const int UNINITIALIZED = 0;
    public const int IDLE = 1;
    public const int CASTING = 2;
    public const int UPSURGING = 3;
    public const int SLASHING = 4;
    public const int HIDDEN = 5;
    public const int NUM_HUDSTATE = 6;

    public const int HUD_DEPTH_INFO = 1;
    public const int HUD_FUEL = 4;
    public const int HUD_CAUGHT_COUNT = 8;
    public const int HUD_INCOMING_FISH = 16;
    public const int HUD_EMOJI_SELECTOR = 32;

    /// <summary>The board of both names, both gold counts and the clock. It shows in every state that shows a piece.</summary>
    public const int ScoreBoardBit = 64;

    /// <summary>How far a name stands above the middle of the board, over its gold, in units.</summary>
    public const float NameRise = 0.2f;

    /// <summary>The pieces that each state shows.</summary>
    public static readonly IReadOnlyList<int> HUDSTATES = [0, 32, 37, 45, 48, 0];

    // A state that shows none of the pieces hides the board too: the HUD is out of the way, or no match is there to tell of.
    private static readonly IReadOnlyList<int> Shown =
    [
        .. HUDSTATES.Select(mask => mask == 0 ? 0 : mask | ScoreBoardBit),
    ];

    private int _returnTo;
    private bool _pushed;
    private bool _coverShown;
    private bool _boardAway;
    private string _depthSuffix = "/0m";
    private string _hookSuffix = "/0";
    private int _curDepth;
    private readonly (int Gold, int Treasures)[] _scores = [(0, -1), (0, -1)];

    public required Label _localPlayername { get; init; }
    public required Label _remotePlayername { get; init; }
    public required Label p1gold { get; init; }
    public required Label p2gold { get; init; }
    public required Label timer { get; init; }
    public required Label depthText { get; init; }
    public required Label fishIncomingValueText { get; init; }
    public required Label fuelText { get; init; }
    public required Label fishCaughtText { get; init; }
    public required TextConsole console { get; init; }

    /// <summary>Where the chat picker of the match sits. It slides with the state like the counters.</summary>
    public required EmojiSelector emojiSelector { get; init; }

    /// <summary>The sliding pieces, by their bits.</summary>
    public required IReadOnlyList<HudElement> componentList { get; init; }

    /// <summary>The local player's gold: grouped digits, the coin, and a mark for each of <see cref="treasures1"/>.</summary>
    public int gold1
    {
        set
        {
            _scores[0] = (value, _scores[0].Treasures);
            ShowScore(0);
        }
    }

    /// <summary>The other player's gold, as <see cref="gold1"/>.</summary>
    public int gold2
    {
        set
        {
            _scores[1] = (value, _scores[1].Treasures);
            ShowScore(1);
        }
    }

    /// <summary>The treasures marked after the local player's gold; none are marked while it is below 0.</summary>
    public int treasures1
    {
        set
        {
            _scores[0] = (_scores[0].Gold, value);
            ShowScore(0);
        }
    }

    public int treasures2
    {
        set
        {
            _scores[1] = (_scores[1].Gold, value);
            ShowScore(1);
        }
    }

    /// <summary>
    /// Whether the board may come with the state. It is away while the players agree on another match, which has no
    /// clock or gold of its own yet, though the picker stays.
    /// </summary>
    public bool showsBoard
    {
        set
        {
            _boardAway = !value;
            States.Refresh();
        }
    }

    /// <summary>Whether the board shows both players' gold; a match that pays none shows only the names and the clock.</summary>
    public bool showsGold
    {
        set
        {
            p1gold.Node.Active = p2gold.Node.Active = value;

            // Without the gold under them, the names stand level with the clock.
            foreach (var name in new[] { _localPlayername, _remotePlayername })
            {
                name.Node.LocalPosition = name.Node.LocalPosition with { Y = value ? NameRise : 0 };
            }
        }
    }

    public string localPlayername
    {
        set => _localPlayername.Text = value;
    }

    public string remotePlayername
    {
        set => _remotePlayername.Text = value;
    }

    /// <summary>The clock: hours, then minutes and seconds of two digits, as every clock of a match reads (0:03:59).</summary>
    public TimeSpan remaining
    {
        set => timer.SetNumber(value, @"h\:mm\:ss");
    }

    public string timeRemaining
    {
        set => timer.Text = value;
    }

    public int depth
    {
        set
        {
            _curDepth = value;
            depthText.SetNumber(value, suffix: _depthSuffix);
        }
    }

    public int maxDepth
    {
        set
        {
            _depthSuffix = $"/{value}m";
            depth = _curDepth;
        }
    }

    public int maxHook
    {
        set => _hookSuffix = $"/{value}";
    }

    public int fishCaught
    {
        set => fishCaughtText.SetNumber(value, suffix: _hookSuffix);
    }

    public int fishLeft
    {
        set => fishIncomingValueText.SetNumber(value);
    }

    /// <summary>In fuel units, shown in tenths.</summary>
    public float fuelLeft
    {
        set => fuelText.SetNumber((int)MathF.Round(value / 10, MidpointRounding.ToEven));
    }

    public int state
    {
        get => States.state;
        set
        {
            if (_pushed && _coverShown)
            {
                // Behind a cover: kept for the pop.
                _returnTo = value;
                return;
            }

            States.state = value;
            _coverShown = _pushed;
        }
    }

    /// <summary>Remembers the present state, for <see cref="popState"/> to return to after the next change.</summary>
    public int pushState()
    {
        (_returnTo, _pushed, _coverShown) = (States.Push(), true, false);
        return _returnTo;
    }

    /// <summary>Goes back to the remembered state, and returns it.</summary>
    public int popState()
    {
        var covered = _pushed && _coverShown;
        (_pushed, _coverShown) = (false, false);
        return covered ? States.state = _returnTo : States.Pop();
    }

    private void ShowScore(int side)
    {
        var (gold, treasures) = _scores[side];
        var marks = treasures < 0 ? "~" : "~ " + new string('|', treasures);
        (side == 0 ? p1gold : p2gold).SetNumber(gold, "N0", suffix: marks);
    }

    /// <summary>Puts every piece where the present state wants it, at once.</summary>
    public void SyncHUD() => States.Place();

    protected override void Start() => SyncHUD();

    private HudStates States =>
        field ??= new HudStates(Shown, () => componentList)
        {
            Filter = mask => _boardAway ? mask & ~ScoreBoardBit : mask,
        };
}
