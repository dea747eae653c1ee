namespace Zubalo.Game.Online;

/// <summary>The window after a cast, which the match fills for its mode.</summary>
public interface IMatchSummary
{
    void ComposeForGameMode(int mode, ONLINESUMMARY summary);
}
