namespace Zubalo.Engine.Assets;

/// <summary>Look-ups for content that ought to exist: a miss is logged as an error and the game goes on without it.</summary>
public static class AssetLookups
{
    public static SpriteCollection Collection(this IAssetSource assets, string name)
    {
        if (assets.FindCollection(name) is { } collection)
        {
            return collection;
        }

        Log.Error($"There is no sprite collection '{name}'.");
        return new SpriteCollection(name, []);
    }

    public static Rig Rig(this IAssetSource assets, string collection, string name)
    {
        if (assets.FindRig(collection, name) is { } rig)
        {
            return rig;
        }

        Log.Error($"The collection '{collection}' has no rig '{name}'.");
        return Skeletons.Rig.Empty(name);
    }
}
