/*
 * Sells the instant finish through Construction.InstaBuild. A purchase sets a flag and closes the
 * window, and OnClosed reports it; a refusal starts a warning that Update fades out.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>Offers to finish a building at once, for gold.</summary>
public sealed class NinjaVillagePopup3 : BuildingPopup
{
    private const float WarningSeconds = 3;

    private static readonly Color notEnoughColor = Color.Hex(0xdb3737);

    private bool bInstaBuildPurchased;
    private float warningTime;

    public required Label instaBuildCost { get; init; }
    public required Label notEnoughGoldWarning { get; init; }

    /// <summary>A building has been bought, and the popup has gone.</summary>
    public Action? OnSyncBuilding { get; set; }

    public void InstaBuild()
    {
        if (Construction.InstaBuild(targetBuilding.Building))
        {
            VillageEffects.InstaBuild(targetBuilding.Node);
            Audio.Play("COLLECT_COIN");
            bInstaBuildPurchased = true;
            Close();
        }
        else if (warningTime <= 0)
        {
            Audio.Play("CLICK_FAIL");
            warningTime = WarningSeconds;
        }
    }

    /// <summary>
    /// The same popup serves one building after another, so a flag left from an earlier purchase
    /// would make a plain close count as one.
    /// </summary>
    protected override void SetInfo(Building building)
    {
        (bInstaBuildPurchased, warningTime) = (false, 0);
        instaBuildCost.Text = TextConst.Format("INSTABUILDCOST", building.Info.instaBuildCost);
    }

    protected override void Update()
    {
        // The warning fades during its last second.
        warningTime = MathF.Max(warningTime - Time.Delta, 0);
        // With one second left the ease is at 0 and the text opaque; at 0.5 the ease is 0.875 and
        // the alpha 0.125; at 0 the text is invisible.
        notEnoughGoldWarning.Color = notEnoughColor.WithAlpha(1 - Ease.CubicEaseOut.At(1 - warningTime));
    }

    protected override void OnClosed()
    {
        if (bInstaBuildPurchased)
        {
            OnSyncBuilding?.Invoke();
        }
    }
}
