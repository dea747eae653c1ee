namespace Zubalo.Game.Sea;

public partial class Stage
{
    // A random launch starts this far inside the sides and below the view.
    private const float LaunchInset = 1.6f;
    private const float LaunchDrop = 0.1f;

    /// <summary>The parent of everything in the air.</summary>
    public Node tossedGroup { get; } = set.sceneLayer.Child("TOSSED_GROUP", z: 1);

    public Action? OnTreasureTossed { get; set; }

    public static bool IsLegendaryTreasure(TREASURES t) =>
        t is TREASURES.T_KINGSCROWN or TREASURES.T_DEADPIRATE or TREASURES.T_RADIOACTIVE;

    /// <summary>Flings a fish, a chest or a ruin off the hook.</summary>
    public void TossObject(ITossable item, Vector3 start, Vector3 velocity) =>
        Toss(item, (start, velocity), SORTORDER_FISH_TOSSED);

    public void TossFish(VI2Rada fish, Vector3 start, Vector3 velocity) => TossObject(fish, start, velocity);

    public void TossFish(VI2Rada fish) => Toss(fish, RandomLaunch(spread: 30, speed: 9), SORTORDER_FISH_TOSSED);

    public void TossChest(Vector3 start, Vector3 velocity)
    {
        if (treasureChest.IsAlive())
        {
            TossObject(treasureChest, start, velocity);
        }
    }

    public void TossDynamite(Vector3 start, Vector3 velocity) => TossBomb(Bomb.BombType.DYNAMITE, (start, velocity));

    public void TossDynamite() => TossBomb(Bomb.BombType.DYNAMITE);

    public void TossNuclear(Vector3 start, Vector3 velocity) => TossBomb(Bomb.BombType.NUCLEAR, (start, velocity));

    public void TossNuclear() => TossBomb(Bomb.BombType.NUCLEAR);

    public virtual Treasure TossTreasure(TREASURES type, Vector3 start, Vector3 velocity, int treasureID)
    {
        var treasure = LaunchTreasure(type, start, velocity, treasureID);
        Resolve<SignalBus>().Fire(new TreasureTossedSignal(treasure));
        OnTreasureTossed?.Invoke();
        return treasure;
    }

    /// <summary>Whether anything in the air still waits for the katana.</summary>
    public bool ActiveTossedObject()
    {
        for (var i = 0; i < tossedGroup.Children.Count; i++)
        {
            if (tossedGroup.Children[i].Find<ITossable>() is { IsInPlay: true })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A bomb's blast, which destroys everything in the air and sets off the other bombs.</summary>
    public void KillAllTossedObjects()
    {
        var victims = tossedGroup.FindAllInChildren<ITossable>();
        victims.ForEach(victim => victim.Blasted());
        if (victims.Exists(victim => victim is VI2Rada))
        {
            Audio.Play("MUTILATEDFISH");
        }
    }

    /// <summary>Empties the air: fish and ruins go back to their pools, and bombs and all the rest are destroyed.</summary>
    public void ClearTossed()
    {
        foreach (var tossed in tossedGroup.Children.ToArray())
        {
            if (tossed.Find<Inhabitant>() is { } inhabitant)
            {
                inhabitant.Retire();
            }
            else
            {
                tossed.DestroyNow();
            }
        }
    }

    /// <summary>Tosses a treasure and tells nobody.</summary>
    protected Treasure LaunchTreasure(TREASURES type, Vector3 start, Vector3 velocity, int treasureID)
    {
        var treasure = InstantiateFromPrefab(tossedGroup, FindLayout.Treasure());
        treasure.treasureID = treasureID;
        treasure.Set(type);
        Toss(treasure, (start, velocity), SORTORDER_DYNAMITE);
        return treasure;
    }

    private void TossBomb(Bomb.BombType type, (Vector3, Vector3)? launch = null) =>
        Toss(
            InstantiateFromPrefab(tossedGroup, HazardLayout.Bomb(type)),
            launch ?? RandomLaunch(spread: 20, speed: 10),
            SORTORDER_DYNAMITE
        );

    private void Toss(ITossable item, (Vector3 Start, Vector3 Velocity) launch, int sortingOrder)
    {
        item.Node.MoveInto(tossedGroup);
        item.Toss(launch.Start, launch.Velocity);
        item.sortingOrder = sortingOrder;
    }

    /// <param name="spread">Degrees either side of straight up.</param>
    private (Vector3 Start, Vector3 Velocity) RandomLaunch(int spread, float speed)
    {
        var x = Rng.Range(screenRect.Left + LaunchInset, screenRect.Right - LaunchInset);
        var velocity = Vector3.UnitY.Rotated(Rng.Range(-spread, spread)) * (speed + (Rng.Range(-40, 40) * 0.02f));
        return (new Vector3(x, cameraRect.Bottom - LaunchDrop, 1), velocity);
    }
}
