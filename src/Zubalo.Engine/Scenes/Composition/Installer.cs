/*
 * Scene.Install hands over its container through InstallInto, which stores it before running
 * InstallBindings, so Container throws if read in a constructor.
 */
namespace Zubalo.Engine.Scenes;

/// <summary>States which services a kind of scene has.</summary>
public abstract class Installer
{
    private Container? _container;

    protected Container Container =>
        _container ?? throw new InvalidOperationException("Hand the installer to Scene.Install.");

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        _container = container;
        InstallBindings();
    }
}
