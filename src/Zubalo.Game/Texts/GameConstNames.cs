namespace Zubalo.Game.Texts;

/// <summary>
/// The names of the tables' fish and treasures in the text catalogue, as <see cref="GameConst"/> lookups.
/// </summary>
public static class GameConstNames
{
    extension(GameConst)
    {
        public static string NameOf(FISHES fish) => TextConst.SafeGet(GameConst.Fish(fish).fishStrAssetName);

        public static string NameOf(TREASURES treasure) => TextConst.SafeGet(GameConst.Treasure(treasure).strassetname);
    }
}
