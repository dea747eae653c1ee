/*
 * Drives the title screen from loading the save to opening the world map. Start either plays the
 * opening through Begin or, when the session is already at the map or the online menu, goes
 * straight to the map. The opening is a chain of callbacks: the logo slides in, BringInPlayButton
 * follows, then FinishOpening. PlayButton leaves for the map at once, or waits in CLOUDSYNC until
 * OnSynchronizationFinished. Both ways in end at WorldmapTransitionDone.
 */
using Zubalo.Game.Map;
using Zubalo.Game.Settings;

namespace Zubalo.Game.Title;

/// <summary>The title screen: loads the saved game, plays the opening, and hands over to the world map.</summary>
public sealed partial class Mainmenu_Logic : Component, ICloudUpdateListener, ITitleScreen, ITitleWindows
{
    private const ulong TitleSlideMilliseconds = 200;
    private const float PlayButtonRunUp = 5;
    private const float TallScreenRatio = 2.1f;
    private static readonly Vector3 TitleStart = new(0, 1.5f, 1);

    private STATE currentState;
    private Vector3 main_titlePos;
    private Vector3 main_playBtnPos;

    /// <summary>
    /// CLOUDSYNC alone lets a finished synchronization open the map, and Begin puts the state back
    /// to IDLE.
    /// </summary>
    public enum STATE
    {
        IDLE,
        CLOUDSYNC,
        STARTING_GAME,
    }

    public required UiCamera uiCamera { get; init; }
    public required Mainmenu_SkelUI bgSkel { get; init; }
    public required Mainmenu_SkelUI titleSkel { get; init; }
    public required Mainmenu_SkelUI playBtnSkel { get; init; }
    public required Mainmenu_SkelUI playSplatSkel { get; init; }
    public required Node main_otherBtn { get; init; }
    public required Node main_Synchronize { get; init; }

    /// <summary>
    /// Resolved on first use and then cached, so the binding has to exist by that time, not when
    /// this component is constructed.
    /// </summary>
    private ICloudSave cloudSave => field ??= Resolve<ICloudSave>();
    private Worldmap_Logic worldmap => field ??= Resolve<Worldmap_Logic>();
    private Node main_title => titleSkel.Node;
    private Node main_playBtn => playBtnSkel.Node;
    private Node main_playSplat => playSplatSkel.Node;

    /// <summary>Bares the scenery, before the screen fades in over the map.</summary>
    public void Reset()
    {
        // TransitionToWorldmap fades this node out, so its visibility has to be restored before
        // the title is shown again.
        Utility.ResetVisibility(Node, 1);
        HideControls();
        main_title.Active = false;
        bgSkel.StartSkelAnim("movein");
    }

    /// <summary>Plays the opening.</summary>
    public void Begin()
    {
        HideControls();
        // Holds each skeleton on the first frame of its entrance with a time scale of 0. The logo
        // therefore slides in frozen, and starts to move only when BringInPlayButton plays its
        // clip.
        titleSkel.ResetSkelAnim();
        playBtnSkel.ResetSkelAnim();
        playSplatSkel.ResetSkelAnim();
        EnableInput();
        main_title.Active = true;
        Utility.CreateUITranslator(
            main_title,
            0,
            TitleStart,
            main_titlePos,
            0,
            TitleSlideMilliseconds,
            Ease.Linear,
            _ => BringInPlayButton()
        );
        Audio.PlayMusic("zbmainmenu");
        currentState = STATE.IDLE;
    }

    public void EnableInput() => uiCamera.Enabled = true;

    /// <summary>
    /// The title's input goes off first, so a second tap cannot land during the wait or the fade.
    /// The condition short-circuits: Synchronize is called only if cloud sync is on and no
    /// synchronization is running, and if it returns false the map opens without waiting.
    /// </summary>
    public void PlayButton()
    {
        Log.Info("PlayButton pressed!");
        uiCamera.Enabled = false;

        // A synchronization already under way is awaited too, or the map would send the player straight back here.
        if (GameConfig.Instance.bCloudSync && (cloudSave.Synchronizing || cloudSave.Synchronize()))
        {
            currentState = STATE.CLOUDSYNC;
            main_Synchronize.Active = true;
            GameSession.Instance.SkipDataXChange = true;
            Log.Info("SYNCHRONIZING savegame with cloud data");
        }
        else
        {
            TransitionToWorldmap();
        }

        playBtnSkel.StartSkelAnim("tap");
        playSplatSkel.StartSkelAnim("tap");
        Audio.Play("GONG");
    }

