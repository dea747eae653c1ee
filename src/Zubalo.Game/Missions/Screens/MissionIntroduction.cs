namespace Zubalo.Game.Missions;

/// <summary>The notice that explains the missions once. It has a UI camera of its own; its opener turns the others off.</summary>
public sealed class MissionIntroduction(Modal modal, Action onClose) : Component
{
    private const ulong GrowMilliseconds = 700;

    public void Open()
    {
        modal.Dimmer.DimIn();
        modal.Window.PopIn(GrowMilliseconds);
    }

    public void Close()
    {
        modal.Window.Active = modal.Dimmer.Active = false;
        onClose();
    }
}
