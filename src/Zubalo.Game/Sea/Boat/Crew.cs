namespace Zubalo.Game.Sea;

/// <summary>The hero on his boat, as the player has fitted them out.</summary>
internal sealed class Crew(Node sceneLayer, PhraseBox phraseBox)
{
    // The hero stands in front of his boat, and the waves lap over both.
    public const int BoatOrder = 2;
    public const int HeroOrder = 3;
    public const int SurfaceOrder = 4;

    private const float BoatX = -0.3f;

    private (UPGRADES Boat, UPGRADES Outfit)? _builtWith;

    public Node? Hero { get; private set; }
    public Node? Boat { get; private set; }
    public Node? RodTip { get; private set; }

    /// <summary>Whether the boat or the outfit has changed since they were built; never, on a stage without them.</summary>
    public bool IsOutdated =>
        _builtWith is { } built && built != (GameData.Instance.equipedBoat, GameData.Instance.equipedOutfit);

    /// <summary>Replaces both. An unknown boat or an outfit that is not owned gives way to the first one.</summary>
    public void Build()
    {
        var data = GameData.Instance;
        if (data.equipedOutfit != UPGRADES.E_OUTFIT_DEFAULT && !data.HasUpgrade(data.equipedOutfit))
        {
            data.WearOutfit(UPGRADES.E_OUTFIT_DEFAULT);
        }
        _builtWith = (data.equipedBoat, data.equipedOutfit);
        Hero?.DestroyNow();
        Boat?.DestroyNow();

        var boat = Figure("boat", "Boats", CrewRigs.Boat(data.equipedBoat), BoatOrder);
        var hero = Figure("hero", "Hero", CrewRigs.Hero(data.equipedOutfit), HeroOrder);
        (Boat, Hero, RodTip) = (boat.Node, hero.Node, hero.Node.Child("Rod Tip"));
        Hero.Add(new BoneFollower(boat, CrewRigs.HeroBone));
        RodTip.Add(new BoneFollower(hero, "zirod_fishingline")).Follow();
        LetHeroSpeak(phraseBox.Node);
    }

    /// <summary>Keeps a bubble over the hero's head.</summary>
    public void LetHeroSpeak(Node bubble)
    {
        if (Hero is not null)
        {
            bubble.FindAll<BoneFollower>().ForEach(follower => follower.Destroy());
            bubble.Add(new BoneFollower(Hero.Get<Skeleton>(), "bubblebone") { FollowsRotation = false }).Follow();
        }
    }

    public void Play(string clip, bool loop)
    {
        Hero?.Get<Skeleton>().Play(clip, loop);
        Boat?.Get<Skeleton>().Play(clip, loop);
    }

    public void Rest()
    {
        var hero = Hero?.Get<Skeleton>();
        hero?.StopAll();
        hero?.Play("idle", loop: true);
    }

    private Skeleton Figure(string name, string collection, string rig, int sortingOrder)
    {
        var node = sceneLayer.Child(name, BoatX, 0, 1);
        node.Add(new ZB2SceneObject());
        return node.Add(new Skeleton(collection, rig) { Looping = "idle", SortingOrder = sortingOrder });
    }
}
