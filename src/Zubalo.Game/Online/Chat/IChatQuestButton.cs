namespace Zubalo.Game.Online;

/// <summary>A quest fish's button in the chat picker, which a co-op match adds: a tap promises more of that fish.</summary>
public interface IChatQuestButton
{
    /// <summary>In world units, from the button's left edge.</summary>
    float width { get; }

    FISHES fishType { get; }

    /// <summary>How far both players' count of the fish has got.</summary>
    CoopNotification.CATCHLEVEL catchLvl { get; }

    /// <summary>Shows the count as the match has it now.</summary>
    void RefreshCounter();
}
