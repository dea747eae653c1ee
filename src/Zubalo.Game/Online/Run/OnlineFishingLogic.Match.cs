using Zubalo.Game.Fishing;
using Zubalo.Game.Missions;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

// What the match asks of the run, in the order of a match.
public sealed partial class OnlineFishingLogic
{
    private const string RodTipBone = "zirod_fishingline";
    private const ulong ExitMilliseconds = 500;

    /// <summary>Builds the sea for the match's parameters. Called once, after the mode has set them.</summary>
    public void Initialize()
    {
        stage.matchData = match!.matchData;
        stage.Initialize();
        stage.Fish_hook = Props.fishingHook.Node;
        gameInput.Node.Active = false;
        hud.emojiSelector.AdjustInput(gameInput.Node.Get<BoxCollider>(), Props.katana);
        Props.fishingHook.Node.Active = fishingLine.Node.Active = false;
        resultWindow.Active = summaryWindow.Node.Active = options.optionMenu.Active = false;
        stage.parallaxCamera.Initialize();
        stage.cameraController.SetDefaultValue();
        stage.parallaxCamera.EnumerateWorld();
        _steering.Reset();
        uiCamera.Enabled = false;
        Audio.PlayAmbience("AMBIENT_BEACH");
    }

    /// <summary>Fills the sea from the room's spawn set.</summary>
    public void SetSpawnInfo(IEnumerable<SpawnInfo> spawns) => stage.SetSpawnInfo(spawns);

    /// <summary>Ties the line to the rod of the local player's character, once.</summary>
    public void SetLocalPlayer(Node character)
    {
        if (rodTipFollower is not null || character.Find<Skeleton>() is not { } skeleton)
        {
            return;
        }

        rodTipFollower = stageRoot.Child("Rod Tip");
        rodTipFollower.Layer = stageRoot.Layer;
        rodTipFollower.Add(new BoneFollower(skeleton, RodTipBone)).Follow();
        fishingLine.sortingOrder = Stage.SORTORDER_FISHING_LINE;
        fishingLine.Init();
        fishingLine.SetRodTip(rodTipFollower);
        fishingLine.SetHook(Props.fishingHook.attachment);
        stage.SetRodTip(rodTipFollower);
    }

    /// <summary>The local player's character is gone: the line has nothing to hang from.</summary>
    public void LocalPlayerRemoved()
    {
        rodTipFollower?.Destroy();
        rodTipFollower = null;
        stage.SetRodTip(null);
    }

    /// <summary>Readies the next cast with the match's gear.</summary>
    public void ReinitVars()
    {
        var data = match!.matchData;
        Fishing.Abort();
        _rules.Reset();
        Fishing.Equip(
            new RunGear
            {
                maxDepth = data.maxDepth,
                drillFuel = data.maxFuel,
                maxHookCount = data.maxHook,
                katanaType = data.katanaType,
                slicingPower = data.katanaPower,
                hasAutoReel = data.hasAutoReel,
                descentSpeed = Constants.INIT_DESCENT,
                drillType = FishingHook.States.DRILL,
                MeetsBombs = true,
                jumpSeconds = JumpSeconds,
                vibrates = GameConfig.Instance.bVibration,
                darkWater = false,
            }
        );
        (hud.depth, hud.maxDepth, hud.maxHook, hud.fuelLeft) = (0, data.maxDepth, data.maxHook, data.maxFuel);
        stage.SetPhraseBox(true);
        fishingLine.ChangeColor(Color.Black);
        fishingLine.PulledbyFish = false;
        summaryWindow.Node.Active = resultWindow.Active = false;
        summary.Reset();
        gameInput.Node.Active = true;
        Props.stageCover.Node.Active = false;
        stage.parallaxCamera.EnumerateWorld();
        match.ResetPlayersAnim();
        Audio.StopCategory(AudioCategory.BGM);
        Audio.PlayMusic(Utility.RollDice(50) ? "gameplay2" : "gameplay3");
    }

