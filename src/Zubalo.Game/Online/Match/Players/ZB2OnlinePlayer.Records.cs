/*
 * Tallies what a player catches, slashes and hits in a match, and turns notable moments into
 * console lines on the other client. The Record methods update a count and send through
 * SendConsoleMsg, which limits the rate; OnCall is the receiving end, matching each call by name
 * and argument types before it prints or counts. A slash is counted on both clients through
 * CountSlash, so gold and the order of first slashes are built up on each. RecordCastingROD clears
 * the tallies of one cast, while match totals last until ResetVars.
 */
using System.Text;

namespace Zubalo.Game.Online;

public sealed partial class ZB2OnlinePlayer
{
    public const int MAX_CONSOLEEVT_PERSECOND = 2;

    /// <summary>Console events closer than this to the last one sent are dropped.</summary>
    public const float MAX_CONSOLE_INTERVAL = 0.5f;

    /// <summary>
    /// Makes the time since the last event infinite, so the first event after creation or a reset
    /// passes the interval check whatever the clock reads.
    /// </summary>
    private const float NeverSent = float.NegativeInfinity;

    /// <summary>More of one kind than anybody can slash in a match: a count above it is not believed.</summary>
    private const int MostCounted = 100_000;

    public static readonly int[] specialMinesCount = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 100];
    public static readonly int[] specialDynamiteCount = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50];
    /// <summary>
    /// Keep this ascending: ReachedDepth walks it by index and waits at the first entry not yet
    /// passed.
    /// </summary>
    public static readonly int[] specialDepth = [50, 100, 150, 200, 250, 300, 400, 450, 500, 600, 800, 1000];

    /// <summary>
    /// Catches of the current cast; RecordCatch compares these, not the match totals, with the hook
    /// triggers.
    /// </summary>
    private readonly Dictionary<FISHES, int> catchList = [];
    private readonly Dictionary<FISHES, int> slashList = [];
    private readonly Dictionary<FISHES, int> totalCatchList = [];
    private readonly Dictionary<FISHES, int> totalSlashList = [];
    /// <summary>
    /// A dictionary promises no order, so first slashes are kept here as well.
    /// </summary>
    private readonly List<FISHES> slashedInOrder = [];

    private int _minesCount;
    private int _dynamitesCount;
    /// <summary>
    /// An index into specialDepth, not a depth: 0 waits for 50, and the array's length means that
    /// every milestone has been passed.
    /// </summary>
    private int _maxDepth;
    private float _lastConsoleEvent = NeverSent;

    /// <summary>The kinds slashed this match, in the order of their first slash.</summary>
    public IReadOnlyList<FISHES> SlashedFishesList => slashedInOrder;

    /// <summary>
    /// Builds a new array on each read, whereas SlashedFishesList exposes the live list, which
    /// grows during the match.
    /// </summary>
    public FISHES[] SlashedFishes => [.. slashedInOrder];

    public int TotalSlashed(FISHES f) => totalSlashList.GetValueOrDefault(f);

    public void RecordCastingROD()
    {
        _maxDepth = 0;
        catchList.Clear();
        slashList.Clear();
        SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.CAST_ROD, 0, 0, 0);
    }

    /// <summary>Tells of the next depth milestone passed, one at a time.</summary>
    public void ReachedDepth(int depth)
    {
        // The depth must be greater than the milestone: 50 tells nothing, 51 tells of 50. A jump
        // from 0 to 120 takes two calls to pass both 50 and 100.
        if (_maxDepth < specialDepth.Length && specialDepth[_maxDepth] < depth)
        {
            SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.REACHED_X_DEPTH, specialDepth[_maxDepth], 0, 0);
            _maxDepth++;
        }
    }

    public void RecordCatch(FISHES fish)
    {
        var count = Count(catchList, fish);
        Count(totalCatchList, fish);
        if (ZB2OnlineMatch.hookedTriggers.TryGetValue(RarityLevel(fish), out var triggers) && triggers.Contains(count))
        {
            SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.HOOK_FISH, (int)fish, count, 0);
        }
    }

    /// <summary>Our own slash: counted and priced here, then told to the other client, which does the same.</summary>
    public void RecordSlash(FISHES fish)
    {
        CountSlash(fish);
        (match as ZB2CoopMatch)?.RecordProgress(this, fish);
        // Sent as an int because OnCall matches an int, which a boxed enum value would not
        // satisfy.
        view.Call("RPCRecordSlash", [(int)fish]);
    }

    public void RecordHitMines()
    {
        _minesCount++;
        // The count goes up first, so the fifth hit is looked up as 5 and gets the numbered
        // message.
        SendCounted(
            _minesCount,
            specialMinesCount,
            ZB2OnlineMatch.MSGCONSTRUCT.HIT_X_MINES,
            ZB2OnlineMatch.MSGCONSTRUCT.HIT_MINES
        );
    }

    public void RecordSlashDynamite()
    {
        _dynamitesCount++;
        SendCounted(
            _dynamitesCount,
            specialDynamiteCount,
            ZB2OnlineMatch.MSGCONSTRUCT.SLASH_X_DYNAMITES,
            ZB2OnlineMatch.MSGCONSTRUCT.SLASH_DYNAMITE
        );
    }

    /// <summary>Sends a console event to the other client, unless one went less than half a second ago.</summary>
    public void SendConsoleMsg(int construct, int param1, int param2, int param3)
    {
        var now = Time.Real;
        // All kinds of event share this one limit, so a cast told 0.3 seconds ago silences a hook.
        // A dropped event is not queued and does not restart the interval.
        if (now - _lastConsoleEvent <= MAX_CONSOLE_INTERVAL)
        {
            return;
        }
        _lastConsoleEvent = now;
        view.Call("RPCConsoleEvent", [construct, param1, param2, param3]);
    }

    /// <summary>A console line; the name goes in as plain text, and nothing in it is read as a placeholder.</summary>
    public static string ConstructConsoleMessage(string playerName, int constructIdx, int param1, int param2)
    {
        var template = ZB2OnlineMatch.ConsoleMsgConstruct[constructIdx];
        // Constructs up to SLASH_X_FISH carry a fish and a count; the later ones carry a plain
        // number in param1.
        if (constructIdx <= (int)ZB2OnlineMatch.MSGCONSTRUCT.SLASH_X_FISH)
        {
            var name = Utility.GetStrAsset(GameConst.Fish((FISHES)param1).fishStrAssetName);
            var noun = param2 > 1 ? Utility.Pluralize(name) : name;
            // Placeholder 0 takes the player, 1 the noun and 2 the quantifier. A count of 1 keeps
            // the singular and gets an article.
            return Fill(template, playerName, noun, GetQuantifier(param2, noun));
        }
        return Fill(template, playerName, param1.ToString());
    }

    public static string GetQuantifier(int count, string noun)
    {
        var high = Rng.Range(0, 100) > 50;
        // The arms are tried from the top, so each bound opens a band: 16 to 30 reads "plenty of"
        // or "heaps of", depending on the draw.
        return count switch
        {
            > 100 => "hundreds of",
            > 60 => high ? "a big deal of" : "a huge number of",
            > 45 => high ? "tons of" : "heaps of",
            > 30 => high ? "lots of" : "so many",
            > 15 => high ? "plenty of" : "heaps of",
            > 10 => high ? "a bunch of" : "many",
            > 5 => high ? "group of" : "pack of",
            > 1 => high ? "some" : "a few of",
            _ => GetIndefinateArticle(noun),
        };
    }

    public static string GetIndefinateArticle(string noun)
    {
        var word = noun.ToLowerInvariant();
        // A leading u takes "an" only before n or l; an empty noun gets "a".
        return word.Length > 0 && ("aeio".Contains(word[0]) || word.StartsWith("un") || word.StartsWith("ul"))
            ? "an"
            : "a";
    }

    /// <summary>How rare the kind is in the water that this match fishes.</summary>
    public ZB2OnlineMatch.RARITYLEVEL RarityLevel(FISHES fish)
    {
        // The first spawn row of the kind decides; without a match or a row the kind counts as
        // NONEXIST.
        if (match?.fishingLogic.stage.spawnInfo.FirstOrDefault(entry => entry.fish == fish) is not { } spawn)
        {
            return ZB2OnlineMatch.RARITYLEVEL.NONEXIST;
        }
        if (GameConst.Fish(fish).maxSpawn == 1)
        {
            return ZB2OnlineMatch.RARITYLEVEL.EXTINCT;
        }
        // A deeper start lowers the score: a minDepth of 300 gives 0.7, and the floor of 0.1 is
        // reached at 900. With density 1 from 300 to 320, the score is 1 * 20 * 0.7 = 14, which is
        // RARE.
        var depthFactor = Math.Max(1 + spawn.minDepth / -100f * 0.1f, 0.1f);
        var v = spawn.density * (spawn.maxDepth - spawn.minDepth) * depthFactor;
        return v switch
        {
            > 50 => ZB2OnlineMatch.RARITYLEVEL.COMMON,
            > 20 => ZB2OnlineMatch.RARITYLEVEL.SELDOM,
            > 10 => ZB2OnlineMatch.RARITYLEVEL.RARE,
            _ => ZB2OnlineMatch.RARITYLEVEL.EXOTIC,
        };
    }

    /// <summary>
    /// Makes a single pass over the template and appends values without scanning them again, so a
    /// name such as "{1}" is shown as typed.
    /// </summary>
    private static string Fill(string template, params string[] values)
    {
        var line = new StringBuilder();
        for (var at = 0; at < template.Length; at++)
        {
            // Only a single digit between braces counts; "{10}" is copied as it stands. The length
            // test keeps the look-ahead inside the template.
            if (
                template[at] == '{'
                && at + 2 < template.Length
                && template[at + 2] == '}'
                && char.IsAsciiDigit(template[at + 1])
            )
            {
                var index = template[at + 1] - '0';
                line.Append(index < values.Length ? values[index] : "");
                // Together with the loop's own step this passes all three characters of the
                // placeholder.
                at += 2;
            }
            else
            {
                line.Append(template[at]);
            }
        }
        return line.ToString();
    }

    /// <summary>
    /// Returns the new count, which callers compare with triggers; a kind not yet present starts
    /// from zero.
    /// </summary>
    private static int Count(Dictionary<FISHES, int> counts, FISHES fish) =>
        counts[fish] = counts.GetValueOrDefault(fish) + 1;

    private void CountSlash(FISHES fish)
    {
        Count(slashList, fish);
        // The total is 1 only at the first slash, so the list holds each kind once. Clear both
        // collections together to keep it so.
        if (Count(totalSlashList, fish) == 1)
        {
            slashedInOrder.Add(fish);
        }
        // The other player's total never goes down, nor grows past what a fair player can have earned.
        var most = IsMine ? int.MaxValue : Math.Max(_totalGold, FairGold());
        // For the other player, a total of 900 with a fair limit of 1000 and a price of 200 ends
        // at 1000.
        _totalGold = (int)Math.Min(most, _totalGold + Utility.FishPrice(fish));
    }

    private void SendCounted(
        int count,
        int[] special,
        ZB2OnlineMatch.MSGCONSTRUCT counted,
        ZB2OnlineMatch.MSGCONSTRUCT single
    )
    {
        if (special.Contains(count))
        {
            SendConsoleMsg((int)counted, count, 0, 0);
        }
        else
        {
            SendConsoleMsg((int)single, 0, 0, 0);
        }
    }

    /// <summary>A call from the owner's object on the other client; arguments of the wrong kind or range are ignored.</summary>
    private void OnCall(string method, object[] args)
    {
        // Wrong types and failed guards alike fall through to the default arm, which logs the call
        // and changes nothing.
        switch (method, args)
        {
            case ("RPCConsoleEvent", [int index, int param1, int param2, int _])
                when ConsoleEventMakesSense(index, param1, param2):
                match?.ConsoleOutput(ConstructConsoleMessage(nickName, index, param1, param2));
                break;
            // IsFairSlash is asked before counting, so the accepted slashes can reach the fair
            // number but not exceed it.
            case ("RPCRecordSlash", [int fish]) when GameConst.TryFind((FISHES)fish, out _) && IsFairSlash():
                // Must come before TellCoopSlash, which reads the total with this slash included.
                CountSlash((FISHES)fish);
                if (match is ZB2CoopMatch coop)
                {
                    TellCoopSlash(coop, (FISHES)fish);
                }
                break;
            case ("RPCReset", []):
                // ResetVars rather than Reset, as only the tallies are to be cleared here and no
                // call needs to go back.
                ResetVars();
                break;
            case ("RPCEmojiChat" or "RPCNotif" or "RPCStrNotif", _) when ChatMakesSense(method, args):
                OnChat(method, args);
                break;
            default:
                Log.Warning($"Ignored the call {method} with {args.Length} arguments from {view.Owner}");
                break;
        }
    }

    /// <summary>
    /// In co-op the other player's slash of a quest species is always told, and the master counts it in the room; other
    /// species are told at the milestones of their match total.
    /// </summary>
    private void TellCoopSlash(ZB2CoopMatch coop, FISHES fish)
    {
        if (coop.ObjectiveReq(fish) > 0)
        {
            coop.ConsoleOutput(
                ConstructConsoleMessage(nickName, (int)ZB2OnlineMatch.MSGCONSTRUCT.SLASH_FISH, (int)fish, 1)
            );
            coop.RecordProgress(this, fish);
            return;
        }

        var total = TotalSlashed(fish);
        // Triggers are compared for equality, so a total between two milestones prints nothing.
        if (
            ZB2OnlineMatch.totalSliceTriggers.TryGetValue(RarityLevel(fish), out var triggers)
            && triggers.Contains(total)
        )
        {
            coop.ConsoleOutput(
                ConstructConsoleMessage(nickName, (int)ZB2OnlineMatch.MSGCONSTRUCT.SLASH_X_FISH, (int)fish, total)
            );
        }
    }

    /// <summary>
    /// Guards the table lookup and fish lookup in ConstructConsoleMessage: an index outside the
    /// known constructs is refused, as is an unknown fish or a fish count below 1. For the later
    /// constructs param2 is not checked, since their text does not use it.
    /// </summary>
    private static bool ConsoleEventMakesSense(int index, int param1, int param2) =>
        (ZB2OnlineMatch.MSGCONSTRUCT)index switch
        {
            <= ZB2OnlineMatch.MSGCONSTRUCT.SLASH_X_FISH and >= ZB2OnlineMatch.MSGCONSTRUCT.HOOK_FISH =>
                GameConst.TryFind((FISHES)param1, out _) && param2 is > 0 and <= MostCounted,
            > ZB2OnlineMatch.MSGCONSTRUCT.SLASH_X_FISH and <= ZB2OnlineMatch.MSGCONSTRUCT.MISSED_TREASURE => param1
                is >= 0
                    and <= MostCounted,
            _ => false,
        };
}
