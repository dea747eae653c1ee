/*
 * Describes the news that PopupQueue can queue and SummaryTutorial shows. Title is displayed as it
 * stands, while TextId is a key for TextConst, looked up on opening.
 */
using Zubalo.Game.Map;

namespace Zubalo.Game.Summary;

/// <summary>A piece of news after a run, and the picture that goes with it.</summary>
public sealed record Notice(string Title, string TextId, string Collection, string Picture)
{
    public static Notice SpendGold { get; } = new("GO SHOPPING!", "SPENDGOLD", SummaryLayout.Art, "shop");
    public static Notice DinoIsland { get; } = NewIsland("UNLOCKEDDINO", ISLANDS.ISLAND_DINO);
    public static Notice Village { get; } = NewIsland("UNLOCKEDNINJAVILLAGE", ISLANDS.ISLAND_VILLAGE);
    public static Notice Cove { get; } = NewIsland("UNLOCKEDSHIPWRECK", ISLANDS.ISLAND_COVE);
    public static Notice DragonShrine { get; } = NewIsland("UNLOCKEDDRAGONSHRINE", ISLANDS.ISLAND_DRAGON);
    public static Notice Relics { get; } =
        new("THEY AWAKEN!", "RELICSCOLLECTED", "Fish/Dragon", GameConst.Fish(FISHES.FISH_EARTHDRAGON).spriteName);

    /// <summary>
    /// Islands share a title and the map's art, and differ in text and picture. The picture comes
    /// from ChartLayout, so it follows any change there.
    /// </summary>
    private static Notice NewIsland(string textId, ISLANDS island) =>
        new("LAND AHOY!", textId, WorldmapLayout.Art, ChartLayout.PictureOf(island));
}
