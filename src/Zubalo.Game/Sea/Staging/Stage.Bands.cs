namespace Zubalo.Game.Sea;

public partial class Stage
{
    /// <summary>The metres of water in each group of fish.</summary>
    public const int FishGroup_Length = 15;

    /// <summary>Groups for whatever a walk places below the sea floor.</summary>
    private const int SpareGroups = 5;

    private readonly Bands _fishGroups = new(set.sceneLayer, "FISHGROUP_");

    public IReadOnlyList<Node> FishGroups => _fishGroups.All;
    public CoralWalls Corals { get; } = new(set.underseaLayer);

    public Node GetGroup(int depth) => FishGroups[Math.Clamp(depth / FishGroup_Length, 0, FishGroups.Count - 1)];

    /// <summary>Switches on the groups of fish round the main camera's position.</summary>
    public virtual void SetFocalPoint(Vector3 pos)
    {
        if (isReady)
        {
            _fishGroups.Focus((int)MathF.Round(((-FishGroup_Length / 2f) - pos.Y) / FishGroup_Length));
        }
    }

    /// <summary>Switches on the walls round their own camera's position.</summary>
    public virtual void SetCoralFocalPoint(Vector3 pos)
    {
        if (isReady)
        {
            Corals.Focus(pos.Y);
        }
    }

    /// <summary>A mine's blast, which takes the fish, chests and mines of three groups.</summary>
    public void KillUnderwaterObjects(int depth)
    {
        KillObjectAtDepth(depth);
        KillObjectAtDepth(depth - FishGroup_Length);
        KillObjectAtDepth(depth + FishGroup_Length);
    }

    public void KillObjectAtDepth(int depth)
    {
        var group = GetGroup(depth);
        group.FindAllInChildren<VI2Rada>().ForEach(fish => fish.Drilled());
        group.FindAllInChildren<TreasureChest>().ForEach(chest => chest.Smashed());
        group.FindAllInChildren<UnderwaterMines>().ForEach(mine => mine.Explode());
    }

    protected virtual void CreateCorals()
    {
        var sideOffset = island switch
        {
            ISLANDS.ISLAND_OPENWATER => 6.5016723f,
            ISLANDS.ISLAND_MOREAU => 4f,
            _ => 4.86f,
        };
        Corals.Build(islandResIdx, sideOffset, MAXDEPTH, parallaxCamera.rootMin);
    }

    /// <summary>Leaves the groups of fish switched off, and with no fish or ruin in them or anywhere else.</summary>
    protected void EmptyFishGroups()
    {
        var count = (MAXDEPTH / FishGroup_Length) + SpareGroups;
        Pools.RecallAll();
        if (FishGroups.Count != count)
        {
            _fishGroups.Create(count);
        }
        _fishGroups.Focus(null);
        foreach (var group in FishGroups)
        {
            group.FindAllInChildren<Inhabitant>().ForEach(unpooled => unpooled.Retire());
        }
    }
}
