namespace Zubalo.Game.Services;

/// <summary>An active component that wants the answers to <see cref="GameServiceManager.LoadUserScore"/>.</summary>
public interface ILeaderBoardListener
{
    void OnLoaderboardLoaded(LeaderboardData data);
}
