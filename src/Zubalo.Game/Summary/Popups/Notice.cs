namespace Zubalo.Game.Summary;

/// <summary>A piece of news after a run, and the picture that goes with it.</summary>
public sealed record Notice(string Title, string TextId, string Collection, string Picture)
{
    private const string NewIsland = "LAND AHOY!";

    public static Notice SpendGold { get; } = new("GO SHOPPING!", "SPENDGOLD", SummaryLayout.Sprites, "shop");
    public static Notice DinoIsland { get; } = new(NewIsland, "UNLOCKEDDINO", SummaryLayout.Sprites, "chart");
    public static Notice Village { get; } = new(NewIsland, "UNLOCKEDNINJAVILLAGE", SummaryLayout.Sprites, "chart");
    public static Notice Cove { get; } = new(NewIsland, "UNLOCKEDSHIPWRECK", SummaryLayout.Sprites, "chart");
    public static Notice DragonShrine { get; } = new(NewIsland, "UNLOCKEDDRAGONSHRINE", SummaryLayout.Sprites, "chart");
    public static Notice Relics { get; } =
        new("THEY AWAKEN!", "RELICSCOLLECTED", "Fish/Dragon", GameConst.Fish(FISHES.FISH_EARTHDRAGON).spriteName);
}
