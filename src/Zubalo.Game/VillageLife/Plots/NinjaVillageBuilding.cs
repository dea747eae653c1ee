/*
 * Draws the state of one building on its plot and turns clicks into callbacks that the village
 * supplies. SyncProgress redraws everything and is needed whenever construction or the lesson
 * changes. It ends in Refresh, which handles only the income and also runs by itself from Update.
 * Open acts on the isCollect flag that Refresh last stored, so a click matches the balloon on
 * show.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>Shows how far one building has come, and passes clicks on it to the village.</summary>
public sealed class NinjaVillageBuilding(Building building) : Component
{
    private const float REFRESH_SECONDS = 60;

    private bool isCollect;
    private float updateTick;

    public delegate void buildingCallback(NinjaVillageBuilding plot);

    public Building Building => building;

    /// <summary>Where a newcomer lands, in the space of the strip of pages.</summary>
    public Vector2 Doorstep => Node.LocalPosition.XY + (Node.Parent?.LocalPosition.XY ?? default);

    /// <summary>Runs once, after the next click.</summary>
    public buildingCallback? openCallback { get; set; }
    public buildingCallback? collectCallback { get; set; }
    public buildingCallback? showInfoCallback { get; set; }
    public buildingCallback? instaBuildCallback { get; set; }

    /// <summary>A grey copy over the building, clipped to the part that is not built yet.</summary>
    public required ClippedSprite graySp { get; init; }

    /// <summary>What fences off a plot on which nothing has begun.</summary>
    public required Node Stakes { get; init; }
    public required Node Scaffolding { get; init; }
    public required Node NamePlate { get; init; }
    public required Node lockedBtn { get; init; }
    public required Button buildBtnObj { get; init; }
    public required Button instaBuildBtn { get; init; }
    public required Node materialObj { get; init; }
    public required Node collectBalloonObj { get; init; }
    public required Node collectRemainingTimeObj { get; init; }

    /// <summary>
    /// Construction counts the materials of the current site and knows nothing of this plot, so the
    /// share has meaning only while this building is rising.
    /// </summary>
    private float UnbuiltShare => (float)Construction.MaterialsLeft / building.Info.req.Sum(material => material.total);

    /// <summary>The building itself was clicked.</summary>
    public void Open()
    {
        // During the guided steps collectCallback may be null, and the click then counts as a
        // request for information, even with a balloon up.
        if (isCollect && collectCallback is not null)
        {
            VillageEffects.CoinBurst(Node);
            Audio.Play("COLLECT_COIN");
            collectCallback(this);
        }
        else
        {
            Audio.Play(ZB_UIButton.StockClick);
            showInfoCallback?.Invoke(this);
        }

        RunOpenCallback();
    }

    /// <summary>
    /// The build button does what a click on the building does when there is nothing to collect,
    /// without the sound.
    /// </summary>
    public void Build()
    {
        showInfoCallback?.Invoke(this);
        RunOpenCallback();
    }

    public void InstaBuild() => instaBuildCallback?.Invoke(this);

    public void SyncProgress()
    {
        var (isRising, stands, isLocked) = (building.IsUnderConstruction, building.IsCompleted, building.IsLocked);
        var isBare = !isRising && !stands;
        graySp.Visible = !stands;
        // The strip starts at y = 1 and reaches back by its negative height. With 30 of 120
        // materials left the height is -0.25, so grey covers 0.75 to 1. A plot not begun is grey
        // all over.
        graySp.ClipRect = new Rect(0, 1, 1, isRising ? -UnbuiltShare : -1);
        Stakes.Active = isBare;
        Scaffolding.Active = isRising;
        NamePlate.Active = !isBare;
        lockedBtn.Active = isLocked && isBare;
        buildBtnObj.Node.Active = !isLocked && isBare;
        // Offered on bare plots as well as rising ones, but held back until the guided steps are
        // over.
        instaBuildBtn.Node.Active = !isLocked && !stands && !NinjaVillage.IsGuided;
        ShowPlate(materialObj, isRising ? TextConst.Format("BUILDINGMATERIALS", Construction.MaterialsLeft) : null);
        // Must precede Refresh, which reads the income.
        building.RepairFutureIncome();
        Refresh();
    }

    /// <summary>Shows the balloon, or the time until it comes.</summary>
    public void Refresh()
    {
        // Only a completed building shows a countdown, so only then is the clock offset brought up
        // to date before the income is read.
        if (building.IsCompleted)
        {
            GameSession.Instance.UpdateNTPOffset(bForceUpdate: false);
        }

        (isCollect, updateTick) = (building.HasIncome, 0);
        collectBalloonObj.Active = isCollect;
        ShowPlate(collectRemainingTimeObj, building.IsCompleted && !isCollect ? building.IncomeCountdown : null);
    }

    protected override void Update()
    {
        updateTick += Time.Delta;
        // Refresh sets updateTick to zero, so a refresh after a click also puts off the next one
        // by a full minute. The countdown text therefore moves in steps of a minute.
        if (updateTick >= REFRESH_SECONDS)
        {
            Refresh();
        }
    }

    /// <summary>
    /// A null text hides the plate.
    /// </summary>
    private static void ShowPlate(Node plate, string? text)
    {
        plate.Active = text is not null;
        plate.FindInChildren<Label>()?.Text = text ?? "";
    }

    private void RunOpenCallback()
    {
        (var once, openCallback) = (openCallback, null);
        // The property is already empty here, so a callback may set a new openCallback without
        // losing it.
        once?.Invoke(this);
    }
}
