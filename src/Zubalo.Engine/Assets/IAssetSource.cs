namespace Zubalo.Engine.Assets;

/// <summary>Baked content by name. It never changes, so worlds on several threads can share one source.</summary>
public interface IAssetSource
{
    Font Font { get; }

    SoundIndex Sounds { get; }

    /// <summary>The sprites of a folder under content/art, or null when there is none.</summary>
    SpriteCollection? FindCollection(string name);

    /// <summary>The rig of a drawing in a collection, or null when there is none.</summary>
    Rig? FindRig(string collection, string name);
}
