using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>
/// Lays out the match scene: the sea with both boats, the HUD, the launcher and mission window, the join notice, the
/// result window, and the three mode objects, of which the selector switches one on.
/// </summary>
public static class OnlineModeLayout
{
    /// <summary>Builds the scene; <paramref name="createRun"/> makes the local player's run and its summary.</summary>
    public static void Build(Scene scene, Func<OnlineModeParts, (IMatchRun Run, IMatchSummary Summary)> createRun)
    {
        scene.Install(new OnlineModeInstaller());
        var stage = StageLayout.Create(scene.Root, set => new OnlineStage(set));
        var uiCamera = MainUiCamera.Create(scene.Root, touches: Layers.UI2);
        var ui = uiCamera.Node;
        var (localChat, remoteChat) = ChatLayout.Bubbles(ui);
        var (hud, optionsButton) = OnlineHudLayout.Create(ui, uiCamera, localChat);
        var options = OnlineOptionsLayout.Create(uiCamera, stage.mainCamera);
        var mission = MissionWindowLayout.Create(ui);
        var launcher = LauncherLayout.Create(ui, uiCamera, mission);
        var results = MatchResultLayout.Create(ui);
        var (notice, noticeName, noticePhrase) = JoinNoticeLayout.Create(ui);
        var (run, summary) = createRun(new(scene, stage, uiCamera, hud, optionsButton, options, results.Node));

        var crews = stage.sceneLayer.Child("Players", z: 1);
        var phraseBox = crews.Child("LocalPhraseBox", z: -0.5f);
        var bubble = phraseBox.Add(new PhraseBox(SpeechBubble.AddTo(phraseBox)));
        T Mode<T>(string name, Func<T> make)
            where T : ZB2OnlineMatch
        {
            var node = scene.Root.Child(name);
            node.Active = false;
            return node.Add(make());
        }

        var versus = Mode(
            "VersusMatch",
            () =>
                new ZB2VersusMatch
                {
                    fishingLogic = run,
                    launcher = launcher,
                    fishingSummary = summary,
                    matchResultDialog = results,
                    hud = hud,
                    localPlayerChat = localChat,
                    remotePlayerChat = remoteChat,
                    charactersSceneParent = crews,
                    localPhraseBox = bubble,
                    playerJoinedNotif = notice,
                    remotePlayerNameNotif = noticeName,
                    remotePlayerNameJoined = noticePhrase,
                    main2DCamera = stage.mainCamera,
                    parallax1Camera = stage.parallaxCamera.layers[0].camera,
                    parallax2Camera = stage.parallaxCamera.layers[1].camera,
                }
        );
        var coop = Mode(
            "CoopMatch",
            () =>
                new ZB2CoopMatch
                {
                    reqFishChatPrefab = QuestButtonLayout.Create,
                    fishingLogic = run,
                    launcher = launcher,
                    fishingSummary = summary,
                    matchResultDialog = results,
                    hud = hud,
                    localPlayerChat = localChat,
                    remotePlayerChat = remoteChat,
                    charactersSceneParent = crews,
                    localPhraseBox = bubble,
                    playerJoinedNotif = notice,
                    remotePlayerNameNotif = noticeName,
                    remotePlayerNameJoined = noticePhrase,
                    main2DCamera = stage.mainCamera,
                    parallax1Camera = stage.parallaxCamera.layers[0].camera,
                    parallax2Camera = stage.parallaxCamera.layers[1].camera,
                }
        );
        var koto = Mode(
            "KOTOMatch",
            () =>
                new ZB2KOTOMatch
                {
                    fishingLogic = run,
                    launcher = launcher,
                    fishingSummary = summary,
                    matchResultDialog = results,
                    hud = hud,
                    charactersSceneParent = crews,
                    localPhraseBox = bubble,
                    playerJoinedNotif = notice,
                    remotePlayerNameNotif = noticeName,
                    remotePlayerNameJoined = noticePhrase,
                    main2DCamera = stage.mainCamera,
                    parallax1Camera = stage.parallaxCamera.layers[0].camera,
                    parallax2Camera = stage.parallaxCamera.layers[1].camera,
                    localPlayerChat = localChat,
                    remotePlayerChat = remoteChat,
                }
        );
        scene
            .Root.Child("GameLogicSelector")
            .Add(
                new GameLogicSelector
                {
                    versusGameLogic = versus,
                    coopGameLogic = coop,
                    kotoGameLogic = koto,
                }
            );
    }
}