    /// <summary>A fresh sea for the next cast.</summary>
    public void Reset()
    {
        ReinitVars();
        stage.guardianFish.Clear();
        stage.Restart(match!.matchData.katanaPower);
    }

    /// <summary>The launcher's windows take the touches.</summary>
    public void SetInputStateToLauncher() => (uiCamera.Mask, uiCamera.Enabled) = (Layers.UI2, true);

    /// <summary>Play has begun: the first cast waits for a tap.</summary>
    public void BeginPlaying()
    {
        match!.launcher.HideDialog();
        resultWindow.Active = summaryWindow.Node.Active = false;
        (uiCamera.Mask, uiCamera.Enabled) = (Layers.UI, true);
        DailyMissionManager.RecordEvent(DailyMission.MISSIONS.PlayOnlineMode);
        if (ModeMission(match.gameMode) is { } mission)
        {
            DailyMissionManager.RecordEvent(mission);
        }

        _loop.ChangeState(States.IDLE);
    }

    /// <summary>The match is over: the result comes in, however far the cast had got.</summary>
    public void SkipToResult()
    {
        if (state is States.SUMMARYTRANSITION or States.SUMMARY)
        {
            summaryWindow.Node.Active = false;
        }

        _loop.ChangeState(States.RESULTTRANSITION);
    }

    public void ClearWindows()
    {
        uiCamera.Enabled = false;
        match?.launcher.HideDialog();
        resultWindow.Active = summaryWindow.Node.Active = options.optionMenu.Active = false;
    }

    /// <summary>Slides the match away and loads the online menu of the map.</summary>
    public void BackToWorldmap()
    {
        ClearWindows();
        hud.Node.Active = stage.Node.Active = false;
        uiCamera.Mask = LayerMask.None;
        Utility.CreateUITranslator(
            Node,
            1,
            Vector3.Zero,
            new Vector3(-10, 0, 0),
            0,
            ExitMilliseconds,
            Ease.CubicEaseOut,
            _ =>
            {
                GameSession.Instance.currentIsland = ISLANDS.ISLAND_UNKNOWN;
                GameSession.Instance.GoTo(Places.OnlineMenu);
            }
        );
    }

    /// <summary>Opens the options over the match, which goes on behind them.</summary>
    public void Options()
    {
        hud.pushState();
        hud.state = ZB2OnlineHUD.HIDDEN;
        options.closedDelegate += OptionsClosed;
        options.OpenOptions();
    }

    public void OptionsClosed(OnlineOptions overlay)
    {
        overlay.closedDelegate -= OptionsClosed;
        hud.popState();
    }

    /// <summary>Gives up a cast in the water, and waits for the next tap.</summary>
    public bool RecastLine()
    {
        if (state is States.CASTHOOK or States.DEEPFISHING or States.UPSURGING)
        {
            Reset();
            hud.state = ZB2OnlineHUD.IDLE;
            _loop.ChangeState(States.IDLE);
            return true;
        }

        hud.popState();
        return false;
    }

    /// <summary>The summary's button: the next cast.</summary>
    public void FishAgain()
    {
        stage.mainCamera.Node.Active = stage.Node.Active = true;
        Reset();
        hud.state = ZB2OnlineHUD.IDLE;
        _loop.ChangeState(States.RESTARTING);
    }

    public void ResumeSummary() => _loop.ChangeState(States.SUMMARYTRANSITION);

    /// <summary>Leaving gives up what an advert lent.</summary>
    public void Exit() => GameSession.Instance.adsManager.ResetAdRewards();

    private static DailyMission.MISSIONS? ModeMission(GAMEMODES mode) =>
        mode switch
        {
            GAMEMODES.MODE_COMP => DailyMission.MISSIONS.PlayCompe,
            GAMEMODES.MODE_COOP => DailyMission.MISSIONS.PlayCoop,
            GAMEMODES.MODE_KOTO => DailyMission.MISSIONS.PlayKoto,
            _ => null,
        };
}
