namespace Zubalo.Game.Tables;

/// <summary>The picture stories that can open a run.</summary>
public enum DIALOGS
{
    DIALOGS_NOTHING = 0,
    DIALOGS_RESTOREPOSEIDON = 1,
}
