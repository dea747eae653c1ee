namespace Zubalo.Game.Lobby;

/// <summary>The frame carousel: the border round the player's avatar.</summary>
public sealed class FrameManager : ProfileCarousel
{
    protected override ONLINE_UPGRADES Kind => ONLINE_UPGRADES.U_FRAME;

    protected override long Current
    {
        get => GameData.Instance.online_currentFrame;
        set => GameData.Instance.WearFrame(value);
    }

    public void GenerateFrame(long id) => Generate(id);

    public List<long> GetFrameList() => GetList();

    public int GetFrameCount(int set) => GetCount(set);

    public void UseFrame(long id) => Use(id);

    public void UseSelectedFrame(long id) => UseSelected(id);

    /// <summary>Turns to the worn frame, leaving the last one worn as it was.</summary>
    public override void Refresh()
    {
        var last = lastSelectedID;
        base.Refresh();
        lastSelectedID = last;
    }
}
