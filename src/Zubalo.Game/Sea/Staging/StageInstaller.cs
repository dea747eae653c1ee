namespace Zubalo.Game.Sea;

/// <summary>The services that a scene with a stage needs. A run's installer adds its own to them.</summary>
public class StageInstaller : Installer
{
    public override void InstallBindings()
    {
        var signals = new SignalBus();
        signals.Declare<TreasureTossedSignal>();
        Container.Bind(signals);
        Container.BindToNewObject<IPrecacheSystem>(new PrecacheSystem());
        Container.BindToScene<IStage, Stage>();
    }
}
