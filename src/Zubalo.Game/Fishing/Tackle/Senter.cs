namespace Zubalo.Game.Fishing;

/// <summary>The lantern's mask: darkness with a lit opening in the middle.</summary>
public sealed class Senter : Renderer
{
    private readonly SpriteFrame? _mask = Assets.Collection("Water")["lantern_mask"];

    /// <summary>Of the whole mask, in units.</summary>
    public required Vector2 size { get; set; }

    /// <summary>The side of the square opening, in units.</summary>
    public required float diameter { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

    protected override void Draw(DrawList picture)
    {
        if (_mask is null)
        {
            return;
        }

        var (whole, opening) = (LocalBounds, Rect.Around(Vector2.Zero, new Vector2(diameter)));
        picture.Region(_mask, _mask.Bounds, opening, Color);

        // The four bands round the opening repeat the picture's corner, which is opaque.
        var corner = _mask.Bounds.Part(new Rect(0.02f, 0.02f, 0.02f, 0.02f));
        picture.Region(_mask, corner, Rect.Between(whole.Min, new Vector2(whole.Right, opening.Bottom)), Color);
        picture.Region(_mask, corner, Rect.Between(new Vector2(whole.Left, opening.Top), whole.Max), Color);
        picture.Region(_mask, corner, Rect.Between(new Vector2(whole.Left, opening.Top), opening.Min), Color);
        picture.Region(_mask, corner, Rect.Between(opening.Max, new Vector2(whole.Right, opening.Bottom)), Color);
    }
}
