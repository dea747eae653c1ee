namespace Zubalo.Game.Tables;

/// <summary>Where the pictures of the online catalogue are. A sprite bears its item's <c>itemResName</c>.</summary>
public sealed class OnlineModeAssetSO
{
    private const string Emoji = "Online/Emoji";
    private const string BoatParts = "Online/BoatParts";

    public SpriteSets EmojiSets { get; } = new(Emoji);
    public SpriteSets AvatarSets { get; } = new("Online/Avatars");
    public SpriteSets AvatarFrameSets { get; } = new("Online/Frames");

    public SpriteCollection? CharacterIcons { get; } = Assets.FindCollection("Online/CharacterIcons");
    public SpriteCollection? BoatIcons { get; } = Assets.FindCollection("Online/BoatIcons");

    /// <summary>
    /// The pictures of the boat upgrade page: every boat part, as its boat's rig draws it, and the bars of the page.
    /// </summary>
    public SpriteCollection? OnlineBoats { get; } =
        new(
            BoatParts,
            Constants
                .ONLINE_BOATPREFAB.Values.Select(path => Assets.FindRig(OnlineArt.BoatArt, Path.GetFileName(path)))
                .OfType<Rig>()
                .SelectMany(rig => OnlineArt.ItemIcons(rig, rig.Name).Frames)
                .Concat(Assets.FindCollection(BoatParts)?.Frames ?? [])
                .DistinctBy(frame => frame.Name)
        );

    /// <summary>The rigs of the animated emoji.</summary>
    public IReadOnlyList<Rig> skelmojiDataAssets { get; } =
    [
        .. Constants
            .onlineUpgList.Values.Where(item => item.subType == ONLINEUPG_SUBTYPES.SKELMOJI)
            .Select(item => Assets.FindRig(Emoji, item.itemResName))
            .OfType<Rig>(),
    ];

    private static IAssetSource Assets => World.Current.Assets;
}
