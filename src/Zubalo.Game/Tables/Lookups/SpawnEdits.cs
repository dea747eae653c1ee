namespace Zubalo.Game.Tables;

/// <summary>The base spawn lists that one world has replaced. They are never saved.</summary>
internal sealed class SpawnEdits
{
    private readonly Dictionary<ISLANDS, IReadOnlyList<SpawnInfo>> _lists = [];

    public static Dictionary<ISLANDS, IReadOnlyList<SpawnInfo>> Current => World.Current.Shared<SpawnEdits>()._lists;
}
