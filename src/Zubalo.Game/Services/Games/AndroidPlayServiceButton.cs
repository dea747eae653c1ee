namespace Zubalo.Game.Services;

/// <summary>Shows on an icon whether the player is signed in to the games service.</summary>
public sealed class AndroidPlayServiceButton(Sprite buttonIcon) : Component, IGameServiceListener
{
    public void OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE state) => ChangeSprite();

    protected override void Start() => ChangeSprite();

    private void ChangeSprite() =>
        buttonIcon.Show(
            Assets.Collection(Skin.Sprites),
            GameServiceManager.Instance.Connected ? "btn_googleplay_on" : "btn_googleplay"
        );
}
