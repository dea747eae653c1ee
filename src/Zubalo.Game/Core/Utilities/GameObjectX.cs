namespace Zubalo.Game.Core;

/// <summary>Brings templates to life inside a scene.</summary>
public static class GameObjectX
{
    /// <summary>Creates a template, then hangs it under a parent without moving it and gives it the parent's layer.</summary>
    /// <param name="setChildLayer">Whether everything below it gets that layer too.</param>
    public static Node InstantiatePrefabAsChild(Node parent, Node template, bool setChildLayer)
    {
        var copy = World.Current.Instantiate(template);
        copy.SetParent(parent, keepWorld: true);
        copy.Layer = parent.Layer;
        if (setChildLayer)
        {
            copy.SetLayerDeep(parent.Layer);
        }
        return copy;
    }

    /// <inheritdoc cref="InstantiatePrefabAsChild(Node, Node, bool)"/>
    public static T InstantiatePrefabAsChild<T>(Node parent, T template, bool setChildLayer)
        where T : Component
    {
        InstantiatePrefabAsChild(parent, template.Node.Root, setChildLayer);
        return template;
    }
}
