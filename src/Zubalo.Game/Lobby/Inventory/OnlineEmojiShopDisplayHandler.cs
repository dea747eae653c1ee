/*
 * Switches one preview area between three displays: an opening placeholder, a still picture, and a
 * root holding animated emoji. Initialize shows the placeholder; the caller then picks
 * DisplayPreviewEmoji or DisplayPreviewSkelEmoji by the kind of emoji, as neither checks it. Both
 * record the id, hide the other displays and end with the price line, which Refresh can redraw for
 * the same id.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Lobby;

/// <summary>The emoji shop's preview: the emoji last pressed, large, with its price or the sold mark.</summary>
public sealed class OnlineEmojiShopDisplayHandler : Component
{
    public required Sprite PreviewEmoji { get; init; }

    /// <summary>Holds the animated previews, each made once and kept.</summary>
    public required Node SkelEmojiRoot { get; init; }

    /// <summary>Shown before anything is pressed.</summary>
    public required Node DefaultDisplay { get; init; }

    public required Node SoldIcon { get; init; }
    public required Label PriceTag { get; init; }

    /// <summary>The emoji on show.</summary>
    public long LaseSelectedID { get; private set; } = OnlineUpgrades.INVALID_UPG;

    public void Initialize()
    {
        PreviewEmoji.Node.Active = SkelEmojiRoot.Active = false;
        PriceTag.Node.Active = SoldIcon.Active = false;
        DefaultDisplay.Active = true;
    }

    public void DisplayPreviewEmoji(long id)
    {
        LaseSelectedID = id;
        DefaultDisplay.Active = SkelEmojiRoot.Active = false;
        PreviewEmoji.Node.Active = true;
        DisableSkelMoji();
        ShopArt.Show(PreviewEmoji, id, GameConst.OnlineAssets.EmojiSets.Get(((OnlineUpgrades)id).setId));
        DisplayPriceInfo(id);
    }

    public void DisplayPreviewSkelEmoji(long id)
    {
        LaseSelectedID = id;
        DefaultDisplay.Active = PreviewEmoji.Node.Active = false;
        SkelEmojiRoot.Active = true;
        // The kept emoji share this root, so the one shown before would otherwise be drawn
        // together with the new one.
        DisableSkelMoji();
        var kept = SkelEmojiRoot.Children.FirstOrDefault(child => child.Find<SkelMoji>()?.id == id);
        if (kept is not null)
        {
            kept.Active = true;
        }
        else if (SkelMoji.Instantiate(id, SkelEmojiRoot.Layer, PreviewScale, 0, 0) is { } moji)
        {
            moji.SetParent(SkelEmojiRoot);
            // The shift to the left grows with the scale: 1.1 * 70 gives 77.
            moji.At(-PreviewScale * 70, 0);
        }

        // Reached even when Instantiate gives null: the root is then on without an emoji, and the
        // price still belongs to the new id.
        DisplayPriceInfo(id);
    }

    public void DisableSkelMoji()
    {
        foreach (var child in SkelEmojiRoot.Children)
        {
            child.Active = false;
        }
    }

    public void DisplayPriceInfo(long id) => ShopArt.ShowPrice(PriceTag, SoldIcon, id);

    public void Refresh()
    {
        // Guards the time before a press, when the id is still INVALID_UPG.
        if (OnlineUpgrades.IsValid(LaseSelectedID))
        {
            DisplayPriceInfo(LaseSelectedID);
        }
    }

    /// <summary>Of an animated preview, as large as the still one.</summary>
    private static float PreviewScale => 1.1f;
}
