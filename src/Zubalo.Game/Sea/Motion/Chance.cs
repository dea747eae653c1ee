namespace Zubalo.Game.Sea;

/// <summary>Draws that the inhabitants share.</summary>
internal static class Chance
{
    public static bool CoinToss() => Utility.RollDice(50);

    public static float EitherSign(float value) => CoinToss() ? -value : value;
}
