/*
 * Nodes take these as their z, and smaller is nearer; offsets inside a plane must stay below 1 to
 * keep it apart from the next.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>The village's planes, from far to near.</summary>
internal static class Depths
{
    public const float Sky = 12;
    public const float Clouds = 11;
    public const float Ground = 10;
    public const float Props = 9;
    public const float Buildings = 8;
    public const float Scaffolding = 7;
    public const float Villagers = 6;
    public const float Weather = 5;
    public const float Plates = 4;
    public const float Texts = 3;
    public const float Effects = 2;
}
