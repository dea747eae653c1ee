namespace Zubalo.Game.Online;

/// <summary>Switches on the match of the mode that the lobby chose, and starts it.</summary>
public sealed class GameLogicSelector : Component
{
    public required ZB2OnlineMatch versusGameLogic { get; init; }
    public ZB2OnlineMatch? coopGameLogic { get; init; }
    public ZB2OnlineMatch? kotoGameLogic { get; init; }

    protected override void Start()
    {
        var chosen = MainController.Instance.currentScene switch
        {
            Places.OnlineVersus => versusGameLogic,
            Places.OnlineCoop => coopGameLogic,
            Places.OnlineKoto => kotoGameLogic,
            _ => null,
        };
        foreach (var match in new[] { versusGameLogic, coopGameLogic, kotoGameLogic })
        {
            match?.Node.Active = match == chosen;
        }
        if (chosen is not null && ZB2OnlineMatch.Instance is { } instance)
        {
            instance.Initialize();
            instance.StartLauncher(isReplay: false);
        }
    }
}
