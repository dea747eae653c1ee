namespace Zubalo.Game.Shrine;

/// <summary>One line of the shrine's order.</summary>
public readonly record struct Objective(FISHES Fish, int Count, int Progress = 0)
{
    public bool IsMet => Progress >= Count;

    public Wanted Wanted => Wanted.Fish(Fish, GameConst.Habitat(Fish), Progress, Count);
}
