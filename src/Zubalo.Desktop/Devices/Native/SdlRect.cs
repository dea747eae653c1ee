namespace Zubalo.Desktop.Devices;

/// <summary>A rectangle of desktop pixels, laid out as SDL writes it.</summary>
internal readonly record struct SdlRect(int X, int Y, int Width, int Height);
