namespace Zubalo.Engine.Drawing;

/// <summary>A component that draws. Disabling one only freezes it; <see cref="Visible"/> hides it.</summary>
/// <remarks>A camera draws by sorting layer, then sorting order, then from far z to near, then in the order added.</remarks>
public abstract class Renderer : Component
{
    public bool Visible { get; set; } = true;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Tints this renderer alone: children inherit nothing.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Encloses all that it draws, in its node's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>Encloses all that it draws, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.LocalToPlane);

    internal (int, int, float, long) DrawOrder => (SortingLayer, SortingOrder, -Node.Position.Z, Sequence);

    /// <summary>Whether a camera with this mask would draw it, were it in view.</summary>
    public bool IsShownOn(LayerMask mask) => mask.Contains(Node.Layer) && Visible && Color.A > 0 && Node.IsActive;

    /// <summary>Adds its triangles, in its node's space.</summary>
    protected internal abstract void Draw(DrawList picture);

    private protected override void OnPresenceChanged(bool isPresent)
    {
        if (isPresent)
        {
            World.Compositor.Renderers.Add(this);
        }
        else
        {
            World.Compositor.Renderers.Remove(this);
        }
    }
}
