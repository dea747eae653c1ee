namespace Zubalo.Engine.Skeletons;

/// <summary>How a channel moves from one key to the next.</summary>
public enum KeyEasing
{
    InOut,
    Linear,
    In,
    Out,
    Step,
}
