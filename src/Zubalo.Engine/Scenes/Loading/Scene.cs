namespace Zubalo.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one, with the services that live as long as it does.</summary>
public sealed class Scene
{
    internal Scene(string name, Container? outer)
    {
        Root = new Node(name) { RootOf = this };
        Container = new Container(Root, outer);
    }

    public string Name => Root.Name;
    public Node Root { get; }
    public Container Container { get; }

    internal bool IsLoaded { get; private set; }

    public void Install(Installer installer) => installer.InstallInto(Container);

    /// <summary>Creates everything that was laid out active.</summary>
    internal void Open()
    {
        IsLoaded = true;
        Root.RefreshActivity();
    }
}
