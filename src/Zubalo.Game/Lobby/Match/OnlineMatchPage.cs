namespace Zubalo.Game.Lobby;

/// <summary>The menu's first page, from which each mode is chosen, and where the player's items are worn.</summary>
public sealed class OnlineMatchPage : OnlinePage
{
    public required Label gemcount { get; init; }
    public required TextField Nickname { get; init; }

    /// <summary>Co-op, versus and KOTO, in that order.</summary>
    public required IReadOnlyList<Button> ModeButtons { get; init; }

    public required Node Leaderboards { get; init; }

    /// <summary>The shop's buttons: emoji, then avatars and frames.</summary>
    public required IReadOnlyList<Button> ShopButtons { get; init; }

    /// <summary>The folding sections of items, top to bottom, below everything else.</summary>
    public required IReadOnlyList<ItemList> collapsibleItems { get; init; }

    /// <summary>The y of the first section, in design pixels below the page's top.</summary>
    public required float startingPos { get; init; }

    /// <summary>Seconds that a section takes to open or close.</summary>
    public float collapseTick { get; init; } = 0.3f;

    public bool Initialized { get; private set; }

    /// <summary>A count of gems, short, with the gem after it.</summary>
    public static string GemWording(long gems) => Utility.KiloFormat(gems) + "`";

    public override void SetUp() => Initialize();

    /// <summary>Builds the sections the first time the page opens, each opening as it is built.</summary>
    public void Initialize()
    {
        if (Initialized)
        {
            return;
        }

        ItemList.BuildSections(collapsibleItems, collapseTick, RepositionItems);
        Initialized = true;
        RepositionItems(null);
    }

    /// <summary>Stacks the sections as they fold, and the page grows or shrinks with them.</summary>
    public void RepositionItems(CollapsibleList? changed)
    {
        height = -ItemList.StackSections(collapsibleItems, startingPos) + Bottom;
    }

    /// <summary>The room below the last section.</summary>
    private const float Bottom = 20;
}
