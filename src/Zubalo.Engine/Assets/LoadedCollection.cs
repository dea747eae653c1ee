/*
 * Makes one texture per cell, then a frame per sprite that points into its cell's texture, and
 * builds the sprite collection and the rigs from those frames.
 */
namespace Zubalo.Engine.Assets;

/// <summary>A baked collection turned into the things that renderers draw.</summary>
internal sealed class LoadedCollection
{
    public LoadedCollection(BakedFolder folder, string name, BakedCollection baked)
    {
        var textures = Array.ConvertAll(
            baked.Cells,
            cell => new Texture(cell.Width, cell.Height, () => folder.OpenCell(name, cell))
        );
        var frames = baked.Sprites.ToDictionary(sprite => sprite.Name, sprite => Frame(sprite, textures[sprite.Cell]));
        // Rig attachments, whose names contain a slash, are left out here, but the rigs below
        // still get them through frames.
        Sprites = new SpriteCollection(name, frames.Values.Where(frame => !BakedRig.IsAttachment(frame.Name)));
        Rigs = baked.Rigs.ToDictionary(rig => rig.Name, rig => new Rig(rig, Sprites, frames));
    }

    public SpriteCollection Sprites { get; }
    public Dictionary<string, Rig> Rigs { get; }

    private static SpriteFrame Frame(BakedSprite sprite, Texture texture)
    {
        // Texel rows run downwards, so the lower edge takes Max.Y: in a cell 50 high, a box at Y 5
        // with height 10 gets 0.3 there and 0.1 at its top.
        var texels = sprite.Texels.ToRect();
        var cell = new Vector2(texture.Width, texture.Height);
        return new SpriteFrame
        {
            Name = sprite.Name,
            Texture = texture,
            Bounds = sprite.Trimmed.ToRect(),
            UntrimmedBounds = sprite.Untrimmed.ToRect(),
            UvLowerLeft = new Vector2(texels.Min.X, texels.Max.Y) / cell,
            UvUpperRight = new Vector2(texels.Max.X, texels.Min.Y) / cell,
            Borders = sprite.Slice is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : default,
        };
    }
}
