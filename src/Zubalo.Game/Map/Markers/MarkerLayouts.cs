/*
 * Builds the bubbles, hints, signs and arrows that hang on the islands' nodes, along with the open
 * water spots. The methods here only create and place things; when a marker shows is decided
 * later, by the component that receives its nodes or by the caller that keeps the returned one.
 * Bubbles, the starting hint and the Poseidon arrow are therefore created inactive. Smaller depths
 * lie nearer the viewer, which is how markers stay above the name boards.
 */
namespace Zubalo.Game.Map;

/// <summary>What is pinned on the chart to draw the player's eye.</summary>
internal static class MarkerLayouts
{
    private const string Art = WorldmapLayout.Art;

    /// <summary>In front of the islands' name boards.</summary>
    private const float MarkerZ = -0.5f;

    /// <summary>A hidden speech bubble with a picture and a word, whose tail points at a spot of an island.</summary>
    public static Node Bubble(Node island, string name, string sprite, string word, Vector2 tip)
    {
        // The node's origin is the tip, and the word is its child, so the Bob moves picture and
        // word together.
        var bubble = island.Child(name).At(tip.X, tip.Y, MarkerZ);
        bubble.Active = false;
        bubble.Add(new Sprite(Art, sprite));
        bubble.Add(new Bob { Amplitude = new Vector2(0, 0.07f), PeriodSeconds = 1.2f });
        Skin.Caption(bubble, word, 26, new Vector2(124, 34)).At(0, 38, -0.1f).Tinted(Palette.Gold);
        return bubble;
    }

    /// <summary>
    /// Both shrine bubbles share one spot without ever overlapping: IslandNotices shows the reward
    /// only for a filled order and the new quest only for one that is not. The village's bubble
    /// changes only when Refresh is called.
    /// </summary>
    public static IslandNotices Notices(Node village, Node shrine) =>
        shrine.Add(
            new IslandNotices
            {
                notice_VillageCollect = Bubble(
                    village,
                    "VillageCollect",
                    "bubble_gold",
                    "COLLECT",
                    new Vector2(-105, 50)
                ),
                notice_ShrineCollect = Bubble(shrine, "ShrineCollect", "bubble_gold", "REWARD", new Vector2(118, 30)),
                notice_ShrineNewQuest = Bubble(
                    shrine,
                    "ShrineNewQuest",
                    "bubble_sushi",
                    "ORDER UP",
                    new Vector2(118, 30)
                ),
            }
        );

    public static Node TapHere(Node island)
    {
        // At a depth of -0.7 the hint lies in front of any bubble, which sits at -0.5.
        var hint = island.Child("TapHere").At(40, 30, MarkerZ - 0.2f);
        hint.Active = false;
        Skin.Pointer(hint);
        Skin.Caption(hint, "START HERE!", 48).At(52, 178, -0.1f).Tinted(Palette.Gold).Node.Add(new Bob());
        return hint;
    }

    /// <summary>The online hub's sign, and the slide that raises it.</summary>
    public static ZB_UITranslator OnlineSign(Node island)
    {
        var sign = island.Child("Sign");
        sign.Add(
            new MultiplayerSign
            {
                DisplayMode = MultiplayerSign.SignMode.ChangeContiniously,
                Sprite = sign.Add(new Sprite(Art, "sign_versus")),
                spriteNames = ["sign_versus", "sign_coop"],
                ChangeInterval = 5,
            }
        );
        // Raises the sign by 1.02, from 0.2 to 1.22. These are world units, not the design pixels
        // that At takes, and the positive depth keeps the sign behind the island's origin.
        var slide = Utility.CreateUITranslator(
            sign,
            0,
            new Vector3(0, 0.2f, 0.1f),
            new Vector3(0, 1.22f, 0.1f),
            600,
            StockMotion.Slow,
            Ease.CubicEaseOut,
            null
        );
        // The caller holds on to this slide, so it must not remove itself when it ends.
        slide.selfDestruct = false;
        return slide;
    }

    /// <summary>How many play online, under the hub's sign; hidden until the first count.</summary>
    public static OnlineUserCount OnlineCount(Node island, Worldmap_Logic map)
    {
        // The count and the invitation are separate nodes at the same place, so OnlineUserCount,
        // on the holder above them, can show one in place of the other.
        var holder = island.Child("OnlineCount").At(0, -130, MarkerZ);
        var players = holder.Child("Players");
        Skin.Plate(players, new Vector2(150, 48));
        // The angler spans -64 to -28 and the number's box -27 to 59, so a wider box would run
        // into the picture.
        Skin.Picture(players, Lobby.OnlineMenuLayout.Art, "angler").At(-46, 0, -0.05f).FitInto(new Vector2(36));
        var count = Skin.Caption(players, "", 32, new Vector2(86, 40)).At(16, 0, -0.1f);
        var nobody = holder.Child("Nobody");
        Skin.Plate(nobody, new Vector2(230, 48));
        Skin.Caption(nobody, "BE THE FIRST!", 28, new Vector2(210, 40)).At(0, 0, -0.1f).Tinted(Palette.Gold);
        return holder.Add(
            new OnlineUserCount
            {
                worldmapLogic = map,
                displayObj = players,
                notification = nobody,
                counterTxt = count,
            }
        );
    }

    /// <summary>An arrow whose tip is its origin.</summary>
    public static Node Poseidon(Node root, Camera camera)
    {
        var notice = root.Child("PoseidonNotice");
        notice.Active = false;
        notice.Add(new Sprite(Art, "poseidon_arrow"));
        notice.Add(new PoseidonNotice { worldCamera = camera, UpdateOrder = 1 });
        // Offsets count from the arrow's tip, so the word stands to the left of it.
        Skin.Caption(notice, "NEW!", 28).At(-62, 1).OutlineColor = Palette.DangerEdge;
        return notice;
    }

    public static OpenwaterIsland OpenWater(Node parent, OpenWaterInfo spot)
    {
        // Spots built here all get the same node name; what tells them apart is the habitat given
        // to the component.
        var node = parent.Child(ISLANDS.ISLAND_OPENWATER.Key());
        node.Add(new BoxCollider { Size = new Vector2(1.1f) });
        return node.Add(
            new OpenwaterIsland
            {
                habitat = spot.habitatIsland,
                skelAnim = node.Add(new Skeleton(Art, "open_water")),
                displayTimer = Skin.Caption(node, "", 27).At(0, -52, -0.25f).Tinted(Palette.Gold),
            }
        );
    }
}
