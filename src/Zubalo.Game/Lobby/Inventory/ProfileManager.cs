namespace Zubalo.Game.Lobby;

/// <summary>The player's badge in the menu: the worn avatar in the worn frame, put in place as the menu starts.</summary>
public sealed class ProfileManager : Component
{
    public required AvatarManager AvatarSelector { get; init; }
    public required FrameManager FrameSelector { get; init; }

    protected override void Start()
    {
        AvatarSelector.SetDefaultSprite();
        FrameSelector.SetDefaultSprite();
    }
}
