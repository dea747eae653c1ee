namespace Zubalo.Game.Online;

/// <summary>What the match asks of the local player's run, in the order of a match.</summary>
public interface IMatchRun
{
    /// <summary>The water being fished, whose spawn list decides how rare each fish is.</summary>
    OnlineStage stage { get; }

    /// <summary>Builds the sea for the match's parameters, once they are set.</summary>
    void Initialize();

    void SetSpawnInfo(IEnumerable<SpawnInfo> spawns);

    /// <summary>Ties the line to the rod of the local player's character.</summary>
    void SetLocalPlayer(Node character);

    void LocalPlayerRemoved();

    /// <summary>The launcher's windows take the touches.</summary>
    void SetInputStateToLauncher();

    /// <summary>Readies the casts of a match that is about to begin.</summary>
    void ReinitVars();

    void BeginPlaying();

    /// <summary>The match is over: on to the result, however far the cast had got.</summary>
    void SkipToResult();

    /// <summary>A fresh sea for a replay.</summary>
    void Reset();

    void ClearWindows();

    /// <summary>Leaves the match scene for the map's online menu.</summary>
    void BackToWorldmap();
}
