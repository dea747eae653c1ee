namespace Zubalo.Server.Publisher;

/// <summary>The events that the game honours, by the numbers it knows them under.</summary>
public enum SeasonalEvent
{
    None = 0,
    Halloween = 1,
    Winter = 2,
    Valentine = 3,
    Summer = 5,

    /// <summary>Brings no fish, but doubles the sushi shrine's reward.</summary>
    SushiVaganza = 7,
}
