namespace Zubalo.Game.Online;

/// <summary>Switches on the match of the mode that the lobby chose, and starts it.</summary>
/// <remarks>
/// A scene entered under a place that names no mode, or a mode this build lacks, plays versus: the scene is then at
/// least a launcher whose cancel leads out, and never a HUD over an empty sea that takes no input.
/// </remarks>
public sealed class GameLogicSelector : Component
{
    public required ZB2OnlineMatch versusGameLogic { get; init; }
    public ZB2OnlineMatch? coopGameLogic { get; init; }
    public ZB2OnlineMatch? kotoGameLogic { get; init; }

    protected override void Start()
    {
        var place = GameSession.Instance.currentScene;
        var chosen = place switch
        {
            Places.OnlineVersus => versusGameLogic,
            Places.OnlineCoop => coopGameLogic,
            Places.OnlineKoto => kotoGameLogic,
            _ => null,
        };
        if (chosen is null)
        {
            Log.Warning($"No match is played at \"{place}\"; playing versus.");
            chosen = versusGameLogic;
        }
        foreach (var match in new[] { versusGameLogic, coopGameLogic, kotoGameLogic })
        {
            match?.Node.Active = match == chosen;
        }

        chosen.Initialize();
        chosen.StartLauncher(isReplay: false);
    }
}
