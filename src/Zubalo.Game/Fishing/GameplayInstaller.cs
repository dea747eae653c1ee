using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The services of the single-player fishing scene.</summary>
public sealed class GameplayInstaller : StageInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindToScene<VI2RadaingLogic, VI2RadaingLogic>();
    }
}
