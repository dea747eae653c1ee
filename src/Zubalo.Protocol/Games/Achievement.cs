namespace Zubalo.Protocol;

/// <summary>An achievement and the highest progress that the player has reported for it.</summary>
public sealed record Achievement(string Id, string Title, string Description, double Percent)
{
    public const double Complete = 100;
}
