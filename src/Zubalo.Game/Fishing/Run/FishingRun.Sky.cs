using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    private const float SkyHeight = 19.2f;
    private const float ClimbSeconds = 1;
    private const float WhiteOutSeconds = 1.5f;
    private const float CoverSeconds = 0.3f;

    /// <summary>No cast that slashes takes less: its throw, the climb into the sky and the white-out after the slashing.</summary>
    public const float ShortestCastSeconds = THROW_SEC + ClimbSeconds + WhiteOutSeconds;
    private const float LargestTag = 1.1f;

    /// <summary>Behind what the hook catches in the water.</summary>
    private const float CarriedDepth = 20;

    private static readonly Color EXPLODE_DYNAMITE = Color.White;
    private static readonly Color EXPLODE_NUKE = new(0.267f, 0.733f, 0.247f);

    private readonly ZB2Katana.SlashHandler _slashedObject;

    /// <summary>Hangs things on the hook before a cast, after what hangs there already, as a catch to carry all the way.</summary>
    public void Hang(IEnumerable<IHookable> things)
    {
        foreach (var thing in things)
        {
            thing.FollowHook(Hook.Node, zOrder: CarriedDepth - (0.01f * _hooked.Count));
            _hooked.Add(thing);
        }
    }

    /// <summary>Takes something off the hook that is no longer the player's to bring up, before it is tossed.</summary>
    /// <returns>Whether it hung there.</returns>
    public bool LetGo(IHookable thing) => _hooked.Remove(thing);

    /// <summary>Goes straight to the slashing, with things of the stage as the catch.</summary>
    public void TossAtOnce(params IEnumerable<IHookable> things)
    {
        _hooked.Clear();
        _hooked.AddRange(things);
        Enter(RunPhase.Climb);
    }

    private void Climb_LateUpdate()
    {
        Camera.Node.LocalY = Ease.QuadEaseOut.At(Seconds, 0, SkyHeight, ClimbSeconds);
        if (Seconds >= ClimbSeconds)
        {
            Enter(RunPhase.Slashing);
        }
    }

    private void Slashing_Enter()
    {
        Tosses.Begin(Gear.MeetsBombs);
        _props.katana.Node.Active = true;
        _props.katana.Reset();
    }

    private void Slashing_Update()
    {
        if (Tosses.Left == 0 && !_stage.ActiveTossedObject())
        {
            Enter(RunPhase.Over);
            return;
        }

        Tosses.Advance(Seconds);
    }

    private void Slashing_LateUpdate() => _props.katana.SlashDetect(_slashedObject);

    private bool SlashedObject(int slashID, Collider col)
    {
        // An earlier hit of the same stroke may have set off a bomb.
        if (Phase != RunPhase.Slashing || col.Node.FindInParents<ITossable>() is not { } target)
        {
            return false;
        }

        if (target is Bomb bomb)
        {
            SlashBomb(slashID, bomb);
            return false;
        }

        var position = target.Node.Position;
        var hit = _rules.Cut(target, slashID, Gear.slicingPower);
        if (target is VI2Rada slashed)
        {
            _ledger.FishSlashed(slashed);
        }

        if (hit)
        {
            Settle(target, position);
        }

        return hit;
    }

    /// <summary>Reports what a hit has finished off, and shows what it paid.</summary>
    private void Settle(ITossable target, Vector3 position)
    {
        switch (target)
        {
            case VI2Rada { alive: false } fish:
                ShowEarning(_ledger.FishKilled(fish), fish.Node.Position);
                fish.Retire();
                break;
            case TreasureChest { isOpened: true } chest:
                ShowEarning(_ledger.ChestOpened(chest), chest.Node.Position);
                break;
            case Treasure { alive: false } treasure when _ledger.TreasureCollected(treasure):
                _stage.AddGoldGain(treasure.Node.Position + Vector3.UnitY, _ledger.earning, LargestTag);
                break;
            case ZB2Ruin { destroyed: true, isRuin: true }:
                ShowEarning(_ledger.RuinDestoyed(position), position);
                break;
            case ZB2Ruin { destroyed: true } artefact:
                ShowEarning(_ledger.ArtefactCollected(artefact), position);
                break;
        }
    }

    /// <summary>Floats the cast's earning over a place, larger as the catch grows.</summary>
    private void ShowEarning(bool paid, Vector3 position)
    {
        if (paid)
        {
            var scale = Math.Min(0.7f + (0.01f * _ledger.catches), LargestTag);
            _stage.AddGoldGain(position + (Vector3.UnitY / 2), _ledger.earning, scale);
        }
    }

    private void SlashBomb(int slashID, Bomb bomb)
    {
        var isNuclear = bomb.type == Bomb.BombType.NUCLEAR;
        if (isNuclear ? Gear.slashNuke : Gear.slashBombs)
        {
            bomb.CutHalf();
            if (!isNuclear)
            {
                _ledger.DynamiteDefused();
            }

            return;
        }

        bomb.Slashed(slashID, Gear.slicingPower);
        _stage.KillAllTossedObjects();
        _stage.StartExplosion(
            bomb.Node.Position,
            isNuclear ? "explode_green" : "explode",
            Stage.SORTORDER_DYNAMITE_EXP
        );
        _ledger.BombExploded();
        Blast(isNuclear ? EXPLODE_NUKE : EXPLODE_DYNAMITE);
    }

    private void Blast(Color explodeColor)
    {
        if (Gear.vibrates)
        {
            World.Current.Device.Vibrate();
        }

        _props.stageCover.color = explodeColor.WithAlpha(0);
        Enter(RunPhase.WhiteOut);
    }

    private void WhiteOut_Enter()
    {
        maxDepthReachedWithoutDrill = 0;
        Drill.Stop();
        Audio.StopAmbience();
        _props.stageCover.Node.Active = true;
        _props.stageCover.Rebuild();
    }

    private void WhiteOut_Update()
    {
        _props.stageCover.Alpha = Ease.CubicEaseOut.At(1 - ((WhiteOutSeconds - Seconds) / CoverSeconds));
        if (Seconds > WhiteOutSeconds)
        {
            Enter(RunPhase.Over);
        }
    }

    private void Over_Enter()
    {
        Audio.StopAmbience();
        _props.katana.Node.Active = false;
    }
}
