namespace Zubalo.Game.Core;

/// <summary>
/// Starts the game's services in their order, and serves the <see cref="GameSession"/> that holds what outlives a scene.
/// </summary>
public sealed partial class MainController(GameSession session) : Component
{
    private const float MusicCrossFadeSeconds = 0.5f;

    public static MainController Instance => World.Scenes.Persistent.Container.Resolve<MainController>();

    /// <summary>The progress, the next place, the island, the time: everything that the features read.</summary>
    public GameSession Session => session;

    public GameNotificationsManager notificationSystem => field ??= Resolve<GameNotificationsManager>();
    public IServerVariables serverVars => field ??= Resolve<IServerVariables>();

    protected override void OnCreated()
    {
        RegisterCustomTypes();
        GameServiceManager.Instance.Initialize();
        session.gameData.Initialize();
        session.adsManager.Initialize();
        AnalyticsManager.Instance.Initialize();
        GameConfig.Instance.Load();
        Audio.MusicCrossFadeSeconds = MusicCrossFadeSeconds;
        Rng.Reseed((int)(long)Utility.ConvertToUnixTimestamp(Clock.UtcNow));
        session.UpdateNTPOffset(bForceUpdate: false);
        session.RecallSpecialEvent();
        serverVars.UpdateState(UpdateServerVars);
        if (session.currentScene.Length > 0)
        {
            World.Scenes.Load(SceneNames.InitialLoading, LoadMode.Additive);
        }
        Log.Info($"Elapsed ticks for awake : {(Clock.Now - session.startTime).Milliseconds} miliseconds");
    }

    private void UpdateServerVars()
    {
        if (serverVars.LastUpdateResult == IServerVariables.RESULT.UPDATE_FINISHED)
        {
            session.SetSpecialEvent(serverVars.CurrentSE);
        }
    }
}
