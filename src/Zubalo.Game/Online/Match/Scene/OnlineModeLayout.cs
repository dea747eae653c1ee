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
        // The player's words float over both boats, the near one drawn over the other, whose rod reaches across them.
        var order = CrewPlacement.Local.TopOrder + 1;
        var bubble = phraseBox.Add(new PhraseBox(SpeechBubble.AddTo(phraseBox, view: stage.mainCamera, order: order)));
        var parts = new MatchModeParts(
            run,
            launcher,
            summary,
            results,
            hud,
            localChat,
            remoteChat,
            crews,
            bubble,
            notice,
            noticeName,
            noticePhrase,
            stage.mainCamera,
            stage.parallaxCamera.layers[0].camera,
            stage.parallaxCamera.layers[1].camera
        );
        T Mode<T>(string name, T mode)
            where T : ZB2OnlineMatch
        {
            var node = scene.Root.Child(name);
            node.Active = false;
            return node.Add(mode);
        }

        var versus = Mode("VersusMatch", new ZB2VersusMatch(parts));
        var coop = Mode("CoopMatch", new ZB2CoopMatch(parts) { reqFishChatPrefab = QuestButtonLayout.Create });
        var koto = Mode("KOTOMatch", new ZB2KOTOMatch(parts));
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