    public void OnSynchronizationFinished()
    {
        Log.Info("Received event : ICloudUpdateListener.OnSynchronizationFinished");

        // Signing in reads the cloud whatever the options say; in the advanced ones the player moves the copies.
        if (GameConfig.Instance.bCloudSync && !main_AdvOptions.Node.Active)
        {
            Log.Info($"Data Exchange result = {cloudSave.CloudDataExchange()}");
        }

        // A synchronization that ends in another state only exchanges data. Leaving CLOUDSYNC
        // before the transition keeps a second event from starting it again.
        if (currentState == STATE.CLOUDSYNC)
        {
            main_Synchronize.Active = false;
            currentState = STATE.STARTING_GAME;
            TransitionToWorldmap();
        }
    }

    protected override void OnCreated()
    {
        var game = GameSession.Instance;
        Log.Info($"Startup time to MainMenu = {(long)(Clock.Now - game.startTime).TotalMilliseconds} miliseconds");
        // A screen of 1080 by 2340 has a ratio of about 2.17, so button and splash move up one
        // unit; 1080 by 1920, at 1.78, stays as laid out. Start records the button's position as
        // the end of its run-up, so the shift must come before that.
        if (Screen.Size.Y / Screen.Size.X >= TallScreenRatio)
        {
            main_playBtn.LocalY++;
            main_playSplat.LocalY++;
        }

        // Once the session has its data, a later visit to this scene keeps what is in memory
        // instead of reading the save again.
        if (!game.initialGameDataLoad)
        {
            game.LoadGameData();
        }
    }

    /// <summary>
    /// The resting places must be recorded before Begin, which animates towards them; unset, they
    /// would be the origin.
    /// </summary>
    protected override void Start()
    {
        (main_titlePos, main_playBtnPos) = (main_title.LocalPosition, main_playBtn.LocalPosition);
        var config = GameConfig.Instance;
        Accelerometer2.Instance.Init(config.bPollAccel, config.acclLeftValue, config.acclRightValue);
        if (GameSession.Instance.currentScene is Places.WorldMap or Places.OnlineMenu)
        {
            cloudSave.UpdateCloudKeyPairs();
            PrepareWorldmap();
            WorldmapTransitionDone();
        }
        else
        {
            Begin();
        }
    }

    private void HideControls()
    {
        main_playBtn.Active = main_playSplat.Active = main_otherBtn.Active = false;
        main_Synchronize.Active = calibrationRequest.Node.Active = false;
    }

    private void BringInPlayButton()
    {
        titleSkel.StartSkelAnim();
        main_playBtn.Active = true;

        // A click on the moving button would slip past the request for calibration.
        main_playBtn.Get<UiItem>().Enabled = false;
        // Runs in from five units to the right of the resting place.
        main_playBtn.Move(
            main_playBtnPos + (Vector3.UnitX * PlayButtonRunUp),
            main_playBtnPos,
            StockMotion.Quick,
            FinishOpening
        );
    }

    private void FinishOpening()
    {
        main_playBtn.Get<UiItem>().Enabled = true;
        main_playSplat.Active = main_otherBtn.Active = true;
        playBtnSkel.StartSkelAnim();
        playSplatSkel.StartSkelAnim();
        bgSkel.StartSkelAnim("loop", bLoop: true);
        calibrationRequest.Node.Active = !GameConfig.Instance.tiltCalibration;
    }

    /// <summary>
    /// Readies the map before it becomes visible; its Begin waits for WorldmapTransitionDone.
    /// </summary>
    private void PrepareWorldmap()
    {
        worldmap.Node.Active = true;
        worldmap.Reset();
    }

    private void TransitionToWorldmap()
    {
        PrepareWorldmap();
        worldmap.Node.FadeIn(StockMotion.Slow);
        Node.FadeOut(StockMotion.Slow, WorldmapTransitionDone);
    }

    private void WorldmapTransitionDone()
    {
        Node.Active = uiCamera.Enabled = false;
        worldmap.Begin();

        // A stretch of play is still open after a run. One left by an earlier sitting would count the time away.
        var data = GameData.Instance;
        // In a sitting that began at 10:00, a stretch opened at 10:05 is claimed, while one from
        // 09:50 is not. A new stretch begins below in either case.
        if (data.startPlay >= GameSession.Instance.startTime)
        {
            data.ClaimPlayTime();
        }

        data.BeginPlaySession();
    }
}
