using System.Text.RegularExpressions;

namespace Zubalo.Playtest.Driver;

/// <summary>What a world shows at this moment. It knows what is on screen, not what is painted over it.</summary>
internal sealed partial class View(World world)
{
    /// <summary>Every text on screen, from the top down, without colour codes and line breaks.</summary>
    public IEnumerable<(string Text, Target Target)> Texts =>
        from label in world.Scenes.FindAll<Label>()
        let text = Blanks().Replace(label.PlainText, " ").Trim()
        where text.Length > 0 && AreaOf(label) is not null
        let area = AreaOf(label)!.Value
        orderby -area.Top, area.Left
        select (text, new Target(world, label.Node, area.Center));

    /// <summary>What on screen is meant to be clicked, whether or not it takes input now.</summary>
    public IEnumerable<Target> Items =>
        world
            .Scenes.FindAll<Collider>()
            .Where(collider => collider.Node.Layer == Layers.Scrolled || collider.Node.Find<UiItem>() is not null)
            .Select(collider => TargetOf(collider.Node))
            .OfType<Target>();

    /// <summary>The items that a click would reach.</summary>
    public IEnumerable<Target> Buttons => Items.Where(item => item.Obstacle is null);

    /// <summary>What on screen has that name or text; failing both, the texts that contain it.</summary>
    public List<Target> Find(string nameOrText)
    {
        var texts = Texts.ToList();
        List<Target> exact = [.. Named(nameOrText), .. texts.Where(t => t.Text == nameOrText).Select(t => t.Target)];
        return exact.Count > 0 ? exact : [.. texts.Where(t => Mentions(t.Text, nameOrText)).Select(t => t.Target)];
    }

    public IEnumerable<Target> Named(string name) =>
        world.Scenes.ActiveNodes().Where(node => node.Name == name).Select(TargetOf).OfType<Target>();

    public bool Shows(string text) => Texts.Any(shown => Mentions(shown.Text, text));

    public override string ToString() =>
        $"""
            Scenes: {string.Join(", ", world.Scenes.Loaded.Select(scene => scene.Name))}
            Texts: {string.Join(", ", Texts.Select(shown => $"\"{shown.Text}\""))}
            Can be clicked: {string.Join(", ", Buttons.Select(button => button.Node.Name))}
            """;

    private static bool Mentions(string shown, string text) => shown.Contains(text, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    private Target? TargetOf(Node node)
    {
        var area =
            AreaOf(node.Find<Collider>())
            ?? node.FindAllInChildren<Collider>().Select(AreaOf).FirstOrDefault(found => found is not null)
            ?? node.FindAllInChildren<Renderer>().Select(AreaOf).FirstOrDefault(found => found is not null);
        return area is { } found ? new Target(world, node, found.Center) : null;
    }

    private Rect? AreaOf(Collider? collider) => collider is null ? null : OnScreen(collider.Node, collider.Bounds);

    private Rect? AreaOf(Renderer renderer) =>
        renderer.IsShownOn(LayerMask.All) ? OnScreen(renderer.Node, renderer.Bounds) : null;

    /// <summary>Where the topmost camera that sees a node's bounds shows the part that masks leave open.</summary>
    private Rect? OnScreen(Node node, Rect bounds)
    {
        var open = ClipMask.AreaAround(node)?.Intersect(bounds) ?? bounds;
        foreach (var camera in world.Compositor.Cameras.OrderByDescending(camera => camera.Depth))
        {
            if (camera.Mask.Contains(node.Layer) && open.Intersect(camera.View) is { IsEmpty: false } seen)
            {
                return Rect.Between(camera.ToScreen(seen.Min), camera.ToScreen(seen.Max));
            }
        }

        return null;
    }
}
