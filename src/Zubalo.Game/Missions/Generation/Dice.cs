namespace Zubalo.Game.Missions;

/// <summary>A die whose faces come up as often as their chances say.</summary>
public sealed class Dice
{
    private readonly List<Face> faces = [];
    private int diceTotal;

    public void Clear()
    {
        faces.Clear();
        diceTotal = 0;
    }

    public Dice Add(int choice, int chance)
    {
        faces.Add(new Face(diceTotal, diceTotal + chance, choice));
        diceTotal += chance;
        return this;
    }

    /// <summary>The choice that comes up; -1 when there is none to be had.</summary>
    public int Roll()
    {
        var roll = diceTotal > 0 ? Rng.Range(0, diceTotal) : -1;
        return faces.Find(face => face.floor <= roll && roll < face.ceil)?.choice ?? -1;
    }

    private sealed record Face(int floor, int ceil, int choice);
}
