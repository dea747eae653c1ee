namespace Zubalo.Game.Online;

/// <summary>Where a player's boat floats, how large, which way it faces, and how it is sorted.</summary>
/// <param name="SortingOrder">The character's; the boat's back is drawn one lower, its front and foam above.</param>
/// <param name="FoamScale">The foam's, within its boat.</param>
public readonly record struct CrewPlacement(
    Vector3 Position,
    float Scale,
    bool Mirrored,
    int SortingOrder,
    Vector3 FoamScale
)
{
    /// <summary>The player's own boat, near and on the left, in front of the other.</summary>
    public static readonly CrewPlacement Local = new(
        new(-0.8f, -1.6f, 1),
        1,
        Mirrored: false,
        SortingOrder: 63,
        FoamScale: Vector3.One
    );

    /// <summary>The other player's, further off on the right, facing the player's, its foam turned back and narrower.</summary>
    public static readonly CrewPlacement Remote = new(
        new(1.78f, -0.17f, 1),
        0.65f,
        Mirrored: true,
        SortingOrder: 53,
        FoamScale: new(-0.8f, 0.8f, 0.8f)
    );

    /// <summary>The highest sorting order that a crew at this place draws with: its foam's.</summary>
    public int TopOrder => SortingOrder + 2;
}

/// <summary>A player's character on their boat, dressed as they chose.</summary>
public sealed record OnlineCrew(Node Character, Node Boat, Node Foam)
{
    /// <summary>How much smaller than its boat a character is drawn.</summary>
    public const float CharacterScale = 0.35f;

    private static readonly Vector3 FoamOffset = new(0, -0.05f, 0);

    public Skeleton CharacterSkeleton => Character.Get<Skeleton>();
    public Skeleton BoatSkeleton => Boat.Get<Skeleton>();

    /// <summary>
    /// Puts the character and boat of a dress under a parent. An unknown character or boat gives way to the first of its
    /// kind; attachments and parts that are not theirs, or unknown, are left off.
    /// </summary>
    public static OnlineCrew Build(Node parent, PlayerDress dress, CrewPlacement placement)
    {
        var character = OnlineFigures.CharacterOf(dress.Character);
        var boatId = OnlineFigures.BoatOf(dress.Boat);
        var hero = OnlineFigures.Instantiate(parent, Constants.ONLINE_CHARPREFAB[character])!;
        var boat = OnlineFigures.Instantiate(parent, Constants.ONLINE_BOATPREFAB[boatId])!;
        var foam = OnlineFigures.Instantiate(boat, OnlineFigures.FoamPath)!;
        var crew = new OnlineCrew(hero, boat, foam);
        Utility.CreateCharacterWithAttachment(crew.CharacterSkeleton, character, dress.Attachments);
        Utility.CreateBoat(crew.BoatSkeleton, dress.Parts);

        var (size, facing) = (placement.Scale, placement.Mirrored ? -1 : 1);
        boat.LocalPosition = placement.Position;
        boat.LocalScale = new Vector3(facing * size, size, 1);
        hero.LocalScale = new Vector3(facing * size * CharacterScale, size * CharacterScale, 1);
        (foam.LocalPosition, foam.LocalScale) = (FoamOffset, placement.FoamScale);
        crew.CharacterSkeleton.SortingOrder = placement.SortingOrder;
        crew.BoatSkeleton.SortingOrder = placement.SortingOrder - 1;
        boat.Children.Single(child => child.Name == "Front").Get<SkeletonFront>().SortingOrder =
            placement.SortingOrder + 1;
        foam.Get<Skeleton>().SortingOrder = placement.TopOrder;
        hero.Add(new BoneFollower(crew.BoatSkeleton, OnlineFigures.HeroBone)).Follow();
        return crew;
    }

    /// <summary>The character casts and the boat rocks with it; the character then holds the rod out.</summary>
    public void Cast()
    {
        Utility.PlaySkelAnim(Character, OnlineFigures.CastClip, 0, bLoop: false, bBreakAnim: true);
        Utility.PlaySkelAnim(Boat, OnlineFigures.BoatCastClip, 0, bLoop: false, bBreakAnim: false);
    }

    /// <summary>The character stands idle again.</summary>
    public void Rest()
    {
        CharacterSkeleton.StopAll();
        CharacterSkeleton.Play("idle", loop: true);
    }
}
