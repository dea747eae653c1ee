namespace Zubalo.Game.Lobby;

/// <summary>The tags by which the dressing pages find their tiles among the hits of a tap.</summary>
public static class DressTags
{
    public const string Character = "Character";
    public const string Boats = "Boats";
    public const string Attachment = "Attachment";

    /// <summary>The last of the hits that carries the tag: the tile under the tap, or null for a tap between tiles.</summary>
    public static Node? LastTagged(IEnumerable<Collider> hits, string tag) =>
        hits.Select(hit => hit.Node).LastOrDefault(node => node.Tag == tag);
}
