using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>The services of the match scene: a stage's, with the match's sea in place of an island's.</summary>
public sealed class OnlineModeInstaller : StageInstaller;
