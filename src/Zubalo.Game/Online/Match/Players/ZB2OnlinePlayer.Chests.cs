using static Zubalo.Game.Online.ZB2KOTOMatch;

namespace Zubalo.Game.Online;

public sealed partial class ZB2OnlinePlayer
{
    /// <summary>Our player hooked a chest: it claims the chest in the room, which only a free chest lets it do.</summary>
    public void RecordTreasureCatch(int chest)
    {
        if (ClaimChest(chest, CHESTSTATE.RESOLVING, whileState: CHESTSTATE.FREE))
        {
            SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.HOOKED_TREASURE, 0, 0, 0);
        }
    }

    /// <summary>The chest that our player held is lost, and free again.</summary>
    /// <remarks>Only while it is still being brought up: a miss that comes late never undoes a collected chest.</remarks>
    public void RecordTreasureMissed(int chest)
    {
        if (ClaimChest(chest, CHESTSTATE.FREE, whileState: CHESTSTATE.RESOLVING))
        {
            SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.MISSED_TREASURE, 0, 0, 0);
        }
    }

    /// <summary>Our player opened the chest that it held and took its treasure, which counts at once.</summary>
    public void RecordTreasureCollect(int chest)
    {
        if (!ClaimChest(chest, CHESTSTATE.COLLECTED, whileState: null))
        {
            return;
        }
        _totalTreasure++;
        Log.Info($"Treasure {chest} collected!. Total = {_totalTreasure}");
        SendConsoleMsg((int)ZB2OnlineMatch.MSGCONSTRUCT.COLLECTED_TREASURE, 0, 0, 0);
    }

    /// <summary>
    /// Writes a chest's new state on conditions that the room checks, dropping the write when one fails: a hook claims a
    /// free chest for our player; every other change needs our player to hold it, and may need it in a given state.
    /// Only our own object in a contest for chests writes.
    /// </summary>
    private bool ClaimChest(int chest, CHESTSTATE state, CHESTSTATE? whileState)
    {
        if (!IsMine || match?.gameMode != GAMEMODES.MODE_KOTO || chest is < 1 or > CHESTCOUNT)
        {
            return false;
        }

        var (stateKey, holderKey) = (ZB2OnlineMatch.CHESTSTATE_PROP(chest), ZB2OnlineMatch.CHESTHOLDER_PROP(chest));
        var changes = new PropertyTable { [stateKey] = (int)state };
        var expected = new PropertyTable();
        if (state == CHESTSTATE.RESOLVING)
        {
            changes[holderKey] = networkActorNumber;
        }
        else
        {
            expected[holderKey] = networkActorNumber;
        }
        if (whileState is { } before)
        {
            expected[stateKey] = (int)before;
        }
        Rooms.SetRoomProperties(changes, expected);
        return true;
    }
}
