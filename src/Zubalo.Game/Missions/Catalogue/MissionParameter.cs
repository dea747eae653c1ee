namespace Zubalo.Game.Missions;

/// <summary>How the thing that a mission is about is chosen, recognised, named and pictured.</summary>
/// <param name="Pick">Chooses one for this player; <see cref="DailyMission.Invalid_Param"/> if none fits.</param>
/// <param name="Exists">Whether a stored value names one. Only such values may be named or pictured.</param>
public sealed record MissionParameter(
    Func<QuestDifficutly, ushort> Pick,
    Predicate<ushort> Exists,
    Func<ushort, string>? Name = null,
    Action<ushort, Sprite>? Picture = null
)
{
    public const string InvalidName = "INVALID PARAM";

    public string NameOf(ushort value) =>
        Name is null ? ""
        : Exists(value) ? Name(value)
        : InvalidName;
}
