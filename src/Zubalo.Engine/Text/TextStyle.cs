namespace Zubalo.Engine.Text;

/// <summary>The two looks of the one typeface.</summary>
public enum TextStyle
{
    /// <summary>Fattened, on a dark outline that drops a little: for text over pictures.</summary>
    Outlined,

    /// <summary>The bare letters: for dark text on parchment.</summary>
    Plain,
}
