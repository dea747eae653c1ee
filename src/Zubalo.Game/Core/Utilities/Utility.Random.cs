namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>True in <paramref name="chancePct"/> of a hundred calls.</summary>
    public static bool RollDice(int chancePct) => Rng.Range(0, 100) < chancePct;

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>A copy of the array, shuffled that many times.</summary>
    public static T[] ShuffleArray<T>(T[] arr, int repeat)
    {
        T[] copy = [.. arr];
        for (var pass = 0; pass < repeat; pass++)
        {
            Shuffle(copy);
        }
        return copy;
    }

    public static T RandomElement<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];
}
