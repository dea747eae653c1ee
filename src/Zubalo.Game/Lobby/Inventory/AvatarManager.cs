namespace Zubalo.Game.Lobby;

/// <summary>The avatar carousel: the face that the other player sees beside the player's name.</summary>
public sealed class AvatarManager : ProfileCarousel
{
    protected override ONLINE_UPGRADES Kind => ONLINE_UPGRADES.U_AVATAR;

    protected override long Current
    {
        get => GameData.Instance.online_currentAvatar;
        set => GameData.Instance.WearAvatar(value);
    }

    public void GenerateAvatar(long id) => Generate(id);

    public List<long> GetAvatarList() => GetList();

    public int GetAvatarCount(int set) => GetCount(set);

    public void UseAvatar(long id) => Use(id);

    public void UseSelectedAvatar(long id) => UseSelected(id);
}
