namespace Zubalo.Game.Core;

/// <summary>The tags by which one part of a scene finds another.</summary>
public static class Tags
{
    public const string MainUICamera = "MainUICamera";
    public const string ConnectDialog = "ConnectDialog";
}
