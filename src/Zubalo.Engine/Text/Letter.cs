namespace Zubalo.Engine.Text;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Advance">In ems.</param>
/// <param name="Code">The colour code in force; white where there is none.</param>
internal record struct Letter(char Character, float Advance, Color Code)
{
    /// <summary>Where it stands on its baseline, in the node's space.</summary>
    public Vector2 Pen { get; set; }
}
