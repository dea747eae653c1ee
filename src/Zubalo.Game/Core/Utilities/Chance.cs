/*
 * Builds a coin toss on a 50 percent roll, and a random sign on that toss.
 */
namespace Zubalo.Game.Core;

/// <summary>Draws at even odds.</summary>
internal static class Chance
{
    public static bool CoinToss() => Utility.RollDice(50);

    public static float EitherSign(float value) => CoinToss() ? -value : value;
}
