namespace Zubalo.Game.Tables;

/// <summary>Where a collectable treasure stands in the saved lists, as <see cref="Utility"/> helpers.</summary>
public static class UtilityTreasures
{
    extension(Utility)
    {
        /// <summary>The collectable treasure at an index of the saved lists.</summary>
        public static TREASURES JunkType(int index) => TREASURES.T_KINGSCROWN + index;

        /// <summary>A collectable treasure's index in the saved lists.</summary>
        public static int JunkIndex(TREASURES x) => x - TREASURES.T_KINGSCROWN;
    }
}
