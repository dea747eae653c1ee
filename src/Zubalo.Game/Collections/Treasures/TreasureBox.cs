namespace Zubalo.Game.Collections;

/// <summary>One treasure with its stars, or its silhouette while the player has none.</summary>
public sealed class TreasureBox : Component
{
    /// <summary>In design pixels.</summary>
    public static readonly Vector2 IconBox = new(112, 104);

    private const float IconEnlargement = 1.4f;

    public enum LegendaryTreasure
    {
        LGND_CROWN,
        LGND_PIRATE,
    }

    public required Sprite icon { get; init; }
    public required Node newIcon { get; init; }

    /// <summary>The rows of one to five stars, all hidden.</summary>
    public required IReadOnlyList<Node> starsObj { get; init; }

    public Label? NameLabel { get; set; }

    public TREASURES Type { get; private set; } = TREASURES.T_NOTHING;

    /// <summary>Fills a new box.</summary>
    /// <param name="treasure">What it shows; nothing hides the box.</param>
    /// <param name="bForceUnlock">Shows it as owned and not new, whatever the saved game says.</param>
    public void SetTreasure(TREASURES treasure, bool bForceUnlock)
    {
        Type = treasure;
        if (treasure == TREASURES.T_NOTHING)
        {
            Node.Active = false;
            return;
        }

        var isLocked = !bForceUnlock && !GameData.Instance.HasTreasure(treasure);
        SetNew(!bForceUnlock && GameData.Instance.NewTresure(treasure));
        icon.Frame = GameConst.PictureOf(treasure);

        icon.FitInto(IconBox, IconEnlargement).Color = isLocked ? Color.Black : Color.White;
        NameLabel?.Text = isLocked ? "???" : GameConst.NameOf(treasure);
        if (isLocked)
        {
            return;
        }

        starsObj[Math.Clamp(GameConst.Treasure(treasure).rank - 1, 0, starsObj.Count - 1)].Active = true;
        if (treasure is TREASURES.T_KINGSCROWN or TREASURES.T_DEADPIRATE)
        {
            var isCrown = treasure == TREASURES.T_KINGSCROWN;
            TreasureBoxLayout.Enchant(icon, isCrown ? LegendaryTreasure.LGND_CROWN : LegendaryTreasure.LGND_PIRATE);
        }
    }

    /// <summary>Shows or hides the mark. Showing it counts as the player having seen the treasure.</summary>
    public void SetNew(bool isNew)
    {
        if (Type == TREASURES.T_NOTHING)
        {
            return;
        }

        newIcon.Active = isNew;
        if (isNew)
        {
            GameData.Instance.SetTreasureState(Type, TREASURESTATE.VIEWED);
        }
    }
}
