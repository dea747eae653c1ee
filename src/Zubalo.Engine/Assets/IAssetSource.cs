namespace Zubalo.Engine.Assets;

/// <summary>Baked content by name. It never changes, so worlds on several threads can share one source.</summary>
public interface IAssetSource
{
    /// <summary>The sprites of a folder under content/art, or null when there is none.</summary>
    SpriteCollection? FindCollection(string name);
}
