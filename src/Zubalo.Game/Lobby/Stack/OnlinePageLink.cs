/*
 * Copies its node's x to the linked nodes on each update, and switches them on or off together or
 * by name. The page stack sets that x as it slides a page, so the linked nodes follow it without
 * being its children.
 */
namespace Zubalo.Game.Lobby;

/// <summary>Keeps objects outside a page abreast of it as it slides: each takes this node's x.</summary>
public sealed class OnlinePageLink : Component
{
    public required IReadOnlyList<Node> LinkedObject { get; init; }

    public Node? GetElement(string Objname) => LinkedObject.FirstOrDefault(node => node.Name == Objname);

    public void ActiveAllElement() => SetAll(true);

    public void DeactiveAllElement() => SetAll(false);

    public void ActiveElement(string[] objectToActiveName) => SetNamed(objectToActiveName, true);

    public void DeactiveElement(string[] objectToActiveName) => SetNamed(objectToActiveName, false);

    protected override void Update()
    {
        foreach (var linked in LinkedObject)
        {
            linked.LocalX = Node.LocalX;
        }
    }

    private void SetAll(bool active)
    {
        foreach (var linked in LinkedObject)
        {
            linked.Active = active;
        }
    }

    private void SetNamed(string[] names, bool active)
    {
        // A name that no linked node bears is skipped, and of several nodes with one name the
        // first is switched.
        foreach (var name in names)
        {
            GetElement(name)?.Active = active;
        }
    }
}
