namespace Zubalo.Game.Settings;

/// <summary>A window that takes the place of the advanced options, and closes all the way back to the title screen.</summary>
public abstract class AdvOptionsWindow(WindowStack stack) : Component
{
    protected ICloudSave cloudSave => field ??= Resolve<ICloudSave>();

    public void Exit() => stack.Close(Node, StockMotion.Left);

    protected void SlideOver(Node curDialog) => stack.Replace(curDialog, Node);
}
