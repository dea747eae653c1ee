/*
 * Builds the nodes of one plot: touch area, picture, grey copy, plates and buttons. Create places
 * the plot, hands its markers to a new NinjaVillageBuilding and connects the clicks to it. Which
 * markers show is then up to SyncProgress, so it has to run before the plot looks right. The
 * helpers below each make one marker and return it for placing.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>One building on its page, with every marker that its states need.</summary>
internal static class PlotLayout
{
    public const string Pictures = "Village/Buildings";

    // The two rows, in world units. Villagers walk on these lines.
    public const float UpperRoad = 1.27f;
    public const float LowerRoad = -2.5f;

    /// <summary>
    /// How far a building stands to the left or right of the middle of its page, in world units.
    /// </summary>
    private const float Column = 1.56f;

    /// <summary>How far a building stands back from the middle of its road.</summary>
    private const float Setback = 20;

    /// <summary>
    /// The box that both the picture and its grey copy are fitted into. The touch area is 110
    /// taller.
    /// </summary>
    private static readonly Vector2 Room = new(270, 245);

    public static NinjaVillageBuilding Create(IReadOnlyList<Node> pages, Building building)
    {
        // The enum value alone decides the place: the quotient is the page, the remainder the
        // slot. Reordering BUILDINGS would move the buildings.
        var (page, slot) = Math.DivRem((int)building.Kind, VillageManager.PlotsPerPage);
        var item = Skin.TouchArea(pages[page], building.Kind.Key(), Room + new Vector2(0, 110));
        var node = item.Node;
        // Raises the touch area over the picture, since the node itself stands down on the road.
        node.Get<BoxCollider>().Offset = new Vector2(0, 0.9f);
        // Slots 0 and 1 are left and right on the upper road, 2 and 3 the same on the lower one;
        // the ice palace stands in the middle. The node lies exactly on the road line, so Doorstep
        // gives newcomers a spot they can walk along.
        node.LocalPosition = new Vector3(
            building.Kind == BUILDINGS.B_ICEPALACE ? 0 : (slot % 2 == 0 ? -Column : Column),
            slot < 2 ? UpperRoad : LowerRoad,
            0
        );

        var sprite = building.Info.spriteId;
        var picture = node.Child("Picture").At(0, Setback, Depths.Buildings);
        // The grey copy below goes on the same node with the same box, so that the two coincide
        // and the clip reads as progress.
        picture.Add(new Sprite(Pictures, sprite)).FitInto(Room);
        var plot = node.Add(
            new NinjaVillageBuilding(building)
            {
                graySp = picture.Add(new ClippedSprite(Pictures, $"{sprite}_grey")).FitInto(Room),
                Stakes = Marker(node, "stakes").At(0, Setback, Depths.Scaffolding),
                Scaffolding = Scaffolding(node),
                NamePlate = NamePlate(node, building.Name),
                lockedBtn = Lock(node, building.Info.requirement),
                buildBtnObj = Button(node, "BUILD", ButtonKind.Confirm, 176).At(0, -56, Depths.Plates),
                instaBuildBtn = Button(node, "~ NOW", ButtonKind.Go, 124).At(80, 214, Depths.Plates),
                materialObj = Status(node, "Materials", "", Palette.Gold),
                collectBalloonObj = Balloon(node, slot),
                collectRemainingTimeObj = Status(node, "Time left", "", Color.White),
            }
        );
        // The buttons sit on the plot but have clicks of their own, so building and finishing do
        // not go through Open.
        plot.buildBtnObj.Named($"build {node.Name}").Item.Clicked += plot.Build;
        plot.instaBuildBtn.Named($"finish {node.Name}").Item.Clicked += plot.InstaBuild;
        item.Clicked += plot.Open;
        return plot;
    }

    /// <summary>A hidden hand that taps the spot where it is placed.</summary>
    public static Node Hint(Node parent)
    {
        var hint = parent.Child("Hint");
        hint.Active = false;
        Skin.Pointer(hint);
        return hint;
    }

    private static Node Marker(Node parent, string sprite) =>
        parent.Child(sprite).Add(new Sprite(SceneryLayout.Art, sprite)).Node;

    private static Node Scaffolding(Node plot)
    {
        var poles = Marker(plot, "scaffolding").At(0, Setback, Depths.Scaffolding);
        // A child of the poles, so it appears and vanishes with them. It only tilts, as its
        // amplitude is zero.
        Marker(poles, "hoist").At(-72, 226).Add(new Bob { Amplitude = Vector2.Zero, Tilt = 7 });
        return poles;
    }

    private static Node Balloon(Node plot, int slot)
    {
        var balloon = Marker(plot, "balloon").At(0, 130, Depths.Weather);
        balloon.Add(
            new Bob
            {
                Amplitude = new Vector2(0, 0.08f),
                Tilt = 5,
                Phase = 0.3f * slot,
            }
        );
        return balloon;
    }

    private static Node NamePlate(Node plot, string name)
    {
        var plate = Skin.Plank(plot, new Vector2(252, 50)).At(0, -36, Depths.Plates).Node;
        Inscribe(plate, name, 26, 226).OutlineColor = Palette.GoEdge;
        return plate;
    }

    private static Node Lock(Node plot, int buildingsNeeded)
    {
        // The second placing replaces the one made by Status. The text is written once here, as
        // SyncProgress only shows or hides this plate.
        var plate = Status(plot, "Locked", $"OWN {buildingsNeeded} BUILDINGS", Color.White).At(0, -50, Depths.Plates);
        plate.Get<SlicedSprite>().Size = new Vector2(240, 44);
        Skin.Icon(plate, "lock").At(0, 164).Scale = new Vector2(1.3f);
        return plate;
    }

    /// <summary>
    /// A plate with one label inside, which ShowPlate looks up among the children to change its
    /// text. The materials and the time left share this position, one for a rising building and the
    /// other for a completed one.
    /// </summary>
    private static Node Status(Node plot, string name, string text, Color color)
    {
        var plate = Skin.Plate(plot, new Vector2(276, 36)).Named(name).At(0, -80, Depths.Plates).Node;
        Inscribe(plate, text, 22, 256).Color = color;
        return plate;
    }

    /// <summary>
    /// The plate already lies at Depths.Plates, so adding the difference brings the label to
    /// Depths.Texts.
    /// </summary>
    private static Label Inscribe(Node plate, string text, float size, float width) =>
        Skin.Caption(plate, text, size, new Vector2(width, 36)).At(0, 1, Depths.Texts - Depths.Plates);

    /// <summary>Unlike the building, a button takes its presses directly, and not through the scroller.</summary>
    private static Button Button(Node plot, string caption, ButtonKind kind, float width)
    {
        var button = Skin.Button(plot, caption, kind, null, new Vector2(width, 66));
        // The layer the village camera listens to again when a popup has gone; while one is open,
        // the button gets no presses.
        button.Node.Layer = Layers.UI2;
        button.Caption.Node.LocalZ = Depths.Texts - Depths.Plates;
        return button;
    }
}
