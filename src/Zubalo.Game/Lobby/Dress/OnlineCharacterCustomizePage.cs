namespace Zubalo.Game.Lobby;

/// <summary>
/// The character in use, dressed, above one folding list of attachments for each of its body parts; the footer's button
/// buys the tile pressed. Lengths are design pixels.
/// </summary>
public sealed class OnlineCharacterCustomizePage : OnlinePage
{
    private readonly List<CharAttachmentCollapsible> collapsibleItems = [];

    /// <summary>Makes one more list, with its header, under the page's lists.</summary>
    public required Func<CharAttachmentCollapsible> AttachmentListButton { get; init; }

    public required CharacterDisplayHandler Char_displayHandler { get; init; }
    public required CustomizationManager manager { get; init; }
    public required CharAttachmentManager attachmentManager { get; init; }

    /// <summary>Where the first list hangs.</summary>
    public float startingPos { get; init; }

    /// <summary>Below the last list.</summary>
    public float ScrollOffset { get; init; } = 40;

    public float collapseTick { get; init; } = 0.3f;

    public IReadOnlyList<CharAttachmentCollapsible> Lists => collapsibleItems;

    /// <summary>The footer's button, whose click buys the tile pressed while this page is open.</summary>
    public UiItem? BuyButton => FooterElement?.FindChild("Button")?.Find<UiItem>();

    public override void SetUp()
    {
        var menu = OnlineMenu.Instance;
        if (menu is not null && FooterElement is not null)
        {
            menu.BuyButton = FooterElement;
            BuyButton?.Clicked -= BuySelectedItem;
            BuyButton?.Clicked += BuySelectedItem;
            menu.DisableBuyButton();
        }

        Char_displayHandler.Initialize();
        PageElementsLink?.ActiveAllElement();
        var parts = Char_displayHandler.ItemSlot.Count;
        if (Char_displayHandler.AttachmentUnavailable)
        {
            RepositionItems(null);
            return;
        }

        while (collapsibleItems.Count < parts)
        {
            var made = AttachmentListButton();
            made.OnHeightChanged += RepositionItems;
            made.Header.Section.Active = false;
            made.Pressed += attachmentManager.AttachmentPress;
            collapsibleItems.Add(made);
        }

        var character = Char_displayHandler.GetCurrentSkeleton();
        for (var k = 0; k < parts; k++)
        {
            var list = collapsibleItems[k];
            list.Header.Section.Active = true;
            list.Header.Bar.FindInChildren<Label>()!.Text = Char_displayHandler.GetslotTypeName(k);
            list.collapseTick = collapseTick;
            list.attacmentTypes = Char_displayHandler.GetslotType(k);
            list.Initialize(character);
            list.Header.Note.Text = Owned(list);
            if (list.Items.Count > 0)
            {
                list.Header.Toggle.IsOn = true;
            }
        }

        FooterElement?.Active = true;
        RepositionItems(null);
        manager.CreateCharacterAttachment(collapsibleItems, parts);
        Char_displayHandler.UseEquipedAttachment();
    }

    /// <summary>Marks what was just bought.</summary>
    public override void Refresh()
    {
        OnlineMenu.Instance?.DisableBuyButton();
        manager.CreateCharacterAttachment(collapsibleItems, Char_displayHandler.ItemSlot.Count);
        foreach (var list in collapsibleItems.Where(list => list.Header.Section.Active))
        {
            list.Header.Note.Text = Owned(list);
        }
    }

    /// <summary>The footer's button: buys the tile pressed, if it is not owned.</summary>
    public void BuySelectedItem()
    {
        Audio.Play("CLICK3");
        if (attachmentManager.pressedAttachment is { } tile)
        {
            OnlineMenu.Instance?.ItemClicked(tile.Node);
        }
    }

    public override void Leaving(OnlinePageContainer stack)
    {
        stack.Menu?.IsDressingCharacter = false;
        stack.onPageClosed = Reset;
    }

    /// <summary>Empties the lists once the page has slid away; they are filled again when it next opens.</summary>
    public void Reset()
    {
        BuyButton?.Clicked -= BuySelectedItem;
        Char_displayHandler.Reset();
        attachmentManager.Forget();
        foreach (var list in collapsibleItems.Where(list => list.Header.Section.Active))
        {
            list.Reset();
            list.Header.Section.Active = false;
        }
    }

    /// <summary>Stacks the lists in use under each other, and makes the page as tall as they are.</summary>
    public void RepositionItems(CollapsibleList? changed)
    {
        var y = -startingPos;
        foreach (var list in collapsibleItems.Where(list => list.Header.Section.Active))
        {
            list.Header.Section.At(0, -y);
            y += list.height;
        }

        height = y + ScrollOffset;
    }

    private static string Owned(CharAttachmentCollapsible list)
    {
        var owned = list.Items.Count(GameData.Instance.ownedOnlineUpg.Contains);
        return list.Items.Count == 0 ? "Nothing yet" : $"{owned} of {list.Items.Count} owned";
    }
}
