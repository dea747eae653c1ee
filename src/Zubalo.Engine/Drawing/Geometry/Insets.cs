namespace Zubalo.Engine.Drawing;

/// <summary>The widths of a rectangle's four borders.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
