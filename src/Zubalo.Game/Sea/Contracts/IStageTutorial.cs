namespace Zubalo.Game.Sea;

/// <summary>What the stage asks of a scene's tutorial.</summary>
public interface IStageTutorial
{
    /// <summary>Whether the first lessons are over, so that the line may be cast anew.</summary>
    bool AllowsRecast { get; }

    /// <summary>Picks the lesson for the coming cast, each time the stage is built or restarted.</summary>
    /// <returns>Whether the hero has to keep his phrases to himself for it.</returns>
    bool ChooseFirstState(IStage stage);

    /// <summary>Whether a lesson's window is open.</summary>
    bool active { get; }

    /// <summary>Gives the touches back to the open lesson, as a pause ends under it.</summary>
    void ReactivateTutorial();
}
