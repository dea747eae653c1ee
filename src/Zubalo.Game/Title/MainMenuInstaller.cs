using Zubalo.Game.Map;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Title;

/// <summary>Binds the services of the scene that the title screen and the world map share.</summary>
public sealed class MainMenuInstaller : Installer
{
    public override void InstallBindings()
    {
        var signals = new SignalBus();
        signals.Declare<TreasureTossedSignal>();
        Container.Bind(signals);
        Container.BindToScene<Worldmap_Logic, Worldmap_Logic>();
        Container.BindToScene<ITitleScreen, Mainmenu_Logic>();
    }
}
