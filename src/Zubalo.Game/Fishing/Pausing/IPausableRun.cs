using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>What the pause menu asks of the controller of a run.</summary>
public interface IPausableRun
{
    IngameHUD hud { get; }
    Stage stage { get; }

    /// <summary>Whether the shop may open now.</summary>
    bool allowShopping { get; }

    /// <summary>Whether the katana is out, when a recast would throw the catch away.</summary>
    bool maySlash { get; }

    void Pause(bool bPause);

    void RecastLine();

    /// <summary>Takes up what was bought in the shop.</summary>
    void SyncWithGamedata();

    /// <summary>The player is leaving for the map.</summary>
    void Exit();
}
