namespace Zubalo.Game.Settings;

/// <summary>What the options and the windows reached from them share: one place, one dimmer and one UI camera.</summary>
public sealed class WindowStack
{
    public WindowStack(Node parent, Camera camera)
    {
        Holder = parent.Child("Windows", z: Modal.DefaultDepth);
        Holder.Layer = Layers.UI3;
        Blindfold = Skin.Dimmer(Holder);
        UiCamera = Holder.Add(new UiCamera(camera) { Mask = Holder.Layer, Enabled = false });
    }

    public Node Holder { get; }
    public Node Blindfold { get; }
    public UiCamera UiCamera { get; }

    /// <summary>The title screen that the windows open over.</summary>
    public ITitleWindows MainMenu =>
        Holder.FindInParents<ITitleWindows>()
        ?? throw new InvalidOperationException($"{Holder} is on no title screen.");

    /// <summary>Adds a hidden window, and gives its node and its title.</summary>
    public (Node Window, Label Title) Add(string name, string title, Vector2 size)
    {
        var window = Holder.Child(name, z: StockMotion.Rest.Z);
        window.Active = false;
        return (window, Skin.TitledWindow(window, title, size));
    }

    /// <summary>Dims the screen and brings the first window in from the right.</summary>
    public void Open(Node window)
    {
        Blindfold.DimIn();
        BringIn(window, StockMotion.Right);
    }

    /// <summary>Pushes the window shown out to the right with the next one.</summary>
    public void Replace(Node shown, Node next)
    {
        shown.SlideTo(StockMotion.Right);
        BringIn(next, StockMotion.Left);
    }

    /// <summary>Takes the window shown away, and gives the touches back to the title screen.</summary>
    public void Close(Node shown, Vector3 side)
    {
        UiCamera.Enabled = false;
        Blindfold.DimOut();
        shown.SlideTo(side, then: MainMenu.EnableInput);
    }

    private void BringIn(Node window, Vector3 side)
    {
        UiCamera.Enabled = false;
        window.SlideFrom(side, then: () => UiCamera.Enabled = true);
    }
}
