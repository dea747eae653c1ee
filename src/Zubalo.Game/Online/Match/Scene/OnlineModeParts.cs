using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>What the match scene has laid out by the time the local player's run is made, for the run to use.</summary>
public sealed record OnlineModeParts(
    Scene Scene,
    OnlineStage Stage,
    UiCamera UiCamera,
    ZB2OnlineHUD Hud,
    Button OptionsButton,
    OnlineOptions Options,
    Node ResultWindow
);
