namespace Zubalo.Game.Collections;

/// <summary>The badge on a find that the player has not looked at yet.</summary>
public static class NewMark
{
    /// <summary>Builds it hidden, in front of a list's pictures and texts.</summary>
    public static Node Create(Node parent, float x, float y)
    {
        var mark = parent.Child("New").At(x, y, -0.25f);
        mark.Active = false;
        Skin.Badge(mark, "NEW", 76).At(0, 0, -0.01f);
        mark.Add(
            new Bob
            {
                Amplitude = new(0, 0.02f),
                Tilt = 5,
                PeriodSeconds = 1.2f,
            }
        );
        return mark;
    }
}
