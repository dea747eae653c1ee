namespace Zubalo.Game.Tables;

/// <summary>The sprite collections of one kind of online item, by <see cref="OnlineUpgrades.setId"/>.</summary>
public sealed class SpriteSets(params string[] collections)
{
    public SpriteCollection? Get(int setIndex)
    {
        if (collections.ElementAtOrDefault(setIndex) is { } name)
        {
            return World.Current.Assets.FindCollection(name);
        }

        Log.Warning($"Cannot find Requested Sprite Set for {this} -> Index {setIndex}");
        return null;
    }
}
