namespace Zubalo.Game.Online;

/// <summary>Which rigs draw the online characters and boats, and how a boat is parted round its sailor.</summary>
internal static class OnlineRigs
{
    /// <summary>The bone of a boat on which the character stands.</summary>
    public const string HeroBone = "herobone";

    public const string CharacterArt = "Online/Characters";
    public const string BoatArt = "Online/Boats";

    /// <summary>The first slot of each boat that is drawn in front of the character.</summary>
    private static readonly IReadOnlyDictionary<string, string> FrontSlots = new Dictionary<string, string>
    {
        ["OnlineBoat1"] = "boat1_ori_depan",
        ["OnlineBoat2"] = "body_dpn",
    };

    public static Skeleton Character(Node parent, CHARACTERS character)
    {
        var rig = Path.GetFileName(Constants.ONLINE_CHARPREFAB[character]);
        return parent.Child(rig).Add(new Skeleton(CharacterArt, rig) { Looping = "idle" });
    }

    /// <summary>A boat whose back is drawn by its node's child "0" and its front by "1".</summary>
    public static Skeleton Boat(Node parent, long boat)
    {
        var rig = Path.GetFileName(Constants.ONLINE_BOATPREFAB[boat]);
        var node = parent.Child(rig);
        var skeleton = node.Child("0").Add(new Skeleton(BoatArt, rig) { Looping = "idle" });
        node.Child("1").Add(new SkeletonFront(skeleton, FrontSlots[rig]));
        return skeleton;
    }

    public static Skeleton Foam(Node boat) =>
        boat.Child("Foam").Add(new Skeleton(BoatArt, "Foam") { Looping = "idle" });

    public static void OrderBoat(Skeleton boat, int sail, int front)
    {
        boat.SortingOrder = sail;
        boat.Node.Parent!.FindChild("1")!.Get<SkeletonFront>().SortingOrder = front;
    }
}
