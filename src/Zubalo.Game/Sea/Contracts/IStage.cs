namespace Zubalo.Game.Sea;

/// <summary>
/// The stage as a run and the things in the water see it. The sea line is y = 0, a metre of depth is one unit down, and
/// a unit is 100 design pixels.
/// </summary>
public interface IStage
{
    const float Screen_Left = -3.2f;
    const float Screen_Right = 3.2f;

    /// <summary>What pulls on whatever is tossed, in units per second squared.</summary>
    static readonly Vector3 gravity = new(0, -7, 0);

    /// <summary>What the main camera sees at its present zoom, measured from the camera.</summary>
    Rect screenRect { get; }

    /// <summary>What the main camera sees, in the world.</summary>
    Rect cameraRect { get; }

    ISLANDS island { get; }

    /// <summary>The deepest metre that the line reaches here.</summary>
    int curMaxDepth { get; }

    /// <summary>False while the stage is being built or rebuilt.</summary>
    bool isReady { get; }

    bool canRecast { get; }

    /// <summary>Where the hook is in the world, or the camera on a stage that was given no hook.</summary>
    Vector3 localFishHookPos { get; }

    /// <summary>The match that disputes this stage's chests, if there is one.</summary>
    ITreasureContest? contest { get; }

    static float TOWORLDUNITS(int pixels) => pixels / Screen.PixelsPerUnit;

    /// <summary>The world y of a depth.</summary>
    static float ToUnderwaterPixel(int metres) => -metres;

    /// <summary>Takes a piece that the caller made in among the effects.</summary>
    void AttachGiblet(Node giblet);

    /// <summary>A pooled piece, for the caller to give a picture and <see cref="IGiblet.Set"/> going.</summary>
    IGiblet? AddFishGiblet(GIBLET_TYPES type);

    /// <summary>Makes a piece, to be used once, of a template that carries a sprite.</summary>
    IGiblet? AddCustomGiblet(GIBLET_TYPES type, Node template);

    void AddSplat(Vector3 position);

    void AddDrillFX(Vector3 position);

    void AddSlash(Vector3 position, float angle);

    /// <summary>Starts an effect. The celebration texts place themselves in the view, whatever the position.</summary>
    void AddFX(STAGE_FX effect, Vector3 position);

    /// <summary>Flings the stage's own chest, if it has one.</summary>
    void TossChest(Vector3 start, Vector3 velocity);

    void TossNuclear(Vector3 start, Vector3 velocity);

    void TossDynamite(Vector3 start, Vector3 velocity);

    void TossFish(VI2Rada fish, Vector3 start, Vector3 velocity);

    Treasure TossTreasure(TREASURES type, Vector3 start, Vector3 velocity, int treasureID);

    void ShowTreasureExplosion(Vector3 position);

    void SetPhraseBox(bool active);

    /// <summary>Shows the caller's bubble over the hero in place of the phrase box.</summary>
    void SetCustomPhraseBox(Node bubble);

    void PlayPhraseBox();

    void ResetPhraseBox();

    void StopPhraseBox();

    /// <summary>Clears and refills the stage for a new cast.</summary>
    /// <param name="slicePower">What the new chest's strength is measured in; -1 for the player's own.</param>
    void Restart(int slicePower);

    void PopulateFish(bool bSpawnTreasure);

    void PopulateMines();

    /// <summary>Chooses the island's spawn list and prepares the pools for it.</summary>
    void InitSpawnInfo();

    void InitBackground();
}
