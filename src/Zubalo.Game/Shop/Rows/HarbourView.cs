/*
 * Shows a live model of the equipped boat and outfit between a back and a front picture. Rows that
 * change the equipment only write to GameData; Update compares that with _shown each frame and has
 * Moor build a new model when they differ.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Shop;

/// <summary>A view of the harbour, with the hero as he is dressed on the boat that is equipped.</summary>
public sealed class HarbourView(Node mooring) : Component
{
    /// <summary>With the gap below it, in design pixels.</summary>
    public const float Height = 300;

    private const float ModelScale = 0.62f;
    private const float Waterline = -92;

    private (UPGRADES Boat, UPGRADES Outfit)? _shown;
    private Node? _model;

    public static void Create(Node row)
    {
        Skin.Picture(row, ShopEntryLayout.Stall, "harbour");
        var mooring = row.Child("Mooring").At(-10, Waterline, -0.02f);
        mooring.LocalScale = new Vector3(ModelScale, ModelScale, 1);
        Skin.Picture(row, ShopEntryLayout.Stall, "harbour_front").At(0, 0, ShopEntryLayout.IconDepth);
        row.Add(new HarbourView(mooring));
    }

    /// <summary>
    /// Builds the model at the start instead of waiting for the first update.
    /// </summary>
    protected override void Start() => Update();

    protected override void Update()
    {
        var chosen = (Boat: GameData.Instance.equipedBoat, Outfit: GameData.Instance.equipedOutfit);
        // _shown is null at first, which differs from any pair, so the first pass always builds.
        if (_shown != chosen)
        {
            _shown = chosen;
            _model?.DestroyNow();
            _model = Moor(chosen.Boat, chosen.Outfit);
        }
    }

    private Node Moor(UPGRADES boat, UPGRADES outfit)
    {
        var model = mooring.Child("Boat");
        var hull = model.Add(new Skeleton("Boats", CrewRigs.Boat(boat)) { Looping = "idle" });
        var hero = model.Child("Hero");
        hero.Add(new Skeleton("Hero", CrewRigs.Hero(outfit)) { Looping = "idle" });
        // Ties the hero to a bone of the hull, so he moves with the boat's idle animation.
        hero.Add(new BoneFollower(hull, CrewRigs.HeroBone));
        return model;
    }
}
