namespace Zubalo.Game.Core;

/// <summary>The device models whose screens have a notch.</summary>
public static class IphoneX
{
    public static readonly IReadOnlyList<string> identifier =
    [
        "iPhone10,3",
        "iPhone10,6",
        "iPhone11,2",
        "iPhone11,4",
        "iPhone11,6",
        "iPhone11,8",
    ];
}
