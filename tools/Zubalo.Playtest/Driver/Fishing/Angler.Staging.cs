using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

// Arranges what a run will meet, so that a test or a picture does not hang on the seed or on the spawn tables.
public sealed partial class Angler
{
    private Stage Stage => Seat.Stage;

    /// <summary>Takes the mines out of the water, until the next cast refills it.</summary>
    public Angler ClearMines()
    {
        InTheWater<UnderwaterMines>().ForEach(mine => mine.Node.Active = false);
        return this;
    }

    /// <summary>Clears the mines and keeps the fish from biting: they swim as ever, and can be taken on the way up.</summary>
    public Angler CalmTheWater()
    {
        InTheWater<VI2Rada>().ForEach(fish => fish.Mouth.Node.Active = false);
        return ClearMines();
    }

    public Angler EmptyTheWater()
    {
        InTheWater<IHookable>().ForEach(thing => thing.Retire());
        return ClearMines();
    }

    /// <summary>A fish that keeps still, with its mouth at an x.</summary>
    public VI2Rada PutFish(FISHES kind, float x, float depth)
    {
        var fish = (VI2Rada)Put(kind);
        fish.Node.Position = new Vector3(x, -depth, 1);
        fish.InitFish();
        player.Step();
        fish.Enabled = false;
        fish.Node.Position += new Vector3(x - fish.Mouth.Bounds.Center.X, 0, 0);
        return fish;
    }

    /// <summary>Rubble, or an artefact.</summary>
    public ZB2Ruin PutRuin(float x, float depth, PUZZLEPIECE piece = PUZZLEPIECE.NONE)
    {
        var ruin = (ZB2Ruin)Put(ZB2Ruin.fishID);
        ruin.InitRuin(new Vector3(x, -depth, 1));
        if (piece != PUZZLEPIECE.NONE)
        {
            ruin.SetAsPuzzlePieces(Constants.OceanRuins[piece]);
        }

        return ruin;
    }

    /// <summary>Moves one of the island's mines to the middle of the water.</summary>
    public void PutMine(int depth)
    {
        var mine = InTheWater<UnderwaterMines>()[^1];
        mine.Node.SetParent(Stage.GetGroup(depth));
        mine.Restart(new Vector3(0, -depth, 1));
    }

    /// <summary>Refills the island's chest, and moves it to the middle of the water.</summary>
    public TreasureChest PutChest(TREASURES content, int depth)
    {
        var chest = Stage.treasureChest ?? throw new PlaytestException("The water holds no chest.");
        chest.Node.SetParent(Stage.GetGroup(depth));
        chest.Node.Active = true;
        chest.InitChest(content, new Vector3(0, -depth, 1), Run.Gear.slicingPower);
        chest.Node.LocalPosition = new Vector3(0, -depth, 1);
        return chest;
    }

    private Inhabitant Put(FISHES kind)
    {
        var created = Stage.CreateFish(kind, bActive: true);
        created.Node.SetParent(Stage.sceneLayer);
        return created;
    }

    private List<T> InTheWater<T>()
        where T : class => [.. Stage.FishGroups.SelectMany(group => group.FindAllInChildren<T>(includeInactive: true))];
}
