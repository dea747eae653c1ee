namespace Zubalo.Game.Saves;

/// <summary>Reads times that were stored with <see cref="DateTime.ToBinary"/>.</summary>
public static class BinaryDate
{
    /// <summary>The stored time, or the smallest date when the number is none.</summary>
    public static DateTime Read(long stored)
    {
        try
        {
            return DateTime.FromBinary(stored);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }
}
