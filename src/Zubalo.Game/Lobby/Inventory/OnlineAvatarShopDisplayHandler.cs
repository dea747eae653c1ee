/*
 * Keeps two pairs of pictures in step with the saved worn items: one pair mirrors what is worn,
 * the other mixes a pressed item with the worn half of the other kind. Initialize sets the opening
 * look, a press goes through DisplayPreviewAvatar or DisplayPreviewFrame, and Refresh redraws
 * later. The worn ids are read afresh from GameData on each call, and LastSelectedID is the only
 * state held here.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The avatar shop's preview: what is worn, and beside it the avatar or frame last pressed with the other worn part.</summary>
public sealed class OnlineAvatarShopDisplayHandler : Component
{
    public const string DefaultAvatar = "avatar_default";
    public const string DefaultFrame = "avaframe_basic_black";

    public required Sprite CurrentAvatar { get; init; }
    public required Sprite CurrentFrame { get; init; }
    public required Sprite PreviewAvatar { get; init; }
    public required Sprite PreviewFrame { get; init; }
    public required Label PriceTag { get; init; }
    public required Node SoldIcon { get; init; }

    /// <summary>The item on show; 0 before any.</summary>
    public long LastSelectedID { get; private set; }

    private static GameData Data => GameData.Instance;

    public void Initialize()
    {
        ShowWorn();
        // Set 0 of both collections has to be present, since the lookups are used without a null
        // check.
        PreviewAvatar.Show(GameConst.OnlineAssets.AvatarSets.Get(0)!, DefaultAvatar);
        PreviewFrame.Show(GameConst.OnlineAssets.AvatarFrameSets.Get(0)!, DefaultFrame);
        PriceTag.Node.Active = SoldIcon.Active = false;
    }

    public void DisplayPreviewAvatar(long id)
    {
        // Puts the worn frame back first, so that a frame previewed earlier does not stay beside
        // the new avatar.
        ShopArt.Show(PreviewFrame, Data.online_currentFrame, ShopArt.Collection(Data.online_currentFrame));
        ShopArt.Show(PreviewAvatar, id, ShopArt.Collection(id));
        LastSelectedID = id;
        DisplayPriceInfo(id);
    }

    public void DisplayPreviewFrame(long id)
    {
        ShopArt.Show(PreviewAvatar, Data.online_currentAvatar, ShopArt.Collection(Data.online_currentAvatar));
        ShopArt.Show(PreviewFrame, id, ShopArt.Collection(id));
        LastSelectedID = id;
        DisplayPriceInfo(id);
    }

    public void DisplayPriceInfo(long id) => ShopArt.ShowPrice(PriceTag, SoldIcon, id);

    public void Refresh()
    {
        ShowWorn();
        // The preview pair is left alone. With nothing pressed yet, the price and the sold mark
        // stay hidden as Initialize left them.
        if (LastSelectedID != 0)
        {
            DisplayPriceInfo(LastSelectedID);
        }
    }

    private void ShowWorn()
    {
        ShopArt.Show(CurrentAvatar, Data.online_currentAvatar, ShopArt.Collection(Data.online_currentAvatar));
        ShopArt.Show(CurrentFrame, Data.online_currentFrame, ShopArt.Collection(Data.online_currentFrame));
    }
}
