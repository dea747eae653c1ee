namespace Zubalo.Game.Tables;

public static partial class GameConst
{
    private const string TreasureSprites = "Treasures";

    /// <summary>A fishing island's folder under <c>Fish</c> and <c>Islands</c> in the art.</summary>
    public static string? IslandFolder(ISLANDS i) => IslandRow.All.GetValueOrDefault(i)?.Folder;

    /// <summary>The name of the collection that holds a fish's rig, icon and halves.</summary>
    public static string ArtOf(FISHES fish) => "Fish/" + IslandFolder(Habitat(fish));

    public static SpriteCollection? IslandSprCollection(ISLANDS i) => OfIsland("Islands/", i);

    /// <summary>The icons and halves of an island's fish.</summary>
    public static SpriteCollection? GibletCollectionData(ISLANDS i) => OfIsland("Fish/", i);

    /// <summary>The collection that holds a fish's icon.</summary>
    public static SpriteCollection? FishIcons(FISHES fish) => GibletCollectionData(Habitat(fish));

    public static SpriteFrame? PictureOf(FISHES fish) => FishIcons(fish)?[Fish(fish).spriteName];

    public static SpriteFrame? PictureOf(TREASURES treasure)
    {
        var name = Treasure(treasure).spritename;
        return TreasureCollectionForTreasure(name)?[name];
    }

    public static SpriteCollection? MissionIcons => Collection("Missions/Icons");

    public static OnlineModeAssetSO OnlineAssets => World.Current.Shared<OnlineModeAssetSO>();

    public static SpriteCollection? TreasureCollectionForBoat(UPGRADES boat) =>
        IsKnownBoat(boat) ? Collection(TreasureSprites) : null;

    public static SpriteCollection? TreasureCollectionForTreasure(string treasureName) =>
        Collection(TreasureSprites) is { } sprites && sprites.Contains(treasureName) ? sprites : null;

    private static SpriteCollection? OfIsland(string root, ISLANDS island) =>
        IslandFolder(island) is { } folder ? Collection(root + folder) : null;

    private static SpriteCollection? Collection(string name) => World.Current.Assets.FindCollection(name);
}
