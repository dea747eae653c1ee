namespace Zubalo.Game.UIKit;

/// <summary>Places things in design pixels from their parent, with y up. Depth stays in world units, and less is nearer.</summary>
public static class Placement
{
    public static Node At(this Node node, float x, float y, float z = 0)
    {
        node.LocalPosition = (new Vector2(x, y) / Screen.PixelsPerUnit).WithZ(z);
        return node;
    }

    public static T At<T>(this T component, float x, float y, float z = 0)
        where T : Component
    {
        component.Node.At(x, y, z);
        return component;
    }

    /// <summary>Renames the node, for those who look for it by name.</summary>
    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }
}
