namespace Zubalo.Game.Online;

/// <summary>The figures of the online game, by the resource paths that the tables give them.</summary>
public static class OnlineFigures
{
    /// <summary>The water that laps along a boat's hull.</summary>
    public const string FoamPath = "Prefab/Boats_Online/Foam";

    public const string HeroBone = "herobone";
    public const string BubbleBone = "bubblebone";
    public const string RodTipBone = "zirod_fishingline";
    public const string CastClip = "mancing";
    public const string BoatCastClip = "lemparpancing";
    private const string IdleClip = "idle";

    // A boat is drawn in two parts, so that its crew stands between them: from this slot on it is in front.
    private static readonly Dictionary<string, string> FrontSlots = new()
    {
        ["OnlineBoat1"] = "boat1_ori_depan",
        ["OnlineBoat2"] = "body_dpn",
    };

    /// <summary>The character of an item id. An unknown one, or an id of another kind, gives the first character.</summary>
    public static CHARACTERS CharacterOf(OnlineUpgrades id) =>
        (ONLINE_UPGRADES)id.itemType == ONLINE_UPGRADES.U_CHARACTER
        && Constants.onlineUpgList.ContainsKey(id)
        && Constants.ONLINE_CHARPREFAB.ContainsKey((CHARACTERS)id.charId)
            ? (CHARACTERS)id.charId
            : (CHARACTERS)((OnlineUpgrades)Constants.DEFAULT_CHARACTER).charId;

    /// <summary>The boat of an item id. An unknown one, or an id of another kind, gives the first boat.</summary>
    public static long BoatOf(long id) => Constants.ONLINE_BOATPREFAB.ContainsKey(id) ? id : Constants.DEFAULT_BOAT;

    /// <summary>A new template of the figure at a resource path, playing "idle"; null for a path that names none.</summary>
    /// <remarks>A boat is a <see cref="Skeleton"/> that draws what lies behind its crew, with a child "Front".</remarks>
    public static Node? Template(string resourcePath)
    {
        var name = resourcePath[(resourcePath.LastIndexOf('/') + 1)..];
        if (Constants.ONLINE_CHARPREFAB.Values.Contains(resourcePath))
        {
            return Figure(name, OnlineArt.CharacterArt).Node;
        }

        if (Constants.ONLINE_BOATPREFAB.Values.Contains(resourcePath))
        {
            var boat = Figure(name, OnlineArt.BoatArt);
            boat.Node.Child("Front").Add(new SkeletonFront(boat, FrontSlots[name]));
            return boat.Node;
        }

        return resourcePath == FoamPath ? Figure(name, OnlineArt.BoatArt).Node : null;
    }

    /// <summary>Creates the figure at a resource path under a parent, on the parent's layer; null for a path that names none.</summary>
    public static Node? Instantiate(Node parent, string resourcePath) =>
        Template(resourcePath) is { } template
            ? GameObjectX.InstantiatePrefabAsChild(parent, template, setChildLayer: true)
            : null;

    private static Skeleton Figure(string name, string collection) =>
        new Node(name).Add(new Skeleton(collection, name) { Looping = IdleClip });
}
