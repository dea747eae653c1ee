using static Zubalo.Game.Services.GameServiceManager;

namespace Zubalo.Game.Lobby;

public sealed partial class OnlineMenu
{
    /// <summary>Stores the name that the player goes by in matches. A blank one means the games service's name.</summary>
    public void OnSetNickname(string? newValue)
    {
        var config = GameConfig.Instance;
        var name = string.IsNullOrWhiteSpace(newValue) ? GameServiceManager.Instance.GetUser() : newValue;
        if (string.IsNullOrWhiteSpace(newValue) && name == NoUser)
        {
            // Nobody is signed in, so there is no name to fall back on: the stored one stays.
            nickNameField.Text = config.onlineNickname;
            return;
        }

        name = Utility.CleanNickname(name);
        config.onlineNickname = name;
        config.Save();

        // The service keeps the name that the connection opened with, so that the launcher sees the change and
        // connects again under the new one before it looks for a match.
        nickNameField.Text = name;
    }

    private void LoadNickname()
    {
        var stored = GameConfig.Instance.onlineNickname;
        if (!string.IsNullOrEmpty(stored))
        {
            NickName = nickNameField.Text = stored;
            return;
        }

        NickName = GameServiceManager.Instance.GetUser();
        if (NickName == NoUser)
        {
            NickNameSetup.Open();
        }
        else
        {
            OnSetNickname(NickName);
        }
    }
}
