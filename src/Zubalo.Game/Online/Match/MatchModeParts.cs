using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>What the match scene hands each of its modes: the run, the windows, the crews' place and the cameras.</summary>
public sealed record MatchModeParts(
    IMatchRun Run,
    ZB2OnlineLauncher Launcher,
    IMatchSummary Summary,
    ZB2OlMatchResult Results,
    ZB2OnlineHUD Hud,
    EmojiChat LocalChat,
    EmojiChat RemoteChat,
    Node Crews,
    PhraseBox LocalPhraseBox,
    Node JoinNotice,
    Label JoinNoticeName,
    Label JoinNoticePhrase,
    Camera MainCamera,
    Camera Parallax1Camera,
    Camera Parallax2Camera
);
